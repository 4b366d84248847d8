namespace Plorv.Game;

/// <summary>The game's one door to analytics: every event goes through <see cref="logEvent"/>.</summary>
public sealed class FlurryInitializer : PersistentManager<FlurryInitializer>
{
    protected override void onCreate() => claimInstance();

    public void logEvent(string eventName, Dictionary<string, string>? parameters)
    {
        var facade = ZendraAnalytics.Instance;
        if (parameters is not null)
            facade.SubmitZendraEventWithParameters(eventName, parameters);
        else
            facade.SubmitZendraEvent(eventName);
    }
}
