using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;

namespace Plorv.Tests.Game.Versus;

/// <summary>The shipped versus scene as <c>--scene versus</c> starts it, on a fresh data folder, played through the
/// input queue. The intro shows until <see cref="skipIntro"/>, which presses through both pages. Unless asked for,
/// no blobs come, so that nothing but the test ends a round.</summary>
sealed class VersusMatch : IDisposable
{
    readonly TempFolder folder = new();
    public readonly GameLaunch launch;
    public readonly LogWatch log = new();

    public VersusMatch(bool blobs = false)
    {
        SoundCatalogue.all.renderAll().Wait();
        launch = GameBoot.launch(new LaunchSettings { dataDir = folder.path, scene = VersusScene.name });
        if (!blobs)
        {
            stopBlobs();
            world.scenes.loaded += _ => stopBlobs();
        }
        world.step();
    }

    void stopBlobs() => world.find("_BlobFeeder")?.setActive(false);

    public World world => launch.world;
    public GameManager gm => GameManager.Instance!;
    public LevelManager level => LevelManager.Instance!;
    public MultiplayerManager manager => MultiplayerManager.Instance!;
    public ZovadController one => level.zovadCtrlScript!;
    public ZovadController two => level.zovadCtrlScript_2!;
    public MultiplayerElevatorBehaviour leftLift => manager.leftElevator!;
    public MultiplayerElevatorBehaviour rightLift => manager.rightElevator!;
    public FSM_GameState? versusState => manager.fsmManager?.currentState;
    public FSM_GameState? screen => UIManager.Instance?.fsmManager?.currentState;

    public void step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            world.step();
    }

    public void seconds(float s) => world.runSeconds(s);

    /// <summary>Steps until the condition holds, at most the given seconds of frames; false when it never did.</summary>
    public bool runUntil(Func<bool> condition, float maxSeconds)
    {
        for (var i = 0; i < maxSeconds * 60; i++)
        {
            if (condition())
                return true;
            world.step();
        }
        return condition();
    }

    /// <summary>A key pressed and let go within one frame.</summary>
    public void tap(Key key)
    {
        world.input.queue.push(new KeyChanged(key, true));
        world.step();
        world.input.queue.push(new KeyChanged(key, false));
        world.step();
    }

    /// <summary>Through both pages and the camera's flight, until the round is in play.</summary>
    public void skipIntro()
    {
        tap(Key.enter);
        tap(Key.enter);
        if (!runUntil(() => versusState is State_multiplayer_isPlaying, 6))
            throw new Xunit.Sdk.XunitException($"the round never started; the machine is in {versusState}");
    }

    /// <summary>Until the scene has reloaded for the next round and that round is in play.</summary>
    public bool nextRoundInPlay(float maxSeconds)
    {
        var before = manager;
        return runUntil(
            () =>
                MultiplayerManager.Instance is { } m
                && m != before
                && m.fsmManager?.currentState is State_multiplayer_isPlaying,
            maxSeconds
        );
    }

    public void Dispose()
    {
        log.Dispose();
        launch.Dispose();
        folder.Dispose();
        if (log.warnings.Count > 0)
            throw new Xunit.Sdk.XunitException("Unexpected log lines:\n" + string.Join("\n", log.warnings));
    }
}
