using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The clips of hero/ZovadEffects.svg: each shows one of its sprites and hides the rest.</summary>
public static class ZovadEffectClips
{
    static readonly string[] sprites =
    [
        "dustPuff",
        "dashPuff",
        "kickStar",
        "koStars",
        "respawnRing",
        "meterFrame",
        "meterFill",
        "meterFlash",
    ];

    static CutoutClipBuilder only(string name, int frames, bool loop, params string[] shown)
    {
        var clip = CutoutClip.make(name, 30, frames, loop);
        foreach (var sprite in sprites)
            if (Array.IndexOf(shown, sprite) < 0)
                clip.hide(sprite, 0);
        return clip;
    }

    /// <summary>Kicked up by a turn: billows out low and thins away.</summary>
    public static readonly CutoutClip turnSmoke = only("Zovad_TurnSmoke", 14, false, "dustPuff")
        .scale("dustPuff", (0, 0.4f, 0.3f), (5, 1.1f, 0.8f, KeyEase.easeOut), (14, 1.5f, 1.1f))
        .moveX("dustPuff", (0, 0), (14, -30, KeyEase.easeOut))
        .opacity("dustPuff", (0, 0.9f), (6, 0.8f), (14, 0, KeyEase.easeIn));

    /// <summary>The dash's blue exhaust puffs, swelling and rising.</summary>
    public static readonly CutoutClip dashSmoke = only("Zovad_DashSmoke", 16, false, "dashPuff")
        .scale("dashPuff", (0, 0.5f), (6, 1.2f, KeyEase.easeOut), (16, 1.7f))
        .move("dashPuff", (0, 0, 0), (16, -40, 30, KeyEase.easeOut))
        .opacity("dashPuff", (0, 0.85f), (8, 0.6f), (16, 0, KeyEase.easeIn));

    /// <summary>A star popping off the kicked hero.</summary>
    public static readonly CutoutClip kickEffect = only("Zovad_KickEffect", 12, false, "kickStar")
        .scale("kickStar", (0, 0.3f), (3, 1.3f, KeyEase.overshoot), (12, 0.6f))
        .turn("kickStar", (0, 0), (12, -60))
        .opacity("kickStar", (0, 1), (8, 1), (12, 0));

    /// <summary>Stars circling a downed hero's head.</summary>
    public static readonly CutoutClip koIdle = only("Revive_KO_Idle", 24, true, "koStars")
        .turn("koStars", (0, 0), (24, 360))
        .scale("koStars", (0, 1, 1), (12, 1.1f, 0.9f), (24, 1, 1));

    /// <summary>A ring of light bursting out as the hero gets up.</summary>
    public static readonly CutoutClip respawn = only("Zovad_Respawn", 18, false, "respawnRing")
        .scale("respawnRing", (0, 0.2f), (8, 1.1f, KeyEase.easeOut), (18, 1.5f))
        .opacity("respawnRing", (0, 1), (10, 0.8f), (18, 0, KeyEase.easeIn));

    /// <summary>The dash meter while it drains: frame and fill.</summary>
    public static readonly CutoutClip meterFull = only("GatlingGun_Meter_Full", 12, false, "meterFrame", "meterFlash")
        .opacity("meterFlash", (0, 1), (12, 0, KeyEase.easeOut));

    /// <summary>The emptied meter refilling: no flash.</summary>
    public static readonly CutoutClip meterCooling = only("GatlingGun_Meter_Full_NoFireFlash", 12, true, "meterFrame")
        .scale("meterFrame", (0, 1, 1), (6, 1.04f, 1.15f, KeyEase.easeInOut), (12, 1, 1, KeyEase.easeInOut));

    /// <summary>The meter's fill, scaled from its left end by the meter's value.</summary>
    public static readonly CutoutClip meterFill = only("Meter_Fill", 1, true, "meterFill");

    public static readonly ClipSet all =
    [
        turnSmoke,
        dashSmoke,
        kickEffect,
        koIdle,
        respawn,
        meterFull,
        meterCooling,
        meterFill,
    ];
}
