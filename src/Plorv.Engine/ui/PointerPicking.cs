namespace Plorv.Engine;

/// <summary>What the pointer is over: the nearest enabled collider under a window point, looking through the cameras
/// from the top of the drawing down (interface cameras before world ones). Only the nearest counts, so a backdrop
/// collider in front of a menu stops the pointer reaching the buttons behind it. A collider outside the clip area of an
/// ancestor (a scrolled-away row) is not under the pointer.</summary>
public sealed class PointerPicking(World world)
{
    /// <summary>The pointer is taken as a small circle, in the units of the camera it is seen through.</summary>
    const float pickRadius = 0.5f;

    readonly List<Camera> cameraScratch = [];

    /// <summary>The nearest collider under a window point that passes the filter, or null.</summary>
    public Collider? colliderAt(Vector2 pixels, Func<Collider, bool>? where = null)
    {
        var cameras = camerasTopFirst();
        if (cameras.Count == 0)
            return nearestAt(world.input.letterboxed(pixels), null, where);
        foreach (var camera in cameras)
            if (nearestAt(world.input.throughCamera(camera, pixels), camera, where) is { } hit)
                return hit;
        return null;
    }

    /// <summary>A window point in the space of the camera that draws an object.</summary>
    public Vector2 pointFor(Entity e, Vector2 pixels) =>
        cameraOf(e) is { } camera ? world.input.throughCamera(camera, pixels) : world.input.letterboxed(pixels);

    Collider? nearestAt(Vector2 point, Camera? camera, Func<Collider, bool>? where)
    {
        Collider? best = null;
        foreach (var c in world.physics.overlapCircle(new Vector3(point, 0f), pickRadius, where))
        {
            if (camera is not null && !ReferenceEquals(cameraOf(c.entity), camera))
                continue;
            if (!insideClipAreas(c.entity, point))
                continue;
            // Smaller z is nearer; of two at one depth, the later is drawn on top.
            if (best is null || c.entity.position.Z <= best.entity.position.Z)
                best = c;
        }
        return best;
    }

    static bool insideClipAreas(Entity e, Vector2 point)
    {
        for (var a = e; a is not null; a = a.parent)
            if (a.get<ClipArea>() is { isActiveAndEnabled: true } clip && !clipContains(clip, point))
                return false;
        return true;
    }

    static bool clipContains(ClipArea clip, Vector2 point)
    {
        var local = clip.entity.inverseTransformPoint(new Vector3(point, clip.entity.position.Z));
        var r = clip.localRect;
        return local.X >= r.Left && local.X <= r.Right && local.Y >= r.Top && local.Y <= r.Bottom;
    }

    /// <summary>The camera that draws an object: the nearest camera among its ancestors, else the main camera.</summary>
    Camera? cameraOf(Entity e) =>
        e.getInParent<Camera>() is { isActiveAndEnabled: true } own ? own : world.drawing.mainCamera;

    List<Camera> camerasTopFirst()
    {
        cameraScratch.Clear();
        foreach (var c in world.drawing.allCameras)
            if (c.isActiveAndEnabled)
                cameraScratch.Add(c);
        cameraScratch.Sort(drawnLaterFirst);
        return cameraScratch;
    }

    static int drawnLaterFirst(Camera a, Camera b)
    {
        if (a.role != b.role)
            return b.role.CompareTo(a.role);
        if (a.depth != b.depth)
            return b.depth.CompareTo(a.depth);
        return b.sequence.CompareTo(a.sequence);
    }
}
