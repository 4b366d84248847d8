/*
 * Describes, as templates, the object trees for the falling weapon crate, its two effects and the
 * pickups. A template pairs a name with a factory that builds fresh entities on each run, so every
 * instance has its own renderers, colliders and behaviours. Inside a factory the children come
 * first, then the root, and last the behaviour that is handed the children it has to drive. The
 * private look makes the animated sprites, and the private pickup builds bubble, coin and time
 * coin from one plan that differs only in its arguments.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The weapon crate of the pool "scientists" and the pickups of the pool "powerups". Their objects stand on
/// their base, so that a pickup set on a floor's top sits on it.</summary>
public static class PickupTemplates
{
    /// <summary>
    /// The renderer is given no sprite of its own; the picture comes from the animator, which
    /// starts on the named clip. That clip must be among those registered with art.
    /// </summary>
    static Entity look(string name, SpriteArt art, string clip, TintMode tint, Vector3 at) =>
        new(name, new SpriteRenderer(null, tint), new SpriteAnimator(art) { defaultClipName = clip })
        {
            // Relative to the parent that the entity is added to later.
            localPosition = at,
        };

    /// <summary>
    /// The animator does not start by itself; the clip to play is named in EffectsClipAttr instead.
    /// </summary>
    public static readonly Template crateSpawn = new(
        "CrateSpawn",
        () =>
            new Entity(
                "CrateSpawn",
                new SpriteRenderer(null) { scale = new Vector3(0.7f) },
                new SpriteAnimator(RocketArt.explosion) { playOnStart = false },
                new EffectsClipAttr { clipName = "Rockets_StartFlash", fadeOutSpeed = 0 }
            )
    );

    /// <summary>
    /// Set up like crateSpawn, but stretched: 1.6 wide and 0.9 high turns the round puff into a low
    /// cloud.
    /// </summary>
    public static readonly Template crateSmoke = new(
        "WeaponCrate_Smoke",
        () =>
            new Entity(
                "WeaponCrate_Smoke",
                new SpriteRenderer(null) { scale = new Vector3(1.6f, 0.9f, 1) },
                new SpriteAnimator(MarksArt.art) { playOnStart = false },
                new EffectsClipAttr { clipName = "Smoke_Puff", fadeOutSpeed = 0 }
            )
    );

    /// <summary>Pops up about 260, falls, hops once more about 70 and settles (values for a start 700 above the floor).</summary>
    public static readonly Template weaponCrate = new(
        "weaponCrate",
        () =>
        {
            // The four sprites are layered by z, from the back: circle at 1, crate at 0, symbol at
            // -1 and dust at -2.
            var crate = look("crate", WeaponCrateArt.art, "LightUp", TintMode.additive, Vector3.Zero);
            var circle = look(
                "weaponCircle",
                WeaponCrateArt.art,
                "WeaponIcon_Idle",
                TintMode.multiply,
                new Vector3(0, 0, 1)
            );
            var symbol = look(
                "weaponSymbol",
                WeaponCrateArt.art,
                "WeaponIcon_RailGun",
                TintMode.multiply,
                new Vector3(0, 0, -1)
            );
            var dust = look("dust", MarksArt.art, "Smoke_Puff", TintMode.multiply, new Vector3(0, 10, -2));
            // A second trigger, apart from the crate's body. It is 12 high and centred on the
            // base, so it reaches from 6 below to 6 above it, and it has its own
            // WeaponCrateCollider to take its contacts.
            var foot = new Entity("feet");
            foot.addChild(
                new Entity(
                    "floorProbe",
                    new BoxCollider { size = new Vector3(100, 12, 1), isTrigger = true },
                    new WeaponCrateCollider()
                )
            );
            var root = new Entity("weaponCrate") { tag = "weaponCrate" };
            // The array only sets the order in which the children are added; their depth comes
            // from z.
            foreach (var child in new[] { circle, crate, symbol, dust, foot })
                root.addChild(child);
            // With a height of 88 and a centre at 44, the box runs from 0 to 88, so its underside
            // lies on the crate's base.
            root.add(
                new BoxCollider
                {
                    size = new Vector3(112, 88, 1),
                    center = new Vector3(0, 44, 0),
                    isTrigger = true,
                }
            );
            // The behaviour gets the very entities built above. The speed and gravity values
            // belong together: changing one of them alone alters the height of the hops and the
            // time to settle.
            root.add(
                new WeaponCrate
                {
                    crateObj = crate,
                    crateDustObj = dust,
                    weaponSymbolObj = symbol,
                    weaponCircleObj = circle,
                    smokeTemplateTrans = crateSmoke,
                    ySpeed = 700,
                    gravity = 15,
                    gravityMultiplier = 1.02f,
                    selfDestructAfter = 9,
                }
            );
            return root;
        }
    );

    /// <summary>
    /// Builds a round pickup that stands on its base. Sprite and sphere are both raised by radius,
    /// so a radius of 40 covers heights 0 to 80 and the root's position is the point that touches
    /// the floor.
    /// </summary>
    static Template pickup(
        string name,
        string tag,
        SpriteArt art,
        string clip,
        float radius,
        PowerupBubbleBehaviour.powerupType kind
    ) =>
        new(
            name,
            () =>
            {
                var root = new Entity(name) { tag = tag };
                root.addChild(look("look", art, clip, TintMode.multiply, new Vector3(0, radius, 0)));
                root.add(
                    new SphereCollider
                    {
                        radius = radius,
                        center = new Vector3(0, radius, 0),
                        isTrigger = true,
                    }
                );
                // The motion and the six-second despawn are shared by all pickups made here, so a
                // change to them affects bubble, coin and time coin alike.
                root.add(
                    new PowerupBubbleBehaviour
                    {
                        currentPowerupType = kind,
                        xSpeed = 260,
                        ySpeed = 650,
                        gravity = 11,
                        gravityMultiplier = 1.03f,
                        despawnAfter = 6,
                        audioCoinDespawn = WeaponAudio.coinDespawn,
                    }
                );
                return root;
            }
        );

    /// <summary>
    /// Starts on the health bubble's spawn clip, since the template needs some first clip; the name
    /// is built in PickupArt from "Spawn" and "_Health".
    /// </summary>
    public static readonly Template powerupBubble = pickup(
        "pickup_PowerupBubble",
        "pickupPowerupBubble",
        PickupArt.bubbles,
        "Spawn_Health",
        40,
        PowerupBubbleBehaviour.powerupType.airBubble
    );

    public static readonly Template coin = pickup(
        "pickup_coin",
        "pickupCoin",
        PickupArt.coins,
        "Coin_Idle",
        24,
        PowerupBubbleBehaviour.powerupType.coin
    );

    /// <summary>
    /// Carries the same tag as the ordinary coin, so code that must tell the two apart has to look
    /// at the powerup type.
    /// </summary>
    public static readonly Template timeCoin = pickup(
        "pickup_timeCoin",
        "pickupCoin",
        PickupArt.coins,
        "Coin_Time_Idle",
        26,
        PowerupBubbleBehaviour.powerupType.timeCoin
    );
}
