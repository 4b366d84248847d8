namespace Plorv.Game;

/// <summary>Frozen by the rival's freeze: the ice figure stands in for him, and each release of fire chips at it.
/// He thaws when the freeze ends or at the tenth shot, whichever comes first.</summary>
public sealed class State_Zovad_isFrozen : ZovadState
{
    public int iceShootCounter;

    public const int shotsToThaw = 10;

    static readonly Vector3 iceOffset = new(0, 100, 0);

    protected internal override void onActivate()
    {
        iceShootCounter = 0;
        var hero = zovadCtrlScript;
        hero.currentMainAnimator.entity.setActive(false);
        if (hero.zovadFreezeSprite is { } ice)
        {
            // Shut in facing the way he faced.
            ice.entity.localScale = new Vector3(hero.getSpriteDirection(), 1, 1);
            ice.entity.setActive(true);
        }
        gun?.deleteRailGun();
        gun?.deleteGatlingIdleSound();
    }

    protected override void onFrame()
    {
        if (LevelManager.Instance is not { freezeIsOn: true })
            switchTo<State_Zovad_isIdleWithAim>();
        if (Input.released(inputScript.fire))
            shootIce();
        if (inputScript.inputDevice is { } pad && pad.action1.released)
            shootIce();
    }

    void shootIce()
    {
        iceShootCounter++;
        zovadCtrlScript.spawnEffect(
            zovadCtrlScript.zovadFreezeShootEffect,
            zovadCtrlScript.entity.position + iceOffset
        );
        if (iceShootCounter == shotsToThaw)
            switchTo<State_Zovad_isIdleWithAim>();
    }

    protected internal override void onDeactivate()
    {
        var hero = zovadCtrlScript;
        if (gun is { } trigger)
            trigger.canShootSingleBullets = true;
        inputScript.fireIsDown = false;
        hero.currentMainAnimator.entity.setActive(true);
        hero.zovadFreezeSprite?.entity.setActive(false);
        inputScript.callFireTriggerIsUp();
        hero.spawnEffect(hero.zovadUnfreezeEffect, hero.entity.position + iceOffset);
    }
}
