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

    /// <summary>A lift platform at x, travelling between two heights at a speed (units a second), starting at the top.</summary>
    public static Machine movingPlatform(float x, float low, float high, float speed = 120) =>
        place(
            $"moving platform at {x}, {low}-{high}",
            () => PlatformTemplates.travelling(new Vector3(x, high, depth), low, high, speed)
        );

    static Vector3 floorAt(float x) => new(x, LevelScenes.floorTop, depth);

    static Machine place(string name, Func<Entity> build) => new(name, scene => scene.add(build()));
}
