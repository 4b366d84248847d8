using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.Endless;

/// <summary>What makes one endless map: its floor's scenery and width, its portals, its waves (each a list of
/// sub-wave files with the difficulty section each uses), its music, its co-op zoom, its own rule values, and the
/// hacking terminals of a map where a scientist runs in (spiders then walk a spline over the floor to hunt him).</summary>
public sealed record EndlessMap(
    int mapNumber,
    string arenaArt,
    (int id, PortalTemplates.Place place, Vector3 position)[] portals,
    (string file, int difficulty)[][] waveList,
    Template music,
    float wallInside = 1200,
    float zoomMultiplier = 0.15f,
    float startTime = 60,
    float waveBonus = 25,
    Action<EndlessManager>? tune = null,
    float[]? terminals = null
)
{
    public string sceneName => $"map_{mapNumber:00}";

    /// <summary>The wave director's list, read from the embedded sub-wave files.</summary>
    public WaveSettings[] waves() =>
        [
            .. waveList.Select(
                (subWaves, i) =>
                    new WaveSettings
                    {
                        waveName = $"{sceneName} wave {i + 1}",
                        allSubWaves =
                        [
                            .. subWaves.Select(s => new SubWaveSettings
                            {
                                xmlFile = SubWaveFiles.of(s.file),
                                difficulty = s.difficulty,
                            }),
                        ],
                    }
            ),
        ];
}
