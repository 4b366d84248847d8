using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The publisher's service layer of this build: its configuration, its start before the first scene, and
/// the analytics hook that the splash holds. Consent is asked and events stay on this machine.</summary>
public static class PublisherLayer
{
    /// <summary>The resource "ZendraConfig".</summary>
    public static ZendraConfig config() =>
        new()
        {
            m_UsesZendraGDPR = true,
            m_UsesZendraAnalytics = true,
            // The game's own sign-in manager does this work; the facade has no caller and stays off.
            m_UsesZendraSocial = false,
            m_Leaderboards =
            [
                .. BoardIds
                    .levels.Concat(BoardIds.endless)
                    .Select(id => new ZendraLeaderboard { localIdentifier = id, googleIdentifier = id }),
            ],
            m_Achievements =
            [
                .. SteamStats.tableOrder.Select(a => new ZendraAchievement
                {
                    localIdentifier = a.ToString(),
                    googleIdentifier = SteamStats.defaultAndroidId(a),
                }),
            ],
        };

    public static readonly Template analyticsHook = new(
        "FlurryInitializer",
        () => new Entity("FlurryInitializer", new FlurryInitializer())
    );

    /// <summary>The game-service sign-in, which signs the player in by itself unless the player signed out.</summary>
    public static readonly Template signInManager = new(
        "_GameCenterManager",
        () => new Entity("_GameCenterManager", new _GameCenterManager())
    );

    /// <summary>What the splash holds of the layer: the analytics hook and the sign-in.</summary>
    public static void addTo(Scene scene)
    {
        scene.add(analyticsHook);
        scene.add(signInManager);
    }

    /// <summary>The start-up hooks, before the first scene loads. The consent check only records that the question
    /// applies: the splash asks it (a start straight in another scene, as the workbench makes, is never covered by it).</summary>
    public static void start()
    {
        ZendraConfig.resource = config;
        GdprConsentPopupWindow.resource = ConsentWindowTemplate.window;
        GdprConsentPopupWindow.privacyPageAddress = ConsentWindowTemplate.privacyPage;
        GameServices.achievements = AchievementTexts.all;
        GameServices.achievementsScreen = AchievementsScreenTemplate.screen;
        GameServices.achievementNotice = AchievementNoticeTemplate.notice;
        ZendraAnalytics.BeginAutoInitialize();
        ZendraBackHandler.BeginAutoInitialize();
        ZendraGdpr.Initialize();
        ZendraSocial.BeginAutoInitialize();
    }
}
