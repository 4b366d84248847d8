namespace Plorv.Game;

/// <summary>A hero's health in tanks and its row of tank icons: it clamps the value to the game's tanks, lays the row
/// out, drives the red low-health screen and, alone in the campaign, asks for the hero-dead screen at zero.</summary>
public sealed class HealthTankBehaviour : Component
{
    public ZovadController? zovadCtrlScript;

    /// <summary>The full tanks, left to right; their common parent is the row.</summary>
    public Entity[] allHealthTanks = [];

    /// <summary>The empty tanks behind them, at least as many.</summary>
    public Entity[] allEmptyHealthTanks = [];

    /// <summary>The row's local x by the number of tanks (1 to 8), so that it stays centred.</summary>
    static readonly float[] rowX = [235, 208, 183, 158, 133, 110, 85, 62];

    static int totalTanks => GameManager.Instance?.totalHealthTanks ?? 0;

    static bool isSinglePlayer => GameManager.Instance is null or { currentPlayers: GameManager.players.singlePlayer };

    public void setZovadHealth(float amount)
    {
        if (zovadCtrlScript is not { } hero)
            return;
        hero.zovadHealthLevel = Math.Clamp(amount, 0, totalTanks);
        setHealthTanks((int)hero.zovadHealthLevel);
        var tanks = totalTanks;
        if (
            isSinglePlayer
            && tanks >= 1
            && tanks <= rowX.Length
            && allHealthTanks.Length > 0
            && allHealthTanks[0].parent is { } row
        )
            row.localPosition = row.localPosition with { X = rowX[tanks - 1] };
    }

    public void updateZovadHealth(float amount)
    {
        if (zovadCtrlScript is not { } hero)
            return;
        hero.zovadHealthLevel = Math.Clamp(hero.zovadHealthLevel + amount, 0, totalTanks);
        if (isSinglePlayer && UIManager.Instance is { } ui)
        {
            if (hero.zovadHealthLevel <= 1)
            {
                ui.showDeathScreen();
                ui.setDeathScreenFadeSpeed(0.3f);
            }
            else if (amount < 0)
                ui.showDeathScreenAndFadeOut();
            if (amount > 0 && hero.zovadHealthLevel >= 1)
                ui.hideDeathScreen();
        }
        setHealthTanks((int)hero.zovadHealthLevel);
    }

    public void setHealthTanks(int numberOfTanks)
    {
        var gm = GameManager.Instance;
        var ui = UIManager.Instance;
        if (
            numberOfTanks <= 0
            && isSinglePlayer
            && gm is { currentGameMode: GameManager.gameMode.arcade }
            && ui?.fsmManager?.currentState is not (State_GUI_showingZovadDeadScreen or State_GUI_showingSmoke)
        )
            startRoutine(ui!.callZovadDeathMenuAfter(0.3f));
        foreach (var tank in allHealthTanks)
            tank.setActive(false);
        foreach (var tank in allEmptyHealthTanks)
            tank.setActive(false);
        for (var i = 0; i < Math.Min(numberOfTanks, allHealthTanks.Length); i++)
            allHealthTanks[i].setActive(true);
        for (var i = 0; i < Math.Min(totalTanks, allEmptyHealthTanks.Length); i++)
            allEmptyHealthTanks[i].setActive(true);
        if (
            gm is
            { currentGameMode: GameManager.gameMode.arcade, currentLevelDifficulty: GameManager.levelDifficulties.hard }
        )
        {
            foreach (var tank in allHealthTanks)
                tank.setActive(false);
            foreach (var tank in allEmptyHealthTanks)
                tank.setActive(false);
        }
    }
}
