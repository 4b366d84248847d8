using Plorv.Game;

namespace Plorv.Tests.Game.Services;

/// <summary>A world on a fresh data folder with the publisher layer configured as this build ships it, apart from
/// the consent service's address. <see cref="restart"/> is a new launch on the same folder.</summary>
sealed class PublisherRun : IDisposable
{
    public readonly TempFolder folder = new();
    public World world = null!;
    public string consentAddress;

    public PublisherRun(string consentAddress = "")
    {
        this.consentAddress = consentAddress;
        restart();
    }

    public void restart()
    {
        world = World.reset();
        world.storage.useFolder(folder.path);
        ZendraConfig.resource = () =>
            new ZendraConfig
            {
                m_UsesZendraGDPR = true,
                m_UsesZendraAnalytics = true,
                consentServiceAddress = consentAddress,
            };
        world.scenes.register("empty", s => s.add(new Entity("FlurryInitializer", new FlurryInitializer())));
        world.scenes.loadNow("empty");
        ZendraAnalytics.BeginAutoInitialize();
        ZendraGdpr.Initialize();
    }

    /// <summary>Steps frames until the consent check is done or the real-time limit passes.</summary>
    public void runUntilChecked(double seconds = 10)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!ZendraGdpr.IsInitialized && DateTime.UtcNow < until)
        {
            world.step();
            Thread.Sleep(5);
        }
        world.run(2);
    }

    public string eventsFile => folder.file(ZendraAnalyticsLocalFile.fileName);

    public string[] eventsOnDisk => File.Exists(eventsFile) ? File.ReadAllLines(eventsFile) : [];

    public void Dispose()
    {
        World.reset();
        folder.Dispose();
    }
}
