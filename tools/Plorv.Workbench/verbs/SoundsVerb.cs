using Plorv.Content.Sounds;

namespace Plorv.Workbench;

/// <summary><c>sounds --out DIR</c>: renders every sound and tune of the game and writes each as a 16-bit WAV file,
/// with a line per file giving its length and peak.</summary>
public sealed class SoundsVerb
{
    public int run(DirectoryInfo outDir)
    {
        outDir.Create();
        foreach (var design in SoundCatalogue.all)
        {
            var clip = design.render();
            var path = Path.Combine(outDir.FullName, design.name + ".wav");
            WavFile.write(path, clip);
            Console.WriteLine($"{path}: {clip.length:0.000} s, peak {peakOf(clip):0.000}");
        }
        return WatchedRun.done;
    }

    static float peakOf(AudioClip clip)
    {
        var peak = 0f;
        foreach (var s in clip.samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }
}
