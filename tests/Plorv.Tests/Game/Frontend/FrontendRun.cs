using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

/// <summary>The game as a player starts it: the plain launch on a fresh data folder, with input pushed frame by frame.
/// Scenes the front end leads to but does not own are stood in for when the game has none yet.</summary>
sealed class FrontendRun : IDisposable
{
    public readonly TempFolder folder = new();
    public GameLaunch launch = null!;

    public World world => launch.world;

    public GameManager gm => GameManager.Instance!;

    public string? scene => world.scenes.active?.name;

    /// <summary>With <paramref name="answered"/> the player has answered the consent question already, as on every
    /// launch after the first; without it the window waits on the splash.</summary>
    public FrontendRun(bool launchedBefore = false, bool answered = true)
    {
        // The splash holds the next scene until every sound is rendered; render them before the clock starts.
        SoundCatalogue.all.renderAll().Wait();
        start(launchedBefore, answered);
    }

    public void start(bool launchedBefore, bool answered = true)
    {
        launch?.Dispose();
        launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path });
        foreach (var name in new[] { "level_00" })
            if (!world.scenes.exists(name))
                world.scenes.register(name, _ => { });
        if (launchedBefore)
            Prefs.setBool(GameManager.previouslyLaunchedKey, true);
        if (answered && !ZendraGdpr.DidPromptForGdprConsent)
            ZendraGdpr.IsTrackingAllowed = false;
    }

    /// <summary>The consent window on screen, if there is one.</summary>
    public GdprConsentPopupWindow? consentWindow => world.findOfType<GdprConsentPopupWindow>();

    public void seconds(float s) => world.runSeconds(s);

    /// <summary>Runs frames until the scene is the one named, for at most the given seconds.</summary>
    public bool reach(string sceneName, float withinSeconds)
    {
        for (var t = 0f; t < withinSeconds; t += Clock.frameLength)
        {
            if (scene == sceneName)
                return true;
            world.step();
        }
        return scene == sceneName;
    }

    /// <summary>A key pressed and let go within one frame.</summary>
    public void key(Key k)
    {
        world.input.queue.push(new KeyChanged(k, true));
        world.step();
        world.input.queue.push(new KeyChanged(k, false));
        world.step();
    }

    public void Dispose()
    {
        launch?.Dispose();
        World.reset();
        folder.Dispose();
    }
}
