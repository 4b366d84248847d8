namespace Plorv.Game;

/// <summary>The level machine while the pause shop shows; the shop stops the time itself.</summary>
public sealed class State_Level_isPaused_endless : FSM_GameState;
