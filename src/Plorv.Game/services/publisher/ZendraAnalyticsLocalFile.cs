namespace Plorv.Game;

/// <summary>The analytics back end of this game: events stay on this machine, one line each appended to a file of the
/// data folder, and only while the player allows tracking. Without a data folder they are kept in memory.</summary>
public sealed class ZendraAnalyticsLocalFile(Storage storage) : ZendraAnalytics.ZendraAnalyticsBaseImplementation
{
    public const string fileName = "analytics/events.log";

    readonly string? path = storage.dataFolder is { } folder ? Path.Combine(folder, fileName) : null;
    bool failureReported;

    /// <summary>The lines written this run, in order.</summary>
    public readonly List<string> written = [];

    string userId = "";

    public override void SetUserID(string userID) => userId = userID;

    public override void SubmitEvent(string eventIdentifier) => append(eventIdentifier, null);

    public override void SubmitEventWithParameters(string eventIdentifier, Dictionary<string, string> parameters) =>
        append(eventIdentifier, parameters);

    void append(string eventIdentifier, Dictionary<string, string>? parameters)
    {
        if (ZendraConfig.Instance is not { IsTrackingAllowed: true })
            return;
        var line = Json.write(
            new Dictionary<string, object>
            {
                ["event"] = eventIdentifier,
                ["parameters"] = parameters ?? [],
                ["user"] = userId,
            }
        );
        written.Add(line);
        if (path is null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!failureReported)
                Log.warning("[ZendraAnalytics] Events are not being kept: " + ex.Message);
            failureReported = true;
        }
    }
}
