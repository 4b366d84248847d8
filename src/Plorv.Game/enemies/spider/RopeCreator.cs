namespace Plorv.Game;

/// <summary>The spider's tongue: a chain of capsule joints hanging under gravity, each hinged to the one above (the
/// first to this object's own body), drawn as a line through the joints' ends. Reeling walks the tip up the lowest
/// joint and uses the joint up when the tip reaches its top; no joint is ever made in play, only destroyed.</summary>
public sealed class RopeCreator : Component
{
    /// <summary>Closer than this to a joint's upper end, the tip has used that joint up.</summary>
    const float useUpWithin = 6;

    /// <summary>Below this a joint length is unset and is measured again.</summary>
    const float unsetLength = 0.01f;

    public Entity? startPos;

    /// <summary>The tip: carried by the lowest joint and moved up it while reeling.</summary>
    public Entity? endPos;

    /// <summary>Joints still present.</summary>
    public int segments;

    /// <summary>Diameter of each joint.</summary>
    public float width;

    /// <summary>Spin drag of each joint's body.</summary>
    public float drag;
    public LineRenderer? lRenderer;

    /// <summary>The drawn line, top first: one vertex more than joints.</summary>
    public List<Vector3> lineVertPositions = [];
    public float segLength;

    /// <summary>The joints, top first; used-up joints stay listed, destroyed.</summary>
    public List<CapsuleCollider> allColl = [];
    public int lastJointIndex;

    /// <summary>Per vertex, how far reeling has moved it up its joint.</summary>
    public float[] vertOffsets = [];

    protected override void onCreate() => lRenderer = get<LineRenderer>();

    /// <summary>The joints leave this object to swing in the world, held to each other only by their hinges.</summary>
    protected override void onFirstFrame()
    {
        lineVertPositions = [.. new Vector3[segments + 1]];
        vertOffsets = new float[segments + 1];
        lastJointIndex = entity.childCount - 1;
        foreach (var joint in allColl)
            joint.entity.setParent(null);
        setLineRendererPositions();
    }

    protected override void onFrame() => setLineRendererPositions();

    /// <summary>Builds the chain from <see cref="startPos"/> to <see cref="endPos"/>, <see cref="segments"/> joints
    /// long, with the tip on the lowest joint. Run once, when the template is made.</summary>
    public void createRope()
    {
        if (startPos is null || endPos is null || segments < 1)
            return;
        endPos.setParent(entity.parent);
        foreach (var old in entity.children.ToArray())
            old.destroy();
        segLength = getSegLength();
        var u = getSegDir();
        var body = get<Body>();
        var turn = Rotations.fromTo(Vector3.UnitY, -u);
        for (var i = 0; i < segments; i++)
        {
            var jointBody = new Body { angularDrag = drag };
            var joint = entity.addChild(
                new Entity(
                    "joint_" + i,
                    jointBody,
                    new CapsuleCollider { radius = width * 0.5f, height = segLength },
                    new Hinge { anchor = new Vector3(0, segLength * 0.5f, 0), connectedBody = body }
                )
            );
            joint.position = startPos.position + u * (segLength * (i + 0.5f));
            joint.rotation = turn;
            body = jointBody;
        }
        endPos.setParent(entity.children[^1]);
        vertOffsets = new float[segments + 1];
        lineVertPositions = [.. new Vector3[segments + 1]];
        if (lRenderer is not null)
            lRenderer.positionCount = segments + 1;
        allColl = getAllCapColliders();
        setLineRendererPositions();
    }

    public List<CapsuleCollider> getAllCapColliders() =>
        [.. entity.children.Select(c => c.get<CapsuleCollider>()).OfType<CapsuleCollider>()];

    public Vector3 getSegDir() => Mathx.normalized(endPos!.position - startPos!.position);

    public float getSegLength() => Vector3.Distance(startPos!.position, endPos!.position) / segments;

    /// <summary>A joint's upper end, where it hangs from the one above, and its lower end.</summary>
    public Vector3 capBasePos(CapsuleCollider joint) => joint.entity.position + upOf(joint) * (segLength * 0.5f);

    public Vector3 capEndPos(CapsuleCollider joint) => joint.entity.position - upOf(joint) * (segLength * 0.5f);

    static Vector3 upOf(CapsuleCollider joint) => Mathx.normalized(joint.entity.up);

    /// <summary>The drawn length, the tip's climb included.</summary>
    public float getRopeLength()
    {
        var total = 0f;
        for (var i = 1; i < lineVertPositions.Count; i++)
            total += Vector3.Distance(lineVertPositions[i - 1], lineVertPositions[i]);
        return total;
    }

    /// <summary>Every vertex at the upper end of its joint, the last at the lower end of the lowest, each moved up by
    /// its reeling offset.</summary>
    public void setLineRendererPositions()
    {
        if (allColl.Count == 0)
            return;
        if (lRenderer is not null)
            lRenderer.positionCount = segments + 1;
        for (var i = 0; i <= segments; i++)
        {
            var p = getLineVertPos(i, i == segments ? -1 : 1);
            if (i < lineVertPositions.Count)
                lineVertPositions[i] = p;
            lRenderer?.setPosition(i, p);
        }
    }

    public Vector3 getLineVertPos(int vertIndex, int inv)
    {
        if (segLength <= unsetLength && startPos is not null && endPos is not null)
            segLength = getSegLength();
        var joint = allColl[Math.Clamp(vertIndex, 0, segments - 1)];
        if (!joint.exists)
            return vertIndex < lineVertPositions.Count ? lineVertPositions[vertIndex] : Vector3.Zero;
        var a = upOf(joint);
        var p = joint.entity.position + a * (segLength * 0.5f * inv);
        return p + a * vertOffsets[Math.Min(vertIndex, vertOffsets.Length - 1)];
    }

    /// <summary>Walks the tip up the lowest joint; once it reaches or passes that joint's top the joint is used up and
    /// the tip goes on from the lower end of the one above. The last joint is never used up, and the tip goes no
    /// further than its top.</summary>
    public void contractRope(float contractSpeed)
    {
        if (!enabled || allColl.Count == 0)
            return;
        var k = lastJointIndex + 1;
        // On the last joint the tip stops at its top: a rope reeled past it would only grow again.
        vertOffsets[k] = MathF.Min(vertOffsets[k] + Time.deltaTime * contractSpeed, segLength);
        var joint = allColl[lastJointIndex];
        var a = Mathx.normalized(capBasePos(joint) - capEndPos(joint));
        var tip = capEndPos(joint) + a * vertOffsets[k];
        if (k < lineVertPositions.Count)
            lineVertPositions[k] = tip;
        lRenderer?.setPosition(k, tip);
        if (endPos is not null)
            endPos.position = tip;
        if (vertOffsets[k] >= segLength - useUpWithin && lastJointIndex > 0)
            useUpLowestJoint(joint);
    }

    void useUpLowestJoint(CapsuleCollider joint)
    {
        lastJointIndex--;
        segments--;
        if (lRenderer is not null)
            lRenderer.positionCount = segments + 1;
        lineVertPositions.RemoveAt(segments);
        var above = allColl[lastJointIndex].entity;
        if (endPos is not null && endPos.parent != above)
            endPos.setParent(above);
        joint.entity.destroy();
    }

    /// <summary>The joints are objects of their own in play: removing the tongue alone would leave them behind.</summary>
    public void deleteRope()
    {
        foreach (var joint in allColl)
            if (joint.exists)
                joint.entity.destroy();
        enabled = false;
    }
}
