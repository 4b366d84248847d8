using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The arena props: mushrooms that bounce when shot and sway once play begins (still during a freeze), a pair of guard robots holding a laser between them,
/// the lava tanks of the backdrop that boil over in turn, and vents puffing steam.</summary>
public static class PropTemplates
{
    public const string swayClip = "Mushroom_Sway",
        scanClip = "Robots_Scan";

    /// <summary>The mushroom's cap: its top is walkable and shots burst on it.</summary>
    static readonly Vector3 capSize = new(320, 120, 1);

    /// <summary>The beam's hit box is this tall; its length is the robots' distance.</summary>
    const float beamHeight = 30;

    /// <summary>Pictures of the centre beam and the robots' own lasers are drawn this long, in units.</summary>
    const float beamArtLength = 100;

    /// <summary>How far the robots' scanners reach down.</summary>
    const float scannerReach = 380;

    public static Entity mushroom(Vector3 foot, float size)
    {
        var picture = new Entity(
            "picture",
            new SpriteRenderer(),
            new SpriteAnimator(PropArt.mushroom) { defaultClipName = PropArt.mushroomGlow }
        );
        var hitBox = new Entity(
            "hitBox",
            new BoxCollider { size = capSize, center = new Vector3(0, 280 - capSize.Y / 2, 0) }
        )
        {
            tag = "platform",
        };
        var bounce = new Entity("bounce");
        bounce.addChild(picture);
        bounce.addChild(hitBox);
        var sway = new ObjectAnimation(
            ObjectClip
                .make(swayClip, 3, ObjectWrap.loop)
                .turn(
                    "bounce/picture",
                    (0, 0),
                    (0.75f, 2.5f, KeyEase.easeInOut),
                    (2.25f, -2.5f, KeyEase.easeInOut),
                    (3, 0, KeyEase.easeInOut)
                )
                .scale("bounce/picture", (0, 1f), (1.5f, 1.03f, KeyEase.easeInOut), (3, 1f, KeyEase.easeInOut))
        );
        var root = new Entity("mushroom", sway, new FreezeAnimation())
        {
            localPosition = foot,
            localScale = new Vector3(size, size, 1),
        };
        root.addChild(bounce);
        hitBox.add(new MushRoomBulletHit { animCtrl = sway });
        return root;
    }

    /// <summary>Two guard robots at a height, <paramref name="distance"/> apart about x, holding a laser that hurts
    /// on touch; each scans the floor below with its own red light.</summary>
    public static Entity robots(Vector3 centre, float distance)
    {
        var laser = laserBetween(distance);
        var (left, leftScan, leftMuzzle) = robot("leftRobot", 1);
        var (right, rightScan, rightMuzzle) = robot("rightRobot", -1);
        var root = new Entity("robots", new ObjectAnimation(scanSweep())) { localPosition = centre };
        root.addChild(laser);
        root.addChild(left);
        root.addChild(right);
        root.add(
            new RobotBehaviour
            {
                centerDistance = distance,
                centerLaser = laser,
                leftRobot = left,
                rightRobot = right,
                leftLaser = leftScan,
                rightLaser = rightScan,
                leftSideMuzzle = leftMuzzle,
                rightSideMuzzle = rightMuzzle,
            }
        );
        return root;
    }

    /// <summary>The laser held between the robots, hurting on touch.</summary>
    static Entity laserBetween(float distance) =>
        new(
            "centerLaser",
            new SpriteRenderer(PropArt.laserBeam.library().sprite("beam"))
            {
                scale = new Vector3(distance / beamArtLength, 1, 1),
            },
            new BoxCollider { size = new Vector3(distance, beamHeight, 1), isTrigger = true }
        )
        {
            tag = "fire",
            localPosition = new Vector3(0, 0, 2),
        };

