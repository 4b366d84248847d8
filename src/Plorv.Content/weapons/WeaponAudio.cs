/*
 * Holds one shared template for each sound, made when the class is first used and then reused by
 * all callers. A template fixes how its sound plays: whether it loops, which bus it goes to and,
 * for some, a number other than the default. The initialisers run together, so an exception in one
 * makes the whole class unusable.
 */
using Plorv.Content.Sounds;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Pool templates of the weapon and powerup sounds.</summary>
public static class WeaponAudio
{
    public static readonly Template machineGunShot = AudioSource.template(WeaponSounds.machineGunShot, 0.7f);
    public static readonly Template machineGunHit = AudioSource.template(GunSounds.machineGunHit, 0.6f);
    /// <summary>
    /// The gatling's sound comes in three pieces, start, loop and end. Nothing here chains them, so
    /// the code that plays them has to keep the order.
    /// </summary>
    public static readonly Template gatlingStart = AudioSource.template(GunSounds.gatlingStart);
    public static readonly Template gatlingLoop = AudioSource.template(GunSounds.gatlingLoop, loop: true);
    public static readonly Template gatlingEnd = AudioSource.template(GunSounds.gatlingEnd);
    public static readonly Template gatlingHit = AudioSource.template(GunSounds.gatlingHit, 0.7f);
    /// <summary>
    /// A looped template has no end of its own; whoever starts it must also stop it.
    /// </summary>
    public static readonly Template railGunHum = AudioSource.template(GunSounds.railGunHum, loop: true);
    public static readonly Template rocketLauncherFire = AudioSource.template(GunSounds.rocketLauncherFire, 0.8f);
    public static readonly Template rocketLauncherHit = AudioSource.template(GunSounds.rocketLauncherHit);
    public static readonly Template lightningFire = AudioSource.template(GunSounds.lightningFire);
    public static readonly Template lightningHit = AudioSource.template(GunSounds.lightningHit);
    public static readonly Template coinDespawn = AudioSource.template(GunSounds.coinDespawn);
    /// <summary>
    /// The three sounds of the powerup button go to the ui bus; the other templates keep the
    /// default bus.
    /// </summary>
    public static readonly Template powerupReady = AudioSource.template(PowerupSounds.ready, bus: AudioBus.ui);
    public static readonly Template powerupWaiting = AudioSource.template(
        PowerupSounds.waiting,
        loop: true,
        bus: AudioBus.ui
    );
    public static readonly Template powerupRelease = AudioSource.template(PowerupSounds.release, bus: AudioBus.ui);
    public static readonly Template speedUp = AudioSource.template(PowerupSounds.speedUp);
    public static readonly Template freezeThrow = AudioSource.template(PowerupSounds.freezeThrow);
    public static readonly Template freezeIdle = AudioSource.template(PowerupSounds.freezeIdle, loop: true);
    public static readonly Template freezeShatter = AudioSource.template(PowerupSounds.freezeShatter);
    public static readonly Template homingRocketFire = AudioSource.template(PowerupSounds.homingRocketFire);
    public static readonly Template homingRocketHit = AudioSource.template(PowerupSounds.homingRocketHit);
}
