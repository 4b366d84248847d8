namespace Plorv.Game;

/// <summary>The analytics facade: hands events to its back end once it has started, which is only after the consent
/// question is settled. Events sent before that are dropped.</summary>
public sealed partial class ZendraAnalytics : ZendraSingleton<ZendraAnalytics>
{
    public const string backEndName = "Zendra.ZendraAnalyticsFlurry";

    /// <summary>The analytics back ends by name; the facade starts the one named <see cref="backEndName"/>.</summary>
    public static readonly Dictionary<string, Func<ZendraAnalyticsBaseImplementation>> backEnds = new()
    {
        [backEndName] = () => new ZendraAnalyticsLocalFile(World.current.storage),
    };

    public ZendraAnalyticsBaseImplementation? m_Implementation;
    public bool m_IsInitializing;

    /// <summary>The start-up hook: with analytics in use and starting by itself, waits for consent and starts.</summary>
    public static void BeginAutoInitialize()
    {
        if (ZendraConfig.Instance is not { m_UsesZendraAnalytics: true, m_AutoInitializeZendraAnalytics: true })
            return;
        var facade = Instance;
        facade.startRoutine(facade.initializeOnceConsented());
    }

    IEnumerator initializeOnceConsented()
    {
        while (ZendraConfig.Instance is { GDPRResponded: false })
            yield return null;
        Initialize();
    }

    public override void Initialize()
    {
        if (IsInitialized || m_IsInitializing)
            return;
        m_IsInitializing = true;
        if (backEnds.TryGetValue(backEndName, out var make))
            m_Implementation = make();
        if (m_Implementation is null)
        {
            Log.error("[ZendraAnalytics] Failed to set implementation.");
            entity.destroy();
            return;
        }
        IsInitialized = m_Implementation.InitializeAnalytics();
        m_IsInitializing = false;
    }

    public void SubmitZendraEvent(string eventIdentifier)
    {
        if (IsInitialized && m_Implementation is { } backEnd)
            backEnd.SubmitEvent(eventIdentifier);
    }

    public void SubmitZendraEventWithParameters(string eventIdentifier, Dictionary<string, string> parameters)
    {
        if (IsInitialized && m_Implementation is { } backEnd)
            backEnd.SubmitEventWithParameters(eventIdentifier, parameters);
    }

    public void SetUserID(string userID)
    {
        if (IsInitialized && m_Implementation is { } backEnd)
            backEnd.SetUserID(userID);
    }
}
