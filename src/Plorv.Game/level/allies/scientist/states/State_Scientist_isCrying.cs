namespace Plorv.Game;

/// <summary>The end of his level: he weeps over the fallen hero.</summary>
public sealed class State_Scientist_isCrying : ScientistState
{
    protected internal override void onActivate() => baseScript.setAnimState(Scientist_Base.animStates.isCrying);
}
