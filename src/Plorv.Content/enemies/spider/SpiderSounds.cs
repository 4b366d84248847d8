/*
 * Defines the spider's sounds as recipes of synthesised tones and wraps each recipe in an audio
 * source template, which `SpiderTemplates` puts into the spider's settings. Static fields are
 * initialised from top to bottom, so the recipes must stay above `all` and the templates that read
 * them; moved below, they would still be null when read. Times are in seconds, and a tone without
 * a `start` is written as part of the opening of its sound.
 */
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The spider's sounds: dry ticks of its feet on the roof, a chitter when shot, a shriek when it dies, the wet
/// creak of its tongue being reeled (looping), a gulp and crunch as it eats, and the splat of its burst on the floor.</summary>
public static class SpiderSounds
{
    /// <summary>
    /// One burst of 15 ms, kept at the lowest volume of the set. The band-pass around 4200 leaves a
    /// tick of the noise rather than a hiss.
    /// </summary>
    public static readonly SoundRecipe step = new("sfx_spider_step")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 9000f,
                duration = 0.015f,
                envelope = Envelope.hit(0.015f),
                filter = ToneFilter.bandPass(4200f, 3f),
            },
        ],
        volume = 0.1f,
    };

    /// <summary>A shot cracking on its shell: a dry double crick over a low knock, unlike the flying spitters' squeak
    /// and squelch.</summary>
    public static readonly SoundRecipe hit = new("sfx_spider_hit")
    {
        tones =
        [
            new Tone
            {
                // The knock lasts 60 ms and both cricks fall inside it: the first runs from 0 to
                // 12 ms, the second from 30 to 42 ms. The 18 ms between them is what makes the
                // crack sound double, so a longer crick needs a later second start.
                wave = Waveform.triangle,
                pitch = new Sweep(300f, 170f, 0.5f),
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
            },
            crick(0f),
            crick(0.03f),
        ],
        volume = 0.25f,
    };

    /// <summary>
    /// The saw falls two octaves, from 1600 to 400. A vibrato rate of 40 gives about 16 wobbles in
    /// the 0.4 s, which roughens the shriek instead of making it sing.
    /// </summary>
    public static readonly SoundRecipe die = new("sfx_spider_die")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.saw,
                pitch = new Sweep(1600f, 400f, 0.7f),
                duration = 0.4f,
                envelope = new Envelope(0.005f, 0.3f, 0.2f, 0.08f),
                filter = ToneFilter.bandPass(1800f, 1.5f),
                vibrato = 0.2f,
                vibratoRate = 40f,
            },
        ],
        volume = 0.35f,
    };

    /// <summary>
    /// Both tones last 0.6 s, so they start over together on each repeat; lengthening only one
    /// would leave the other silent for part of the loop. The filter's rise from 500 to 900 and the
    /// pitch's from 180 to 240 begin again each time, which gives the pull of the reeling its
    /// rhythm. Looping is asked for here and again in `reelSound`, so change both together.
    /// </summary>
    public static readonly SoundRecipe reel = new("sfx_spider_tongue_reel")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 2500f,
                duration = 0.6f,
                envelope = new Envelope(0.05f, 0.1f, 0.8f, 0.1f),
                filter = ToneFilter.bandPass(new Sweep(500f, 900f), 4f),
                volume = 0.8f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = new Sweep(180f, 240f),
                duration = 0.6f,
                envelope = new Envelope(0.05f, 0.1f, 0.7f, 0.1f),
                vibrato = 0.08f,
                vibratoRate = 7f,
                volume = 0.5f,
            },
        ],
        volume = 0.25f,
        loops = true,
    };

    /// <summary>
    /// Two steps in a row: the noise crunch fills 0 to 0.25 s, and the falling sine follows from
    /// 0.25 to 0.55 s. The sine's `start` equals the noise's `duration`, so changing one without
    /// the other opens a gap or makes them overlap.
    /// </summary>
    public static readonly SoundRecipe eat = new("sfx_spider_eat")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 5000f,
                duration = 0.25f,
                envelope = Envelope.hit(0.25f),
                filter = ToneFilter.lowPass(new Sweep(4000f, 500f), 1.4f),
            },
            new Tone
            {
                wave = Waveform.sine,
                start = 0.25f,
                pitch = new Sweep(220f, 80f),
                duration = 0.3f,
                envelope = Envelope.hit(0.3f),
            },
        ],
        room = Room.small,
        volume = 0.6f,
    };

    /// <summary>
    /// Both tones begin at once. The low thump is over after 0.2 s, while the noise goes on to 0.3
    /// s under a closing filter, leaving a wet tail.
    /// </summary>
    public static readonly SoundRecipe squash = new("sfx_spider_squash")
    {
        tones =
        [
            new Tone
            {
                wave = Waveform.noise,
                pitch = 3000f,
                duration = 0.3f,
                envelope = new Envelope(0.002f, 0.26f, 0f, 0.04f),
                filter = ToneFilter.lowPass(new Sweep(2600f, 250f, 0.6f), 1.2f),
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(140f, 50f),
                duration = 0.2f,
                envelope = Envelope.hit(0.2f),
                volume = 0.8f,
            },
        ],
        volume = 0.5f,
    };

    /// <summary>
    /// Filled by hand: a new recipe has to be added here as well as given its template below.
    /// </summary>
    public static readonly SoundRecipe[] all = [step, hit, die, reel, eat, squash];

    public static readonly Template stepSound = AudioSource.template(step, panByPosition: true);
    public static readonly Template hitSound = AudioSource.template(hit, panByPosition: true);
    public static readonly Template dieSound = AudioSource.template(die, panByPosition: true);
    public static readonly Template reelSound = AudioSource.template(reel, loop: true, panByPosition: true);
    public static readonly Template eatSound = AudioSource.template(eat, panByPosition: true);
    public static readonly Template squashSound = AudioSource.template(squash, panByPosition: true);

    /// <summary>One crack of the shell: a few milliseconds of a thin, bright pulse.</summary>
    static Tone crick(float start) =>
        new()
        {
            wave = Waveform.square,
            start = start,
            pitch = new Sweep(3200f, 2200f),
            duration = 0.012f,
            envelope = Envelope.hit(0.012f),
            pulseWidth = 0.15f,
            filter = ToneFilter.highPass(1500f),
            volume = 0.55f,
        };
}
