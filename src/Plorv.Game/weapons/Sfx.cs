namespace Plorv.Game;

/// <summary>Effect sounds of the weapons and powerups through the sound manager; silent without one or without a
/// template. A handle is let go of by <see cref="stop"/>, which returns a playing copy to its pool.</summary>
public static class Sfx
{
    public static SoundHandle play(Template? sound, Vector3 at, bool loop = false) =>
        sound is not null && SoundManager.Instance is { } sm ? sm.playSoundSFX(sound, loop, 0, at) : SoundHandle.none;

    public static void stop(ref SoundHandle sound)
    {
        if (sound.isValid)
            SoundManager.Instance?.despawnSound(sound, Pools.soundsSFX);
        sound = SoundHandle.none;
    }
}
