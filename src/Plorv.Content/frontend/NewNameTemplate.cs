using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The first naming of a profile over the closed screen: a panel with the headline, the name field of the
/// profiles screen and the OK.</summary>
static class NewNameTemplate
{
    public static void addTo(MainMenuBehaviour m, Entity root)
    {
        var panel = root.addChild(new Entity("newName") { localPosition = new Vector3(0, 0, 2) });
        panel.setActive(false);
        panel.addChild(sprite("panel", HudArt.tablet, "messagePanel", Vector3.Zero, 1.1f));
        var headline = panel.addChild(
            term("headline", "Slots/NewProfile", 70, ink, new Vector3(0, 200, -1), new Vector2(1000, 100))
        );
        headline.the<TextMesh>().outlineWidth = 0;
        var field = SaveSlotsTemplate.nameField("newNameField", new Vector3(0, 20, -2));
        panel.addChild(field.entity);
        // The field takes typing as soon as the panel shows: the typed name and the caret in place of the hint.
        field.label.entity.setActive(true);
        field.placeholder.entity.setActive(false);
        field.caret.setActive(true);
        var done = panel.addChild(okButton("newNameDone", new Vector3(0, -200, -2)));
        m.newNameObj = panel;
        m.newNameTextInput = field.input;
        m.newNameDoneButton = done.the<Button>();
    }
}
