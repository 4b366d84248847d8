using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The hero object: controller, movement, collision probes and input on the root; the living figure, the
/// death figure, the state machine, the dash collider and meter, and the revival's signs below it.</summary>
public static class ZovadTemplate
{
    public static readonly SpriteArt art = SpriteArt.register(
        "hero/Zovad.svg",
        ZovadClips.all,
        ZovadPalettes.blue,
        ZovadPalettes.blueHard,
        ZovadPalettes.red,
        ZovadPalettes.white,
        ZovadPalettes.speed,
        ZovadPalettes.shield,
        ZovadPalettes.combo,
        ZovadPalettes.ghost
    );

    /// <summary>The same figure with the death clips, for the death sprite.</summary>
    public static readonly SpriteArt deathArt = SpriteArt.unlisted(
        "hero/Zovad.svg",
        ZovadClips.deaths,
        ZovadPalettes.blue,
        ZovadPalettes.blueHard,
        ZovadPalettes.red,
        ZovadPalettes.white,
        ZovadPalettes.charred
    );

    /// <summary>The hero of a one-player game and player one; the second player wears blue.</summary>
    public static readonly Template hero = new("Zovad", () => build("Zovad", null));
    public static readonly Template heroBlue = new("Zovad_Blue", () => build("Zovad_Blue", ZovadPalettes.blue));

    /// <summary>Capsule of the character mover, relative to the feet: it clears the floor he stands 15 above.</summary>
    const float moverRadius = 40,
        moverHeight = 180,
        moverCentre = 105;

    /// <summary>What the dash does to each frozen enemy it hits.</summary>
    const float dashDamage = 10;

    /// <summary>The vignette's art is drawn at a tenth of its size; it lies in front of the arena and the enemies.</summary>
    const float vignetteScale = 10,
        vignetteDepth = -25;

    /// <summary>The probes' head height: a roof or platform this close above the feet crushes.</summary>
    const float probeHead = 150;

    /// <summary>The reflection's strongest alpha, and its depth relative to the hero: nearer than the arena's floor.</summary>
    const float reflectionAlpha = 0.22f,
        reflectionDepth = -80;

