namespace Plorv.Game;

/// <summary>The freeze caught the marine under his carrier: he vanishes into the ice with it and, when the freeze ends,
/// breaks out and hangs on again.</summary>
public sealed class State_Marine_isFrozen : State_GEN_frozen
{
    /// <summary>The shards of the thaw, from the pool "effects".</summary>
    public Template? unFreezeHitTrans;

    Marine_Base? marine;

    protected override void onCreate()
    {
        base.onCreate();
        marine = find<Marine_Base>();
    }

    protected internal override void onActivate() => marine?.mainAnimator?.entity.setActive(false);

    protected override void onFrame()
    {
        if (LevelManager.Instance is { freezeIsOn: true } || marine is null)
            return;
        if (unFreezeHitTrans is not null)
            world
                .pools[Pools.effects]
                .spawn(unFreezeHitTrans, marine.mainAnimator?.entity.position ?? marine.entity.position);
        if (marine.unFrozenState is State_Marine_isAttachedToAcidSpitter)
            (fsmManager ?? manager).changeState<State_Marine_isAttachedToAcidSpitter>();
    }

    protected internal override void onDeactivate() => marine?.mainAnimator?.entity.setActive(true);
}
