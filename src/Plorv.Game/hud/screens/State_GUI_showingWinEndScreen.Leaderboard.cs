using System.Globalization;

namespace Plorv.Game;

// The level's result popup with its leaderboard, for a player signed in to the game service: the tablet's result
// moves aside and the popup slides in beside it.
public sealed partial class State_GUI_showingWinEndScreen
{
    public Entity? newLeaderboard;
    public PerformanceMenu? boardScript;

    static readonly Vector3 popupShown = new(540, -15, 0),
        popupAway = new(2550, -15, 0);
    const float popupScale = 0.755f;

    /// <summary>Where the result stands beside the popup, and its size there: its header spans the tablet's whole
    /// width, so it shrinks as it moves aside to stay within the tablet's frame.</summary>
    static readonly Vector3 resultAside = new(-190, -25, 0);
    const float resultAsideScale = 0.72f;

    static bool signedIn => _GameCenterManager.Instance?.isPlayerAuthenticated() ?? false;

    /// <summary>The level's total goes to its board; the popup's load, asked later, finds it there.</summary>
    void reportScore(GameManager g)
    {
        if (signedIn)
            ScoreBoards.current.reportScore(g.getCurrentLevelAndroidLeaderboardID(), highScoreTotal);
    }

    IEnumerator callLeaderboard()
    {
        leaderboardIsVisible = leaderboardIsLoaded = true;
        if (ui.uiControllerManager is { } nav)
        {
            nav.currentSelScript = ui.nextSelector;
            nav.entity.setActive(true);
        }
        ui.levelScoreMenuBGEffectScript?.entity.setActive(false);
        yield return Wait.realSeconds(0.5f);
        playUI(ui.coinSoundSFX);
        AnalyticsEvents.coinBonus(gm?.getCurrentLevelName() ?? "", ui.levelScoreMenuCoinText?.text ?? "0");
        saveCoins();
        // The statistics' column would stand half under the popup, which shows the level's best combo and time.
        ui.finalStatsMoverObj?.setActive(false);
        if (ui.levelScoreMenuObj is { } result)
        {
            result.localPosition = Vector3.Zero;
            swipe();
            ui.moveMenu(result, resultAside, 0.3f, Ease.outBack);
            ui.scaleMenu(result, new Vector3(resultAsideScale), 0.3f, Ease.outBack);
        }
        if (newLeaderboard is null)
            createLeaderboard();
        if (newLeaderboard is { } popup)
            ui.moveMenu(popup, popupShown, 0.3f, Ease.outBack, setLeaderboardToVisible);
        if (boardScript is { } board && gm is { } g && g.currentLevelNumber < g.allLevelAchievements.Length)
        {
            var record = g.allLevelAchievements[g.currentLevelNumber];
            if (board.highestComboText is { } combo)
                combo.text = record.HighestCombo.ToString("D3", CultureInfo.InvariantCulture);
            if (board.bestTimeText is { } time)
                time.text = UIManager.getFormatedTimer(record.BestTime);
        }
        addLeaderboardButton();
        UIControllerManager.Instance?.saveOldSelectors();
    }

    void createLeaderboard()
    {
        if (ui.performanceMenuPrefab is not { } template)
            return;
        var anchor = world.find(PerformanceMenu.anchorName);
        newLeaderboard = world.instantiate(template, Vector3.Zero, null, anchor);
        boardScript = newLeaderboard.get<PerformanceMenu>();
        if (boardScript is { } board)
        {
            board.currentAnimState = PerformanceMenu.animState.isStatic;
            board.closeButton?.entity.setActive(false);
        }
        newLeaderboard.localScale = new Vector3(popupScale);
        newLeaderboard.localPosition = popupAway;
    }

    void addLeaderboardButton()
    {
        if (boardScript?.leaderBoardButtonSel is { } selector && !ui.inGameUIContainer.Contains(selector))
            ui.inGameUIContainer.Add(selector);
    }

    public void setLeaderboardToVisible() => leaderboardIsVisible = true;

    public void setLeaderboardLoadingToDone() => leaderboardIsLoaded = true;
}
