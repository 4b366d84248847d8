/*
 * Checks how a FrameRecord explains a slow frame: which causes it names, whether they count as a
 * first use, and whether the frame is a hitch. The record helper joins a fixed slow pass with
 * counters that are zero except where a test sets them, so each test isolates its own cause. The
 * last test covers the step before that, the subtraction of two FrameCounters readings.
 */
using Plorv.Desktop;
using Plorv.Engine;

namespace Plorv.Tests.Desktop;

public class FrameRecordTests
{
    /// <summary>
    /// Frame 7, 3.5 s in, lasting 40 ms: the values the record line is checked for further down.
    /// </summary>
    static readonly FramePass slowPass = new(7, 3.5, "level_01", "State_GUI_updateGUI", true, 1, 0, 40, 2, 3, 35);

    /// <summary>
    /// The pass defaults to null because a static field cannot be a parameter's default value; null
    /// then stands for slowPass.
    /// </summary>
    static FrameRecord record(
        CostlyWork.Counts work = default,
        long jitted = 0,
        int gpuResources = 0,
        int gen0 = 0,
        ThreadTimes thread = default,
        FramePass? pass = null,
        string[]? firstBuilt = null
    ) =>
        new(
            pass ?? slowPass,
            new FrameCounters(work, jitted, TimeSpan.Zero, gen0, 0, 0, TimeSpan.Zero, gpuResources, 0, thread),
            firstBuilt ?? []
        );

    /// <summary>
    /// Pairs a kind of work with whether it counts as a first use. Each name must have its arm in
    /// example, whose last arm serves "caught up" and would also swallow a misspelt name.
    /// </summary>
    public static TheoryData<string, bool> firstUses =>
        new()
        {
            { "upload", true },
            { "graphics", true },
            { "first build", true },
            { "sound", true },
            { "compiled", true },
            { "pooled build", false },
            { "collection", false },
            { "preempted", false },
            { "caught up", false },
        };

    /// <summary>
    /// The last two work counts are copies built and, among them, first builds. So (1, 1) is a
    /// first use, while (4, 0) is four copies of templates already built before.
    /// </summary>
    static FrameRecord example(string kind) =>
        kind switch
        {
            "upload" => record(work: new(1, 4096, 0, 0, 0, 0)),
            "graphics" => record(gpuResources: 2),
            "first build" => record(work: new(0, 0, 0, 0, 1, 1)),
            "sound" => record(work: new(0, 0, 0, 1, 0, 0)),
            "compiled" => record(jitted: 3),
            "pooled build" => record(work: new(0, 0, 0, 0, 4, 0)),
            "collection" => record(gen0: 1),
            "preempted" => record(thread: new ThreadTimes(2, 5, 9)),
            _ => record(pass: slowPass with { steps = 3 }),
        };

    [Theory]
    [MemberData(nameof(firstUses))]
    public void only_work_a_first_use_brings_marks_a_slow_frame_as_a_hitch(string kind, bool firstUse)
    {
        var r = example(kind);

        Assert.Equal(firstUse, r.firstUse);
        // Work that is no first use must still be named as a cause.
        Assert.NotEqual("", r.causes);
    }

    [Fact]
    public void a_first_use_is_a_hitch_only_where_the_loop_thread_itself_was_busy_past_the_budget()
    {
        // The first thread time is the milliseconds the loop thread was busy. Against a budget of
        // 16.7, 30 is over and 4 is under, although all three passes lasted 40 ms. The third
        // record is over budget too, but a collection is no first use.
        var busy = record(jitted: 40, thread: new ThreadTimes(30, 0, 0));
        var waiting = record(jitted: 2, thread: new ThreadTimes(4, 3, 20));
        var busyWithoutFirstUse = record(gen0: 1, thread: new ThreadTimes(30, 0, 0));

        Assert.True(busy.isHitch(16.7));
        Assert.False(waiting.isHitch(16.7));
        Assert.False(busyWithoutFirstUse.isHitch(16.7));
    }

    [Fact]
    public void the_record_line_names_the_frame_and_every_cause_in_words()
    {
        // 3 * 1048576 bytes print as 3.0 MB, and counts left at zero take no place between the
        // causes listed.
        var r = record(work: new(2, 3 * 1048576, 1, 0, 0, 0), jitted: 5, thread: new ThreadTimes(4, 0, 2));

        var line = r.json();

        Assert.StartsWith("{\"frame\": 7, \"at\": 3.50, \"scene\": \"level_01\"", line);
        Assert.Contains("\"ms\": 40.0", line);
        Assert.Contains("2 atlas uploads (3.0 MB), 1 layers, 5 methods compiled (0.0 ms), preempted 2 times", line);
    }

    [Fact]
    public void a_first_build_is_named_by_its_template()
    {
        var r = record(work: new(0, 0, 0, 0, 3, 2), firstBuilt: ["bullet_red", "sfx_pop"]);

        Assert.Contains("3 copies built (2 first: bullet_red, sfx_pop)", r.causes);
        // Without template names the count of first builds stands alone.
        Assert.Contains("1 first", record(work: new(0, 0, 0, 0, 2, 1)).causes);
    }

    [Fact]
    public void counters_read_twice_differ_by_what_happened_between()
    {
        // Readings are running totals: bytes uploaded go from 10 to 30, which is 20 in between,
        // and methods compiled from 5 to 8, which is 3.
        var before = new FrameCounters(
            new(1, 10, 0, 0, 3, 1),
            5,
            TimeSpan.Zero,
            1,
            0,
            0,
            TimeSpan.Zero,
            9,
            900,
            default
        );
        var after = new FrameCounters(
            new(2, 30, 0, 1, 3, 1),
            8,
            TimeSpan.Zero,
            1,
            0,
            0,
            TimeSpan.Zero,
            4,
            400,
            default
        );

        // Resources fall from 9 to 4 and their bytes from 900 to 400; the difference stops at 0
        // instead of going negative.
        var done = after - before;

        Assert.Equal(new CostlyWork.Counts(1, 20, 0, 1, 0, 0), done.work);
        Assert.Equal(3, done.jitted);
        // Resources the graphics side let go of are no work done.
        Assert.Equal((0, 0L), (done.gpuResources, done.gpuBytes));
    }
}
