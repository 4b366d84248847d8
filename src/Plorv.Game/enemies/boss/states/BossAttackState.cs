namespace Plorv.Game;

/// <summary>What the boss's attack states share: the rising arc begun by the landing goes on (the boss hangs at its top
/// until the attack sends it down), and a freeze suspends the attack for good.</summary>
public abstract class BossAttackState : FSM_GameState
{
    public Enemy_BouncingBlob_Boss_01? baseScript;
    public Vector3 posBefore;
    public Vector3 posAfter;

    protected override void onCreate() => baseScript = entity.parent?.parent?.get<Enemy_BouncingBlob_Boss_01>();

    protected static bool freezeIsOn => LevelManager.Instance is { freezeIsOn: true };

    protected override void onPhysicsStep()
    {
        if (baseScript is not { } boss)
            return;
        posBefore = boss.entity.position;
        boss.moveAlongX();
        boss.moveAlongY();
        posAfter = boss.entity.position;
        boss.currentVelocity = posAfter - posBefore;
        if (freezeIsOn)
        {
            beforeFreeze();
            boss.unFrozenState = this;
            boss.fsmManagerScript?.changeState<State_Boss01_isFrozen>();
        }
    }

    protected virtual void beforeFreeze() { }

    /// <summary>Down to the floor, slowed by a factor, with the bounce clip.</summary>
    protected static void sendDown(Enemy_BouncingBlob_Boss_01 boss, float speedFactor = 1)
    {
        boss.currentYSpeed = boss.ySpeed * speedFactor;
        boss.setMotionSpeedGraph(boss.getTopFloorPos(), boss.easeOutGraphY);
    }
}
