/*
 * Checks small display widgets one at a time in a nearly bare scene instead of a whole level. The
 * widgets helper resets the world, loads a scene built by the persistent managers and adds the
 * test's objects; the test then calls the widget or sets its fields, runs the world for a chosen
 * time and compares position, colour, scale or text with values worked out by hand. World, Time,
 * GameManager.Instance and ScoreManager.gameScore are reached statically, so each test calls
 * widgets first and only then reads the clock, the managers or the score.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Hud;

/// <summary>The small display pieces that only a scene places: the fading bar, the colour swings, the blinking marker,
/// the help-text row with its key names, the star bar and the closing score.</summary>
public class SpareWidgetTests
{
    /// <summary>A bare scene with the persistent managers, and the given objects added once it has loaded.</summary>
    static World widgets(params Entity[] objects)
    {
        // The order matters: the reset comes before anything is registered, and the launch flag is
        // stored before the scene loads, so the managers find it already set when they start. The
        // managers get one step of their own before the objects arrive.
        var world = World.reset();
        world.scenes.register("widgets", PersistentManagers.addTo);
        Prefs.setBool(GameManager.previouslyLaunchedKey, true);
        world.scenes.loadNow("widgets");
        world.step();
        foreach (var e in objects)
            world.add(e);
        // The added objects get one frame before the test looks at them. The bar test, for one,
        // expects an alpha of 0 as soon as this returns.
        world.step();
        return world;
    }

    [Fact]
    public void a_floating_score_follows_its_curves_from_where_it_was_earned_to_the_score_and_goes_home_near_the_end()
    {
        // The target stands in the world before the score text is spawned, since the flight ends
        // at this entity's position.
        var world = widgets(new Entity("_scoreTextTarget") { localPosition = new Vector3(1000, 600, 0) });
        var template = new Template(
            "scoreText_2",
            () => new Entity("scoreText_2", new TextMesh(), new ScoreTextBehaviour_2())
        );
        var flying = world.pools[Pools.ui].spawn(template, Vector3.Zero)!.get<ScoreTextBehaviour_2>()!;

        flying.initialize(250, new Vector3(-200, 100, 0));
        Assert.Equal("+250", flying.scoreTextMesh!.text);
        Assert.Equal(new Vector3(-200, 100, 60), flying.entity.position);
        // The curves are the clip's to write; here they are set as it would set them.
        (flying.xAnimCurve, flying.yAnimCurve) = (0.5f, 0.25f);
        world.step();
        // Each curve is the share of the way covered on its own axis. X goes from -200 to 1000, so
        // 0.5 gives -200 + 600 = 400; Y goes from 100 to 600, so 0.25 gives 100 + 125 = 225. Z
        // stays at 60 although start and target both have 0.
        Assert.Equal(new Vector3(400, 225, 60), flying.entity.position);
        (flying.xAnimCurve, flying.yAnimCurve) = (0.9f, 0.8f);
        world.step();
        Assert.True(flying.entity.activeInHierarchy, "one curve short of the end it still flies");
        // X is already at 0.9, so raising Y alone from 0.8 to 0.86 ends the flight: both curves
        // must be near their end before the text goes home.
        flying.yAnimCurve = 0.86f;
        world.step();
        Assert.False(flying.entity.activeInHierarchy);
    }

    [Fact]
    public void the_bar_shows_where_it_is_told_holds_then_fades_out_and_a_second_call_shows_it_again()
    {
        var sprite = new SpriteRenderer();
        var bar = new HealthBar();
        var world = widgets(new Entity("healthBar", sprite, bar));
        Assert.Equal(0, sprite.alpha);

        bar.updateHealthBar(0.4f, new Vector3(120, 300, 5));
        Assert.Equal(1, sprite.alpha);
        Assert.Equal(new Vector3(120, 300, 5), bar.entity.position);
        Assert.Equal(new Vector3(0.4f, 1, 1), sprite.scale);
        // The bar still holds at 0.9 s and is about half faded at 2.0 s, so the range below checks
        // the fade while it is under way.
        world.runSeconds(0.9f);
        Assert.Equal(1, sprite.alpha);
        world.runSeconds(1.1f);
        Assert.InRange(sprite.alpha, 0.3f, 0.7f);

        // This call comes in the middle of the fade. It must bring the alpha straight back to 1
        // and start a new hold and fade, which 3.5 s is long enough to finish.
        bar.updateHealthBar(0.8f, new Vector3(0, 0, 5));
        Assert.Equal(1, sprite.alpha);
        world.runSeconds(3.5f);
        Assert.Equal(0, sprite.alpha);
    }

    [Fact]
    public void text_faders_swing_between_their_colours_in_step_on_the_game_clock()
    {
        static (Entity, TextMesh) fader(string name)
        {
            var text = new TextMesh("Tap to start");
            var e = new Entity(
                name,
                text,
                new TextColorFader { baseColor = new Color4(0, 0, 0, 1), targetColor = new Color4(1, 0.5f, 0, 1) }
            );
            return (e, text);
        }
        var (early, earlyText) = fader("early");
        var world = widgets(early);
        // The second fader joins 0.7 s late. If each fader counted from its own start, the two
        // colours would differ at the comparison below.
        world.runSeconds(0.7f);
        var (late, lateText) = fader("late");
        world.add(late);
        // No step has run since the add, so the late text must show its base colour already.
        Assert.Equal(new Color4(0, 0, 0, 1), lateText.color);

        // Two seconds from base to target and as many back, by the clock both read.
        world.runSeconds(2 - Time.time);
        Assert.Equal(earlyText.color, lateText.color);
        Assert.Equal(1, earlyText.color.r, 0.02f);
        Assert.Equal(0.5f, earlyText.color.g, 0.02f);
        world.runSeconds(4 - Time.time);
        Assert.Equal(0, earlyText.color.r, 0.02f);
    }

    [Fact]
    public void the_sprite_fader_pulses_in_real_time_and_a_global_one_holds_its_base()
    {
        var pulsing = new SpriteRenderer();
        var held = new SpriteRenderer();
        var (from, to) = (new Color4(1, 1, 1, 0.2f), new Color4(1, 1, 1, 1));
        var world = widgets(
            new Entity(
                "pulsing",
                pulsing,
                new SpriteColorFader
                {
                    sprite = pulsing,
                    fadingSpeed = 1,
                    baseColor = from,
                    targetColor = to,
                }
            ),
            new Entity(
                "held",
                held,
                new SpriteColorFader
                {
                    sprite = held,
                    fadingSpeed = 1,
                    baseColor = from,
                    targetColor = to,
                    takeGlobalSettings = true,
                }
            )
        );
        // At quarter speed the game clock falls behind real time, so a fader that read the scaled
        // clock would be far from its target at real second 1. With a speed of 1 the pulse peaks
        // at 1 s and is back at the base alpha of 0.2 at 2 s.
        Time.timeScale = 0.25f;

        world.runSeconds(1 - Time.unscaledTime);
        Assert.Equal(1, pulsing.color.a, 0.05f);
        world.runSeconds(2 - Time.unscaledTime);
        Assert.Equal(0.2f, pulsing.color.a, 0.05f);
        // There is no tolerance here: the two faders differ only in takeGlobalSettings, and the
        // held one must not have moved at all.
        Assert.Equal(from, held.color);
    }

    [Fact]
    public void the_marker_goes_on_and_off_the_end_of_the_text_every_other_fifth_of_a_second()
    {
        var text = new TextMesh("CONTINUE");
        var world = widgets(new Entity("prompt", text, new AddBlinkingCursorToText()));
        // Looked at between the changes, which fall at 0.2 s (taking off a marker not yet there), 0.6, 1.0 and 1.4.
        world.runSeconds(0.1f);
        // After the 0.1 s offset the samples fall at 0.3, 0.5, 0.7 and so on up to 1.5 s, two
        // between each pair of changes. The marker is therefore seen at 0.7 and 0.9, gone at 1.1
        // and 1.3, and back at 1.5.
        var seen = new List<string>();
        for (var i = 0; i < 7; i++)
        {
            world.runSeconds(0.2f);
            seen.Add(text.text);
        }

        string[] expected = ["CONTINUE", "CONTINUE", "CONTINUE->", "CONTINUE->", "CONTINUE", "CONTINUE", "CONTINUE->"];
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void the_help_row_refreshes_its_key_name_and_sits_half_a_spacing_left_of_centre()
    {
        var press = new TextMesh("Press", 40);
        var key = new TextMesh("?", 40);
        var toFire = new TextMesh("to fire", 40);
        var row = new Entity("helpRow", new TextMessageLayout { allTexts = [press, key, toFire] });
        row.addChild(new Entity("press", press));
        row.addChild(
            new Entity("key", key, new GetAssignedKeyText { currentKey = GetAssignedKeyText.keyEnum.fireKey })
        );
        row.addChild(new Entity("toFire", toFire));
        var world = widgets(row);

        // The key text starts as "?", so a match with the name of the bound key shows that it was
        // refreshed.
        var fireKey = GameManager.Instance!.customCtrls[2].key;
        Assert.Equal(KeyNames.shown(fireKey), key.text);
        float width(TextMesh t) => TextEstimate.bounds(t.text, t.fontSize, t.lineSpacing).Width;
        var spacing = row.get<TextMessageLayout>()!.spacing;
        Assert.Equal(press.entity.localPosition.X + width(press) + spacing, key.entity.localPosition.X, 0.01f);
        Assert.Equal(key.entity.localPosition.X + width(key) + spacing, toFire.entity.localPosition.X, 0.01f);
        var left = press.entity.localPosition.X;
        var right = toFire.entity.localPosition.X + width(toFire);
        // This is the centre that results when a spacing is counted after the last text too. With
        // widths W and spacing s the row starts at -(W + 3s) / 2 and its visible part is W + 2s
        // wide, which puts the middle at -s / 2.
        Assert.Equal(-spacing / 2, (left + right) / 2, 0.01f);
    }

    [Fact]
    public void the_star_bar_masks_what_is_not_yet_earned_leaving_out_the_tutorial_and_the_end_shows_the_score()
    {
        var yellow = new TextMesh("");
        var black = new TextMesh("");
        var mask = new Entity("mask") { localScale = new Vector3(1, 2, 1) };
        var bar = new ProgressBarBehaviour
        {
            yellowText = yellow,
            blackText = black,
            progressUIMask = mask,
        };
        var world = widgets(new Entity("starBar", bar), mask, new Entity("yellow", yellow), new Entity("black", black));
        var gm = GameManager.Instance!;
        foreach (var row in gm.allLevelAchievements)
            row.StarsAchieved = 0;
        // The first row is the tutorial's, so its 3 stars are left out and the bar counts 3 + 2 =
        // 5, not 8.
        gm.allLevelAchievements[0].StarsAchieved = 3;
        gm.allLevelAchievements[1].StarsAchieved = 3;
        gm.allLevelAchievements[2].StarsAchieved = 2;

        bar.updateStarProgress();

        var available = gm.getTotalStarsAvaiable();
        Assert.Equal($"5/{available}", yellow.text);
        Assert.Equal(yellow.text, black.text);
        // The mask covers the share not yet earned: with 50 stars available it would be 1 - 5 / 50
        // = 0.9 wide. Its height of 2 must survive the update.
        Assert.Equal(new Vector3(1 - 5f / available, 2, 1), mask.localScale);

        // The score is set before the text's entity is added, so it is there when the widget first
        // runs.
        ScoreManager.gameScore = 4321;
        var end = new TextMesh("");
        world.add(new Entity("end", end, new showScoreAtTheEnd { scoreText = end }));
        world.step();
        Assert.Equal("Your Score: 4321", end.text);
    }
}
