namespace Plorv.Game;

/// <summary>Keeps a character on the arena's tagged floors and platforms and off its walls and roofs by probing them
/// with rays after every frame: it snaps onto the surface below, rides moving platforms, is pushed back out of walls,
/// and remembers which side stopped it last. A crush from above is final until someone resets it.</summary>
public sealed class CheckCharacterCollisions : Component
{
    public enum charCollStates
    {
        touchedLeft,
        touchedRight,
        touchedTop,
        touchedBottom,
        touchedNone,
    }

    /// <summary>How close a probed surface must be to count.</summary>
    public float collisionTolerance = 60;
    public string[] collTagsForTop = ["platform", "roof"];
    public string[] collTagsForBottom = ["platform", "floor"];
    public string[] collTagsForSides = ["platform", "wall"];

    /// <summary>Height of the head above the character's position.</summary>
    public float charHeight = 70;
    public charCollStates currentCollState = charCollStates.touchedNone;

    /// <summary>The character stands this far above the surface it is snapped to.</summary>
    const float standHeight = 15;
    const float groundedHeight = 10;

    /// <summary>The bottom probe starts this far above the character, so that it finds a floor it has sunk into.</summary>
    const float bottomProbeRise = 200;

    /// <summary>A roof closer than this above the head crushes.</summary>
    const float crushGap = 10;

    static readonly Vector3 down = -Vector3.UnitY;
    static readonly Vector3 leftProbe = new(-1, 0.5f, 0);
    static readonly Vector3 rightProbe = new(1, 0.5f, 0);

    static bool twoPlayers => ZovadController.isTwoPlayer;

    protected override void onFirstFrame() => currentCollState = charCollStates.touchedNone;

    protected override void onLateFrame() => checkForCollisions();

    public void checkForCollisions()
    {
        checkCollisionsAtBottom();
        checkCollisionsAtTop();
        checkCollisionsAtSides(leftProbe, collisionTolerance);
        checkCollisionsAtSides(rightProbe, -collisionTolerance);
    }

    void setState(charCollStates state)
    {
        if (currentCollState != charCollStates.touchedTop)
            currentCollState = state;
    }

    public void checkCollisionsAtBottom()
    {
        var position = entity.position;
        var hit = RayHelper.getClosestRayHit(position + new Vector3(0, bottomProbeRise, 0), down, collTagsForBottom);
        if (!hit.exists)
            return;
        if (!isWithinTolerance(hit.point, position, collisionTolerance))
        {
            if (!twoPlayers)
                entity.setParent(null);
            return;
        }
        setState(charCollStates.touchedBottom);
        if (hit.collider!.tag == "floor" && !twoPlayers)
            entity.setParent(null);
        // Two heroes ride what they stand on, so stepping off a platform onto an elevator rides the elevator.
        else if (hit.collider.tag == "floor" && entity.parent is { } ridden && ridden != hit.entity)
            entity.setParent(hit.entity);
        else if (hit.collider.tag == "platform" && entity.parent != hit.entity)
            entity.setParent(hit.entity);
        entity.position = position with { Y = hit.point.Y + standHeight };
    }

    public void checkCollisionsAtTop()
    {
        var position = entity.position;
        var hit = RayHelper.getClosestRayHit(position, Vector3.UnitY, collTagsForTop);
        if (hit.exists && hit.point.Y - (position.Y + charHeight) < crushGap)
            currentCollState = charCollStates.touchedTop;
    }

    public void checkCollisionsAtSides(Vector3 direction, float collisionPush)
    {
        var position = entity.position;
        var head = position + new Vector3(0, charHeight, 0);
        var headHit = RayHelper.getClosestRayHit(head, direction, collTagsForSides);
        RayHit counted;
        if (headHit.exists && isWithinTolerance(headHit.point, head, collisionTolerance))
            counted = headHit;
        else
        {
            var footHit = RayHelper.getClosestRayHit(position, direction, collTagsForSides);
            if (!footHit.exists || !isWithinTolerance(footHit.point, position, collisionTolerance))
                return;
            counted = footHit;
        }
        pushToSide(direction, counted.point, collisionPush);
    }

    public void pushToSide(Vector3 rayDir, Vector3 hitPos, float collisionPush)
    {
        entity.position = entity.position with { X = hitPos.X + collisionPush };
        setState(rayDir.X < 0 ? charCollStates.touchedLeft : charCollStates.touchedRight);
    }

    /// <summary>True when the character stands on a floor or platform; it is set onto it.</summary>
    public bool isGrounded()
    {
        var position = entity.position;
        var hit = RayHelper.getClosestRayHit(position, down, collTagsForBottom);
        if (!hit.exists || position.Y - hit.point.Y >= collisionTolerance)
            return false;
        entity.position = position with { Y = hit.point.Y + groundedHeight };
        return true;
    }

    /// <summary>Whether the side is free enough to walk away from a wall.</summary>
    public bool canMoveToSide(Vector3 direction)
    {
        var position = entity.position;
        var head = position + new Vector3(0, charHeight, 0);
        var headHit = RayHelper.getClosestRayHit(head, direction, collTagsForSides);
        var footHit = RayHelper.getClosestRayHit(position, direction, collTagsForSides);
        var room = 2 * collisionTolerance;
        return headHit.exists
            && footHit.exists
            && Vector3.Distance(headHit.point, head) > room
            && Vector3.Distance(footHit.point, position) > room;
    }

    public static bool isWithinTolerance(Vector3 hitPos, Vector3 posToCheck, float tolerance) =>
        Vector3.Distance(hitPos, posToCheck) < tolerance;
}
