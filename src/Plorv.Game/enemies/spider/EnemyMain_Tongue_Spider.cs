namespace Plorv.Game;

/// <summary>The handle of a spider's tongue: its upper end, which the spider carries, its tip, which holds the caught
/// scientist, and the rope between them; and its removal, with pops along the rope.</summary>
public sealed class EnemyMain_Tongue_Spider : Component
{
    /// <summary>Every how many joints a pop bursts when the tongue goes.</summary>
    const int popEvery = 3;

    public Entity? tongueStart;
    public Entity? tongueEnd;
    public RopeCreator? ropeScript;

    /// <summary>The pop spawned along the rope as the tongue goes.</summary>
    public Template? effectTemplateB;

    /// <summary>Pops at joints 0, 3, 6 … of those still there.</summary>
    public void turnOnDeathPops()
    {
        if (ropeScript is null || effectTemplateB is null)
            return;
        var joints = ropeScript.allColl;
        for (var i = 0; i < joints.Count; i += popEvery)
            if (joints[i] is { exists: true } joint)
                world.pools[Pools.effects].spawn(effectTemplateB, joint.entity.position);
    }

    public void deleteRope() => ropeScript?.deleteRope();
}
