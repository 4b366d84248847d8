using Plorv.Content.Sounds;
using static Plorv.Tests.Engine.Audio.MixProbe;

namespace Plorv.Tests.Engine.Audio;

/// <summary>Listen-free checks of the synthesiser: every sound of the game is heard, never clips and is the same
/// every time; a tune's loop joins its start without a jump; notes and chords are named as musicians name them.</summary>
public class SynthTests
{
    public static TheoryData<string> catalogue => [.. SoundCatalogue.all.Select(d => d.name)];

    [Theory]
    [MemberData(nameof(catalogue))]
    public void every_sound_of_the_game_is_heard_and_never_clips(string name)
    {
        var design = SoundCatalogue.all[name]!;
        var clip = design.render();
        var samples = clip.samples;
        Assert.Equal(design.frames * 2, samples.Length);
        Assert.True(rms(samples) > 0.01f, $"{name} is all but silent");
        Assert.True(peak(samples) < 1f, $"{name} clips");
        foreach (var s in samples)
            Assert.True(float.IsFinite(s));
        if (design is not (Tune or SoundRecipe { loops: true }))
            Assert.True(MathF.Abs(samples[^1]) < 1e-3f && MathF.Abs(samples[^2]) < 1e-3f, $"{name} ends on a step");
    }

    [Fact]
    public async Task a_render_is_the_same_every_time_and_in_the_background()
    {
        var shot = WeaponSounds.machineGunShot;
        var first = shot.render().samples.ToArray();
        Assert.Equal(first, shot.render().samples.ToArray());
        var background = AudioClip.renderInBackground("again", 2, shot.frames, shot.renderSamples);
        await background.ready;
        Assert.Equal(first, background.samples.ToArray());
    }

    [Theory]
    [InlineData(1e-4f)]
    [InlineData(0.8f)]
    [InlineData(3f)]
    public void a_clip_keeps_its_samples_to_a_step_of_its_own_peak_however_quiet_or_loud(float level)
    {
        var wave = Enumerable.Range(0, 480).Select(i => level * MathF.Sin(i * 0.05f)).ToArray();
        var kept = AudioClip.fromSamples("wave", wave, 1).samples.ToArray();
        var step = wave.Max(MathF.Abs) / short.MaxValue;
        for (var i = 0; i < wave.Length; i++)
            Assert.Equal(wave[i], kept[i], step);
    }

