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
        applyDifficulty(gm);
        applySuit(gm);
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
        if (tanks < 0)
            return;
        gm.totalHealthTanks = tanks;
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
        if (owner.currentLevelMode == LevelManager.levelModes.tutorialLevel)
            return;
        gm.currentComboTime =
            gm.currentZovadSuit == GameManager.zovadSuits.suit_03_combo
                ? gm.comboTime + gm.extraComboTime
                : gm.comboTime;
        if (SettingsManager.Instance is { } tuning)
            tuning.zovadWalkingSpeed =
                gm.currentZovadSuit == GameManager.zovadSuits.suit_01_speed
                    ? gm.zovadSuperWalkSpeed
                    : gm.zovadNormalWalkSpeed;
    }
}
