/*
 * Calls LaunchCommand.run with and without --dev and catches the requested scene in the launch
 * callback, so both the exit code and whether a launch was reached can be checked.
 */
using Plorv.Content.DevTools;
using Plorv.Desktop;

namespace Plorv.Tests.Game.Devtools;

/// <summary>The window's command line opens the sandbox only with the developer tools.</summary>
public sealed class SandboxLaunchTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, LaunchCommand.usageError)]
    public void TheSandboxIsADeveloperScene(bool dev, int expectedCode)
    {
        // Stays null unless the callback runs, which is how a refused launch shows.
        string? scene = null;
        string[] args = dev ? ["--dev", "--scene", SandboxScene.name] : ["--scene", SandboxScene.name];
        var code = LaunchCommand.run(
            args,
            s =>
            {
                scene = s.scene;
                return 0;
            },
            new StringWriter(),
            new StringWriter()
        );
        Assert.Equal(expectedCode, code);
        Assert.Equal(dev ? SandboxScene.name : null, scene);
    }
}
