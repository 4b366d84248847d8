namespace Plorv.Game;

/// <summary>The falling spider's feeler: the first floor or platform it touches is where the spider lands and bursts,
/// riding a moving platform.</summary>
public sealed class EnemyMain_CollForDrop_Spider : Component
{
    /// <summary>How far above the feeler the ray starts that finds the surface.</summary>
    const float probeHeight = 100;

    static readonly string[] groundTags = ["platform", "floor"];

    public EnemyMain_Settings_Spider? mainScript;

    protected override void onContactBegin(Collider coll)
    {
        if (coll.tag is not ("floor" or "platform") || mainScript is not { } spider)
            return;
        if (spider.fsmManagerScript?.currentState is not State_Spider_isDropping)
            return;
        var hit = RayHelper.getClosestRayHit(
            entity.position + new Vector3(0, probeHeight, 0),
            -Vector3.UnitY,
            groundTags
        );
        var radius = get<SphereCollider>()?.radius ?? 0;
        if (hit.exists)
            spider.entity.position = hit.point + new Vector3(0, radius, 0);
        spider.entity.setParent(coll.entity);
        spider.fsmManagerScript.changeState<State_Spider_isSquashed>();
        if (spider.audioSquashed is not null)
            SoundManager.Instance?.playSoundSFX(spider.audioSquashed, false, 0, spider.entity.position);
    }
}
