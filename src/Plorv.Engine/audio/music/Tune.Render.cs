/*
 * Renders the whole arrangement into one interleaved stereo buffer that loops without a seam. Each
 * section is laid down after the last: its drums from samples rendered beforehand, its bass,
 * chords and lead tone by tone through ToneRenderer. Whatever rings past the end wraps round to
 * the start. Room reflections and the final level are applied once, over the finished sum.
 */
namespace Plorv.Engine;

public sealed partial class Tune
{
    protected internal override float[] renderSamples()
    {
        var stereo = new float[frames * 2];
        // Kept fractional, since a step need not be a whole number of frames: at tempo 130 it is
        // about 5538.46.
        var framesPerStep = stepLength * (double)AudioClip.sampleRate;
        var strikes = drums.sounds.ToDictionary(kv => kv.Key, kv => kv.Value.renderSamples());
        var firstStep = 0;
        // Starts from the tune's name and advances with every tone in all parts and sections, so
        // adding a note changes the seeds of those rendered after it.
        var seed = NoiseSource.seedOf(name);
        foreach (var section in arrangement)
        {
            var steps = stepsIn(section);
            // Rounds from the start of the tune, so errors don't pile up: at tempo 130 step 2
            // falls on frame 11077, not 2 * 5538. It reads firstStep when called, so firstStep may
            // advance only once the section's parts are done.
            int frameOf(int step) => (int)Math.Round((firstStep + step) * framesPerStep);
            foreach (var (drum, pattern) in section.drums)
                if (strikes.TryGetValue(drum, out var strike))
                    strikeDrum(stereo, strike, drumCells(pattern), steps, frameOf);
            playPart(stereo, bass, section.bass, steps, frameOf, word => [Note.frequency(word)], ref seed);
            playPart(stereo, chords, section.chords, steps, frameOf, Note.chord, ref seed);
            playPart(stereo, lead, section.tune, steps, frameOf, word => [Note.frequency(word)], ref seed);
            firstStep += steps;
        }
        SignalChain.applySpace(stereo, room, null, circular: true);
        // Must come after the room, whose reflections change the peak.
        SignalChain.normalise(stereo, volume);
        return stereo;
    }

    void strikeDrum(float[] stereo, float[] strike, string cells, int steps, Func<int, int> frameOf)
    {
        if (cells.Length == 0)
            return;
        var bufferFrames = stereo.Length / 2;
        // The pattern restarts with each section and repeats to fill it; cells beyond the
        // section's steps are not played.
        for (var s = 0; s < steps; s++)
        {
            var velocity = cells[s % cells.Length] switch
            {
                'x' or 'X' => 1f,
                'o' or 'O' => 0.5f,
                _ => 0f,
            };
            if (velocity == 0f)
                continue;
            var at = frameOf(s);
            var gain = velocity * drums.volume;
            for (var i = 0; i < strike.Length / 2; i++)
            {
                // A strike near the end of the tune carries on at its beginning.
                var f = (at + i) % bufferFrames;
                stereo[f * 2] += strike[i * 2] * gain;
                stereo[f * 2 + 1] += strike[i * 2 + 1] * gain;
            }
        }
    }

    void playPart(
        float[] stereo,
        Instrument instrument,
        string pattern,
        int steps,
        Func<int, int> frameOf,
        Func<string, float[]> pitches,
        ref uint seed
    )
    {
        var words = partWords(pattern);
        if (words.Length == 0)
            return;
        for (var s = 0; s < steps; s++)
        {
            var word = words[s % words.Length];
            if (word is "." or "-")
                continue;
            var held = 1;
            // A hold may run into the pattern's next repeat but not past the section: "- C3" over
            // four steps plays C3 at step 1 for two steps and at step 3 for one. A "-" with no
            // note before it is silent.
            while (s + held < steps && words[(s + held) % words.Length] == "-")
                held++;
            var gate = held * stepLength * instrument.gate;
            var frequencies = pitches(word);
            foreach (var frequency in frequencies)
            foreach (var layer in instrument.layers)
            {
                // Gives each layer of each note its own seed.
                seed = seed * 1664525u + 1013904223u;
                ToneRenderer.add(
                    stereo,
                    layer,
                    frameOf(s) + AudioClip.framesFor(layer.start),
                    gate,
                    frequency,
                    instrument.volume,
                    seed,
                    circular: true
                );
            }
        }
    }

    /// <summary>
    /// Spaces and bars are dropped anywhere, while partWords drops a bar only when it stands alone
    /// as a word.
    /// </summary>
    static string drumCells(string pattern) => new([.. pattern.Where(c => c is not (' ' or '|'))]);

    /// <summary>The steps of a part; "word:n" stands for the word held n steps ("C4:4" is "C4 - - -", ".:4" four rests).</summary>
    static string[] partWords(string pattern)
    {
        var words = new List<string>();
        foreach (var word in pattern.Split((char[])[' ', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
                continue;
            var colon = word.LastIndexOf(':');
            // Only plain digits after the colon count as a length. Anything else, such as "C4:-2",
            // stays one word, which Note then rejects with a FormatException.
            if (
                colon <= 0
                || !int.TryParse(word[(colon + 1)..], System.Globalization.NumberStyles.None, Mathx.culture, out var n)
            )
            {
                words.Add(word);
                continue;
            }
            var head = word[..colon];
            words.Add(head);
            // The head is already in, so counting starts at 1, and "C4:0" gives one step just as
            // "C4:1" does.
            for (var i = 1; i < n; i++)
                words.Add(head == "." ? "." : "-");
        }
        return [.. words];
    }
}
