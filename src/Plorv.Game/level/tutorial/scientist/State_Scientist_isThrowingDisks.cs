namespace Plorv.Game;

/// <summary>The tutorial scientist tosses mugs up for the hero to shoot, at random intervals, four times as often
/// while the hero's speed-up runs.</summary>
public sealed class State_Scientist_isThrowingDisks : ScientistTutorialState
{
    /// <summary>Mugs leave the hand this far above the scientist's feet.</summary>
    const float throwHeight = 20;

    const float speedUpRate = 0.25f;

    protected internal override void onActivate()
    {
        baseScript.setAnimState(Scientist_Base.animStates.isWaiting);
        startRoutine(throwAfter());
    }

    protected internal override void onDeactivate() => stopAllRoutines();

    public float nextInterval()
    {
        var interval = world.random.range(baseScript.diskThrowRateMin, baseScript.diskThrowRateMax);
        return LevelManager.Instance?.zovadCtrlScript is { speedUpPowerupIsOn: true }
            ? interval * speedUpRate
            : interval;
    }

    IEnumerator throwAfter()
    {
        var interval = nextInterval();
        yield return Wait.seconds(interval);
        baseScript.setAnimState(Scientist_Base.animStates.isThrowing);
        if (baseScript.cupThrowSFX is { } throwSound)
            SoundManager.Instance?.playSoundSFX(throwSound, false, 0, baseScript.entity.position);
        var at = baseScript.entity.position + Vector3.UnitY * throwHeight;
        world.pools[Pools.bullets].spawn(DiscBehavioiur.templateName, at)?.get<DiscBehavioiur>()?.initialize();
        startRoutine(waitAfterThrow(interval * 0.5f));
    }

    IEnumerator waitAfterThrow(float pause)
    {
        yield return Wait.seconds(pause);
        baseScript.setAnimState(Scientist_Base.animStates.isWaiting);
        startRoutine(throwAfter());
    }
}
