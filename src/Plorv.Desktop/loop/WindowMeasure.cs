using System.Diagnostics;
using System.Globalization;
using Plorv.Engine;
using Plorv.Game;
using SkiaSharp;

namespace Plorv.Desktop;

/// <summary>The window's own figures, taken with <c>--measure SECONDS</c>: how long after launch the first picture
/// was shown, the busy time of each pass of the loop (events, steps, drawing and presenting, not the wait for the
/// next frame), then as many passes of a bare loop that only draws as many plain quads as the game drew, as many
/// again with each quad a textured sprite, and a retry of the scene. Each pass is also kept as a
/// <see cref="FrameRecord"/> of what it did. It prints the worst passes and their causes as one JSON line, then its
/// figures as another, and ends the game.</summary>
sealed class WindowMeasure(double seconds)
{
    /// <summary>The frame budget at 60 frames a second, in milliseconds.</summary>
    const double budgetMs = 1000.0 / 60.0;

    /// <summary>How many of the slowest passes the record lists.</summary>
    const int worstListed = 20;

    /// <summary>The interface's states that count play in, a level's and an endless map's countdown and the play
    /// state itself (versus has no countdown): from there on, a slow frame is the player's.</summary>
    static readonly string[] playStages =
    [
        nameof(State_GUI_showingCountdown),
        nameof(State_GUI_endless_showingCountdown),
        nameof(State_GUI_updateGUI),
    ];

    /// <summary>Passes between two readings of the resident memory in play: about a second.</summary>
    const int residentEvery = 60;

    readonly List<double> gameMs = [];
    readonly List<FrameRecord> records = [];
    readonly List<(DateTime start, DateTime end)> passTimes = [];

    /// <summary>Listens from the first picture on: listening slows every compile, and a player's launch has no
    /// listener to wait for.</summary>
    CompileWatch? compiles;
    DateTime passStartedAt;
    FrameCounters passCounters;
    (double paintMs, double presentMs, double stepsMs) passDrawing;
    long passStart;
    Scene? lastScene;
    bool countedIn;
    double firstPictureMs = -1;
    long residentInPlay;
    int mostQuads;
    long quadsDrawn;
    double pixelsCovered;
    double paintMs;
    double presentMs;
    int framesDrawn;

    public bool done(double secondsPlayed) => secondsPlayed >= seconds;

    /// <summary>Called once the first picture is on screen.</summary>
    public void firstPicture()
    {
        firstPictureMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        compiles = new CompileWatch(ThreadTimes.systemThreadId);
    }

    /// <summary>Called as a pass starts, before its events are taken.</summary>
    public void beginPass(GameWindow window, long startTimestamp)
    {
        passCounters = FrameCounters.read(window);
        CostlyWork.takeFirstBuilt();
        passDrawing = default;
        passStart = startTimestamp;
        passStartedAt = DateTime.UtcNow;
    }

    /// <summary>Called as a pass ends, before the wait for the next frame.</summary>
    public void pass(long startTimestamp, int steps, double played, GameWindow window, World world)
    {
        var ms = Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
        gameMs.Add(ms);
        mostQuads = Math.Max(mostQuads, SceneRenderer.drawnLastFrame);
        records.Add(
            new FrameRecord(
                describe(ms, steps, played, world),
                FrameCounters.read(window) - passCounters,
                CostlyWork.takeFirstBuilt()
            )
        );
        passTimes.Add((passStartedAt, DateTime.UtcNow));
    }

    FramePass describe(double ms, int steps, double played, World world)
    {
        var scene = world.scenes.active;
        var loaded = !ReferenceEquals(scene, lastScene);
        if (loaded)
            countedIn = false;
        lastScene = scene;
        var stage = UIManager.Instance?.fsmManager?.currentState?.GetType().Name ?? "";
        countedIn |= playStages.Contains(stage);
        if (countedIn && records.Count % residentEvery == 0)
            residentInPlay = Math.Max(residentInPlay, Environment.WorkingSet);
        var (paint, present, stepping) = passDrawing;
        return new FramePass(
            records.Count,
            played,
            scene?.name ?? "",
            stage,
            countedIn,
            steps,
            loaded ? 1 : 0,
            ms,
            paint + present > 0 ? stepping : ms,
            paint,
            present
        );
    }

