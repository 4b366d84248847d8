using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Content.Music;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The "mainUI" scene: the title behind the blast doors, the game type carousel, the campaign's hub and the
/// mission map, with the persistent managers and the menu navigation.</summary>
public static class MainMenuTemplate
{
    public const string scene = "mainUI";

    /// <summary>The panels' slides are written for a plane 150 units behind this one.</summary>
    const float panelPlane = -150;

    public static void build(Scene s)
    {
        PersistentManagers.addTo(s);
        var eye = camera();
        // Popups over the menu (a level's result, the leaderboards) hang from this.
        eye.addChild(new Entity(PerformanceMenu.anchorName));
        s.add(eye);
        s.add(backdrop());
        var m = new MainMenuBehaviour
        {
            bgMusic = MenuSounds.music,
            backButtonSFX = MenuSounds.backSFX,
            selectButtonSFX = HudSounds.clickSFX,
            toggleButtonSFX = MenuSounds.toggleSFX,
            portalDoorCloseSFX = MenuSounds.doorCloseSFX,
            portalDoorOpenSFX = MenuSounds.doorOpenSFX,
            swipeSFX = HudSounds.menuSwipeSFX,
            purchaseClickSFX = HudSounds.clickSFX,
            purchaseUnlockSFX = MenuSounds.unlockSFX,
            messageMenuObj = MessageBoxTemplate.box,
            performanceMenuPrefab = Boards.PerformanceTemplate.missionMap,
            endlessLeaderboardPrefab = Boards.LeaderboardTemplate.endless,
        };
        var root = s.add(new Entity("MainMenu", m));
        var plane = root.addChild(new Entity("panels") { localPosition = new Vector3(0, 0, panelPlane) });
        m.uiShaker = plane;
        sharedButtons(m, plane);
        portal(m, root);
        languageMenu(m, root);
        NewNameTemplate.addTo(m, root);
        MenuTipTemplate.addTo(m, root);
        controlsMenu(m, root);
        SaveSlotsTemplate.addTo(m, root, m.titleObj!);
        gameTypes(m, plane);
        hub(m, plane);
        map(m, plane);
        LevelInfoTemplate.addTo(m, root, m.missionLevelsMenuObj!);
        AchievementsMenuTemplate.addTo(m, root);
        Endless.EndlessMenuTemplate.build(m, plane);
        machine(root);
        s.add(new Entity("_UIControllerManager", new UIControllerManager()));
        s.add(new Entity("screenResolution", new ScreenResolution()));
    }

    static void machine(Entity root)
    {
        var fsm = new FSM_StateManager { enabled = false };
        var e = root.addChild(new Entity("fsm", fsm));
        var init = new State_mainGUI_init();
        e.addChild(new Entity("init", init));
        e.addChild(new Entity("portal", new State_mainGUI_showEntrancePortal()));
        e.addChild(new Entity("gameType", new State_mainGUI_showGameTypeMenu()));
        e.addChild(new Entity("hub", new State_mainGUI_showMainMenu()));
        e.addChild(new Entity("missionMap", new State_mainGUI_showMissionMapMenu()));
        e.addChild(new Entity("endlessMenu", new State_mainGUI_showEndlessMenu()));
        e.addChild(new Entity("language", new State_mainGUI_showLanguageMenu()));
        e.addChild(new Entity("exit", new State_mainGUI_showExitMenu()));
        e.addChild(new Entity("controls", new state_mainGUI_showCustomCtrlScreen()));
        e.addChild(new Entity("profiles", new state_mainGUI_showLoadSaveScreen()));
        e.addChild(new Entity("achievements", new State_mainGUI_showAchievementsMenu()));
        e.addChild(new Entity("newName", new State_mainGUI_showNewNameEntry()));
        e.addChild(new Entity("loading", new State_mainGUI_showLoadingScreen()));
        e.addChild(new Entity("levelInfo", new State_mainGUI_showLevelInfo()));
        fsm.initialState = init;
    }

    /// <summary>Play and back slide in from under the bottom edge; home waits in the top left corner.</summary>
    static void sharedButtons(MainMenuBehaviour m, Entity plane)
    {
        var corner = plane.addChild(new Entity("bottomRight") { localPosition = new Vector3(1500, -720, 0) });
        var play = corner.addChild(
            menuIconButton("playButton", new Vector3(-471, -100, 150), "buttonBaseGreen", "play")
        );
        var leftCorner = plane.addChild(new Entity("bottomLeft") { localPosition = new Vector3(-1420, -720, 0) });
        var back = leftCorner.addChild(menuIconButton("backButton", new Vector3(290, -100, 190), "buttonBase", "back"));
        var home = plane.addChild(menuIconButton("homeButton", new Vector3(-1130, 590, 190), "buttonBase", "home"));
        (m.playButton, m.backButton, m.homeButton) = (play.the<Button>(), back.the<Button>(), home.the<Button>());
        (m.playButtonSel, m.backButtonSel, m.homeButtonSel) = (
            play.the<UIControllerSelector>(),
            back.the<UIControllerSelector>(),
            home.the<UIControllerSelector>()
        );
    }

