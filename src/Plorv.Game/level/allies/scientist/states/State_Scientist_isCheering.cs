namespace Plorv.Game;

/// <summary>The end of his level: he cheers with the hero when the level is won.</summary>
public sealed class State_Scientist_isCheering : ScientistState
{
    protected internal override void onActivate() => baseScript.setAnimState(Scientist_Base.animStates.isCheering);
}
