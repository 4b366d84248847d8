namespace Plorv.Game;

/// <summary>The marine's end: squashed flat when something crushed him, else shot down; his clip ends in his pool.</summary>
public sealed class State_Marine_isDead : MarineState
{
    protected internal override void onActivate()
    {
        var crushed =
            baseScript.charCollScript is { currentCollState: CheckCharacterCollisions.charCollStates.touchedTop };
        // A hit's flash that was still up when the last hit came does not last into his death or his next life.
        baseScript.setColor(Marine_Base.restColor);
        baseScript.setAnimState(crushed ? Marine_Base.animStates.isSquashed : Marine_Base.animStates.isDead);
    }
}
