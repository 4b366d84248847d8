using Plorv.Game;

namespace Plorv.Content;

/// <summary>The campaign's wave files, embedded under "waves/" plus the level's scene name.</summary>
public static class WaveFiles
{
    /// <summary>The wave file of a level scene ("level_01" reads "waves/level_01.xml"), or null when it has none.</summary>
    public static TextAsset? of(string sceneName)
    {
        var name = $"waves/{sceneName}.xml";
        using var stream = typeof(WaveFiles).Assembly.GetManifestResourceStream(name);
        if (stream is null)
            return null;
        using var reader = new StreamReader(stream);
        return new TextAsset(name, reader.ReadToEnd());
    }
}
