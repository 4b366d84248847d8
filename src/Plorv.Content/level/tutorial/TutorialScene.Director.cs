/*
 * Builds the entity that runs the tutorial: the director component on the root, under it a child
 * with the state machine, and under that one child per lesson state. tutorialDirector supplies the
 * machine and the sounds, while addHints and addIntro later fill in the director's references to
 * objects on screen, so the director has to exist before they are called. mugTemplate stands apart
 * from this tree: its function builds a new mug entity each time it runs.
 */
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

// The director on "startLevelStateManager" with its machine of lessons, and the mug the scientist throws.
public static partial class TutorialScene
{
    /// <summary>The tutorial opens with its full introduction.</summary>
    static Entity tutorialDirector()
    {
        var intro = new State_StartLevel_isPlayingIntro();
        // The same `intro` object is the initial state here and the first entry of the list below;
        // a second instance would make the machine start in a state that is not among its
        // children. The machine is built disabled, and the director holds it through fsmManager.
        var machine = new Entity("tutorialStates", new FSM_StateManager { initialState = intro, enabled = false });
        FSM_GameState[] states =
        [
            intro,
            new State_StartLevel_init(),
            new State_StartLevel_isAnimatingSpaceShip(),
            new State_StartLevel_zovadCanWalkOnly(),
            new State_StartLevel_explainingDash(),
            new State_StartLevel_explainingWeapon(),
            new State_StartLevel_explainingPowerup(),
            new State_StartLevel_finalWords(),
        ];
        // Each state sits on its own child entity named after its class, so renaming a class also
        // renames its entity.
        foreach (var state in states)
            machine.addChild(new Entity(state.GetType().Name, state));
        var d = new StartLevelStateManager
        {
            fsmManager = machine.the<FSM_StateManager>(),
            spaceShipEngineSFX = TutorialSounds.engineSound,
            spaceShipEngineOffSFX = TutorialSounds.engineOffSound,
            spaceShipLandingGearSFX = TutorialSounds.landingGearSound,
            spaceShipLandSFX = TutorialSounds.landSound,
            spaceShipOpenHatchSFX = TutorialSounds.hatchSound,
            stageWindSFX = TutorialSounds.windSound,
            stageMusicBG = TutorialMusic.landingSiteLoop,
            entranceDoorOpenSFX = TutorialSounds.gateOpenSound,
            zephExplosionSFX = TutorialSounds.logoExplosionSound,
            zephSteamSFX = TutorialSounds.logoSteamSound,
            zephLogoCollideSFX = TutorialSounds.logoCollideSound,
            zephLogoChargeSFX = TutorialSounds.logoChargeSound,
            tutorialFinishedSFX = TutorialSounds.lessonDoneSound,
        };
        var root = new Entity(StartLevelStateManager.objectName, d);
        root.addChild(machine);
        return root;
    }

    /// <summary>"bullet_Disc" of the pool "bullets": a mug with a body that breaks on its first floor or shot.</summary>
    public static readonly Template mugTemplate = new(
        DiscBehavioiur.templateName,
        () =>
        {
            var root = new Entity(
                DiscBehavioiur.templateName,
                new Body { mass = 1 },
                new SphereCollider { radius = 40, isTrigger = true },
                // Thrown from the scientist's place, these land between him and the middle of the site.
                new DiscBehavioiur
                {
                    hitSFX = TutorialSounds.mugBreakSound,
                    spawnPowerMin = 42000,
                    spawnPowerMax = 60000,
                }
            )
            {
                tag = "mug",
            };
            // The picture is a child so that its 0.9 scale shrinks only the drawing and leaves the
            // collider's radius of 40 on the root alone.
            root.addChild(
                new Entity(
                    "sprite",
                    new SpriteRenderer(null),
                    new SpriteAnimator(TutorialArt.mug) { defaultClipName = "Tutorial_Disk" }
                )
                {
                    localScale = new(0.9f, 0.9f, 1),
                }
            );
            return root;
        }
    );
}
