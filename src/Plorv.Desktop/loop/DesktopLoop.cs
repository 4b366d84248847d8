using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Plorv.Content;
using Plorv.Engine;
using SDL;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>The window's loop: take the platform's events, step the game in whole frames of 1/60 s, draw, present,
/// and wait for the next frame.</summary>
sealed unsafe class DesktopLoop(GameWindow window, GameLaunch launch, WindowMeasure? measure = null)
{
    readonly World world = launch.world;
    readonly FrameClock clock = new();
    readonly ImmediateGui gui = new();
    readonly NoticeOverlay notices = new(launch.notices);
    readonly DeviceEvents devices = new(window.handle);

    /// <summary>Keys whose press the window took for itself; their release is not the game's either.</summary>
    readonly HashSet<SDL_Scancode> keptKeys = [];
    FramePacer? pacer;
    Vector2? click;

    /// <summary>The scene whose load last gave the C heap's free pages back.</summary>
    Scene? trimmedFor;
    volatile bool signalled;
    bool savingWorked;

    /// <summary>Ends the game cleanly on Ctrl+C or a termination request; the quit notice runs on the loop's thread.</summary>
    public void quitOnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        signalled = true;
    }

    public void run()
    {
        pace();
        var started = Stopwatch.GetTimestamp();
        var last = started;
        draw(0);
        world.input.queue.push(new ViewResized(window.pixelWidth, window.pixelHeight));
        window.show();
        measure?.firstPicture();
        CodeWarmer.start();
        try
        {
            while (!world.quitRequested)
            {
                var passStart = Stopwatch.GetTimestamp();
                measure?.beginPass(window, passStart);
                pumpEvents();
                if (signalled)
                    world.quit();
                var now = Stopwatch.GetTimestamp();
                var frames = clock.framesDue((now - last) / (double)Stopwatch.Frequency);
                last = now;
                for (var i = 0; i < frames && !world.quitRequested; i++)
                    stepFrame();
                var shown = window.onScreen;
                var played = (now - started) / (double)Stopwatch.Frequency;
                if (shown)
                    draw(played);
                if (measure is not null)
                    measureStep(passStart, frames, played);
                pacer!.wait(presented: shown);
            }
        }
        finally
        {
            devices.Dispose();
        }
    }

    void measureStep(long passStart, int frames, double played)
    {
        measure!.pass(passStart, frames, played, window, world);
        if (measure.done(played))
            measure.finish(window, world, () => draw(played), Console.Out);
    }

    void stepFrame()
    {
        world.step();
        gui.collectTyping(world.input.typingThisFrame);
    }

    /// <summary>Chooses how to pace for the window's display; again whenever the window moves to another one.</summary>
    void pace()
    {
        pacer = new FramePacer(window);
        Log.info(pacer.usesVsync ? "Pacing by the display's vertical blank" : "Pacing by sleeping to each frame");
    }

    void draw(double seconds)
    {
        noticeSavingStopped(seconds);
        var uploaded = CostlyWork.now.uploadedBytes;
        var start = Stopwatch.GetTimestamp();
        var canvas = window.beginFrame();
        FramePainter.paint(world, canvas, window.pixelWidth, window.pixelHeight, gui, click);
        click = null;
        notices.paint(canvas, window.pixelWidth, window.pixelHeight, seconds);
        var painted = Stopwatch.GetTimestamp();
        window.present();
        measure?.drew(start, painted);
        trimAfterUploads(uploaded);
    }

    /// <summary>Once a scene's art has gone up with its load (behind the loading screen) and its raster copies are
    /// freed, their pages go back to the system: once for each scene.</summary>
    void trimAfterUploads(long uploadedBefore)
    {
        var scene = world.scenes.active;
        if (CostlyWork.now.uploadedBytes == uploadedBefore || scene is null || ReferenceEquals(scene, trimmedFor))
            return;
        trimmedFor = scene;
        NativeHeap.trim();
    }

    /// <summary>A save that fails later in play (a full disk, a folder taken away) is shown once, as at start-up.</summary>
    void noticeSavingStopped(double seconds)
    {
        var works = world.storage.savingWorks;
        if (savingWorked && !works)
            notices.add(GameBoot.notSavingNotice(launch.data.path), seconds);
        savingWorked = works;
    }

    void pumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (!handleWindowEvent(e))
                forward(e);
        }
        devices.followTextEntry(world.input.textEntryWanted || gui.wantsText);
    }

    /// <summary>The events the window answers itself; true when the game should not see the event.</summary>
    bool handleWindowEvent(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.quit();
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
            case SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                pace();
                return false;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.notifyFocus(true);
                return false;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.notifyFocus(false);
                return false;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when isFullScreenToggle(e.key):
                if (!e.key.repeat)
                    window.toggleFullScreen();
                keptKeys.Add(e.key.scancode);
                return true;
            case SDL_EventType.SDL_EVENT_KEY_UP when keptKeys.Remove(e.key.scancode):
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                click = new Vector2(e.button.x, e.button.y) * window.pixelDensity;
                return false;
            default:
                return false;
        }
    }

    static bool isFullScreenToggle(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (
            key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
        );

    /// <summary>Hands an event to the game's devices, which turn it into the engine's input events.</summary>
    void forward(in SDL_Event e) => devices.translate(e, world.input.queue);
}
