using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The entry door the hero comes through, and the puff of pressure it lets out as it opens.</summary>
public static class DoorArt
{
    public static readonly SpriteArt door = SpriteArt.register("level/door/EntryDoor.svg");

    static readonly CutoutClip burst = CutoutClip
        .make("DoorSmoke_Burst", fps: 24, frames: 30)
        .scale("cloudBack", (0, 0.3f), (10, 1.1f, KeyEase.easeOut), (30, 1.5f))
        .moveY("cloudBack", (0, 0), (30, 140, KeyEase.easeOut))
        .opacity("cloudBack", (0, 0.8f), (12, 0.6f), (30, 0))
        .scale("cloudLeft", (0, 0.2f), (8, 1f, KeyEase.easeOut), (30, 1.4f))
        .move("cloudLeft", (0, 0, 0), (30, -120, 50, KeyEase.easeOut))
        .opacity("cloudLeft", (0, 1), (14, 0.7f), (30, 0))
        .scale("cloudRight", (0, 0.2f), (9, 1f, KeyEase.easeOut), (30, 1.45f))
        .move("cloudRight", (0, 0, 0), (30, 150, 40, KeyEase.easeOut))
        .opacity("cloudRight", (0, 1), (14, 0.7f), (30, 0));

    public static readonly SpriteArt smokeArt = SpriteArt.register("level/door/DoorSmoke.svg", [burst]);

    /// <summary>The effect "doorSmoke" of the pool "effects": it plays once and goes back.</summary>
    public static readonly Template smoke = new(
        "doorSmoke",
        () =>
            new Entity(
                "doorSmoke",
                new SpriteRenderer(),
                new SpriteAnimator(smokeArt) { defaultClipName = burst.name },
                new EffectsClipAttr { clipName = burst.name, fadeOutSpeed = 0 }
            )
    );

    /// <summary>The door at a point of the back wall; returns its open look, which starts hidden.</summary>
    public static Entity addTo(Scene scene, Vector3 sill)
    {
        var library = door.library();
        scene.add(
            new Entity("entryDoorShutter", new SpriteRenderer(library.sprite("shutter"))) { localPosition = sill }
        );
        scene.add(
            new Entity("entryDoorFrame", new SpriteRenderer(library.sprite("frame")))
            {
                localPosition = sill - new Vector3(0, 0, 2),
            }
        );
        var open = scene.add(
            new Entity("leftDoorOpen", new SpriteRenderer(library.sprite("doorway")))
            {
                localPosition = sill - new Vector3(0, 0, 1),
            }
        );
        open.setActive(false);
        return open;
    }
}
