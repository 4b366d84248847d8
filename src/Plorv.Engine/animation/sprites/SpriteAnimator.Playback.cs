namespace Plorv.Engine;

public sealed partial class SpriteAnimator
{
    /// <summary>Bumped by every play and stop, so that a handler that plays another clip ends the pass it came from.</summary>
    int generation;

    /// <summary>The first frame whose event has not been raised in this run of the clip.</summary>
    int nextEventFrame;

    /// <summary>Plays a clip of the set from its start. <paramref name="then"/>, when given, takes the completion
    /// slot and clears it as it runs.</summary>
    public bool play(string clipName, Action? then = null) => playFromTime(clipName, 0f, then);

    /// <summary>Plays a clip from a time in seconds (wrapped into a loop, clamped in a one-shot).</summary>
    public bool playFromTime(string clipName, float fromTime, Action? then = null) =>
        require(clipName) is { } clip && play(clip, fromTime, then);

    /// <summary>Plays a clip from one of its frames.</summary>
    public bool playFromFrame(string clipName, int fromFrame, Action? then = null) =>
        require(clipName) is { } clip && play(clip, fromFrame / clip.fps, then);

    /// <summary>Plays the default clip from its start.</summary>
    public bool playDefault(Action? then = null)
    {
        if (defaultClip is { } clip)
            return play(clip, 0f, then);
        Log.error($"The sprite animator on {entityOrNull?.path ?? "an unattached object"} has no clips to play");
        return false;
    }

    /// <summary>Plays any clip, from a time in seconds; it need not be in the set.</summary>
    public bool play(CutoutClip clip, float fromTime = 0f, Action? then = null)
    {
        currentClip = clip;
        time = clip.loop ? Mathx.repeat(fromTime, clip.duration) : Mathx.clamp(fromTime, 0f, clip.duration);
        nextEventFrame = clip.frameAt(time);
        isPlaying = true;
        generation++;
        if (then is not null)
            thenOnce(then);
        showPose();
        return true;
    }

    /// <summary>Stops where it stands, holding the frame; nothing completes.</summary>
    public void stop()
    {
        isPlaying = false;
        generation++;
    }

    /// <summary>Stops and goes back to the current clip's first frame.</summary>
    public void stopAndRewind()
    {
        stop();
        time = 0f;
        nextEventFrame = 0;
        showPose();
    }

    /// <summary>Plays on from where it stopped.</summary>
    public void resume()
    {
        if (currentClip is null || isPlaying)
            return;
        isPlaying = !(currentClip is { loop: false } c && time >= c.duration);
        generation++;
    }

    void thenOnce(Action then)
    {
        Action<SpriteAnimator, CutoutClip>? handler = null;
        handler = (_, _) =>
        {
            if (completed == handler)
                completed = null;
            then();
        };
        completed = handler;
    }

    CutoutClip? require(string clipName)
    {
        if (_clips.find(clipName) is { } clip)
            return clip;
        Log.error(
            $"The sprite animator on {entityOrNull?.path ?? "an unattached object"} has no clip \"{clipName}\" (it has {string.Join(", ", _clips.names)})"
        );
        return null;
    }

    /// <summary>Seconds short of a clip's end that count as its end, so that sixty frames of 1/60 s finish a one-second
    /// clip despite rounding.</summary>
    internal const float endTolerance = 1e-4f;

    /// <summary>Moves the clip on by a frame: raises the events of the frames entered, then, for a one-shot that has
    /// reached its end, stops and completes.</summary>
    internal void advance(float gameDelta, float realDelta)
    {
        if (!isPlaying || currentClip is not { } clip || hidden)
            return;
        var step = (realTime ? realDelta : gameDelta) * speed;
        if (step <= 0f)
            return;
        var pass = generation;
        var duration = clip.duration;
        time += step;
        if (clip.loop)
        {
            // Each run of the loop raises its remaining events, then starts the next run from frame 0.
            while (time >= duration - endTolerance)
            {
                if (!raiseUpTo(clip, clip.frames - 1, pass))
                    return;
                time = MathF.Max(0f, time - duration);
                nextEventFrame = 0;
            }
            if (raiseUpTo(clip, clip.frameAt(time), pass))
                showPose();
            return;
        }
        var ended = time >= duration - endTolerance;
        if (ended)
            time = duration;
        showPose();
        if (!raiseUpTo(clip, clip.frameAt(time), pass) || !ended)
            return;
        isPlaying = false;
        var handler = completed;
        handler?.Invoke(this, clip);
    }

    /// <summary>Raises the events of frames from the next unraised one up to a frame; false when a handler played,
    /// stopped or destroyed something that ends this pass.</summary>
    bool raiseUpTo(CutoutClip clip, int lastFrame, int pass)
    {
        while (nextEventFrame <= lastFrame)
        {
            var f = nextEventFrame++;
            if (clip.eventAt(f) is null || frameEvent is not { } handler)
                continue;
            handler(this, clip, f);
            if (generation != pass || !exists)
                return false;
        }
        return true;
    }
}
