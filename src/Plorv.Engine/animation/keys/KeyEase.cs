namespace Plorv.Engine;

/// <summary>How a keyed value travels from one key to the next.</summary>
public enum KeyEase
{
    linear,

    /// <summary>Holds the key's value until the next key: visibility, flipbook swaps, snaps.</summary>
    step,

    /// <summary>Starts slow.</summary>
    easeIn,

    /// <summary>Ends slow.</summary>
    easeOut,

    easeInOut,

    /// <summary>Overshoots the next key a little and settles back: follow-through.</summary>
    overshoot,
}

public static class KeyEases
{
    /// <summary>The eased share of the way, 0 to 1 (overshoot goes past 1 before it settles).</summary>
    public static float apply(this KeyEase ease, float u) =>
        ease switch
        {
            KeyEase.step => 0f,
            KeyEase.easeIn => u * u,
            KeyEase.easeOut => 1f - (1f - u) * (1f - u),
            KeyEase.easeInOut => u < 0.5f ? 2f * u * u : 1f - 2f * (1f - u) * (1f - u),
            KeyEase.overshoot => overshoot(u),
            _ => u,
        };

    static float overshoot(float u)
    {
        const float c1 = 1.70158f;
        const float c3 = c1 + 1f;
        var v = u - 1f;
        return 1f + c3 * v * v * v + c1 * v * v;
    }
}