    [Fact]
    public void a_note_held_over_a_loops_end_rings_on_at_its_start_without_a_jump()
    {
        var tune = new Tune("seam")
        {
            tempo = 120f,
            sections =
            [
                new Section("only", bars: 1) { chords = ". . . . . . . . . . . . . . Am -", bass = "A2 . . ." },
            ],
        };
        var samples = tune.render().samples;
        var frames = samples.Length / 2;
        Assert.Equal(AudioClip.framesFor(2f), frames);

        // The chord starts two steps before the end, so its release is heard on the first frames of the loop.
        Assert.True(rms(samples[..200]) > 0.01f);
        var largestStep = 0f;
        for (var i = 2; i < samples.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 2]));
        for (var c = 0; c < 2; c++)
            Assert.True(MathF.Abs(samples[c] - samples[(frames - 1) * 2 + c]) <= largestStep);
    }

    public static TheoryData<string> loops =>
    [
        .. SoundCatalogue.all.Where(d => d is Tune or SoundRecipe { loops: true }).Select(d => d.name),
    ];

    /// <summary>Music and the sounds rendered as loops: the end must join the start as smoothly as the sound moves
    /// anywhere else. A tune's steps stay well under its largest; a crackle of noise may join on the edge of a pop, so
    /// a sound's step there only stays within its largest.</summary>
    [Theory]
    [MemberData(nameof(loops))]
    public void every_loop_joins_its_start_as_smoothly_as_it_moves_anywhere(string name)
    {
        var design = SoundCatalogue.all[name]!;
        var samples = design.render().samples;
        var frames = samples.Length / 2;
        var largestStep = 0f;
        for (var i = 2; i < samples.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 2]));
        var allowed = design is Tune ? 0.5f : 1f;
        for (var c = 0; c < 2; c++)
            Assert.True(
                MathF.Abs(samples[c] - samples[(frames - 1) * 2 + c]) <= largestStep * allowed,
                $"{name} jumps at its loop point"
            );
    }

    /// <summary>The drones that a source holds while a machine runs or an enemy flies: across the loop point, where the
    /// sound starts again, they stay as loud as they are anywhere in the middle, with no gap at each repeat.</summary>
    [Theory]
    [InlineData("sfx_machinery_divider_hum")]
    [InlineData("sfx_machinery_elevator_loop")]
    [InlineData("sfx_blob_flyer_loop")]
    [InlineData("sfx_blob_fire_loop")]
    [InlineData("sfx_acidSpitter_flight_loop")]
    [InlineData("sfx_laserSpitter_flight_loop")]
    [InlineData("sfx_laserSpitter_beam_loop")]
    public void a_held_drone_keeps_its_level_across_its_loop_point(string name)
    {
        var samples = SoundCatalogue.all[name]!.render().samples.ToArray();
        var window = AudioClip.framesFor(0.01f) * 2;
        var edge = AudioClip.framesFor(0.15f) * 2;
        static float[] levels(float[] s, int window) =>
            [.. Enumerable.Range(0, s.Length / (window / 2) - 1).Select(i => rms(s.AsSpan(i * window / 2, window)))];
        var middle = levels(samples[edge..^edge], window).Order().ToArray();
        var quietMiddle = middle[middle.Length / 20];
        var seam = levels([.. samples[^edge..], .. samples[..edge]], window).Min();
        Assert.True(seam >= quietMiddle * 0.6f, $"{name} falls to {seam / quietMiddle:0.00} of its level at its loop point");
    }

    /// <summary>Two names for one sound: each sound of the game is its own, not a copy of another under a new name,
    /// nor the same but louder. Sounds are compared by how their loudness and their pitch (zero crossings) move over
    /// time, each scaled to unit length.</summary>
    [Fact]
    public async Task no_two_sounds_of_the_game_are_twins()
    {
        await SoundCatalogue.all.renderAll();
        foreach (var d in SoundCatalogue.all)
            await d.clip.ready;
        var prints = SoundCatalogue.all.Select(d => (d.name, print: Fingerprint.of(d.clip.samples))).ToList();
        var twins = new List<string>();
        for (var i = 0; i < prints.Count; i++)
        for (var j = i + 1; j < prints.Count; j++)
            if (prints[i].print.isTwinOf(prints[j].print))
                twins.Add($"{prints[i].name} = {prints[j].name}");
        Assert.Empty(twins);

        var shot = WeaponSounds.machineGunShot.render().samples;
        Assert.True(Fingerprint.of(shot).isTwinOf(Fingerprint.of([.. shot.ToArray().Select(v => v * 0.5f)])));
    }

    /// <summary>The left channel cut into 64 stretches of time: each stretch's energy and its zero crossings.</summary>
    sealed record Fingerprint(double[] energy, double[] crossings)
    {
        const int bands = 64;

        public static Fingerprint of(ReadOnlySpan<float> stereo)
        {
            var frames = stereo.Length / 2;
            var energy = new double[bands];
            var crossings = new double[bands];
            for (var f = 1; f < frames; f++)
            {
                var band = (int)((long)f * bands / frames);
                var (was, now) = (stereo[(f - 1) * 2], stereo[f * 2]);
                energy[band] += now * now;
                if ((was < 0f) != (now < 0f))
                    crossings[band]++;
            }
            return new Fingerprint(unit(energy), unit(crossings));
        }

        public bool isTwinOf(Fingerprint other) =>
            dot(energy, other.energy) > 0.999 && dot(crossings, other.crossings) > 0.999;

        static double[] unit(double[] v)
        {
            var length = Math.Sqrt(v.Sum(x => x * x));
            return length == 0 ? v : [.. v.Select(x => x / length)];
        }

        static double dot(double[] a, double[] b) => a.Zip(b, (x, y) => x * y).Sum();
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("A2", 110f)]
    [InlineData("Eb4", 311.13f)]
    [InlineData("F#3", 185f)]
    [InlineData("Cb4", 246.94f)]
    public void notes_are_named_as_musicians_name_them(string name, float hz) =>
        Assert.Equal(hz, Note.frequency(name), 1);

    [Fact]
    public void chords_stack_their_notes_on_a_root_in_octave_three()
    {
        Assert.Equal([220f, 261.63f, 329.63f], Note.chord("Am").Select(f => MathF.Round(f, 2)));
        Assert.Equal(4, Note.chord("G7").Length);
        Assert.Throws<FormatException>(() => Note.frequency("H4"));
        Assert.Throws<FormatException>(() => Note.frequency("C"));
        Assert.Throws<FormatException>(() => Note.chord("Cwhatever"));
    }

    [Fact]
    public async Task a_mistake_in_a_tune_is_logged_and_its_clip_is_silent_rather_than_never_ready()
    {
        using var log = new LogWatch();
        var tune = new Tune("typo") { sections = [new Section("a", 1) { tune = "C4 H4" }] };
        await tune.clip.ready;
        Assert.True(tune.clip.isReady);
        Assert.Equal(0f, peak(tune.clip.samples));
        var error = Assert.Single(log.entries);
        Assert.Equal(LogLevel.error, error.level);
        Assert.Contains("typo", error.message);
        Assert.Contains("H4", error.message);
    }

    [Fact]
    public void a_tune_that_plays_a_missing_section_says_so()
    {
        var tune = new Tune("broken") { sections = [new Section("a", 1)], order = ["a", "b"] };
        var ex = Assert.Throws<InvalidOperationException>(() => tune.length);
        Assert.Contains("'b'", ex.Message);
    }

    [Fact]
    public void two_voices_speak_at_their_own_pitch()
    {
        var high = fundamental(SpeechSounds.scientistLines[0].render().samples);
        var low = fundamental(SpeechSounds.zovadLines[0].render().samples);
        Assert.InRange(high, 150f, 400f);
        Assert.InRange(low, 60f, 140f);
    }

    /// <summary>The strongest period of the left channel's loudest stretch, by autocorrelation.</summary>
    static float fundamental(ReadOnlySpan<float> stereo)
    {
        var window = 4096;
        var best = 0;
        var bestEnergy = 0f;
        for (var start = 0; start + window * 2 < stereo.Length; start += window)
        {
            var e = rms(stereo.Slice(start, window * 2));
            if (e > bestEnergy)
            {
                bestEnergy = e;
                best = start;
            }
        }
        var mono = new float[window];
        for (var i = 0; i < window; i++)
            mono[i] = stereo[best + i * 2];
        var bestLag = 0;
        var bestScore = float.MinValue;
        for (var lag = AudioClip.sampleRate / 500; lag < AudioClip.sampleRate / 50; lag++)
        {
            var score = 0f;
            for (var i = 0; i + lag < window; i++)
                score += mono[i] * mono[i + lag];
            if (score > bestScore)
            {
                bestScore = score;
                bestLag = lag;
            }
        }
        return AudioClip.sampleRate / (float)bestLag;
    }
}
