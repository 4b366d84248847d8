using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content.Hud;

/// <summary>The decontamination gas of a level: clouds rolling under the roof and a haze in front of the back wall,
/// found by the time-up screen under "allCeilingSmokes" and "allBGSmokes". The clouds wait switched off, the haze
/// switched on and clear.</summary>
public static class SmokeTemplates
{
    public static readonly SpriteArt art = SpriteArt.register(
        "hud/Smoke.svg",
        [
            CutoutClip
                .make("Smoke_Roll", fps: 12, frames: 72, loop: true)
                .hide("haze", 0)
                .show("puff", 0)
                .moveX("puff", (0, -40), (36, 40, KeyEase.easeInOut), (72, -40, KeyEase.easeInOut))
                .scale(
                    "puff",
                    (0, 1f, 1f),
                    (24, 1.06f, 0.94f, KeyEase.easeInOut),
                    (48, 0.96f, 1.05f, KeyEase.easeInOut),
                    (72, 1f, 1f, KeyEase.easeInOut)
                ),
            CutoutClip
                .make("Smoke_Haze", fps: 12, frames: 96, loop: true)
                .hide("puff", 0)
                .show("haze", 0)
                .moveY("haze", (0, -20), (48, 30, KeyEase.easeInOut), (96, -20, KeyEase.easeInOut))
                .scale("haze", (0, 1f), (48, 1.08f, KeyEase.easeInOut), (96, 1f, KeyEase.easeInOut)),
        ]
    );

    static Entity smoke(string name, string clip, Vector3 at, float scale, bool flip = false)
    {
        var sprite = new SpriteRenderer(null) { scale = new Vector3(flip ? -scale : scale, scale, 1) };
        return new Entity(name, sprite, new SpriteAnimator(art) { defaultClipName = clip }) { localPosition = at };
    }

    /// <summary>Adds both groups to a level scene with its roof at <paramref name="roof"/> and floor at
    /// <paramref name="floor"/>.</summary>
    public static void addTo(Scene scene, float floor, float roof)
    {
        var ceiling = scene.add(new Entity("allCeilingSmokes"));
        for (var i = 0; i < 5; i++)
        {
            var puff = smoke(
                "ceilingSmoke" + i,
                "Smoke_Roll",
                new Vector3(-1000 + i * 500, roof - 60, -60),
                1.1f,
                i % 2 == 1
            );
            puff.setActive(false);
            ceiling.addChild(puff);
        }
        var back = scene.add(new Entity("allBGSmokes"));
        for (var i = 0; i < 3; i++)
        {
            var haze = smoke(
                "bgSmoke" + i,
                "Smoke_Haze",
                new Vector3(-800 + i * 800, floor + 250 + (i % 2) * 250, 200),
                1.2f,
                i == 1
            );
            haze.get<SpriteRenderer>()!.color = Color4.white.withAlpha(0);
            back.addChild(haze);
        }
    }
}
