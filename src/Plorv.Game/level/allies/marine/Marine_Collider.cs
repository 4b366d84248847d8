namespace Plorv.Game;

/// <summary>The marine's body: enemies and their shots hurt him while he runs with the hero, a fall ends on the first
/// floor or platform close below him, and leaving the entry door frees his gun.</summary>
public sealed class Marine_Collider : Component
{
    public Marine_Base? baseScript;

    /// <summary>The landing ray starts this far above him, and a surface this close below him stops a fall.</summary>
    const float landingProbeRise = 200,
        landingReach = 150;

    protected override void onCreate() => baseScript ??= find<Marine_Base>();

    FSM_GameState? state => baseScript?.fsmManager?.currentState;

    protected override void onContactBegin(Collider other)
    {
        if (baseScript is not { } marine)
            return;
        switch (other.tag)
        {
            case "enemy" when state is State_Marine_isRunningWithZovad:
                if (other.get<EnemyMain_Settings_Gen_Collider>()?.enemyScript is { } enemy)
                    marine.updateHealth(enemy.damagePower);
                if (other.get<Enemy_Boss_BulletCollider>()?.bossScript is { } boss)
                    marine.updateHealth(boss.damagePower);
                break;
            case "enemyBullet" when state is State_Marine_isRunningWithZovad:
                if (other.get<EnemyBullet_Base>() is { } bullet)
                    marine.updateHealth(bullet.damagePower);
                break;
            case "floor" or "platform" when isFalling(marine):
                land(marine);
                break;
        }
    }

    bool isFalling(Marine_Base marine) =>
        state is State_Marine_isDropping || (state is State_Marine_isFalling && marine.isDropping);

    void land(Marine_Base marine)
    {
        var tags = marine.charCollScript?.collTagsForBottom ?? ["platform", "floor"];
        var hit = RayHelper.getClosestRayHit(
            entity.position + new Vector3(0, landingProbeRise, 0),
            -Vector3.UnitY,
            tags
        );
        var me = marine.entity;
        if (!hit.exists || Vector3.Distance(me.position, hit.point) >= landingReach)
            return;
        me.position = hit.point with { Z = me.position.Z };
        marine.isDropping = false;
    }

    protected override void onContactEnd(Collider other)
    {
        if (other.tag == "leftDoor" && baseScript is { } marine)
            marine.canFire = true;
    }
}
