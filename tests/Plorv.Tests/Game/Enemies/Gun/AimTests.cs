using Plorv.Game;

namespace Plorv.Tests.Game.Enemies.Gun;

/// <summary>The aim-only companion of a gun: towards the hero, held within its range of the enemy, or straight up.</summary>
public sealed class AimTests
{
    public static TheoryData<float, bool, float, float> aims =>
        new()
        {
            // hero x, aim upwards, then the point aimed at: x, y.
            { 200, false, 200, 75 },
            { 2000, false, 300, 75 },
            { -2000, false, -300, 75 },
            { 200, true, 200, 500 },
        };

    [Theory]
    [MemberData(nameof(aims))]
    public void the_aim_follows_the_hero_held_within_its_range_of_the_enemy(
        float heroX,
        bool upwards,
        float aimX,
        float aimY
    )
    {
        var world = World.reset();
        world.add(new Entity("hero") { tag = "Player", localPosition = new Vector3(heroX, 0, 0) });
        var gun = world.add(
            new Entity("gun", new TriggeredSpawnerSettings { aimUpwards = upwards })
            {
                localPosition = new Vector3(0, 300, 0),
            }
        );
        world.step();
        var expected = Vector3.Normalize(new Vector3(aimX, aimY - 300, 0));
        Assert.Equal(expected.X, gun.forward.X, 3);
        Assert.Equal(expected.Y, gun.forward.Y, 3);
    }
}
