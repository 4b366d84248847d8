/*
 * Describes the creatures' sounds as data: a recipe layers one or more tones, each with its
 * waveform, pitch, length and envelope. A tone with a start enters later than the rest, its own
 * volume balances it against its neighbours, and the recipe's volume sets the level of the whole.
 * Nothing is played here; EnemySoundTemplates turns the recipes into audio source templates, and
 * the closing array gathers them for code that needs the full set.
 */
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>The creatures' sounds. A bounce repeats several times a second with many blobs about, so it is short and
/// soft; a death is the loudest; ice sounds are bright and glassy, flesh sounds wet and low.</summary>
public static class EnemySounds
{
    /// <summary>A wet, rubbery boing as a blob meets the ground.</summary>
    public static readonly SoundRecipe blobBounce = new("sfx_blob_bounce")
    {
        tones =
        [
            new Tone
            {
                // The rising sine makes the boing, and its vibrato fits in under three wobbles (30
                // × 0.09 = 2.7). Attack and decay end at 0.084 s with no sustain, so the tone has
                // faded before its 0.09 s are up. The quiet, dulled noise beside it lasts less
                // than half as long and marks only the contact.
                wave = Waveform.sine,
                pitch = new Sweep(180f, 320f, 0.4f),
                duration = 0.09f,
                envelope = new Envelope(0.004f, 0.08f, 0f, 0.02f),
                vibrato = 0.04f,
                vibratoRate = 30f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 900f,
                duration = 0.04f,
                envelope = Envelope.hit(0.04f),
                filter = ToneFilter.lowPass(1200f),
                volume = 0.35f,
            },
        ],
        volume = 0.32f,
    };

    /// <summary>A squelch as a shot sinks into a blob.</summary>
    public static readonly SoundRecipe blobHit = new("sfx_blob_hit")
    {
        tones =
        [
            new Tone
            {
                // The band slides down from 2400 to 700, which turns plain noise into a wet
                // squelch. The triangle falls along with it, but is quieter and 0.01 s shorter, so
                // the noise leads and finishes the sound.
                wave = Waveform.noise,
                pitch = 4000f,
                duration = 0.07f,
                envelope = Envelope.hit(0.07f),
                filter = ToneFilter.bandPass(new Sweep(2400f, 700f), 2f),
            },
            new Tone
            {
                wave = Waveform.triangle,
                pitch = new Sweep(420f, 160f, 0.6f),
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
                volume = 0.6f,
            },
        ],
        volume = 0.4f,
    };

    /// <summary>A bright tick of ice taking a hit.</summary>
    public static readonly SoundRecipe iceHit = new("sfx_enemy_ice_hit")
    {
        tones =
        [
            new Tone
            {
                // The two triangles stand at a ratio of 1.5 (2600 and 3900). The second enters
                // 0.012 s late and ends at 0.052 s, just after the first, so the ear gets a tick
                // with a shimmer. The noise keeps only what lies above 5000 and is gone by 0.03 s.
                wave = Waveform.triangle,
                pitch = 2600f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
            },
            new Tone
            {
                wave = Waveform.triangle,
                start = 0.012f,
                pitch = 3900f,
                duration = 0.04f,
                envelope = Envelope.hit(0.04f),
                volume = 0.5f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 48000f,
                duration = 0.03f,
                envelope = Envelope.hit(0.03f),
                filter = ToneFilter.highPass(5000f),
                volume = 0.4f,
            },
        ],
        room = Room.small,
        volume = 0.35f,
    };

    /// <summary>A fat splat with a rising pop on top: a blob bursting.</summary>
    public static readonly SoundRecipe blobDie = new("sfx_blob_die")
    {
        tones =
        [
            new Tone
            {
                // The rising pop has the first 0.02 s to itself; then the splat noise and a low
                // falling sine come in together beneath it. They end at 0.24 s and 0.20 s, long
                // after the pop. At 0.6 the recipe sits above the bounce (0.32) and the hit (0.4),
                // but below the bomb and the roar (0.7).
                wave = Waveform.sine,
                pitch = new Sweep(260f, 900f, 0.5f),
                duration = 0.06f,
                envelope = Envelope.hit(0.06f),
                volume = 0.7f,
            },
            new Tone
            {
                wave = Waveform.noise,
                start = 0.02f,
                pitch = 6000f,
                duration = 0.22f,
                envelope = new Envelope(0.002f, 0.2f, 0f, 0.04f),
                filter = ToneFilter.lowPass(new Sweep(3000f, 300f, 0.7f), 1.3f),
            },
            new Tone
            {
                wave = Waveform.sine,
                start = 0.02f,
                pitch = new Sweep(120f, 45f),
                duration = 0.18f,
                envelope = Envelope.hit(0.18f),
                volume = 0.8f,
            },
        ],
        room = Room.small,
        volume = 0.6f,
    };

