/*
 * Builds the entities of the introduction and hands the director the ones it has to drive.
 * addIntro is the entry point: it puts the ship and the overlay under one animated root, because
 * the clips find their targets by path from that root, then adds the landing streak as a separate
 * object in the scene. The other methods each build one branch, store its components on the
 * StartLevelStateManager they are given and return the branch to be attached. Much of it starts
 * inactive and appears when a clip or a holder of those references turns it on.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

// The introduction: the animated root "intro" holds the ship of the landing site and, in front of the display, the
// overlay of the logos, the space view and the comic; its two clips drive both.
public static partial class TutorialScene
{
    /// <summary>Depths of the overlay, nearer than the display.</summary>
    const float coverZ = -300,
        logoZ = -320,
        comicZ = -340,
        skipZ = -360;

    /// <summary>
    /// The landing clip's first key is shipHigh and its last is shipRest, so the ship, which is
    /// also created at shipHigh, does not jump when the clip starts. On the way it passes 30 to the
    /// right of its resting place at height 160, at 2.6 seconds.
    /// </summary>
    static readonly Vector3 shipHigh = new(shipX + 420, 1700, shipZ),
        shipRest = new(shipX, 0, shipZ);

    /// <summary>
    /// Also scales what hangs under the ship: the landing smoke's 1.6 becomes 1.2 on the site, and
    /// the hatch smoke's offset of (60, 120) becomes (45, 90).
    /// </summary>
    const float shipScale = 0.75f;

    static void addIntro(Scene scene, StartLevelStateManager d)
    {
        var relay = new IntroAnimationTrigger();
        // Neither clip starts by itself; the director gets this animation as introAnimCtrl. The
        // clips' tracks use paths such as "ship" and "overlay/logos/quonText", so the entity names
        // in this part of the class must change together with the clips.
        var animation = new ObjectAnimation(introClip(), landingClip()) { playAutomatically = false };
        var root = scene.add(new Entity("intro", animation, relay));
        var ship = root.addChild(shipOnSite(d));
        // The clips' events call the relay, which sits on the same root as the animation. It needs
        // both the ship's behaviour and the director, so it is filled in once the ship has been
        // built.
        relay.spaceShipScript = ship.the<SpaceShipBehaviour>();
        relay.baseScript = d;
        d.introAnimCtrl = animation;

        // Its own interface camera draws the overlay above the display; it stands apart from the display's.
        var overlay = root.addChild(
            new Entity("overlay", new Camera { role = CameraRole.@interface, depth = 12 })
            {
                localPosition = Hud.HudTemplate.place - new Vector3(0, 20000, 0),
            }
        );
        // The cover is the farthest layer of the overlay. The space view lies one unit nearer at
        // -301, then come logos, comic and skip buttons, each nearer than the last, so the buttons
        // stay in front of whatever is showing.
        overlay.addChild(sprite("cover", TutorialArt.intro, "cover", new Vector3(0, 0, coverZ)));
        var space = overlay.addChild(spaceView(d));
        overlay.addChild(logos(d));
        overlay.addChild(comic(d));
        overlay.addChild(skipButtons(d));
        // The streak goes into the scene rather than under the root, since it belongs to the
        // landing site and not to the overlay. Its clip switches the space view off, which is why
        // `space` is kept in a variable above.
        scene.add(landingStreak(d, space));
    }

    static Entity shipOnSite(StartLevelStateManager d)
    {
        // Kept in a variable because the same animator is both a component of the ship and a
        // reference its behaviour needs.
        var animator = new SpriteAnimator(TutorialArt.ship) { defaultClipName = "Spaceship_Flying" };
        var ship = new Entity("ship", new SpriteRenderer(null), animator, new SpaceShipBehaviour())
        {
            localPosition = shipHigh,
            localScale = new(shipScale, shipScale, 1),
        };
        var smoke = dust("landingSmoke", "Dust_Billow", new Vector3(0, 0, -2), 1.6f);
        var hatch = dust("hatchSmoke", "Dust_Puff", new Vector3(60, 120, -3), 0.9f);
        ship.addChild(smoke);
        ship.addChild(hatch);
        var behaviour = ship.the<SpaceShipBehaviour>();
        behaviour.animator = animator;
        behaviour.landingSmoke = smoke.the<SpriteAnimator>();
        behaviour.spaceShipDoorSmoke = hatch.the<SpriteAnimator>();
        behaviour.baseScript = d;
        return ship;
    }

    /// <summary>
    /// The puff is inactive when returned, and its animator is still handed to the ship's
    /// behaviour, so it has to be activated before it can be seen.
    /// </summary>
    static Entity dust(string name, string clip, Vector3 at, float scale)
    {
        var e = new Entity(
            name,
            new SpriteRenderer(null),
            new SpriteAnimator(TutorialArt.dust) { defaultClipName = clip }
        )
        {
            localPosition = at,
            localScale = new(scale, scale, 1),
        };
        e.setActive(false);
        return e;
    }

    /// <summary>The night sky behind the comic, its stars drifting past behind a ringed planet, and the ship in flight,
    /// jittering.</summary>
    static Entity spaceView(StartLevelStateManager d)
    {
        var view = new Entity("space") { localPosition = new(0, 0, coverZ - 1) };
        view.addChild(sprite("sky", TutorialArt.intro, "space", Vector3.Zero));
        var drift = view.addChild(new Entity("stars", new SpaceShipDisplayCtrl()) { localPosition = new(0, 0, -1) });
        // The tiles run to the right from x = 0 to 39 × 2560 = 99,840. They all hang under
        // "stars", so moving that one entity carries the whole strip.
        for (var i = 0; i < 40; i++)
            drift.addChild(sprite("tile_" + i, TutorialArt.intro, "stars", new Vector3(i * 2560, 0, 0)));
        view.addChild(sprite("planet", TutorialArt.intro, "planet", new Vector3(0, 0, -1.5f)));
        // The holder carries the ship's place in the view, leaving the ship itself at local zero.
        // Any movement given to the ship is then a plain offset from (-820, -500).
        var holder = view.addChild(new Entity("shipPlace") { localPosition = new(-820, -500, -2) });
        var ship = holder.addChild(
            new Entity(
                "moveOutSpaceShipCtrl",
                new SpriteRenderer(null),
                new SpriteAnimator(TutorialArt.ship) { defaultClipName = "Spaceship_Flying", realTime = true },
                new infoPanelShaker()
            )
            {
                localScale = new(0.55f, 0.55f, 1),
            }
        );
        var thruster = ship.addChild(sprite("thirdThruster", TutorialArt.ship, "flame", new Vector3(-60, 70, 1), 1.8f));
        thruster.setActive(false);
        d.moveOutSpaceShipCtrl = ship;
        d.spaceShiptThirdThrusterObj = thruster;
        view.setActive(false);
        return view;
    }

    /// <summary>The studio's logo with its name, then the title slammed together over the hero's blaster.</summary>
    static Entity logos(StartLevelStateManager d)
    {
        // Depth inside this group follows the order of the show: studio logo 0, its name -1, title
        // -2, blaster -3, highlights, explosion and smoke -4 to -6, tagline -7, shards -8. A new
        // piece needs a depth that fits this ladder.
        var group = new Entity("logos") { localPosition = new(0, 0, logoZ) };
        addStudio(group, d);
        addTitleHalves(group, d);
        addSlamEffects(group, d);
        // The tagline is translated once, while the scene is being built, because breakingWord
        // needs the finished text: its length sets how wide the splinters spread.
        d.plorvText = group
            .addChild(
                breakingWord("plorvText", Localisation.translate("Tutorial/Tagline"), new Vector3(0, -470, -7), 84)
            )
            .the<TextMesh>();
        // Unlike the other slam effects, the shards' entity stays active. Nothing flies until the
        // system is played, since playOnEnable is off and emissionRate is 0; the 80 shards come
        // from the single burst at time 0.
        d.zephLogoParticles = group.addChild(slamShards()).the<ParticleSystem>();
        return group;
    }

    /// <summary>The studio's logo, hidden until its turn, and its name that breaks apart.</summary>
    static void addStudio(Entity group, StartLevelStateManager d)
    {
        var studio = group.addChild(
            new Entity(
                "studioLogo",
                new SpriteRenderer(null),
                new SpriteAnimator(TutorialArt.studioLogo) { realTime = true, playOnStart = false }
            )
            {
                localPosition = new(0, 120, 0),
                localScale = new(1.3f, 1.3f, 1),
            }
        );
        studio.setActive(false);
        d.quonLogo = studio.the<SpriteAnimator>();
        d.quonText = group
            .addChild(breakingWord("quonText", "BRIMWELL", new Vector3(0, -260, -1), 150))
            .the<TextMesh>();
    }

    /// <summary>The title waits above the view and the blaster below it, both hidden, until they slam
    /// together.</summary>
    static void addTitleHalves(Entity group, StartLevelStateManager d)
    {
        // Each half is an empty parent with its picture inside. The director gets the parents to
        // bring together, while the offsets and scales of the pictures stay untouched: the title
        // starts at 500 + 40 = 540 and the blaster at -500 - 250 = -750.
        var top = group.addChild(new Entity("zephLogoTop") { localPosition = new(0, 500, -2) });
        top.addChild(
            new Entity(
                "title",
                new SpriteRenderer(null),
                new SpriteAnimator(TutorialArt.titleLogo) { defaultClipName = "Title_Logo_Slam", realTime = true }
            )
            {
                localPosition = new(0, 40, 0),
                localScale = new(1.6f, 1.6f, 1),
            }
        );
        top.setActive(false);
        var bottom = group.addChild(new Entity("zephLogoBottom") { localPosition = new(0, -500, -3) });
        var gun = bottom.addChild(
            new Entity(
                "blaster",
                new SpriteRenderer(null),
                new SpriteAnimator(TutorialArt.logoGun) { defaultClipName = "Logo_Weapon_Idle", realTime = true }
            )
            {
                localPosition = new(0, -250, 0),
                localScale = new(1.2f, 1.2f, 1),
            }
        );
        bottom.setActive(false);
        d.zephLogoTop = top;
        d.zephLogoBottom = bottom;
        d.zephWeaponAnim = gun.the<SpriteAnimator>();
    }

    /// <summary>What the slam sets off: the title's highlights, an explosion and a puff of smoke.</summary>
    static void addSlamEffects(Entity group, StartLevelStateManager d)
    {
        // Uses the title picture's own offset of 40 and scale of 1.6, so the highlights lie
        // exactly over the title when zephLogoTop stands at y = 0. Change the two together.
        d.zephHighlightsAnim = effect(
            group,
            "highlights",
            TutorialArt.intro,
            "Logo_Highlights",
            new Vector3(0, 40, -4),
            1.6f
        );
        d.zephExplosionEffectAnim = effect(
            group,
            "explosion",
            RocketArt.explosion,
            "RocketLauncher_Explosion",
            new Vector3(0, -20, -5),
            4f
        );
        d.zephSmokeEffectAnim = effect(
            group,
            "smoke",
            DoorArt.smokeArt,
            "DoorSmoke_Burst",
            new Vector3(0, -200, -6),
            3.5f
        );
    }

    /// <summary>One burst of hot shards flung out of the slam and falling away.</summary>
    static Entity slamShards() =>
        new(
            "particles",
            new ParticleSystem
            {
                graphic = TutorialArt.intro.library().sprite("shard"),
                playOnEnable = false,
                looping = false,
                duration = 0.1f,
                emissionRate = 0,
                bursts = [new ParticleBurst(0, 80)],
                lifetime = new(0.6f, 1.2f),
                speed = new(600, 1600),
                startSize = new(0.8f, 1.8f),
                endSize = 0.2f,
                spin = new(-400, 400),
                gravity = 900,
                spreadAngle = 180,
                startColor = new Color4(1f, 0.95f, 0.6f, 1),
                endColor = new Color4(1f, 0.5f, 0.2f, 0),
                unscaledTime = true,
            }
        )
        {
            localPosition = new(0, -60, -8),
        };

    /// <summary>
    /// Hides the entity and returns only its animator, so whoever plays the effect has to activate
    /// the entity through it first.
    /// </summary>
    static SpriteAnimator effect(Entity group, string name, SpriteArt art, string clip, Vector3 at, float scale)
    {
        var e = group.addChild(
            new Entity(
                name,
                new SpriteRenderer(null),
                new SpriteAnimator(art) { defaultClipName = clip, realTime = true }
            )
            {
                localPosition = at,
                localScale = new(scale, scale, 1),
            }
        );
        e.setActive(false);
        return e.the<SpriteAnimator>();
    }

    /// <summary>A word that breaks: hidden until the clip shows it, its splinters hidden under it until it
    /// breaks.</summary>
    static Entity breakingWord(string name, string word, Vector3 at, float size)
    {
        var text = new Entity(name, textMesh(word, size, white, new Vector2(2200, size * 1.4f))) { localPosition = at };
        // Seeding with the name's length gives the same scatter on every run: 8 for "quonText", 9
        // for "plorvText". Two names of equal length would share a pattern, and adding or removing
        // a draw in the loop shifts all later values.
        var random = new Random(name.Length);
        for (var i = 0; i < 24; i++)
        {
            // Spreads the 24 pieces evenly from the left end to the right; dividing by 23 lets the
            // last one reach the edge. "BRIMWELL" at size 150 gives 150 × 8 × 0.6 = 720, so x runs
            // from -360 to 360. Words under six letters are spread as if they had six.
            var x = (i / 23f - 0.5f) * size * Math.Max(word.Length, 6) * 0.6f;
            // The launch goes up to 450 to either side and always upward, between 300 and 1000,
            // with a spin of up to 700 either way.
            var piece = text.addChild(
                new Entity(
                    "piece_" + i,
                    new SpriteRenderer(TutorialArt.intro.library().sprite("shard")) { scale = new(1.4f, 1.4f, 1) },
                    new BreakingPiece
                    {
                        launch = new(
                            (float)(random.NextDouble() - 0.5) * 900,
                            300 + (float)random.NextDouble() * 700,
                            0
                        ),
                        spin = (float)(random.NextDouble() - 0.5) * 1400,
                    }
                )
                {
                    localPosition = new(x, (float)(random.NextDouble() - 0.5) * size * 0.6f, -1),
                }
            );
            // Hidden separately from the word, so that activating the word shows whole text and no
            // splinters; each piece must be activated in its turn when the word breaks.
            piece.setActive(false);
        }
        text.setActive(false);
        return text;
    }

    /// <summary>Three panels that pop in one by one; the frame on the newest marks the one being read.</summary>
    static Entity comic(StartLevelStateManager d)
    {
        var mover = new Entity("comicPanelMoverObj") { localPosition = new(0, 150, comicZ) };
        var art = TutorialArt.comic.library();
        (string part, float x)[] panels = [("panel1", -780), ("panel2", 0), ("panel3", 780)];
        // The spread runs the Select once and at once, so each panel is built and attached a
        // single time, and the list keeps the left-to-right order of `panels`. The part name
        // serves both as the entity's name and as the sprite's name in the comic art.
        d.allComicPanels =
        [
            .. panels.Select(p =>
            {
                var panel = mover.addChild(new Entity(p.part) { localPosition = new(p.x, 0, 0) });
                panel.addChild(sprite("readNow", TutorialArt.intro, "panelGlow", new Vector3(0, 0, -1), 1.1f));
                panel.addChild(
                    new Entity("picture", new SpriteRenderer(art.sprite(p.part))) { localScale = new(1.2f, 1.2f, 1) }
                );
                panel.setActive(false);
                return panel;
            }),
        ];
        mover.addChild(term("next", "Tutorial/ComicNext", 56, white, new Vector3(0, -420, -2), new Vector2(1400, 80)));
        d.comicPanelMoverObj = mover;
        // The intro clip shows this entity at 8.2 seconds, just after the space view at 8. That
        // alone reveals the "next" line but no panel, since each panel is inactive in its own
        // right.
        mover.setActive(false);
        return mover;
    }

    /// <summary>
    /// Neither clip has a track for "skip", so the buttons are not shown or hidden along with the
    /// rest of the overlay; the director holds both of them.
    /// </summary>
    static Entity skipButtons(StartLevelStateManager d)
    {
        var group = new Entity("skip") { localPosition = new(0, 0, skipZ) };
        d.skipIntroCloseBtn = group.addChild(skipButton("skipIntroCloseBtn", new Vector3(1060, 620, 0))).the<Button>();
        // The wide strip along the bottom is an undrawn tap area: the badge in the corner is the one label.
        d.skipIntroWideBtn = group
            .addChild(skipArea("skipIntroWideBtn", new Vector3(0, -650, 0), new Vector3(2400, 120, 1)))
            .the<Button>();
        return group;
    }

    /// <summary>The badge in the corner: its plate runs left from the arrows far enough for the longest word of
    /// the languages ("ÜBERSPRINGEN") at a size that reads.</summary>
    static Entity skipButton(string name, Vector3 at)
    {
        var button = skipArea(name, at, new Vector3(560, 90, 1));
        // Shifts the tap box left to lie under the plate: 560 wide around -120, it reaches from
        // -400 to 160 beside the button's origin. The collider is there for certain, because
        // skipArea always adds one.
        button.get<BoxCollider>()!.center = new Vector3(-120, 0, 0);
        button.addChild(sprite("plate", TutorialArt.intro, "skipBadge", Vector3.Zero));
        button.addChild(term("label", "Tutorial/Skip", 56, white, new Vector3(-165, 0, -1), new Vector2(420, 70)));
        return button;
    }

    static Entity skipArea(string name, Vector3 at, Vector3 size) =>
        new(name, new Button(), new BoxCollider { size = size, isTrigger = true }) { localPosition = at };

    /// <summary>The ship burning in across the landing site's sky after the comic.</summary>
    static Entity landingStreak(StartLevelStateManager d, Entity spaceView)
    {
        // The clip's first event turns off the space view, so the sky behind is uncovered at the
        // moment the streak appears. The streak arrives at 1.6 seconds and is hidden at 2.
        ObjectClip clip = ObjectClip
            .make("Landing_Streak", 2f)
            .on(0, _ => spaceView.setActive(false), "spaceViewGone")
            .show("streak", 0)
            .hide("streak", 2f)
            .move("streak", (0, -1700, 1300, 0), (1.6f, 900, 300, 0, KeyEase.easeIn))
            .scale("streak", (0, 0.6f, 0.6f, 1), (1.6f, 1.4f, 1.2f, 1));
        var animation = new ObjectAnimation(clip)
        {
            defaultClip = "Landing_Streak",
            playAutomatically = false,
            enabled = false,
        };
        var root = new Entity("landingStreak", animation) { localPosition = new(0, 0, hillsZ - 10) };
        var streak = root.addChild(
            new Entity("streak", new SpriteRenderer(TutorialArt.intro.library().sprite("skyStreak")))
            {
                // About 20 degrees downward, close to the slope of the path: it falls 1000 over
                // 2600 across, which is about 21 degrees. Adjust it if the move keys change.
                localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.35f),
            }
        );
        streak.setActive(false);
        d.landingStreakMaskAnim = animation;
        return root;
    }
}
