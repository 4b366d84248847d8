namespace Plorv.Game;

/// <summary>A pointer that turns its up axis from a source toward a target, or a random point high up without one.
/// Nothing creates it.</summary>
public class RocketsPathBehaviour : Component
{
    public Vector3 sourcePos;
    public Entity? targetTrans;
    public Vector3 randomTargetPos;

    public void initialize(Vector3 inputSourcePos, Entity? inputTargetTrans)
    {
        sourcePos = inputSourcePos;
        targetTrans = inputTargetTrans;
        if (inputTargetTrans is null)
            randomTargetPos = new Vector3(world.random.range(-900f, 2000f), 500, entity.position.Z);
    }

    protected override void onFrame()
    {
        var target = targetTrans is { exists: true } t ? t.position : randomTargetPos;
        entity.setUp(target - sourcePos);
    }
}
