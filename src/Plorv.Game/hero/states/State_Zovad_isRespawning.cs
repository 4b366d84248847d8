/*
 * Brings a downed hero back in a single pass on entry: the effects play, health returns at 1, and
 * the flags and collider that knockOut changed are set back. It has no frame step of its own; the
 * Stretch clip's callback moves him on to idle with aim.
 */
namespace Plorv.Game;

/// <summary>Back on his feet with one tank and a short invincibility.</summary>
public sealed class State_Zovad_isRespawning : ZovadState
{
    /// <summary>Health tanks of a revived hero's run.</summary>
    public int livesTotal = 4;

    protected internal override void onActivate() => respawnZovad();

    public void respawnZovad()
    {
        var hero = zovadCtrlScript;
        hero.playSound(hero.audioZovadReviveSFX);
        // The endless manager's own livesTotal wins; this state's field counts only when the scene
        // has no such manager.
        if (GameManager.Instance is { } gm)
            gm.totalHealthTanks = EndlessManager.Instance?.livesTotal ?? livesTotal;
        hero.zovadHealthLevel = 1;
        hero.setHealth(1);
        zovadMoveScript.charCollScript.currentCollState = CheckCharacterCollisions.charCollStates.touchedNone;
        hero.spawnEffect(hero.respawnEffect, hero.entity.position);
        hero.showLivingFigure();
        if (hero.heroCollider is { } collider)
            collider.enabled = true;
        hero.zovadIsGameOver = false;
        inputScript.canFire = true;
        hero.zovadIsInPickupState = false;
        hero.zovadIsAnimated = false;
        if (gun is { } trigger)
            trigger.canShootSingleBullets = true;
        startRoutine(hero.turnZovadInvincible(2, 0.5f, 0.08f));
        mainAnimator.play("Stretch", switchTo<State_Zovad_isIdleWithAim>);
    }
}
