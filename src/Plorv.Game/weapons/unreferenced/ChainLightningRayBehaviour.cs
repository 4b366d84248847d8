/*
 * Draws a two-point line from the target to a point that travels there from the source, then
 * reports the hit and removes itself. initialize fixes both ends and the damage and sets chainLerp
 * to zero; each physics step then follows the target, advances chainLerp and redraws until it
 * reaches 1.
 */
namespace Plorv.Game;

/// <summary>A line-drawn lightning ray that grows from its source to its target and hits the target when it arrives.
/// Nothing creates it.</summary>
public class ChainLightningRayBehaviour : BulletBehaviour
{
    public Template? lightningRayTemplate;
    public LineRenderer? lineRenderer;
    public Vector3 sourcePos;
    public Vector3 targetPos;
    public Entity? targetTrans;
    public float chainLerp;

    protected override void onCreate()
    {
        base.onCreate();
        lineRenderer ??= get<LineRenderer>();
    }

    public void initialize(
        Entity inputSourceTrans,
        Entity inputTargetTrans,
        List<Entity> allHitEnemies,
        float inputDamagePower
    )
    {
        sourcePos = inputSourceTrans.position;
        targetPos = inputTargetTrans.position;
        targetTrans = inputTargetTrans;
        damagePower = inputDamagePower;
        if (lineRenderer is { } line)
        {
            line.positionCount = 2;
            line.setPosition(0, targetPos);
            line.setPosition(1, sourcePos);
        }
        chainLerp = 0;
    }

    protected override void onPhysicsStep()
    {
        base.onPhysicsStep();
        // Once the target is gone, targetPos keeps its last value and the ray finishes its path
        // there.
        if (targetTrans is { exists: true } target)
            targetPos = target.position;
        // Progress is a share of the path, not a distance: at a speed of 4 the ray arrives after
        // about 0.25 seconds, near or far.
        chainLerp += Time.deltaTime * (SettingsManager.Instance?.lightningGunRaySpeed ?? 1);
        if (lineRenderer is { positionCount: >= 2 } line)
        {
            line.setPosition(0, targetPos);
            // The last step can carry chainLerp past 1; the clamp keeps the moving end from
            // overshooting the target.
            line.setPosition(1, Vector3.Lerp(sourcePos, targetPos, Math.Clamp(chainLerp, 0, 1)));
        }
        if (chainLerp < 1)
            return;
        callBulletHit(targetTrans);
        destroyBullet();
    }
}
