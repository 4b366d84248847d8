namespace Plorv.Game;

/// <summary>The scientist's feet: a fall from a spider's tongue ends on the first floor they touch, and he stands on
/// its top rather than where the last step of the fall left him.</summary>
public sealed class Scientist_Collider : Component
{
    public Scientist_Base? baseScript;

    /// <summary>The floor is looked for from this far above him.</summary>
    const float floorProbeRise = 200;

    protected override void onCreate() => baseScript ??= find<Scientist_Base>();

    protected override void onContactBegin(Collider other)
    {
        if (other.tag != "floor" || baseScript is not { fsmManager.currentState: State_Scientist_isDropping })
            return;
        baseScript.isDropping = false;
        var me = baseScript.entity;
        var floor = RayHelper.getRayHit(me.position + new Vector3(0, floorProbeRise, 0), -Vector3.UnitY, "floor");
        if (floor.exists)
            me.position = me.position with { Y = floor.point.Y };
    }
}
