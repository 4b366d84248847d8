/*
 * Drives two-player runs to the two places that ask for an endless rank, the endless menu and the
 * end screen, while signed in. Each test then lets time pass and checks that the offline notice
 * has replaced the loading sign.
 */
using Plorv.Game;
using Plorv.Tests.Game.Endless;
using Plorv.Tests.Game.Frontend;

namespace Plorv.Tests.Game.Services;

/// <summary>Two players have no board of their own: signed in, every request of theirs is refused, and the screens
/// that ask must still come to an end.</summary>
public sealed class NoEndlessWaitTests
{
    [Fact]
    public void theEndlessMenuOfTwoPlayersEndsItsRanksOffline()
    {
        using var run = new MenuFixture();
        // The menu gets two seconds to settle before its state is changed by hand.
        run.seconds(2);
        GameServices.current.authenticate();
        run.menu.fsmScript!.changeState<State_mainGUI_showGameTypeMenu>();
        run.seconds(0.5f);
        run.world.findAllOfType<State_mainGUI_showGameTypeMenu>()[0].endlessMultiButtonPressed();
        run.seconds(1.5f);
        // An empty board id is what makes the rank request fail although the player is signed in.
        Assert.Equal("", run.gm.getEndlessLeaderboardAndroidID());
        Assert.True(run.menu.endlessMenuWorldRankOfflineObj!.activeSelf);
        Assert.True(run.menu.endlessMenuFriendRankOfflineObj!.activeSelf);
        Assert.False(run.menu.endlessMenuWorldRankLoadingObj!.activeSelf);
        Assert.False(run.menu.endlessMenuFriendRankLoadingObj!.activeSelf);
    }

    [Fact]
    public void theEndScreenOfACoOpRunStandsStillAndEndsItsRankOffline()
    {
        using var run = new MapFixture("map_01", 2, setUp: MapFixture.quiet);
        GameServices.current.authenticate();
        run.startPlay();
        run.heroes[1].numberOfRevives = 2;
        // Both heroes must fall, since the run is shared.
        foreach (var hero in run.heroes)
            hero.updateZovadHealth(-100, false, null, null);
        Assert.True(run.runUntil(() => run.screen is EndlessEndScreen, 5));
        run.world.runSeconds(6);
        var win = (EndlessWinMenu)run.ui.winMenuScript!;
        // Game time stands still here, so the rank's ending cannot depend on scaled time.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(win.rankOfflineObj!.activeSelf);
        Assert.False(win.rankLoadingObj!.activeSelf);
        // A missing button counts as hidden.
        Assert.False(win.leaderboardButton?.entity.activeSelf ?? false);
    }
}
