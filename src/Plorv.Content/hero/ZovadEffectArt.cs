using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The hero's effects and signs, one library each, with their clips at 30 frames a second.</summary>
public static class ZovadEffectArt
{
    static CutoutClipBuilder make(string name, int frames, bool loop = false) =>
        CutoutClip.make(name, 30, frames, loop);

    /// <summary>Dust kicked up by a turn: billows out low, a spark flicks off, and it thins away.</summary>
    public static readonly SpriteArt turnSmoke = SpriteArt.register(
        "hero/TurnSmoke.svg",
        [
            make("Zovad_TurnSmoke", 16)
                .scale("dustBack", (0, 0.3f, 0.2f), (5, 1f, 0.85f, KeyEase.easeOut), (16, 1.35f, 1.1f))
                .scale("dustFront", (0, 0.3f, 0.2f), (4, 1.05f, 0.8f, KeyEase.easeOut), (16, 1.4f, 1.05f))
                .moveX("dustBack", (0, 0), (16, -36, KeyEase.easeOut))
                .moveX("dustFront", (0, 0), (16, 30, KeyEase.easeOut))
                .moveY("dustBack", (0, 0), (16, 14))
                .moveY("dustFront", (0, 0), (16, 10))
                .opacity("dustBack", (0, 0.9f), (8, 0.75f), (16, 0, KeyEase.easeIn))
                .opacity("dustFront", (0, 0.9f), (8, 0.75f), (16, 0, KeyEase.easeIn))
                .scale("spark", (0, 0.4f), (2, 1.2f, KeyEase.overshoot), (6, 0.6f))
                .hide("spark", 6),
        ]
    );

    /// <summary>The dash's exhaust: the puffs swell and drift back one after another, the streaks fade first.</summary>
    public static readonly SpriteArt dashSmoke = SpriteArt.register(
        "hero/DashSmoke.svg",
        [
            make("Zovad_DashSmoke", 18)
                .scale("puffA", (0, 0.4f), (5, 1.05f, KeyEase.easeOut), (18, 1.4f))
                .scale("puffB", (0, 0.2f), (2, 0.4f), (8, 1.05f, KeyEase.easeOut), (18, 1.3f))
                .scale("puffC", (0, 0.1f), (4, 0.3f), (11, 1f, KeyEase.easeOut), (18, 1.2f))
                .moveY("puffA", (0, 0), (18, 20, KeyEase.easeOut))
                .moveY("puffB", (0, 0), (18, 26, KeyEase.easeOut))
                .moveY("puffC", (0, 0), (18, 30, KeyEase.easeOut))
                .opacity("puffA", (0, 0.9f), (10, 0.6f), (18, 0, KeyEase.easeIn))
                .opacity("puffB", (0, 0.9f), (12, 0.6f), (18, 0, KeyEase.easeIn))
                .opacity("puffC", (0, 0.9f), (14, 0.5f), (18, 0, KeyEase.easeIn))
                .opacity("streaks", (0, 1), (6, 0, KeyEase.easeIn)),
        ]
    );

    /// <summary>The kick landing: the star pops big and turns, the lines fly out, the glow flares and dies.</summary>
    public static readonly SpriteArt kick = SpriteArt.register(
        "hero/Kick.svg",
        [
            make("Zovad_KickEffect", 12)
                .scale("star", (0, 0.3f), (3, 1.25f, KeyEase.overshoot), (12, 0.7f))
                .turn("star", (0, 0), (12, -50))
                .opacity("star", (0, 1), (8, 1), (12, 0))
                .scale("lines", (0, 0.6f), (4, 1.2f, KeyEase.easeOut), (12, 1.5f))
                .opacity("lines", (0, 1), (6, 0.8f), (10, 0))
                .scale("glow", (0, 0.5f), (3, 1.3f), (12, 0.8f))
                .opacity("glow", (0, 1), (12, 0)),
        ]
    );

    /// <summary>Stars circling a downed hero's head.</summary>
    public static readonly SpriteArt knockedOut = SpriteArt.register(
        "hero/KnockedOut.svg",
        [
            make("Revive_KO_Idle", 36, loop: true)
                .move("starA", (0, 0, 0), (9, 60, -14), (18, 120, 0), (27, 60, 14), (36, 0, 0))
                .move("starB", (0, 0, 0), (9, -60, 10), (18, -100, 0), (27, -40, -12), (36, 0, 0))
                .move("starC", (0, 0, 0), (9, -60, 14), (18, -120, 0), (27, -60, -14), (36, 0, 0))
                .turn("starA", (0, 0), (36, 360))
                .turn("starB", (0, 0), (36, -360))
                .turn("starC", (0, 0), (36, 360))
                .opacity("ring", (0, 0.5f), (18, 0.9f, KeyEase.easeInOut), (36, 0.5f, KeyEase.easeInOut)),
        ]
    );