    /// <summary>A frame drawn: building and recording it up to <paramref name="presentTimestamp"/>, then handing it
    /// to the graphics driver and the display, which is where a software rasteriser does its filling.</summary>
    public void drew(long startTimestamp, long presentTimestamp)
    {
        var now = Stopwatch.GetTimestamp();
        var painting = Stopwatch.GetElapsedTime(startTimestamp, presentTimestamp).TotalMilliseconds;
        var presenting = Stopwatch.GetElapsedTime(presentTimestamp, now).TotalMilliseconds;
        paintMs += painting;
        presentMs += presenting;
        passDrawing = (painting, presenting, Stopwatch.GetElapsedTime(passStart, startTimestamp).TotalMilliseconds);
        framesDrawn++;
        quadsDrawn += SceneRenderer.drawnLastFrame;
        pixelsCovered += SceneRenderer.coveredLastFrame;
    }

    /// <summary>The renderers a drawn frame showed on average: the bare loop draws as many, since its mean pass is
    /// set against the game's mean pass.</summary>
    int meanQuads => framesDrawn == 0 ? 0 : (int)Math.Round(quadsDrawn / (double)framesDrawn);

    /// <summary>The side of a square quad as large as the game's drawn renderers are on average, in pixels.</summary>
    int quadSide => quadsDrawn == 0 ? 64 : Math.Max(1, (int)Math.Round(Math.Sqrt(pixelsCovered / quadsDrawn)));

    /// <summary>Measures the bare loop and a retry in the same window, then prints everything.</summary>
    public void finish(GameWindow window, World world, Action drawGame, TextWriter output)
    {
        var drawn = Math.Max(1, framesDrawn);
        var (meanPaintMs, meanPresentMs) = (paintMs / drawn, presentMs / drawn);
        var (quads, side) = (meanQuads, quadSide);
        var pixelsFilled = filledPerFrame(window, drawGame);
        var bareMs = bareLoop(window, gameMs.Count, quads, side);
        var barePixelsFilled = filledPerFrame(window, () => bareLoop(window, 1, quads, side));
        var bareSpriteMs = bareSpriteLoop(window, gameMs.Count, quads, side);
        var retryMs = retry(world, drawGame);
        var inPlay = records.Where(r => r.pass.inPlay).ToList();
        var slowInPlay = inPlay.Where(r => r.pass.ms > budgetMs).ToList();
        output.WriteLine(worstFrames(records, inPlay, slowInPlay.Where(r => r.firstUse)));
        var figures = new (string, double)[]
        {
            ("firstPictureMs", firstPictureMs),
            ("width", window.pixelWidth),
            ("height", window.pixelHeight),
            ("frames", gameMs.Count),
            ("withinBudget", share(gameMs, budgetMs)),
            ("worstFrameMs", gameMs.Count == 0 ? 0 : gameMs.Max()),
            ("meanFrameMs", mean(gameMs)),
            ("paintMs", meanPaintMs),
            ("presentMs", meanPresentMs),
            ("quads", quads),
            ("mostQuads", mostQuads),
            ("quadSide", side),
            ("pixelsFilled", pixelsFilled),
            ("barePixelsFilled", barePixelsFilled),
            ("bareMeanFrameMs", mean(bareMs)),
            ("againstBare", against(bareMs)),
            ("bareSpritesMeanFrameMs", mean(bareSpriteMs)),
            ("againstBareSprites", against(bareSpriteMs)),
            ("retryMs", retryMs),
            ("residentMB", Environment.WorkingSet / 1048576.0),
            ("residentInPlayMB", residentInPlay / 1048576.0),
            ("worstInPlayMs", inPlay.Count == 0 ? 0 : inPlay.Max(r => r.pass.ms)),
            ("slowInPlay", slowInPlay.Count),
            ("firstUseSlowInPlay", slowInPlay.Count(r => r.firstUse)),
            ("firstUseHitchesInPlay", slowInPlay.Count(r => r.isHitch(budgetMs))),
        };
        output.WriteLine(jsonLine(figures));
        world.quit();
    }

    /// <summary>The figures as one JSON object, each rounded to three places.</summary>
    static string jsonLine(IEnumerable<(string name, double value)> figures) =>
        "{"
        + string.Join(
            ", ",
            figures.Select(f => $"\"{f.name}\": {Math.Round(f.value, 3).ToString(CultureInfo.InvariantCulture)}")
        )
        + "}";

