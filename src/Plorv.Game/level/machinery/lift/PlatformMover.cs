namespace Plorv.Game;

/// <summary>A platform travelling up and down between two heights, resting at each end. A hero on it rides along by
/// his own platform handling.</summary>
public sealed class PlatformMover : Component
{
    /// <summary>Only its y is used: the sign is the way the platform goes now.</summary>
    public Vector3 moveDirection = new(0, -1, 0);

    /// <summary>Units per second.</summary>
    public float moveSpeed = 20;
    public float maxHeight = 1500;
    public float minHeight = 0;

    /// <summary>Seconds of rest at each end.</summary>
    public float holdTime = 1;
    public bool canMove = true;

    protected override void onPhysicsStep()
    {
        if (!canMove)
            return;
        var p = entity.position;
        p.Y += moveDirection.Y * moveSpeed * Time.fixedDeltaTime;
        entity.position = p;
        if (p.Y >= maxHeight)
            holdAt(maxHeight);
        else if (p.Y <= minHeight)
            holdAt(minHeight);
    }

    void holdAt(float height)
    {
        entity.position = entity.position with { Y = height };
        startRoutine(hold());
    }

    IEnumerator hold()
    {
        canMove = false;
        yield return Wait.seconds(holdTime);
        moveDirection.Y = -moveDirection.Y;
        canMove = true;
    }
}
