namespace Plorv.Game;

/// <summary>The final screen of a match: the tablet comes in with who won, and its home and replay buttons; the match
/// counters go back to nought, so a replay starts at round 1 without the intro.</summary>
public sealed class State_GUI_showingWinEndScreenMulti : GuiState
{
    static readonly Vector3 scorePanelPlace = new(0, -25, -5);
    static readonly Color4 ink = new(0, 0, 0, 1);

    public const string doubleKnockOut = "DOUBLE K.O.",
        playerOneWins = "PLAYER 1 WINS",
        playerTwoWins = "PLAYER 2 WINS";

    protected internal override void onActivate()
    {
        ui.hideAllEndPauseMenuContents();
        foreach (var e in new[] { ui.levelScoreMenuObj, ui.leaderBoardMenuObj })
            e?.setActive(true);
        foreach (var a in new[] { ui.tabletLeftHand, ui.tabletRightHand })
            a?.entity.setActive(true);
        ui.levelScoreMenuBGEffectScript?.entity.setActive(true);
        if (ui.levelScoreMenuObj is { } panel)
            panel.localPosition = scorePanelPlace;
        // The tablet names the match, whatever a pause wrote there.
        ui.changeLevelScoreMenuBorder("yellow", "VS", ink, Localisation.translate("Versus/MatchOver"), ink, "", ink);
        ui.endPauseScoreObj?.setActive(true);
        if (ui.endPauseScoreText is { } text)
        {
            text.entity.setActive(true);
            text.text = outcome(gm?.multiplayerWinsPlayerOne ?? 0, gm?.multiplayerWinsPlayerTwo ?? 0);
        }
        ui.showPauseMenu();
        showControls();
        if (gm is { } g)
            g.multiplayerWinsPlayerOne = g.multiplayerWinsPlayerTwo = 0;
    }

    /// <summary>Who took the match, by the counters as the screen opens.</summary>
    public static string outcome(int winsOne, int winsTwo) =>
        winsOne >= MultiplayerManager.winsForMatch && winsTwo >= MultiplayerManager.winsForMatch ? doubleKnockOut
        : winsOne >= MultiplayerManager.winsForMatch ? playerOneWins
        : winsTwo >= MultiplayerManager.winsForMatch ? playerTwoWins
        : "";

    void showControls()
    {
        ui.homeButton?.entity.setActive(true);
        ui.reloadButton?.entity.setActive(true);
        if (ui.uiControllerManager is not { } nav)
            return;
        nav.entity.setActive(true);
        nav.setUIContainer(ui.inGameUIContainer);
        // Setting the container selected, and so showed, its first element: the pause's way back into play. The
        // match is over, so the selection moves to the replay and the way back goes again.
        nav.setSelectorTo(ui.retrySelector, 0);
        ui.pauseBackButton?.entity.setActive(false);
        nav.activate();
    }
}
