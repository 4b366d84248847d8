/*
 * Builds the entity trees of the marine and of two kinds of bullet, each offered as a Template
 * that pairs a name with a build function. For the marine, build puts the main scripts on a root,
 * then hangs the state tree, sprite, shadow and collider under it, storing in Marine_Base the
 * references it needs along the way. Both bullets go through buildShot and differ only in name and
 * behaviour.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The marine of the pool "scientists", spawned by name, and the allies' bolts of the pool "bullets".</summary>
public static class MarineTemplate
{
    public const string name = LevelManager.marineTemplateName;
    public const string shotName = "Bullet_Marine",
        scientistShotName = "Bullet_Scientist";

    /// <summary>His head's height for the crush test, and his body's box.</summary>
    const float height = 200,
        bodyWidth = 70;

    /// <summary>
    /// Static fields are set in textual order and build reads shot, declared below, so build must
    /// not run before this class has finished initialising.
    /// </summary>
    public static readonly Template marine = new(name, build);

    /// <summary>
    /// The behaviour is created inside the lambda, so each build gets its own instance rather than
    /// sharing one between bullets.
    /// </summary>
    public static readonly Template shot = new(shotName, () => buildShot(shotName, new Marine_BulletBehaviour()));
    public static readonly Template scientistShot = new(
        scientistShotName,
        () => buildShot(scientistShotName, new Scientist_BulletBehaviour())
    );

    static Entity build()
    {
        // The trigger, the crush test and the state manager are all created disabled, so building
        // a marine sets none of them going.
        var trigger = new Marine_Trigger { bulletTemplate = shot, enabled = false };
        var collisions = new CheckCharacterCollisions { charHeight = height, enabled = false };
        var root = new Entity(name, new Marine_Base(), trigger, collisions);
        var m = root.get<Marine_Base>()!;
        m.charCollScript = collisions;
        trigger.baseScript = m;
        root.addChild(machine(out m.fsmManager));
        var sprite = root.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.additive) { color = Marine_Base.restColor },
                new SpriteAnimator(MarineClips.art) { defaultClipName = "Idle" }
            )
        );
        m.mainAnimator = sprite.get<SpriteAnimator>();
        // The shadow is made from the animator, so mainAnimator has to be assigned first.
        root.addChild(EnemyShadow.make(m.mainAnimator, 1100, 0.6f, 1.2f));
        // The box is 180 high and centred at 90, so it spans 0 to 180 above the root, 20 short of
        // the height given to the crush test.
        root.addChild(
            new Entity(
                "collider",
                new BoxCollider
                {
                    size = new Vector3(bodyWidth, height - 20, 1),
                    center = new Vector3(0, (height - 20) / 2, 0),
                    isTrigger = true,
                },
                new Marine_Collider { baseScript = m }
            )
        );
        return root;
    }

    static Entity machine(out FSM_StateManager manager)
    {
        // One instance serves both as the manager's initial state and as the script of the "init"
        // child; two instances would start the manager on a state outside the tree.
        var init = new State_Marine_init();
        manager = new FSM_StateManager { initialState = init, enabled = false };
        var states = new Entity("states", manager);
        states.addChild(new Entity("init", init));
        states.addChild(new Entity("isAttachedToAcidSpitter", new State_Marine_isAttachedToAcidSpitter()));
        states.addChild(new Entity("isFrozen", new State_Marine_isFrozen { unFreezeHitTrans = EnemyEffects.iceBreak }));
        states.addChild(new Entity("isDropping", new State_Marine_isDropping()));
        states.addChild(new Entity("isRunningWithZovad", new State_Marine_isRunningWithZovad()));
        states.addChild(new Entity("isFalling", new State_Marine_isFalling()));
        states.addChild(new Entity("isDead", new State_Marine_isDead()));
        return states;
    }

    static Entity buildShot(string shotObjectName, AllyBulletBehaviour bolt)
    {
        bolt.looks = [AllyShotArt.art];
        bolt.ceilingMarkTrans = WeaponTemplates.ceilingScorchSmall;
        return new Entity(
            shotObjectName,
            new SpriteRenderer(null) { scale = new Vector3(0.6f) },
            new SpriteAnimator(AllyShotArt.art) { defaultClipName = AllyBulletBehaviour.flyClip },
            new BoxCollider { size = new Vector3(20, 60, 1), isTrigger = true },
            bolt
        )
        {
            tag = "bullet",
        };
    }
}
