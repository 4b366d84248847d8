using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Tutorial;

/// <summary>The tutorial level started as a first launch reaches it, on a fresh data folder, played by keys.</summary>
sealed class TutorialFixture : IDisposable
{
    public readonly TempFolder folder = new();
    public readonly GameLaunch launch;

    public World world => launch.world;

    public StartLevelStateManager director => StartLevelStateManager.Instance!;

    public ZovadController hero => LevelManager.Instance!.zovadCtrlScript!;

    public UIManager ui => UIManager.Instance!;

    public TutorialFixture()
    {
        launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = TutorialScene.sceneName });
        world.step();
    }

    public bool isIn<T>()
        where T : FSM_GameState => director.fsmManager!.isIn<T>();

    public void seconds(float s) => world.runSeconds(s);

    public void hold(Key k, bool down) => world.input.queue.push(new KeyChanged(k, down));

    /// <summary>A key pressed for a frame and let go.</summary>
    public void tap(Key k)
    {
        hold(k, true);
        world.step();
        hold(k, false);
        world.step();
    }

    /// <summary>A left click where the pointer sees the element, through the camera that draws it.</summary>
    public void click(Entity element)
    {
        var camera = element.getInParent<Camera>() ?? world.drawing.mainCamera!;
        var pixels = world.input.viewPixels;
        var at = camera.worldToScreen(element.position, (int)pixels.X, (int)pixels.Y);
        world.input.queue.push(new PointerButtonChanged(PointerButton.left, true, at.X, at.Y));
        world.step();
        world.input.queue.push(new PointerButtonChanged(PointerButton.left, false, at.X, at.Y));
        world.step();
    }

    /// <summary>The skip button, then the ship's landing: the hero stands outside waiting for his first move.</summary>
    public void skipToLanding()
    {
        seconds(1);
        director.skipIntroCloseBtn!.raiseRelease();
        seconds(7);
    }

    /// <summary>Walks right until the dash lesson holds the hero.</summary>
    public void walkToTheDashMark()
    {
        hold(Key.d, true);
        seconds(2);
        hold(Key.d, false);
        world.step();
    }

    /// <summary>Dashes, then walks on to the scientist.</summary>
    public void dashAndMeetTheScientist()
    {
        tap(Key.slash);
        seconds(0.5f);
        hold(Key.d, true);
        seconds(1.5f);
        hold(Key.d, false);
        world.step();
    }

    /// <summary>Return on every line until the talk is over and the practice has begun.</summary>
    public void talkThrough()
    {
        for (var i = 0; i < 12 && !ui.dialogueFinished; i++)
        {
            seconds(0.6f);
            tap(Key.enter);
        }
        seconds(1);
    }

    public void Dispose()
    {
        launch.Dispose();
        World.reset();
        folder.Dispose();
    }
}
