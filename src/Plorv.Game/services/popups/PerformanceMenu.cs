using System.Globalization;
using static Plorv.Engine.Button;

namespace Plorv.Game;

/// <summary>The result popup of a campaign level for a signed-in player: the level number, best time and highest
/// combo, the player's score and his rank among friends and in the world with a bar each, and four icons. It owns the
/// level's leaderboard popup, whose load it shows as a loading, retry or loaded look.</summary>
public sealed partial class PerformanceMenu : Component
{
    public const string popupTag = "performanceMenu";
    public const string anchorName = "middleCenterUIAnchor";

    public enum animState
    {
        isStatic = 1,
        isAnimated = 2,
    }

    public delegate void LeaderBoardEvent();

    public Entity? innerFrame;
    public TextMesh? loadingText,
        leaderboardLoadingText;
    public TextMesh? currentLevelNumberText;
    public TextMesh? highScoreText;
    public TextMesh? highestComboText;
    public TextMesh? bestTimeText;
    public TextMesh? friendRankText,
        worldRankText;
    public Entity? friendProgressScaler,
        worldProgressScaler;
    public Button? friendsButton,
        worldButton,
        leaderboardButton;
    public Button? closeButton;
    public Button? reloadButton;
    public Entity? timeIconObj,
        comboIconObj,
        shieldIconFriendObj,
        shieldIconWorldObj;
    public SpriteAnimator? timeEffect,
        comboEffect,
        shieldFriendEffect,
        shieldWorldEffect;
    public LeaderBoardScores? leaderBoardScript;
    public TextMesh? outOfWorldText,
        outOfFriendsText;
    public UIControllerSelector? leaderBoardCloseBtnSelector;
    public UIControllerSelector? leaderBoardButtonSel;
    public List<UIControllerSelector> performanceUIContainer = [];
    public List<UIControllerSelector> oldUIContainer = [];
    public animState currentAnimState = animState.isStatic;

    /// <summary>The icons' burst sound where no in-level interface lends its own (the mission map).</summary>
    public Template? iconBurstSFX;

    public static event LeaderBoardEvent? LeaderboardButtonPressed;

    /// <summary>Raised each time the popup enters its loaded look.</summary>
    public static event LeaderBoardEvent? LeaderboardLoadingIsDone;

    public UIControllerSelector? oldSel,
        oldBSel;

    static PerformanceMenu() =>
        Statics.onReset(() =>
        {
            LeaderboardButtonPressed = null;
            LeaderboardLoadingIsDone = null;
        });

    /// <summary>Where the leaderboard popup waits until a button brings it in: far enough right that no edge of the
    /// wide board shows at the side of the screen.</summary>
    static readonly Vector3 boardAway = new(3000, 0, 0);

    static GameManager? gm => GameManager.Instance;

    static UIControllerManager? nav => UIControllerManager.Instance;

    static bool inMainMenu => MainMenuBehaviour.Instance is not null;

    protected override void onFirstFrame()
    {
        if (world.find(anchorName) is { } anchor && entity.parent != anchor)
            entity.setParent(anchor);
        var g = gm;
        var level = g?.currentLevelNumber ?? 0;
        show(currentLevelNumberText, level.ToString("00", CultureInfo.InvariantCulture));
        show(bestTimeText, getFormatedTimer(getBestTime()));
        show(highestComboText, highestCombo(level).ToString("000", CultureInfo.InvariantCulture));
        if (leaderBoardScript?.entity is { } board)
        {
            board.setActive(true);
            board.setParent(entity.parent);
            board.localScale = new Vector3(0.95f);
            board.localPosition = boardAway;
        }
        callLeaderboardUpdate();
    }

    protected override void onEnable()
    {
        if (inMainMenu)
            keepSingle();
        if (nav is { } n)
        {
            oldSel = n.currentSelScript;
            oldBSel = n.currentSelB;
            oldUIContainer = n.currentUIContainer;
            n.currentSelB = closeButton?.get<UIControllerSelector>();
            if (MainMenuBehaviour.Instance is { } menu)
                n.currentUIContainer.RemoveAll(menu.allMapButtonsUIContainer.Contains);
            n.currentUIContainer.AddRange(performanceUIContainer);
        }
        bindButtons(true);
    }

    protected override void onDisable()
    {
        if (nav is { } n)
        {
            n.currentSelScript = oldSel;
            // The popup's buttons leave with it, so the navigation never lands on a destroyed one.
            n.currentUIContainer.RemoveAll(performanceUIContainer.Contains);
            if (MainMenuBehaviour.Instance is { } menu)
                n.currentUIContainer.AddRange(
                    menu.allMapButtonsUIContainer.Where(s => !n.currentUIContainer.Contains(s))
                );
            n.currentSelB = oldBSel;
        }
        bindButtons(false);
    }

