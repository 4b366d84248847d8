/*
 * Builds the profiles panel and its opening button, then hands the parts to two behaviours: the
 * menu gets the buttons, slot scripts and selectors, and each slot's script gets the parts of its
 * own row. Every row holds two complete looks, one for a named profile and one for an unnamed one,
 * built on the same frame and number positions so that swapping them does not shift the row.
 * Nothing here reads saved data; texts such as "01" and "0" are only starting values. The name
 * field is also used by the panel that names a first profile.
 */
using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The profiles screen over the title: four profiles stacked in one panel, each either a name field or the
/// profile's number, name and coins with a delete button, and the OK that closes the panel.</summary>
static class SaveSlotsTemplate
{
    public const int slots = 4;

    /// <summary>The most characters a typed name holds; longer names than the game manager's limit show cut.</summary>
    const int nameLimit = 20;

    /// <summary>
    /// Heights of the rows from top to bottom, 165 apart. There must be at least as many entries as
    /// slots, or building the panel fails with an index out of range.
    /// </summary>
    static readonly float[] rows = [235, 70, -95, -260];

    /// <summary>Adds the title's button and the panel.</summary>
    public static void addTo(MainMenuBehaviour m, Entity root, Entity title)
    {
        var open = title.addChild(menuButton("loadSaveButton", new Vector3(0, -570, 0), "MainGUI/Profiles"));
        m.loadSaveButton = open.the<Button>();
        // The opening button joins the selectors of the title screen, while the controls inside
        // the panel go into a separate list below.
        m.allPortalUIContainer.Add(open.the<UIControllerSelector>());

        // Low enough that its head stays clear of the player's name over the logo.
        var panel = root.addChild(
            new Entity("loadSaveMenu") { localPosition = new Vector3(0, -70, 0), localScale = Vector3.Zero }
        );
        // The panel is both inactive and scaled to zero, so showing it takes activating it and
        // scaling it up.
        panel.setActive(false);
        panel.addChild(sprite("panel", SuitArt.parts, "slotsPanel", Vector3.Zero));
        var headline = panel.addChild(
            term("headline", "Slots/Title", 70, ink, new Vector3(0, 415, -1), new Vector2(1200, 90))
        );
        headline.the<TextMesh>().outlineWidth = 0;
        var sels = new List<UIControllerSelector>();
        for (var n = 1; n <= slots; n++)
        {
            // Slot numbers start at 1 and the row array at 0, so slot 1 takes rows[0], at height
            // 235, and slot 4 takes rows[3], at -260.
            var slot = panel.addChild(slotOf(n, new Vector3(0, rows[n - 1], -2)));
            var script = slot.the<SaveSlotBehaviour>();
            m.allSaveSlotScripts.Add(script);
            // Selectors of both looks go in, though a new row has only one look active, so the
            // list includes controls that are hidden. The order in each row is choose, delete,
            // name field; four rows give 12 entries, and the close button added at the end makes
            // 13.
            sels.AddRange([
                script.fullSlotButton!.entity.the<UIControllerSelector>(),
                script.deleteSlotDataButton!.entity.the<UIControllerSelector>(),
                script.emptyInputButton!.entity.the<UIControllerSelector>(),
            ]);
        }
        var close = panel.addChild(okButton("loadSaveClose", new Vector3(0, -405, -2)));
        m.loadSaveCloseButton = close.the<Button>();
        m.loadSaveMenuObj = panel;
        m.allSaveLoadMenuUIContainer = [.. sels, close.the<UIControllerSelector>()];
    }

    /// <summary>
    /// Builds both looks as children first, because the script added afterwards needs references to
    /// their parts. The caller reads the script's three buttons straight after this returns, so
    /// they must be set here.
    /// </summary>
    static Entity slotOf(int n, Vector3 at)
    {
        var slot = new Entity($"saveSlot{n}") { localPosition = at };
        var (full, parts) = filled(slot);
        var (empty, emptyNumber, field) = emptyLook(slot);
        slot.add(
            new SaveSlotBehaviour
            {
                currentSlotNumber = n,
                emptySlot = empty,
                fullSlot = full,
                fullSlotButton = parts.pick,
                deleteSlotDataButton = parts.delete,
                emptyInputText = field.input,
                emptyInputButton = field.button,
                emptyInputLabel = field.label,
                emptyInputPlaceholder = field.placeholder,
                emptyInputCursor = field.caret,
                emptySlotNumberText = emptyNumber,
                fullSlotNumberText = parts.number,
                fullSlotUserText = parts.user,
                fullSlotCoinsText = parts.coins,
                fullSlotPercentageText = parts.status,
                fullSlotNumberCircleAnim = parts.circle,
                fullSlotMainFrameAnim = parts.frame,
                fullSlotCoinAnim = parts.coin,
                fullSlotDividerA = parts.dividerA,
                fullSlotDividerB = parts.dividerB,
            }
        );
        return slot;
    }

