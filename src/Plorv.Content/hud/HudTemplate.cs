using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Hud;

/// <summary>The in-level interface of a campaign level: an interface camera with the display of play, the dialogue
/// portraits, the mission box, the tablet of the pause and end screens and the screen machine, all wired to one
/// <see cref="UIManager"/>. A level scene adds <see cref="ui"/> once.</summary>
public static partial class HudTemplate
{
    /// <summary>Far from the arena, so that no ray or contact of play meets the interface's boxes.</summary>
    public static readonly Vector3 place = new(0, -40000, 0);

    public static readonly Template ui = new("_UIManager", build);

    static Entity build() => assemble(withSounds(new UIManager()), "_UIManager", buildScreens);

    /// <summary>The display's sounds, on the campaign's manager or the endless one.</summary>
    internal static T withSounds<T>(T m)
        where T : UIManager
    {
        m.messageMenuObj = MessageBoxTemplate.box;
        m.performanceMenuPrefab = Boards.PerformanceTemplate.menu;
        m.levelClearedSFX = HudSounds.levelClearedSFX;
        m.scoreRevealedSFX = HudSounds.scoreRevealedSFX;
        m.starsUnlockedSFX = HudSounds.starsUnlockedSFX;
        m.weaponUnlockedSFX = HudSounds.weaponUnlockedSFX;
        m.weaponUnlockedHolySFX = HudSounds.weaponUnlockedHolySFX;
        m.menuSwipeSFX = HudSounds.menuSwipeSFX;
        m.clickSFX = HudSounds.clickSFX;
        m.popupWindowSFX = HudSounds.popupWindowSFX;
        m.popupDeadWindowSFX = HudSounds.popupDeadWindowSFX;
        m.coinSoundSFX = HudSounds.coinSoundSFX;
        m.endOfRoundCheerSFX = HudSounds.endOfRoundCheerSFX;
        m.comboDroppedSFX = HudSounds.comboDroppedSFX;
        m.comboStartedSFX = HudSounds.comboStartedSFX;
        m.comboCounterSFX = HudSounds.comboCounterSFX;
        m.startStageLoopSFX = HudSounds.startStageLoopSFX;
        m.powerupStartSFX = WeaponAudio.powerupReady;
        m.powerupDownSFX = WeaponAudio.powerupRelease;
        m.powerupIdleSFX = WeaponAudio.powerupWaiting;
        m.allScientistSpeechSFX =
        [
            .. SpeechSounds.scientistLines.Select(l => AudioSource.template(l, bus: AudioBus.ui)),
        ];
        m.allZovadSpeechSFX = [.. SpeechSounds.zovadLines.Select(l => AudioSource.template(l, bus: AudioBus.ui))];
        return m;
    }

    /// <summary>The interface camera with the display, the notices, the portraits, the mission box and the tablet, all
    /// wired to <paramref name="manager"/>, and the screen machine that <paramref name="addScreens"/> fills.</summary>
    internal static Entity assemble(UIManager manager, string name, Action<Entity> addScreens)
    {
        var root = new Entity(name, manager) { localPosition = place };
        var camera = new Entity("UICamera", new Camera { role = CameraRole.@interface, depth = 10 });
        root.addChild(camera);
        var centre = camera.addChild(new Entity("middleCenterUIAnchorOrig"));
        camera.addChild(new Entity("middleCenterUIAnchor"));
        var singlePlayer = centre.addChild(new Entity("singlePlayerDisplay"));
        singlePlayer.setActive(false);
        manager.allSinglePlayerUIElements = [singlePlayer];

        buildPlay(manager, singlePlayer, centre);
        buildNotices(manager, centre);
        buildDialogue(manager, centre);
        buildMissionBox(manager, centre);
        buildTablet(manager, centre);
        addScreens(root);
        if (root.findDeep("weaponName")?.get<TextClone>() is { } clone)
            clone.otherTextMesh = manager.weaponNotificationText;
        root.addChild(new Entity("_UIControllerManager", new UIControllerManager()));
        return root;
    }

    static void buildScreens(Entity root)
    {
        var init = new State_GUI_init();
        var machine = new Entity("screens", new FSM_StateManager { initialState = init }) { };
        machine.get<FSM_StateManager>()!.enabled = false;
        root.addChild(machine);
        FSM_GameState[] states =
        [
            init,
            new State_GUI_none(),
            new State_GUI_showingStartLevel(),
            new State_GUI_showingDialogue(),
            new State_GUI_showingMissionBox(),
            new State_GUI_showingCountdown(),
            new State_GUI_updateGUI(),
            new State_GUI_showingCheering(),
            new State_GUI_showingWinEndScreen(),
            new State_GUI_showingSmoke(),
            new State_GUI_showingZovadDeadScreen(),
            new State_GUI_showingScientistDeadScreen(),
            new State_GUI_showingLevelFailedScreen(),
            new State_GUI_showingPausedScreen(),
            new State_GUI_showingPausedScreenMulti(),
        ];
        foreach (var state in states)
            machine.addChild(new Entity(state.GetType().Name, state));
    }
}
