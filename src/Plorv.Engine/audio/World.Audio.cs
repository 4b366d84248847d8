namespace Plorv.Engine;

public sealed partial class World
{
    AudioSystem? _audio;

    /// <summary>The world's sound sources, mixed by <see cref="AudioMixer.shared"/>.</summary>
    public AudioSystem audio => _audio ??= addSystem(new AudioSystem(AudioMixer.shared));
}
