using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The enemy portal as an arena sets it: in the floor, the roof, or the left or right wall. Its up points out
/// of the mouth; the drawing, whose mouth faces -x as drawn, is turned to match.</summary>
public static class PortalTemplates
{
    public enum Place
    {
        floor,
        roof,
        leftWall,
        rightWall,

        /// <summary>The hive's rear, hanging from the roof: the butt portal.</summary>
        bossRear,
    }

    /// <summary>How far the mouth's trigger reaches behind the mouth: enemies wait in a line back there until they come
    /// out, and the door stays open while one is inside.</summary>
    public const float mouthDepth = 2600;
    public const float mouthWidth = 300;

    /// <summary>Where the warning marker stands, in front of the mouth.</summary>
    public const float alertDistance = 270;

    /// <summary>A portal at a place of the arena; <paramref name="name"/> is what wave files call it, and
    /// <paramref name="housing"/> the floor's recolour of its frame (<see cref="PortalPalettes"/>).</summary>
    public static Entity make(string name, Place place, Vector3 position, Palette? housing = null)
    {
        if (place == Place.bossRear)
            return bossRear(name, position);
        var spawner = new PortalSpawner();
        var root = new Entity(name, spawner)
        {
            tag = place switch
            {
                Place.floor => "floorPortal",
                Place.roof => "roofPortal",
                _ => "wallPortal",
            },
            localPosition = position,
            localRotation = Rotations.aroundZ(turnOf(place)),
        };

        var figure = addLooks(root, spawner, housing);
        addDoors(root, spawner, figure);
        addAlert(root, spawner, figure);
        addMouth(root, spawner);

        // Worms stand on the floor beside a floor portal's mouth, overlapping its trigger, so that walking out of it
        // lets them be hit; spiders hang a little under the roof.
        var crawlerOut = place == Place.floor ? 0 : 120;
        spawner.optionalSpawnPosLeft = root.addChild("spawnLeft", new Vector3(-260, crawlerOut, 0));
        spawner.optionalSpawnPosRight = root.addChild("spawnRight", new Vector3(260, crawlerOut, 0));
        return root;
    }

    /// <summary>The portal's figure, turned to lie along its mouth, and the light it casts, dark until it opens.
    /// Returns the figure's animator, which the doors and the alert play.</summary>
    static SpriteAnimator addLooks(Entity root, PortalSpawner spawner, Palette? housing)
    {
        var figure = new SpriteAnimator(PortalArt.portal, housing);
        root.addChild(
            new Entity("figure", new SpriteRenderer(null), figure) { localRotation = Rotations.aroundZ(-90) }
        );
        var glow = PortalArt.portal.library(housing).sprite("glow");
        spawner.portalLight = root.addChild(
            new Entity("light", new SpriteRenderer(glow, TintMode.additive) { color = Color4.white.withAlpha(0) })
            {
                localRotation = Rotations.aroundZ(-90),
                localPosition = new(0, 0, 1),
            }
        );
        return figure;
    }

    /// <summary>The door cues: switching one on plays its clip on the figure, then the clip that follows. The closed
    /// cue passes over its first switch-on, as a portal starts closed.</summary>
    static void addDoors(Entity root, PortalSpawner spawner, SpriteAnimator figure)
    {
        spawner.portalDoorOpen = root.addChild(
            new Entity(
                "doorOpen",
                new PortalFigureCue
                {
                    figure = figure,
                    clipName = PortalArt.opening.name,
                    thenClip = PortalArt.open.name,
                }
            )
        );
        spawner.portalDoorClosed = root.addChild(
            new Entity(
                "doorClosed",
                new PortalFigureCue
                {
                    figure = figure,
                    clipName = PortalArt.closing.name,
                    thenClip = PortalArt.closed.name,
                    skipFirstEnable = true,
                }
            )
        );
    }

    /// <summary>The warning marker in front of the mouth and the figure's alert, both hidden until an enemy comes.</summary>
    static void addAlert(Entity root, PortalSpawner spawner, SpriteAnimator figure)
    {
        spawner.alertCircle = root.addChild(
            new Entity("alertCircle", new SpriteRenderer(null), new SpriteAnimator(PortalArt.alertMarker))
            {
                localPosition = new(0, alertDistance, -2),
            }
        );
        spawner.alertCircleArrow = root.addChild(
            new Entity("alertCircleArrow", new PortalFigureCue { figure = figure, clipName = PortalArt.alert.name })
        );
        spawner.alertCircle.setActive(false);
        spawner.alertCircleArrow.setActive(false);
    }

    /// <summary>The mouth's trigger, reaching back behind the mouth; off until the portal opens.</summary>
    static void addMouth(Entity root, PortalSpawner spawner)
    {
        var mouth = new BoxCollider
        {
            isTrigger = true,
            size = new(mouthWidth, mouthDepth, 10),
            center = new(0, 100 - mouthDepth / 2, 0),
            enabled = false,
        };
        spawner.openPortalTrigger = root.addChild(new Entity("openPortalTrigger", mouth) { tag = "openPortalTrigger" });
    }

    static Entity bossRear(string name, Vector3 position)
    {
        var rear = ButtPortalTemplate.portal.build();
        rear.name = name;
        rear.localPosition = position;
        return rear;
    }

    static float turnOf(Place place) =>
        place switch
        {
            Place.floor => 0,
            Place.roof => 180,
            Place.rightWall => 90,
            _ => -90,
        };
}
