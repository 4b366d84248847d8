namespace Plorv.Game;

/// <summary>What gameplay counts, each followed by the evaluation that it calls for.</summary>
public sealed partial class SteamStats
{
    static bool outsideTutorial =>
        LevelManager.Instance is { } level && level.currentLevelMode != LevelManager.levelModes.tutorialLevel;

    /// <summary>An enemy's life ended in one-player play: the freeze and the first hero's weapon count it.</summary>
    public void countEnemyDeath()
    {
        if (GameManager.Instance is not { currentPlayers: GameManager.players.singlePlayer })
            return;
        var level = LevelManager.Instance;
        if (level is { freezeIsOn: true })
        {
            totalFrozenEnemiesKilled++;
            evaluateAchievements(false, false);
        }
        if (level?.zovadCtrlScript is not { } hero)
            return;
        switch (hero.currentWeaponType)
        {
            case ZovadController.weaponTypes.machineGun:
                totalMachineGunEnemiesKilled++;
                break;
            case ZovadController.weaponTypes.railGun:
                totalLaserBeamEnemiesKilled++;
                break;
            case ZovadController.weaponTypes.gatlingGun:
                totalGatlingGunEnemiesKilled++;
                break;
            case ZovadController.weaponTypes.lightningGun:
                totalLightingGunEnemiesKilled++;
                break;
            case ZovadController.weaponTypes.rocketLauncher:
                totalRocketLauncherEnemiesKilled++;
                break;
            default:
                return;
        }
        evaluateAchievements(false, false);
    }

    /// <summary>The hero's dash hit an enemy; a frozen facehugger counts.</summary>
    public void countDashHit(Entity? enemy)
    {
        if (enemy is null || !enemy.name.Contains("Facehugger") || LevelManager.Instance is not { freezeIsOn: true })
            return;
        totalFrozenFacehuggersDashed++;
        evaluateAchievements(false, false);
    }

    /// <summary>The campaign win screen opened.</summary>
    public void countWin()
    {
        totalNumWins++;
        evaluateAchievements(true, false);
    }

    /// <summary>The hero died: the run of wins starts again.</summary>
    public void countHeroDeath()
    {
        totalNumWins = 0;
        evaluateAchievements(false, false);
    }

    /// <summary>A level of the map reached three stars for the first time.</summary>
    public void countThreeStars(int map) => addToMap(floor_stars, map);

    /// <summary>A win reached the level's combo goal; every such win counts.</summary>
    public void countComboGoal(int map) => addToMap(floor_combos, map);

    void addToMap(int[] perMap, int map)
    {
        if (map < 0 || map >= perMap.Length)
            return;
        perMap[map]++;
        evaluateAchievements(false, false);
    }

    /// <summary>The fire trigger went down in a level other than the tutorial.</summary>
    public void countFirePressed()
    {
        if (outsideTutorial)
            hasPressedFireButton = true;
    }

    /// <summary>The powerup control was pressed in a one-player level other than the tutorial.</summary>
    public void countPowerupUsed()
    {
        if (outsideTutorial)
            powerupHasBeenUsed = true;
    }
}
