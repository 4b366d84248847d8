namespace Plorv.Game;

/// <summary>The level machine's first state in an endless scene: the combo time and the walking speed of a fresh run,
/// then play.</summary>
public sealed class State_Level_init_endless : FSM_GameState
{
    protected internal override void onActivate()
    {
        if (GameManager.Instance is { } gm)
        {
            gm.currentComboTime = gm.comboTime;
            // A suit of an earlier level or a perk of an earlier run must not carry over.
            if (SettingsManager.Instance is { } tuning)
                tuning.zovadWalkingSpeed = gm.zovadNormalWalkSpeed;
        }
        changeState<State_Level_isPlaying_endless>();
    }
}
