namespace Plorv.Game;

/// <summary>The end of his level: he chokes in the smoke when the level's time runs out.</summary>
public sealed class State_Scientist_isDying : ScientistState
{
    protected internal override void onActivate() => baseScript.setAnimState(Scientist_Base.animStates.isDying);
}
