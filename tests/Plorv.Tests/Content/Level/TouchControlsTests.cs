/*
 * Drives the on-screen controls of a headless game by pushing touch events into its input queue
 * and stepping the world so that they are read. Points are given in interface units from the
 * view's middle and turned into window pixels by one helper. The tests follow the controls from
 * hidden to shown and back, check the hero's state after each touch, and check that their art
 * survives scene loads. Tests that need live play first go through reachPlay, which gets there
 * with keys.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Workbench;

namespace Plorv.Tests.Content.Level;

/// <summary>The game's own on-screen controls: a touch in a level brings them, and through them alone the hero walks,
/// fires and dashes; a key sends them away, and the menus never show them.</summary>
public class TouchControlsTests
{
    /// <summary>At the default 1280 x 720 window one pixel is two interface units, and the view's middle is at (640, 360).</summary>
    static TouchChanged finger(long id, TouchPhase phase, Vector2 at) => new(id, phase, 640 + at.X / 2, 360 - at.Y / 2);

    /// <summary>
    /// The finger stays down after this returns, until a lift with the same id ends it.
    /// </summary>
    static void touch(HeadlessGame game, long id, Vector2 at, int frames = 3)
    {
        game.world.input.queue.push(finger(id, TouchPhase.began, at));
        game.world.run(frames);
    }

    static void lift(HeadlessGame game, long id, Vector2 at)
    {
        game.world.input.queue.push(finger(id, TouchPhase.ended, at));
        game.world.run(2);
    }

    static Entity?[] groups(ZendraControlsManager m) =>
        [m.movementControlsContainer, m.fireButtonContainer, m.dashButtonContainer];

    [Fact]
    public void in_a_level_a_touch_shows_the_controls_which_walk_fire_and_dash_the_hero_and_a_key_hides_them()
    {
        using var game = HeadlessGame.start("level_01", seed: 3);
        Assert.True(PlayUnderDisplayTests.reachPlay(game.world));
        var controls = ZendraControlsManager.Instance!;
        var hero = LevelManager.Instance!.zovadCtrlScript!;
        // The keys that led to play leave the controls hidden, which gives the next touch
        // something to change.
        Assert.All(groups(controls), g => Assert.False(g!.activeSelf));

        // Y is flipped on the way to pixels, so this point lies above the middle, at (640, 210).
        var arena = new Vector2(0, 300);
        touch(game, 1, arena);
        lift(game, 1, arena);
        // The finger is already up, so the controls must outlast the touch that brought them.
        // Checking the hierarchy also catches a hidden parent.
        Assert.All(groups(controls), g => Assert.True(g!.activeInHierarchy));

        touch(game, 2, TouchControlsTemplate.stickAt);
        // The drag is measured from where the finger landed on the stick: 110 units are 55 pixels
        // to the right.
        game.world.input.queue.push(finger(2, TouchPhase.moved, TouchControlsTemplate.stickAt + new Vector2(110, 0)));
        game.world.run(4);
        Assert.True(hero.fsmManager.isIn<State_Zovad_isWalking>());
        Assert.Equal(1, hero.getSpriteDirection());
        lift(game, 2, TouchControlsTemplate.stickAt);

        touch(game, 3, TouchControlsTemplate.fireAt);
        Assert.True(hero.fsmManager.isIn<State_Zovad_isShooting>());
        lift(game, 3, TouchControlsTemplate.fireAt);
        Assert.False(hero.fsmManager.isIn<State_Zovad_isShooting>());

        // Just one frame passes before the check, so the dash must start at once.
        touch(game, 4, TouchControlsTemplate.dashAt, frames: 1);
        Assert.True(hero.fsmManager.isIn<State_Zovad_isDashing>());
        lift(game, 4, TouchControlsTemplate.dashAt);

        game.tap(Key.a);
        game.world.run(2);
        Assert.All(groups(controls), g => Assert.False(g!.activeSelf));
    }

    /// <summary>The controls live through the whole run but are built once: their art must still count as each load's,
    /// so that it goes up with a level's load and not in the frame the controls first show, and the menus' own copy
    /// of the manager, which removes itself, finds it drawn already.</summary>
    [Fact]
    public void the_controls_art_is_drawn_once_and_counts_as_asked_for_by_every_load()
    {
        using var game = HeadlessGame.start("level_01", seed: 3);
        var fire = ZendraControlsManager.Instance!.fireButtonContainer!;
        // The controls are still hidden here, so inactive children are included. The pixels then
        // serve as the identity of the library that holds them.
        var pixels = ((AtlasSprite)fire.getAllInChildren<SpriteRenderer>(includeInactive: true)[0].graphic!).pixels;
        // Single throws when no loaded library holds these pixels, so art dropped by a load fails
        // the test too.
        SpriteLibrary shownLibrary() => SpriteLibrary.loaded.Single(l => ReferenceEquals(l.pixels, pixels));
        var library = shownLibrary();
        // The route goes from level to menus and back, with one menu loaded twice.
        foreach (var scene in new[] { "level_01", "mainUI", "loadingUI", "mainUI", "level_01" })
        {
            game.world.scenes.loadNow(scene);
            game.world.run(2);
            Assert.Same(library, shownLibrary());
            // The library must be marked by the latest load, although the controls were not built
            // again.
            Assert.Equal(SceneAsks.loads, library.lastAsked);
        }
        // A second copy of the art would have other pixels and escape the lookup above, so the
        // path is counted as well.
        Assert.Single(SpriteLibrary.loaded, l => l.path == TouchControlsTemplate.art.path);
    }

    [Fact]
    public void the_touch_that_brings_the_controls_back_takes_the_pad_it_lands_on()
    {
        using var game = HeadlessGame.start("level_01", seed: 3);
        Assert.True(PlayUnderDisplayTests.reachPlay(game.world));
        var hero = LevelManager.Instance!.zovadCtrlScript!;

        // No touch wakes the controls beforehand: this one finds them hidden and must both show
        // them and take hold of the stick.
        touch(game, 1, TouchControlsTemplate.stickAt);
        game.world.input.queue.push(finger(1, TouchPhase.moved, TouchControlsTemplate.stickAt - new Vector2(110, 0)));
        game.world.run(4);

        Assert.True(hero.fsmManager.isIn<State_Zovad_isWalking>());
        Assert.Equal(-1, hero.getSpriteDirection());
    }

    [Fact]
    public void the_go_on_sign_shows_through_a_levels_dialogue_and_goes_with_it()
    {
        using var game = HeadlessGame.start("level_01", seed: 3);
        var sign = ZendraControlsManager.Instance!.dialogueAdvancer!;
        var screens = UIManager.Instance!.fsmManager!;
        var shownInDialogue = false;
        // The mission box ends the loop; the limit of 1800 frames keeps a stuck dialogue from
        // running for ever.
        for (var frame = 0; frame < 60 * 30 && !screens.isIn<State_GUI_showingMissionBox>(); frame++)
        {
            // The sighting is remembered because the sign is gone by the end, and it is looked for
            // before the tap that may close the dialogue.
            shownInDialogue |= screens.isIn<State_GUI_showingDialogue>() && sign.activeInHierarchy;
            if (frame % 40 == 0)
                game.tap(Key.enter);
            game.world.run(1);
        }

        Assert.True(shownInDialogue);
        Assert.True(screens.isIn<State_GUI_showingMissionBox>());
        Assert.False(sign.activeSelf);
    }

    [Fact]
    public void the_menus_keep_every_control_hidden_and_switched_off_however_the_screen_is_touched()
    {
        using var game = HeadlessGame.start("mainUI", seed: 3);
        game.world.run(60);
        var middle = new Vector2(0, 0);
        touch(game, 1, middle);
        lift(game, 1, middle);
        var controls = ZendraControlsManager.Instance!;
        Assert.All(groups(controls), g => Assert.False(g!.activeSelf));
        Assert.False(controls.dialogueAdvancer!.activeSelf);
        // Without the inactive ones the search would skip the hidden controls, and a check over an
        // empty list passes.
        Assert.All(controls.entity.getAllInChildren<TouchControl>(includeInactive: true), c => Assert.False(c.enabled));
    }
}
