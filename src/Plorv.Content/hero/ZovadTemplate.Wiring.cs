/*
 * Makes and wires the pieces that build joins into one hero. dashCollider, reviveCountdown and
 * shadowOf run before the controller exists and return entities for build and addSigns to parent.
 * dressAndTune and hearWith then fill the controller's fields before it is added to the root.
 * reviveSensor, followFigure and addBody come last, because scripts they attach hold a reference
 * to that controller. Positions are relative to the root at the hero's feet, and a smaller z lies
 * nearer the viewer.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The hero's parts that hang off the controller: its looks, dash tuning and sounds, the colliders and
/// probes on the root, and the shadow, reflection and speed lines that follow the figure.</summary>
public static partial class ZovadTemplate
{
    /// <summary>The trigger that the dash hits frozen enemies with; on only while dashing.</summary>
    static Entity dashCollider()
    {
        // The box reaches 70 to either side and from 95 - 85 = 10 up to 95 + 85 = 180 above the
        // feet. The ZovadDashBullet script that carries the damage needs the controller, so build
        // adds it to this entity once that exists.
        var dashColl = new Entity(
            "dashBulletColl",
            new BoxCollider
            {
                size = new Vector3(140, 170, 1),
                center = new Vector3(0, 95, 0),
                isTrigger = true,
            }
        )
        {
            tag = "bullet",
        };
        dashColl.setActive(false);
        return dashColl;
    }

    /// <summary>The seconds left to revive a knocked-out partner, over his head.</summary>
    static (Entity entity, TextMesh text) reviveCountdown()
    {
        var countdown = new TextMesh("5", 90)
        {
            color = new Color4(1f, 0.88f, 0.4f, 1),
            outlineWidth = 6,
            outlineColor = new Color4(0.07f, 0.06f, 0.14f, 1),
        };
        var countdownObj = new Entity("reviveCountdown", countdown) { localPosition = new Vector3(0, 300, -2) };
        countdownObj.setActive(false);
        // The two go to different owners: addSigns parents the entity to the root, while the
        // controller gets the text as reviveCountdownText.
        return (countdownObj, countdown);
    }

    /// <summary>
    /// Takes no look, unlike reflectionOf, and starts active. followFigure later adds the behaviour
    /// that ties it to the main figure.
    /// </summary>
    static Entity shadowOf() =>
        new(
            "shadow",
            new SpriteRenderer(null, TintMode.additive) { color = Color4.rest },
            new SpriteAnimator(art) { defaultClipName = "Shadow" }
        )
        {
            // Behind the figure, and also behind the speed lines and the reaper, which sit at z 1.
            localPosition = new Vector3(0, 0, 2),
        };

    /// <summary>The suits' palettes, the effects he leaves behind and the dash's tuning.</summary>
    static void dressAndTune(ZovadController c)
    {
        c.heroArt = art;
        c.heroDeathArt = deathArt;
        c.animLibaryEasy = ZovadPalettes.red;
        // No palette, as for player one's figure, which build also creates with a null look.
        c.animLibaryMedium = null;
        c.animLibaryHard = ZovadPalettes.white;
        // This palette is listed with deathArt and not with art, so the look belongs to the death
        // figure.
        c.burntLook = ZovadPalettes.charred;
        // Drawn with the hero, behind the loading screen, rather than in the frame he first falls into lava.
        deathArt.library(ZovadPalettes.charred);
        c.animLibaryBlueMedium = ZovadPalettes.blue;
        c.animLibaryBlueHard = ZovadPalettes.blueHard;
        c.zovadTurnSmokeEffect = ZovadEffects.turnSmoke;
        c.zovadDashSmokeEffect = ZovadEffects.dashSmoke;
        c.zovadDashGostFrame = ZovadEffects.ghost;
        c.reviveKOKickEffectTemplate = ZovadEffects.kick;
        c.respawnEffect = ZovadEffects.respawn;
        c.dashSpeed = WeaponTuning.dashSpeed;
        c.dashSpeedCurve = WeaponTuning.dashSpeedCurve;
        c.dashIncreaseValue = WeaponTuning.dashIncreaseValue;
        c.dashDecreaseValue = WeaponTuning.dashDecreaseValue;
        c.dashDecreaseValueOverheat = WeaponTuning.dashDecreaseValueOverheat;
        c.dashEffectOffset = new Vector3(-40, 0, -2);
        // The same centre that addBody gives the CharacterMover. Both read moverCentre, so change
        // the constant to keep them in step.
        c.charControllerOffset = new Vector3(0, moverCentre, 0);
    }

    /// <summary>
    /// build passes ZovadSoundTemplates.instance for either hero, so a sound changed there changes
    /// for both players.
    /// </summary>
    static void hearWith(ZovadController c, ZovadSoundTemplates sounds)
    {
        c.audioFootstepMetal = sounds.footstepMetal;
        c.audioFootstepGravel = sounds.footstepGravel;
        c.audioZovadTurns = sounds.turn;
        c.audioZovadDashSFX = sounds.dash;
        c.audioPullUpGun = sounds.pullUpGun;
        c.audioZovadHits = sounds.hits;
        c.audioZovadDiesV1 = sounds.diesV1;
        c.audioZovadDiesV2 = sounds.diesV2;
        c.audioZovadKickSFX = sounds.kick;
        c.audioZovadReviveSFX = sounds.revive;
        c.audioZovadReviveCountdownSFX = sounds.reviveCountdown;
        c.audioZovadReviveCountdownEndSFX = sounds.reviveCountdownEnd;
        c.audioYawnSFX = sounds.yawn;
        c.audioWeaponCreateKick = sounds.weaponCrateKick;
        c.audioWeaponPickup = sounds.weaponPickup;
        c.audioNewWeaponPickup = sounds.newWeaponPickup;
        c.audioHealthpickup = sounds.healthPickup;
        c.audioWeaponPowerup = sounds.weaponPowerup;
        c.audioCoinPickup = sounds.coinPickup;
        c.audioTimeCoinPickup = sounds.timeCoinPickup;
        c.audioRocketsPowerup = sounds.rocketsPowerup;
        c.audioSpeedPowerup = sounds.speedPowerup;
        c.audioRocketLauncherExcitement = sounds.rocketLauncherExcitement;
        c.aodioZovadExcited = sounds.excited;
    }

    /// <summary>The trigger a partner stands in to revive him.</summary>
    static Entity reviveSensor(ZovadController controller) =>
        new(
            "reviveSensor",
            new BoxCollider
            {
                size = new Vector3(120, 160, 1),
                center = new Vector3(0, 80, 0),
                isTrigger = true,
            },
            new ZovadReviveColl { zovadCtrlScript = controller }
        );

    static void followFigure(ZovadController controller, Entity shadow, Entity reflection, Entity speedLines)
    {
        // Relies on zovadMainObj, which controllerFor sets as it creates the controller. The
        // shadow, the reflection and the speed lines share this one animator, so they follow the
        // same figure.
        var mainAnimator = controller.zovadMainObj.get<SpriteAnimator>();
        shadow.add(
            new ZovadShadowReflBehaviour
            {
                zovadCtrlScript = controller,
                mainAnimator = mainAnimator,
                thisAnimator = shadow.get<SpriteAnimator>(),
                maxVisDist = 260,
            }
        );
        // The same behaviour as the shadow's, told apart by currentShadowType, which the shadow
        // leaves at its default. Its maxVisDist is larger too, 320 against 260.
        reflection.add(
            new ZovadShadowReflBehaviour
            {
                zovadCtrlScript = controller,
                mainAnimator = mainAnimator,
                thisAnimator = reflection.get<SpriteAnimator>(),
                currentShadowType = ZovadShadowReflBehaviour.shadowType.refl,
                maxVisDist = 320,
            }
        );
        // hiddenSign left this entity inactive, so the behaviour is attached while the lines are
        // still hidden.
        speedLines.add(
            new ZovadSpeedLineBehaviour
            {
                animator = speedLines.get<SpriteAnimator>(),
                zovadMainAnim = mainAnimator,
                smokeSpawnRate = 0.12f,
                sprintSmokeTemplate = ZovadEffects.sprintSmoke,
            }
        );
    }

    /// <summary>Movement, the crush probes, input, the character mover and the body's trigger, on the root.</summary>
    static void addBody(Entity root, ZovadController controller)
    {
        root.add(new ZovadMovement { gravity = 1100 });
        // The probes' 150 is lower than the mover's top at 195, so the two heights are tuned
        // separately.
        root.add(new CheckCharacterCollisions { charHeight = probeHead });
        root.add(new InputManagerQUON { zovadCtrlScript = controller });
        // Spans 105 - 90 = 15 to 105 + 90 = 195 above the feet.
        root.add(
            new CharacterMover
            {
                radius = moverRadius,
                height = moverHeight,
                center = new Vector3(0, moverCentre, 0),
            }
        );
        // A trigger, so it reports overlaps and does not block. It spans 100 - 95 = 5 to 195 and
        // is 5 wider in radius than the mover, so it reaches slightly past the mover at the sides
        // and below.
        root.add(
            new CapsuleCollider
            {
                radius = 45,
                height = 190,
                center = new Vector3(0, 100, 0),
                isTrigger = true,
            }
        );
    }
}
