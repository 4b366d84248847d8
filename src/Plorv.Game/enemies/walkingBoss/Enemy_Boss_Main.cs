namespace Plorv.Game;

/// <summary>A plain boss record: energy, contact damage, coins and score, with empty hooks for what touches it. The
/// hero and the marines read its <see cref="damagePower"/> through its two collider relays.</summary>
public class Enemy_Boss_Main : Component
{
    public enum animStates
    {
        isBouncing = 1,
        isIdle = 2,
        isOnWall = 3,
        isAttacking1 = 4,
        isAttacking2 = 5,
        isAttacking3 = 6,
        isAttacking4 = 7,
        isHit = 8,
        isAnticipating1 = 9,
        isAnticipating2 = 10,
        isAnticipating3 = 11,
    }

    public float energyLevel = 1000;

    /// <summary>Health the hero, or a marine, loses touching the boss.</summary>
    public float damagePower = 2;
    public int coinsToSpawn = 50;
    public int scorePoints = 1000;
    public FSM_StateManager? fsmManager;
    public SpriteAnimator? animator;
    public SpriteAnimator? freezeAnimator;
    public Entity? mainOffsetMover;
    public Entity? healthBarObj;
    public Entity? healthBarScaler;
    public float currentEnergyLevel;

    public virtual void setAnimState(animStates state) { }

    public virtual void touchedBullet(Collider coll) { }

    public virtual void touchedGround(Collider coll) { }

    public virtual void touchedWall(Collider coll) { }

    public virtual void touchedRoof(Collider coll) { }
}
