using System.Xml.Linq;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>What a fight scene's load warms: the templates any scene can spawn by name from code (pickups, shots,
/// effects, machinery, allies, the one-up and the bosses with what they throw), and the enemy kinds its wave files
/// order, each blob kind with the effects in its own colours, and the heroes of the players who play. A kind reaches the
/// others it makes through its fields. What only versus spawns, and the tutorial's mug, stay out.</summary>
public static class SceneWarmup
{
    /// <summary>What each order's enemy type brings on; a carried marine comes under an acid spitter.</summary>
    static readonly Lazy<Dictionary<string, Template[]>> kinds = new(() =>
    {
        var byType = BlobTemplates.byName.Keys.ToDictionary(name => name, name => blobKind(name).ToArray());
        byType["Enemy_Worm"] = [.. WormTemplates.all];
        byType["Enemy_Spider"] = [.. SpiderTemplates.all];
        byType["Enemy_Facehugger"] = [.. FacehuggerTemplate.all];
        byType["Enemy_LaserSpitter"] = [.. LaserSpitterTemplate.all];
        byType["Enemy_AcidSpitter"] = byType[PortalSpawner.carriedMarine] = [.. AcidSpitterTemplate.all];
        return byType;
    });

    /// <summary>Templates the pools know that a scene warms only when it can bring them on: the enemy kinds, what
    /// only versus spawns and the tutorial's mug, whose art the tutorial loads itself.</summary>
    static readonly Lazy<HashSet<Template>> apart = new(() =>
        [.. kinds.Value.Values.SelectMany(t => t), .. VersusTemplates.pooled, TutorialScene.mugTemplate]
    );

    /// <summary>A blob kind with its colour's slime, bursts, dust and gore.</summary>
    static IEnumerable<Template> blobKind(string name) =>
        [BlobTemplates.byName[name], .. BlobTemplates.effectsOf(name).all];

    /// <summary>Everything a scene whose waves read from <paramref name="waveFiles"/> starts its warm-up from, with
    /// the enemy types its rules spawn by name besides.</summary>
    public static IEnumerable<Template> startFrom(
        PoolManager pools,
        IEnumerable<TextAsset?> waveFiles,
        IEnumerable<string>? spawnedByRules = null
    ) =>
        [
            .. pools.allTemplates.Where(t => !apart.Value.Contains(t)),
            .. GameManager.Instance?.heroesInPlay ?? [],
            .. enemyTypes(waveFiles)
                .Concat(spawnedByRules ?? [])
                .Distinct()
                .SelectMany(type => kinds.Value.GetValueOrDefault(type) ?? []),
        ];

    /// <summary>Warms the current world's scene for these wave files and the types its rules spawn.</summary>
    public static void warm(IEnumerable<TextAsset?> waveFiles, IEnumerable<string>? spawnedByRules = null) =>
        TemplateWarmer.warm(World.current, startFrom(World.current.pools, waveFiles, spawnedByRules));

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