    /// <summary>The slowest passes of the whole run, of play alone, and of play's slow passes that did a first
    /// use, slowest first, with what each did.</summary>
    string worstFrames(List<FrameRecord> all, List<FrameRecord> inPlay, IEnumerable<FrameRecord> firstUses)
    {
        var compiled = compiles?.compiled.ToList() ?? [];
        compiles?.Dispose();
        IEnumerable<string> compiledIn(FrameRecord r)
        {
            var (start, end) = passTimes[r.pass.index];
            return compiled.Where(c => c.at >= start && c.at <= end).Select(c => c.method).Take(worstListed);
        }
        string list(IEnumerable<FrameRecord> records) =>
            "["
            + string.Join(
                ", ",
                records.OrderByDescending(r => r.pass.ms).Take(worstListed).Select(r => r.json(compiledIn(r)))
            )
            + "]";
        return $"{{\"worstFrames\": {list(all)}, \"worstInPlay\": {list(inPlay)}, \"firstUseInPlay\": {list(firstUses)}}}";
    }

    /// <summary>Frames drawn again, untimed, to count the pixels a frame fills.</summary>
    const int countedFrames = 8;

    /// <summary>The pixels one frame fills, over a few more frames drawn apart from the timed ones (the first may
    /// still be making what the next ones reuse); -1 where the driver cannot count them.</summary>
    static double filledPerFrame(GameWindow window, Action drawFrame)
    {
        drawFrame();
        var filled = window.pixelsFilled(() =>
        {
            for (var i = 0; i < countedFrames; i++)
                drawFrame();
        });
        return filled < 0 ? -1 : filled / (double)countedFrames;
    }

    /// <summary>Each pass clears the window and draws the quads over it in a spread of translucent colours, as a cheap
    /// stand-in for the same number of sprites of the same mean size.</summary>
    static List<double> bareLoop(GameWindow window, int passes, int quads, int side)
    {
        using var paint = new SKPaint { IsAntialias = false };
        return barePasses(
            window,
            passes,
            quads,
            side,
            (canvas, q, pass, dest) =>
            {
                paint.Color = new SKColor((byte)(q * 37), (byte)(q * 91), (byte)(pass + q), 200);
                canvas.DrawRect(dest, paint);
            }
        );
    }

    /// <summary>The same passes with each quad a textured sprite: a region of one translucent picture in graphics
    /// memory, sampled as the game samples its art, so that what is set against the game is the cost of drawing
    /// that many sprites and not of filling flat colour.</summary>
    static List<double> bareSpriteLoop(GameWindow window, int passes, int quads, int side)
    {
        using var picture = BareSprites.make();
        using var texture = picture.ToTextureImage(window.graphics, false) ?? picture;
        using var paint = new SKPaint { IsAntialias = false };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        return barePasses(
            window,
            passes,
            quads,
            side,
            (canvas, q, _, dest) => canvas.DrawImage(texture, BareSprites.region(q), dest, sampling, paint)
        );
    }

    static List<double> barePasses(
        GameWindow window,
        int passes,
        int quads,
        int side,
        Action<SKCanvas, int, int, SKRect> drawQuad
    )
    {
        var times = new List<double>(passes);
        for (var i = 0; i < passes; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var canvas = window.beginFrame();
            canvas.Clear(SKColors.Black);
            for (var q = 0; q < quads; q++)
            {
                var x = q * 53 % Math.Max(1, window.pixelWidth - side);
                var y = q * 29 % Math.Max(1, window.pixelHeight - side);
                drawQuad(canvas, q, i, SKRect.Create(x, y, side, side));
            }
            window.present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>The scene loaded again, to its first frame drawn: what the player waits for after a lost life.</summary>
    static double retry(World world, Action drawGame)
    {
        if (world.scenes.active?.name is not { } name)
            return -1;
        var start = Stopwatch.GetTimestamp();
        world.scenes.loadNow(name);
        world.step();
        drawGame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    double against(List<double> bareMs) => mean(bareMs) > 0 ? mean(gameMs) / mean(bareMs) : 0;

    static double share(List<double> times, double limit) =>
        times.Count == 0 ? 0 : times.Count(t => t <= limit) / (double)times.Count;

    static double mean(List<double> times) => times.Count == 0 ? 0 : times.Average();
}
