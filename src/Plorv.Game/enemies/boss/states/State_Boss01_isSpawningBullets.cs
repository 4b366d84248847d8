/*
 * Fires the boss's turning guns during the arc that BossAttackState moves. hasShotBullets is the
 * gate between the animator and onFrame: onActivate shuts it, the end of the wind-up clip opens
 * it, and the next frame shuts it again as it starts the guns. Frames also check the first
 * spawner's bullet count, which decides when the boss is sent down.
 */
namespace Plorv.Game;

/// <summary>The projectile spray: a wind-up, then the spray guns turn as they fire their long bursts; when the first
/// gun's burst is spent the boss comes down.</summary>
public class State_Boss01_isSpawningBullets : BossAttackState
{
    public bool hasShotBullets;

    protected internal override void onActivate()
    {
        if (baseScript is not { } boss || boss.animator is not { } a)
            return;
        hasShotBullets = true;
        boss.setAnimState(Enemy_BouncingBlob_Boss_01.animStates.isAnticipating2);
        a.completed = (_, _) =>
        {
            a.completed = null;
            boss.setAnimState(Enemy_BouncingBlob_Boss_01.animStates.isAttacking2);
            hasShotBullets = false;
        };
    }

    protected override void onFrame()
    {
        if (baseScript is not { } boss)
            return;
        if (!hasShotBullets)
        {
            hasShotBullets = true;
            boss.playOneOf(boss.bossFireSFX);
            foreach (var gun in boss.allBossBulletSpawners)
            {
                gun.entity.setActive(true);
                gun.enabled = true;
                gun.bulletsToSpawn = boss.bossBulletsAmount;
                gun.spawnRate = boss.bossBulletsSpawnRate;
                gun.bulletsSpeed = boss.bossBulletsSpeed;
                gun.rotationSpeed = boss.bossBulletsSpawnerRotSpeed;
                gun.initBulletShoot(false);
            }
        }
        // An empty spawner array does not match this pattern, so the descent needs a first gun
        // that can shoot.
        if (
            boss.allBulletSpawners is [{ canShootBullets: true } first, ..]
            && first.bulletCounter >= boss.bulletsAmount
        )
        {
            sendDown(boss);
            boss.playBounceFromStart();
        }
    }

    protected internal override void onDeactivate()
    {
        hasShotBullets = false;
        if (baseScript is null)
            return;
        // Without this, a wind-up cut short by a freeze could still change the clip and open the
        // gate after the state has ended.
        if (baseScript.animator is { } a)
            a.completed = null;
        foreach (var gun in baseScript.allBulletSpawners)
        {
            gun.enabled = false;
            // A count left at the limit would pass the test in onFrame during the next wind-up.
            gun.bulletCounter = 0;
            gun.stopAllRoutines();
        }
    }
}
