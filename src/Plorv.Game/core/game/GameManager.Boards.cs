namespace Plorv.Game;

/// <summary>Scene names and the game service's leaderboard ids.</summary>
public sealed partial class GameManager
{
    /// <summary>Board ids of levels 1 to 30, in order; configuration.</summary>
    public string[] levelLeaderboardIds = [];

    /// <summary>Board ids of the endless maps: maps 1 to 5 regular, then maps 1 to 5 hard; configuration.</summary>
    public string[] endlessLeaderboardIds = [];

    Dictionary<string, string>? levelBoards;
    Dictionary<string, string>? endlessBoards;

    /// <summary>"level_" and the level number in two digits; also the level's scene name.</summary>
    public string getCurrentLevelName() => "level_" + SaveKeys.twoDigits(currentLevelNumber);

    public string getMapName(int mapNumber) => allMapSettings[mapNumber].mapName;

    public string getEndlessLeaderboardMapName()
    {
        var hardness = currentLevelDifficulty == levelDifficulties.hard ? "_hard" : "_regular";
        var who = isSinglePlayer() ? "_single" : "_multi";
        return "map_" + SaveKeys.twoDigits(currentMapNumber) + hardness + who;
    }

    public string getCurrentLevelAndroidLeaderboardID()
    {
        levelBoards ??= buildBoards(
            Enumerable.Range(1, lastLevel).Select(n => "level_" + SaveKeys.twoDigits(n)),
            levelLeaderboardIds
        );
        return levelBoards.GetValueOrDefault(getCurrentLevelName(), "");
    }

    public string getEndlessLeaderboardAndroidID()
    {
        endlessBoards ??= buildBoards(endlessBoardKeys(), endlessLeaderboardIds);
        return endlessBoards.GetValueOrDefault(getEndlessLeaderboardMapName(), "");
    }

    static IEnumerable<string> endlessBoardKeys()
    {
        foreach (var hardness in new[] { "regular", "hard" })
            for (var map = 1; map <= 5; map++)
                yield return $"map_{SaveKeys.twoDigits(map)}_{hardness}_single";
    }

    static Dictionary<string, string> buildBoards(IEnumerable<string> keys, string[] ids)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var row = 0;
        foreach (var key in keys)
        {
            if (row < ids.Length)
                table[key] = ids[row];
            row++;
        }
        return table;
    }
}
