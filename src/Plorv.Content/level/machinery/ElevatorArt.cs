using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The elevator stage's pictures and clips: the shaft wall and the storeys streaming past, the side jets'
/// puffs (hot and frozen), and the deck's beacons.</summary>
public static class ElevatorArt
{
    public const string steamPuff = "SideSteam_Puff",
        frozenPuff = "SideSteam_Frozen",
        beaconSpin = "Beacon_Spin";

    /// <summary>The jet bursts out of its nozzle, billows and thins: a little over half a second.</summary>
    static readonly CutoutClip puff = CutoutClip
        .make(steamPuff, 24, 15)
        .scale("jet", (0, 0.1f, 0.5f), (4, 1f, 1f, KeyEase.easeOut), (10, 1.05f, 1.1f), (15, 0.9f, 1.2f))
        .opacity("jet", (0, 1), (9, 0.9f), (15, 0))
        .scale("cloudNear", (0, 0.2f), (6, 1f, KeyEase.easeOut), (15, 1.4f))
        .scale("cloudFar", (0, 0.1f), (8, 1f, KeyEase.easeOut), (15, 1.5f))
        .opacity("cloudNear", (0, 0), (4, 1), (15, 0))
        .opacity("cloudFar", (0, 0), (6, 0.9f), (15, 0))
        .moveY("cloudFar", (0, 0), (15, 40));

    /// <summary>The frozen jet: a spray of crystals that glints and melts away.</summary>
    static readonly CutoutClip frozen = CutoutClip
        .make(frozenPuff, 24, 14)
        .scale("spray", (0, 0.2f, 0.6f), (4, 1f, 1f, KeyEase.easeOut), (14, 1f, 0.8f))
        .opacity("spray", (0, 1), (8, 0.8f), (14, 0))
        .turn("crystalA", (0, 0), (14, 90))
        .turn("crystalB", (0, 0), (14, -120))
        .turn("crystalC", (0, 0), (14, 60))
        .opacity("crystalA", (0, 0), (3, 1), (12, 1), (14, 0))
        .opacity("crystalB", (0, 0), (5, 1), (12, 1), (14, 0))
        .opacity("crystalC", (0, 0), (7, 1), (12, 1), (14, 0));

    /// <summary>The beacon's two beams sweep round, one narrowing as the other opens.</summary>
    static readonly CutoutClip beacon = CutoutClip
        .make(beaconSpin, 24, 20, true)
        .scale("beamRight", (0, 1f, 1f), (5, 0.05f, 0.8f), (10, 0.05f, 0.8f), (15, 1f, 1f), (20, 1f, 1f))
        .scale("beamLeft", (0, 0.05f, 0.8f), (5, 1f, 1f), (10, 1f, 1f), (15, 0.05f, 0.8f), (20, 0.05f, 0.8f))
        .opacity("beamRight", (0, 1), (5, 0), (10, 0), (15, 1), (20, 1))
        .opacity("beamLeft", (0, 0), (5, 1), (10, 1), (15, 0), (20, 0));

    public static readonly SpriteArt shaftWall = SpriteArt.register("level/machinery/ShaftWall.svg");
    public static readonly SpriteArt passingFloor = SpriteArt.register("level/machinery/PassingFloor.svg");
    public static readonly SpriteArt sideSteam = SpriteArt.register("level/machinery/SideSteam.svg", [puff]);
    public static readonly SpriteArt sideSteamFrozen = SpriteArt.register(
        "level/machinery/SideSteamFrozen.svg",
        [frozen]
    );
    public static readonly SpriteArt nozzle = SpriteArt.register("level/machinery/SteamNozzle.svg");
    public static readonly SpriteArt beaconArt = SpriteArt.register("level/machinery/ElevatorBeacon.svg", [beacon]);
}
