namespace Plorv.Game;

/// <summary>The game's one door to analytics: every event goes through <see cref="logEvent"/>.</summary>
public sealed class FlurryInitializer : Component
{
    public static FlurryInitializer? Instance { get; private set; }

    static FlurryInitializer() => Statics.onReset(() => Instance = null);

    protected override void onCreate()
    {
        if (Instance is { exists: true } && Instance != this)
        {
            entity.destroy();
            return;
        }
        Instance = this;
        entity.keepAcrossScenes();
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    public void logEvent(string eventName, Dictionary<string, string>? parameters)
    {
        var facade = ZendraAnalytics.Instance;
        if (parameters is not null)
            facade.SubmitZendraEventWithParameters(eventName, parameters);
        else
            facade.SubmitZendraEvent(eventName);
    }
}
