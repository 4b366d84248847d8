namespace Plorv.Engine;

/// <summary>The ear of the game: the master volume, and the last samples sent to the speakers. An object may carry one
/// (the camera, a hero): sources that pan by position are heard to the side where they stand, seen from the first
/// active listener. Without one every source is heard in the centre.</summary>
public sealed class AudioListener : Component
{
    /// <summary>World units from the listener at which a source pans furthest: half the view's width.</summary>
    public const float hearingHalfWidth = 1280f;

    /// <summary>The furthest a position pans; a sound at the edge is still heard on both sides.</summary>
    public const float widestPositionPan = 0.6f;

    static float _volume = 1f;

    static AudioListener() => Statics.onReset(() => _volume = 1f);

    /// <summary>The master volume, 0 to 1.</summary>
    public static float volume
    {
        get => Volatile.Read(ref _volume);
        set => Volatile.Write(ref _volume, Mathx.clamp01(float.IsNaN(value) ? 0f : value));
    }

    /// <summary>Copies the latest output of one channel (0 left, 1 right), oldest first, filling the span. Silent when
    /// nothing is being played out.</summary>
    public static void getOutputData(Span<float> into, int channel) => AudioMixer.shared.latestOutput(into, channel);
}
