/*
 * Runs the two click-to-load components through a real pointer click in a live world.
 * sceneWithButton registers and loads a scene holding just a camera and one button, then click
 * queues a press and a release at the middle of the view, and the tests read which scene is active
 * afterwards. The scene has to be loaded and stepped before the click, or there is no button to
 * hit.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class SceneButtonTests
{
    /// <summary>A scene of one big button in front of its camera, carrying the loader made for it.</summary>
    static void sceneWithButton(MenuFixture m, Func<Button, Component> loaderFor)
    {
        // Made before the entity because the loader needs a reference to the very button that sits
        // beside it on that entity.
        var button = new Button();
        var loader = loaderFor(button);
        m.world.scenes.register(
            "buttonScene",
            s =>
            {
                s.add(new Entity("camera", new Camera()) { localPosition = new Vector3(0, 0, -100) });
                s.add(
                    new Entity(
                        "button",
                        button,
                        new BoxCollider { size = new Vector3(2000, 1000, 1), isTrigger = true },
                        loader
                    )
                );
            }
        );
        m.world.scenes.register("target", _ => { });
        m.world.scenes.load("buttonScene");
        m.world.step();
    }

    /// <summary>
    /// Press and release go into separate steps, so the button is seen held in one and let go in
    /// the next. The centre of the view hits it because the button is centred in front of the
    /// camera.
    /// </summary>
    static void click(MenuFixture m)
    {
        var centre = m.world.input.viewPixels / 2;
        m.world.input.queue.push(new PointerButtonChanged(PointerButton.left, true, centre.X, centre.Y));
        m.world.step();
        m.world.input.queue.push(new PointerButtonChanged(PointerButton.left, false, centre.X, centre.Y));
        m.world.step();
    }

    [Fact]
    public void a_scene_button_sets_the_kept_score_back_and_starts_its_scene()
    {
        using var m = new MenuFixture();
        sceneWithButton(m, b => new LoadSceneOnClick { sceneName = "target", button = b });
        ScoreManager.gameScore = 4200;
        click(m);
        m.world.step();
        Assert.Equal(0, ScoreManager.gameScore);
        Assert.Equal("target", m.world.scenes.active?.name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void a_level_button_loads_its_scene_showing_the_progress_when_it_has_a_text(bool withText)
    {
        using var m = new MenuFixture();
        var progress = withText ? new TextMesh { text = "" } : null;
        // The text has to outlive two scene loads, the button's scene and then the target, to be
        // readable at the end.
        if (progress is not null)
            m.world.add(new Entity("progress", progress)).keepAcrossScenes();
        sceneWithButton(
            m,
            b => new OnClickLoadLevel
            {
                levelName = "target",
                levelLoadedText = progress,
                button = b,
            }
        );
        click(m);
        m.seconds(0.2f);
        Assert.Equal("target", m.world.scenes.active?.name);
        if (progress is not null)
            Assert.EndsWith("%", progress.text);
    }
}