    /// <summary>
    /// Carries the parts of the named look from the method that builds them to the slot script, so
    /// that they need not be looked up by entity name.
    /// </summary>
    sealed record FilledParts(
        Button pick,
        Button delete,
        TextMesh number,
        TextMesh user,
        TextMesh coins,
        TextMesh status,
        SpriteAnimator circle,
        SpriteAnimator frame,
        SpriteAnimator coin,
        SpriteRenderer dividerA,
        SpriteRenderer dividerB
    );

    /// <summary>A named profile: a wide button to choose it (its frame), and the delete button beside it, not inside
    /// it, so that deleting does not choose.</summary>
    static (Entity full, FilledParts parts) filled(Entity slot)
    {
        var full = slot.addChild(new Entity("full"));
        // The named look starts hidden and the unnamed one is left active, so a freshly built row
        // shows the name field until something switches it.
        full.setActive(false);
        var frame = full.addChild(anim("frame", SlotArt.frame, SaveSlotBehaviour.frameIdleClip, new Vector3(0, 0, 1)));
        var pick = full.addChild(new Entity("pick") { localPosition = new Vector3(-70, 0, 0) });
        // The button's entity is shifted 70 to the left, so the ring is shifted 70 to the right to
        // land back on the centre of the row's frame.
        var ring = pick.addChild(sprite("highlight", SuitArt.parts, "slotSelect", new Vector3(70, 0, -4)));
        ring.setActive(false);
        pick.add(new Button());
        pick.add(new BoxCollider { size = new Vector3(1160, 160, 1), isTrigger = true });
        pick.add(new UIControllerSelector { highlightObj = ring, canScaleUIElement = false });
        var circle = full.addChild(
            anim("numberCircle", SlotArt.number, SaveSlotBehaviour.numberIdleClip, new Vector3(-560, 0, -1))
        );
        var number = full.addChild(text("number", "01", 56, ink, new Vector3(-560, 0, -2), new Vector2(100, 70)));
        number.the<TextMesh>().outlineWidth = 0;
        var user = full.addChild(
            text("userName", "", 60, white, new Vector3(-470, 0, -1), new Vector2(560, 80), TextAlignment.left)
        );
        user.add(new UserNameCap());
        var dividerA = full.addChild(sprite("dividerA", SuitArt.parts, "divider", new Vector3(115, 0, -1)));
        // Between the dividers, the coins over the connection's state, each at full size.
        var coin = full.addChild(anim("coin", PickupArt.coins, "Coin_Idle", new Vector3(175, 28, -1)));
        var coins = full.addChild(
            text("coins", "0", 56, gold, new Vector3(215, 28, -1), new Vector2(210, 66), TextAlignment.left)
        );
        var dividerB = full.addChild(sprite("dividerB", SuitArt.parts, "divider", new Vector3(440, 0, -1)));
        // Placed at 278, about midway between the dividers at 115 and 440, so moving a divider
        // means moving this too.
        var status = full.addChild(
            text("status", "", readableSize, soft, new Vector3(278, -34, -1), new Vector2(300, 72))
        );
        var delete = full.addChild(deleteButton(new Vector3(555, 0, -1)));
        return (
            full,
            new FilledParts(
                pick.the<Button>(),
                delete.the<Button>(),
                number.the<TextMesh>(),
                user.the<TextMesh>(),
                coins.the<TextMesh>(),
                status.the<TextMesh>(),
                circle.the<SpriteAnimator>(),
                frame.the<SpriteAnimator>(),
                coin.the<SpriteAnimator>(),
                dividerA.the<SpriteRenderer>(),
                dividerB.the<SpriteRenderer>()
            )
        );
    }

