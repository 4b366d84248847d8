using System.Diagnostics;
using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>A level played without drawing, as fast as the machine allows: the dialogue and the mission box are
/// passed with Return, then the hero holds fire and runs from wall to wall. It measures the simulation's speed against
/// real time, the bytes the main thread allocates per frame, and the full collections during the level.</summary>
public sealed class SteadyPlay(HeadlessGame game)
{
    /// <summary>Frames the hero runs one way before he turns.</summary>
    const int turnFrames = 90;

    /// <summary>Longest wait for play to begin (dialogue, countdown), in frames.</summary>
    const int startLimitFrames = 60 * 60;

    /// <summary>Half a second between presses: the mission box's OK starts its move out again at each press.</summary>
    const int pressFrames = 30;

    readonly KeyHands hands = new(game.world);

    World world => game.world;

    /// <summary>Steps until the level is in play; false if it never got there.</summary>
    public bool reachPlay()
    {
        for (var frame = 0; frame < startLimitFrames; frame++)
        {
            if (screen is State_GUI_updateGUI)
            {
                hands.hold(Key.enter, false);
                return true;
            }
            if (frame % pressFrames == 0)
                hands.hold(Key.enter, !hands.isDown(Key.enter));
            world.run(1);
        }
        return false;
    }

    /// <summary>Plays up to <paramref name="frames"/> frames, or until the level leaves play, and adds the figures.</summary>
    public void measure(int frames, BenchFigures figures)
    {
        var keys = LevelManager.Instance?.zovadCtrlScript is { } hero ? HeroKeys.of(hero) : null;
        if (keys is not null)
            hands.hold(keys.fire, true);
        var fullCollections = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        var played = 0;
        while (played < frames && screen is State_GUI_updateGUI)
        {
            if (keys is not null)
            {
                var right = played / turnFrames % 2 == 0;
                hands.hold(keys.right, right);
                hands.hold(keys.left, !right);
            }
            world.run(1);
            played++;
        }
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        hands.releaseAll();
        figures.add("simSpeed", played * Clock.frameLength / clock.Elapsed.TotalSeconds);
        figures.add("playedSeconds", played * Clock.frameLength);
        figures.add("bytesPerFrame", played == 0 ? 0 : (double)bytes / played);
        figures.add("fullCollections", GC.CollectionCount(2) - fullCollections);
    }

    static object? screen => UIManager.Instance?.fsmManager?.currentState;
}
