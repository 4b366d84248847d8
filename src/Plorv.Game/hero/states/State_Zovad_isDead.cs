namespace Plorv.Game;

/// <summary>Dead: the living figure gives way to the death figure, facing the same way; no hero state leaves it.</summary>
public sealed class State_Zovad_isDead : ZovadState
{
    protected internal override void onActivate()
    {
        knockOut();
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
