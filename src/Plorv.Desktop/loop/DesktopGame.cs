using System.Runtime.InteropServices;
using Plorv.Content;
using Plorv.Content.Text;
using Plorv.Engine;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>Plays the game in a window: opens it, boots the game, runs the loop, and turns every way of failing into
/// one clear line and an exit code.</summary>
public static class DesktopGame
{
    public const int ok = 0;
    public const int crashed = 1;
    public const int noPlatform = 3;

    const string title = "Plorv";
    const int width = 1280;
    const int height = 720;

    public static int play(LaunchSettings settings)
    {
        var console = ConsoleLog.attach();
        // Read while the window opens: the boot needs the texts only after it.
        GameTexts.startLoading();
        GameLaunch? launch = null;
        // A fault on another thread (the sound's) ends the process; the log file should still say why.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Log.error($"The game stopped on another thread: {e.ExceptionObject}");
        try
        {
            runInWindow(settings, ref launch);
            return ok;
        }
        catch (PlatformUnavailableException ex)
        {
            Console.Error.WriteLine(ex.Message);
            return noPlatform;
        }
        catch (Exception ex)
        {
            // The trace goes to the log file only; the console gets one line.
            console.Dispose();
            Log.exception(ex, "The game stopped");
            var where = launch?.logFile?.path ?? "no log file (the data folder cannot be written)";
            Console.Error.WriteLine(
                $"Plorv stopped after an unexpected error: {ex.GetBaseException().Message} (details: {where})"
            );
            return crashed;
        }
        finally
        {
            launch?.Dispose();
            console.Dispose();
            SDL_Quit();
        }
    }

    /// <summary>Opens the window, its screen and the sound, boots the game into <paramref name="launch"/> (set at once,
    /// so that a later failure can still name its log file and dispose of it) and runs the loop until the game quits;
    /// the window and its devices close before this returns or throws.</summary>
    static void runInWindow(LaunchSettings settings, ref GameLaunch? launch)
    {
        using var window = GameWindow.open(title, width, height);
        using var screen = Screen.attach(window);
        SceneRenderer.handOver = window.handOver;
        using var sound = SoundOutput.open();
        ArtResolution.fit(window.drawableSize.width, window.drawableSize.height);
        PreferredLocale.install();
        var game = launch = GameBoot.launch(settings);
        using var alerts = SdlAlerts.install(window);
        game.world.addSystem(new ArtResolution(game.world));
        var measure = settings.measureSeconds is { } s ? new WindowMeasure(s) : null;
        var loop = new DesktopLoop(window, game, measure);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, loop.quitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, loop.quitOnSignal);
        loop.run();
    }
}
