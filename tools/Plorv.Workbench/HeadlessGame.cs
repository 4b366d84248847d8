using System.CommandLine;
using Plorv.Content;
using SkiaSharp;

namespace Plorv.Workbench;

/// <summary>The real game without a window: the same start-up and scenes as the window, with the developer scenes
/// too, stepped frame by frame by hand and drawn into a raster surface. Without a data folder it runs against a fresh
/// temporary one, deleted afterwards, so the player's own is never touched.</summary>
public sealed class HeadlessGame : IDisposable
{
    readonly string? temporaryFolder;
    readonly ImmediateGui gui = new();

    HeadlessGame(GameLaunch launch, string? temporaryFolder)
    {
        this.launch = launch;
        this.temporaryFolder = temporaryFolder;
    }

    public GameLaunch launch { get; }

    public World world => launch.world;

    /// <summary>Starts in <paramref name="scene"/> (null: the game's first scene), prepared as the window's
    /// <c>--scene</c> would; <paramref name="dev"/> adds the developer scenes and tools. An unknown scene is a
    /// <see cref="UsageException"/> that lists the valid ones.</summary>
    public static HeadlessGame start(string? scene, string? dataDir = null, ulong seed = 1, bool dev = true)
    {
        var temporary = dataDir is null ? Directory.CreateTempSubdirectory("plorv-workbench-").FullName : null;
        var settings = new LaunchSettings
        {
            scene = scene,
            dataDir = dataDir ?? temporary!,
            seed = seed,
            dev = dev,
            keepLogFile = false,
        };
        try
        {
            return new HeadlessGame(GameBoot.launch(settings), temporary);
        }
        catch (UnknownSceneException ex)
        {
            deleteFolder(temporary);
            throw new UsageException(ex.Message);
        }
        catch
        {
            deleteFolder(temporary);
            throw;
        }
    }

    /// <summary>Starts with the shared options of the command line.</summary>
    public static HeadlessGame start(string? scene, ParseResult parsed, bool dev = true) =>
        start(scene, parsed.GetValue(SharedOptions.dataDir), parsed.GetValue(SharedOptions.seed), dev);

    /// <summary>Steps enough whole frames of 1/60 s to cover <paramref name="seconds"/> of play; none for 0.</summary>
    public void runSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Clock.frameLength - 1e-6);
        world.run(Math.Max(0, frames));
    }

    /// <summary>Presses and releases a key between two frames, as a player would.</summary>
    public void tap(Key key)
    {
        world.input.queue.push(new KeyChanged(key, true));
        world.input.queue.push(new KeyChanged(key, false));
    }

    /// <summary>The developer panels' pass of this frame as the window runs it, without the drawing: the frame's
    /// typing and a click where the pointer went down (pixels from the top left) reach them. Gives the controls they
    /// placed.</summary>
    public IReadOnlyList<ImmediateGui.Control> runPanels(System.Numerics.Vector2? click)
    {
        var size = world.input.viewPixels;
        gui.collectTyping(world.input.typingThisFrame);
        gui.begin(click, size.X, size.Y);
        world.runGui(gui);
        return gui.recorded;
    }

    /// <summary>Draws the current frame as the window would at this pixel size.</summary>
    public SKBitmap draw(int pixelWidth, int pixelHeight)
    {
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        using var surface = SKSurface.Create(info, bitmap.GetPixels(), bitmap.RowBytes);
        FramePainter.paint(world, surface.Canvas, pixelWidth, pixelHeight, gui);
        surface.Flush();
        return bitmap;
    }

    public void savePng(string path, int pixelWidth, int pixelHeight)
    {
        using var bitmap = draw(pixelWidth, pixelHeight);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    public void Dispose()
    {
        launch.Dispose();
        deleteFolder(temporaryFolder);
    }

    static void deleteFolder(string? folder)
    {
        if (folder is null)
            return;
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary folder is harmless; the run's result is what matters.
        }
    }
}
