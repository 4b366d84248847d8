/*
 * Builds the objects that powerups put into a level, and the button that shows a player's meter.
 * Each template holds a factory that makes a fresh tree on every run: sprites come from look,
 * colliders and children are added to a root, and a behaviour is given references to the parts it
 * drives. One-shot effects share the smaller effect factory. wire hands the rocket and grenade
 * templates and two sounds to the settings, while the bubble's spark goes straight into the
 * bubble's behaviour.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>What the powerups spawn: the homing rocket and its launch effects, the freeze grenade, the protective
/// bubble, and the powerup button that the in-level display places for each player.</summary>
public static class PowerupTemplates
{
    /// <summary>
    /// A null clip means the animator shows nothing by itself and waits to be told what to play;
    /// with a clip it starts on that one at once. The scale is applied to the renderer, not to the
    /// entity, so children and colliders are not resized with it.
    /// </summary>
    static Entity look(string name, SpriteArt art, string? clip, TintMode tint = TintMode.multiply, float scale = 1) =>
        new(
            name,
            new SpriteRenderer(null, tint) { scale = new Vector3(scale) },
            new SpriteAnimator(art) { defaultClipName = clip, playOnStart = clip is not null }
        );

    /// <summary>
    /// Makes a template for a one-shot effect; name serves both the template and its entity.
    /// </summary>
    static Template effect(string name, SpriteArt art, string clip, float scale) =>
        new(
            name,
            () =>
            {
                // Passes null for the clip so that the animator does not start by itself; the clip
                // is named in EffectsClipAttr on the next line.
                var e = look(name, art, null, TintMode.multiply, scale);
                e.add(new EffectsClipAttr { clipName = clip, fadeOutSpeed = 0 });
                return e;
            }
        );

    public static readonly Template rocketStart = effect("Rockets_Start", MarksArt.art, "Smoke_Puff", 1.6f);
    public static readonly Template rocketStartFlash = effect(
        "Rockets_StartFlash",
        RocketArt.explosion,
        "Rockets_StartFlash",
        0.9f
    );
    /// <summary>
    /// The same clip as rocketStartFlash at a little over half its size, 0.5 against 0.9.
    /// </summary>
    public static readonly Template rocketsFlash = effect(
        "Rockets_Flash",
        RocketArt.explosion,
        "Rockets_StartFlash",
        0.5f
    );
    public static readonly Template bubbleSpark = effect("Bubble_Spark", PowerupArt.bubble, "Bubble_Spark", 1f);

    public static readonly Template homingRocket = new(
        "Rocket",
        () =>
        {
            // At 70 particles a second, each living 0.3 to 0.55 seconds, about 30 are in the air
            // at a time. They grow from about a quarter to 0.8 while their colour fades to clear,
            // so the trail widens and thins out behind the rocket.
            var trail = new Entity(
                "trail",
                new ParticleSystem
                {
                    graphic = SpriteLibrary.load("weapons/Marks.svg").sprite("smokePuff"),
                    emissionRate = 70,
                    lifetime = new(0.3f, 0.55f),
                    speed = new(10, 40),
                    startSize = new(0.2f, 0.32f),
                    endSize = 0.8f,
                    spreadAngle = 30,
                    startColor = new Color4(0.7f, 0.95f, 1f, 0.8f),
                    endColor = new Color4(0.5f, 0.5f, 0.7f, 0),
                }
            )
            {
                // The half turn makes the trail stream backwards, and the offset starts it 30
                // below the rocket's middle. The z of 2 keeps it behind the sprite.
                localRotation = Rotations.aroundZ(180),
                localPosition = new Vector3(0, -30, 2),
            };
            var rocket = look("look", PowerupArt.homingRocket, "Rocket", TintMode.multiply, 0.8f);
            var root = new Entity("Rocket") { tag = "bullet" };
            root.addChild(trail);
            root.addChild(rocket);
            root.add(
                new CapsuleCollider
                {
                    height = 56,
                    radius = 15.7f,
                    isTrigger = true,
                }
            );
            // The behaviour gets both drawings, the rocket and the explosion, along with the one
            // animator that starts on the first. Animator and particles are taken from the
            // entities built in this run, so each rocket drives its own parts.
            root.add(
                new RocketPowerUpBehaviour
                {
                    looks = [PowerupArt.homingRocket, RocketArt.explosion],
                    animator = rocket.get<SpriteAnimator>(),
                    trailParticles = trail.get<ParticleSystem>(),
                    audioRocketFire = WeaponAudio.homingRocketFire,
                    audioRocketExplo = WeaponAudio.homingRocketHit,
                }
            );
            return root;
        }
    );

    /// <summary>
    /// The animator is told not to start by itself, so the grenade has no picture until a clip is
    /// played on it.
    /// </summary>
    public static readonly Template freezeGrenade = new(
        "FreezeGrenade",
        () =>
            new Entity(
                "FreezeGrenade",
                new SpriteRenderer(null),
                new SpriteAnimator(PowerupArt.grenade) { playOnStart = false },
                new FreezeGrenadeBehaviour
                {
                    audioFreezeGrenadeExplosion = WeaponAudio.freezeThrow,
                    audioFreezeIdle = WeaponAudio.freezeIdle,
                }
            )
    );

    public const float bubbleDamage = 2;

    /// <summary>A burst of sparks round the hero as his homing salvo leaves.</summary>
    public static Entity rocketsParticles() =>
        new(
            "rocketsBurst",
            new ParticleSystem
            {
                graphic = SpriteLibrary.load("weapons/MachineGunHit.svg").sprite("star"),
                playOnEnable = false,
                looping = false,
                duration = 0.2f,
                emissionRate = 0,
                bursts = [new ParticleBurst(0, 24)],
                lifetime = new(0.3f, 0.6f),
                speed = new(250, 600),
                startSize = new(0.3f, 0.6f),
                endSize = 0,
                spreadAngle = 180,
                startColor = new Color4(1f, 0.55f, 0.85f, 1),
                endColor = new Color4(1f, 0.85f, 0.3f, 0),
                additive = true,
            }
        )
        {
            // Sits 150 up, at the hero's middle, and in front of him. The system neither loops nor
            // plays when enabled, so the caller has to start it; with an emission rate of 0, its
            // particles all come from the single burst of 24.
            localPosition = new Vector3(0, 150, -3),
        };

    /// <summary>The dome's tint is additive: it rests at (0, 0, 0, 1) and a strike flashes it cyan. It stands on the
    /// floor round the hero, centred on his middle.</summary>
    public static readonly Template protectiveBubble = new(
        "ProtectiveBubble",
        () =>
        {
            var dome = look("dome", PowerupArt.bubble, "Bubble_Idle", TintMode.additive);
            // Has no clip of its own, so it stays still until the behaviour plays one on it as
            // spawnEffect.
            var spawn = look("spawn", PowerupArt.bubble, null);
            var left = look("glowLeft", PowerupArt.bubble, "Bubble_Edge");
            var right = look("glowRight", PowerupArt.bubble, "Bubble_Edge");
            // The glints sit 150 to each side at a height of 110, which is exactly where the
            // collider's sphere reaches furthest left and right. If the radius or the centre
            // changes, these have to change with it.
            left.localPosition = new Vector3(-150, 110, -1);
            right.localPosition = new Vector3(150, 110, -1);
            // Builds a pivot with a cut inside it. The cut is 200 wide and its centre is moved by
            // 100, so it spans 0 to 200 from the pivot: one edge lies on the bubble's middle line,
            // and scaling or turning the pivot works from that edge. Left and right are built
            // alike, so it is up to the behaviour to set them apart.
            Entity wallMask(string name)
            {
                var mask = new Entity(name) { localPosition = new Vector3(0, 110, 0) };
                mask.addChild(
                    new Entity("cut", new SpriteMask { size = new Vector2(200, 340) })
                    {
                        localPosition = new Vector3(100, 0, 0),
                    }
                );
                return mask;
            }
            // Kept in a variable because the same collider is both added to the root and handed to
            // the behaviour as sphereColl.
            var collider = new SphereCollider
            {
                radius = 150,
                center = new Vector3(0, 110, 0),
                isTrigger = true,
            };
            var root = new Entity("ProtectiveBubble") { tag = "protectiveBubble" };
            foreach (
                var child in new[] { dome, spawn, left, right, wallMask("leftWallMask"), wallMask("rightWallMask") }
            )
                root.addChild(child);
            root.add(collider);
            // What a blob that strikes the dome takes from it.
            root.add(new BulletBehaviour { damagePower = bubbleDamage });
            // Must come after the children are added, because the two wall masks are looked up by
            // name under the root. The names given to find have to match those passed to wallMask.
            root.add(
                new ProtectiveBubbleBehaviour
                {
                    spawnEffect = spawn.get<SpriteAnimator>(),
                    mainIdleBubble = dome.get<SpriteAnimator>(),
                    leftContactIdle = left.get<SpriteAnimator>(),
                    rightContactIdle = right.get<SpriteAnimator>(),
                    leftWallMask = root.find("leftWallMask"),
                    rightWallMask = root.find("rightWallMask"),
                    sphereColl = collider,
                    contactEffect = bubbleSpark,
                    maskScaleGraph = Curve.linear(0, 0.2f, 1, 1.2f),
                }
            );
            return root;
        }
    );

    /// <summary>One player's powerup button, for the in-level display.</summary>
    /// <summary>The powerup button of a player; <paramref name="kind"/> makes its behaviour (the endless one fills
    /// only for bought powerups).</summary>
    public static Template powerupButton(int playerNumber, Func<PowerupButtonBehaviour>? kind = null) =>
        new(
            "PowerupButton",
            () =>
            {
                // Seven sprites of the same drawing are stacked, each with its own animator, so
                // that plate, ring, icon and flash can run different clips at once.
                var well = look("plate", PowerupArt.button, "Button_Plate");
                var ring = look("ring", PowerupArt.button, "Button_Ring");
                ring.localPosition = new Vector3(0, 0, -1);
                // Starts the ring's sweep at 0; the behaviour receives this renderer as
                // powerupMeterRing and can move the cut-off from there. The renderer cannot be
                // missing, since look adds one to each entity.
                ring.get<SpriteRenderer>()!.cutoff = 0;
                var active = look("active", PowerupArt.button, "Button_Active");
                var icon = look("icon", PowerupArt.button, "Icon_PowerUp");
                var bubbleIcon = look("bubbleIcon", PowerupArt.button, "PowerUp_Bubble");
                var coolDown = look("coolDown", PowerupArt.button, "Button_CoolDown");
                var flash = look("flash", PowerupArt.button, null);
                // Smaller z lies nearer the viewer: the plate is at 0, the ring at -1, and these
                // five at -2, on top of both.
                foreach (var e in new[] { active, icon, bubbleIcon, coolDown, flash })
                    e.localPosition = new Vector3(0, 0, -2);
                var root = new Entity("PowerupButton");
                foreach (var child in new[] { well, ring, active, icon, bubbleIcon, coolDown, flash })
                    root.addChild(child);
                // The cool-down layer starts switched off, but its animator is still handed over
                // below, so the behaviour can reach it when it is needed.
                coolDown.setActive(false);
                // Without kind, or if kind returns null, the ordinary behaviour is used. The
                // function is called once for each button built, so it should return a new
                // behaviour every time; a shared one would have its fields overwritten by the next
                // button.
                var button = kind?.Invoke() ?? new PowerupButtonBehaviour();
                button.playerNumber = playerNumber;
                button.powerupButton = root;
                button.powerupMeterFlash = flash.get<SpriteAnimator>();
                button.powerupMeterRing = ring.get<SpriteRenderer>();
                button.powerupMeterActive = active.get<SpriteAnimator>();
                button.powerupIcon = icon.get<SpriteAnimator>();
                // Takes the whole entity, where the neighbouring fields take an animator or
                // renderer.
                button.powerupIconBubble = bubbleIcon;
                button.powerupMeterCoolDown = coolDown.get<SpriteAnimator>();
                button.powerupStartSFX = WeaponAudio.powerupReady;
                button.powerupIdleSFX = WeaponAudio.powerupWaiting;
                button.powerupDownSFX = WeaponAudio.powerupRelease;
                // Added last, when its fields are all set, so that nothing the behaviour does on
                // joining the root can meet a missing part.
                root.add(button);
                return root;
            }
        );

    /// <summary>The powerups' templates and sounds in the tuning.</summary>
    public static void wire(SettingsManager s)
    {
        // Only stores references in the settings it is given; no entity is built until a template
        // is used. It has to run before the first powerup reads these fields.
        s.rocketTransTemplate = homingRocket;
        s.rocketStartTransTemplate = rocketStart;
        s.rocketStartFlashTemplate = rocketStartFlash;
        s.freezeGrenadeTransTemplate = freezeGrenade;
        s.audioSpeedup = WeaponAudio.speedUp;
        s.audioFreezeShatter = WeaponAudio.freezeShatter;
    }
}
