/*
 * Runs the elevator stage in a MachineRig and checks its controller, the streaming floor piece,
 * and the side jets with the trigger that sets them off. The countdown gate starts the ride, and
 * closing and opening it again must not start a second one. The trigger draws a new side, offset
 * and stretch whenever it wraps to the top, and a jet answers when the trigger's box touches it on
 * the drawn side. Because the draws are random, the jet tests take the trigger over and set its
 * side and position by hand.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Machinery;

/// <summary>The elevator stage: its ride starts once at the countdown's end, the shaft streams, and the side jets puff
/// when the streaming trigger passes them on its side.</summary>
public class ElevatorTests
{
    [Fact]
    public void the_ride_starts_once_when_the_countdown_ends_and_the_shaft_streams_from_then_on()
    {
        var stage = ElevatorTemplates.elevator(LevelScenes.wallInside);
        using var rig = MachineRig.with([.. MachineRig.levelFrame(), stage]);
        var lift = stage.get<ElevatorController>()!;
        var shaft = stage.find("shaftWall")!.get<UVTextureMover>()!;
        // A second with the countdown still closed shows that the stage waits for it.
        rig.seconds(1);
        Assert.False(lift.isAnimated);
        Assert.False(shaft.enabled);
        Assert.False(lift.sideSteams!.activeSelf);
        Assert.False(stage.find("storeys")!.activeSelf);

        MachineRig.openCountdown();
        rig.world.step();
        Assert.True(lift.isAnimated);
        Assert.True(MachineRig.shaking);
        Assert.True(lift.elevatorAnim!.enabled);
        Assert.All(lift.allStageAnimations, a => Assert.True(a.isPlaying));
        Assert.True(lift.smokeSteams!.activeSelf);
        Assert.True(lift.sideSteams.activeSelf);
        Assert.True(stage.find("storeys")!.activeSelf);
        // The number of sounds is noted right after the start. If the second opening began the
        // ride again, its sounds would raise that number.
        var sounds = rig.world.pools[Pools.soundsSFX].spawnedCount;

        NotificationManager.Instance!.countDownHasFinished = false;
        rig.world.step();
        MachineRig.openCountdown();
        rig.seconds(1);
        Assert.Equal(sounds, rig.world.pools[Pools.soundsSFX].spawnedCount);
        // The wall's texture offset keeps growing after the start, which is what makes the shaft
        // appear to move.
        Assert.True(shaft.currentOffset.Y > 0.2f);
    }

    [Fact]
    public void a_floor_piece_streams_down_and_comes_back_in_at_the_top_somewhere_across()
    {
        var floor = new Entity("floor", new ElevatorMovingFloor()) { localPosition = new Vector3(0, -400, 0) };
        using var rig = MachineRig.with(floor);
        // From -400 the piece drops out at the bottom and wraps within half a second. Its height
        // is then predictable within a narrow band, but its X is drawn at random, so the test
        // accepts the whole width.
        rig.seconds(0.5f);
        Assert.InRange(floor.position.Y, 1430, 1470);
        Assert.InRange(floor.position.X, -700, 700);
        Assert.Equal(0, floor.position.Z);
    }

    /// <summary>
    /// Returns a running stage with one jet from each side at the same height and one trigger under
    /// the test's control. The rig comes back open, so the caller has to dispose it.
    /// </summary>
    static (
        MachineRig rig,
        ElevatorSideSteamers left,
        ElevatorSideSteamers right,
        ElevatorSideSteamActivator trigger
    ) jets()
    {
        var stage = ElevatorTemplates.elevator(LevelScenes.wallInside);
        var rig = MachineRig.with([.. MachineRig.levelFrame(), stage]);
        MachineRig.openCountdown();
        rig.world.step();
        var all = stage.getAllInChildren<ElevatorSideSteamers>();
        var low = ElevatorTemplates.jetHeights[0];
        var left = all.First(j => j.entity.position.X < 0 && j.entity.position.Y == low);
        var right = all.First(j => j.entity.position.X > 0 && j.entity.position.Y == low);
        // The triggers are parked far above the jets so that none sets off a jet before the test
        // wants it.
        foreach (var a in stage.getAllInChildren<ElevatorSideSteamActivator>())
            a.entity.localPosition = new Vector3(0, 3000, 0);
        var trigger = stage.getInChildren<ElevatorSideSteamActivator>()!;
        // At speed 0 the trigger stays where the test puts it, and the wide scale makes its box
        // reach the jets from the centre line.
        trigger.speed = 0;
        trigger.scalerObj.localScale = new Vector3(20, 1, 1);
        return (rig, left, right, trigger);
    }

    [Fact]
    public void the_streaming_trigger_comes_back_at_the_centre_with_a_new_stretch_offset_and_side_each_time()
    {
        var scaler = new Entity("scaler", new BoxCollider { size = new Vector3(200, 60, 1), isTrigger = true });
        var trigger = new ElevatorSideSteamActivator { scalerObj = scaler };
        var root = new Entity("trigger", trigger) { localPosition = new Vector3(300, -490, 0) };
        root.addChild(scaler);
        using var rig = MachineRig.with(root);
        var sides = new HashSet<int>();
        for (var pass = 0; pass < 12; pass++)
        {
            // Just above the wrap point, one step carries the trigger over the edge. The X of 300
            // is there to show that it returns to the centre.
            root.position = new Vector3(300, -499, 0);
            rig.world.step();
            Assert.Equal(0, root.position.X);
            Assert.InRange(root.position.Y, 1490, 1500);
            Assert.InRange(scaler.localPosition.X, trigger.minXPos, trigger.maxXPos);
            Assert.InRange(scaler.localScale.X, trigger.minScale, trigger.maxScale);
            sides.Add(trigger.randSide);
        }
        // Twelve passes are enough in practice for both sides to be drawn, and no third value may
        // appear.
        Assert.Equal([0, 1], sides.Order());
    }

    /// <summary>
    /// Side 0 belongs to the jets at negative X and side 1 to those at positive X.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    public void the_streaming_trigger_fires_only_the_jets_on_its_side(int side, bool leftFires, bool rightFires)
    {
        var (rig, left, right, trigger) = jets();
        using var _ = rig;
        trigger.randSide = side;
        trigger.entity.position = new Vector3(0, ElevatorTemplates.jetHeights[0], 0);
        rig.world.step();
        Assert.Equal(leftFires, left.steamAnim.entity.activeSelf);
        Assert.Equal(rightFires, right.steamAnim.entity.activeSelf);
    }

    [Fact]
    public void a_puff_widens_its_hit_box_until_its_clip_ends_and_under_the_freeze_only_the_frozen_puff_shows()
    {
        var (rig, left, _, _) = jets();
        using var __ = rig;
        var box = left.triggerColl.entity;
        left.turnOn();
        rig.seconds(0.25f);
        // The hit box grows along with the steam, so it is over three times its width a quarter of
        // a second in. Once the clip ends it must be back at one, or the next puff would start too
        // wide.
        Assert.Equal(3.15f, box.localScale.X, 0.01f);
        rig.seconds(0.5f);
        Assert.Equal(Vector3.One, box.localScale);
        Assert.False(left.steamAnim.entity.activeSelf);

        // The jet learns of the freeze from the level, so a LevelManager with the flag set is all
        // that the second half needs.
        rig.world.add(new Entity("level", new LevelManager { freezeIsOn = true }));
        left.turnOn();
        rig.seconds(0.25f);
        Assert.True(left.steamAnimFreeze.entity.activeSelf);
        Assert.False(left.steamAnim.entity.activeSelf);
        // A frozen puff is harmless in width: its hit box does not grow.
        Assert.Equal(Vector3.One, box.localScale);
        rig.seconds(0.5f);
        Assert.False(left.steamAnimFreeze.entity.activeSelf);
    }

    [Fact]
    public void a_jet_standing_on_the_centre_line_never_fires()
    {
        var (rig, left, _, trigger) = jets();
        using var _ = rig;
        // At X = 0 the jet lies on neither side, so neither drawn side matches it.
        left.entity.position = left.entity.position with { X = 0 };
        foreach (var side in new[] { 0, 1 })
        {
            trigger.randSide = side;
            trigger.entity.position = new Vector3(0, ElevatorTemplates.jetHeights[0], 0);
            rig.world.step();
            Assert.False(left.steamAnim.entity.activeSelf);
            // Moving the trigger away ends the contact, so the second side is tried with a fresh
            // one.
            trigger.entity.position = new Vector3(0, 3000, 0);
            rig.world.step();
        }
    }
}