    /// <summary>The title between the open doors: the logo and its buttons, the sound, music and game service switches
    /// in the top corners and the studio's pages in the bottom left.</summary>
    static void portal(MainMenuBehaviour m, Entity root)
    {
        var (doors, left, right) = FrontendLooks.doors(20, open: true);
        root.addChild(doors);
        var title = doors.addChild(new Entity("title") { localPosition = new Vector3(0, 0, -5) });
        m.titleObj = title;
        (m.portalTopObj, m.portalBottomObj) = (left, right);
        titleButtons(m, title);
        soundSwitches(m, title);
        serviceSwitch(m, title);
        studioLinks(m, title);
        m.allPortalUIContainer =
        [
            m.mainEnterButton!.the<UIControllerSelector>(),
            m.customCtrlBtn!.the<UIControllerSelector>(),
            m.googlePlayOnOffButton!.the<UIControllerSelector>(),
            m.soundSFXOnOffButton!.the<UIControllerSelector>(),
            m.musicOnOffButton!.the<UIControllerSelector>(),
            m.languageBtn!.the<UIControllerSelector>(),
            m.exitButton!.the<UIControllerSelector>(),
            m.fbButton!.the<UIControllerSelector>(),
            m.twitterButton!.the<UIControllerSelector>(),
        ];
    }

    /// <summary>The logo, start under it with the welcome above, and the language, controls and quit row.</summary>
    static void titleButtons(MainMenuBehaviour m, Entity title)
    {
        title.addChild(anim("logo", FrontendArt.logo, "Title_Logo_Idle", new Vector3(0, 260, 0)));
        var enter = title.addChild(menuButton("enterButton", new Vector3(0, -190, 0), "MainGUI/Start"));
        var welcome = title.addChild(text("welcome", "", 60, gold, new Vector3(0, 480, 0), new Vector2(900, 80)));
        var language = title.addChild(textMenuButton("languageButton", new Vector3(-540, -400, 0), ""));
        var exit = title.addChild(menuButton("exitButton", new Vector3(540, -400, 0), "MainGUI/Quit"));
        var controls = title.addChild(menuButton("controlsButton", new Vector3(0, -400, 0), "MainGUI/Controls"));
        m.welcomeUserNameText = welcome.the<TextMesh>();
        m.mainEnterButton = enter.the<Button>();
        m.languageBtn = language.the<Button>();
        m.languageNameText = language.find("label")!.the<TextMesh>();
        m.exitButton = exit.the<Button>();
        m.customCtrlBtn = controls.the<Button>();
    }

    /// <summary>The sound and music switches in the top right, each with a struck sign shown while off.</summary>
    static void soundSwitches(MainMenuBehaviour m, Entity title)
    {
        var sound = title.addChild(menuIconButton("soundButton", new Vector3(960, 570, 0), "buttonBaseBlue", "sound"));
        var soundOff = sound.addChild(sprite("off", FrontendArt.menuIcons, "soundOff", new Vector3(0, 0, -1), 0.8f));
        soundOff.setActive(false);
        var music = title.addChild(menuIconButton("musicButton", new Vector3(1140, 570, 0), "buttonBaseBlue", "music"));
        var musicOff = music.addChild(sprite("off", HudArt.tablet, "iconOff", new Vector3(0, 0, -2)));
        musicOff.setActive(false);
        m.soundSFXOnOffButton = sound.the<Button>();
        m.soundSFXPoolObj = sound.find("icon");
        m.soundSFXOffIconObj = soundOff;
        m.musicOnOffButton = music.the<Button>();
        m.musicOffIconObj = musicOff;
    }

    /// <summary>The game service's trophy in the top left; signed out, the same trophy struck through.</summary>
    static void serviceSwitch(MainMenuBehaviour m, Entity title)
    {
        var services = title.addChild(
            menuIconButton("gameServiceButton", new Vector3(-1140, 570, 0), "buttonBaseBlue", "trophy")
        );
        var servicesOff = services.addChild(new Entity("off"));
        servicesOff.addChild(sprite("trophy", FrontendArt.menuIcons, "trophy", new Vector3(0, 0, -1), 0.8f));
        servicesOff.addChild(sprite("strike", HudArt.tablet, "iconOff", new Vector3(0, 0, -2)));
        servicesOff.setActive(false);
        m.googlePlayOnOffButton = services.the<Button>();
        m.googlePlayOnIconObj = services.find("icon");
        m.googlePlayOffIconObj = servicesOff;
    }

    /// <summary>The studio's community and news pages, in the bottom left.</summary>
    static void studioLinks(MainMenuBehaviour m, Entity title)
    {
        var community = title.addChild(
            menuIconButton("communityButton", new Vector3(-1140, -570, 0), "buttonBaseBlue", "community")
        );
        var news = title.addChild(menuIconButton("newsButton", new Vector3(-960, -570, 0), "buttonBaseBlue", "news"));
        (m.fbButton, m.twitterButton) = (community.the<Button>(), news.the<Button>());
        (m.studioCommunityPage, m.studioNewsPage) = (bundledPage("community"), bundledPage("news"));
    }

