/*
 * Puts one platform at a time into a MachineRig and checks it after set stretches of simulated
 * time. Shots are placed by hand 20 below the platform's position and touch it on the next physics
 * step, so a hit shows after a single step. Disposing the rig throws when a warning was logged,
 * which makes a quiet log a condition of each test here.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Machinery;

/// <summary>The platforms: the lift platform's travel and rests, and the floating platform's bounce, wear, break and return.</summary>
public class PlatformTests
{
    [Fact]
    public void a_travelling_platform_goes_down_rests_at_the_bottom_then_climbs_to_the_top_and_rests_again()
    {
        var root = PlatformTemplates.travelling(new Vector3(0, 600, Machines.depth), 300, 600, 100);
        using var rig = MachineRig.with(root);
        rig.seconds(1);
        Assert.Equal(500, root.position.Y, 5);
        rig.seconds(2.2f);
        // At 100 a second the 300 down take three seconds, so at 3.2 it is resting. Still at 300
        // at 4.5 seconds and near 400 at 5.5, it rests for about a second and a half; the climb
        // ends near 7.5, before the last check at 8.5.
        Assert.Equal(300, root.position.Y, 0.01f);
        Assert.False(root.get<PlatformMover>()!.canMove);
        rig.seconds(1.3f);
        Assert.Equal(300, root.position.Y, 0.01f);
        rig.seconds(1);
        Assert.InRange(root.position.Y, 380, 420);
        rig.seconds(3);
        Assert.Equal(600, root.position.Y, 0.01f);
    }

    static (MachineRig rig, FloatingPlatformBehaviour platform) floating(bool breakable)
    {
        var root = PlatformTemplates.floating(new Vector3(0, 400, Machines.depth), breakable);
        return (MachineRig.with(root), root.get<FloatingPlatformBehaviour>()!);
    }

    [Fact]
    public void a_shot_knocks_the_picture_up_and_a_solid_platform_never_wears()
    {
        var (rig, platform) = floating(false);
        using var _ = rig;
        rig.shot(new Vector3(0, 380, 0), 5);
        rig.world.step();
        Assert.InRange(platform.spriteMover.localPosition.Y, platform.maxPush * 0.8f, platform.maxPush);
        rig.seconds(0.2f);
        Assert.Equal(0, platform.spriteMover.localPosition.Y, 0.01f);
        Assert.Equal(platform.energyLevel, platform.currentEnergyLevel);
    }

    /// <summary>
    /// With null the rig adds no BulletBehaviour to the shot, so there is no damage to read and the
    /// hit costs a flat 1.
    /// </summary>
    [Theory]
    [InlineData(null, 1f)]
    [InlineData(5f, 5f)]
    public void a_hit_on_a_breakable_platform_costs_the_shots_damage_or_one_without_a_projectile(
        float? damage,
        float cost
    )
    {
        var (rig, platform) = floating(true);
        using var _ = rig;
        rig.shot(new Vector3(0, 380, 0), damage);
        rig.world.step();
        Assert.Equal(platform.energyLevel - cost, platform.currentEnergyLevel);
    }

    [Fact]
    public void a_worn_out_platform_shatters_and_comes_back_whole_after_its_blinking_return()
    {
        var (rig, platform) = floating(true);
        using var _ = rig;
        var collider = platform.get<Collider>()!;
        // With 3 left, a single shot of 5 is enough to break it.
        platform.currentEnergyLevel = 3;
        var shot = rig.shot(new Vector3(0, 380, 0), 5);
        rig.world.step();
        // Taken away so that the shot does not lie in the platform when its collider returns; the
        // last checks expect full energy.
        shot.localPosition = new Vector3(5000, 0, 0);
        Assert.False(platform.spriteAnim.entity.activeSelf);
        Assert.False(collider.enabled);
        var effects = rig.world.pools[Pools.effects].spawnedCopies.Select(e => e.name).ToList();
        Assert.Contains("platformShatter", effects);
        Assert.Contains("platformDust", effects);

        // Picture and collider return separately: 2.1 seconds after the break the sprite shows
        // while the collider is still off, and by 3.1 both are back.
        rig.seconds(2.1f);
        Assert.True(platform.spriteAnim.entity.activeSelf, "it blinks back in its last second");
        Assert.False(collider.enabled);
        rig.seconds(1);
        Assert.True(collider.enabled);
        Assert.Equal(platform.energyLevel, platform.currentEnergyLevel);
        Assert.Equal(1, platform.spriteAnim.renderer!.color.a, 0.001f);
    }
}
