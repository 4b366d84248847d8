namespace Plorv.Engine;

/// <summary>Runs the tweens of a world after its routines. An object has at most one tween of each kind: a new one
/// replaces the running one and drops its completion. Tweens of an inactive object hold; they die with their object
/// when it is despawned or destroyed.</summary>
public sealed partial class TweenSystem(World world) : IWorldSystem
{
    readonly List<Tween> active = [];
    readonly Dictionary<TweenKey, Tween> byKey = [];

    public SystemPhase phase => SystemPhase.tweens;

    public int count => active.Count;

    readonly List<Tween> stepping = [];

    public void step(World w, SystemPhase now)
    {
        // Tweens started by completions during this step begin on the next frame.
        stepping.Clear();
        stepping.AddRange(active);
        foreach (var tween in stepping)
            if (tween.isRunning)
                advance(tween);
        stepping.Clear();
        active.RemoveAll(t => !t.isRunning);
    }

    void advance(Tween tween)
    {
        var target = tween.target;
        if (!target.exists)
        {
            kill(tween);
            return;
        }
        if (!target.activeInHierarchy)
            return;
        var dt = tween.realTime ? world.clock.unscaledDeltaTime : world.clock.deltaTime;
        bool done;
        try
        {
            done = tween.advance(dt);
        }
        catch (Exception ex)
        {
            // A tween whose step throws would throw every frame: it is logged once and ends.
            Log.exception(ex, $"{tween}");
            kill(tween);
            return;
        }
        if (done)
            finish(tween);
    }

    void finish(Tween tween)
    {
        var completion = tween.takeCompletion();
        kill(tween);
        if (completion is not null)
            World.guard(null, $"tween completion on {tween.target.path}", completion);
    }

    internal void kill(Tween tween)
    {
        if (byKey.TryGetValue(tween.key, out var current) && ReferenceEquals(current, tween))
            byKey.Remove(tween.key);
        tween.markDead();
    }

    public void despawned(Entity e) => stopAll(e);

    /// <summary>Ends every tween of an object where it stands, without completions.</summary>
    public void stopAll(Entity e)
    {
        foreach (var tween in active.ToArray())
            if (ReferenceEquals(tween.target, e))
                kill(tween);
    }

    /// <summary>Ends an object's tween of one kind, without its completion.</summary>
    public void stop(Entity e, TweenKind kind, string name = "")
    {
        if (byKey.TryGetValue(new TweenKey(e, kind, name), out var tween))
            kill(tween);
    }

    public bool isTweening(Entity e) => active.Exists(t => t.isRunning && ReferenceEquals(t.target, e));

    public Tween? running(Entity e, TweenKind kind, string name = "") =>
        byKey.TryGetValue(new TweenKey(e, kind, name), out var tween) ? tween : null;

    Tween add(Tween tween)
    {
        if (byKey.TryGetValue(tween.key, out var old))
            kill(old);
        tween.system = this;
        byKey[tween.key] = tween;
        active.Add(tween);
        return tween;
    }
}
