namespace Plorv.Engine;

public sealed partial class ObjectAnimation
{
    /// <summary>Plays the default clip.</summary>
    public bool play() => defaultClip is { } name && play(name);

    /// <summary>Stops every other clip and plays this one from its own time (0 unless code set it, or a clip was
    /// paused there), posing the tree at once. Clears the queue. A name the animation lacks is logged and plays nothing.</summary>
    public bool play(string clipName)
    {
        if (require(clipName) is not { } state)
            return false;
        queued.Clear();
        start(state);
        return true;
    }

    /// <summary>Plays a clip once the clips playing now have ended; at once when none plays.</summary>
    public bool queue(string clipName)
    {
        if (require(clipName) is not { } state)
            return false;
        if (isPlaying)
            queued.Enqueue(state);
        else
            start(state);
        return true;
    }

    /// <summary>Stops every clip and rewinds it, leaving the tree where it stands; forgets the queue.</summary>
    public void stop()
    {
        queued.Clear();
        foreach (var s in _states)
            halt(s);
        generation++;
    }

    public void stop(string clipName)
    {
        if (this[clipName] is { } state)
        {
            halt(state);
            generation++;
        }
    }

    /// <summary>Poses the tree as the playing clips stand now.</summary>
    public void sample()
    {
        foreach (var s in _states)
            if (s.playing && entityOrNull is { } e)
                s.sample(e);
    }

    ObjectAnimationState? require(string clipName)
    {
        if (this[clipName] is { } state)
            return state;
        Log.error(
            $"The object animation on {entityOrNull?.path ?? "an unattached object"} has no clip \"{clipName}\" (it has {string.Join(", ", clipNames)})"
        );
        return null;
    }

    void start(ObjectAnimationState state)
    {
        foreach (var s in _states)
            if (!ReferenceEquals(s, state))
                halt(s);
        state.playing = true;
        state.fresh = true;
        generation++;
        if (entityOrNull is { } e)
            state.sample(e);
    }

    static void halt(ObjectAnimationState s)
    {
        s.playing = false;
        s.time = 0f;
    }

    /// <summary>Moves each playing clip on by a frame: samples, raises the events passed, ends one-shots and starts
    /// what was queued.</summary>
    internal void advance(float gameDelta, float realDelta)
    {
        var delta = realTime ? realDelta : gameDelta;
        var pass = generation;
        for (var i = 0; i < _states.Count; i++)
        {
            var s = _states[i];
            if (!s.playing || delta * s.speed <= 0f)
                continue;
            var from = s.time;
            s.time += delta * s.speed;
            var ends = s.clip.wrap == ObjectWrap.once && s.time >= s.clip.length - SpriteAnimator.endTolerance;
            if (ends)
                s.time = s.clip.length;
            s.sample(entity);
            if (!raiseEvents(s, from, s.time, pass))
                return;
            if (ends)
                halt(s);
        }
        if (!isPlaying && queued.Count > 0)
            start(queued.Dequeue());
    }

    /// <summary>Raises, in order, the events passed between two playing times (the start included on a clip's first
    /// step); false when an event changed what plays.</summary>
    bool raiseEvents(ObjectAnimationState s, float from, float to, int pass)
    {
        var clip = s.clip;
        var inclusive = s.fresh;
        s.fresh = false;
        var events = clip.clipEvents;
        if (events.Count == 0)
            return true;
        var length = clip.length;
        if (clip.wrap is ObjectWrap.once or ObjectWrap.hold)
        {
            foreach (var e in events)
                if (passed(e.at, MathF.Min(from, length), MathF.Min(to, length), inclusive) && !raise(e, clip, pass))
                    return false;
            return true;
        }
        // A loop meets each event once a run; a ping-pong meets them backwards on its odd runs.
        var lastRun = (int)MathF.Floor(to / length);
        for (var run = (int)MathF.Floor(from / length); run <= lastRun; run++)
        {
            var backwards = clip.wrap == ObjectWrap.pingPong && run % 2 == 1;
            for (var j = 0; j < events.Count; j++)
            {
                var e = events[backwards ? events.Count - 1 - j : j];
                var at = run * length + (backwards ? length - e.at : e.at);
                if (passed(at, from, to, inclusive) && !raise(e, clip, pass))
                    return false;
            }
        }
        return true;
    }

    static bool passed(float at, float from, float to, bool inclusive) =>
        (at > from || inclusive && at == from) && at <= to;

    bool raise(ObjectClipEvent e, ObjectClip clip, int pass)
    {
        World.guard(this, $"event of object clip \"{clip.name}\"", () => e.call(entity));
        return generation == pass && exists;
    }
}
