/*
 * Builds the endless display's pause vignette, difficulty menu, two ready panels and screen state
 * machine. buildPanels hangs the panels under the centre entity, inactive, and stores them in the
 * fields of UIManager_endless, through which other code can reach them. It calls readyPanel once
 * per player and keeps the groups that are switched separately. addScreens puts one entity per GUI
 * state under a state manager that it leaves disabled.
 */
using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Endless;

public static partial class EndlessHud
{
    /// <summary>Panels wait above the view and slide down when their screen comes.</summary>
    const float panelsZ = -70;

    static readonly Vector3 waitingAbove = new(0, 1500, panelsZ);

    /// <summary>The middle of the popup panel's headline band at scale 1, and the ready panels' scale.</summary>
    const float headlineY = 230,
        readyScale = 0.8f;

    static void buildPanels(UIManager_endless m, Entity centre)
    {
        // At z -60 the vignette lies behind the panels, which sit at -70, so it does not cover an
        // open one.
        var vignette = sprite("pauseVignette", HudArt.tablet, "vignette", new Vector3(0, 0, -60));
        vignette.setActive(false);
        centre.addChild(vignette);
        m.vignetteForPauseObj = vignette;

        var difficulty = centre.addChild(new Entity("difficultyMenu") { localPosition = waitingAbove });
        difficulty.addChild(sprite("panel", HudArt.tablet, "popupPanel", Vector3.Zero));
        difficulty.addChild(
            term("title", "EndlessHud/Choose", 72, ink, new Vector3(0, headlineY, -1), new Vector2(600, 90))
        );
        var regular = difficulty.addChild(
            pillButton("regularButton", new Vector3(0, 20, -2), "pillButtonGreen", "MainGUI/Medium")
        );
        var hard = difficulty.addChild(
            pillButton("hardButton", new Vector3(0, -120, -2), "pillButtonRed", "MainGUI/Hard")
        );
        difficulty.setActive(false);
        m.difficultyMenuObj = difficulty;
        m.difficultyRegularButton = regular.the<Button>();
        m.difficultyHardButton = hard.the<Button>();
        // The selectors follow the buttons from top to bottom: regular at y 20, then hard at y
        // -120.
        m.difficultyMenuSelectors = [regular.the<UIControllerSelector>(), hard.the<UIControllerSelector>()];

        (m.readyMenuPlayerOne, m.readyMenuPlayerOneConfirmGroup, m.readyMenuPlayerOneWaitingGroup) = readyPanel(
            centre,
            "readyMenuPlayerOne",
            "PLAYER 1",
            gold
        );
        (m.readyMenuPlayerTwo, m.readyMenuPlayerTwoConfirmGroup, m.readyMenuPlayerTwoWaitingGroup) = readyPanel(
            centre,
            "readyMenuPlayerTwo",
            "PLAYER 2",
            cyan
        );
    }

    /// <summary>A ready panel: who it asks (in the headline band), the difficulty, the fire key to confirm in the
    /// player's colour, and a waiting line once confirmed.</summary>
    static (Entity panel, Entity confirm, Entity waiting) readyPanel(
        Entity centre,
        string name,
        string who,
        Color4 colour
    )
    {
        var panel = centre.addChild(new Entity(name) { localPosition = waitingAbove });
        panel.addChild(sprite("panel", HudArt.tablet, "popupPanel", Vector3.Zero, readyScale));
        // Only the panel sprite is scaled, not its parent, so the headline's height is scaled by
        // hand: 230 x 0.8 = 184.
        panel.addChild(text("who", who, 64, ink, new Vector3(0, headlineY * readyScale, -1), new Vector2(560, 80)));
        var caption = text("difficulty", "MEDIUM", 44, white, new Vector3(0, 70, -1), new Vector2(500, 60));
        caption.add(new EndlessReadyMenuDifficultyText { difficultyText = caption.the<TextMesh>() });
        panel.addChild(caption);
        var confirm = panel.addChild(new Entity("confirm"));
        confirm.addChild(term("ask", "EndlessHud/Ready", 90, colour, new Vector3(0, -30, -1), new Vector2(520, 110)));
        confirm.addChild(
            term("how", "EndlessHud/PressFire", readableSize, soft, new Vector3(0, -124, -1), new Vector2(600, 64))
        );
        var waiting = panel.addChild(new Entity("waiting"));
        waiting.addChild(term("wait", "EndlessHud/Waiting", 64, cyan, new Vector3(0, -60, -1), new Vector2(520, 90)));
        // Both groups write in the same part of the panel (y -30 and y -60), so a new panel starts
        // with just the question active.
        waiting.setActive(false);
        panel.setActive(false);
        // All three are of type Entity and the caller unpacks them by position, so swapping two
        // would still compile.
        return (panel, confirm, waiting);
    }

    static void addScreens(Entity root)
    {
        // The manager's initialState and the first child below must be this one instance; a second
        // one would start the machine on a state that belongs to no entity.
        var init = new State_GUI_endless_init();
        var machine = root.addChild(new Entity("screens", new FSM_StateManager { initialState = init }));
        // Switched off before the states are attached and still off on return, so the manager has
        // to be enabled before the screens can run.
        machine.get<FSM_StateManager>()!.enabled = false;
        FSM_GameState[] states =
        [
            init,
            new State_GUI_endless_showingDifficultyMenu(),
            new State_GUI_endless_showingReadyMenu(),
            new State_GUI_endless_showingCountdown(),
            new State_GUI_endless_updateGUI(),
            new State_GUI_endless_outOfTime(),
            new State_GUI_endless_showingPausedScreen(),
            new State_GUI_endless_showingWinEndScreen(),
            new State_GUI_endless_showingWinEndScreen_outOfTime(),
            new State_GUI_endless_showingWinEndScreen_player1Died(),
            new State_GUI_endless_showingWinEndScreen_player2Died(),
            new State_GUI_endless_showingWinEndScreen_scientistDied(),
        ];
        // Each child takes its state's class name, so renaming a class renames its entity. The
        // ready menu alone has a fixed name, which differs from its class in the lower-case first
        // letter.
        foreach (var state in states)
            machine.addChild(
                new Entity(
                    state is State_GUI_endless_showingReadyMenu
                        ? "state_GUI_endless_showingReadyMenu"
                        : state.GetType().Name,
                    state
                )
            );
    }
}
