/*
 * Prepares the heroes and the shared settings when the level's state machine enters this state.
 * onActivate resets each hero's flags, then applies the difficulty, the two-player lives and the
 * suit, in that order, because the two-player pass overwrites the tank count the difficulty wrote.
 * Results are stored on the game manager, level manager, settings manager and heroes, so they
 * outlast the state. Without a game manager nothing is done.
 */
namespace Plorv.Game;

/// <summary>The level's first state, entered once per level load: it counts the try, and sets the health, the
/// health-bubble odds, the combo time and the walking speed by difficulty and suit.</summary>
public sealed class State_Level_init : FSM_GameState<LevelManager>
{
    protected internal override void onActivate()
    {
        if (GameManager.Instance is not { } gm)
            return;
        gm.currentLevelTries++;
        owner.turnOffAlarmLights();
        foreach (var hero in owner.allZovadCtrlScripts)
        {
            hero.inputScript.canFire = true;
            hero.zovadIsGameOver = false;
            hero.zovadIsGrounded = true;
        }
        applyDifficulty(gm);
        // Each hero's own lives replace the difficulty's tanks here. The cast drops any fraction,
        // so 3.9 would give 3 tanks, and totalHealthTanks ends up with the last hero's count.
        if (gm.currentPlayers == GameManager.players.twoPlayer)
            foreach (var hero in owner.allZovadCtrlScripts)
            {
                gm.totalHealthTanks = (int)hero.multiplayerLives;
                setHealth(hero, gm.totalHealthTanks);
            }
        applySuit(gm);
        UIManager.Instance?.uiControllerManager?.entity.setActive(false);
    }

    /// <summary>The health display fills the hero's tanks; without it the hero gets them directly.</summary>
    static void setHealth(ZovadController hero, float tanks)
    {
        if (UIManager.Instance is { } ui)
            ui.setZovadHealth(hero, tanks);
        else
            hero.zovadHealthLevel = tanks;
    }

    void applyDifficulty(GameManager gm)
    {
        var (tanks, odds) = gm.currentLevelDifficulty switch
        {
            GameManager.levelDifficulties.hard => (1, gm.powerupHealthProbabilityHard),
            GameManager.levelDifficulties.medium => (4, gm.powerupHealthProbabilityMedium),
            GameManager.levelDifficulties.easy => (8, gm.powerupHealthProbabilityEasy),
            _ => (-1, 0),
        };
        // The -1 marks a difficulty outside the three cases; tanks and bubble odds then keep their
        // earlier values.
        if (tanks < 0)
            return;
        gm.totalHealthTanks = tanks;
        if (owner.zovadCtrlScript is { } hero)
            setHealth(hero, tanks);
        owner.powerupHealthProbability = odds;
    }

    void applySuit(GameManager gm)
    {
        var onePlayer = gm.currentPlayers == GameManager.players.singlePlayer;
        if (!onePlayer)
        {
            gm.currentComboTime = gm.comboTime;
            return;
        }
        // In a one-player tutorial the combo time, walking speed and suit look stay as they
        // already are.
        if (owner.currentLevelMode == LevelManager.levelModes.tutorialLevel)
            return;
        // Computed from comboTime on each entry, so the suit's extra time does not pile up over
        // repeated tries.
        gm.currentComboTime =
            gm.currentZovadSuit == GameManager.zovadSuits.suit_03_combo
                ? gm.comboTime + gm.extraComboTime
                : gm.comboTime;
        if (SettingsManager.Instance is { } tuning)
            tuning.zovadWalkingSpeed =
                gm.currentZovadSuit == GameManager.zovadSuits.suit_01_speed
                    ? gm.zovadSuperWalkSpeed
                    : gm.zovadNormalWalkSpeed;
        if (owner.zovadCtrlScript is { } hero)
            applySuitLook(hero, gm.currentZovadSuit);
    }

    /// <summary>The shield suit shows its shield; without a suit none of the suits' extras show.</summary>
    static void applySuitLook(ZovadController hero, GameManager.zovadSuits suit)
    {
        var perk = UIManager.Instance?.comboPerkObj;
        if (suit == GameManager.zovadSuits.suit_03_combo)
            perk?.setActive(true);
        if (suit == GameManager.zovadSuits.suit_02_shield)
            hero.shieldAnim?.entity.setActive(true);
        // suit_01_speed matches neither case above and stops here; its effect is the walking speed
        // set in applySuit.
        if (suit != GameManager.zovadSuits.none)
            return;
        perk?.setActive(false);
        hero.shieldAnim?.entity.setActive(false);
        hero.speedLinesObj?.setActive(false);
        hero.sprintSmokeObj?.setActive(false);
    }
}
