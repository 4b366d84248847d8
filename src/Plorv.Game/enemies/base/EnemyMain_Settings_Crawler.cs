namespace Plorv.Game;

/// <summary>What the worm and the spider share: a portal hands them over hidden at its mouth, and each starts crawling
/// along the walking spline only after its place in the order's queue has come.</summary>
public abstract class EnemyMain_Settings_Crawler : EnemyMain_Settings_Base
{
    public Entity? portalTrans;
    public Entity? leftSpawnPos;
    public Entity? rightSpawnPos;

    protected abstract EnemyMain_Move_Crawler? crawler { get; }

    /// <summary>A reused crawler starts as a new one: its machine off until its wait is over, its collider object on.</summary>
    protected override void onPoolSpawn()
    {
        base.onPoolSpawn();
        fsmManagerScript?.entity.setActive(false);
    }

    /// <summary>The portal hands the crawler over: hidden at the portal, it starts after its place in the queue.</summary>
    public void initialize(
        PortalSpawner? portalScript,
        Entity? inputPortalTrans,
        Entity? inputLeftSpawnPos,
        Entity? inputRightSpawnPos,
        float waitingTime,
        int counter
    )
    {
        if (colliderObj?.get<Collider>() is { } coll)
            coll.enabled = false;
        animator?.entity.setActive(false);
        if (colliderObj is not null && inputPortalTrans is not null)
            colliderObj.position = inputPortalTrans.position;
        portalTrans = inputPortalTrans;
        leftSpawnPos = inputLeftSpawnPos;
        rightSpawnPos = inputRightSpawnPos;
        startRoutine(startInitAfter(counter * waitingTime));
    }

    public IEnumerator startInitAfter(float waitingTime)
    {
        crawler?.calcSpawnOffset(portalTrans, leftSpawnPos, rightSpawnPos);
        yield return Wait.seconds(waitingTime);
        animator?.entity.setActive(true);
        fsmManagerScript?.entity.setActive(true);
        if (crawler is { } c)
            c.mainCurve = world.findWithTag("splineCurveSpider")?.get<SplineExtension>();
    }
}
