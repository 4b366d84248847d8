namespace Plorv.Game;

/// <summary>Play goes on after a pause.</summary>
public sealed class State_Level_isPlaying : FSM_GameState<LevelManager>
{
    protected internal override void onActivate() => owner.turnOffAlarmLights();
}
