/*
 * One routine carries the whole attack: a 0.05 s wait, sound and smoke, a shot from each spawner,
 * a 0.3 s recovery, then the change to walking. A freeze cuts it short at whichever wait it has
 * reached, and after the thaw the attack starts again from its first wait.
 */
namespace Plorv.Game;

/// <summary>The worm spits with every gun at once, then walks on.</summary>
public class State_worm_isAttacking : WormState
{
    const float shotDelay = 0.05f;
    const float recovery = 0.3f;

    protected internal override void onActivate()
    {
        wormScript?.setAnimState(EnemyMain_Settings_Worm.animStates.isAttacking);
        startRoutine(attack());
    }

    IEnumerator attack()
    {
        yield return Wait.seconds(shotDelay);
        if (wormScript is not { } worm)
            yield break;
        if (worm.audioAttack is not null)
            SoundManager.Instance?.playSoundSFX(worm.audioAttack, false, 0, Vector3.Zero);
        // One puff at the first spawner, however many guns fire.
        if (worm.allBulletSpawners.Length > 0 && worm.smokeAttackEffect is { } smoke)
            world.pools[Pools.effects].spawn(smoke, worm.allBulletSpawners[0].entity.position);
        foreach (var gun in worm.allBulletSpawners)
        {
            // The worm's bullet settings are copied in on each attack, so a change to them reaches
            // the guns with the next one.
            gun.entity.setActive(true);
            gun.spawnRate = worm.bulletsSpawnRate;
            gun.bulletsToSpawn = worm.bulletsAmount;
            gun.bulletsSpeed = worm.bulletsSpeed;
            gun.bulletsDamage = worm.bulletsDamagePower;
            gun.initBulletShoot(false);
        }
        yield return Wait.seconds(recovery);
        fsmManager?.changeState<State_worm_isWalking>();
    }

    protected override void onFrame() => freezeIfAsked();

    /// <summary>
    /// A routine left running could still fire, or force walking, after another state has taken
    /// over.
    /// </summary>
    protected internal override void onDeactivate() => stopAllRoutines();
}
