using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The machines a level layout can place, in arena units (floor top y 0, roof y 1080, walls x ±1200). Each
/// factory gives a <see cref="Machine"/> for <see cref="LevelScenes.Layout"/>'s list; heights are of a platform's top.</summary>
public static class Machines
{
    /// <summary>Depth of the machinery, just behind the hero (z 31).</summary>
    public const float depth = 36;

    /// <summary>A divider beam across the arena at x, dropped by standing on its pads: they blink for a second, the
    /// wall drops, and it rises again only on the rhythm's beat. Without a rhythm a dropped wall stays down.</summary>
    public static Machine divider(float x, WallRhythm? rhythm = null) =>
        place($"divider at {x}", () => DividerTemplates.advanced(floorAt(x), rhythm));

    /// <summary>A divider that drops at once under the hero's foot and cannot rise while he stands there; a rhythm
    /// blinks it down and up.</summary>
    public static Machine switchDivider(float x, WallRhythm? rhythm = null) =>
        place($"switch divider at {x}", () => DividerTemplates.simple(floorAt(x), rhythm));

    /// <summary>A divider on a step switch: it drops for two seconds and comes back by itself.</summary>
    public static Machine stepDivider(float x) =>
        place($"step divider at {x}", () => DividerTemplates.step(floorAt(x)));

    /// <summary>A hovering platform that bounces when shot.</summary>
    public static Machine platform(float x, float y) =>
        place($"platform at {x}, {y}", () => PlatformTemplates.floating(new Vector3(x, y, depth), false));

    /// <summary>A brittle platform: shots wear it down, it shatters, and it comes back blinking three seconds later.</summary>
    public static Machine breakablePlatform(float x, float y) =>
        place($"breakable platform at {x}, {y}", () => PlatformTemplates.floating(new Vector3(x, y, depth), true));

    /// <summary>A lift platform at x, travelling between two heights at a speed (units a second), starting at the top.
    /// Keep its low height at 260 or more where heroes walk under it, or it crushes them.</summary>
    public static Machine movingPlatform(float x, float low, float high, float speed = 120) =>
        place(
            $"moving platform at {x}, {low}-{high}",
            () => PlatformTemplates.travelling(new Vector3(x, high, depth), low, high, speed)
        );

    /// <summary>An acid fall from a roof pipe at x: five seconds off, a second and a half of warning drips, three
    /// seconds of acid that hurts on touch.</summary>
    public static Machine acidWall(float x) => place($"acid wall at {x}", () => HazardTemplates.acidWall(floorAt(x)));

    /// <summary>A stomper over x: from the end of the countdown it drops, shakes the floor, rests and climbs back.
    /// It crushes a hero under it.</summary>
    public static Machine stomper(float x) => place($"stomper at {x}", () => HazardTemplates.stomper(floorAt(x)));

    /// <summary>Wall obstacles at the xs, rising from the floor together from the end of the countdown.</summary>
    public static Machine wallObstacles(params float[] xs) =>
        place($"wall obstacles at {string.Join(", ", xs)}", () => HazardTemplates.wallObstacles(xs, depth));

    /// <summary>A crushing hammer over an anvil at x, slamming every four seconds; <paramref name="offset"/> seconds
    /// shift its beat against other hammers.</summary>
    public static Machine hammer(float x, float offset = 0) =>
        place($"hammer at {x}", () => HazardTemplates.hammer(floorAt(x), offset));

    /// <summary>Lava spouts over a stretch of floor, centred at x, throwing fireballs that hurt and take two shots.</summary>
    public static Machine lavaSpouts(float x, float width) =>
        place(
            $"lava spouts at {x}",
            () => HazardTemplates.lavaSpouts(new Vector3(x, LevelScenes.floorTop + 60, depth - 8), width)
        );

    /// <summary>A glowing mushroom standing at x, bouncing when shot; its cap is a platform about 280 up at size 1.</summary>
    public static Machine mushroom(float x, float size = 1) =>
        place($"mushroom at {x}", () => PropTemplates.mushroom(floorAt(x), size));

    /// <summary>A nest with its base on the floor at x: it rests <paramref name="rest"/> seconds, then opens and lobs
    /// <paramref name="blobs"/> baby blobs at the hero; shot down, it grows back.</summary>
    public static Machine nest(float x, float rest = 5, int blobs = 5) =>
        place(
            $"nest at {x}",
            () =>
            {
                var nest = NestTemplate.nest.build();
                nest.localPosition = floorAt(x);
                if (nest.get<Plorv.Game.SpawnerBlob>() is { } spawner)
                {
                    spawner.spawnBlobsEveryNth = rest;
                    spawner.spawnAmount = blobs;
                }
                return nest;
            }
        );

    /// <summary>Two guard robots hovering at a height, <paramref name="distance"/> apart about x, holding a laser that
    /// hurts on touch.</summary>
    public static Machine robots(float x, float y, float distance) =>
        place($"robots at {x}, {y}", () => PropTemplates.robots(new Vector3(x, y, depth), distance));

    /// <summary>The lava-tank backdrop: two tanks <paramref name="apart"/> about x on the floor, far back, boiling over
    /// in turn.</summary>
    public static Machine lavaTanks(float x, float apart) =>
        place(
            $"lava tanks at {x}",
            () => PropTemplates.lavaTanks(new Vector3(x, LevelScenes.floorTop, backdropDepth), apart)
        );

    /// <summary>Steam vents puffing at random points of an area centred at (x, y).</summary>
    public static Machine steamVents(float x, float y, float width, float height) =>
        place(
            $"steam vents at {x}, {y}",
            () => PropTemplates.steamVents(new Vector3(x, y, depth + 10), new Vector2(width, height))
        );

    /// <summary>Depth of the backdrop props, in front of the arena's back wall and its detail.</summary>
    public const float backdropDepth = 270;

    /// <summary>The elevator stage for an arena centred on x 0 with its walls at ±wallX: from the end of the countdown
    /// the shaft streams past, and steam jets on both walls puff at heroes riding platforms near them.</summary>
    public static Machine elevator(float wallX = LevelScenes.wallInside) =>
        place("elevator", () => ElevatorTemplates.elevator(wallX));

    static Vector3 floorAt(float x) => new(x, LevelScenes.floorTop, depth);

    static Machine place(string name, Func<Entity> build) => new(name, scene => scene.add(build()));
}
