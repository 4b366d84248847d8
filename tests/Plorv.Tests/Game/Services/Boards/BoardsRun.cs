using Plorv.Content;
using Plorv.Content.Boards;
using Plorv.Game;

namespace Plorv.Tests.Game.Services.Boards;

/// <summary>The boards as a screen opens them: the persistent managers, a camera with the popups' anchor, the menus'
/// navigation and the sign-in as the splash brings it, on a fresh data folder. Keys are pressed and let go a frame
/// apart.</summary>
sealed class BoardsRun : IDisposable
{
    readonly TempFolder folder = new();
    public readonly World world;

    public BoardsRun(bool signedIn = true, int level = 1)
    {
        world = World.reset(5);
        world.storage.useFolder(folder.path);
        Localisation.use(Plorv.Content.Text.GameTexts.load());
        // Not a first launch: the game manager would start the tutorial.
        Prefs.setBool(GameManager.previouslyLaunchedKey, true);
        world.scenes.register(
            "boards",
            s =>
            {
                PersistentManagers.addTo(s);
                var camera = new Entity("Main Camera", new Camera()) { localPosition = new Vector3(0, 0, -100) };
                camera.addChild(new Entity(PerformanceMenu.anchorName));
                s.add(camera);
                s.add(new Entity("navigation", new UIControllerManager()));
                s.add(PublisherLayer.signInManager);
            }
        );
        world.scenes.loadNow("boards");
        world.step();
        gm.currentLevelNumber = level;
        gm.currentMapNumber = 1;
        if (!signedIn)
            _GameCenterManager.Instance!.signOutGooglePlay();
    }

    public GameManager gm => GameManager.Instance!;

    public UIControllerManager nav => UIControllerManager.Instance!;

    public Entity anchor => world.find(PerformanceMenu.anchorName)!;

    /// <summary>A level's result popup, as the win screen makes it, loading from its first frame.</summary>
    public PerformanceMenu result(Template? template = null)
    {
        var e = world.instantiate(template ?? PerformanceTemplate.menu, Vector3.Zero, null, anchor);
        return e.get<PerformanceMenu>()!;
    }

    public void frames(int n = 1)
    {
        for (var i = 0; i < n; i++)
            world.step();
    }

    public void seconds(float s) => world.runSeconds(s);

    public void key(Key k)
    {
        world.input.queue.push(new KeyChanged(k, true));
        world.step();
        world.input.queue.push(new KeyChanged(k, false));
        world.step();
    }

    /// <summary>The names on a board, top three first, as the rows show them, on the page shown or not.</summary>
    public static List<string> names(Entity? top3, LeaderBoard? board)
    {
        List<LeaderBoard_rankItem> rows =
        [
            .. top3?.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true) ?? [],
            .. board?.scrollContent?.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true) ?? [],
        ];
        return [.. rows.Select(r => r.userName)];
    }

    /// <summary>The names and scores on a board, as "name score".</summary>
    public static List<string> entries(Entity? top3, LeaderBoard? board)
    {
        List<LeaderBoard_rankItem> rows =
        [
            .. top3?.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true) ?? [],
            .. board?.scrollContent?.getAllInChildren<LeaderBoard_rankItem>(includeInactive: true) ?? [],
        ];
        return [.. rows.Select(r => r.userName + " " + r.scoreText!.text)];
    }

    public static List<string> entries(List<LeaderboardEntry> list) =>
        [.. list.Select(e => e.displayName + " " + e.score)];

    public static bool loadedLook(PerformanceMenu p) =>
        p.innerFrame!.activeSelf && !p.reloadButton!.entity.activeSelf && !p.loadingText!.entity.activeSelf;

    public static bool retryLook(PerformanceMenu p) =>
        p.reloadButton!.entity.activeSelf && !p.innerFrame!.activeSelf && !p.loadingText!.entity.activeSelf;

    public void Dispose()
    {
        World.reset();
        folder.Dispose();
    }
}
