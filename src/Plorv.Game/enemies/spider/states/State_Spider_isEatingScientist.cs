namespace Plorv.Game;

/// <summary>The rope is short enough: the spider eats the scientist. The game slows, the hero stands helpless, the death
/// screen's vignette shows, and the level is lost. It stays here until the level ends.</summary>
public sealed class State_Spider_isEatingScientist : SpiderState
{
    /// <summary>The game's speed while the spider eats.</summary>
    const float eatingTimeScale = 0.5f;

    protected internal override void onActivate()
    {
        if (spiderScript is not { } spider)
            return;
        freezeHero();
        world.clock.timeScale = eatingTimeScale;
        if (UIManager.Instance is { } ui)
        {
            ui.scientistVignette?.setActive(true);
            ui.deathScreenCenterObj?.setActive(true);
        }
        var scientist = spider.caughtScientist;
        if (LevelManager.Instance is { } level)
            level.deadScientist = scientist;
        spider.tongueScript?.deleteRope();
        spider.ropeScript = null;
        scientist?.destroyScientist();
        spider.deleteTongue();
        showSlime(false);
        spider.setAnimState(EnemyMain_Settings_Spider.animStates.isEatingScientist);
        spider.stopPullUpSound();
        if (spider.audioEatScientist is not null)
            SoundManager.Instance?.playSoundSFX(spider.audioEatScientist, false, 0, spider.entity.position);
    }

    /// <summary>The first hero lets go of his trigger and can neither move nor be hurt.</summary>
    static void freezeHero()
    {
        if (LevelManager.Instance?.zovadCtrlScript is not { } hero)
            return;
        hero.inputScript.callFireTriggerIsUp();
        hero.inputScript.canFire = false;
        hero.zovadIsAnimated = true;
        hero.zovadIsMoving = false;
        hero.zovadIsInvincible = true;
    }
}
