using Plorv.Content.DevTools;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>What the bot does in the sandbox beyond fighting: it presses every key of the sandbox's list in turn, each
/// once the hall is clear or after a wait, and the attempt ends once the last drop has been fought off or has had
/// half a minute. A hero lost on the way comes back with the hall's own reload.</summary>
public sealed class SandboxPlay
{
    /// <summary>A key is pressed once fewer enemies than this are about, a second after the last at the soonest and
    /// fifteen seconds after it at the latest.</summary>
    const int crowd = 1;
    const int framesBetweenKeys = 60,
        longestWait = 900;

    /// <summary>After the last key the hall is given this long to clear.</summary>
    const int framesToClear = 1800;

    /// <summary>The drops: every blob kind, the boss, the worm, the pick-ups, the crate and the gore.</summary>
    static readonly Key[] keys =
    [
        .. SandboxScene.blobKeys,
        SandboxScene.bossKey,
        SandboxScene.wormKey,
        Key.t,
        Key.q,
        Key.c,
        Key.e,
        Key.r,
        Key.s,
        Key.o,
        Key.b,
    ];

    int next;
    int lastPressAt = -framesBetweenKeys;
    Key? held;

    public static bool isSandbox(World world) => world.scenes.active?.name == SandboxScene.name;

    /// <summary>Keys pressed so far.</summary>
    public int pressed => next;

    /// <summary>Every key has been pressed and the hall is clear, or has had its time to clear.</summary>
    public bool isDone(World world, int frame) =>
        next == keys.Length && (enemies(world) == 0 || frame - lastPressAt >= framesToClear);

    /// <summary>Once a frame during play: a held key is let go the frame after, as a tap.</summary>
    public void act(World world, KeyHands hands, int frame)
    {
        if (held is { } key)
        {
            hands.hold(key, false);
            held = null;
            return;
        }
        var since = frame - lastPressAt;
        if (next == keys.Length || since < framesBetweenKeys || (enemies(world) >= crowd && since < longestWait))
            return;
        held = keys[next++];
        hands.hold(held.Value, true);
        lastPressAt = frame;
    }

    static int enemies(World world) => world.findAllWithTag("enemy").Count;
}
