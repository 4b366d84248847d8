namespace Plorv.Game;

/// <summary>The statistics' debug panel: the achievements' state on the left, buttons that reset or bump counters on
/// the right. Drawn only while <see cref="showDebugGUI"/> is set.</summary>
public sealed partial class SteamStats
{
    protected override void onGui(ImmediateGui gui)
    {
        if (!showDebugGUI)
            return;
        gui.beginArea(new ImmediateGui.Rect(20, 0, 400, 800));
        foreach (var a in allAchievements)
            gui.label(a.m_eAchievementID + " is Achieved: " + (a.m_bAchieved ? "True" : "False"));
        gui.endArea();
        gui.beginArea(new ImmediateGui.Rect(400, 0, 300, 800));
        if (gui.button("RESET STATS AND ACHIEVEMENTS"))
            resetForTesting();
        if (gui.button("Add 100 machine gun kills"))
            bumped(() => totalMachineGunEnemiesKilled += 100);
        if (gui.button("Set 100 Win"))
            bumped(() => totalNumWins = 101);
        if (gui.button("set floor 1 Star +1"))
            bumped(() => floor_stars[1] += 1);
        if (gui.button("set floor 2 combo +1"))
            bumped(() => floor_combos[2] += 1);
        if (gui.button("set floor 5 combo +1"))
            bumped(() => floor_combos[5] += 1);
        gui.endArea();
    }

    void bumped(Action change)
    {
        change();
        storeStats = true;
        evaluateAchievements(false, false);
    }

    /// <summary>The panel's reset: the counters the achievements read go to 0; the dashed facehuggers and the
    /// achievements' own flags stay.</summary>
    public void resetForTesting()
    {
        survivalOnLevel6 = survivalOnLevel9 = survivalOnLevel22 = 0;
        totalGamesPlayed = totalNumWins = totalNumLosses = 0;
        totalFrozenEnemiesKilled = totalMachineGunEnemiesKilled = totalGatlingGunEnemiesKilled = 0;
        totalLightingGunEnemiesKilled = totalLaserBeamEnemiesKilled = totalRocketLauncherEnemiesKilled = 0;
        Array.Clear(floor_combos);
        Array.Clear(floor_stars);
        storeStats = true;
    }

    /// <summary>Every statistic to 0 after the stored ones were wiped, with nothing left to store.</summary>
    public void zeroAll()
    {
        resetForTesting();
        totalFrozenFacehuggersDashed = 0;
        storeStats = false;
    }
}
