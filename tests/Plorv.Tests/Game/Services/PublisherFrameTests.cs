/*
 * Covers the services built on the singleton base: the back key's action, the cached television
 * check and the way a service is created and started. Every test gets a new world with a running
 * back handler, and key presses reach it through the input queue as the world is stepped.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Services;

public sealed class PublisherFrameTests : IDisposable
{
    readonly World world = World.reset();
    readonly List<string> ran = [];

    public PublisherFrameTests() => ZendraBackHandler.BeginAutoInitialize();

    public void Dispose()
    {
        // The platform check is a static hook, so it is cleared by hand to keep it out of other
        // tests.
        ZendraManager.platformIsTV = null;
        World.reset();
    }

    /// <summary>
    /// Press and release are stepped as separate frames, so each call is one complete key press.
    /// </summary>
    void back()
    {
        world.input.queue.push(new KeyChanged(Key.escape, true));
        world.step();
        world.input.queue.push(new KeyChanged(Key.escape, false));
        world.step();
    }

    void once() => ran.Add("once");

    /// <summary>
    /// Replaces the back action while it is itself running; the replacement must survive the
    /// clean-up after the run.
    /// </summary>
    void first()
    {
        ran.Add("first");
        ZendraBackHandler.SetBackAction(second);
    }

    void second() => ran.Add("second");

    [Fact]
    public void theBackKeyRunsItsActionOnceUnlessTheActionPutAnotherInItsPlace()
    {
        // Six presses give three entries: the first finds no action, the second runs once, the
        // third finds it used up, then first, second and again nothing.
        back();
        ZendraBackHandler.BackAction += once;
        back();
        back();
        ZendraBackHandler.SetBackAction(first);
        back();
        back();
        back();
        Assert.Equal(["once", "first", "second"], ran);
    }

    [Fact]
    public void whetherTheDeviceIsATelevisionIsAskedOncePerRun()
    {
        var asked = 0;
        // Answers true on the first call only, so asking the platform again would turn the second
        // result false.
        ZendraManager.platformIsTV = () => ++asked == 1;
        Assert.True(ZendraManager.IsTV());
        Assert.True(ZendraManager.IsTV());
        Assert.Equal(1, asked);
        // The remembered answer goes with the old world: without a hook, the new one reports
        // false.
        World.reset();
        ZendraManager.platformIsTV = null;
        Assert.False(ZendraManager.IsTV());
    }

    [Fact]
    public void a_start_up_hook_says_it_makes_its_service_and_finds_it_the_next_time()
    {
        World.reset();
        var lines = new List<LogEntry>();
        using (Log.addSink(lines.Add))
        {
            ZendraBackHandler.BeginAutoInitialize();
            ZendraBackHandler.BeginAutoInitialize();
        }
        var made = Assert.Single(lines, e => e.level == LogLevel.warning);
        Assert.Equal(
            "[ZendraSingleton] No Plorv.Game.ZendraBackHandler is running: creating a new holder object for it.",
            made.message
        );
        Assert.Single(World.current.findAllOfType<ZendraBackHandler>());
    }

    [Fact]
    public void a_service_without_a_start_of_its_own_is_left_unstarted_by_the_base_start()
    {
        var manager = world.add(new Entity("zendraManager", new ZendraManager())).get<ZendraManager>()!;
        Assert.True(manager.IsValidSingleton);

        // The base start leaves IsInitialized false, while the instance is registered all the
        // same.
        manager.Initialize();

        Assert.False(manager.IsInitialized);
        Assert.Same(manager, ZendraManager.Instance);
    }
}
