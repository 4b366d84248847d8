/*
 * Drives a live level through HudRun and reads the counters on SteamStats.Instance after a screen
 * change, a shot or an enemy's death. Each test opens its own run with playing(), which steps the
 * game until the GUI reaches State_GUI_updateGUI, so the level is up before anything is triggered.
 * The counters are then read from the shared instance.
 */
using Plorv.Game;
using Plorv.Tests.Game.Hud;

namespace Plorv.Tests.Game.Services;

/// <summary>The counts that the screens, the hero and the enemies report, in a real level.</summary>
public class StatisticsWiringTests
{
    static HudRun playing()
    {
        var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(5));
        return run;
    }

    [Fact]
    public void aThreeStarWinCountsTheWinAndTheMapsStarsAndADeathEndsTheRun()
    {
        using var run = playing();
        var stats = SteamStats.Instance!;
        run.gm.currentMapNumber = 1;
        // The score lands exactly on the third star threshold, so reaching it must be enough. The
        // map number is set first because the win is recorded under that index.
        run.hero.currentLevelScore = run.gm.allLevelSettings[1].starScores[2];
        run.ui.fsmManager!.changeState<State_GUI_showingWinEndScreen>();
        Assert.Equal((1, 1), (stats.totalNumWins, stats.floor_stars[1]));
        Assert.True(stats.storeStats);

        run.ui.fsmManager!.changeState<State_GUI_showingZovadDeadScreen>();
        Assert.Equal(0, stats.totalNumWins);
    }

    [Fact]
    public void firingOutsideTheTutorialMarksTheAttemptAndALoadClearsIt()
    {
        using var run = playing();
        var stats = SteamStats.Instance!;
        run.hero.inputScript.callFireTriggerIsDown();
        Assert.True(stats.hasPressedFireButton);
        run.ui.callLevelReload();
        // The flag is checked two frames after the reload call, so the load may finish later than
        // the call itself.
        run.world.step();
        run.world.step();
        Assert.False(stats.hasPressedFireButton);
    }

    [Fact]
    public void anEnemyDeathInOnePlayerPlayCountsTheWeaponAndTheFreeze()
    {
        using var run = playing();
        var stats = SteamStats.Instance!;
        run.hero.currentWeaponType = ZovadController.weaponTypes.railGun;
        run.level.freezeIsOn = true;
        var blob = run.world.pools[Pools.enemies].spawn("Enemy_BouncingBlob", new Vector3(0, 500, 34))!;
        var enemy = blob.get<Enemy_BouncingBlob_Base>()!;
        enemy.initialize(new Vector3(0.3f, 1, 0), 2, false, 0, 1, null, 1, 1);
        run.world.step();
        enemy.destroyEnemy();
        // One death raises two counters: a railGun kill counts as a laser beam kill, and the
        // freeze count is added beside it, not in its place.
        Assert.Equal(
            (1, 1, 0),
            (stats.totalLaserBeamEnemiesKilled, stats.totalFrozenEnemiesKilled, stats.totalMachineGunEnemiesKilled)
        );
    }
}
