using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Devtools;

/// <summary>The game launched with the developer tools straight into a scene, on a fresh data folder, with keys and
/// panel clicks pushed frame by frame.</summary>
sealed class DevRun : IDisposable
{
    public readonly TempFolder folder = new();
    public readonly GameLaunch launch;

    public World world => launch.world;

    public GameManager gm => GameManager.Instance!;

    public DevRun(string scene, bool dev = true)
    {
        launch = GameBoot.launch(
            new LaunchSettings
            {
                dataDir = folder.path,
                scene = scene,
                dev = dev,
            }
        );
        if (!world.scenes.exists("level_00"))
            world.scenes.register("level_00", _ => { });
        world.step();
    }

    public void seconds(float s) => world.runSeconds(s);

    public void down(Key k)
    {
        world.input.queue.push(new KeyChanged(k, true));
        world.step();
    }

    public void up(Key k)
    {
        world.input.queue.push(new KeyChanged(k, false));
        world.step();
    }

    /// <summary>A key pressed and let go a frame later.</summary>
    public void key(Key k)
    {
        down(k);
        up(k);
    }

    /// <summary>Clicks the panel control with this caption, as drawn on a 1280 × 720 window. False when no panel
    /// shows it.</summary>
    public bool click(string caption)
    {
        var gui = new ImmediateGui();
        gui.begin(null, 1280, 720);
        world.runGui(gui);
        var found = gui.recorded.FirstOrDefault(c => c.text == caption && c.kind == ImmediateGui.Kind.button);
        if (found.text is null)
            return false;
        var r = found.rect;
        gui.begin(new Vector2(r.x + r.width / 2, r.y + r.height / 2), 1280, 720);
        world.runGui(gui);
        world.step();
        return true;
    }

    public void Dispose()
    {
        launch.Dispose();
        World.reset();
        folder.Dispose();
    }
}
