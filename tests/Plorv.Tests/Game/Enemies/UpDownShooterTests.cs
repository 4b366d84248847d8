/*
 * Launches the shooting blob in a blob arena and steps the world until its bounce state, rise or
 * shots reach a wanted point. The helper until does the waiting, and shotBlobs counts what the
 * guns have fired. The tests follow two values: currentLerpValueY, the progress of the rise, and
 * hasShotBullets, the state's mark that this arc has fired. Each test first waits for the bouncing
 * state, because the blob is launched before it has touched the ground.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

/// <summary>The up-down shooting blob: after each ground bounce it rises straight and, just past half its rise, fires
/// one blob from each of its two apex guns.</summary>
public class UpDownShooterTests
{
    const string kind = "Enemy_BouncingBlob_upDown_shootBlobs";

    /// <summary>
    /// Checks before each step and once more after the last, so a condition that already holds
    /// costs no step. At 60 steps a second, a limit of 6 seconds allows 360 steps.
    /// </summary>
    static bool until(BlobArena arena, Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds * 60 && !condition(); i++)
            arena.world.step();
        return condition();
    }

    /// <summary>
    /// The guns fire plain bouncing blobs, told from the shooter by reference and by name. Only
    /// live ones count, so a shot that has gone lowers the number.
    /// </summary>
    static int shotBlobs(BlobArena arena, Enemy_BouncingBlob_Base shooter) =>
        arena.liveBlobs.Count(b => b != shooter && b.entity.name == "Enemy_BouncingBlob");

    [Fact]
    public void every_bounce_starts_a_straight_rise_that_fires_both_guns_once_past_half_way()
    {
        using var arena = new BlobArena();
        arena.hero();
        var shooter = arena.launch(kind, 1, new Vector3(300, 400, 0), Vector3.UnitY);
        var machine = shooter.fsmManagerScript!;

        Assert.True(until(arena, () => machine.isIn<State_Blob_isBouncing_upDown_shoot>(), 6));
        var bounceX = shooter.entity.position.X;
        Assert.Equal(0, shotBlobs(arena, shooter));
        // Stops at the first step at or past half way, where nothing may have been fired yet; the
        // shots must come later, above 0.52.
        Assert.True(until(arena, () => shooter.currentLerpValueY >= 0.5f, 3));
        Assert.Equal(0, shotBlobs(arena, shooter));
        Assert.True(until(arena, () => shotBlobs(arena, shooter) > 0, 1));
        Assert.True(shooter.currentLerpValueY > 0.52f);
        // The wait ended at the first shot seen, so a count of 2 means both guns fired in the same
        // step.
        Assert.Equal(2, shotBlobs(arena, shooter));
        Assert.Equal(bounceX, shooter.entity.position.X, 1f);

        // The next arc fires again, once.
        var state = (State_Blob_isBouncing_upDown_shoot)machine.currentState!;
        // The same state object serves the next arc, and its flag going back to false marks the
        // start of that arc.
        Assert.True(until(arena, () => !state.hasShotBullets, 6));
        Assert.True(until(arena, () => state.hasShotBullets, 6));
        // Half a second more gives a surplus shot time to show; two arcs with two guns make 4.
        arena.world.runSeconds(0.5f);
        Assert.Equal(4, shotBlobs(arena, shooter));
    }

    [Fact]
    public void a_shooter_frozen_mid_rise_keeps_its_arc_and_after_the_thaw_fires_no_second_time()
    {
        using var arena = new BlobArena();
        arena.hero();
        var shooter = arena.launch(kind, 1, new Vector3(300, 400, 0), Vector3.UnitY);
        var machine = shooter.fsmManagerScript!;
        Assert.True(until(arena, () => machine.isIn<State_Blob_isBouncing_upDown_shoot>(), 6));
        Assert.True(until(arena, () => shotBlobs(arena, shooter) == 2, 3));
        var state = (State_Blob_isBouncing_upDown_shoot)machine.currentState!;
        var lerp = shooter.currentLerpValueY;

        arena.level.freezeIsOn = true;
        // No step runs between reading the progress and freezing, so the stored value can be
        // compared exactly.
        state.setToFreeze();
        Assert.True(machine.isIn<State_Blob_isFrozen>());
        Assert.Equal(lerp, state.frozenAtLerpValue);
        arena.world.runSeconds(1);
        Assert.Equal(lerp, shooter.currentLerpValueY, 0.001f);

        arena.level.freezeIsOn = false;
        arena.world.runSeconds(0.1f);
        Assert.True(machine.isIn<State_Blob_isBouncing_upDown_shoot>());
        Assert.True(state.hasShotBullets);
        // A rise begun afresh would fall below the stored progress; the upper bound allows for the
        // few steps walked since the thaw.
        Assert.InRange(shooter.currentLerpValueY, lerp, lerp + 0.2f);
        Assert.True(until(arena, () => shooter.currentLerpValueY >= 1, 3));
        Assert.Equal(2, shotBlobs(arena, shooter));
    }

    [Fact]
    public void a_frame_event_of_its_bounce_clip_brings_back_the_idle_pose()
    {
        using var arena = new BlobArena();
        arena.hero();
        var shooter = arena.launch(kind, 1, new Vector3(300, 400, 0), Vector3.UnitY);
        var machine = shooter.fsmManagerScript!;
        Assert.True(until(arena, () => machine.isIn<State_Blob_isBouncing_upDown_shoot>(), 6));
        var animator = shooter.animator!;
        var handler = animator.frameEvent!;
        // Without this check the last assertion would also pass if the idle clip had been playing
        // all along.
        Assert.NotEqual("BouncingBlob_Stage4_Idle", animator.clipName);

        // The handler is called directly, so the result does not hang on when playback reaches the
        // event.
        handler(animator, animator.currentClip!, 2);

        Assert.Equal("BouncingBlob_Stage4_Idle", animator.clipName);
    }
}
