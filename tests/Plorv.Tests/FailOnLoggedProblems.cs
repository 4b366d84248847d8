using System.Reflection;
using Xunit.Sdk;

namespace Plorv.Tests;

/// <summary>Fails a test that logs a warning or an error it does not expect. A test expects them by watching the log
/// with a <see cref="LogWatch"/>, and then asserts on what it saw.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FailOnLoggedProblems : BeforeAfterTestAttribute
{
    static readonly List<string> unexpected = [];
    static IDisposable? sink;

    public override void Before(MethodInfo methodUnderTest)
    {
        unexpected.Clear();
        sink = Log.addSink(e =>
        {
            if (e.level != LogLevel.info && !LogWatch.anyWatching && !Plorv.Workbench.LoggedByDesign.isLaunchNotice(e))
                lock (unexpected)
                    unexpected.Add($"{e.level}: {e.message}");
        });
    }

    public override void After(MethodInfo methodUnderTest)
    {
        sink?.Dispose();
        sink = null;
        if (unexpected.Count > 0)
            throw new XunitException($"The test logged what it did not expect:\n{string.Join("\n", unexpected)}");
    }
}
