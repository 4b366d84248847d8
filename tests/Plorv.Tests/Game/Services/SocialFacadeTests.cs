/*
 * Exercises the social facade against the local game service, using a small configuration that
 * maps local names to service ids. SocialRun resets the world, sets the storage folder and
 * configuration, and loads an empty scene; start then creates the facade and runs two frames, in
 * which it signs in unless the saved key says not to. The tests call the facade and read the
 * results from the game service, the preferences or the log.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Services;

public class SocialFacadeTests
{
    /// <summary>A world on a fresh folder whose configuration switches the facade on, with one board and two
    /// achievements, one of them counted in steps.</summary>
    sealed class SocialRun : IDisposable
    {
        public readonly TempFolder folder = new();
        public World world = null!;

        public SocialRun() => restart();

        /// <summary>
        /// The folder and configuration are set before anything can create the facade, because it
        /// reads both when it starts. The folder is kept, so saved values carry over from one call
        /// to the next.
        /// </summary>
        public void restart()
        {
            world = World.reset();
            world.storage.useFolder(folder.path);
            ZendraConfig.resource = () =>
                new ZendraConfig
                {
                    m_UsesZendraSocial = true,
                    m_Leaderboards = [new ZendraLeaderboard { localIdentifier = "level_01", googleIdentifier = "b1" }],
                    m_Achievements =
                    [
                        new ZendraAchievement { localIdentifier = "wins", googleIdentifier = "A1" },
                        new ZendraAchievement
                        {
                            localIdentifier = "steps",
                            googleIdentifier = "A2",
                            achievementType = ZendraAchievement.AchievementType.Incremental,
                        },
                    ],
                };
            world.scenes.register("empty", _ => { });
            world.scenes.loadNow("empty");
        }

        public ZendraSocial start()
        {
            // Creating the facade does not finish its start; the frames that follow do, so tests
            // should go through this method before using it.
            ZendraSocial.BeginAutoInitialize();
            world.run(2);
            return ZendraSocial.Instance;
        }

        public void Dispose()
        {
            // The world is replaced before its folder is deleted, so nothing still running uses
            // the deleted files.
            World.reset();
            folder.Dispose();
        }
    }

    [Fact]
    public void theShippedBuildLeavesTheFacadeOffAndKnowsEveryBoardAndAchievement()
    {
        var config = PublisherLayer.config();
        Assert.False(config.m_UsesZendraSocial);
        // Counting distinct service ids makes a duplicated id fail the test just as a missing one
        // does.
        Assert.Equal(40, config.m_Leaderboards.Select(b => b.googleIdentifier).Distinct().Count());
        Assert.Equal(31, config.m_Achievements.Select(a => a.googleIdentifier).Distinct().Count());
    }

    [Fact]
    public void aSignInSendsTheBestKnownScoresAndTheLocallyKeptAchievementsAgain()
    {
        using var run = new SocialRun();
        var social = run.start();
        Assert.True(social.IsSignedIn());
        social.SignOut();
        Assert.False(GameServices.current.isSignedIn);
        // A sign-out by the player is saved as 1, which keeps later starts from signing in
        // automatically.
        Assert.Equal(1, Prefs.getInt(ZendraSocialOnDevice.m_ignoreGoogleAutoSignInKey));

        var board = ZendraConfig.Instance!.m_Leaderboards[0];
        // Score and achievements are put into local storage while signed out, so only the coming
        // sign-in can carry them to the service.
        board.localScore = 500;
        social.GetAchievementWithLocalId("wins")!.StoreLocally();
        // The step-counted achievement is stored a little above 100, and must still arrive as
        // unlocked.
        social.GetAchievementWithLocalId("steps")!.StoreLocally(100.7);
        var updated = new List<long>();
        ZendraSocial.OnLeaderboardUpdated += b => updated.Add(b.score);

        social.Authenticate(null);
        Assert.Equal(500, GameServices.current.playerScore("b1"));
        Assert.True(GameServices.current.isUnlocked("A1"));
        Assert.True(GameServices.current.isUnlocked("A2"));
        Assert.Equal(0, Prefs.getInt(ZendraSocialOnDevice.m_ignoreGoogleAutoSignInKey));
        // The service held nothing better than the local 500, so no board reports a change.
        Assert.Empty(updated);

        // Reported behind the facade's back: the service now has 800 against the local 500.
        // Running the sign-in listeners again takes over the higher value and announces it once.
        GameServices.current.reportScore("b1", 800);
        social.CallStaticAuthListeners(true);
        Assert.Equal([800L], updated);
    }

    [Fact]
    public void aSignInOrSignOutMadeWhileTheWindowWasAwayIsTakenUpWhenItComesBack()
    {
        using var run = new SocialRun();
        var social = run.start();
        int autoSignInKey() => Prefs.getInt(ZendraSocialOnDevice.m_ignoreGoogleAutoSignInKey);
        Assert.Equal(0, autoSignInKey());

        run.world.notifyFocus(false);
        // The service changes state while the window is away, and the facade does not react yet:
        // the key is still 0 until focus returns.
        GameServices.current.signOut();
        Assert.Equal(0, autoSignInKey());
        run.world.notifyFocus(true);
        Assert.Equal(1, autoSignInKey());

        run.world.notifyFocus(false);
        GameServices.current.authenticate();
        run.world.notifyFocus(true);
        Assert.Equal(0, autoSignInKey());
        Assert.True(social.IsSignedIn());

        // After its entity is destroyed and a frame has passed, the facade must no longer follow
        // focus changes, so the sign-out below leaves the key at 0.
        social.entity.destroy();
        run.world.step();
        GameServices.current.signOut();
        run.world.notifyFocus(true);
        Assert.Equal(0, autoSignInKey());
    }

    [Fact]
    public void withTheAutomaticSignInOffNothingSignsInAndScoresAreDropped()
    {
        using var run = new SocialRun();
        // The key has to be written before start, since the automatic sign-in happens there.
        Prefs.setInt(ZendraSocialOnDevice.m_ignoreGoogleAutoSignInKey, 1);
        var social = run.start();
        Assert.False(social.IsSignedIn());
        var answered = false;
        // Signed out, the report is dropped without calling back at all, so a caller must not wait
        // for the callback.
        social.ReportScore(10, "level_01", _ => answered = true);
        Assert.False(answered);
        Assert.Null(GameServices.current.playerScore("b1"));
    }

    [Fact]
    public void theRankAndTheNumberOfPlayersAreTheBoardsOwnAndSignedOutThereAreNone()
    {
        using var run = new SocialRun();
        var social = run.start();
        var answers = new List<int>();
        // The sign-in reported the best known score, 0: the player stands last.
        social.GetGlobalLeaderboardRank("level_01", answers.Add);
        // Read after the sign-in reported 0, so the list includes the player in last place and its
        // length equals the player's rank.
        var scores = ScoreBoards.scoresOf("b1", friendsOnly: false);
        // One point more than the tenth entry lifts the player to rank 10.
        social.ReportScore(scores[9].score + 1, "level_01", null);
        social.GetGlobalLeaderboardRank("level_01", answers.Add);
        social.GetNumEntriesInLeaderboard("level_01", answers.Add);
        // Signed out, both questions still call back, with -1 for no answer.
        social.SignOut();
        social.GetGlobalLeaderboardRank("level_01", answers.Add);
        social.GetNumEntriesInLeaderboard("level_01", answers.Add);
        Assert.Equal([scores.Count, 10, scores.Count, -1, -1], answers);
    }

    /// <summary>
    /// The last two cases fall exactly on a half: 0.125 s is 12.5 hundredths and goes down to the
    /// even 12, while 0.375 s is 37.5 and goes up to the even 38.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 1250)]
    [InlineData(0.125f, 12)]
    [InlineData(0.375f, 38)]
    public void timesAreReportedInHundredthsWithHalvesToEven(float seconds, long reported)
    {
        using var run = new SocialRun();
        var social = run.start();
        social.ReportTimeScore(seconds, "level_01", null);
        Assert.Equal(reported, GameServices.current.playerScore("b1"));
    }

    [Fact]
    public void anUnknownNameIsLoggedAndStoresNothing()
    {
        using var run = new SocialRun();
        var social = run.start();
        using var watch = new LogWatch();
        social.UnlockAchievement("nothing", null);
        Assert.Equal(["[ZendraSocial] No achievement found with local: nothing"], watch.warnings);
        // The missing key shows that the unknown name was turned away before anything was saved
        // under it.
        Assert.False(Prefs.hasKey(ZendraAchievement.m_LocalAchievementPrefixKey + "nothing"));
    }

    [Fact]
    public void aPointScoreReachesItsBoardAndReadsBackAsThePlayersHighScore()
    {
        using var run = new SocialRun();
        var social = run.start();
        var read = new List<int>();
        social.ReportPointScore(4321, "level_01", null);
        // Reporting takes the local name, but reading the high score takes the service's id. The
        // unknown id "b9" gives -1.
        social.GetPlayerHighScore("b1", read.Add);
        social.GetPlayerHighScore("b9", read.Add);

        Assert.Equal(4321, GameServices.current.playerScore("b1"));
        Assert.Equal([4321, -1], read);
        Assert.Equal("A1", social.GetStoreSpecificAchievement("wins"));
        using var watch = new LogWatch();
        // An unknown name yields an empty string and a warning, not an exception.
        Assert.Equal("", social.GetStoreSpecificAchievement("nothing"));
        Assert.Equal(["[ZendraSocial] No achievement found with local: nothing"], watch.warnings);
    }

    [Fact]
    public void theServicesOwnScreensAreNotShownAndTheBareBackEndNeverSignsOut()
    {
        using var run = new SocialRun();
        var social = run.start();
        // Counted after the start, so any extra root later on must come from the show calls.
        var roots = run.world.allRoots.Count();
        using (var watch = new LogWatch())
        {
            social.ShowAchievements();
            social.ShowLeaderboards();
            social.ShowLeaderboard("level_01");
            // Only the unknown board may log a warning; the known one and the two general calls
            // stay silent.
            social.ShowLeaderboard("unknown");
            run.world.step();
            Assert.Equal(roots, run.world.allRoots.Count());
            Assert.Equal(["[ZendraSocial] No leaderboard found with local: unknown"], watch.warnings);
        }

        // Used directly, without the facade, to pin down what the base class does by itself: it
        // shows nothing, ignores a pause and refuses to sign out.
        var bare = new ZendraSocial.ZendraSocialBaseImplementation();
        bare.Initialize();
        bare.ShowAchievements();
        bare.ShowLeaderboards();
        bare.ShowLeaderboard("b1");
        bare.ImplementationOnApplicationPause(true);
        Assert.True(GameServices.current.isSignedIn);
        Assert.False(bare.SignOut());
        Assert.True(GameServices.current.isSignedIn);
    }
}
