using System.Runtime.CompilerServices;
using Plorv.Engine;

namespace Plorv.Workbench;

/// <summary>What a player learns of the walking boss by watching it. Its gravity grows through each hop, so three
/// sights cannot tell how it falls; but it hops on a steady beat, so the moment it last landed and the length and the
/// height of its hops tell when and where it comes down next. A hop is timed from the lowest point between a fall and
/// a climb; while the boss hangs still (frozen) its beat stops too.</summary>
public static class HopWatch
{
    /// <summary>What a hop of a calm boss takes and how high its middle climbs, until two landings have been seen.</summary>
    const float firstSeconds = 1.1f,
        firstHeight = 420;

    /// <summary>Hops that are not hops: a drop from the roof, or a landing read twice.</summary>
    const float shortest = 0.5f,
        longest = 2,
        lowest = 150;

    sealed class Watched
    {
        public float y;
        public long frame = -1;
        public bool falling;
        public long landedAt = -1;
        public float landedY;
        public float top;
        public float seconds = firstSeconds;
        public float height = firstHeight;
        public int stillFrames;
    }

    static readonly ConditionalWeakTable<Entity, Watched> watched = [];

    /// <summary>Follows <paramref name="which"/>, whose middle is at height <paramref name="y"/> in
    /// <paramref name="frame"/>; its hop as known by then, or null before it has landed once.</summary>
    public static Sight.Hop? see(Entity which, float y, long frame)
    {
        var w = watched.GetValue(which, _ => new Watched { y = y, frame = frame });
        if (frame > w.frame)
            follow(w, y, frame);
        return w.landedAt < 0 ? null : new Sight.Hop(which, w.landedAt, w.landedY, w.seconds, w.height);
    }

    static void follow(Watched w, float y, long frame)
    {
        if (y < w.y)
            w.falling = true;
        else if (y > w.y && w.falling)
            landed(w);
        stopTheClockWhileStill(w, y == w.y);
        w.top = MathF.Max(w.top, y);
        w.y = y;
        w.frame = frame;
    }

    /// <summary>Physics steps 50 times a second, so a single frame without a move is common; a boss that hangs still
    /// for longer (in ice) keeps its hop's clock stopped.</summary>
    static void stopTheClockWhileStill(Watched w, bool still)
    {
        w.stillFrames = still ? w.stillFrames + 1 : 0;
        if (w.landedAt >= 0 && w.stillFrames >= 2)
            w.landedAt += w.stillFrames == 2 ? 2 : 1;
    }

    static void landed(Watched w)
    {
        var seconds = (w.frame - w.landedAt) / 60f;
        if (w.landedAt >= 0 && seconds is > shortest and < longest)
            w.seconds = seconds;
        if (w.landedAt >= 0 && w.top - w.y > lowest)
            w.height = w.top - w.y;
        w.landedAt = w.frame;
        w.landedY = w.y;
        w.top = w.y;
        w.falling = false;
    }
}
