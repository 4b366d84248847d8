using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

public static partial class VersusTemplates
{
    const float cageHalfWidth = 150,
        cageHeight = 320;

    /// <summary>The cage: a top and a bottom beam and five bars; the two outer bars block the way out.</summary>
    public static readonly Template cage = new(
        "cagePunish",
        () =>
        {
            var root = new Entity(
                "cagePunish",
                new BoxCollider
                {
                    size = new Vector3(2 * cageHalfWidth, cageHeight, 1),
                    center = new Vector3(0, cageHeight / 2, 0),
                    isTrigger = true,
                }
            );
            var frame = animated("frame", VersusArt.art, "Cage_Frame", new Vector3(0, 0, -punishZ + 20));
            root.addChild(frame);
            var bars = new List<FloatingPlatformBehaviour>();
            float[] places = [-120, -60, 0, 60, 120];
            foreach (var x in places)
            {
                var outer = MathF.Abs(x) > 100;
                var look = animated("look", VersusArt.art, "Cage_Bar", Vector3.Zero);
                var mover = new Entity("spriteMover");
                mover.addChild(look);
                var bar = new Entity("bar") { localPosition = new Vector3(x, 0, -punishZ + 19) };
                if (outer)
                {
                    bar.add(new BoxCollider { size = new Vector3(30, 260, 1), center = new Vector3(0, 155, 0) });
                    bar.tag = "platform";
                }
                bar.addChild(mover);
                bars.Add(
                    bar.add(
                        new FloatingPlatformBehaviour
                        {
                            spriteMover = mover,
                            spriteAnim = look.get<SpriteAnimator>()!,
                            canRespawn = false,
                            despawnEffect = VersusEffects.barShatter,
                            shatterSFX = x == 0 ? VersusSounds.crateBreakSound : null,
                        }
                    )
                );
                root.addChild(bar);
            }
            root.add(new CageBehaviour { cageSpawnEffect = VersusEffects.cageSpawn, allPlatformScripts = [.. bars] });
            return root;
        }
    );

    const float slabWidth = 180,
        slabHeight = 580;

    /// <summary>The hammer's slam as the wall lands, and its lift when the wall's time is over: the lift's last
    /// moment sends the wall up out of the arena.</summary>
    static ObjectAnimation hammerClips()
    {
        ObjectClip down = ObjectClip
            .make(WallDropBehaviour.downClip, 0.5f)
            .moveY("hammer", (0, 0), (0.08f, -40, KeyEase.easeIn), (0.18f, 20, KeyEase.easeOut), (0.5f, 0))
            .scale("slab", (0, 1, 1, 1), (0.08f, 1.12f, 0.86f, 1), (0.24f, 0.96f, 1.04f, 1), (0.5f, 1, 1, 1));
        ObjectClip up = ObjectClip
            .make(WallDropBehaviour.upClip, 0.6f)
            .moveY("hammer", (0, 0), (0.3f, -30, KeyEase.easeInOut), (0.6f, 10, KeyEase.easeOut))
            .on<WallDropBehaviour>(0.58f, w => w.callHammerRaise());
        return new ObjectAnimation(down, up) { playAutomatically = false };
    }

    /// <summary>The falling wall (a platform: it can be stood on, and it crushes), its hammer, and the impact's glow
    /// disk and sparks, which stay on the floor when the wall has gone.</summary>
    public static readonly Template wall = new(
        "wallPunish",
        () =>
        {
            var root = new Entity(
                "wallPunish",
                // A trigger, so that it meets the floor it lands on; the heroes' probes see it all the same.
                new BoxCollider
                {
                    size = new Vector3(slabWidth, slabHeight, 1),
                    center = new Vector3(0, slabHeight / 2, 0),
                    isTrigger = true,
                }
            )
            {
                tag = "platform",
            };
            var lib = VersusArt.library;
            root.addChild(sprite("slab", lib, "wallSlab", new Vector3(0, 0, -punishZ + 10)));
            var hammer = root.addChild(new Entity("hammer") { localPosition = new Vector3(0, 0, -punishZ + 9) });
            // A sprite of a set is drawn about its pivot, so each goes where its pivot lies on the drawing.
            hammer.addChild(sprite("shaft", lib, "hammerShaft", new Vector3(0, 560, 0)));
            hammer.addChild(sprite("head", lib, "hammerHead", new Vector3(0, 600, -1)));
            var disk = animated("glowDisk", VersusArt.art, "Glow_Disk", new Vector3(0, 0, -punishZ + 5));
            disk.setActive(false);
            root.addChild(disk);
            var sparks = new Entity(
                "sparks",
                new ParticleSystem
                {
                    graphic = lib.sprite("spark"),
                    looping = true,
                    emissionRate = 40,
                    lifetime = new Vector2(0.3f, 0.7f),
                    speed = new Vector2(300, 700),
                    startSize = new Vector2(0.5f, 1f),
                    endSize = 0,
                    spreadAngle = 70,
                    gravity = 1400,
                    radius = 90,
                    startColor = new Color4(1, 0.95f, 0.6f, 1),
                    endColor = new Color4(1, 0.5f, 0.2f, 0),
                }
            )
            {
                localPosition = new Vector3(0, 10, -punishZ + 4),
            };
            sparks.setActive(false);
            root.addChild(sparks);
            var animation = root.add(hammerClips());
            root.add(
                new HammerController
                {
                    glowDiskBottom = disk.get<SpriteAnimator>()!,
                    sparks = sparks.get<ParticleSystem>(),
                    shakePower = new Vector3(40, 70, 0),
                    hammerImpactSFX = VersusSounds.hammerImpactSound,
                }
            );
            root.add(new WallDropBehaviour { hammerCtrlScript = root.get<HammerController>(), hammerAnim = animation });
            return root;
        }
    );
}
