using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The divider walls: a beam from floor to roof that blocks heroes and blobs alike, on a plate whose pads are
/// the switch. The full wall blinks before it drops and rises; the simple one drops at once under the hero's foot; the
/// step wall drops for a moment and comes back by itself.</summary>
public static class DividerTemplates
{
    public const string rhythmClip = "Divider_Rhythm";

    /// <summary>The beam's hit box: as wide as its core's glow, floor to roof.</summary>
    static readonly Vector3 beamSize = new(70, LevelScenes.roofBottom, 1);

    /// <summary>The pads' trigger: a hero standing against the beam on either side is on it.</summary>
    static readonly Vector3 switchSize = new(420, 80, 1);

    /// <summary>Depths, smaller nearer: beam and plate just behind the hero (z 31), the emitter in the roof.</summary>
    const float beamZ = 4,
        plateZ = 2,
        arrowsZ = -40,
        emitterZ = -70;

    public static Entity advanced(Vector3 foot, WallRhythm? rhythm)
    {
        var (root, beam, plate) = frame("dividerWall", foot);
        var arrows = animated("arrows", DividerArt.arrowsArt, DividerArt.arrowsClip, arrowsZ);
        arrows.setActive(false);
        root.addChild(arrows);
        var init = new state_wall_init();
        var states = new Entity("wallStates", new FSM_StateManager { initialState = init, enabled = false });
        states.addChild(new Entity("init", init));
        states.addChild(new Entity("isOn", new state_wall_isOn()));
        states.addChild(new Entity("isGoingOffWithZovad", new state_wall_isGoingOffWithZovad()));
        states.addChild(new Entity("isGoingOffNoZovad", new state_wall_isGoingOffNoZovad()));
        states.addChild(new Entity("isOff", new state_wall_isOff()));
        states.addChild(new Entity("isGoingOnNoZovad", new state_wall_isGoingOnNoZovad()));
        states.addChild(new Entity("isGoingOnWithZovad", new state_wall_isGoingOnWithZovad()));
        root.addChild(states);
        root.add(
            new WallSwitchBehaviourAdvanced
            {
                fsmScript = states.get<FSM_StateManager>()!,
                wallAnim = beam.get<SpriteAnimator>()!,
                floorAnim = plate.get<SpriteAnimator>()!,
                arrowsAnim = arrows.get<SpriteAnimator>()!,
                idleSFX = MachinerySounds.dividerHumSFX,
                onSFX = MachinerySounds.dividerOnSFX,
                offSFX = MachinerySounds.dividerOffSFX,
            }
        );
        addRhythm<WallSwitchBehaviourAdvanced>(root, rhythm, w => w.turnOff(), w => w.turnOn());
        return root;
    }

    /// <summary>The wall that drops at once under the hero's foot; with a rhythm the level also blinks it down and up.</summary>
    public static Entity simple(Vector3 foot, WallRhythm? rhythm)
    {
        var (root, beam, plate, active, inactive) = switchedFrame("dividerSwitchWall", foot);
        root.add(
            new WallSwitchBehaviour
            {
                wallObj = beam,
                wallSpriteObj = plate.find("beamPicture")!,
                activeStateObj = active,
                inActiveStateObj = inactive,
                idleSFX = MachinerySounds.dividerHumSFX,
                turnOnSFX = MachinerySounds.dividerOnSFX,
                turnOffSFX = MachinerySounds.dividerOffSFX,
            }
        );
        addRhythm<WallSwitchBehaviour>(root, rhythm, w => w.turnOff(), w => w.turnOn());
        return root;
    }

    /// <summary>With a rhythm, the level's clip turns the wall off once it has stood up for its share of the beat and
    /// on again at the beat's end.</summary>
    static void addRhythm<T>(Entity root, WallRhythm? rhythm, Action<T> off, Action<T> on)
        where T : class
    {
        if (rhythm is { } beat)
            root.add(
                new ObjectAnimation(
                    ObjectClip.make(rhythmClip, beat.length, ObjectWrap.loop).on(beat.upFor, off).on(beat.length, on)
                )
            );
    }

    /// <summary>The wall whose switch drops it for a moment: it blinks, drops, and comes back blinking.</summary>
    public static Entity step(Vector3 foot)
    {
        var (root, beam, plate, active, inactive) = switchedFrame("dividerStepWall", foot);
        inactive.setActive(false);
        root.add(
            new WallStepSwitchBehaviour
            {
                wallObj = beam,
                wallSpriteObj = plate.find("beamPicture")!,
                activeStateObj = active,
                inActiveStateObj = inactive,
            }
        );
        return root;
    }

    /// <summary>The root with the pads' trigger, the beam (picture and hit box), the plate and the ceiling emitter.</summary>
    static (Entity root, Entity beam, Entity plate) frame(string name, Vector3 foot)
    {
        var root = new Entity(
            name,
            new BoxCollider
            {
                size = switchSize,
                center = new Vector3(0, switchSize.Y / 2, 0),
                isTrigger = true,
            }
        )
        {
            localPosition = foot,
        };
        var beam = animated("beam", DividerArt.beamArt, WallSwitchBehaviourAdvanced.beamClip, beamZ);
        beam.add(new BoxCollider { size = beamSize, center = new Vector3(0, beamSize.Y / 2, 0) });
        beam.tag = "wall";
        root.addChild(beam);
        var plate = animated("plate", DividerArt.plateArt, WallSwitchBehaviourAdvanced.plateWallUp, plateZ);
        root.addChild(plate);
        root.addChild(emitter());
        return (root, beam, plate);
    }

    /// <summary>The simple walls: their beam's hit box and picture are separate objects, and their switch is two
    /// pictures, the raised plate and the open one.</summary>
    static (Entity root, Entity body, Entity plates, Entity active, Entity inactive) switchedFrame(
        string name,
        Vector3 foot
    )
    {
        var root = new Entity(
            name,
            new BoxCollider
            {
                size = switchSize,
                center = new Vector3(0, switchSize.Y / 2, 0),
                isTrigger = true,
            }
        )
        {
            localPosition = foot,
        };
        var body = new Entity("beamBody", new BoxCollider { size = beamSize, center = new(0, beamSize.Y / 2, 0) })
        {
            tag = "wall",
        };
        root.addChild(body);
        var pictures = new Entity("pictures");
        pictures.addChild(animated("beamPicture", DividerArt.beamArt, WallSwitchBehaviourAdvanced.beamClip, beamZ));
        var active = animated("switchActive", DividerArt.plateArt, WallSwitchBehaviourAdvanced.plateWallUp, plateZ);
        var inactive = animated(
            "switchInactive",
            DividerArt.plateArt,
            WallSwitchBehaviourAdvanced.plateInactive,
            plateZ
        );
        pictures.addChild(active);
        pictures.addChild(inactive);
        root.addChild(pictures);
        root.addChild(emitter());
        return (root, body, pictures, active, inactive);
    }

    static Entity emitter() =>
        new("emitter", new SpriteRenderer(DividerArt.emitterArt.library().sprite("emitter")))
        {
            localPosition = new Vector3(0, LevelScenes.roofBottom, emitterZ),
        };

    static Entity animated(string name, SpriteArt art, string clip, float z) =>
        new(name, new SpriteRenderer(), new SpriteAnimator(art) { defaultClipName = clip })
        {
            localPosition = new Vector3(0, 0, z),
        };
}
