/*
 * Covers the consent check and the analytics that depend on it: which replies count as applicable,
 * when the player is asked, and which events reach the disk. A PublisherRun starts the services,
 * runUntilChecked steps the world until the check is over, and a test then answers through
 * ZendraGdpr.IsTrackingAllowed. Analytics start only after a yes, so tests run the world for two
 * steps between the answer and the events they expect to find. Restarts show what is kept from one
 * launch to the next.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Services;

public class ConsentAndAnalyticsTests
{
    static void send(string name) => FlurryInitializer.Instance!.logEvent(name, new() { ["Level"] = "level_03" });

    [Fact]
    public void eventsWaitForConsentAndOnlyAYesPutsThemOnDisk()
    {
        using var run = new PublisherRun();
        run.runUntilChecked();
        Assert.True(ZendraGdpr.IsInitialized);
        Assert.True(ZendraGdpr.IsConsentPromptRequired);
        // Sent while the question is still open, this event is dropped and not queued: it is
        // missing from the lines read below.
        send(AnalyticsEvents.playerWon);
        run.world.run(2);
        ZendraGdpr.IsTrackingAllowed = true;
        // The facade starts on the frame after the answer: what comes before that is lost.
        send(AnalyticsEvents.selectedArcade);
        run.world.run(2);
        send(AnalyticsEvents.playerDied);
        send(AnalyticsEvents.playerDied);

        var lines = run.eventsOnDisk;
        // Four events were sent, but only the two after the facade started are on disk.
        Assert.Equal(2, lines.Length);
        Assert.All(lines, l => Assert.Contains("\"PlayerDied\"", l));
        Assert.Contains("\"Level\":\"level_03\"", lines[0]);
    }

    [Fact]
    public void aUserIdSetOnceTheFacadeRunsIsWrittenWithEachEventAndOneSetBeforeIsDropped()
    {
        using var run = new PublisherRun();
        run.runUntilChecked();
        ZendraAnalytics.Instance.SetUserID("early");
        ZendraGdpr.IsTrackingAllowed = true;
        run.world.run(2);
        send(AnalyticsEvents.selectedArcade);
        ZendraAnalytics.Instance.SetUserID("player7");
        send(AnalyticsEvents.playerDied);

        var lines = run.eventsOnDisk;
        Assert.Equal(2, lines.Length);
        // The early id is not kept for later: the first event carries an empty user, and only the
        // id set while the facade runs appears, from the next event on.
        Assert.Contains("\"user\":\"\"", lines[0]);
        Assert.Contains("\"user\":\"player7\"", lines[1]);
    }

    /// <summary>
    /// Runs without a world or consent. Nothing is checked between the calls, so a step fails the
    /// test only by throwing.
    /// </summary>
    [Fact]
    public void theBareBackEndIsReadyAtOnceAndEachOfItsStepsDoesNothing()
    {
        var backEnd = new ZendraAnalytics.ZendraAnalyticsBaseImplementation();
        backEnd.ImplementationOnEnable();
        backEnd.ImplementationStart();
        backEnd.ImplementationUpdate();
        backEnd.OnApplicationPause(true);
        backEnd.SetUserID("someone");
        backEnd.SubmitEvent(AnalyticsEvents.playerWon);
        backEnd.SubmitEventWithParameters(AnalyticsEvents.playerWon, new() { ["Level"] = "level_01" });
        backEnd.ImplementationOnDisable();

        Assert.True(backEnd.InitializeAnalytics());
    }

    [Fact]
    public void aRefusalLeavesNoEventOnDiskNowOrAfterARestart()
    {
        using var run = new PublisherRun();
        run.runUntilChecked();
        ZendraGdpr.IsTrackingAllowed = false;
        run.world.run(2);
        send(AnalyticsEvents.selectedArcade);
        // The refusal has to outlive the restart: the check counts as done, no new question is
        // due, and the event sent afterwards is not written either.
        run.restart();
        run.world.run(2);
        Assert.True(ZendraGdpr.IsInitialized);
        Assert.False(ZendraGdpr.IsConsentPromptRequired);
        send(AnalyticsEvents.selectedArcade);
        Assert.Empty(run.eventsOnDisk);
    }

    [Fact]
    public void withoutAnAddressTheCheckAsksWithoutARequestAndListenersHearTheAnswerOnce()
    {
        var asked = 0;
        var ready = 0;
        // This hook is static and would go on counting in later tests, so the finally block clears
        // it even when an assertion fails.
        ZendraGdpr.showConsentWindow = () => asked++;
        try
        {
            using var run = new PublisherRun();
            ZendraGdpr.WaitForIsTrackingAllowed(() => ready++);
            run.runUntilChecked();
            Assert.Equal((1, 0), (asked, ready));
            // Two answers in a row: the listener hears the first one only, while the stored value
            // follows the second.
            ZendraGdpr.IsTrackingAllowed = true;
            ZendraGdpr.IsTrackingAllowed = false;
            Assert.Equal(1, ready);
            Assert.False(ZendraGdpr.IsTrackingAllowed);
        }
        finally
        {
            ZendraGdpr.showConsentWindow = null;
        }
    }

    /// <summary>
    /// The last two columns say whether consent rules end up applying and whether a warning is
    /// logged. A missing field reads as false without a warning. The 500 row carries a body that
    /// says false and still counts as applicable, so the body of a failed reply is not heeded.
    /// </summary>
    public static TheoryData<string, int, string?, bool, bool> replies =>
        new()
        {
            { "yes", 200, """{"isgdpr":true}""", true, false },
            { "no", 200, """{"isgdpr":false}""", false, false },
            { "no field", 200, "{}", false, false },
            { "garbage", 200, "<html>hello</html>", true, true },
            { "an error status", 500, """{"isgdpr":false}""", true, true },
        };

    [Theory]
    [MemberData(nameof(replies))]
    public void theCheckReadsTheServicesAnswerAndCountsEveryFailureAsApplicable(
        string reply,
        int status,
        string? body,
        bool applies,
        bool logged
    )
    {
        using var server = new LoopbackServer(status, body);
        using var watch = new LogWatch();
        using var run = new PublisherRun(server.address);
        run.runUntilChecked();
        Assert.True(ZendraGdpr.IsInitialized, reply);
        Assert.Equal(applies, ZendraGdpr.IsGdprApplicable);
        // Where the rules don't apply, the player counts as asked and tracking is on without a
        // window. Otherwise at least one of the two must be false.
        Assert.Equal(!applies, ZendraGdpr.DidPromptForGdprConsent && ZendraGdpr.IsTrackingAllowed);
        Assert.Equal(logged, watch.warnings.Any(w => w.StartsWith("[ZendraGDPR] ")));
        Assert.Null(ZendraGdpr.coroutineRunner);

        // After a restart the check is done without a second request. This holds for the failed
        // replies too, so a failure is also kept and not retried.
        run.restart();
        run.world.run(2);
        Assert.True(ZendraGdpr.IsInitialized);
        Assert.Equal(1, server.requests);
    }

    /// <summary>
    /// A host without a scheme gets https, and plain http is raised to https with its port kept,
    /// except on the loopback address. Query and fragment are dropped before the path is extended.
    /// Other schemes and an empty host give null.
    /// </summary>
    [Theory]
    [InlineData("consent.example", "https://consent.example/isgdpr")]
    [InlineData("https://consent.example/", "https://consent.example/isgdpr")]
    [InlineData("http://consent.example:8080/api/?x=1#top", "https://consent.example:8080/api/isgdpr")]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/isgdpr")]
    [InlineData("ftp://consent.example", null)]
    [InlineData("file:///etc/hosts", null)]
    [InlineData("https://", null)]
    public void theCheckGoesOverHttpsSavePlainHttpOnThisMachine(string host, string? url) =>
        Assert.Equal(url, ZendraGdpr.checkUrl(host));

    [Fact]
    public void anAddressThatIsNotHttpsIsAFailedCheckAndThePlayerIsAsked()
    {
        using var watch = new LogWatch();
        using var run = new PublisherRun("ftp://consent.example");
        run.runUntilChecked();
        Assert.True(ZendraGdpr.IsConsentPromptRequired);
        Assert.Contains(watch.warnings, w => w.StartsWith("[ZendraGDPR] isgdpr failed: "));
    }

    [Fact]
    public void aSilentServiceTimesOutAndThePlayerIsAsked()
    {
        // A null body makes the server hold back its reply, so only the timeout can end the check.
        // It is still pending after the first 3 seconds and must end within the next 10.
        using var server = new LoopbackServer(200, null);
        using var watch = new LogWatch();
        using var run = new PublisherRun(server.address);
        run.runUntilChecked(seconds: 3);
        Assert.False(ZendraGdpr.IsInitialized);
        run.runUntilChecked(seconds: 10);
        Assert.True(ZendraGdpr.IsInitialized);
        Assert.True(ZendraGdpr.IsConsentPromptRequired);
        Assert.Contains(watch.warnings, w => w.StartsWith("[ZendraGDPR] isgdpr failed: "));
    }

    [Fact]
    public void theStoredSwitchesReadAsTheirKeysSay()
    {
        using var run = new PublisherRun();
        var config = ZendraConfig.Instance!;
        Assert.True(config.ShouldAutoSignIn);
        config.ShouldAutoSignIn = false;
        // The stored number is the reverse of the property: false is saved as 1, and with nothing
        // stored yet the property reads true.
        Assert.Equal(1, Prefs.getInt("Zendra.ShouldAutoSign"));
        // A stored 2 is an answer, but a no: the player counts as having responded and tracking
        // stays off.
        Prefs.setInt("Gdpr.IsGdprConsentGiven", 2);
        Assert.True(config.GDPRResponded);
        Assert.False(config.IsTrackingAllowed);
    }

    [Fact]
    public void numbersAreSentInTheGeneralFormAndCoinTextsLoseTheirSeparators()
    {
        using var run = new PublisherRun();
        ZendraGdpr.IsTrackingAllowed = true;
        run.world.run(2);
        AnalyticsEvents.coinBonus("level_04", "1,250");
        Assert.Contains("\"CoinBonusCollected\":\"1250\"", run.eventsOnDisk.Single());
        Assert.Equal("89.5", AnalyticsEvents.number(120f - 30.5f));
        // A third is cut to seven significant digits; the shortest text that reads back as the
        // same float would be 0.33333334.
        Assert.Equal("0.3333333", AnalyticsEvents.number(1f / 3));
    }
}
