using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Clips of a library of separate pictures: each shows one of its parts and hides the rest.</summary>
static class SoloClip
{
    public static CutoutClipBuilder of(
        IEnumerable<string> parts,
        string name,
        string part,
        int frames,
        bool loop = false
    )
    {
        var clip = CutoutClip.make(name, fps: 30, frames: frames, loop: loop);
        foreach (var other in parts)
            if (other != part)
                clip.hide(other, 0);
        return clip.show(part, 0);
    }
}