    /// <summary>
    /// The ring and the red base share the 0.75 scale so that they keep fitting each other; change
    /// both together.
    /// </summary>
    static Entity deleteButton(Vector3 at)
    {
        var ring = sprite("highlight", HudArt.tablet, "selectRing", new Vector3(0, 0, -3), 0.75f);
        ring.setActive(false);
        var e = new Entity(
            "delete",
            new Button(),
            new BoxCollider { size = new Vector3(120, 120, 1), isTrigger = true },
            new UIControllerSelector { highlightObj = ring }
        )
        {
            localPosition = at,
        };
        e.addChild(sprite("base", HudArt.tablet, "buttonBaseRed", Vector3.Zero, 0.75f));
        e.addChild(sprite("icon", SuitArt.parts, "trash", new Vector3(0, 0, -1), 0.95f));
        e.addChild(ring);
        return e;
    }

    /// <summary>
    /// The parts a caller needs to wire up a name field and to switch between its hint and its
    /// typed text.
    /// </summary>
    public sealed record NameField(TextInput input, Button button, TextMesh label, TextMesh placeholder, Entity caret)
    {
        /// <summary>
        /// Taken from the button, which works because the button sits on the field's root entity;
        /// this is what callers add to their panel.
        /// </summary>
        public Entity entity => button.entity;
    }

    /// <summary>A field to type a profile's name in: the placeholder until it is chosen, then the typed name and the
    /// caret.</summary>
    public static NameField nameField(string name, Vector3 at)
    {
        var ring = sprite("highlight", SuitArt.parts, "fieldSelect", new Vector3(0, 0, -4));
        ring.setActive(false);
        // The input and the button share one entity, so the spot that is pressed and the component
        // that takes the typing belong together.
        var input = new TextInput { characterLimit = nameLimit };
        var e = new Entity(
            name,
            new Button(),
            input,
            new BoxCollider { size = new Vector3(600, 90, 1), isTrigger = true },
            new UIControllerSelector { highlightObj = ring, canScaleUIElement = false }
        )
        {
            localPosition = at,
        };
        e.addChild(sprite("field", SuitArt.parts, "nameField", Vector3.Zero));
        var label = e.addChild(
            text("typed", "", 52, white, new Vector3(-270, 0, -1), new Vector2(520, 70), TextAlignment.left)
        );
        // The typed text and the caret start hidden and the placeholder visible. Code that opens
        // the field for typing has to flip all three, as the first-naming panel does right after
        // building its field.
        label.setActive(false);
        input.label = label.the<TextMesh>();
        var placeholder = e.addChild(
            term("placeholder", "Slots/EnterName", 48, soft, new Vector3(0, 0, -1), new Vector2(540, 70))
        );
        var caret = e.addChild(sprite("caret", SuitArt.parts, "caret", new Vector3(250, 0, -2)));
        caret.setActive(false);
        // The left edge must equal the label's x of -270, where its left-aligned text begins; move
        // one without the other and the caret no longer lines up with the typed name.
        caret.add(new CaretFollower { label = label.the<TextMesh>(), leftEdge = -270 });
        e.addChild(ring);
        return new NameField(input, e.the<Button>(), label.the<TextMesh>(), placeholder.the<TextMesh>(), caret);
    }

    /// <summary>An unnamed profile: its number in the dim plate and the name field.</summary>
    static (Entity empty, TextMesh number, NameField field) emptyLook(Entity slot)
    {
        // Left active, unlike the named look, which makes this the row's default appearance.
        var empty = slot.addChild(new Entity("empty"));
        empty.addChild(anim("frame", SlotArt.frame, SaveSlotBehaviour.frameIdleClip, new Vector3(0, 0, 1)));
        empty.addChild(
            anim("numberCircle", SlotArt.number, SaveSlotBehaviour.numberIdleClip, new Vector3(-560, 0, -1))
        );
        var number = empty.addChild(text("number", "01", 56, soft, new Vector3(-560, 0, -2), new Vector2(100, 70)));

        var field = nameField("nameField", new Vector3(0, 0, -1));
        empty.addChild(field.entity);
        return (empty, number.the<TextMesh>(), field);
    }
}
