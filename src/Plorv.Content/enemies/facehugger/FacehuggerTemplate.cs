using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The facehugger that portals release.</summary>
public static class FacehuggerTemplate
{
    public const string name = "Enemy_Facehugger";

    const float depth = 31;

    /// <summary>Its gore and pop are the pale tan of its hide.</summary>
    public static readonly BlobEffects look = new(name, BlobLooks.tan);

    public static readonly Template hugger = new(name, build);

    public static IEnumerable<Template> all => [hugger, .. look.all];

    /// <summary>A fall from rest, speeding up (the ground stops it long before the curve's end).</summary>
    static Curve fall => new(new CurveKey(0, 0, 0, 0), new CurveKey(1, 1, 2, 2));

    /// <summary>The leap's rise: fast off the ground, slowing to its apex.</summary>
    static Curve rise => new(new CurveKey(0, 0, 2, 2), new CurveKey(1, 1, 0, 0));

    /// <summary>Out of a floor portal: up past the floor and the mouth (to about twice the climb), then back down onto the
    /// floor, which it meets on the way back.</summary>
    static Curve popOut => new(new CurveKey(0, 0, 6, 6), new CurveKey(0.45f, 2.1f, 0, 0), new CurveKey(1, 1, -3, -3));

    static Entity build()
    {
        var h = settings();
        var root = new Entity(name, h) { localPosition = new Vector3(0, 0, depth) };
        var sprite = root.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.additive) { color = EnemyMain_Settings_Base.restTint },
                new SpriteAnimator(FacehuggerArt.art) { defaultClipName = "Fall" }
            )
            {
                // It stands 30 above the surface it lands on; its feet reach down to it.
                localPosition = new Vector3(0, -30, 0),
            }
        );
        h.animator = sprite.get<SpriteAnimator>();
        h.freezeAnimator = EnemyIceShell.add(root, "iceGround", "facehuggerGround", new Vector3(0, 0, -3));
        h.freezeAirAnimator = EnemyIceShell.add(root, "iceAir", "facehuggerAir", new Vector3(0, 0, -3));

        var collider = EnemyHitBox.box(h, new Vector3(150, 80, 1), new Vector3(0, 40 - 21, 0));
        collider.localPosition = new Vector3(0, 21, 0);
        h.colliderObj = root.addChild(collider);

        EnemyMachine
            .add(
                root,
                ("init", new State_facehugger_init()),
                ("landing", new State_facehugger_isLanding()),
                ("walking", new State_facehugger_isWalking()),
                ("anticipating", new State_facehugger_isAnticipating()),
                ("attacking", new State_facehugger_isAttacking()),
                ("dropping", new State_facehugger_isDropping()),
                ("frozen", new State_facehugger_isFrozen()),
                ("dead", new State_facehugger_isDead())
            )
            .entity.setActive(false);

        root.addChild(EnemyShadow.make(h.animator, 600, 0.7f, scale: 0.5f));
        return root;
    }

    static EnemyMain_Settings_Facehugger settings() =>
        EnemyEffects.withGoreAndIce(
            look,
            new Vector3(0, 40, -3),
            new EnemyMain_Settings_Facehugger
            {
                energyLevel = 4,
                scorePoints = 80,
                damagePower = 1,
                numberOfCoins = 1,
                ySpeed = 600,
                xSpeed = 420,
                walkSpeed = 240,
                wallSpawnSpeed = 400,
                roofSpawnSpeed = 1.6f,
                floorSpawnSpeed = 1.2f,
                attackYSpeed = 2.5f,
                attackYSpeedRange = 0.3f,
                attackXSpeed = 360,
                attackJumpHeight = 280,
                roofSpawnGraph = fall,
                wallSpawnGraph = fall,
                groundSpawnGraph = popOut,
                dropPlatformGraph = fall,
                attackGraphEaseIn = rise,
                attackGraphEaseOut = fall,
                deathPopTrans = look.pop,
                audioHit = FacehuggerSounds.hitSound,
                audioDie = FacehuggerSounds.dieSound,
                audioAttack = FacehuggerSounds.crySound,
                footstepSFX = FacehuggerSounds.stepSound,
                killZovadSFX = FacehuggerSounds.snapSound,
                landSFX = FacehuggerSounds.landSound,
            }
        );
}
