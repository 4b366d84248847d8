namespace Plorv.Game;

/// <summary>Plays a sound where its object is each time the object is switched on.</summary>
public sealed class SoundOnEnable : Component
{
    public Template? sound;

    protected override void onEnable()
    {
        if (sound is not null)
            Sfx.play(sound, entity.position);
    }
}
