namespace Plorv.Game;

public partial class Enemy_Boss_01
{
    /// <summary>How far the second coin may land from the first, in whole units each way (upper bound excluded).</summary>
    const int coinScatterMin = -3;
    const int coinScatterMax = 3;

    /// <summary>A hero's shot on the contact relay: the boss loses its damage and grows angrier, flinches, or dies.
    /// A protective bubble (whose damage is for blobs) and what carries no projectile change nothing, and a dead boss
    /// takes no more.</summary>
    public override void bounceOffBullet(Collider coll)
    {
        if (isDead || coll.tag == "protectiveBubble" || damageOf(coll) is not { } damage)
            return;
        currentEnergyLevel -= damage;
        updateAnger(currentEnergyLevel);
        if (currentEnergyLevel <= 0)
        {
            isDead = true;
            spawnCoins();
            callBossDestruction();
            return;
        }
        if (bossHitSFX is not null)
            SoundManager.Instance?.playSoundSFX(bossHitSFX, false, 0, Vector3.Zero);
        if (animator is not null)
            startRoutine(flashEnemy(animator));
        playHitAnim();
    }

    /// <summary>Each test that holds raises the level; energy exactly at <see cref="madIfBelow"/> keeps it.</summary>
    void updateAnger(float energy)
    {
        if (energy > madIfBelow)
            angryModeMultiplier = 1;
        if (energy < madIfBelow)
            angryModeMultiplier = 2;
        if (energy < angryIfBelow)
            angryModeMultiplier = 3;
        if (energy < crazyIfBelow)
            angryModeMultiplier = 4;
    }

    /// <summary>The hit clip, only in mid-hop and not while attacking; then back to the hop.</summary>
    public override void playHitAnim()
    {
        if (!isBouncing || machine is not { } m || animator is not { } a)
            return;
        if (m.isIn<State_Boss01_isBeaming>() || m.isIn<State_Boss01_isSpawningBullets>())
            return;
        if (m.isIn<State_Boss01_isSpawningBlobs>())
            return;
        setAnimState(animStates.isHit);
        a.completed = (_, _) =>
        {
            a.completed = null;
            setAnimState(animStates.isBouncing);
        };
    }

    /// <summary>Two coins at the boss, the second a little aside, flung up and out.</summary>
    public void spawnCoins()
    {
        var at = spritePosition;
        dropCoin(at);
        dropCoin(
            at + new Vector3(Rand.range(coinScatterMin, coinScatterMax), Rand.range(coinScatterMin, coinScatterMax), 0)
        );
    }

    void dropCoin(Vector3 at)
    {
        var coin = world.pools[Pools.powerups].spawn("pickup_coin", at + new Vector3(0, 0, 10));
        var direction = new Vector3(Rand.range(-10f, 10f), Rand.range(0.5f, 2f), 0);
        coin?.get<PowerupBubbleBehaviour>()?.initialize(PowerupBubbleBehaviour.powerupType.coin, direction);
    }

    /// <summary>The boss bursts: collider off, the death sound, gore and a pop, and the object is gone.</summary>
    public void callBossDestruction()
    {
        if (colliderObj?.get<Collider>() is { } coll)
            coll.enabled = false;
        if (bossDieSFX is not null)
            SoundManager.Instance?.playSoundSFX(bossDieSFX, false, 0, Vector3.Zero);
        spawnEffect(meatChunksTemplate, spritePosition);
        spawnEffect(deathPopTemplate, spritePosition);
        entity.destroy();
    }
}
