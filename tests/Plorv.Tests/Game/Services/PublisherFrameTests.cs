using Plorv.Game;

namespace Plorv.Tests.Game.Services;

public sealed class PublisherFrameTests : IDisposable
{
    readonly World world = World.reset();
    readonly List<string> ran = [];

    public PublisherFrameTests() => ZendraBackHandler.BeginAutoInitialize();

    public void Dispose()
    {
        ZendraManager.platformIsTV = null;
        World.reset();
    }

    void back()
    {
        world.input.queue.push(new KeyChanged(Key.escape, true));
        world.step();
        world.input.queue.push(new KeyChanged(Key.escape, false));
        world.step();
    }

    void once() => ran.Add("once");

    void first()
    {
        ran.Add("first");
        ZendraBackHandler.SetBackAction(second);
    }

    void second() => ran.Add("second");

    [Fact]
    public void theBackKeyRunsItsActionOnceUnlessTheActionPutAnotherInItsPlace()
    {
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
        ZendraManager.platformIsTV = () => ++asked == 1;
        Assert.True(ZendraManager.IsTV());
        Assert.True(ZendraManager.IsTV());
        Assert.Equal(1, asked);
        World.reset();
        ZendraManager.platformIsTV = null;
        Assert.False(ZendraManager.IsTV());
    }
}
