/*
 * Runs CreateOfflineLeaderboard as a component of a stepped world and reads back the XML boards it
 * leaves on disk. The constructor points the world's storage at a temporary folder and gives the
 * game manager eight levels with known star targets, and xunit builds a new instance for each
 * test, so no board carries over. Adding the component and stepping the world once is enough for
 * the files to exist. The tests then find them through relativePath and check their scores,
 * layout, replacement and failure.
 */
using System.Xml.Linq;
using Plorv.Game;

namespace Plorv.Tests.Game.Devtools;

/// <summary>The offline leaderboard writer, run against a game manager whose third-star targets the test sets.</summary>
public sealed class OfflineLeaderboardTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly World world = World.reset(9);
    readonly GameManager gm;

    public OfflineLeaderboardTests()
    {
        world.storage.useFolder(folder.path);
        // Not a first launch, which would go on to the tutorial.
        Prefs.setBool(GameManager.previouslyLaunchedKey, true);
        gm = world.add(new Entity("_GameManager", new GameManager())).get<GameManager>()!;
        // The third target alternates: level 0 gets 1000, level 1 gets 1050, level 2 gets 1000
        // again. The score bounds checked below depend on this, and the list's length of eight is
        // why level 8 must have no file.
        gm.allLevelSettings =
        [
            .. Enumerable.Range(0, 8).Select(i => new LevelSettings { starScores = [100, 500, 1000 + 50 * (i % 2)] }),
        ];
    }

    public void Dispose()
    {
        // The world that uses the folder is replaced before the folder itself is disposed.
        World.reset();
        folder.Dispose();
    }

    /// <summary>
    /// Loads the file afresh at each call, so a later run's board is seen. A board that was not
    /// written throws here and fails the test.
    /// </summary>
    List<XElement> players(int level) =>
        [
            .. XDocument
                .Load(Path.Combine(folder.path, CreateOfflineLeaderboard.relativePath(level)))
                .Root!.Elements("Player"),
        ];

    static int score(XElement p) =>
        int.Parse(p.Attribute("Highscore")!.Value, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void EveryLevelGetsAFullBoardHighestFirstWithinItsBounds()
    {
        var writer = new CreateOfflineLeaderboard();
        world.add(new Entity("leaderboards", writer));
        world.step();
        for (var level = 0; level < 8; level++)
        {
            var board = players(level);
            Assert.Equal(103, board.Count);
            var scores = board.Select(score).ToList();
            Assert.Equal(scores.OrderByDescending(s => s), scores);
            // A target of 1000 gives 30 to 1599; 1050 counts as 10 hundreds, so also below 1650.
            var top = level % 2 == 0 ? 1600 : 1650;
            Assert.All(scores, s => Assert.InRange(s, 30, top - 1));
            // With 103 rows, 102 distinct names means that exactly one name stands on the board
            // twice.
            Assert.Equal(102, board.Select(p => p.Attribute("PlayerName")!.Value).Distinct().Count());
        }
        Assert.False(File.Exists(Path.Combine(folder.path, CreateOfflineLeaderboard.relativePath(8))));
    }

    [Fact]
    public void TheFileIsTabIndentedWithEachAttributeOnItsOwnLine()
    {
        world.add(new Entity("leaderboards", new CreateOfflineLeaderboard { numberOfLevels = 1 }));
        world.step();
        var lines = File.ReadAllLines(Path.Combine(folder.path, CreateOfflineLeaderboard.relativePath(0)));
        Assert.StartsWith("<?xml", lines[0]);
        Assert.Equal("<Leaderboard>", lines[1]);
        Assert.StartsWith("\t<Player", lines[2]);
        Assert.StartsWith("\t\tPlayerName=", lines[3]);
        Assert.StartsWith("\t\tHighscore=", lines[4]);
    }

    [Fact]
    public void ASecondRunReplacesEachBoardWithANewDraw()
    {
        world.add(new Entity("first", new CreateOfflineLeaderboard { numberOfLevels = 1 }));
        world.step();
        var first = players(0).Select(p => p.Attribute("PlayerName")!.Value).ToList();
        world.add(new Entity("second", new CreateOfflineLeaderboard { numberOfLevels = 1 }));
        world.step();
        var second = players(0).Select(p => p.Attribute("PlayerName")!.Value).ToList();
        // A replaced file still has 103 rows, where an appended one would have 206.
        Assert.Equal(103, second.Count);
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStopsAtTheFirstBoard()
    {
        // A file where the first level's folder belongs.
        Directory.CreateDirectory(Path.Combine(folder.path, "_Scenes"));
        File.WriteAllText(Path.Combine(folder.path, "_Scenes", "Level_00"), "");
        using var watch = new LogWatch();
        world.add(new Entity("leaderboards", new CreateOfflineLeaderboard()));
        world.step();
        Assert.Single(watch.warnings);
        // Only the first level's folder is blocked, so a missing second board shows that the
        // writer gave up, not that it failed there too.
        Assert.False(File.Exists(Path.Combine(folder.path, CreateOfflineLeaderboard.relativePath(1))));
    }
}