    /// <summary>A page of the studio's that ships beside the game's files, so it opens without a network.</summary>
    public static string bundledPage(string name) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, "pages", name + ".html")).AbsoluteUri;

    static Entity textMenuButton(string name, Vector3 at, string label)
    {
        var e = selectable(name, at, new Vector3(460, 120, 1), "menuButtonSelect");
        e.addChild(sprite("base", FrontendArt.screens, "menuButton", Vector3.Zero));
        e.addChild(text("label", label, 58, white, new Vector3(0, 0, -1), new Vector2(400, 80)));
        return e;
    }

    static readonly string[] languages =
    [
        "English",
        "German",
        "French",
        "Spanish",
        "Mexico",
        "Polish",
        "Russian",
        "Chinese",
        "Japanese",
    ];

    /// <summary>The language menu over the title: nine check boxes, each in its own tongue, and a close button.</summary>
    static void languageMenu(MainMenuBehaviour m, Entity root)
    {
        vignettes(m, root);
        var panel = overlayPanel(root, "languageMenu", 1.25f, "MainGUI/Language", 236, 1100);
        var sels = new List<UIControllerSelector>();
        for (var i = 0; i < languages.Length; i++)
        {
            var at = new Vector3(-400 + 400 * (i % 3), 95 - 118 * (i / 3), -2);
            var b = panel.addChild(
                choiceButton($"language{languages[i]}", at, MainMenuBehaviour.languageNames[languages[i]])
            );
            var box = new LanguageCheckBox { languageName = languages[i], toggleBtn = b.the<Toggle>() };
            b.add(box);
            m.allLanguageCheckBoxScripts.Add(box);
            sels.Add(b.the<UIControllerSelector>());
        }
        nameLanguageButtons(m);
        var close = panel.addChild(FrontendLooks.okButton("languageClose", new Vector3(0, -250, -2)));
        m.languageCloseBtn = close.the<Button>();
        sels.Add(close.the<UIControllerSelector>());
        m.languageMenuObj = panel;
        m.allLanguageMenuUIContainer = sels;
    }

    /// <summary>The half dark veil in front of the title for its panels, and the solid one behind the doors: it covers
    /// what lies beyond them, never the title on them.</summary>
    static void vignettes(MainMenuBehaviour m, Entity root)
    {
        var vignette = root.addChild(
            sprite("vignetteHalfTransparent", HudArt.tablet, "vignette", new Vector3(0, 0, 5))
        );
        vignette.setActive(false);
        m.vignetteHalfTransparent = vignette;
        var solid = root.addChild(sprite("vignetteSolid", HudArt.tablet, "vignette", new Vector3(0, 0, 21)));
        solid.setActive(false);
        m.vignetteSolid = solid;
    }

    /// <summary>A panel over the title, hidden and shrunk to nothing until it grows in: the tablet's panel with a
    /// headline across its top.</summary>
    static Entity overlayPanel(
        Entity root,
        string name,
        float scale,
        string headlineKey,
        float headlineY,
        float headlineWidth
    )
    {
        var panel = root.addChild(new Entity(name) { localScale = Vector3.Zero });
        panel.setActive(false);
        panel.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero, scale));
        var headline = panel.addChild(
            term("headline", headlineKey, 70, ink, new Vector3(0, headlineY, -1), new Vector2(headlineWidth, 100))
        );
        headline.the<TextMesh>().outlineWidth = 0;
        return panel;
    }

    /// <summary>The menu keeps each language's button under its own name too.</summary>
    static void nameLanguageButtons(MainMenuBehaviour m)
    {
        Button button(string language) =>
            m.allLanguageCheckBoxScripts.First(b => b.languageName == language).toggleBtn!;
        (m.languageEnglishBtn, m.languageGermanBtn, m.languageJapaneseBtn) = (
            button("English"),
            button("German"),
            button("Japanese")
        );
        (m.languageChineseBtn, m.languageFrenchBtn, m.languagePolishBtn) = (
            button("Chinese"),
            button("French"),
            button("Polish")
        );
        (m.languageSpanishBtn, m.languageMexicoBtn, m.languageRussianBtn) = (
            button("Spanish"),
            button("Mexico"),
            button("Russian")
        );
    }

    static readonly (int action, string key)[] boundActions =
    [
        (0, "Controls/Left"),
        (1, "Controls/Right"),
        (2, "Controls/Fire"),
        (3, "Controls/Powerup"),
        (5, "Controls/Dash"),
    ];

    /// <summary>The controls screen over the title: a slot per action in three columns (one player, then each player
    /// of a two-player game), a reset and a save button. The panel is large enough that every word and key name reads
    /// at full size in its place.</summary>
    static void controlsMenu(MainMenuBehaviour m, Entity root)
    {
        var panel = overlayPanel(root, "customCtrlMenu", 1.6f, "MainGUI/Controls", 301, 1420);
        for (var c = 0; c < controlColumns.Length; c++)
            panel.addChild(
                term(
                    $"column{c}",
                    controlColumns[c],
                    readableSize,
                    gold,
                    new Vector3(controlColumnX[c], 195, -1),
                    new Vector2(keySlotSize.X, 64)
                )
            );
        var sels = new List<UIControllerSelector>();
        for (var r = 0; r < boundActions.Length; r++)
            sels.AddRange(actionRow(m, panel, r));
        // Wide enough for the longest language's words at their size.
        var reset = panel.addChild(pill("reset", new(-270, -322, -2), "pillButtonRed", "Controls/Reset", 480));
        var save = panel.addChild(pill("save", new(270, -322, -2), "pillButtonGreen", "Controls/Save", 480));
        // Side by side under the slots: a sideways move stays on the pair rather than climbing to the nearer slot.
        (reset.the<UIControllerSelector>().rightSelScript, save.the<UIControllerSelector>().leftSelScript) = (
            save.the<UIControllerSelector>(),
            reset.the<UIControllerSelector>()
        );
        m.customCtrlBackBtn = reset.the<Button>();
        m.customCtrlSaveBtn = save.the<Button>();
        m.customCtrlMenuObj = panel;
        m.allCustomCtrlUIContainer = [.. sels, reset.the<UIControllerSelector>(), save.the<UIControllerSelector>()];
    }

    static readonly string[] controlColumns = ["Controls/OnePlayer", "Controls/PlayerOne", "Controls/PlayerTwo"];
    static readonly float[] controlColumnX = [-165, 205, 575];

    /// <summary>A key slot's size: wide enough for the longest key name, tall enough for a gap between the rows.</summary>
    static readonly Vector2 keySlotSize = new(350, 70);

    /// <summary>Row <paramref name="r"/>: the action's name and its key slot in each column; slot index is the action
    /// plus ten per column.</summary>
    static List<UIControllerSelector> actionRow(MainMenuBehaviour m, Entity panel, int r)
    {
        var (action, key) = boundActions[r];
        // Rows close enough that the pair of buttons under them stays inside the panel's frame.
        var y = 118 - 78 * r;
        panel.addChild(
            term(
                $"action{action}",
                key,
                readableSize,
                white,
                new Vector3(-745, y, -1),
                new Vector2(390, 64),
                TextAlignment.left
            )
        );
        var sels = new List<UIControllerSelector>();
        for (var c = 0; c < controlColumns.Length; c++)
        {
            var slot = panel.addChild(
                keySlot($"slot{action}_{c}", new Vector3(controlColumnX[c], y, -2), action + 10 * c)
            );
            m.allCtrlScripts.Add(slot.the<CustomCtrlSlotBehaviour>());
            sels.Add(slot.the<UIControllerSelector>());
        }
        return sels;
    }

    static Entity keySlot(string name, Vector3 at, int index)
    {
        // The menu button's art is 460 x 120, drawn here at the slot's size; its ring is stretched alike.
        var (wide, high) = (keySlotSize.X / 460, keySlotSize.Y / 120);
        var e = selectable(name, at, new Vector3(keySlotSize, 1), "menuButtonSelect", wide);
        e.get<UIControllerSelector>()!.highlightObj!.localScale = new Vector3(1, high / wide, 1);
        var idle = e.addChild(sprite("idle", FrontendArt.screens, "menuButton", Vector3.Zero));
        idle.localScale = new Vector3(wide, high, 1);
        var listening = e.addChild(sprite("listening", FrontendArt.screens, "tileButtonActive", Vector3.Zero));
        listening.localScale = new Vector3(1.3f * keySlotSize.X / 290, 0.3f * keySlotSize.Y / 66, 1);
        listening.setActive(false);
        var label = e.addChild(
            text("key", "", readableSize, white, new Vector3(0, 0, -1), new Vector2(keySlotSize.X - 16, 66))
        );
        e.add(
            new CustomCtrlSlotBehaviour
            {
                currentIndex = index,
                inActiveStateObj = idle,
                activeStateObj = listening,
                button = e.the<Button>(),
                ctrlText = label.the<TextMesh>(),
            }
        );
        return e;
    }

    /// <summary>A check box of a list of choices: a button whose yellow look shows while it is the one chosen.</summary>
    static Entity choiceButton(string name, Vector3 at, string label)
    {
        var ring = sprite("highlight", FrontendArt.screens, "menuButtonSelect", new Vector3(0, 0, -3));
        ring.localScale = new Vector3(0.8f, 0.8f, 1);
        ring.setActive(false);
        var on = sprite("on", FrontendArt.screens, "tileButtonActive", new Vector3(0, 0, -0.5f));
        on.localScale = new Vector3(1.6f, 0.45f, 1);
        var toggle = new Toggle { onLook = on };
        var e = new Entity(
            name,
            toggle,
            new BoxCollider { size = new Vector3(370, 100, 1), isTrigger = true },
            new UIControllerSelector { highlightObj = ring }
        )
        {
            localPosition = at,
        };
        var b = e.addChild(sprite("base", FrontendArt.screens, "menuButton", Vector3.Zero));
        b.localScale = new Vector3(0.8f, 0.8f, 1);
        e.addChild(on);
        e.addChild(text("label", label, 52, white, new Vector3(0, 0, -1), new Vector2(320, 70)));
        e.addChild(ring);
        return e;
    }

    static readonly Vector3[] carouselSlots = [new(-720, 0, 10), new(0, 0, 0), new(720, 0, 10)];
    static readonly float[] carouselScales = [0.8f, 1.15f, 0.8f];

    static void gameTypes(MainMenuBehaviour m, Entity plane)
    {
        var panel = plane.addChild(new Entity("gameTypeMenu") { localPosition = new Vector3(0, -1300, 0) });
        panel.setActive(false);
        var slots = new Entity[carouselSlots.Length];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = panel.addChild(
                new Entity($"slot{i}") { localPosition = carouselSlots[i], localScale = new Vector3(carouselScales[i]) }
            );
        string[] keys = ["MainGUI/Endless", "MainGUI/Campaign", "MainGUI/TwoPlayers"];
        Action<Entity>[] casts = [endlessCast, campaignCast, twoPlayerCast];
        var boxes = new GameTypeRotationBehaviour[keys.Length];
        var buttons = new Button[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var box = panel.addChild(gameTypeCard($"box{i}", carouselSlots[i], keys[i], casts[i]));
            box.localScale = new Vector3(carouselScales[i]);
            boxes[i] = new GameTypeRotationBehaviour
            {
                currentIndex = i,
                currentGameType = i == 1 ? GameManager.gameMode.arcade : GameManager.gameMode.endless,
            };
            box.add(boxes[i]);
            buttons[i] = box.the<Button>();
        }
        var leftArrow = panel.addChild(menuIconButton("leftArrow", new Vector3(-1080, 0, 0), "buttonBase", "back"));
        var rightArrow = panel.addChild(menuIconButton("rightArrow", new Vector3(1080, 0, 0), "buttonBase", "next"));
        m.gameTypeMenuObj = panel;
        m.gameTypeAllTargetObjs = slots;
        m.gameTypeAllBoxScripts = boxes;
        (m.gameTypeEndlessSelectBtn, m.gameTypeArcadeSelectBtn, m.gameTypeMultiSelectBtn) = (
            buttons[0],
            buttons[1],
            buttons[2]
        );
        (m.gameTypeLeftButton, m.gameTypeRightButton) = (leftArrow.the<Button>(), rightArrow.the<Button>());
        (m.gameTypeMenuLeftSel, m.gameTypeMenuRightSel) = (
            leftArrow.the<UIControllerSelector>(),
            rightArrow.the<UIControllerSelector>()
        );
        m.allGameTypeMenuUIContainer =
        [
            m.gameTypeMenuLeftSel,
            m.gameTypeMenuRightSel,
            m.backButtonSel!,
            m.homeButtonSel!,
        ];
    }

    /// <summary>A way to play as a card: its name on the header and, in the window below, who plays it.</summary>
    static Entity gameTypeCard(string name, Vector3 at, string key, Action<Entity> cast)
    {
        var ring = sprite("highlight", GameTypeArt.cards, "cardSelect", new Vector3(0, 0, -3));
        ring.setActive(false);
        var e = new Entity(
            name,
            new Button(),
            new BoxCollider { size = new Vector3(460, 340, 1), isTrigger = true },
            // The carousel sizes its cards by their slots; a pop on selection would freeze one mid-turn.
            new UIControllerSelector { highlightObj = ring, canScaleUIElement = false }
        )
        {
            localPosition = at,
        };
        e.addChild(anim("card", GameTypeArt.cards, GameTypeArt.idleClip, Vector3.Zero));
        var label = e.addChild(term("label", key, 50, ink, new Vector3(0, 120, -1), new Vector2(380, 56)));
        label.the<TextMesh>().outlineWidth = 0;
        // The window's floor, where the cast stands.
        cast(e.addChild(new Entity("cast") { localPosition = new Vector3(0, -96, -1) }));
        e.addChild(ring);
        return e;
    }

    static Entity figure(Entity cast, string name, SpriteArt art, Palette? look, string clip, float x, float scale)
    {
        var e = new Entity(
            name,
            new SpriteRenderer(null),
            new SpriteAnimator(art, look) { defaultClipName = clip, realTime = true }
        )
        {
            localPosition = new Vector3(x, 0, 0),
            localScale = new Vector3(scale),
        };
        return cast.addChild(e);
    }

    static Entity hero(Entity cast, float x, Palette? look = null) =>
        figure(cast, "hero", ZovadTemplate.art, look, "Idle", x, 0.78f);

    static Entity blob(Entity cast, string kind, float x, float scale) =>
        figure(cast, "blob", BlobArt.kind(kind), BlobArt.paletteOf(kind), "BouncingBlob_Stage4_Idle", x, scale);

    /// <summary>The campaign: the hero facing a blob.</summary>
    static void campaignCast(Entity cast)
    {
        hero(cast, -90);
        blob(cast, "Enemy_BouncingBlob", 90, 0.4f);
    }

    /// <summary>The endless mode: a crowd of blobs of every colour, wave after wave.</summary>
    static void endlessCast(Entity cast)
    {
        blob(cast, "Enemy_BouncingBlob_elite", -130, 0.32f);
        blob(cast, "Enemy_BouncingBlob", 0, 0.42f);
        blob(cast, "Enemy_BouncingBlob_chest", 130, 0.32f);
    }

    /// <summary>Two players: the two heroes side by side, the second in blue.</summary>
    static void twoPlayerCast(Entity cast)
    {
        hero(cast, -70);
        hero(cast, 70, ZovadPalettes.blue).get<SpriteRenderer>()!.scale = new Vector3(-1, 1, 1);
    }

    /// <summary>The hub: the player's profile and the shop's pages under one set of tabs, the three difficulty choices
    /// under them and the achievements' trophy in the corner.</summary>
    static void hub(MainMenuBehaviour m, Entity plane)
    {
        var hub = plane.addChild(new Entity("mainMenu") { localPosition = new Vector3(1800, 0, 0) });
        hub.setActive(false);
        var profile = profilePanel(m, hub);
        suitProfile(m, hub, profile);
        var upgrades = hub.addChild(new Entity("upgrades") { localPosition = new Vector3(0, 120, 20) });
        upgrades.setActive(false);
        m.profileMenuObj = profile;
        m.upgradeMenuObj = upgrades;
        tabs(m, hub);
        var difficulties = difficultyChoice(m, plane);
        m.mainMenuObj = hub;
        m.upperRightCoinsObj = hub;
        m.allMainMenuUIContainer =
        [
            m.playButtonSel!,
            m.backButtonSel!,
            m.homeButtonSel!,
            .. new[] { m.profileBtn!, m.weaponBtn!, m.powerupBtn! }.Select(b => b.entity.the<UIControllerSelector>()),
            .. difficulties,
            m.armorBtn!.entity.the<UIControllerSelector>(),
        ];
        ShopTemplate.addPages(m, upgrades, plane);
        achievementsButton(m, hub);
    }

    /// <summary>The player's name, coins and stars on the tablet's panel, over the campaign's progress bar.</summary>
    static Entity profilePanel(MainMenuBehaviour m, Entity hub)
    {
        var profile = hub.addChild(new Entity("profile"));
        profile.addChild(sprite("profilePanel", HudArt.tablet, "messagePanel", new Vector3(0, 120, 20)));
        var user = profile.addChild(text("userName", "", 62, ink, new Vector3(0, 308, 19), new Vector2(900, 80)));
        user.the<TextMesh>().outlineWidth = 0;
        profile.addChild(anim("coinIcon", PickupArt.coins, "Coin_Idle", new Vector3(-300, 210, 19)));
        var coins = profile.addChild(
            text("coins", "0", 80, gold, new Vector3(-120, 210, 19), new Vector2(420, 100), TextAlignment.left)
        );
        profile.addChild(sprite("starIcon", FrontendArt.screens, "starYellow", new Vector3(-300, 102, 19), 1.2f));
        var stars = profile.addChild(
            text("stars", "0/0", 80, white, new Vector3(-120, 102, 19), new Vector2(420, 100), TextAlignment.left)
        );
        // The count's shadow, a dark copy just below and behind it.
        var starsShadow = profile.addChild(
            text("starsShadow", "0/0", 80, ink, new Vector3(-114, 96, 19.5f), new Vector2(420, 100), TextAlignment.left)
        );
        starsShadow.the<TextMesh>().outlineWidth = 0;
        profile.addChild(sprite("barBack", FrontendArt.screens, "progressBack", new Vector3(0, 16, 19)));
        profile.addChild(sprite("barFill", FrontendArt.screens, "progressFill", new Vector3(-410, 16, 18)));
        var mask = profile.addChild(sprite("barMask", FrontendArt.screens, "progressMask", new Vector3(410, 16, 17)));
        m.totalCoinsCollectedText = coins.the<TextMesh>();
        m.totalStarsAchievedYellowText = stars.the<TextMesh>();
        m.totalStarsAchievedBlackText = starsShadow.the<TextMesh>();
        m.upgradeMenuUserText = user.the<TextMesh>();
        m.progressBarMask = mask;
        return profile;
    }

    /// <summary>Easy, medium and hard under the hub, the hint that asks for a choice, and the switch's effects;
    /// returns the three choices' selectors.</summary>
    static List<UIControllerSelector> difficultyChoice(MainMenuBehaviour m, Entity plane)
    {
        var group = plane.addChild(new Entity("difficultyGroup") { localPosition = new Vector3(0, -330, 0) });
        group.setActive(false);
        string[] keys = ["MainGUI/Easy", "MainGUI/Medium", "MainGUI/Hard"];
        var toggles = new Toggle[3];
        var sels = new List<UIControllerSelector>();
        for (var i = 0; i < 3; i++)
        {
            var b = toggleTile($"difficulty{i}", new Vector3(-560 + 560 * i, 0, 0), keys[i]);
            group.addChild(b);
            toggles[i] = b.the<Toggle>();
            sels.Add(b.the<UIControllerSelector>());
        }
        var hint = group.addChild(
            term("difficultyHint", "MainGUI/PickDifficulty", 56, gold, new Vector3(0, 130, -5), new Vector2(1500, 80))
        );
        hint.setActive(false);
        var effect = group.addChild(switchEffect("switchEffect", DifficultyArt.switchClip, -8));
        var flash = group.addChild(switchEffect("switchFlash", DifficultyArt.flashClip, -9));
        m.difficultySwitchEffect = effect.the<SpriteAnimator>();
        m.difficultySwitchEffectFlash = flash.the<SpriteAnimator>();
        m.difficultyGroupButton = group;
        m.difficultyTutorialObj = hint;
        m.difficultyToggles = toggles;
        (m.easyBtn, m.mediumBtn, m.hardBtn) = (toggles[0], toggles[1], toggles[2]);
        m.allDifficultyUIContainer = sels;
        return sels;
    }

    /// <summary>One of the difficulty switch's effects, hidden until a change of difficulty plays it.</summary>
    static Entity switchEffect(string name, string clip, float z)
    {
        var e = anim(name, DifficultyArt.effects, clip, new Vector3(0, 0, z), playOnStart: false);
        e.setActive(false);
        return e;
    }

    /// <summary>The trophy in the hub's top right corner opens the game service's achievements.</summary>
    static void achievementsButton(MainMenuBehaviour m, Entity hub)
    {
        var trophy = hub.addChild(
            menuIconButton("achievementsButton", new Vector3(1130, 590, 20), "buttonBase", "trophy")
        );
        m.achievementsButton = trophy.the<Button>();
        m.achievementsButtonSel = trophy.the<UIControllerSelector>();
        m.allMainMenuUIContainer.Add(m.achievementsButtonSel);
    }

    /// <summary>What the worn suit gives, under the profile, and the hero beside it in the difficulty's colours.</summary>
    static void suitProfile(MainMenuBehaviour m, Entity hub, Entity profile)
    {
        // Up to two lines under the progress bar, inside the panel's frame.
        var about = profile.addChild(
            term("suitAdvantage", "MainGUI_UpgradeMenu/None", 54, soft, new Vector3(0, -78, 19), new Vector2(980, 120))
        );
        m.suitAdvantageText = about.the<TextMesh>();
        m.suitAdvantageText.wrapWidth = 980;
        m.suitAdvantageText.lineSpacing = 0.9f;
        var stand = hub.addChild(new Entity("suitPreviewStand") { localPosition = new Vector3(-1000, -190, 40) });
        stand.addChild(sprite("plate", FrontendArt.screens, "tileButton", new Vector3(0, -12, 5))).localScale =
            new Vector3(1.3f, 0.22f, 1);
        var hero = new Entity("suitSpriteAnim", new SpriteRenderer(null)) { localScale = new Vector3(1.7f) };
        var animator = new SpriteAnimator(SuitArt.preview) { realTime = true, playOnStart = false };
        hero.add(animator);
        var preview = new SuitPreview
        {
            animator = animator,
            art = SuitArt.preview,
            looks =
            {
                [MainMenuBehaviour.redSuitClip] = ZovadPalettes.red,
                [MainMenuBehaviour.whiteSuitClip] = ZovadPalettes.white,
            },
        };
        hero.add(preview);
        stand.addChild(hero);
        m.suitSpriteAnim = preview;
    }

    /// <summary>The hub's tabs in a column at the right: the profile, the weapons, the powerups and the suits, nearly as
    /// wide as the panel behind them, their names at full size and as wide as the plate's face.</summary>
    static void tabs(MainMenuBehaviour m, Entity hub)
    {
        string[] keys =
        [
            "MainGUI/Profile",
            "MainGUI_UpgradeMenu/Weapons",
            "MainGUI_UpgradeMenu/Powerups",
            "MainGUI_UpgradeMenu/Perks",
        ];
        var toggles = new Toggle[keys.Length];
        // One group: a click on the tab shown keeps it on, and the click that picks a tab does not flip it back off.
        var group = hub.addChild(new Entity("tabGroup", new ToggleGroup())).the<ToggleGroup>();
        for (var i = 0; i < keys.Length; i++)
        {
            var tab = hub.addChild(
                toggleTile($"tab{i}", new Vector3(950, 330 - 140 * i, 10), keys[i], tabLabelSize, 440)
            );
            tab.localScale = new Vector3(tabScale);
            toggles[i] = tab.the<Toggle>();
            toggles[i].group = group;
        }
        (m.profileToggleBtn, m.weaponToggleBtn, m.powerupToggleBtn, m.armorToggleBtn) = (
            toggles[0],
            toggles[1],
            toggles[2],
            toggles[3]
        );
        (m.profileBtn, m.weaponBtn, m.powerupBtn, m.armorBtn) = (toggles[0], toggles[1], toggles[2], toggles[3]);
    }

    const float tabScale = 0.95f,
        tabLabelSize = HudLooks.readableSize / tabScale;

    static readonly string[] floorLooks =
    [
        "laboratory",
        "landingSite",
        "liftShaft",
        "caves",
        "lavaTanks",
        "factoryHive",
    ];

    static void map(MainMenuBehaviour m, Entity plane)
    {
        var map = plane.addChild(new Entity("missionMap") { localPosition = new Vector3(2500, 90, 180) });
        map.setActive(false);
        // High enough to stay clear of a level's result popup, which slides in over the floors.
        var name = map.addChild(text("floorName", "", 74, gold, new Vector3(0, 505, -20), new Vector2(1100, 100)));
        for (var i = 0; i < floorLooks.Length; i++)
        {
            var at = new Vector3(-300 + 300 * (i % 3), 200 - 300 * (i / 3), -20);
            var b = map.addChild(floorButton($"missionButton{i}", at, floorLooks[i], i));
            m.allMissionButtons.Add(b.the<MissionButtonBehaviour>());
        }
        m.allMissionButtons[0].levelStartAt = 0;
        var levels = map.addChild(new Entity("missionLevels") { localPosition = new Vector3(980, 0, -25) });
        levels.setActive(false);
        var tutorial = levels.addChild(
            term("tutorialText", "MainGUI/Tutorial", 52, white, new Vector3(0, 60, 0), new Vector2(640, 300))
        );
        tutorial.the<TextMesh>().wrapWidth = 620;
        tutorial.setActive(false);
        for (var n = 1; n <= 6; n++)
        {
            var at = new Vector3(-230 + 230 * ((n - 1) % 3), 200 - 280 * ((n - 1) / 3), 0);
            var b = levels.addChild(levelButton($"levelButton{n}", at));
            m.allLevelButtonScripts.Add(b.the<LevelButtonBehavoiur>());
        }
        m.missionMapMenuObj = map;
        m.missionLevelsMenuObj = levels;
        m.levelMapTextInfo = name.the<TextMesh>();
        m.levelInfoTutorialText = tutorial;
        m.allMapButtonsUIContainer = [.. m.allMissionButtons.Select(b => b.the<UIControllerSelector>())];
        m.allMissionMapUIContainer =
        [
            .. m.allMissionButtons.Select(b => b.the<UIControllerSelector>()),
            .. m.allLevelButtonScripts.Select(b => b.the<UIControllerSelector>()),
            .. m.allDifficultyUIContainer,
            m.playButtonSel!,
            m.backButtonSel!,
            m.homeButtonSel!,
        ];
    }

    static T the<T>(this Component c)
        where T : class => c.entity.the<T>();

    static Entity floorButton(string name, Vector3 at, string look, int floor)
    {
        var (e, idle, active, number, locked) = floorTile(name, at, look, floor);
        e.add(
            new MissionButtonBehaviour
            {
                missionBtn = e.the<Button>(),
                lockIconObj = locked,
                missionNumberObj = number,
                activeButtonObj = active,
                inActiveButtonObj = idle,
            }
        );
        return e;
    }

    static Entity levelButton(string name, Vector3 at)
    {
        var e = selectable(name, at, new Vector3(220, 220, 1), "tileSelect");
        var frame = e.addChild(anim("frame", LevelTileArt.frame, LevelButtonBehavoiur.frameClip, new Vector3(0, 0, 1)));
        var open = e.addChild(new Entity("unlocked"));
        var label = open.addChild(text("number", "01", 80, white, new Vector3(0, 20, -1), new Vector2(160, 100)));
        var stars = new SpriteAnimator[3];
        for (var i = 0; i < 3; i++)
        {
            var p = new Vector3(-60 + 60 * i, -65, -1);
            open.addChild(sprite($"starEmpty{i}", FrontendArt.screens, "starEmpty", p, 0.6f));
            var star = open.addChild(
                anim($"star{i}", LevelTileArt.star, LevelButtonBehavoiur.starBlueClip, p + new Vector3(0, 0, -0.5f))
            );
            star.localScale = new Vector3(0.6f, 0.6f, 1);
            stars[i] = star.the<SpriteAnimator>();
        }
        var locked = e.addChild(sprite("lock", FrontendArt.screens, "lock", new Vector3(0, 0, -2), 1.3f));
        e.add(
            new LevelButtonBehavoiur
            {
                levelButton = e.the<Button>(),
                levelText = label.the<TextMesh>(),
                levelFrame = frame.the<SpriteAnimator>(),
                star1Full = stars[0],
                star2Full = stars[1],
                star3Full = stars[2],
                unlockedStateObj = open,
                lockedObj = locked,
            }
        );
        return e;
    }
}
