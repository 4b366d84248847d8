using Plorv.Game;

namespace Plorv.Content.Endless;

/// <summary>The endless sub-wave files, embedded under "waves/endless/".</summary>
public static class SubWaveFiles
{
    public const string folder = "waves/endless/";

    /// <summary>The file of that name ("map_01_blobs" reads "waves/endless/map_01_blobs.xml").</summary>
    public static TextAsset of(string name)
    {
        var path = folder + name + ".xml";
        using var stream =
            typeof(SubWaveFiles).Assembly.GetManifestResourceStream(path)
            ?? throw new InvalidOperationException($"No sub-wave file {path}");
        using var reader = new StreamReader(stream);
        return new TextAsset(path, reader.ReadToEnd());
    }

    /// <summary>Every embedded sub-wave file, for the checks.</summary>
    public static IEnumerable<TextAsset> all =>
        typeof(SubWaveFiles)
            .Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(folder, StringComparison.Ordinal))
            .Select(n => of(n[folder.Length..^".xml".Length]));
}
