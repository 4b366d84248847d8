namespace Plorv.Engine;

/// <summary>The ear of the game: the master volume, and the last samples sent to the speakers. An object may carry one
/// (the hero, the camera); the game is heard the same wherever it is, so the component only marks who listens.</summary>
public sealed class AudioListener : Component
{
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
