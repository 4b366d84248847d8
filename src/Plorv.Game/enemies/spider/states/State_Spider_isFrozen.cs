/*
 * Swaps the spider's body for an ice sprite and halves its health on entry, then checks the freeze
 * flag each frame. Once the flag drops, it restores the saved health and changes state, and
 * leaving the state swaps the sprites back.
 */
namespace Plorv.Game;

/// <summary>The spider in ice at half its health; when the freeze ends it breaks out with its health back, into the
/// state it left.</summary>
public sealed class State_Spider_isFrozen : SpiderState
{
    protected internal override void onActivate()
    {
        if (spiderScript is not { } spider)
            return;
        // Spawning switches the collider off, so both the object and its component are forced on
        // here.
        spider.colliderObj?.setActive(true);
        if (spider.colliderObj?.get<Collider>() is { } coll)
            coll.enabled = true;
        showSlime(false);
        if (spider.freezeAnimator is { } ice)
        {
            ice.entity.setActive(true);
            SpriteHelper.playClip(ice, "Freeze");
            if (ice.renderer is { } iceSprite && spider.sprite is { } body)
                iceSprite.scale = body.scale;
            if (UIManager.Instance is { } ui)
                startRoutine(ui.startFreezeBlinkAfter(ice));
        }
        spider.animator?.entity.setActive(false);
        // Saved before the halving because the thaw writes it back: 100 becomes 50 in the ice and
        // 100 again afterwards.
        spider.energyLevelBeforeFreeze = spider.currentEnergyLevel;
        spider.currentEnergyLevel /= 2;
    }

    protected override void onFrame()
    {
        if (freezeIsOn || spiderScript is not { } spider)
            return;
        if (spider.unFreezeHitTrans is { } thaw)
            world.pools[Pools.effects].spawn(thaw, spider.spritePosition);
        spider.currentEnergyLevel = spider.energyLevelBeforeFreeze;
        if (spider.tongueIsOut)
            showSlime(true);
        // Only a pause is resumed; any other remembered state, or none, leads to walking.
        if (spider.unFrozenState is State_Spider_isStopping)
            fsmManager?.changeState<State_Spider_isStopping>();
        else
            fsmManager?.changeState<State_Spider_isWalking>();
    }

    protected internal override void onDeactivate()
    {
        spiderScript?.freezeAnimator?.entity.setActive(false);
        spiderScript?.animator?.entity.setActive(true);
    }
}
