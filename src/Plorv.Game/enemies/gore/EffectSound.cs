namespace Plorv.Game;

/// <summary>Plays a sound where a pooled effect appears, each time it appears.</summary>
public sealed class EffectSound : Component
{
    public Template? sound;
    public float pitchRange = 0.1f;

    protected override void onPoolSpawn()
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundSFX(sound, false, pitchRange, entity.position);
    }
}
