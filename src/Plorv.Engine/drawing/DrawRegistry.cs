namespace Plorv.Engine;

/// <summary>The live cameras, renderers, masks and clip areas of one world. Adding and removing cost no scan.</summary>
public sealed class DrawRegistry
{
    internal readonly List<Renderer> renderers = [];
    internal readonly List<Camera> cameras = [];
    internal readonly List<SpriteMask> masks = [];
    long nextSequence;

    /// <summary>Bumped whenever a camera or clip area comes or goes, so renderers look up their ancestry again.</summary>
    internal int structureVersion;

    public IReadOnlyList<Camera> allCameras => cameras;

    /// <summary>The world camera that draws objects outside any camera's tree: the oldest live one.</summary>
    public Camera? mainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in cameras)
                if (c.role == CameraRole.world && (best is null || c.sequence < best.sequence))
                    best = c;
            return best;
        }
    }

    internal void add(Renderer r)
    {
        if (r.registryIndex >= 0)
            return;
        r.sequence = ++nextSequence;
        r.registryIndex = renderers.Count;
        renderers.Add(r);
    }

    internal void remove(Renderer r)
    {
        var i = r.registryIndex;
        if (i < 0)
            return;
        var last = renderers[^1];
        renderers[i] = last;
        last.registryIndex = i;
        renderers.RemoveAt(renderers.Count - 1);
        r.registryIndex = -1;
    }

    internal void add(Camera c)
    {
        if (cameras.Contains(c))
            return;
        c.sequence = ++nextSequence;
        cameras.Add(c);
        structureVersion++;
    }

    internal void remove(Camera c)
    {
        if (cameras.Remove(c))
            structureVersion++;
    }

    internal void add(SpriteMask m)
    {
        if (!masks.Contains(m))
            masks.Add(m);
    }

    internal void remove(SpriteMask m) => masks.Remove(m);

    internal void clipAreasChanged() => structureVersion++;
}
