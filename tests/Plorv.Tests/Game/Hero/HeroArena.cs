using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

/// <summary>The test arena with the shipped hero, played through the input queue: floor top at 0, walls at ±1200. The
/// hero has walked in and stands ready when the fixture is built.</summary>
sealed class HeroArena : IDisposable
{
    public readonly World world;
    public readonly LogWatch log = new();

    public HeroArena(Action<GameManager>? setUp = null)
    {
        world = World.reset(3);
        ArenaScenes.register(world.scenes);
        world.scenes.register("loadingUI", _ => { });
        ScenePreparation.prepare(world, ArenaScenes.arena);
        setUp?.Invoke(GameManager.Instance!);
        world.scenes.loadNow(ArenaScenes.arena);
        if (GameManager.Instance!.isSinglePlayer())
            runUntil(() => hero.fsmManager.isIn<State_Zovad_isIdle>(), 3);
    }

    public LevelManager level => LevelManager.Instance!;
    public GameManager gm => GameManager.Instance!;
    public ZovadController hero => level.zovadCtrlScript!;
    public InputManagerQUON input => hero.inputScript;
    public Vector3 position => hero.entity.position;
    public FSM_GameState? state => hero.fsmManager.currentState;

    public static Key left => Key.a;
    public static Key right => Key.d;
    public static Key fire => Key.rightShift;
    public static Key dash => Key.slash;

    public void step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            world.step();
    }

    public void seconds(float s) => step((int)MathF.Ceiling(s * 60));

    public void press(Key key) => world.input.queue.push(new KeyChanged(key, true));

    public void release(Key key) => world.input.queue.push(new KeyChanged(key, false));

    /// <summary>Steps until the condition holds, at most the given seconds; false when it never did.</summary>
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

    public bool isIn<T>()
        where T : FSM_GameState => hero.fsmManager.isIn<T>();

    /// <summary>A trigger of the tag where the hero stands, which he meets on the next physics step.</summary>
    public Entity touch(string tag, string name = "thing")
    {
        var thing = new Entity(name, new BoxCollider { size = new Vector3(60, 60, 1), isTrigger = true })
        {
            tag = tag,
            localPosition = position + new Vector3(0, 100, 0),
        };
        world.add(thing);
        return thing;
    }

    public static bool paused
    {
        set => SettingsManager.Instance!.pauseIsOn = value;
    }

    public void Dispose()
    {
        log.Dispose();
        World.reset();
        if (log.warnings.Count > 0)
            throw new Xunit.Sdk.XunitException("Unexpected log lines:\n" + string.Join("\n", log.warnings));
    }
}