    /// <summary>The revival: a beam drops in, the ring bursts out at his feet, sparkles rise.</summary>
    public static readonly SpriteArt respawn = SpriteArt.register(
        "hero/Respawn.svg",
        [
            make("Zovad_Respawn", 24)
                .scale("beam", (0, 0.1f, 1), (4, 1.2f, 1, KeyEase.easeOut), (14, 1, 1), (24, 0.2f, 1, KeyEase.easeIn))
                .opacity("beam", (0, 1), (16, 0.8f), (24, 0))
                .scale("ring", (0, 0.2f), (8, 1.2f, KeyEase.easeOut), (24, 1.6f))
                .opacity("ring", (0, 1), (12, 0.7f), (24, 0, KeyEase.easeIn))
                .moveY("sparkles", (0, 0), (24, 120, KeyEase.easeOut))
                .opacity("sparkles", (0, 0), (4, 1), (18, 0.8f), (24, 0)),
        ]
    );

    /// <summary>The reaper beside a downed hero: it rises out of the floor, waits swaying, and sinks away.</summary>
    public static readonly SpriteArt reaper = SpriteArt.register(
        "hero/Reaper.svg",
        [
            make("Revive_Reaper_Spawn", 18)
                .moveY("cloak", (0, -200), (12, 12, KeyEase.easeOut), (18, 0))
                .moveY("scythe", (0, -200), (12, 12, KeyEase.easeOut), (18, 0))
                .scale("cloak", (0, 0.8f, 1.2f), (12, 1.1f, 0.9f), (18, 1, 1, KeyEase.overshoot))
                .opacity("glow", (0, 0), (18, 1))
                .opacity("cloak", (0, 0), (6, 1))
                .opacity("eyes", (0, 0), (8, 0), (12, 1))
                .opacity("hand", (0, 0), (6, 1))
                .opacity("scythe", (0, 0), (6, 1)),
            make("Revive_Reaper_Idle", 48, loop: true)
                .moveY("cloak", (0, 0), (24, 10, KeyEase.easeInOut), (48, 0, KeyEase.easeInOut))
                .moveY("scythe", (0, 0), (24, 10, KeyEase.easeInOut), (48, 0, KeyEase.easeInOut))
                .turn("scythe", (0, 0), (24, -6, KeyEase.easeInOut), (48, 0, KeyEase.easeInOut))
                .scale("glow", (0, 1), (24, 1.15f, KeyEase.easeInOut), (48, 1, KeyEase.easeInOut))
                .hide("eyes", 40)
                .show("eyes", 0, 43),
            make("Revive_Reaper_Despawn", 14)
                .moveY("cloak", (0, 0), (4, 14, KeyEase.easeOut), (14, -220, KeyEase.easeIn))
                .moveY("scythe", (0, 0), (4, 14, KeyEase.easeOut), (14, -220, KeyEase.easeIn))
                .opacity("cloak", (0, 1), (14, 0))
                .opacity("scythe", (0, 1), (14, 0))
                .opacity("eyes", (0, 1), (8, 0))
                .opacity("hand", (0, 1), (14, 0))
                .opacity("glow", (0, 1), (8, 0)),
        ]
    );

    static readonly string[] streaks = ["lineTop", "lineMiddle", "lineLow"];

    /// <summary>The speed suit's lines streaming behind the runner, each a beat after the one above, and a sprint
    /// puff.</summary>
    public static readonly SpriteArt speedLines = SpriteArt.register(
        "hero/SpeedLines.svg",
        [
            streakInTurn(make("SpeedLines_Idle", 8, loop: true).hide("sprintSmoke", 0)),
            make("SprintSmoke", 16)
                .hide(streaks[0], 0)
                .hide(streaks[1], 0)
                .hide(streaks[2], 0)
                .scale("sprintSmoke", (0, 0.4f), (6, 1.1f, KeyEase.easeOut), (16, 1.5f))
                .moveX("sprintSmoke", (0, 0), (16, -40, KeyEase.easeOut))
                .opacity("sprintSmoke", (0, 0.9f), (16, 0, KeyEase.easeIn)),
        ]
    );

    /// <summary>Each streak slides back, stretches and dims to its furthest and returns over the loop's eight
    /// frames, two frames after the streak above.</summary>
    static CutoutClipBuilder streakInTurn(CutoutClipBuilder clip)
    {
        int[] frames = [0, 2, 4, 6, 8];
        for (var i = 0; i < streaks.Length; i++)
        {
            var furthest = 2 + 2 * i;
            // 1 at its furthest, 0 four frames either side: a triangle round the loop.
            float reach(int frame) => 1 - Math.Abs((frame - furthest + 12) % 8 - 4) / 4f;
            clip = clip.moveX(streaks[i], [.. frames.Select(f => new ValueKey(f, 10 - 24 * reach(f)))])
                .scale(streaks[i], [.. frames.Select(f => new PointKey(f, 1 + 0.25f * reach(f), 1))])
                .opacity(streaks[i], [.. frames.Select(f => new ValueKey(f, 0.9f - 0.45f * reach(f)))]);
        }
        return clip;
    }

