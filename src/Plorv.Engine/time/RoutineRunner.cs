/*
 * Drives coroutine-style routines through one shared list, which each starts by joining and leaves
 * only when a phase pass sweeps out the finished ones. Starting a routine advances it at once.
 * Advancing runs the innermost enumerator until a yielded value sets up a wait, which is recorded
 * on the routine as a resume frame, a resume time, an awaited object or a phase flag. The three
 * phase methods share one pass that picks routines by those flags, asks whether the wait is over
 * and advances them again.
 */
namespace Plorv.Engine;

/// <summary>Runs routines: each runs to its first wait inside the starting call, then on later frames.</summary>
public sealed class RoutineRunner
{
    readonly World world;
    readonly List<Routine> routines = [];

    internal RoutineRunner(World world) => this.world = world;

    public int count => routines.Count;

    /// <summary>Starts a routine owned by a component, or by none. On an object that is not active this is harmless and
    /// starts nothing.</summary>
    public Routine start(Component? owner, IEnumerator body)
    {
        if (owner is not null && owner.entityOrNull is not { activeInHierarchy: true })
            return Routine.finished();
        var routine = new Routine(owner, body);
        // Listed before its first step, so a stop call made by the body itself already finds it.
        routines.Add(routine);
        advance(routine);
        return routine;
    }

    /// <summary>
    /// Only marks the routines; the next phase pass removes them, so this can be called while a
    /// pass is walking the list.
    /// </summary>
    internal void stopAllOf(Component owner)
    {
        foreach (var r in routines)
            if (ReferenceEquals(r.owner, owner))
                r.isDone = true;
    }

    internal void stopAllOn(Entity e)
    {
        foreach (var r in routines)
            if (ReferenceEquals(r.ownerEntity, e))
                r.isDone = true;
    }

    internal void stopAll()
    {
        // Marking comes before clearing because a routine in the middle of its step ends only by
        // seeing isDone.
        foreach (var r in routines)
            r.isDone = true;
        routines.Clear();
    }

    /// <summary>Resumes every routine whose wait is over (the frame's routine phase).</summary>
    internal void runFramePhase() => runWhere(r => !r.atEndOfFrame && !r.afterPhysics);

    internal void runEndOfFramePhase() => runWhere(r => r.atEndOfFrame);

    internal void runAfterPhysicsStep() => runWhere(r => r.afterPhysics);

    void runWhere(Func<Routine, bool> phase)
    {
        // Routines started during the pass land beyond this count and are not resumed again in it.
        // The second bound covers a step that empties the list.
        var count = routines.Count;
        for (var i = 0; i < count && i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.isDone && phase(r) && ready(r))
                advance(r);
        }
        routines.RemoveAll(r => r.isDone);
    }

    bool ready(Routine r)
    {
        var clock = world.clock;
        // These two skip the frame check, so an end-of-frame wait set earlier in a frame can end
        // in that same frame.
        if (r.atEndOfFrame || r.afterPhysics)
            return true;
        if (clock.frameCount < r.resumeFrame)
            return false;
        return r.waiting switch
        {
            null => true,
            Wait.GameSeconds => clock.gameTime >= r.resumeAt,
            Wait.RealSeconds => clock.realTime >= r.resumeAt,
            Wait.Until u => u.condition(),
            IWaitable w => w.isDone,
            _ => true,
        };
    }

    void advance(Routine r)
    {
        // Without this reset, a routine that next yields null would stay tied to its former phase.
        r.atEndOfFrame = false;
        r.afterPhysics = false;
        r.waiting = null;
        while (!r.isDone)
        {
            var top = r.stack.Peek();
            if (!tryMoveNext(r, top, out var moved))
                return;
            if (!moved)
            {
                r.stack.Pop();
                if (r.stack.Count == 0)
                {
                    r.isDone = true;
                    return;
                }
                // A finished nested enumerator hands control back to its parent within the same
                // call, costing no frame.
                continue;
            }
            // The step may have stopped its own routine, in which case its yielded value is
            // ignored.
            if (r.isDone)
                return;
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                r.stack.Push(nested);
                continue;
            }
            if (wait(r, yielded))
                return;
        }
    }

    /// <summary>Runs the routine's innermost step to its next yield; a step that throws is logged and ends the whole
    /// routine (false).</summary>
    static bool tryMoveNext(Routine r, IEnumerator top, out bool moved)
    {
        try
        {
            moved = top.MoveNext();
            return true;
        }
        catch (Exception ex)
        {
            Log.exception(ex, $"routine of {r.owner?.ToString() ?? "the world"}");
            r.isDone = true;
            moved = false;
            return false;
        }
    }

    /// <summary>Sets up the wait; false when it is already over and the routine goes on at once.</summary>
    bool wait(Routine r, object? yielded)
    {
        var clock = world.clock;
        // Even a zero-second wait lasts until the next frame: at frame 10 and game time 2.0, a
        // wait of 0.5 s needs both frame 11 and time 2.5.
        r.resumeFrame = clock.frameCount + 1;
        switch (yielded)
        {
            case null:
                return true;
            case Wait.GameSeconds s:
                r.waiting = s;
                r.resumeAt = clock.gameTime + s.duration;
                return true;
            case Wait.RealSeconds s:
                r.waiting = s;
                r.resumeAt = clock.realTime + s.duration;
                return true;
            case Wait.EndOfFrame:
                r.atEndOfFrame = true;
                return true;
            case Wait.PhysicsStep:
                r.afterPhysics = true;
                return true;
            case Wait.Until u:
                if (u.condition())
                    return false;
                r.waiting = u;
                return true;
            case IWaitable w:
                if (w.isDone)
                    return false;
                r.waiting = w;
                return true;
            default:
                return true;
        }
    }
}
