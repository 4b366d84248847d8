namespace Plorv.Engine;

/// <summary>Runs the world's sources: each frame it moves their play positions on in real time and hands the mixer what
/// is sounding. The mixer only follows; the game never waits for it.</summary>
public sealed class AudioSystem : IWorldSystem
{
    readonly List<AudioSource> sounding = [];
    readonly List<VoiceState> voices = [];
    readonly AudioMixer mixer;

    internal AudioSystem(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>At the frame's end, so that a sound started in any step reaches the mixer the same frame.</summary>
    public SystemPhase phase => SystemPhase.endOfFrame;

    internal void track(AudioSource source)
    {
        if (!sounding.Contains(source))
            sounding.Add(source);
    }

    public void step(World world, SystemPhase now)
    {
        var frame = world.clock.frameCount;
        var listener = sounding.Count == 0 ? null : world.findOfType<AudioListener>();
        voices.Clear();
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            var source = sounding[i];
            if (source.exists && source.isActiveAndEnabled)
                source.advance(frame);
            if (!source.exists || !source.isActiveAndEnabled || !source.isSounding)
                sounding.RemoveAt(i);
            else
                voices.Add(source.voiceState(listener));
        }
        mixer.submit(voices);
    }

    public void shutDown()
    {
        sounding.Clear();
        voices.Clear();
        mixer.clear();
    }
}
