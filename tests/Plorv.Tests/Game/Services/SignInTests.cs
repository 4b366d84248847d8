/*
 * Follows the sign-in manager over several launches that share one set of saved preferences. Each
 * launch adds the manager to the world, which signs in at once unless the saved key forbids it.
 * The tests raise service events or call the manager, then launch again to see what was
 * remembered. The last test covers the name shown for the player.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Core;

namespace Plorv.Tests.Game.Services;

public class SignInTests
{
    /// <summary>A launch: the managers' scene, then the sign-in manager as the splash brings it.</summary>
    static _GameCenterManager launch(CoreRun run, bool again)
    {
        // A restart comes first, so the new manager reads only what the earlier launch saved.
        if (again)
            run.restart();
        run.world.add(PublisherLayer.signInManager.build());
        return _GameCenterManager.Instance!;
    }

    [Fact]
    public void aRunStartsSignedOutAndSignsInAtOnceUnlessThePlayerCancelled()
    {
        using var run = new CoreRun();
        Assert.False(GameServices.current.isSignedIn);
        var manager = launch(run, again: false);
        Assert.True(manager.isPlayerAuthenticated());
        Assert.Equal(1, Prefs.getInt(_GameCenterManager.signInKey));

        // This exact error text counts as the player's own refusal and is remembered; the
        // "network" failure in the next test is not.
        GameServices.authenticationFailed.raise("Canceled");
        manager = launch(run, again: true);
        Assert.False(manager.isPlayerAuthenticated());

        // Signing in by hand lifts the earlier refusal for this launch and the next.
        manager.signInGooglePlay();
        Assert.True(manager.isPlayerAuthenticated());
        manager = launch(run, again: true);
        Assert.True(manager.isPlayerAuthenticated());
    }

    [Fact]
    public void anOtherFailureLeavesTheNextStartTryingAndASignOutStops()
    {
        using var run = new CoreRun();
        var manager = launch(run, again: false);
        GameServices.authenticationFailed.raise("network");
        Assert.Equal(1, Prefs.getInt(_GameCenterManager.signInKey));
        manager.signOutGooglePlay();
        Assert.False(manager.isPlayerAuthenticated());
        Assert.False(launch(run, again: true).isPlayerAuthenticated());
    }

    [Fact]
    public void aSecondManagerRemovesItselfAndTheFirstKeepsListening()
    {
        using var run = new CoreRun();
        var first = launch(run, again: false);
        var second = run.world.add(PublisherLayer.signInManager.build());
        // The surplus manager is gone once a frame has passed.
        run.world.step();
        Assert.False(second.exists);
        Assert.Same(first, _GameCenterManager.Instance);
        first.signOutGooglePlay();
        // The key returns to 1 only if a manager still hears the service's event, which shows that
        // the second one's removal did not unsubscribe the first.
        GameServices.current.authenticate();
        Assert.Equal(1, Prefs.getInt(_GameCenterManager.signInKey));
    }

    [Theory]
    [InlineData("", LocalGameService.defaultPlayerName)]
    [InlineData("   ", LocalGameService.defaultPlayerName)]
    [InlineData(" Ola ", "Ola")]
    [InlineData("devUser", LocalGameService.defaultPlayerName)]
    [InlineData("brannock", "brannock" + LocalGameService.ownMark)]
    public void thePlayersNameIsNeverEmptyNorTheDevelopersNorARivals(string saved, string shown)
    {
        using var run = new CoreRun();
        // Set before the launch, so the manager meets the saved name when it starts.
        run.gm.currentUserName = saved;
        var manager = launch(run, again: false);
        Assert.Equal(shown, manager.getPlayerUsername());
        Assert.Equal(shown, manager.username);
    }
}
