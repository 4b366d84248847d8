namespace Plorv.Engine;

public sealed partial class AudioSource
{
    /// <summary>Goes up each time the source is released, so that older handles read as stale.</summary>
    internal int generation;

    /// <summary>Goes up each time playback starts over or jumps, so the mixer takes the new place.</summary>
    internal int restartSerial;

    /// <summary>A source started during a frame has played nothing by that frame's end.</summary>
    internal long startedOnFrame;

    /// <summary>Identifies this source's voice in the mixer for its whole life.</summary>
    internal readonly long voiceKey = Interlocked.Increment(ref nextVoiceKey);

    static long nextVoiceKey;

    internal bool isSounding => state != PlayState.stopped && clip is not null;

    /// <summary>Moves the play position on by one frame of real time.</summary>
    internal void advance(long frame)
    {
        if (state != PlayState.playing || startedOnFrame == frame || clip is null)
            return;
        _time += Clock.frameLength * _pitch;
        if (_time < clip.length)
            return;
        if (loop && clip.length > 0f)
            _time %= clip.length;
        else
            stop();
    }

    internal VoiceState voiceState(AudioListener? listener) =>
        new(
            voiceKey,
            restartSerial,
            clip!,
            _time,
            _volume,
            _pitch,
            loop,
            state == PlayState.paused,
            bus,
            Mathx.clamp(pan + positionPan(listener), -1f, 1f)
        );

    float positionPan(AudioListener? listener)
    {
        if (!panByPosition || listener is null)
            return 0f;
        var offset = (entity.position.X - listener.entity.position.X) / AudioListener.hearingHalfWidth;
        return Mathx.clamp(offset, -1f, 1f) * AudioListener.widestPositionPan;
    }
}
