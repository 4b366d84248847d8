namespace Plorv.Game;

/// <summary>The publisher layer's configuration: which services the game uses and the stored-preference keys they
/// share. The record in use is the resource "ZendraConfig" (<see cref="resource"/>).</summary>
public sealed class ZendraConfig
{
    public const string resourceName = "ZendraConfig";

    static ZendraConfig? _Instance;
    static bool missingReported;

    static ZendraConfig() =>
        Statics.onReset(() =>
        {
            _Instance = null;
            missingReported = false;
        });

    /// <summary>Makes the resource "ZendraConfig"; the content sets it before the first scene.</summary>
    public static Func<ZendraConfig>? resource;

    public static string m_GDPRConsentKey = "Gdpr.IsGdprConsentGiven";
    public static string m_IsGDPRApplicableKey = "Gdpr.IsGdprApplicable";
    public static string m_NumberOfLaunchesKey = "Zendra.NumberOfLaunches";
    public static string m_ShouldAutoSignInKey = "Zendra.ShouldAutoSign";

    public bool m_CountEditorLaunches;
    public bool m_UsesZendraGDPR;
    public bool m_AutoInitializeZendraGDPR = true;
    public bool m_DenyGDPROnRegion;
    public bool m_UsesZendraAnalytics;
    public bool m_AutoInitializeZendraAnalytics = true;
    public string m_FlurryAndroidIdentifier = "Android Identifier";
    public string m_FlurryiOSIdentifier = "iOS Identifier";
    public string m_FlurrytvOSIdentifier = "tvOS Identifier";
    public bool m_UsesZendraSocial;
    public bool m_AutoInitializeZendraSocial = true;
    public ZendraLeaderboard[] m_Leaderboards = [];
    public ZendraAchievement[] m_Achievements = [];

    /// <summary>The host of the consent service, such as "https://consent.example"; empty when none is configured.</summary>
    public string consentServiceAddress = "";

    /// <summary>The configuration in use; null, after one warning, when there is none.</summary>
    public static ZendraConfig? Instance
    {
        get
        {
            if (_Instance is not null)
                return _Instance;
            _Instance = resource?.Invoke();
            if (_Instance is null)
            {
                if (!missingReported)
                    Log.warning(
                        "[ZendraSOSingleton<"
                            + typeof(ZendraConfig).FullName
                            + ">] not created! The game has no \"ZendraConfig\" resource."
                    );
                missingReported = true;
                return null;
            }
            _Instance.enabled();
            return _Instance;
        }
    }

    void enabled()
    {
        if (m_CountEditorLaunches)
            NumberOfLaunches++;
    }

    public bool UsesZendraGDPR
    {
        get => m_UsesZendraGDPR;
        set => m_UsesZendraGDPR = value;
    }

    public bool AutoInitializeZendraGDPR
    {
        get => m_AutoInitializeZendraGDPR;
        set => m_AutoInitializeZendraGDPR = value;
    }

    public bool UsesZendraAnalytics
    {
        get => m_UsesZendraAnalytics;
        set => m_UsesZendraAnalytics = value;
    }

    public bool AutoInitializeZendraAnalytics
    {
        get => m_AutoInitializeZendraAnalytics;
        set => m_AutoInitializeZendraAnalytics = value;
    }

    public bool UsesZendraSocial
    {
        get => m_UsesZendraSocial;
        set => m_UsesZendraSocial = value;
    }

    public ZendraLeaderboard[] Leaderboards => m_Leaderboards;

    public ZendraAchievement[] Achievements => m_Achievements;

    public bool AutoInitializeZendraSocial
    {
        get => m_AutoInitializeZendraSocial;
        set => m_AutoInitializeZendraSocial = value;
    }

    /// <summary>The consent question has been answered, or the game does not ask it.</summary>
    public bool GDPRResponded => !m_UsesZendraGDPR || Prefs.hasKey(m_GDPRConsentKey);

    /// <summary>Only an answer of exactly yes allows tracking, when the game asks.</summary>
    public bool IsTrackingAllowed => !m_UsesZendraGDPR || (GDPRResponded && Prefs.getInt(m_GDPRConsentKey) == 1);

    public int NumberOfLaunches
    {
        get => Prefs.getInt(m_NumberOfLaunchesKey);
        set
        {
            Prefs.setInt(m_NumberOfLaunchesKey, value);
            Prefs.save();
        }
    }

    /// <summary>Stored inverted: absent or 0 means sign in by itself.</summary>
    public bool ShouldAutoSignIn
    {
        get => Prefs.getInt(m_ShouldAutoSignInKey) == 0;
        set
        {
            Prefs.setInt(m_ShouldAutoSignInKey, value ? 0 : 1);
            Prefs.save();
        }
    }
}
