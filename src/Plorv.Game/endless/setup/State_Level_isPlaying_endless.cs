namespace Plorv.Game;

/// <summary>The level machine while an endless run plays; the shop and the waves keep their own pauses.</summary>
public sealed class State_Level_isPlaying_endless : FSM_GameState;
