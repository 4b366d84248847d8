using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The platforms: the hovering one that bounces when shot, the brittle one that shatters and comes back, and
/// the lift platform travelling between two heights. Each is tagged "platform", its walkable top at its origin.</summary>
public static class PlatformTemplates
{
    static readonly Vector3 slabSize = new(360, 40, 1);
    static readonly Vector3 liftSize = new(320, 40, 1);

    /// <summary>Shots it takes to break a brittle platform with the machine gun.</summary>
    const float brittleStrength = 25;

    public static readonly Template shatter = effect("platformShatter", PlatformArt.shardsArt, PlatformArt.shatterClip);
    public static readonly Template dust = effect("platformDust", PlatformArt.dustArt, PlatformArt.dustClip);

    public static Entity floating(Vector3 top, bool breakable)
    {
        var art = breakable ? PlatformArt.breakable : PlatformArt.floating;
        var clip = breakable ? PlatformArt.brittleClip : PlatformArt.hoverClip;
        var picture = new Entity("picture", new SpriteRenderer(), new SpriteAnimator(art) { defaultClipName = clip });
        var mover = new Entity("spriteMover");
        mover.addChild(picture);
        var root = new Entity(
            breakable ? "breakablePlatform" : "floatingPlatform",
            new BoxCollider { size = slabSize, center = new Vector3(0, -slabSize.Y / 2, 0) }
        )
        {
            tag = "platform",
            localPosition = top,
        };
        root.addChild(mover);
        root.add(
            new FloatingPlatformBehaviour
            {
                spriteMover = mover,
                spriteAnim = picture.get<SpriteAnimator>()!,
                isDestructible = breakable,
                energyLevel = brittleStrength,
                despawnEffect = breakable ? shatter : null,
                despawnEffectSmoke = breakable ? dust : null,
                shatterSFX = breakable ? MachinerySounds.platformShatterSFX : null,
            }
        );
        return root;
    }

    /// <summary>A lift platform going down from its top height to its low one and back, resting at each.</summary>
    public static Entity travelling(Vector3 start, float low, float high, float speed)
    {
        var root = new Entity(
            "movingPlatform",
            new BoxCollider { size = liftSize, center = new Vector3(0, -liftSize.Y / 2, 0) },
            new PlatformMover
            {
                minHeight = low,
                maxHeight = high,
                moveSpeed = speed,
                holdTime = 1.5f,
            }
        )
        {
            tag = "platform",
            localPosition = start,
        };
        root.addChild(
            new Entity(
                "picture",
                new SpriteRenderer(),
                new SpriteAnimator(PlatformArt.moving) { defaultClipName = PlatformArt.travelClip }
            )
        );
        return root;
    }

    static Template effect(string name, SpriteArt art, string clip) =>
        new(
            name,
            () =>
                new Entity(
                    name,
                    new SpriteRenderer(),
                    new SpriteAnimator(art) { defaultClipName = clip },
                    new EffectsClipAttr { clipName = clip, fadeOutSpeed = 0 }
                )
        );
}