    static Entity build(string name, Palette? look)
    {
        var root = new Entity(name) { tag = "Player" };
        var main = figure("main", art, look, "Idle");
        var charger = WeaponTemplates.muzzleCharger();
        charger.localPosition = new Vector3(0, 190, -1);
        charger.setActive(false);
        main.addChild(charger);
        var gun = main.add(WeaponTemplates.gun(charger));
        var (speedGlow, damageGlow) = WeaponTemplates.boostGlows();
        main.addChild(speedGlow);
        main.addChild(damageGlow);
        var rocketsBurst = PowerupTemplates.rocketsParticles();
        main.addChild(rocketsBurst);
        var death = figure("death", deathArt, look, "BaseSuit");
        death.setActive(false);
        var machine = stateMachine();
        root.addChild(main);
        root.addChild(death);
        root.addChild(machine.entity);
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
        root.addChild(dashColl);
        var (meter, mask, meterAnim) = dashMeter();
        root.addChild(meter);
        gun.gatlingGunElementsObj = meter;
        gun.gatlingGunMeterMaskObj = mask;
        gun.gatlingGunMeterFullAnim = meterAnim;
        var ko = sign("knockedOut", ZovadEffectArt.knockedOut, "Revive_KO_Idle");
        ko.localPosition = new Vector3(0, 150, -1);
        ko.setActive(false);
        root.addChild(ko);
        var countdown = new TextMesh("5", 90)
        {
            color = new Color4(1f, 0.88f, 0.4f, 1),
            outlineWidth = 6,
            outlineColor = new Color4(0.07f, 0.06f, 0.14f, 1),
        };
        var countdownObj = new Entity("reviveCountdown", countdown) { localPosition = new Vector3(0, 300, -2) };
        countdownObj.setActive(false);
        root.addChild(countdownObj);
        var shadow = new Entity(
            "shadow",
            new SpriteRenderer(null, TintMode.additive) { color = Color4.rest },
            new SpriteAnimator(art) { defaultClipName = "Shadow" }
        )
        {
            localPosition = new Vector3(0, 0, 2),
        };
        root.addChild(shadow);
        var reflection = reflectionOf(look);
        root.addChild(reflection);
        var speedLines = sign("speedLines", ZovadEffectArt.speedLines, "SpeedLines_Idle");
        speedLines.localPosition = new Vector3(-111, 36, 1);
        speedLines.setActive(false);
        root.addChild(speedLines);
        var reaper = sign("reaper", ZovadEffectArt.reaper, "Revive_Reaper_Idle");
        reaper.localPosition = new Vector3(-130, 0, 1);
        reaper.setActive(false);
        root.addChild(reaper);
        var prompt = sign("revivePrompt", ZovadEffectArt.reviveZone, "ReviveButton_Idle");
        prompt.localPosition = new Vector3(0, 0, -1);
        prompt.setActive(false);
        root.addChild(prompt);
        var shield = sign("shield", ZovadEffectArt.shield, "Shield_Idle");
        shield.localPosition = new Vector3(0, 0, -4);
        shield.setActive(false);
        root.addChild(shield);
        var noWeapon = sign("noWeaponIcon", ZovadEffectArt.noWeapon, "NoWeapon_Idle");
        noWeapon.localPosition = new Vector3(0, 290, -2);
        noWeapon.setActive(false);
        root.addChild(noWeapon);
        var vignette = sign("vignette", ZovadEffectArt.vignette, "Vignette_Idle");
        vignette.localPosition = new Vector3(0, 0, vignetteDepth);
        vignette.localScale = new Vector3(vignetteScale, vignetteScale, 1);
        vignette.setActive(false);
        root.addChild(vignette);
        var reviveZone = new BoxCollider
        {
            size = new Vector3(160, 120, 1),
            center = new Vector3(0, 60, 0),
            isTrigger = true,
        };
        root.addChild(new Entity("reviveColl", reviveZone) { tag = "reviveColl" });

        var sounds = ZovadSoundTemplates.instance;
        root.add(
            new ZovadController
            {
                speedPowerupObj = speedGlow,
                damagePowerupObj = damageGlow,
                protectiveBubbleTemplate = PowerupTemplates.protectiveBubble,
                rocketsPowerupFlashAnim = PowerupTemplates.rocketsFlash,
                rocketsPowerupParticles = rocketsBurst.get<ParticleSystem>(),
                heroArt = art,
                heroDeathArt = deathArt,
                animLibaryEasy = ZovadPalettes.red,
                animLibaryMedium = null,
                animLibaryHard = ZovadPalettes.white,
                burntLook = ZovadPalettes.charred,
                animLibaryBlueMedium = ZovadPalettes.blue,
                animLibaryBlueHard = ZovadPalettes.blueHard,
                fsmManager = machine,
                zovadMainObj = main,
                zovadDeathObj = death,
                zovadTurnSmokeEffect = ZovadEffects.turnSmoke,
                zovadDashSmokeEffect = ZovadEffects.dashSmoke,
                zovadDashGostFrame = ZovadEffects.ghost,
                reviveKOKickEffectTemplate = ZovadEffects.kick,
                respawnEffect = ZovadEffects.respawn,
                reviveKOEffectAnim = ko,
                reaperSpriteAnim = reaper.get<SpriteAnimator>(),
                reviveButtonSprite = prompt.get<SpriteAnimator>(),
                noWeaponPickupIcon = noWeapon,
                shieldAnim = shield.get<SpriteAnimator>(),
                speedLinesObj = speedLines,
                vignetteObj = vignette,
                reviveEffectOffset = new Vector3(0, 150, -1),
                reviveCountdownText = countdown,
                reviveCollider = reviveZone,
                dashBulletCollObj = dashColl,
                dashSpeed = WeaponTuning.dashSpeed,
                dashSpeedCurve = WeaponTuning.dashSpeedCurve,
                dashIncreaseValue = WeaponTuning.dashIncreaseValue,
                dashDecreaseValue = WeaponTuning.dashDecreaseValue,
                dashDecreaseValueOverheat = WeaponTuning.dashDecreaseValueOverheat,
                dashEffectOffset = new Vector3(-40, 0, -2),
                charControllerOffset = new Vector3(0, moverCentre, 0),
                audioFootstepMetal = sounds.footstepMetal,
                audioFootstepGravel = sounds.footstepGravel,
                audioZovadTurns = sounds.turn,
                audioZovadDashSFX = sounds.dash,
                audioPullUpGun = sounds.pullUpGun,
                audioZovadHits = sounds.hits,
                audioZovadDiesV1 = sounds.diesV1,
                audioZovadDiesV2 = sounds.diesV2,
                audioZovadKickSFX = sounds.kick,
                audioZovadReviveSFX = sounds.revive,
                audioZovadReviveCountdownSFX = sounds.reviveCountdown,
                audioZovadReviveCountdownEndSFX = sounds.reviveCountdownEnd,
                audioYawnSFX = sounds.yawn,
                audioWeaponCreateKick = sounds.weaponCrateKick,
                audioWeaponPickup = sounds.weaponPickup,
                audioNewWeaponPickup = sounds.newWeaponPickup,
                audioHealthpickup = sounds.healthPickup,
                audioWeaponPowerup = sounds.weaponPowerup,
                audioCoinPickup = sounds.coinPickup,
                audioTimeCoinPickup = sounds.timeCoinPickup,
                audioRocketsPowerup = sounds.rocketsPowerup,
                audioSpeedPowerup = sounds.speedPowerup,
                audioRocketLauncherExcitement = sounds.rocketLauncherExcitement,
                aodioZovadExcited = sounds.excited,
            }
        );
        var controller = root.get<ZovadController>()!;
        VersusHeroKit.addTo(root, controller, art);
        dashColl.add(new ZovadDashBullet { inputZovadCtrlScript = controller, damagePower = dashDamage });
        root.addChild(
            new Entity(
                "reviveSensor",
                new BoxCollider
                {
                    size = new Vector3(120, 160, 1),
                    center = new Vector3(0, 80, 0),
                    isTrigger = true,
                },
                new ZovadReviveColl { zovadCtrlScript = controller }
            )
        );
        shadow.add(
            new ZovadShadowReflBehaviour
            {
                zovadCtrlScript = controller,
                mainAnimator = controller.zovadMainObj.get<SpriteAnimator>(),
                thisAnimator = shadow.get<SpriteAnimator>(),
                maxVisDist = 260,
            }
        );
        reflection.add(
            new ZovadShadowReflBehaviour
            {
                zovadCtrlScript = controller,
                mainAnimator = controller.zovadMainObj.get<SpriteAnimator>(),
                thisAnimator = reflection.get<SpriteAnimator>(),
                currentShadowType = ZovadShadowReflBehaviour.shadowType.refl,
                maxVisDist = 320,
            }
        );
        speedLines.add(
            new ZovadSpeedLineBehaviour
            {
                animator = speedLines.get<SpriteAnimator>(),
                zovadMainAnim = controller.zovadMainObj.get<SpriteAnimator>(),
                smokeSpawnRate = 0.12f,
                sprintSmokeTemplate = ZovadEffects.sprintSmoke,
            }
        );
        root.add(new ZovadMovement { gravity = 1100 });
        root.add(new CheckCharacterCollisions { charHeight = probeHead });
        root.add(new InputManagerQUON { zovadCtrlScript = root.get<ZovadController>()! });
        root.add(
            new CharacterMover
            {
                radius = moverRadius,
                height = moverHeight,
                center = new Vector3(0, moverCentre, 0),
            }
        );
        root.add(
            new CapsuleCollider
            {
                radius = 45,
                height = 190,
                center = new Vector3(0, 100, 0),
                isTrigger = true,
            }
        );
        return root;
    }

