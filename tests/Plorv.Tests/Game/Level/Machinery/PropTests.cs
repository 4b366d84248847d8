/*
 * Runs each prop alone in a MachineRig and reads its state at chosen moments. The mushroom and the
 * robots are checked step by step, because they answer a hit or a changed field on the next step;
 * the lava tanks and steam vents run on timers, so their tests follow a timeline in which each
 * wait adds to the ones before. Disposing the rig also fails a test that logged a warning.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Machinery;

/// <summary>The arena props: the mushroom's bounce, the robots' beam, the lava tanks' turns and the steam vents.</summary>
public class PropTests
{
    [Fact]
    public void a_shot_bounces_the_mushroom_and_a_hit_during_the_bounce_starts_it_over_then_its_sway_resumes()
    {
        var root = PropTemplates.mushroom(new Vector3(0, 0, Machines.depth), 1);
        using var rig = MachineRig.with(root);
        var hit = root.getInChildren<MushRoomBulletHit>()!;
        var bounce = root.find("bounce")!;
        var shot = rig.shot(new Vector3(0, 250, 0));
        rig.world.step();
        Assert.InRange(bounce.localPosition.Y, hit.maxPush * 0.8f, hit.maxPush);
        Assert.False(hit.animCtrl.isPlaying);
        rig.world.step();
        var lower = bounce.localPosition.Y;
        Assert.True(lower < hit.maxPush);

        // The first shot leaves and a step passes, so the next hit can only come from the new
        // shot. The bounce sinks with each step, so without a restart it would now be below the
        // height kept in lower.
        shot.localPosition = new Vector3(5000, 0, 0);
        rig.world.step();
        rig.shot(new Vector3(0, 250, 0));
        rig.world.step();
        Assert.True(bounce.localPosition.Y > lower, "the second hit starts the bounce from the top");

        rig.seconds(0.2f);
        Assert.Equal(0, bounce.localPosition.Y, 0.01f);
        Assert.True(hit.animCtrl.isPlayingClip(PropTemplates.swayClip));
    }

    [Fact]
    public void the_robots_hold_their_beam_between_them_and_with_one_switched_off_the_beam_and_muzzles_go()
    {
        var root = PropTemplates.robots(new Vector3(100, 600, Machines.depth), 400);
        using var rig = MachineRig.with(root);
        var robots = root.get<RobotBehaviour>()!;
        rig.world.step();
        // The robots stand half the distance to either side of the root: 100 - 200 = -100 and 100
        // + 200 = 300. The beam's collider spans the full 400.
        Assert.Equal(-100, robots.leftRobot.position.X, 0.01f);
        Assert.Equal(300, robots.rightRobot.position.X, 0.01f);
        Assert.Equal(400, robots.centerLaser.get<BoxCollider>()!.size.X, 0.01f);
        Assert.True(robots.centerLaser.activeSelf);

        robots.leftRobotActive = false;
        // At distance 0 both robots fall on the root's x of 100. One robot off is enough to take
        // the beam and both muzzles away, even the muzzle of the robot still running.
        robots.centerDistance = 0;
        rig.world.step();
        Assert.False(robots.leftRobot.activeSelf);
        Assert.False(robots.centerLaser.activeSelf);
        Assert.False(robots.leftSideMuzzle!.activeSelf);
        Assert.False(robots.rightSideMuzzle!.activeSelf);
        Assert.Equal(100, robots.rightRobot.position.X, 0.01f);
        Assert.Equal(0, robots.centerLaser.get<BoxCollider>()!.size.X, 0.01f);
    }

    [Fact]
    public void the_lava_tanks_boil_over_right_first_then_left_every_four_point_two_seconds()
    {
        var root = PropTemplates.lavaTanks(new Vector3(0, 0, Machines.backdropDepth), 800);
        using var rig = MachineRig.with(root);
        var tanks = root.get<Floor_04Behaviour>()!;
        // The waits add up: the right tank boils at 2.1 seconds, its lighting is on at 2.8, the
        // boil is over at 3.4 and the lighting out at 4.3, where activeSide is -1 between turns.
        // The left tank then boils at 6.4 and is lit at 7.1.
        rig.seconds(2.1f);
        Assert.True(tanks.lavaTankAnimRight.entity.activeSelf);
        Assert.False(tanks.lavaTankAnimLeft.entity.activeSelf);
        rig.seconds(0.7f);
        Assert.True(tanks.rightLighting.entity.activeSelf);
        rig.seconds(0.6f);
        Assert.False(tanks.lavaTankAnimRight.entity.activeSelf, "the boil ends with its clip");
        rig.seconds(0.9f);
        Assert.False(tanks.rightLighting.entity.activeSelf);
        Assert.Equal(-1, tanks.activeSide);
        rig.seconds(2.1f);
        Assert.True(tanks.lavaTankAnimLeft.entity.activeSelf);
        rig.seconds(0.7f);
        Assert.True(tanks.leftLighting.entity.activeSelf);
    }

    [Fact]
    public void steam_vents_puff_inside_their_area_now_and_then_and_the_puffs_end_themselves()
    {
        var root = PropTemplates.steamVents(new Vector3(0, 1000, Machines.depth), new Vector2(800, 40));
        using var rig = MachineRig.with(root);
        var effects = rig.world.pools[Pools.effects];
        rig.seconds(1.9f);
        Assert.Equal(0, effects.spawnedCount);
        var seen = 0;
        // These 1800 steps are thirty seconds at sixty steps a second. The area is centred on (0,
        // 1000), so its 800 by 40 gives x from -400 to 400 and y from 980 to 1020.
        for (var i = 0; i < 60 * 30; i++)
        {
            rig.world.step();
            foreach (var puff in effects.spawnedCopies)
            {
                Assert.InRange(puff.position.X, -400, 400);
                Assert.InRange(puff.position.Y, 980, 1020);
            }
            seen = Math.Max(seen, effects.spawnedCount);
        }
        // The lower bound matters: with no puff seen, the position checks in the loop would have
        // passed without testing anything.
        Assert.InRange(seen, 1, 2);
        rig.seconds(6);
        Assert.InRange(effects.spawnedCount, 0, 1);
    }
}
