namespace Plorv.Game;

/// <summary>Dead: the living figure gives way to the death figure, facing the same way; no hero state leaves it.</summary>
public sealed class State_Zovad_isDead : ZovadState
{
    protected internal override void onActivate()
    {
        var hero = zovadCtrlScript;
        gun?.deleteRailGun();
        gun?.deleteGatlingIdleSound();
        if (hero.heroCollider is { } collider)
            collider.enabled = false;
        hero.zovadIsInvincible = true;
        hero.zovadIsGameOver = true;
        hero.setHealth(0);
        hero.damagePowerupObj?.setActive(false);
        hero.speedPowerupObj?.setActive(false);
        hero.showDeathFigure();
    }

    protected internal override void onDeactivate()
    {
        var hero = zovadCtrlScript;
        if (hero.heroCollider is { } collider)
            collider.enabled = true;
        hero.zovadIsInvincible = false;
        hero.zovadIsGameOver = false;
        hero.showLivingFigure();
    }
}