    static Entity figure(string name, SpriteArt figureArt, Palette? look, string firstClip)
    {
        var sprite = new SpriteRenderer(null, TintMode.additive) { color = Color4.rest };
        var animator = new SpriteAnimator(figureArt, look) { defaultClipName = firstClip };
        return new Entity(name, sprite, animator);
    }

    /// <summary>His faint mirror image in the polished floor: upside down beneath his feet, drawn over the floor's
    /// edge, copying the main figure's clip and facing.</summary>
    static Entity reflectionOf(Palette? look)
    {
        var reflection = figure("reflection", art, look, "Idle");
        reflection.get<SpriteRenderer>()!.color = Color4.rest with { a = reflectionAlpha };
        reflection.localScale = new Vector3(1, -1, 1);
        reflection.localPosition = new Vector3(0, 0, reflectionDepth);
        return reflection;
    }

    static Entity sign(string name, SpriteArt signArt, string clip) =>
        new(name, new SpriteRenderer(), new SpriteAnimator(signArt) { defaultClipName = clip });

    /// <summary>The meter over his head: a frame, and a fill scaled from its left end by the meter's value.</summary>
    static (Entity meter, Entity mask, SpriteAnimator frame) dashMeter()
    {
        var meter = new Entity("dashMeter") { localPosition = new Vector3(0, 250, -3) };
        var frame = sign("frame", ZovadEffectArt.dashMeter, "GatlingGun_Meter_Full");
        meter.addChild(frame);
        var mask = new Entity("mask") { localPosition = new Vector3(-54, 0, -0.5f) };
        var fill = sign("fill", ZovadEffectArt.dashMeter, "Meter_Fill");
        fill.localPosition = new Vector3(54, 0, 0);
        mask.addChild(fill);
        meter.addChild(mask);
        meter.setActive(false);
        return (meter, mask, frame.get<SpriteAnimator>()!);
    }

