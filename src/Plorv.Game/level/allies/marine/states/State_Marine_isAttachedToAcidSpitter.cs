namespace Plorv.Game;

/// <summary>The marine hangs under the acid spitter that carries him, freezing with it and dropping when it dies.</summary>
public sealed class State_Marine_isAttachedToAcidSpitter : MarineState
{
    protected override void onFrame()
    {
        if (level is { freezeIsOn: true })
        {
            baseScript.unFrozenState = this;
            switchTo<State_Marine_isFrozen>();
        }
        if (baseScript.attachedAcidSpitterScript is { currentEnergyLevel: <= 0 })
            baseScript.releaseFromCarrier();
    }
}