    /// <summary>Each robot's scanner swings to and fro across the floor, against the other's, while the muzzles
    /// flicker out of step.</summary>
    static ObjectClip scanSweep() =>
        ObjectClip
            .make(scanClip, 4, ObjectWrap.loop)
            .turn("leftRobot/scanner", (0, -18), (2, 18, KeyEase.easeInOut), (4, -18, KeyEase.easeInOut))
            .turn("rightRobot/scanner", (0, 18), (2, -18, KeyEase.easeInOut), (4, 18, KeyEase.easeInOut))
            .scale("leftRobot/muzzle", (0, 1f), (0.1f, 1.6f), (0.2f, 1f))
            .scale("rightRobot/muzzle", (0, 1.4f), (0.1f, 1f), (0.2f, 1.4f));

    /// <summary>One robot, facing the other (1 right, −1 left), with its scanner under it and its muzzle at its emitter.</summary>
    static (Entity robot, Entity scanner, Entity muzzle) robot(string name, float facing)
    {
        var lights = PropArt.robotLights.library();
        var picture = new SpriteRenderer { scale = new Vector3(facing, 1, 1) };
        var robot = new Entity(
            name,
            picture,
            new SpriteAnimator(PropArt.robot) { defaultClipName = PropArt.robotHover }
        );
        var scanner = new Entity("scanner", new SpriteRenderer(lights.sprite("cone")))
        {
            localPosition = new Vector3(0, -60, 4),
            localScale = new Vector3(1, scannerReach / 380, 1),
        };
        var muzzle = new Entity("muzzle", new SpriteRenderer(lights.sprite("flash")))
        {
            localPosition = new Vector3(facing * 108, 0, -1),
        };
        robot.addChild(scanner);
        robot.addChild(muzzle);
        return (robot, scanner, muzzle);
    }

    /// <summary>The lava-tank backdrop: a tank either side of the centre, boiling over in turn with a glow.</summary>
    public static Entity lavaTanks(Vector3 centre, float apart)
    {
        var tank = PropArt.lavaTank.library().sprite("tank");
        var root = new Entity("lavaTanks") { localPosition = centre };
        SpriteAnimator side(string label, float x, SpriteArt art, string clip, float z)
        {
            var e = new Entity(
                label,
                new SpriteRenderer(),
                new SpriteAnimator(art) { defaultClipName = clip, playOnStart = false }
            )
            {
                localPosition = new Vector3(x, 0, z),
            };
            e.setActive(false);
            root.addChild(e);
            return e.get<SpriteAnimator>()!;
        }
        foreach (var x in new[] { -apart / 2, apart / 2 })
            root.addChild(new Entity("tank", new SpriteRenderer(tank)) { localPosition = new Vector3(x, 0, 1) });
        root.add(
            new Floor_04Behaviour
            {
                lavaTankAnimLeft = side("boilLeft", -apart / 2, PropArt.lavaBoilArt, PropArt.lavaBoil, 0),
                lavaTankAnimRight = side("boilRight", apart / 2, PropArt.lavaBoilArt, PropArt.lavaBoil, 0),
                leftLighting = side("glowLeft", -apart / 2, PropArt.lavaGlowArt, PropArt.lavaGlow, -1),
                rightLighting = side("glowRight", apart / 2, PropArt.lavaGlowArt, PropArt.lavaGlow, -1),
            }
        );
        foreach (
            var glowing in root.getAllInChildren<SpriteAnimator>(true).Where(a => a.entity.name.StartsWith("glow"))
        )
            glowing.playOnStart = true;
        return root;
    }

    /// <summary>The steam puff of the pool "effects"; it plays once and goes back.</summary>
    public static readonly Template steamPuff = new(
        "steamPuff",
        () =>
            new Entity(
                "steamPuff",
                new SpriteRenderer(),
                new SpriteAnimator(PropArt.steam) { defaultClipName = PropArt.steamPuff },
                new EffectsClipAttr { clipName = PropArt.steamPuff, fadeOutSpeed = 0 }
            )
    );

    /// <summary>Vents along a stretch of floor or wall, puffing steam at random points every two to five seconds.</summary>
    public static Entity steamVents(Vector3 centre, Vector2 area) =>
        new(
            "steamVents",
            new BoxCollider { size = new Vector3(area, 1), isTrigger = true },
            new SpawnObjsAlongRandom { objToSpawn = steamPuff, smokeSteamSFX = MachinerySounds.steamHissSFX }
        )
        {
            localPosition = centre,
        };
}
