using Plorv.Engine;

namespace Plorv.Content;

/// <summary>What sets one level's hall apart from the rest of its floor: back-wall dressing (what the window shows,
/// signs with the level's number, pipes, crates, machines in the distance) in a library of its own with up to two
/// parts, "back" drawn behind the floor's far detail and "front" before it, and the mood its lights give the hall
/// (multiplied into the back wall, the far detail and the dressing) and its light cones.</summary>
public sealed record ArenaDressing(string art, Color4 mood, Color4 light)
{
    public const string back = "back",
        front = "front";

    /// <summary>Dressing is dim scenery that lags behind the camera, so it is drawn at half the game's resolution:
    /// each level's pair of wide sprites then costs a quarter of the memory.</summary>
    public const float resolutionShare = 0.5f;

    /// <summary>A level's dressing, kept in level/arena/dressing/LevelNN.svg.</summary>
    public static ArenaDressing of(int level, string mood, string light) =>
        new($"level/arena/dressing/Level{level:00}.svg", Color4.hex(mood), Color4.hex(light));
}
