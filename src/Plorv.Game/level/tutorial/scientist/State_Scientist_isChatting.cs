namespace Plorv.Game;

/// <summary>The tutorial scientist stands and waits while he talks.</summary>
public sealed class State_Scientist_isChatting : ScientistTutorialState
{
    protected internal override void onActivate() => baseScript.setAnimState(Scientist_Base.animStates.isWaiting);
}
