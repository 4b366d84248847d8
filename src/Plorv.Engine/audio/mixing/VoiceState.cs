namespace Plorv.Engine;

/// <summary>What the mixer must know of one sounding source this frame. A new <paramref name="restartSerial"/> moves the
/// voice to <paramref name="time"/>; otherwise the mixer keeps its own place. <paramref name="pan"/> runs from -1 (left
/// only) to 1 (right only).</summary>
public readonly record struct VoiceState(
    long key,
    int restartSerial,
    AudioClip clip,
    float time,
    float volume,
    float pitch,
    bool loop,
    bool paused,
    AudioBus bus,
    float pan = 0f
);