    static FSM_StateManager stateMachine()
    {
        var machine = new FSM_StateManager();
        var root = new Entity("states", machine);
        FSM_GameState[] states =
        [
            new State_Zovad_initialize(),
            new State_Zovad_isComingIn(),
            new State_Zovad_isListeningToMusic(),
            new State_Zovad_isIdleWithGunDown(),
            new State_Zovad_isIdleWithAim(),
            new State_Zovad_isIdle(),
            new State_Zovad_isWalking(),
            new State_Zovad_isWalkingOnly(),
            new State_Zovad_isAgainstWall(),
            new State_Zovad_isShooting(),
            new State_Zovad_isShootingAndRunning(),
            new State_Zovad_isFalling(),
            new State_Zovad_isLanded(),
            new State_Zovad_isPushed(),
            new State_Zovad_isPickingWeapon(),
            new State_Zovad_isReleasingPowerup(),
            new State_Zovad_isDead(),
            new State_Zovad_isCheering(),
            new State_Zovad_isDashing(),
            new State_Zovad_isWaitingToBeRevived(),
            new State_Zovad_isRespawning(),
            new State_Zovad_isHelpingToRevive(),
            new State_Zovad_isBeaming(),
            new State_Zovad_isCollectingCoins(),
            new State_Zovad_isReleasingPunish(),
            new State_Zovad_isFrozen(),
            new State_Zovad_isElectrocuted(),
        ];
        foreach (var state in states)
        {
            state.enabled = false;
            root.addChild(new Entity(state.GetType().Name, state));
        }
        machine.initialState = states.OfType<State_Zovad_isIdleWithGunDown>().First();
        return machine;
    }
}
