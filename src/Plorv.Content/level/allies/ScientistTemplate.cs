/*
 * Builds the scientist, a simpler hiding scientist, and the terminals that act as targets for
 * scientists. The scientist's build creates the root with its scripts, then adds states, figure,
 * shadow, two help signs and a foot collider, handing Scientist_Base a reference to the parts it
 * works with. A terminal is a tagged trigger box whose ScientistTarget holds the animators of a
 * console and a signal. The state tree, the signs and the signal are left inactive when building
 * ends.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The scientist of the pool "scientists" and the hacking terminals he works at.</summary>
public static class ScientistTemplate
{
    public const string name = "Scientist";

    /// <summary>The signs float beside his head, on the side of the hero.</summary>
    static readonly Vector3 signOffset = new(110, -50, -2);

    /// <summary>The terminal's trigger reaches up to the roof, where spiders walk.</summary>
    const float machineTriggerWidth = 120,
        machineTriggerHeight = 1100;

    public static readonly Template scientist = new(name, build);

    /// <summary>The scientist of his own, who hides without a state machine.</summary>
    public static readonly Template hidingScientist = new(
        "HidingScientist",
        () =>
            new Entity(
                "HidingScientist",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(ScientistClips.art) { defaultClipName = "Run" },
                new BoxCollider
                {
                    size = new Vector3(60, 40, 1),
                    center = new Vector3(0, 20, 0),
                    isTrigger = true,
                },
                new HidingScientistBehaviour()
            )
    );

    /// <summary>
    /// The root must exist before anything else, because the helpers hang their entities on it or
    /// fill fields of its Scientist_Base. Each reference is stored as its child is added, so a
    /// child left out here would leave its field unset.
    /// </summary>
    static Entity build()
    {
        var root = new Entity(
            name,
            new Scientist_Base(),
            new Scientist_Trigger { bulletTemplate = MarineTemplate.scientistShot }
        );
        var s = root.get<Scientist_Base>()!;
        s.audioAllScreamSounds = AllySounds.screamSounds;
        s.audioScientistAlarm = AllySounds.alarmLoop;
        s.cupThrowSFX = AllySounds.diskThrowSound;

        // The out argument writes the manager straight into the base script while the tree is
        // being built, before the tree is attached to the root.
        root.addChild(machine(out s.fsmManager));
        addFigure(root, s);
        // The side argument both places and mirrors a sign: -1 gives the left one, 1 the right
        // one.
        s.helpSignLeftObj = root.addChild(sign("helpSignLeft", -1));
        s.helpSignRightObj = root.addChild(sign("helpSignRight", 1));
        s.colliderObj = root.addChild(hitBox(s));
        return root;
    }

    /// <summary>His running figure and the shadow under it.</summary>
    static void addFigure(Entity root, Scientist_Base s)
    {
        var sprite = root.addChild(
            new Entity(
                "sprite",
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(ScientistClips.art) { defaultClipName = "Run" }
            )
        );
        s.mainAnimator = sprite.get<SpriteAnimator>();
        // The clips hide the "shadow" part of the art on their first frame, so the same part is
        // drawn here by a separate renderer. Without it the scientist would have no shadow, and as
        // its own object it doesn't follow the moves of the sprite's parts.
        s.shadowObj = root.addChild(
            new Entity("shadow", new SpriteRenderer(ScientistClips.art.library().sprite("shadow")))
            {
                // A larger z lies further back, so 2 puts the shadow behind the figure at 0.
                localPosition = new Vector3(0, 0, 2),
            }
        );
    }

    /// <summary>His feet: the box that ends a fall on the first floor it touches.</summary>
    static Entity hitBox(Scientist_Base s) =>
        new Entity(
            "collider",
            new BoxCollider
            {
                size = new Vector3(60, 40, 1),
                center = new Vector3(0, 20, 0),
                isTrigger = true,
            },
            new Scientist_Collider { baseScript = s }
        );

    /// <summary>
    /// Returns the "states" entity with one child per state and gives its manager to the caller.
    /// The instance in init is used twice, as the manager's initial state and as the script of the
    /// "init" child, and both must stay the same object.
    /// </summary>
    static Entity machine(out FSM_StateManager? manager)
    {
        var init = new State_Scientist_init();
        var states = new Entity("states", new FSM_StateManager { initialState = init });
        states.addChild(new Entity("init", init));
        states.addChild(new Entity("isRunningToTarget", new State_Scientist_isRunningToTarget()));
        states.addChild(new Entity("isThumbsUp", new State_Scientist_isThumbsUp()));
        states.addChild(new Entity("isHacking", new State_Scientist_isHacking()));
        states.addChild(new Entity("isGrabbedBySpider", new State_Scientist_isGrabbedBySpider()));
        states.addChild(new Entity("isDropping", new State_Scientist_isDropping()));
        states.addChild(new Entity("isCheering", new State_Scientist_isCheering()));
        states.addChild(new Entity("isCrying", new State_Scientist_isCrying()));
        states.addChild(new Entity("isDying", new State_Scientist_isDying()));
        states.addChild(new Entity("endless_isShowingUpgrades", new State_Scientist_endless_isShowingUpgrades()));
        // The whole entity is switched off, states included, whereas the marine's tree stays
        // active and only its manager is disabled. Code that starts a scientist must therefore
        // activate the entity, not just enable the manager.
        states.setActive(false);
        manager = states.get<FSM_StateManager>();
        return states;
    }

    static Entity sign(string signName, float side)
    {
        var sign = new Entity(
            signName,
            new SpriteRenderer(null, TintMode.multiply) { scale = new Vector3(side, 1, 1) },
            new SpriteAnimator(ScientistClips.art) { defaultClipName = "HelpSign" }
        )
        {
            // Only X changes with the side: -1 gives (-110, -50, -2) and 1 gives (110, -50, -2).
            // The negative z keeps the sign in front of the figure.
            localPosition = signOffset with { X = side * signOffset.X },
        };
        sign.setActive(false);
        return sign;
    }

    /// <summary>A hacking terminal for a level layout's machines, where a scientist works at x on the floor.</summary>
    public static Machine terminal(float x) =>
        new(
            $"hacking terminal at {x}",
            scene =>
                scene.add(hackingMachine($"scientistTarget_{x:0}", new Vector3(x, LevelScenes.floorTop, terminalDepth)))
        );

    /// <summary>Terminals stand behind the hero and the scientists.</summary>
    public const float terminalDepth = 60;

    /// <summary>A terminal whose scientist works at <paramref name="position"/>; its console stands on the side of the
    /// nearer wall, which he faces while he works.</summary>
    public static Entity hackingMachine(string machineObjectName, Vector3 position)
    {
        // A position left of the centre gives -1 and mirrors the art, so x = -300 faces left and x
        // = 300 faces right. Exactly 0 counts as right.
        var facing = position.X < 0 ? -1 : 1;
        // Kept in a variable because its animator fields can be filled only after the root exists,
        // when look has added the children.
        var target = new ScientistTarget();
        var root = new Entity(
            machineObjectName,
            target,
            new BoxCollider
            {
                size = new Vector3(machineTriggerWidth, machineTriggerHeight, 1),
                center = new Vector3(0, machineTriggerHeight / 2, 0),
                isTrigger = true,
            }
        )
        {
            // The trigger box is 1100 high and centred at 550, so it rises from the terminal's own
            // position. It is centred across it too, so facing does not move it.
            tag = "scientistTarget",
            localPosition = position,
        };
        target.hackingMachine = look(root, "console", "Idle", facing, 0);
        var signal = look(root, "signal", "Signal", facing, -1);
        // The signal starts hidden; the target keeps its animator, through which the entity can be
        // reached and shown.
        signal.entity.setActive(false);
        target.hackingMachineWifiSignal = signal;
        return root;
    }

    /// <summary>
    /// Adds one drawn part to the root and returns its animator, so the caller can store it. Both
    /// parts share the same art and differ in clip and depth.
    /// </summary>
    static SpriteAnimator look(Entity root, string partName, string clip, float facing, float depth)
    {
        var e = root.addChild(
            new Entity(
                partName,
                new SpriteRenderer(null, TintMode.multiply) { scale = new Vector3(facing, 1, 1) },
                new SpriteAnimator(HackingMachineArt.art) { defaultClipName = clip }
            )
            {
                // The depth is relative to the root: for a terminal at 60 the console lies at 60
                // and the signal, with -1, at 59, just in front of it.
                localPosition = new Vector3(0, 0, depth),
            }
        );
        return e.get<SpriteAnimator>()!;
    }
}
