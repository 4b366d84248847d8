using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The loading screens: "loadingUI" between the menus and a level, and the picture of the first-launch scene.
/// Both close the blast doors over a caption.</summary>
public static class LoadingTemplate
{
    public const int tipCount = 3;

    public static void build(Scene scene)
    {
        scene.add(camera());
        scene.add(backdrop());
        scene.add(anim("logo", FrontendArt.logo, "Title_Logo_Idle", new Vector3(0, 160, 90)));
        var (doors, left, right) = FrontendLooks.doors(20, open: true);
        scene.add(doors);
        var caption = scene.add(text("caption", "", 120, gold, new Vector3(0, 360, 10), new Vector2(1200, 150)));
        var vignette = scene.add(sprite("vignette", HudArt.tablet, "vignette", new Vector3(0, 0, 8)));
        vignette.setActive(false);

        var (panel, tips, button) = tipPanel(scene);
        var machine = stateMachine();
        var screen = new Entity(
            "LoadingScreen",
            new LoadingScreenBehaviour
            {
                portalTopObj = left,
                portalBottomObj = right,
                loadingText = caption.the<TextMesh>(),
                proTipInfoMenuObj = panel,
                allProTipTextObjs = tips,
                proTipCloseBtn = button.the<Button>(),
                proTipCloseBtnText = button.find("label")!.the<TextMesh>(),
                proTipSelector = button.the<UIControllerSelector>(),
                vignetteHalfTransparentObj = vignette,
                fsmScript = machine.the<FSM_StateManager>(),
            }
        );
        screen.addChild(machine);
        scene.add(screen);
        scene.add(new Entity("_UIControllerManager", new UIControllerManager()));
    }

    /// <summary>The scale that undoes the three quarters the tip panel grows to.</summary>
    const float tipGrown = 1 / 0.75f;

    /// <summary>The panel of tips, hidden and shrunk to nothing until it grows in: a headline, one tip shown at a
    /// time, and the button that shows the load's progress and closes the panel once it is done. It grows to three
    /// quarters of its size, so its art and contents are drawn a third larger: once grown it reads as the menu's tip
    /// does.</summary>
    static (Entity panel, List<Entity> tips, Entity button) tipPanel(Scene scene)
    {
        var panel = scene.add(sprite("proTipPanel", HudArt.tablet, "messagePanel", new Vector3(0, -40, 5)));
        panel.the<SpriteRenderer>().scale = new Vector3(tipGrown, tipGrown, 1);
        panel.localScale = Vector3.Zero;
        panel.setActive(false);
        var content = panel.addChild(new Entity("content") { localScale = new Vector3(tipGrown, tipGrown, 1) });
        var headline = term("headline", "Loading/TipHeadline", 66, ink, new Vector3(0, 188, -1), new Vector2(940, 90));
        headline.the<TextMesh>().outlineWidth = 0;
        content.addChild(headline);
        var tips = new List<Entity>();
        for (var i = 1; i <= tipCount; i++)
        {
            var tip = term($"tip{i}", $"Loading/Tip{i}", 54, white, new Vector3(0, 20, -1), new Vector2(940, 200));
            tip.the<TextMesh>().wrapWidth = 920;
            tip.setActive(false);
            content.addChild(tip);
            tips.Add(tip);
        }
        var button = content.addChild(textButton("proTipButton", new Vector3(0, -170, -2), "0%"));
        return (panel, tips, button);
    }

    static Entity stateMachine()
    {
        var machine = new Entity("fsm", new FSM_StateManager { enabled = false });
        var init = new State_loadingUI_init();
        machine.addChild(new Entity("init", init));
        machine.addChild(new Entity("showEntrancePortal", new State_loadingUI_showEntrancePortal()));
        machine.addChild(new Entity("showInfoPanel", new State_loadingUI_showInfoPanel()));
        machine.the<FSM_StateManager>().initialState = init;
        return machine;
    }

    /// <summary>The first-launch scene's picture: the title behind open doors, which close over the title caption
    /// while the tutorial loads.</summary>
    public static void addInterludePicture(Scene scene)
    {
        scene.add(camera());
        scene.add(backdrop());
        scene.add(anim("logo", FrontendArt.logo, "Title_Logo_Idle", new Vector3(0, 160, 90)));
        var (doors, left, right) = FrontendLooks.doors(20, open: true);
        scene.add(doors);
        var caption = scene.add(text("caption", "", 120, gold, new Vector3(0, 360, 10), new Vector2(1200, 150)));
        var progress = scene.add(text("progress", "0%", 90, white, new Vector3(0, -360, 10), new Vector2(600, 120)));
        scene.add(
            new Entity(
                "TutorialLoadingScreen",
                new TutorialLoadingScreen
                {
                    portalTopObj = left,
                    portalBottomObj = right,
                    loadingText = caption.the<TextMesh>(),
                    progressText = progress.the<TextMesh>(),
                }
            )
        );
    }
}
