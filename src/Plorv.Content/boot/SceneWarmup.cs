using System.Xml.Linq;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>What a fight scene's load warms: the templates any scene can spawn by name from code (pickups, shots,
/// effects, machinery, allies, the one-up and every enemy but the blobs), and the blob kinds its wave files name, each
/// with the effects in its own colours. Other kinds reach their blobs through their fields. What only versus spawns
/// stays out.</summary>
public static class SceneWarmup
{
    /// <summary>Templates the pools know that a scene warms only when it can bring them on.</summary>
    static readonly Lazy<HashSet<Template>> apart = new(() =>
        [.. BlobTemplates.byName.Keys.SelectMany(blobKind), .. VersusTemplates.pooled]
    );

    /// <summary>A blob kind with its colour's slime, bursts, dust and gore.</summary>
    static IEnumerable<Template> blobKind(string name) =>
        [BlobTemplates.byName[name], .. BlobTemplates.effectsOf(name).all];

    /// <summary>Everything a scene whose waves read from <paramref name="waveFiles"/> starts its warm-up from.</summary>
    public static IEnumerable<Template> startFrom(PoolManager pools, IEnumerable<TextAsset?> waveFiles) =>
        [
            .. pools.allTemplates.Where(t => !apart.Value.Contains(t)),
            .. enemyTypes(waveFiles).Where(BlobTemplates.byName.ContainsKey).SelectMany(blobKind),
        ];

    /// <summary>Warms the current world's scene for these wave files.</summary>
    public static void warm(IEnumerable<TextAsset?> waveFiles) =>
        TemplateWarmer.warm(World.current, startFrom(World.current.pools, waveFiles));

    /// <summary>Every enemy type the files order, wherever in a file the order stands. A file that does not read
    /// names none: its reader reports it when the waves start.</summary>
    public static IEnumerable<string> enemyTypes(IEnumerable<TextAsset?> waveFiles) =>
        waveFiles
            .OfType<TextAsset>()
            .SelectMany(file =>
            {
                try
                {
                    return XDocument.Parse(file.text).Descendants().Attributes("enemyType").Select(a => a.Value);
                }
                catch (System.Xml.XmlException)
                {
                    return [];
                }
            })
            .Distinct();
}
