/*
 * Builds the entity trees of the floor and roof hazards: visible parts, trigger or solid boxes,
 * and the behaviour that runs them. The usual pattern is to create the parts, switch off those
 * that must not show or hurt yet, and hand references to a behaviour that controls them from then
 * on. The wall obstacles and the hammer are also driven by ObjectClips, which move children by
 * their path and call the controller at set times, so entity names there are part of the contract.
 * The volcano and the fireball are Templates, whose factories build a complete new tree on each
 * call. Smaller z is nearer the viewer.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The hazards: what hurts is tagged "fire" (one hit on touch), what crushes or blocks is "platform" or
/// "wall". The acid pours on its cycle, the stomper and the hammer slam the floor, the wall obstacles rise from it,
/// the volcano bursts out of a floor portal and lava fireballs leap from the lava.</summary>
public static class HazardTemplates
{
    /// <summary>
    /// Sets both the height of the acid's pipe and the length of its hit box, so the two stay
    /// together when the roof moves.
    /// </summary>
    const float roof = LevelScenes.roofBottom;

    /// <summary>The acid fall's hit box: a little narrower than its picture.</summary>
    static readonly Vector3 acidSize = new(80, roof, 1);

    /// <summary>The stomper's block and the hammer's head, from their striking faces up.</summary>
    static readonly Vector3 stomperSize = new(340, 160, 1);
    /// <summary>
    /// The box is centred half its height up, so the striking face is at the head's own y 0: at
    /// rest on the anvil it covers 0 to 230, hanging at hammerTop it covers 760 to 990.
    /// </summary>
    static readonly Vector3 hammerHeadSize = new(420, 230, 1);
    /// <summary>
    /// The height is also the distance the pillar slides in rising, so the picture has to be hidden
    /// completely once it is lowered by 480.
    /// </summary>
    static readonly Vector3 pillarSize = new(140, 480, 1);

    /// <summary>
    /// Height above the foot where the block starts, and its highest point when it climbs back.
    /// </summary>
    public const float stomperTop = 700;
    /// <summary>
    /// The holder's starting height and also the first and last key of the slam clip; sharing the
    /// value avoids a jump when the clip begins.
    /// </summary>
    public const float hammerTop = 760;

    /// <summary>
    /// The pipe is visible from the start, while the warning, the falling acid and the splash wait
    /// switched off for AcidWallBehaviour. Positions inside are relative to the foot.
    /// </summary>
    public static Entity acidWall(Vector3 foot)
    {
        var root = new Entity("acidWall") { localPosition = foot };
        root.addChild(
            new Entity("pipe", new SpriteRenderer(HazardArt.acidPipe.library().sprite("pipe")))
            {
                localPosition = new Vector3(0, roof, -70),
            }
        );
        var warning = animated("warning", HazardArt.acidWarningArt, HazardArt.acidWarning, -1);
        var acid = animated("acid", HazardArt.acidFall, HazardArt.acidPour, 0);
        // The trigger sits on the acid entity itself, so picture and damage go on and off
        // together. Centring it at half the roof height makes it reach from the foot up to the
        // pipe.
        acid.add(
            new BoxCollider
            {
                size = acidSize,
                center = new Vector3(0, roof / 2, 0),
                isTrigger = true,
            }
        );
        acid.tag = "fire";
        var splash = animated("splash", HazardArt.acidSplashArt, HazardArt.acidSplash, -2);
        // Switched off before the behaviour is added, so the hazard starts with nothing falling
        // and nothing that hurts.
        foreach (var e in new[] { warning, acid, splash })
        {
            e.setActive(false);
            root.addChild(e);
        }
        // The behaviour takes arrays, one per phase; a single fall passes one entity in each.
        root.add(
            new AcidWallBehaviour
            {
                allAnticipations = [warning],
                allAcidWalls = [acid],
                allIdleSplash = [splash],
            }
        );
        return root;
    }

    /// <summary>A stomper over a point of the floor, with its warning stripes; it waits high up for the countdown.</summary>
    public static Entity stomper(Vector3 foot)
    {
        var root = new Entity("stomperStation") { localPosition = foot };
        root.addChild(
            new Entity("floorMark", new SpriteRenderer(HazardArt.stomperMark.library().sprite("mark")))
            {
                // One step behind the block, so the stripes do not cover it when it lands.
                localPosition = new Vector3(0, 0, 1),
            }
        );
        // The box is raised by half its height, which puts the block's origin on its striking
        // face: at local y 0 it rests exactly on the foot. It is a solid "platform", not a
        // trigger.
        var block = new Entity(
            "stomper",
            new BoxCollider { size = stomperSize, center = new Vector3(0, stomperSize.Y / 2, 0) },
            new SpriteRenderer(),
            new SpriteAnimator(HazardArt.stomperArt) { defaultClipName = HazardArt.stomperLights }
        )
        {
            tag = "platform",
            localPosition = new Vector3(0, stomperTop, 0),
        };
        // The limits include foot.Y, unlike the block's localPosition, which is relative to the
        // station. With a foot at y 100 they are 100 and 800, always 700 apart. The fall is five
        // times as fast as the climb.
        var stomper = new Stomper
        {
            minHeight = foot.Y,
            maxHeight = foot.Y + stomperTop,
            fallSpeed = 700,
            riseSpeed = 140,
            groundWaitingTime = 2.5f,
            shakePower = new Vector3(0, 45, 0),
            shakeTime = 0.4f,
        };
        // The block's position is read when the callback runs, not when the stomper is built, so
        // dust and sound appear where it has landed.
        stomper.landed = () => landingDust(block.position);
        block.add(stomper);
        root.addChild(block);
        return root;
    }

    static void landingDust(Vector3 at)
    {
        // Moved 5 towards the viewer so that the dust is drawn in front of the block. The dust
        // appears even when there is no SoundManager; only the thud is skipped then.
        World.current.pools[Pools.effects].spawn(PlatformTemplates.dust, at - new Vector3(0, 0, 5));
        SoundManager.Instance?.playSoundSFX(MachinerySounds.stomperThudSFX, false, 0.05f, at);
    }

    /// <summary>The volcano of the pool "enemies": a portal creates it below the floor, and it rises and bursts.</summary>
    public static readonly Template volcano = new(
        VolcanoExplosionBehaviour.templateName,
        () =>
        {
            var root = new Entity(VolcanoExplosionBehaviour.templateName);
            var burst = new Entity(
                "burst",
                new SpriteRenderer(),
                new SpriteAnimator(HazardArt.volcano) { playOnStart = false }
            );
            // Off, and with playOnStart false as well, so the burst waits for
            // VolcanoExplosionBehaviour rather than playing as soon as the volcano is created.
            burst.setActive(false);
            // With a height of 780 centred at 480, the box covers 90 to 870 above the root and 70
            // to either side. It is separate from the picture, so the behaviour can time the
            // damage independently of the animation.
            var lava = new Entity(
                "lavaCollider",
                new BoxCollider
                {
                    size = new Vector3(140, 780, 1),
                    center = new Vector3(0, 480, 0),
                    isTrigger = true,
                }
            )
            {
                tag = "fire",
            };
            lava.setActive(false);
            // Two bursts share one builder: 60 slower embers at the mouth, and 40 faster ones
            // moved up from the builder's default height of 90 to 700, inside the column.
            var bottom = embers("embersBottom", 60, new Vector2(300, 600));
            var top = embers("embersTop", 40, new Vector2(500, 900));
            top.localPosition = new Vector3(0, 700, -2);
            root.addChild(burst);
            root.addChild(lava);
            root.addChild(bottom);
            root.addChild(top);
            // The guns are kept as spawner components for the behaviour, and their entities are
            // attached to the root through them. The opposite signs of side make them aim as
            // mirror images.
            var guns = new[] { gun("gunLeft", -0.6f), gun("gunRight", 0.6f) };
            foreach (var g in guns)
                root.addChild(g.entity);
            root.add(
                new VolcanoExplosionBehaviour
                {
                    burstAnim = burst.get<SpriteAnimator>()!,
                    colliderObj = lava,
                    particlesBottom = bottom.get<ParticleSystem>(),
                    particlesTop = top.get<ParticleSystem>(),
                    allBulletSpawners = guns,
                    burstSFX = MachinerySounds.volcanoBurstSFX,
                }
            );
            return root;
        }
    );

    /// <summary>One of the volcano's guns, spitting a small fire blob up and out to one side.</summary>
    static EnemyBulletSpawner gun(string name, float side)
    {
        var e = new Entity(name) { localPosition = new Vector3(0, 560, 0) };
        // The direction is up plus a sideways share: a side of 0.6 leans about 31 degrees from the
        // vertical, and a negative side leans left.
        e.setForward(new Vector3(side, 1, 0));
        // The blob is looked up by its name, so renaming it in BlobTemplates means changing this
        // string too.
        var spawner = e.add(
            new EnemyBulletSpawner
            {
                bulletTemplateTrans = BlobTemplates.byName["Enemy_BouncingBlob_leftRight_Fire"],
                bulletTemplateStageSize = 1,
            }
        );
        // Returned switched off, so a gun has to be activated before it can spit.
        e.setActive(false);
        return spawner;
    }

    static Entity embers(string name, int count, Vector2 speed)
    {
        // A one-off puff: the steady emission is 0 and the whole count leaves in a single burst at
        // time 0. Gravity pulls the embers back down while their colour fades to transparent.
        var e = new Entity(
            name,
            new ParticleSystem
            {
                graphic = HazardArt.fireball.library().sprite("splatA"),
                playOnEnable = false,
                looping = false,
                duration = 0.2f,
                emissionRate = 0,
                bursts = [new ParticleBurst(0, count)],
                lifetime = new(0.5f, 1.1f),
                speed = speed,
                startSize = new(0.4f, 1f),
                endSize = 0.1f,
                spreadAngle = 40,
                gravity = 1000,
                startColor = new Color4(1f, 0.85f, 0.4f, 1),
                endColor = new Color4(1f, 0.3f, 0.1f, 0),
            }
        )
        {
            localPosition = new Vector3(0, 90, -2),
        };
        // Activating the entity does not set off the puff by itself, because playOnEnable is off;
        // the system also has to be played.
        e.setActive(false);
        return e;
    }

    /// <summary>A lava fireball of the pool "effects", thrown up from where it is spawned; two shots burst it.</summary>
    public static readonly Template fireball = new(
        "lavaFireball",
        () =>
        {
            // Collider, body and animator sit together on this child, so the hit area follows the
            // picture in flight. Being a trigger, it hurts by touch without pushing anything.
            var ball = new Entity(
                "fireball",
                new SpriteRenderer(),
                new SpriteAnimator(HazardArt.fireball) { defaultClipName = HazardArt.fireballFly },
                new SphereCollider { radius = 44, isTrigger = true },
                new Body { gravityScale = 1 }
            )
            {
                tag = "fire",
            };
            var trail = new Entity(
                "trail",
                new ParticleSystem
                {
                    graphic = HazardArt.fireball.library().sprite("splatB"),
                    emissionRate = 30,
                    lifetime = new(0.3f, 0.5f),
                    speed = new(20, 60),
                    startSize = new(0.6f, 1f),
                    endSize = 0,
                    spreadAngle = 180,
                    startColor = new Color4(1f, 0.7f, 0.2f, 0.9f),
                    endColor = new Color4(1f, 0.2f, 0.05f, 0),
                }
            )
            {
                // One step behind the ball, so the trail does not cover it.
                localPosition = new Vector3(0, 0, 1),
            };
            ball.addChild(trail);
            // Added after the ball and the trail exist, because it needs the ball's own animator
            // and the trail's particle system.
            ball.add(
                new FireBallCollider { anim = ball.get<SpriteAnimator>()!, particles = trail.get<ParticleSystem>() }
            );
            // The root has no body of its own; it passes the ball's body to FireBallThrow, which
            // is why the ball is built first.
            var root = new Entity("lavaFireball", new FireBallThrow { body = ball.get<Body>()! });
            root.addChild(ball);
            return root;
        }
    );

    /// <summary>Lava spouts over a stretch of the floor, throwing a fireball every two to four seconds.</summary>
    public static Entity lavaSpouts(Vector3 centre, float width) =>
        new(
            "lavaSpouts",
            new BoxCollider { size = new Vector3(width, 20, 1), isTrigger = true },
            new SpawnObjsAlongRandom
            {
                objToSpawn = fireball,
                spawnTimeMin = 2,
                spawnTimeMax = 4,
            }
        )
        {
            localPosition = centre,
        };

    /// <summary>
    /// The names the two clips are made under; nothing plays on its own, so whatever starts a clip
    /// has to ask for it by these strings.
    /// </summary>
    public const string obstacleOne = "Obstacle_One",
        obstacleTwo = "Obstacle_Two";

    /// <summary>Wall obstacles at the given xs, which rise from the floor together: three times with a warning, then
    /// three quick double pops without one, over and over.</summary>
    public static Entity wallObstacles(float[] xs, float z)
    {
        // The root carries just the depth; each wall sets its own x, and the floor is at y 0.
        var root = new Entity("wallObstacles") { localPosition = new Vector3(0, 0, z) };
        var walls = new ObstacleWallBehaviour[xs.Length];
        for (var i = 0; i < xs.Length; i++)
        {
            // The index makes the names unique, which matters because the clips find each pillar
            // by the path "obstacle0/up", "obstacle1/up" and so on.
            var wall = obstacleWall($"obstacle{i}", xs[i]);
            root.addChild(wall);
            walls[i] = wall.get<ObstacleWallBehaviour>()!;
        }
        // One long pop: up at 0, sinking from 3, gone at 3.2, which leaves 0.3 before the clip
        // ends.
        var one = rising(ObjectClip.make(obstacleOne, 3.5f), walls, (0f, 3f));
        // Two short pops: the first is gone at 1.3, the floor stays clear for 0.5, and the second
        // rises at 1.8 and is gone at 3.1, just inside the 3.2 length.
        var two = rising(ObjectClip.make(obstacleTwo, 3.2f), walls, (0f, 1.1f), (1.8f, 2.9f));
        var clips = new ObjectAnimation(one, two) { playAutomatically = false };
        root.add(clips);
        // Sits on the same entity as the clips, whose events call ObstacleManager by type.
        root.add(new ObstacleManager { animCtrl = clips, allWallObstacleScripts = walls });
        return root;
    }

    /// <summary>The walls rise and sink at the given times; their pillars slide out of the floor and back.</summary>
    static ObjectClip rising(
        ObjectClipBuilder clip,
        ObstacleWallBehaviour[] walls,
        params (float up, float down)[] pops
    )
    {
        const float slide = 0.2f;
        // Keys of all pops are gathered first, so that each pillar gets one continuous track. Pops
        // must be given in time order, with at least one slide between up and down and between one
        // pop and the next, or the keys would overlap.
        var keys = new List<ValueKey>();
        foreach (var (up, down) in pops)
        {
            // Sprites and colliders are switched at the start of the rise and at the end of the
            // sinking, so the pillar is visible and solid during both slides. For the pop (1.8,
            // 2.9) the events fall at 1.8 and 3.1. Both clips use these obstacleOne methods.
            clip.on<ObstacleManager>(up, m => m.obstacleOneTurnWallSpritesUp())
                .on<ObstacleManager>(up, m => m.obstacleOneTurnEnemyCollidersOn())
                .on<ObstacleManager>(down + slide, m => m.obstacleOneTurnEnemyCollidersOff())
                .on<ObstacleManager>(down + slide, m => m.obstacleOneTurnWallSpritesDown());
            // The same pop gives the keys -480 at 1.8, 0 at 2.0, 0 at 2.9 and -480 at 3.1. Just
            // the picture "up" moves; the collider is a separate child and keeps its full height
            // throughout.
            keys.AddRange([(up, -pillarSize.Y), (up + slide, 0), (down, 0), (down + slide, -pillarSize.Y)]);
        }
        // The spread hands each wall its own copy of the keys.
        foreach (var wall in walls)
            clip.moveY($"{wall.name}/up", [.. keys]);
        return clip;
    }

    /// <summary>
    /// At first the slot in the floor is all that shows; pillar, collider and warning are switched
    /// off. The names "up" and "collider" separate what the clip slides from what blocks the way.
    /// </summary>
    static Entity obstacleWall(string name, float x)
    {
        var art = HazardArt.wallObstacle.library();
        var root = new Entity(name) { localPosition = new Vector3(x, 0, 0) };
        var collider = new Entity(
            "collider",
            new BoxCollider { size = pillarSize, center = new Vector3(0, pillarSize.Y / 2, 0) }
        )
        {
            tag = "wall",
        };
        var up = new Entity("up", new SpriteRenderer(art.sprite("pillarUp")));
        // In front of the pillar, so the pillar passes behind the slot's picture; the warning at
        // -2 is in front of both.
        var down = new Entity("down", new SpriteRenderer(art.sprite("slotDown"))) { localPosition = new(0, 0, -1) };
        var warning = animated("warning", HazardArt.obstacleWarningArt, HazardArt.obstacleWarning, -2);
        collider.setActive(false);
        up.setActive(false);
        warning.setActive(false);
        root.addChild(collider);
        root.addChild(up);
        root.addChild(down);
        root.addChild(warning);
        root.add(
            new ObstacleWallBehaviour
            {
                enemyCollider = collider,
                spriteUp = up,
                spriteDown = down,
                anticipationObj = warning,
            }
        );
        return root;
    }

    public const string hammerClip = "Hammer_Slam";

    /// <summary>A hammer over an anvil on the floor: it hangs high, slams down, rests and climbs back, every four
    /// seconds from the scene's start.</summary>
    public static Entity hammer(Vector3 foot, float startAt)
    {
        // The anvil, glow and sparks are fixed to the station, while the moving head hangs under
        // the control entity, so the slam does not carry them along.
        var root = new Entity("hammerStation") { localPosition = foot };
        var anvil = animated("anvil", HazardArt.hammerFoot, HammerController.footUp, 1);
        root.addChild(anvil);
        var glow = animated("glowDisk", HazardArt.hammerGlowArt, HazardArt.hammerGlow, -1);
        glow.setActive(false);
        root.addChild(glow);
        var sparks = root.addChild(anvilSparks());
        var holder = hammerHead();
        // Controller, animation and holder belong together: the clip's events call
        // HammerController on this entity, and its track moves the child named "hammer".
        var control = new Entity(
            "Hammer_Anim_CTRL",
            new HammerController
            {
                glowDiskBottom = glow.get<SpriteAnimator>()!,
                bottomAnim = anvil.get<SpriteAnimator>(),
                sparks = sparks.get<ParticleSystem>(),
                shakePower = new Vector3(0, 35, 0),
                hammerImpactSFX = MachinerySounds.hammerImpactSFX,
            }
        );
        // Unlike the wall obstacles' clips, this one does not turn off playAutomatically, so no
        // other code here has to start it. startAt shifts the moment of impact within the cycle,
        // not the length of the cycle.
        control.add(new ObjectAnimation(slam(startAt)));
        control.addChild(holder);
        root.addChild(control);
        return root;
    }

    /// <summary>Hot sparks flung up off the anvil at each impact.</summary>
    static Entity anvilSparks()
    {
        var sparks = new Entity(
            "sparks",
            new ParticleSystem
            {
                graphic = HazardArt.fireball.library().sprite("splatA"),
                playOnEnable = false,
                looping = false,
                duration = 0.1f,
                emissionRate = 0,
                bursts = [new ParticleBurst(0, 26)],
                lifetime = new(0.25f, 0.6f),
                speed = new(300, 700),
                startSize = new(0.15f, 0.35f),
                endSize = 0,
                spreadAngle = 80,
                gravity = 1200,
                startColor = new Color4(1f, 0.95f, 0.6f, 1),
                endColor = new Color4(1f, 0.5f, 0.1f, 0),
                additive = true,
            }
        )
        {
            localPosition = new Vector3(0, 20, -3),
        };
        // Off until the controller uses it; as with the embers, the sparks leave in a single
        // burst, 26 of them, and do not repeat.
        sparks.setActive(false);
        return sparks;
    }

    /// <summary>The hammer's head, a platform the hero can stand on, with its shaft, held high over the anvil.</summary>
    static Entity hammerHead()
    {
        var art = HazardArt.hammer.library();
        var head = new Entity(
            "head",
            new BoxCollider { size = hammerHeadSize, center = new Vector3(0, hammerHeadSize.Y / 2, 0) }
        )
        {
            tag = "platform",
        };
        head.addChild(new Entity("shaft", new SpriteRenderer(art.sprite("shaft"))) { localPosition = new(0, 0, 1) });
        head.addChild(new Entity("face", new SpriteRenderer(art.sprite("head"))));
        // The holder takes the height and the clip's movement, while the head below it stays at
        // local 0. The name "hammer" must match the track in slam.
        var holder = new Entity("hammer") { localPosition = new Vector3(0, hammerTop, 0) };
        holder.addChild(head);
        return holder;
    }

    /// <summary>Four seconds: up high, a quick slam at <paramref name="impactAt"/>, a rest, the climb back.</summary>
    static ObjectClip slam(float offset)
    {
        const float length = 4,
            drop = 0.22f,
            rest = 0.8f;
        // The start of the drop is wrapped into 0 to 1.98, so the impact lies between 0.22 and 2.2
        // and at least one second is left for the climb. An offset of 0 gives an impact at 1.82
        // and a rest until 2.62; an offset of 1 wraps 2.6 to 0.62 and gives 0.84.
        var impact = Mathx.repeat(1.6f + offset, length - drop - rest - 1) + drop;
        // The track starts and ends at hammerTop, so the loop has no jump. The shake and the
        // pressed plate fall on the same moment as the key that reaches 0; moving the impact key
        // alone would separate them.
        return ObjectClip
            .make(hammerClip, length, ObjectWrap.loop)
            .moveY(
                "hammer",
                (0, hammerTop),
                (impact - drop, hammerTop),
                (impact, 0, KeyEase.easeIn),
                (impact + rest, 0),
                (length, hammerTop, KeyEase.easeInOut)
            )
            .on<HammerController>(impact, h => h.startShake())
            .on<HammerController>(impact, h => h.switchBottomToDownState())
            .on<HammerController>(impact + 0.15f, h => h.startFadingDisk())
            .on<HammerController>(impact + rest, h => h.switchBottomToUpState());
    }

    /// <summary>
    /// The renderer is created empty because the animator supplies the picture. The entity comes
    /// back active, so callers that want it hidden switch it off themselves.
    /// </summary>
    static Entity animated(string name, SpriteArt art, string clip, float z) =>
        new(name, new SpriteRenderer(), new SpriteAnimator(art) { defaultClipName = clip })
        {
            localPosition = new Vector3(0, 0, z),
        };
}
