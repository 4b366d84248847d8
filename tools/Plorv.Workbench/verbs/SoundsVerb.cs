using System.CommandLine;
using Plorv.Content.Sounds;

namespace Plorv.Workbench;

/// <summary><c>sounds --out DIR</c>: renders every sound and tune of the game and writes each as a 16-bit WAV file.</summary>
public sealed class SoundsVerb : Verb
{
    readonly Option<DirectoryInfo> output = new("--out")
    {
        Description = "The folder to write the WAV files to",
        HelpName = "DIR",
        Required = true,
    };

    public SoundsVerb()
        : base("sounds", "Renders every sound and tune to a WAV file")
    {
        add(output);
    }

    protected override int run(ParseResult parsed) =>
        run(parsed.GetValue(output)!, parsed.InvocationConfiguration.Output);

    public int run(DirectoryInfo outDir, TextWriter? report = null)
    {
        var said = report ?? Console.Out;
        outDir.Create();
        foreach (var design in SoundCatalogue.all)
        {
            var clip = design.render();
            var path = Path.Combine(outDir.FullName, design.name + ".wav");
            WavFile.write(path, clip);
            said.WriteLine($"{path}: {clip.length:0.000} s, peak {peakOf(clip):0.000}");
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