    /// <summary>Ice shattering: a burst of glassy noise and falling tinkles.</summary>
    public static readonly SoundRecipe iceBreak = new("sfx_enemy_ice_break")
    {
        tones =
        [
            new Tone
            {
                // The noise is the crack, and its high-pass slides down so that more body comes
                // through as it fades. The three tinkles start at 0.03, 0.09 and 0.16 s and last
                // 0.05 s each, so they never overlap and all end within the noise's 0.25 s. They
                // fall in volume, while their pitch goes 3100, 2300, 3600.
                wave = Waveform.noise,
                pitch = 48000f,
                duration = 0.25f,
                envelope = new Envelope(0.001f, 0.22f, 0f, 0.05f),
                filter = ToneFilter.highPass(new Sweep(3000f, 1200f)),
            },
            new Tone
            {
                wave = Waveform.triangle,
                start = 0.03f,
                pitch = 3100f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.5f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                start = 0.09f,
                pitch = 2300f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.4f,
            },
            new Tone
            {
                wave = Waveform.triangle,
                start = 0.16f,
                pitch = 3600f,
                duration = 0.05f,
                envelope = Envelope.hit(0.05f),
                volume = 0.3f,
            },
        ],
        room = Room.small,
        volume = 0.55f,
    };

    /// <summary>A gulping spit: a blob firing at the top of its arc.</summary>
    public static readonly SoundRecipe blobSpit = new("sfx_blob_spit")
    {
        tones =
        [
            new Tone
            {
                // The square drops from 600 to 200 for the gulp, with the low-pass taking off its
                // buzz. The noise enters at 0.03 s, overlaps it for 0.05 s and runs on alone to
                // 0.11 s as the spray.
                wave = Waveform.square,
                pitch = new Sweep(600f, 200f, 0.5f),
                duration = 0.08f,
                envelope = Envelope.hit(0.08f),
                filter = ToneFilter.lowPass(1800f),
                pulseWidth = 0.3f,
            },
            new Tone
            {
                wave = Waveform.noise,
                start = 0.03f,
                pitch = 3000f,
                duration = 0.08f,
                envelope = Envelope.hit(0.08f),
                filter = ToneFilter.bandPass(1500f, 1.5f),
                volume = 0.6f,
            },
        ],
        volume = 0.45f,
    };

    /// <summary>The leathery flap of a flying blob's wings.</summary>
    public static readonly SoundRecipe wingFlap = new("sfx_blob_wing_flap")
    {
        tones =
        [
            new Tone
            {
                // The upward slide of the band, 500 to 1400, gives the stroke its movement. Attack
                // and decay add up to exactly the 0.06 s duration, so lengthening either means
                // lengthening the tone.
                wave = Waveform.noise,
                pitch = 2000f,
                duration = 0.06f,
                envelope = new Envelope(0.01f, 0.05f, 0f, 0.02f),
                filter = ToneFilter.bandPass(new Sweep(500f, 1400f), 1.2f),
            },
        ],
        volume = 0.3f,
    };

    /// <summary>The flying blob's low buzz, looped while it lives.</summary>
    public static readonly SoundRecipe flyerBuzz = new("sfx_blob_flyer_loop")
    {
        tones =
        [
            new Tone
            {
                // With no decay and full sustain, the level holds steady between the short attack
                // and the release, which suits a sound that repeats. The vibrato makes about 23
                // wobbles in one pass (24 × 0.96).
                wave = Waveform.saw,
                pitch = 95f,
                duration = 0.96f,
                envelope = new Envelope(0.03f, 0f, 1f, 0.08f),
                filter = ToneFilter.lowPass(600f),
                vibrato = 0.06f,
                vibratoRate = 24f,
            },
        ],
        volume = 0.16f,
        loops = true,
    };

    /// <summary>The fire blob's crackle, looped while it lives.</summary>
    public static readonly SoundRecipe fireCrackle = new("sfx_blob_fire_loop")
    {
        tones =
        [
            new Tone
            {
                // Shares the length and envelope of the flying blob's buzz, but with noise in a
                // wide band around 900. It is the only recipe here to set a seed; keep the number
                // if the crackle is to stay as it is.
                wave = Waveform.noise,
                pitch = 300f,
                duration = 0.96f,
                envelope = new Envelope(0.03f, 0f, 1f, 0.08f),
                filter = ToneFilter.bandPass(900f, 0.8f),
            },
        ],
        volume = 0.3f,
        loops = true,
        seed = 7,
    };