    /// <summary>The revive prompt over a downed hero: the ring pulses and the arrows bob.</summary>
    public static readonly SpriteArt reviveZone = SpriteArt.register(
        "hero/ReviveZone.svg",
        [
            make("ReviveButton_Idle", 24, loop: true)
                .scale("ring", (0, 1), (12, 1.12f, KeyEase.easeInOut), (24, 1, KeyEase.easeInOut))
                .opacity("fill", (0, 0.5f), (12, 0.9f, KeyEase.easeInOut), (24, 0.5f, KeyEase.easeInOut))
                .moveY("arrows", (0, 0), (12, -18, KeyEase.easeInOut), (24, 0, KeyEase.easeInOut)),
        ]
    );

    /// <summary>No weapon to be had: the sign pops in and shakes its head twice. It stays up two seconds, the length
    /// of the clip, so the pop is seen once.</summary>
    public static readonly SpriteArt noWeapon = SpriteArt.register(
        "hero/NoWeapon.svg",
        [
            make("NoWeapon_Idle", 60, loop: true)
                .scale(
                    "sign",
                    (0, 0.3f),
                    (6, 1.15f, KeyEase.overshoot),
                    (10, 1),
                    (36, 1),
                    (40, 1.08f),
                    (44, 1),
                    (60, 1)
                )
                .turn("sign", (10, 0), (14, 8), (18, -8), (22, 0), (40, 0), (44, 8), (48, -8), (52, 0), (60, 0)),
        ]
    );

    /// <summary>Darkness round the hero at his death and in boss fights, breathing slowly.</summary>
    public static readonly SpriteArt vignette = SpriteArt.register(
        "hero/Vignette.svg",
        [
            make("Vignette_Idle", 90, loop: true)
                .opacity("shade", (0, 0.85f), (45, 1, KeyEase.easeInOut), (90, 0.85f, KeyEase.easeInOut))
                .scale("shade", (0, 1), (45, 0.96f, KeyEase.easeInOut), (90, 1, KeyEase.easeInOut)),
        ]
    );

    /// <summary>The shield suit's bubble round the hero, drawn like the bubble powerup: it wobbles while up and
    /// pops when it takes a hit.</summary>
    public static readonly SpriteArt shield = SpriteArt.unlisted(
        "weapons/ProtectiveBubble.svg",
        [
            make("Shield_Idle", 24, loop: true)
                .scale(
                    "bubble",
                    (0, 1, 1),
                    (6, 1.03f, 0.97f, KeyEase.easeInOut),
                    (12, 0.98f, 1.02f, KeyEase.easeInOut),
                    (18, 1.02f, 0.98f),
                    (24, 1, 1)
                )
                .scale(
                    "cells",
                    (0, 1, 1),
                    (6, 1.03f, 0.97f, KeyEase.easeInOut),
                    (12, 0.98f, 1.02f, KeyEase.easeInOut),
                    (18, 1.02f, 0.98f),
                    (24, 1, 1)
                )
                .opacity("glow", (0, 0.6f), (12, 0.9f), (24, 0.6f))
                .hide("spark", 0),
            make("Protective_Bubble_Despawn", 10)
                .scale("bubble", (0, 1), (3, 1.15f, KeyEase.easeOut), (10, 1.5f))
                .scale("cells", (0, 1), (3, 1.15f, KeyEase.easeOut), (10, 1.5f))
                .opacity("bubble", (0, 1), (3, 0.8f), (10, 0))
                .opacity("cells", (0, 1), (10, 0))
                .opacity("glow", (0, 1), (5, 0))
                .show("spark", 0)
                .scale("spark", (0, 0.5f), (4, 1.4f, KeyEase.easeOut), (10, 1.8f))
                .opacity("spark", (0, 1), (10, 0)),
        ]
    );

    /// <summary>The dash meter: its frame flashes as a dash begins, pulses while an emptied meter refills; the fill
    /// is scaled by the meter's value.</summary>
    public static readonly SpriteArt dashMeter = SpriteArt.register(
        "hero/DashMeter.svg",
        [
            make("GatlingGun_Meter_Full", 12)
                .hide("meterFill", 0)
                .opacity("meterFlash", (0, 1), (12, 0, KeyEase.easeOut)),
            make("GatlingGun_Meter_Full_NoFireFlash", 12, loop: true)
                .hide("meterFill", 0)
                .hide("meterFlash", 0)
                .scale("meterFrame", (0, 1, 1), (6, 1.04f, 1.15f, KeyEase.easeInOut), (12, 1, 1, KeyEase.easeInOut)),
            make("Meter_Fill", 1, loop: true).hide("meterFrame", 0).hide("meterFlash", 0),
        ]
    );
}
