using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The elevator stage, for an arena centred on x 0: the shaft wall behind the arena, storeys streaming past,
/// beacons and smoke on the deck, and steam jets on both walls that puff as an invisible trigger streams past them.
/// All of it is still until the countdown ends, when the ride starts with a jolt.</summary>
public static class ElevatorTemplates
{
    /// <summary>The shaft scrolls at the storeys' speed: 300 units a second of a 1200-unit picture.</summary>
    static readonly Vector2 shaftScroll = new(0, 0.25f);

    /// <summary>Heights of the side jets, above a hero walking the floor: they hit heroes riding platforms.</summary>
    public static readonly float[] jetHeights = [330, 620];

    /// <summary>The jet's hit box at rest: just the nozzle's mouth, reaching into the arena; a puff stretches it
    /// 3.15 times.</summary>
    static readonly Vector3 puffBoxSize = new(100, 90, 1);

    /// <summary>The streaming trigger's box before its random stretch.</summary>
    static readonly Vector3 activatorSize = new(200, 60, 1);

    /// <summary>Depths: the shaft just in front of the arena's back wall, storeys before it, deck props by the hero.</summary>
    const float shaftZ = 280,
        storeyZ = 240;

    public static Entity elevator(float wallX)
    {
        var root = new Entity("elevatorStage");
        var shaft = root.addChild(shaftWall());
        root.addChild(storeys());
        var beacons = new[] { beacon(-wallX + 260), beacon(wallX - 260) };
        foreach (var b in beacons)
            root.addChild(b.entity);
        var smoke = root.addChild(deckSmoke(wallX));
        var sideSteams = root.addChild(sideSteamJets(wallX));
        // The ride's rattle also lets the storeys stream, which they do from the moment they are shown.
        var rattle = new ObjectAnimation(
            ObjectClip
                .make("Elevator_Rattle", 0.3f, ObjectWrap.loop)
                .moveY("shaftWall", (0, 0), (0.1f, 4), (0.15f, -2), (0.3f, 0))
                .show("storeys", 0)
        )
        {
            enabled = false,
        };
        root.add(rattle);
        root.add(
            new ElevatorController
            {
                elevatorStartSFX = MachinerySounds.elevatorStartSFX,
                elevatorLoopSFX = MachinerySounds.elevatorLoopSFX,
                allStageAnimations = beacons,
                allTextureMover = [shaft.get<UVTextureMover>()!],
                elevatorAnim = rattle,
                smokeSteams = smoke,
                hasSideSteams = true,
                sideSteams = sideSteams,
            }
        );
        return root;
    }

    /// <summary>The shaft's back wall, whose texture scrolls past while the elevator rides.</summary>
    static Entity shaftWall() =>
        new(
            "shaftWall",
            new SpriteRenderer(ElevatorArt.shaftWall.library().sprite("shaftWall")),
            new UVTextureMover { uvSpeed = shaftScroll, enabled = false }
        )
        {
            localPosition = new Vector3(0, 0, shaftZ),
        };

    /// <summary>Three storeys' slabs that stream past during the ride, hidden until it starts.</summary>
    static Entity storeys()
    {
        var floors = new Entity("storeys");
        for (var i = 0; i < 3; i++)
            floors.addChild(
                new Entity(
                    "storey",
                    new SpriteRenderer(ElevatorArt.passingFloor.library().sprite("slab")),
                    new ElevatorMovingFloor()
                )
                {
                    localPosition = new Vector3(-500 + 500 * i, 1500 - 667 * i, storeyZ),
                }
            );
        floors.setActive(false);
        return floors;
    }

    /// <summary>Smoke at both ends of the deck, shown while it moves.</summary>
    static Entity deckSmoke(float wallX)
    {
        var smoke = new Entity("deckSmoke");
        foreach (var x in new[] { -wallX + 150, wallX - 150 })
            smoke.addChild(
                new Entity(
                    "smoke",
                    new SpriteRenderer(),
                    new SpriteAnimator(PropArt.steam) { defaultClipName = PropArt.deckSmoke }
                )
                {
                    localPosition = new Vector3(x, -30, -45),
                }
            );
        smoke.setActive(false);
        return smoke;
    }

    /// <summary>Steam jets facing each other from both walls at every jet height, with the two activators that set
    /// them off; hidden until the ride.</summary>
    static Entity sideSteamJets(float wallX)
    {
        var sideSteams = new Entity("sideSteams");
        foreach (var y in jetHeights)
        {
            sideSteams.addChild(jet(-wallX, y, 1));
            sideSteams.addChild(jet(wallX, y, -1));
        }
        sideSteams.addChild(activator(1500));
        sideSteams.addChild(activator(500));
        sideSteams.setActive(false);
        return sideSteams;
    }

    static SpriteAnimator beacon(float x)
    {
        var e = new Entity(
            "beacon",
            new SpriteRenderer(),
            new SpriteAnimator(ElevatorArt.beaconArt) { defaultClipName = ElevatorArt.beaconSpin, enabled = false }
        )
        {
            localPosition = new Vector3(x, 0, Machines.depth),
        };
        return e.get<SpriteAnimator>()!;
    }

    /// <summary>A jet on a wall at x, blowing into the arena (<paramref name="facing"/> 1 right, −1 left).</summary>
    static Entity jet(float x, float y, float facing)
    {
        var puffBox = new Entity(
            "puffBox",
            new BoxCollider
            {
                size = puffBoxSize,
                center = new Vector3(puffBoxSize.X / 2, 0, 0),
                isTrigger = true,
            }
        )
        {
            tag = "fire",
        };
        var steam = puff("steam", ElevatorArt.sideSteam, ElevatorArt.steamPuff);
        var frozen = puff("frozen", ElevatorArt.sideSteamFrozen, ElevatorArt.frozenPuff);
        var root = new Entity(
            "sideJet",
            new BoxCollider { size = new Vector3(60, 70, 1), isTrigger = true },
            new ElevatorSideSteamers
            {
                steamAnim = steam.get<SpriteAnimator>()!,
                steamAnimFreeze = frozen.get<SpriteAnimator>()!,
                triggerColl = puffBox.get<BoxCollider>()!,
            }
        )
        {
            tag = "fire",
            localPosition = new Vector3(x, y, Machines.depth - 6),
            localScale = new Vector3(facing, 1, 1),
        };
        root.addChild(new Entity("nozzle", new SpriteRenderer(ElevatorArt.nozzle.library().sprite("nozzle"))));
        root.addChild(puffBox);
        root.addChild(steam);
        root.addChild(frozen);
        return root;
    }

    static Entity puff(string name, SpriteArt art, string clip)
    {
        var e = new Entity(
            name,
            new SpriteRenderer(),
            new SpriteAnimator(art) { defaultClipName = clip, playOnStart = false }
        )
        {
            localPosition = new Vector3(0, 0, -1),
        };
        e.setActive(false);
        return e;
    }

    static Entity activator(float y)
    {
        var scaler = new Entity(
            "scaler",
            new BoxCollider
            {
                size = activatorSize,
                isTrigger = true,
                reportToBody = true,
            }
        );
        // The body only carries the scaled child's contacts up to the activator; the activator moves it by hand.
        var root = new Entity("steamActivator", new Body { isKinematic = true, useGravity = false })
        {
            localPosition = new Vector3(0, y, 0),
        };
        root.addChild(scaler);
        root.add(
            new ElevatorSideSteamActivator
            {
                scalerObj = scaler,
                minXPos = -600,
                maxXPos = 600,
            }
        );
        return root;
    }
}
