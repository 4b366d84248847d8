/*
 * Builds one pool template for each sound in ZovadSounds, or an array of templates where the sound
 * comes in variants. The field initialisers run when instance is created, and their first read of
 * ZovadSounds makes that class set up its own fields before any template is made.
 */
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>Pool templates of the hero's sounds, one per sound.</summary>
public sealed class ZovadSoundTemplates
{
    public static readonly ZovadSoundTemplates instance = new();

    /// <summary>
    /// Takes the base type SoundDesign, so recipes and spoken Gibberish lines go through the same
    /// call; both get panning by position.
    /// </summary>
    static Template of(SoundDesign sound, bool loop = false) =>
        AudioSource.template(sound, loop: loop, panByPosition: true);

    public readonly Template footstepMetal = of(ZovadSounds.footstepMetal);
    public readonly Template footstepGravel = of(ZovadSounds.footstepGravel);
    public readonly Template turn = of(ZovadSounds.turn);
    public readonly Template dash = of(ZovadSounds.dash);
    public readonly Template pullUpGun = of(ZovadSounds.pullUpGun);
    /// <summary>
    /// Keeps the order of ZovadSounds.hits, so an index means the same grunt in both arrays. The
    /// lambda is needed because a method group can't leave out the optional loop argument.
    /// </summary>
    public readonly Template[] hits = [.. ZovadSounds.hits.Select(h => of(h))];
    public readonly Template diesV1 = of(ZovadSounds.diesV1);
    public readonly Template diesV2 = of(ZovadSounds.diesV2);
    public readonly Template kick = of(ZovadSounds.kick);
    public readonly Template revive = of(ZovadSounds.revive);
    public readonly Template reviveCountdown = of(ZovadSounds.reviveCountdown);
    /// <summary>
    /// The one template that loops.
    /// </summary>
    public readonly Template reviveCountdownEnd = of(ZovadSounds.reviveCountdownEnd, loop: true);
    public readonly Template yawn = of(ZovadSounds.yawn);
    public readonly Template weaponCrateKick = of(ZovadSounds.weaponCrateKick);
    public readonly Template weaponPickup = of(ZovadSounds.weaponPickup);
    public readonly Template newWeaponPickup = of(ZovadSounds.newWeaponPickup);
    public readonly Template healthPickup = of(ZovadSounds.healthPickup);
    public readonly Template weaponPowerup = of(ZovadSounds.weaponPowerup);
    public readonly Template coinPickup = of(ZovadSounds.coinPickup);
    public readonly Template timeCoinPickup = of(ZovadSounds.timeCoinPickup);
    public readonly Template rocketsPowerup = of(ZovadSounds.rocketsPowerup);
    public readonly Template speedPowerup = of(ZovadSounds.speedPowerup);
    public readonly Template rocketLauncherExcitement = of(ZovadSounds.rocketLauncherExcitement);
    public readonly Template[] excited = [.. ZovadSounds.excited.Select(e => of(e))];
}
