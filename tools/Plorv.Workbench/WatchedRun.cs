namespace Plorv.Workbench;

/// <summary>Runs a verb and fails it when the game logged a warning or error that it does not log by design
/// (<see cref="LoggedByDesign"/>), or threw. Exit codes: 0 done, 1 failed, 2 usage error.</summary>
public static class WatchedRun
{
    public const int done = 0;
    public const int failed = 1;
    public const int usageError = 2;

    public static int execute(Func<int> verb, TextWriter? error = null)
    {
        var err = error ?? Console.Error;
        var unexpected = new List<LogEntry>();
        int code;
        using (
            Log.addSink(entry =>
            {
                if (!LoggedByDesign.allows(entry))
                    lock (unexpected)
                        unexpected.Add(entry);
            })
        )
        {
            try
            {
                code = verb();
            }
            catch (UsageException ex)
            {
                err.WriteLine(ex.Message);
                return usageError;
            }
            catch (Exception ex)
            {
                Log.exception(ex, "The workbench stopped");
                code = failed;
            }
        }
        if (unexpected.Count == 0)
            return code;
        foreach (var entry in unexpected)
            err.WriteLine($"[frame {entry.frame}] {entry.level}: {entry.message}");
        err.WriteLine($"Failed: {unexpected.Count} unexpected warning(s) or error(s) logged.");
        return code == done ? failed : code;
    }
}
