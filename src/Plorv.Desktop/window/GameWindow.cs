using Plorv.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>The game's window: SDL with an OpenGL context that Skia draws into at the drawable's full pixel size, so
/// the picture is sharp at any window size and on high-density screens.</summary>
public sealed unsafe class GameWindow : IVsyncDisplay, IScreenHost, IDisposable
{
    const int stencilBits = 8;
    const int smallestWidth = 320;
    const int smallestHeight = 180;
    const string appVersion = "0.1";
    const string appIdentifier = "game.plorv";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRContext gpu;
    readonly delegate* unmanaged<void> glFlush;
    readonly FillQuery? fills;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>The icon being drawn, set as the window first shows.</summary>
    Task<SKBitmap?>? icon;

    GameWindow(SDL_Window* window, SDL_GLContextState* glContext, GRContext gpu, Task<SKBitmap?> icon)
    {
        this.window = window;
        this.glContext = glContext;
        this.gpu = gpu;
        this.icon = icon;
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        fills = FillQuery.open(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>Skia's context on the window's OpenGL, for the measurement's count of the graphics side's resources.</summary>
    internal GRContext graphics => gpu;

    /// <summary>The SDL window, for the devices that read its events.</summary>
    internal SDL_Window* handle => window;

    public int pixelWidth { get; private set; }

    public int pixelHeight { get; private set; }

    /// <summary>Pixels per window coordinate: 2 on a typical high-density screen. Mouse positions come in window
    /// coordinates.</summary>
    public float pixelDensity => SDL_GetWindowPixelDensity(window) is var d and > 0 ? d : 1f;

    /// <summary>False while minimised, hidden or covered: there is nothing to draw for.</summary>
    public bool onScreen =>
        (
            SDL_GetWindowFlags(window)
            & (
                SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
            )
        ) == 0;

    public bool fullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    public IReadOnlyList<Resolution> resolutions
    {
        get
        {
            var found = new List<Resolution>();
            using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window));
            if (modes is null)
                return found;
            for (var i = 0; i < modes.Count; i++)
                found.Add(new Resolution(modes[i].w, modes[i].h, modes[i].refresh_rate));
            found.Sort((a, b) => (a.width * a.height).CompareTo(b.width * b.height));
            return found;
        }
    }

    public void setResolution(Resolution resolution, bool fullScreen)
    {
        SDL_DisplayMode mode;
        var display = SDL_GetDisplayForWindow(window);
        if (
            SDL_GetClosestFullscreenDisplayMode(
                display,
                resolution.width,
                resolution.height,
                resolution.refreshRate,
                true,
                &mode
            )
        )
            SDL_SetWindowFullscreenMode(window, &mode);
        this.fullScreen = fullScreen;
        if (!fullScreen)
            resizeTo(resolution);
    }

    /// <summary>A window of that many pixels, as far as the display has room for it.</summary>
    void resizeTo(Resolution resolution)
    {
        var (w, h) = fitToDisplay((int)(resolution.width / pixelDensity), (int)(resolution.height / pixelDensity));
        SDL_SetWindowSize(window, Math.Max(smallestWidth, w), Math.Max(smallestHeight, h));
    }

    public bool openUrl(string url) => SDL_OpenURL(url);

    /// <summary>Opens a resizable, hidden window with an OpenGL context and Skia on it; <see cref="show"/> reveals it
    /// once the first frame is drawn. Throws <see cref="PlatformUnavailableException"/> without a display or OpenGL.</summary>
    public static GameWindow open(string title, int width, int height)
    {
        var icon = WindowIcon.startDrawing();
        // Names the game to the desktop: the task bar groups and labels its window by these.
        SDL_SetAppMetadata(title, appVersion, appIdentifier);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformUnavailableException($"Plorv needs a display, and none was found ({SDL_GetError()}).");
        // Controllers are welcome but not needed: without their subsystem the game plays on keyboard and mouse.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, stencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (w, h) = fitToDisplay(width, height);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, w, h, flags);
        if (window == null)
            throw new PlatformUnavailableException($"Plorv could not open its window with OpenGL ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window, smallestWidth, smallestHeight);
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            SDL_DestroyWindow(window);
            throw new PlatformUnavailableException($"Plorv needs OpenGL, and none is available ({SDL_GetError()}).");
        }
        SDL_GL_MakeCurrent(window, gl);
        var gpu = createSkia();
        if (gpu is null)
        {
            SDL_GL_DestroyContext(gl);
            SDL_DestroyWindow(window);
            throw new PlatformUnavailableException("Plorv needs OpenGL 2 or newer, and this driver offers less.");
        }
        return new GameWindow(window, gl, gpu, icon);
    }

    static GRContext? createSkia()
    {
        // Skia would look up EGL entry points on a GLX context too; those must read as absent.
        using var gl = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        return gl is null ? null : GRContext.CreateGl(gl);
    }

    /// <summary>The requested size, shrunk to fit within the main display's usable area.</summary>
    static (int w, int h) fitToDisplay(int width, int height)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
            return (width, height);
        var scale = Math.Min(1f, Math.Min(usable.w * 0.9f / width, usable.h * 0.9f / height));
        return ((int)(width * scale), (int)(height * scale));
    }

    /// <summary>Shows the window, with its icon on it from the start.</summary>
    public void show()
    {
        if (icon is not null)
        {
            WindowIcon.apply(window, icon);
            icon = null;
        }
        SDL_ShowWindow(window);
    }

    /// <summary>The display's refresh rate in frames a second, or 0 where it is unknown.</summary>
    public float refreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode == null ? 0f : mode->refresh_rate;
        }
    }

    /// <summary>Waits for the display's vertical blank at each present; false where the driver refuses.</summary>
    public bool setVsync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void toggleFullScreen() => fullScreen = !fullScreen;

    /// <summary>The drawable's size in pixels as it is now, at least 1 x 1.</summary>
    public (int width, int height) drawableSize
    {
        get
        {
            int w,
                h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (Math.Max(1, w), Math.Max(1, h));
        }
    }

    /// <summary>A canvas over the whole drawable, remade when its pixel size has changed.</summary>
    public SKCanvas beginFrame()
    {
        var (w, h) = drawableSize;
        if (surface is null || w != pixelWidth || h != pixelHeight)
            remakeSurface(w, h);
        return surface!.Canvas;
    }

    void remakeSurface(int w, int h)
    {
        surface?.Dispose();
        target?.Dispose();
        pixelWidth = w;
        pixelHeight = h;
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(w, h, 0, stencilBits, framebuffer);
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (surface is null)
            throw new PlatformUnavailableException($"Plorv could not draw into a {w}x{h} OpenGL window.");
    }

    /// <summary>Starts the driver on what Skia has handed it so far: a software rasteriser fills a part of the
    /// frame only once it is flushed, and otherwise waits for the present.</summary>
    public void handOver()
    {
        if (glFlush != null)
            glFlush();
    }

    /// <summary>The pixels the driver fills while <paramref name="draw"/> runs, in the window and in offscreen
    /// pictures alike, overlaps counted again (clears are not fills); -1 where the driver cannot count them. It
    /// waits for the filling to end, so it is for a measurement's own extra frames, not for timed ones.</summary>
    internal long pixelsFilled(Action draw) => fills?.count(draw) ?? -1;

    public void present()
    {
        surface?.Flush();
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(window);
    }
}
