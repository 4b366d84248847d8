/*
 * Builds the consent window as a tree of sprites, labels and buttons, and wires their components
 * into one GdprConsentPopupWindow on the root. The label and button helpers make the parts with
 * empty texts, and build places them and hands them over. The window's text table is read from the
 * assembly on the first build and kept for later ones. Positions share one rule: a lower z lies
 * nearer the viewer, from the dimmed screen at 2 to the selection rings in front.
 */
using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

/// <summary>The resource "GdprConsentPopupWindow": the consent question in a tablet panel over a dimmed screen, its
/// texts from the window's own table (services/consent/consent.csv), the privacy button above no and yes.</summary>
public static class ConsentWindowTemplate
{
    /// <summary>
    /// Used as the manifest resource name, so it must match the name the file is embedded under
    /// exactly.
    /// </summary>
    public const string tablePath = "services/consent/consent.csv";

    /// <summary>The bundled privacy page beside the game's files.</summary>
    public static string privacyPage =>
        new Uri(Path.Combine(AppContext.BaseDirectory, "consent", "privacy.html")).AbsoluteUri;

    /// <summary>In front of any screen: screens lie at z 0 to 100.</summary>
    const float depth = -40;

    /// <summary>The panel is widened well past its drawn proportions so that the texts, at the size a player must
    /// read, wrap into few lines; the texts' width inside it.</summary>
    static readonly Vector3 panelScale = new(2.2f, 1.75f, 1);

    /// <summary>
    /// Serves as both the wrap width and the fit width of the messages, so the two stay equal.
    /// </summary>
    const float textWidth = 1700;

    static byte[]? table;

    /// <summary>
    /// Returns the cached array itself, not a copy, so callers must not write to it. If the
    /// resource is missing it throws and table stays null, so the next call tries again.
    /// </summary>
    static byte[] tableBytes()
    {
        if (table is not null)
            return table;
        using var stream =
            typeof(ConsentWindowTemplate).Assembly.GetManifestResourceStream(tablePath)
            ?? throw new InvalidOperationException($"{tablePath} is not embedded");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return table = copy.ToArray();
    }

    public static readonly Template window = new(GdprConsentPopupWindow.resourceName, build);

    static Entity build()
    {
        var texts = new LocalizationSettings { LocalizationCsv = tableBytes() };
        var root = new Entity(GdprConsentPopupWindow.resourceName, texts) { localPosition = new Vector3(0, 0, depth) };
        root.addChild(sprite("dim", HudArt.tablet, "vignette", new Vector3(0, 0, 2)));
        // The labels and buttons are children of the root, not of the panel, so this stretch does
        // not distort them.
        root.addChild(sprite("panel", HudArt.tablet, "popupPanel", Vector3.Zero)).the<SpriteRenderer>().scale =
            panelScale;
        var title = label(root, "title", 58, ink, new Vector3(0, 402, -1), new Vector2(textWidth, 90));
        title.outlineWidth = 0;
        var message1 = label(root, "message1", readableSize, white, new Vector3(0, 215, -1), new Vector2(textWidth, 190));
        message1.wrapWidth = textWidth;
        var message2 = label(root, "message2", readableSize, soft, new Vector3(0, -35, -1), new Vector2(textWidth, 250));
        message2.wrapWidth = textWidth;
        var age = root.addChild(
            term("age", "Consent/Age", readableSize, gold, new Vector3(0, -205, -1), new Vector2(textWidth, 70))
        );
        var (privacy, privacyLabel) = button(root, "privacy", new Vector3(0, -310, -2), "pillButton", ink, 2.7f);
        var (no, noLabel) = button(root, "no", new Vector3(-260, -440, -2), "pillButtonRed", white);
        // The label takes this key through a component of its own, unlike the yes and privacy
        // labels, which get none here.
        noLabel.entity.add(new LocalisedText("MessageMenu/No"));
        var (yes, yesLabel) = button(root, "yes", new Vector3(260, -440, -2), "pillButtonGreen", white);
        // The row runs from left to right as the buttons stand, no at x -260 and yes at 260; swap
        // both together.
        var keys = new DialogKeys
        {
            top = privacy.the<UIControllerSelector>(),
            row = [no.the<UIControllerSelector>(), yes.the<UIControllerSelector>()],
        };
        root.add(keys);
        root.add(
            new GdprConsentPopupWindow
            {
                Localization = texts,
                TitleLabel = title,
                Message1Label = message1,
                Message2Label = message2,
                AgeLabel = age.the<TextMesh>(),
                PrivacyButtonLabel = privacyLabel,
                YesButtonLabel = yesLabel,
                NoButtonLabel = noLabel,
                privacyButton = privacy.the<Button>(),
                noButton = no.the<Button>(),
                yesButton = yes.the<Button>(),
                keys = keys,
            }
        );
        return root;
    }

    static TextMesh label(Entity root, string name, float size, Color4 color, Vector3 at, Vector2 fit) =>
        root.addChild(text(name, "", size, color, at, fit)).the<TextMesh>();

    /// <summary>A pill whose label the window writes, with the selection ring the keys and pads move.</summary>
    static (Entity button, TextMesh label) button(
        Entity root,
        string name,
        Vector3 at,
        string basePart,
        Color4 labelColor,
        float width = 1f
    )
    {
        // Made before the button because the selector needs a reference to it, and inactive so
        // that no button starts out looking selected.
        var ring = sprite("highlight", HudArt.tablet, "pillSelect", new Vector3(0, 0, -3));
        ring.localScale = new Vector3(width, 1, 1);
        ring.setActive(false);
        // Width stretches the base and ring by scale, but the collider and label by size, which
        // keeps the letters undistorted. The privacy button's 2.7 gives a collider 810 wide and a
        // label fit of 702.
        var e = new Entity(
            name,
            new Button(),
            new BoxCollider { size = new Vector3(300 * width, 100, 1), isTrigger = true },
            new UIControllerSelector { highlightObj = ring }
        )
        {
            localPosition = at,
        };
        e.addChild(sprite("base", HudArt.tablet, basePart, Vector3.Zero)).localScale = new Vector3(width, 1, 1);
        var label = e.addChild(text("label", "", readableSize, labelColor, new Vector3(0, 0, -1), new Vector2(260 * width, 70)));
        // Ink-coloured labels go without an outline, as the title does.
        if (labelColor == ink)
            label.the<TextMesh>().outlineWidth = 0;
        e.addChild(ring);
        root.addChild(e);
        return (e, label.the<TextMesh>());
    }
}
