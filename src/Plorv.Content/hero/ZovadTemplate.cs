using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The hero object: controller, movement, collision probes and input on the root; the living figure, the
/// death figure, the state machine, the dash collider and meter, and the revival's signs below it.</summary>
public static partial class ZovadTemplate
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
        reflectionDepth = -80,
        // The floor is seen from a little above, so its image of him is foreshortened: a short sheen under his feet,
        // not a second hero standing on his head in the floor.
        reflectionSquash = 0.45f;

    static Entity build(string name, Palette? look)
    {
        var root = new Entity(name) { tag = "Player" };
        var body = livingFigure(look);
        var death = figure("death", deathArt, look, "BaseSuit");
        death.setActive(false);
        var machine = stateMachine();
        root.addChild(body.main);
        root.addChild(death);
        root.addChild(machine.entity);
        var dashColl = root.addChild(dashCollider());
        var (meter, mask, meterAnim) = dashMeter();
        root.addChild(meter);
        body.gun.gatlingGunElementsObj = meter;
        body.gun.gatlingGunMeterMaskObj = mask;
        body.gun.gatlingGunMeterFullAnim = meterAnim;
        var signs = addSigns(root, look);
        var reviveZone = addReviveZone(root);

        var controller = controllerFor(body, death, machine, signs, reviveZone, dashColl);
        dressAndTune(controller);
        hearWith(controller, ZovadSoundTemplates.instance);
        root.add(controller);
        VersusHeroKit.addTo(root, controller, art);
        dashColl.add(new ZovadDashBullet { inputZovadCtrlScript = controller, damagePower = dashDamage });
        root.addChild(reviveSensor(controller));
        followFigure(controller, signs.shadow, signs.reflection, signs.speedLines);
        addBody(root, controller);
        return root;
    }

    /// <summary>The hero's controller, wired to the parts of his figure, his signs and his zones.</summary>
    static ZovadController controllerFor(
        LivingFigure body,
        Entity death,
        FSM_StateManager machine,
        Signs signs,
        BoxCollider reviveZone,
        Entity dashColl
    ) =>
        new()
        {
            speedPowerupObj = body.speedGlow,
            damagePowerupObj = body.damageGlow,
            protectiveBubbleTemplate = PowerupTemplates.protectiveBubble,
            rocketsPowerupFlashAnim = PowerupTemplates.rocketsFlash,
            rocketsPowerupParticles = body.rocketsBurst.get<ParticleSystem>(),
            fsmManager = machine,
            zovadMainObj = body.main,
            zovadDeathObj = death,
            reviveKOEffectAnim = signs.knockedOut,
            reaperSpriteAnim = signs.reaper.get<SpriteAnimator>(),
            reviveButtonSprite = signs.prompt.get<SpriteAnimator>(),
            noWeaponPickupIcon = signs.noWeapon,
            shieldAnim = signs.shield.get<SpriteAnimator>(),
            speedLinesObj = signs.speedLines,
            vignetteObj = signs.vignette,
            reviveEffectOffset = new Vector3(0, 150, -1),
            reviveCountdownText = signs.countdown,
            reviveCollider = reviveZone,
            dashBulletCollObj = dashColl,
        };

    /// <summary>The living figure with what it carries: the gun and its muzzle charger, the two boost glows and the
    /// burst of the rockets powerup.</summary>
    sealed record LivingFigure(Entity main, TriggerAmmo gun, Entity speedGlow, Entity damageGlow, Entity rocketsBurst);

    static LivingFigure livingFigure(Palette? look)
    {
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
        return new LivingFigure(main, gun, speedGlow, damageGlow, rocketsBurst);
    }

    /// <summary>What is drawn around him besides his figure: the revival's signs, his shadow and reflection, and the
    /// powerups' and warnings' marks, all but the shadow and reflection hidden until the controller shows them.</summary>
    sealed record Signs(
        Entity knockedOut,
        TextMesh countdown,
        Entity shadow,
        Entity reflection,
        Entity speedLines,
        Entity reaper,
        Entity prompt,
        Entity shield,
        Entity noWeapon,
        Entity vignette
    );

    static Signs addSigns(Entity root, Palette? look)
    {
        var ko = root.addChild(
            hiddenSign("knockedOut", ZovadEffectArt.knockedOut, "Revive_KO_Idle", new Vector3(0, 150, -1))
        );
        var (countdownObj, countdown) = reviveCountdown();
        root.addChild(countdownObj);
        var shadow = root.addChild(shadowOf());
        var reflection = root.addChild(reflectionOf(look));
        var speedLines = root.addChild(
            hiddenSign("speedLines", ZovadEffectArt.speedLines, "SpeedLines_Idle", new Vector3(-111, 36, 1))
        );
        var reaper = root.addChild(
            hiddenSign("reaper", ZovadEffectArt.reaper, "Revive_Reaper_Idle", new Vector3(-130, 0, 1))
        );
        var prompt = root.addChild(
            hiddenSign("revivePrompt", ZovadEffectArt.reviveZone, "ReviveButton_Idle", new Vector3(0, 0, -1))
        );
        var shield = root.addChild(hiddenSign("shield", ZovadEffectArt.shield, "Shield_Idle", new Vector3(0, 0, -4)));
        var noWeapon = root.addChild(
            hiddenSign("noWeaponIcon", ZovadEffectArt.noWeapon, "NoWeapon_Idle", new Vector3(0, 290, -2))
        );
        var vignette = root.addChild(
            hiddenSign("vignette", ZovadEffectArt.vignette, "Vignette_Idle", new Vector3(0, 0, vignetteDepth))
        );
        vignette.localScale = new Vector3(vignetteScale, vignetteScale, 1);
        return new Signs(ko, countdown, shadow, reflection, speedLines, reaper, prompt, shield, noWeapon, vignette);
    }

    /// <summary>The zone a fallen partner must stand in to revive him.</summary>
    static BoxCollider addReviveZone(Entity root)
    {
        var reviveZone = new BoxCollider
        {
            size = new Vector3(160, 120, 1),
            center = new Vector3(0, 60, 0),
            isTrigger = true,
        };
        root.addChild(new Entity("reviveColl", reviveZone) { tag = "reviveColl" });
        return reviveZone;
    }

    static Entity figure(string name, SpriteArt figureArt, Palette? look, string firstClip)
    {
        var sprite = new SpriteRenderer(null, TintMode.additive) { color = Color4.rest };
        var animator = new SpriteAnimator(figureArt, look) { defaultClipName = firstClip };
        return new Entity(name, sprite, animator);
    }

    /// <summary>His faint mirror image in the polished floor: upside down and foreshortened beneath his feet, drawn over
    /// the floor's edge, copying the main figure's clip and facing.</summary>
    static Entity reflectionOf(Palette? look)
    {
        var reflection = figure("reflection", art, look, "Idle");
        reflection.get<SpriteRenderer>()!.color = Color4.rest with { a = reflectionAlpha };
        reflection.localScale = new Vector3(1, -reflectionSquash, 1);
        reflection.localPosition = new Vector3(0, 0, reflectionDepth);
        return reflection;
    }

    static Entity sign(string name, SpriteArt signArt, string clip) =>
        new(name, new SpriteRenderer(), new SpriteAnimator(signArt) { defaultClipName = clip });

    /// <summary>A sign that waits hidden at its place until the controller shows it.</summary>
    static Entity hiddenSign(string name, SpriteArt signArt, string clip, Vector3 position)
    {
        var hidden = sign(name, signArt, clip);
        hidden.localPosition = position;
        hidden.setActive(false);
        return hidden;
    }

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