    /// <summary>With two of a kind open, the first each tag search finds goes.</summary>
    void keepSingle()
    {
        foreach (var each in new[] { popupTag, LeaderBoardScores.popupTag })
            if (world.findAllWithTag(each) is { Count: > 1 } found)
                found[0].destroy();
    }

    void bindButtons(bool on)
    {
        bind(reloadButton, callLeaderboardUpdate, on);
        bind(leaderboardButton, showLeaderboardWorld, on);
        bind(worldButton, showLeaderboardWorld, on);
        bind(friendsButton, showLeaderboardFriends, on);
        bind(closeButton, closeMenu, on);
    }

    public void setToLoadingState()
    {
        reloadButton?.entity.setActive(false);
        innerFrame?.setActive(false);
        leaderboardButton?.entity.setActive(false);
        loadingText?.entity.setActive(true);
        leaderboardLoadingText?.entity.setActive(true);
    }

    public void setToRetryState()
    {
        reloadButton?.entity.setActive(true);
        innerFrame?.setActive(false);
        loadingText?.entity.setActive(false);
        leaderboardLoadingText?.entity.setActive(false);
        leaderboardButton?.entity.setActive(false);
        // The selection may have been on a button the retry look hides.
        if (
            nav is { } n
            && reloadButton?.get<UIControllerSelector>() is { } reload
            && n.currentUIContainer.Contains(reload)
        )
            n.setSelectorTo(reload, 0);
    }

    public void setToLoadedState()
    {
        LeaderboardLoadingIsDone?.Invoke();
        innerFrame?.setActive(true);
        leaderboardButton?.entity.setActive(true);
        loadingText?.entity.setActive(false);
        leaderboardLoadingText?.entity.setActive(false);
    }

    /// <summary>Minutes and seconds of the time, cut off, two digits each; hours are dropped.</summary>
    public static string getFormatedTimer(float inputTime)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, inputTime));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
    }

    void callLeaderboardUpdate()
    {
        setToLoadingState();
        leaderBoardScript?.updateLeaderboards("");
    }

    void showLeaderboardWorld()
    {
        openLeaderboard();
        leaderBoardScript?.showWorldLeaderboard();
    }

    void showLeaderboardFriends()
    {
        openLeaderboard();
        leaderBoardScript?.showFriendsLeaderBoard();
    }

    void openLeaderboard()
    {
        if (leaderBoardScript is not { } board)
            return;
        Log.info("Showing Leaderboard.");
        LeaderboardButtonPressed?.Invoke();
        if (nav is { } n)
        {
            // Closing the board restores this popup's navigation, its own buttons included.
            n.saveOldSelectors();
            n.setUIContainer(board.leaderboardUIContainer);
            n.currentSelB = null;
            n.setSelectorTo(board.closeSelector, 0);
            n.currentExitScript = board.closeSelector;
            n.activate();
        }
        // The backdrop lies just behind the board, in front of everything else: depth alone orders the interface.
        board.vignetteObj?.setActive(true);
        board.entity.setActive(true);
        LeaderBoard.playUI(board.openSFX);
        TweenHelpers.moveMenu(board.entity, new Vector3(0, 0, entity.localPosition.Z - 100), 0.2f, Ease.inOutQuart);
    }

    void closeMenu() => TweenHelpers.unhideAndScale(entity, Vector3.One, Vector3.Zero, 0.2f, Ease.inBack, destroyMenu);

    void destroyMenu()
    {
        if (leaderBoardScript is { exists: true } board)
            board.entity.destroy();
        entity.destroy();
    }

    float getBestTime()
    {
        if (gm is not { } g || g.currentLevelNumber < 0 || g.currentLevelNumber >= g.allLevelAchievements.Length)
            return 0;
        var best = g.allLevelAchievements[g.currentLevelNumber].BestTime;
        if (best > 0)
            return best;
        return g.currentLevelNumber < g.allLevelSettings.Length
            ? g.allLevelSettings[g.currentLevelNumber].levelTime
            : 0;
    }

    static int highestCombo(int level) =>
        gm is { } g && level >= 0 && level < g.allLevelAchievements.Length
            ? g.allLevelAchievements[level].HighestCombo
            : 0;

    static void show(TextMesh? mesh, string text)
    {
        if (mesh is not null)
            mesh.text = text;
    }
}
