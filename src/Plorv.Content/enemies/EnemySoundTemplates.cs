/*
 * Wraps the creature sound recipes in audio source templates, which are built once, when the class
 * is first used. Every one pans by its position, and only the buzz and the crackle loop. A new
 * creature sound needs its recipe in EnemySounds first, then a template here.
 */
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The pool templates of the creatures' sounds, as the enemies and effects play them.</summary>
public static class EnemySoundTemplates
{
    public static readonly Template blobBounce = AudioSource.template(EnemySounds.blobBounce, panByPosition: true);
    public static readonly Template blobHit = AudioSource.template(EnemySounds.blobHit, panByPosition: true);
    public static readonly Template iceHit = AudioSource.template(EnemySounds.iceHit, panByPosition: true);
    public static readonly Template blobDie = AudioSource.template(EnemySounds.blobDie, panByPosition: true);
    public static readonly Template iceBreak = AudioSource.template(EnemySounds.iceBreak, panByPosition: true);
    public static readonly Template blobSpit = AudioSource.template(EnemySounds.blobSpit, panByPosition: true);
    public static readonly Template wingFlap = AudioSource.template(EnemySounds.wingFlap, panByPosition: true);
    /// <summary>
    /// Looping is set twice, here and by the recipe's own loops flag, so a change to one calls for
    /// the same change to the other. The fire crackle is paired in the same way.
    /// </summary>
    public static readonly Template flyerBuzz = AudioSource.template(
        EnemySounds.flyerBuzz,
        loop: true,
        panByPosition: true
    );
    public static readonly Template fireCrackle = AudioSource.template(
        EnemySounds.fireCrackle,
        loop: true,
        panByPosition: true
    );
    public static readonly Template bombBlast = AudioSource.template(EnemySounds.bombBlast, panByPosition: true);
    public static readonly Template bossRoar = AudioSource.template(EnemySounds.bossRoar, panByPosition: true);
    public static readonly Template bossVomit = AudioSource.template(EnemySounds.bossVomit, panByPosition: true);
    public static readonly Template blobBurp = AudioSource.template(EnemySounds.blobBurp, panByPosition: true);
}
