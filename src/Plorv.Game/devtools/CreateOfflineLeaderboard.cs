using System.Xml;

namespace Plorv.Game;

/// <summary>Writes a made-up hard leaderboard for each of the first <see cref="numberOfLevels"/> levels into the data
/// folder, on its first frame: the names in a fresh random order, with scores from <see cref="highScoreMin"/> to a
/// little over the level's three-star target, highest first.</summary>
public sealed class CreateOfflineLeaderboard : Component
{
    public List<string> allUserNames = [.. OfflineLeaderboardNames.all];
    public int numberOfLevels = 8;
    public int highScoreMin = 30;

    /// <summary>How far above the level's third star target a score may go, in percent.</summary>
    public int highScoreMaxPercent = 60;

    /// <summary>The resource name of a level's board, without folder or extension.</summary>
    public static string resourceName(int level) => $"offlineLeaderboard_hard_Level_{level:00}";

    /// <summary>The board's path under the data folder.</summary>
    public static string relativePath(int level) =>
        Path.Combine("_Scenes", $"Level_{level:00}", "Resources", resourceName(level) + ".xml");

    protected override void onFirstFrame() => createXmlLeaderboard();

    public void createXmlLeaderboard()
    {
        if (world.storage.dataFolder is not { } folder)
        {
            Log.warning("LEADERBOARDS~ no data folder to write the offline boards into");
            return;
        }
        for (var i = 0; i < numberOfLevels; i++)
        {
            Log.info(" I AM IN LEVEL " + i);
            var names = GenHelper.Randomize(new List<string>(allUserNames));
            var scores = generateHighscoreList(names, i);
            if (!write(Path.Combine(folder, relativePath(i)), names, scores))
                return;
        }
    }

    bool write(string path, List<string> names, List<int> scores)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var settings = new XmlWriterSettings
            {
                Indent = true,
                IndentChars = "\t",
                NewLineOnAttributes = true,
            };
            using var xml = XmlWriter.Create(path, settings);
            xml.WriteStartDocument();
            xml.WriteStartElement("Leaderboard");
            for (var k = 0; k < names.Count; k++)
            {
                Log.info("\tnow adding a score of " + scores[k]);
                xml.WriteStartElement("Player");
                xml.WriteAttributeString("PlayerName", names[k]);
                xml.WriteAttributeString(
                    "Highscore",
                    scores[k].ToString(System.Globalization.CultureInfo.InvariantCulture)
                );
                xml.WriteEndElement();
            }
            xml.WriteEndElement();
            xml.WriteEndDocument();
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.warning($"LEADERBOARDS~ could not write {path}: {ex.Message}");
            return false;
        }
    }

    /// <summary>One score per name, highest first. The upper bound is excluded; the integer division drops the
    /// target's remainder below a hundred.</summary>
    public List<int> generateHighscoreList(List<string> inputUserNames, int inputLevel)
    {
        var target =
            GameManager.Instance is { } gm && inputLevel < gm.allLevelSettings.Length
                ? gm.allLevelSettings[inputLevel].starScores[2]
                : 0;
        var top = target + highScoreMaxPercent * (target / 100);
        var scores = inputUserNames.Select(_ => Rand.range(highScoreMin, top)).ToList();
        scores.Sort((a, b) => b.CompareTo(a));
        return scores;
    }
}
