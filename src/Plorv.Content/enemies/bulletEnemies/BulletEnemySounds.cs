/*
 * Builds two death sounds from layered tones and wraps each in an AudioSource template that pans
 * by position. BulletEnemyTemplates hands these templates to the acid ball and the fire wisp as
 * their audioDeathSFX. The recipes are made once, when the class's static fields initialise, and
 * the templates refer to them.
 */
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The bullet enemies' ends: the acid ball bursts with a fizzing splash, the fire wisp blows out with a soft
/// whoosh and a hiss. The bomb goes off with the enemy bomb blast.</summary>
public static class BulletEnemySounds
{
    /// <summary>
    /// The noise starts at 0.015 s, while the 0.05 s rising sine still sounds, and runs on to 0.315
    /// s, so the pop runs into the splash without a gap. The two filters part as they sweep: one
    /// rises to 5200, the other falls to 400.
    /// </summary>
    public static readonly SoundRecipe acidPop = new("sfx_acid_ball_pop")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(320f, 1100f, 0.4f),
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.7f,
            },
            new Tone
            {
                wave = Waveform.noise,
                start = 0.015f,
                pitch = 9000f,
                duration = 0.3f,
                envelope = new Envelope(0.003f, 0.26f, 0f, 0.04f),
                filter = ToneFilter.highPass(new Sweep(1800f, 5200f)),
                volume = 0.55f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 2000f,
                duration = 0.12f,
                envelope = Envelope.hit(0.12f),
                filter = ToneFilter.lowPass(new Sweep(2200f, 400f)),
            },
        ],
        volume = 0.4f,
    };

    /// <summary>
    /// The hiss enters at 0.1 s under the 0.35 s whoosh and ends at 0.4 s, so it is the last thing
    /// heard.
    /// </summary>
    public static readonly SoundRecipe fireOut = new("sfx_fire_wisp_out")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 3000f,
                duration = 0.35f,
                envelope = new Envelope(0.02f, 0.3f, 0f, 0.05f),
                filter = ToneFilter.bandPass(new Sweep(700f, 2600f, 0.6f), 1.2f),
            },
            new Tone
            {
                wave = Waveform.noise,
                start = 0.1f,
                pitch = 12000f,
                duration = 0.3f,
                envelope = new Envelope(0.05f, 0.22f, 0f, 0.05f),
                filter = ToneFilter.highPass(6000f),
                volume = 0.35f,
            },
        ],
        volume = 0.35f,
    };

    /// <summary>
    /// Static fields initialise in textual order, so this array and the templates must stay below
    /// the recipes; above them they would pick up null.
    /// </summary>
    public static readonly SoundRecipe[] all = [acidPop, fireOut];

    public static readonly Template acidPopSound = AudioSource.template(acidPop, panByPosition: true);
    public static readonly Template fireOutSound = AudioSource.template(fireOut, panByPosition: true);
}