    /// <summary>A hollow thud and fizz: a bomb blob landing.</summary>
    public static readonly SoundRecipe bombBlast = new("sfx_blob_bomb")
    {
        tones =
        [
            new Tone
            {
                // Both tones start at once. The low-pass closes from 2500 to 200, so the fizz
                // darkens into the thud of the sine, which sinks to 35 and stops 0.05 s before the
                // noise.
                wave = Waveform.noise,
                pitch = 1200f,
                duration = 0.35f,
                envelope = new Envelope(0.001f, 0.32f, 0f, 0.05f),
                filter = ToneFilter.lowPass(new Sweep(2500f, 200f, 0.6f)),
            },
            new Tone
            {
                wave = Waveform.sine,
                pitch = new Sweep(90f, 35f),
                duration = 0.3f,
                envelope = Envelope.hit(0.3f),
            },
        ],
        room = Room.small,
        volume = 0.7f,
    };

    /// <summary>The boss's roar as it sprays its shots.</summary>
    public static readonly SoundRecipe bossRoar = new("sfx_boss_roar")
    {
        tones =
        [
            new Tone
            {
                // The saw falls a full octave, 140 to 70, while about eight vibrato wobbles (11 ×
                // 0.7) roughen it into a growl. The noise adds breath and ends 0.1 s sooner. This
                // is the only recipe here placed in the hall; the others use the small room or
                // none.
                wave = Waveform.saw,
                pitch = new Sweep(140f, 70f, 0.8f),
                duration = 0.7f,
                envelope = new Envelope(0.05f, 0.5f, 0.3f, 0.15f),
                filter = ToneFilter.lowPass(900f, 1.4f),
                vibrato = 0.08f,
                vibratoRate = 11f,
            },
            new Tone
            {
                wave = Waveform.noise,
                pitch = 2000f,
                duration = 0.6f,
                envelope = new Envelope(0.05f, 0.5f, 0.2f, 0.15f),
                filter = ToneFilter.bandPass(700f, 1f),
                volume = 0.5f,
            },
        ],
        room = Room.hall,
        volume = 0.7f,
    };

    /// <summary>The boss's retching gush as its beam starts.</summary>
    public static readonly SoundRecipe bossVomit = new("sfx_boss_vomit")
    {
        tones =
        [
            new Tone
            {
                // The noise is the gush: after 0.48 s of attack and decay it holds at 0.6 for most
                // of its 1.2 s, while its band climbs. The low square is the retch and sounds only
                // during the first 0.5 s.
                wave = Waveform.noise,
                pitch = 1500f,
                duration = 1.2f,
                envelope = new Envelope(0.08f, 0.4f, 0.6f, 0.3f),
                filter = ToneFilter.bandPass(new Sweep(400f, 1100f, 0.5f), 1.5f),
            },
            new Tone
            {
                wave = Waveform.square,
                pitch = new Sweep(110f, 80f),
                duration = 0.5f,
                envelope = new Envelope(0.02f, 0.3f, 0.3f, 0.15f),
                filter = ToneFilter.lowPass(500f),
                volume = 0.5f,
                pulseWidth = 0.2f,
            },
        ],
        room = Room.small,
        volume = 0.6f,
    };

    /// <summary>A burp of blobs leaving the boss or a nest.</summary>
    public static readonly SoundRecipe blobBurp = new("sfx_blob_burp")
    {
        tones =
        [
            new Tone
            {
                // An octave's fall, 240 to 120, with a flutter of about three wobbles (18 × 0.18).
                // The envelope reaches silence at 0.17 s, just inside the duration.
                wave = Waveform.square,
                pitch = new Sweep(240f, 120f, 0.7f),
                duration = 0.18f,
                envelope = new Envelope(0.01f, 0.16f, 0f, 0.03f),
                filter = ToneFilter.lowPass(1100f),
                vibrato = 0.1f,
                vibratoRate = 18f,
            },
        ],
        volume = 0.5f,
    };

    /// <summary>
    /// Must stay below the recipes: static fields are initialised in the order they are written, so
    /// an array placed higher would capture nulls. A new recipe does not join by itself and has to
    /// be added here by hand.
    /// </summary>
    public static readonly SoundRecipe[] all =
    [
        blobBounce,
        blobHit,
        iceHit,
        blobDie,
        iceBreak,
        blobSpit,
        wingFlap,
        flyerBuzz,
        fireCrackle,
        bombBlast,
        bossRoar,
        bossVomit,
        blobBurp,
    ];
}
