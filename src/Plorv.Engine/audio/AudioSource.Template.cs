namespace Plorv.Engine;

public sealed partial class AudioSource
{
    /// <summary>A template of one object carrying a source for a sound, named after it, for the sound pools.</summary>
    public static Template template(
        SoundDesign sound,
        float volume = 1f,
        float pitch = 1f,
        bool loop = false,
        AudioBus bus = AudioBus.effects,
        bool panByPosition = false
    ) =>
        new(
            sound.name,
            () =>
                new Entity(
                    sound.name,
                    new AudioSource
                    {
                        clip = sound.clip,
                        volume = volume,
                        pitch = pitch,
                        loop = loop,
                        bus = bus,
                        panByPosition = panByPosition,
                    }
                )
        );
}
