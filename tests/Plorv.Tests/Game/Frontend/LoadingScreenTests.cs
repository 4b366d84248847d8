/*
 * Checks the loading screen's caption, its choice of scene and the two ways its panel gives way to
 * the level. The caption test calls the methods directly, while the other two load loadingUI over
 * a running level_01 and let the clock run. They differ in input: a key held during the load, or
 * none until the load is done.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class LoadingScreenTests
{
    /// <summary>
    /// Level and map differ in each row to show which one is read: arcade takes the level, 7 as
    /// "07", and endless takes the map, 3 as "03".
    /// </summary>
    [Theory]
    [InlineData(GameManager.gameMode.arcade, 7, 2, "English", "LEVEL 07", "level_07")]
    [InlineData(GameManager.gameMode.endless, 4, 3, "English", "FLOOR 03", "map_03")]
    [InlineData(GameManager.gameMode.arcade, 7, 2, "French", "NIVEAU 07", "level_07")]
    [InlineData(GameManager.gameMode.endless, 4, 3, "Russian", "ЭТАЖ 03", "map_03")]
    public void the_caption_and_the_scene_loaded_follow_the_mode(
        GameManager.gameMode mode,
        int level,
        int map,
        string language,
        string caption,
        string scene
    )
    {
        using var m = new MenuFixture("loadingUI");
        Localisation.currentLanguage = language;
        m.gm.currentGameMode = mode;
        m.gm.currentLevelNumber = level;
        m.gm.currentMapNumber = map;

        Assert.Equal(caption, LoadingScreenBehaviour.Instance!.caption());
        Assert.Equal(scene, LoadingScreenBehaviour.sceneToLoad(m.gm));
        // The language is set on the static Localisation, not on the fixture, so it is put back
        // here.
        Localisation.currentLanguage = "English";
    }

    [Fact]
    public void a_key_held_from_before_the_load_ends_dismisses_the_panel_once_and_the_level_comes_in()
    {
        using var m = new MenuFixture("level_01");
        m.gm.currentGameMode = GameManager.gameMode.arcade;
        m.gm.currentLevelNumber = 1;
        m.world.scenes.load("loadingUI");
        m.world.step();
        var screen = LoadingScreenBehaviour.Instance!;

        // Only the press is sent, so the key stays held. At 1.1 seconds the load is not done and
        // the key has dismissed nothing; by about 1.7 the level is in without another press.
        m.world.input.queue.push(new KeyChanged(Key.space, true));
        m.seconds(1.1f);
        Assert.Equal("loadingUI", m.world.scenes.active?.name);
        Assert.False(screen.isLoaded);

        m.seconds(0.6f);

        Assert.Equal("level_01", m.world.scenes.active?.name);
    }

    [Fact]
    public void the_panel_waits_for_the_player_once_the_level_has_loaded()
    {
        using var m = new MenuFixture("level_01");
        m.gm.currentGameMode = GameManager.gameMode.arcade;
        m.gm.currentLevelNumber = 1;
        m.world.scenes.load("loadingUI");
        m.world.step();
        var screen = LoadingScreenBehaviour.Instance!;

        m.seconds(3f);

        // After three seconds without input the load is done but the panel stays, with its close
        // button selected so that Enter presses it.
        Assert.True(screen.isLoaded);
        Assert.Equal("OK", screen.proTipCloseBtnText!.text);
        Assert.Same(screen.proTipSelector, m.nav.currentSelScript);
        Assert.Single(screen.allProTipTextObjs, t => t.activeSelf);

        m.key(Key.enter);
        m.seconds(0.3f);
        Assert.Equal("level_01", m.world.scenes.active?.name);
    }
}
