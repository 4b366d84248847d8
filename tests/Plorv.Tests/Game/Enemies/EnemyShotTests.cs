/*
 * Sends a worm's spit up through a floating platform and checks the platform's wear and whether
 * the spit still moves. The two flags set on the shot decide the outcome, one for damage and one
 * for stopping.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Level.Machinery;

namespace Plorv.Tests.Game.Enemies;

/// <summary>Enemy shots against the arena's floating platforms.</summary>
public class EnemyShotTests
{
    /// <summary>
    /// Damage and stopping are separate: with both flags on, the platform still loses 1 but the
    /// spit ends there.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, true)]
    [InlineData(false, false, 0, true)]
    [InlineData(true, true, 1, false)]
    public void a_spit_that_breaks_platforms_wears_each_one_it_crosses_and_stops_only_where_it_collides(
        bool canDestroyPlatform,
        bool canCollideWithPlatform,
        float wear,
        bool fliesOn
    )
    {
        var root = PlatformTemplates.floating(new Vector3(0, 400, Machines.depth), true);
        using var rig = MachineRig.with(root);
        var platform = root.get<FloatingPlatformBehaviour>()!;
        var spit = rig.world.add(WormTemplates.spit.build());
        // Starts 200 units directly below the platform and at the same depth, so a straight upward
        // shot has to meet it.
        spit.localPosition = new Vector3(0, 200, Machines.depth);
        var shot = spit.get<EnemyBullet_SimpleProjectile>()!;
        shot.canDestroyPlatform = canDestroyPlatform;
        shot.canCollideWithPlatform = canCollideWithPlatform;
        rig.world.step();
        shot.Initialize(Vector3.UnitY, 1, 600);

        rig.seconds(0.6f);

        Assert.Equal(platform.energyLevel - wear, platform.currentEnergyLevel);
        Assert.Equal(fliesOn, shot.currentSpeed > 0);
    }
}
