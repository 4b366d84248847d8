using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Level.Machinery;

/// <summary>A scene holding the machines under test with the persistent managers (sounds, pools, tuning), and a
/// stand-in for the hero: a box tagged "Player" that the test moves by hand.</summary>
sealed class MachineRig : IDisposable
{
    public const string sceneName = "machinery_test";

    public readonly World world;
    public readonly LogWatch log = new();

    public MachineRig(Action<Scene> build)
    {
        world = World.reset(5);
        world.scenes.register(sceneName, build);
        ScenePreparation.prepare(world, sceneName);
        world.scenes.loadNow(sceneName);
        world.step();
    }

    /// <summary>A scene with the given objects, the start countdown's gate and the level's director.</summary>
    public static MachineRig with(params Entity[] objects) =>
        new(scene =>
        {
            foreach (var e in objects)
                scene.add(e);
        });

    public void seconds(float s) => world.runSeconds(s);

    /// <summary>A level camera that shakes, and the start countdown's gate, still shut.</summary>
    public static Entity[] levelFrame() =>
        [
            new Entity("Main Camera", new Camera(), new CameraShake()),
            new Entity("NotificationManager", new NotificationManager()),
        ];

    public static void openCountdown() => NotificationManager.Instance!.countDownHasFinished = true;

    public static bool shaking => CameraShake.Instance!.get<Camera>()!.isShaking;

    /// <summary>The hero's stand-in, away from everything until moved.</summary>
    public Entity hero =>
        _hero ??= world.add(
            new Entity("hero", new BoxCollider { size = new Vector3(80, 180, 1), center = new Vector3(0, 90, 0) })
            {
                tag = "Player",
                localPosition = new Vector3(5000, 0, 31),
            }
        );

    Entity? _hero;

    public void heroTo(float x, float y = 15) => hero.localPosition = new Vector3(x, y, 31);

    public void heroAway() => heroTo(5000);

    /// <summary>A projectile of the tag at a point, touching what is there on the next physics step.</summary>
    public Entity shot(Vector3 at, float? damage = null)
    {
        var bullet = new Entity("shot", new BoxCollider { size = new Vector3(20, 20, 1), isTrigger = true })
        {
            tag = "bullet",
            localPosition = at,
        };
        if (damage is { } d)
            bullet.add(new BulletBehaviour { damagePower = d });
        return world.add(bullet);
    }

    public void Dispose()
    {
        log.Dispose();
        World.reset();
        if (log.warnings.Count > 0)
            throw new Xunit.Sdk.XunitException("Unexpected log lines:\n" + string.Join("\n", log.warnings));
    }
}
