namespace Plorv.Game;

/// <summary>The loading screen's start: on to the closing portal at once.</summary>
public sealed class State_loadingUI_init : FSM_GameState<LoadingScreenBehaviour>
{
    protected internal override void onActivate()
    {
        changeState<State_loadingUI_showEntrancePortal>();
        owner.resetLoad();
    }
}
