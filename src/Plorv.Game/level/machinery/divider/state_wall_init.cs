namespace Plorv.Game;

/// <summary>The machine's first state: it hands over to the standing wall at once.</summary>
public sealed class state_wall_init : FSM_GameState
{
    protected internal override void onActivate() => changeState<state_wall_isOn>();
}
