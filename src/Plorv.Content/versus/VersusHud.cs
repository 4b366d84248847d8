/*
 * Builds the two-player overlay as a tree of entities under the interface's centre, and returns
 * the pieces that change during play. addTo is the way in: it adds one root, has a builder make
 * each group beneath it, gives the health rows to the UIManager and fits the tablet's results
 * page. The builders share only constants: each hangs its entities on the parent it is given, or
 * returns them for its caller to attach. Left and right come from the same code, mirrored by a
 * sign of -1 or 1. Positive y is up, and a smaller z lies in front. Many pieces are built
 * inactive, to be shown through the returned Parts or by the behaviours attached here.
 */
using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

/// <summary>The versus display laid over the in-level interface: a panel per player at the top (his number, his health
/// and his round stars), the cycle timer between them, each player's powerup ring and combo piston at the bottom
/// corners, the fight banner and the two instruction pages. Interface units, origin at the view's centre.</summary>
public static partial class VersusHud
{
    /// <summary>
    /// Handles to the built pieces, so that callers need not search the tree by name. Many
    /// neighbours share a type, so a swapped pair of arguments still compiles: keep the order here
    /// and in addTo's return in step.
    /// </summary>
    public sealed record Parts(
        Entity leftPanel,
        Entity rightPanel,
        Entity timerPanel,
        TextMesh timerText,
        Entity fightBanner,
        Entity[] starsLeft,
        Entity[] starsRight,
        Entity[] emptyStarsLeft,
        Entity[] emptyStarsRight,
        HealthTankBehaviour tanksLeft,
        HealthTankBehaviour tanksRight,
        Entity introMain,
        Entity intro01,
        Entity intro02,
        TextMesh waveNotification,
        HalfSigns leftSigns,
        HalfSigns rightSigns
    );

    /// <summary>What an elevator shows over its half of the view: its two text bars and the adrenalin tint.</summary>
    public sealed record HalfSigns(Entity bar, TextMesh text, Entity topBar, TextMesh topText, Entity speedScreen);

    /// <summary>The panels stand at the bottom edge, and wait below it until a round starts; the meters sit in the
    /// top corners.</summary>
    const float panelY = -610,
        panelX = 820;
    /// <summary>
    /// Positive, so the meters sit high while the panels, at a negative y, sit low. The piston adds
    /// 10 of its own and ends up at 555.
    /// </summary>
    const float meterY = 545;
    /// <summary>
    /// Counts the stars on a panel and in a result row, and also the health tanks on a panel. The
    /// offsets of the tanks and of the result stars are centred for two; another count would need
    /// new offsets.
    /// </summary>
    const int starCount = 2;

    /// <summary>
    /// Player 1's colour, with player 2's below it; the panels, the result rows and the key columns
    /// all take the same pair, so a player keeps one colour throughout.
    /// </summary>
    static readonly Color4 red = Color4.hex("#ff6a7a");
    static readonly Color4 blue = Color4.hex("#6fd8ff");

    /// <summary>Builds the overlay under the interface's centre and wires the health rows into the display manager.</summary>
    public static Parts addTo(Entity hudRoot, UIManager ui)
    {
        // Looked up before anything is added, so a missing centre throws with the interface still
        // untouched.
        var centre =
            hudRoot.findDeep("middleCenterUIAnchorOrig")
            ?? throw new InvalidOperationException($"{hudRoot.path} has no interface centre");
        var overlay = centre.addChild(new Entity("versusDisplay") { localPosition = new Vector3(0, 0, -10) });
        var (left, starsLeft, emptyLeft, tanksLeft) = playerPanel(
            overlay,
            "leftPanel",
            -panelX,
            "P1",
            red,
            "badgeLeft"
        );
        var (right, starsRight, emptyRight, tanksRight) = playerPanel(
            overlay,
            "rightPanel",
            panelX,
            "P2",
            blue,
            "badgeRight"
        );
        // Slots 1 and 2 hold the rows of players 1 and 2, so the player number serves as the
        // index; slot 0 repeats the left row.
        ui.allHealthTankScripts = [tanksLeft, tanksLeft, tanksRight];
        var timer = overlay.addChild(new Entity("timerPanel") { localPosition = new Vector3(0, panelY - 10, 0) });
        timer.addChild(sprite("frame", HudArt.display, "timerFrame", Vector3.Zero));
        var timerText = text("timerText", "02:00", 88, white, new Vector3(0, 0, -1), new Vector2(360, 110));
        timer.addChild(timerText);
        var banner = fightBanner(overlay);
        var notice = text("waveNotice", "", 64, gold, new Vector3(0, 900, -2), new Vector2(1200, 90));
        overlay.addChild(notice);
        // The first number is the player, the second the side: player 1 is on the left at -1110,
        // player 2 on the right at 1110.
        meters(overlay, 1, -1);
        meters(overlay, 2, 1);
        var (main, page1, page2) = introPages(overlay);
        // Reads ui.levelScoreMenuObj, which must be set by now for the result rows to be made.
        fitTablet(ui);
        var leftSigns = halfSigns(overlay, -1);
        var rightSigns = halfSigns(overlay, 1);
        return new Parts(
            left,
            right,
            timer,
            timerText.the<TextMesh>(),
            banner,
            starsLeft,
            starsRight,
            emptyLeft,
            emptyRight,
            tanksLeft,
            tanksRight,
            main,
            page1,
            page2,
            notice.the<TextMesh>(),
            leftSigns,
            rightSigns
        );
    }

    /// <summary>Parts of the tablet's results page that the versus game keeps: its header and the winner's words.</summary>
    static readonly string[] tabletKept =
    [
        "headerLeft",
        "headerRight",
        "levelBadge",
        "levelNumber",
        "mapName",
        "timeLeft",
        "pauseText",
        "endPauseScore",
    ];

    /// <summary>The final screen shows the match, not a level: a row per player shows the rounds he won where the
    /// level's stars would be.</summary>
    static void fitTablet(UIManager ui)
    {
        // Without a results page there is nothing to fit, and the rest of the overlay is still
        // built.
        if (ui.levelScoreMenuObj is not { } menu)
            return;
        // Hiding comes before the rows are added: their names, resultP1 and resultP2, are not in
        // tabletKept, so this loop would hide them too.
        foreach (var child in menu.children)
            if (!tabletKept.Contains(child.name))
                child.setActive(false);
        menu.addChild(resultRow(1, -300, "P1", red, "badgeLeft"));
        menu.addChild(resultRow(2, 300, "P2", blue, "badgeRight"));
    }

    /// <summary>
    /// One player's line on the results page: his badge and label above, his stars below.
    /// VersusResultRow gets the player's number and the filled stars from left to right.
    /// </summary>
    static Entity resultRow(int player, float x, string label, Color4 colour, string badge)
    {
        var row = new Entity("result" + label) { localPosition = new Vector3(x, -130, -2) };
        row.addChild(sprite("badge", VersusArt.hud, badge, new Vector3(0, 110, 0), 1.3f));
        row.addChild(text("label", label, 80, colour, new Vector3(0, 110, -1), new Vector2(150, 100)));
        var stars = new List<Entity>();
        for (var i = 0; i < starCount; i++)
        {
            // Centres the pair under the badge: star 0 at x -85, star 1 at 85. The filled star
            // shares the empty one's place, one step nearer in z, and so covers it.
            var at = new Vector3((i - 0.5f) * 170, -70, -1);
            row.addChild(sprite("starEmpty" + i, HudArt.signs, "starEmpty", at, 1.3f));
            stars.Add(row.addChild(sprite("star" + i, HudArt.signs, "star", at with { Z = -2 }, 1.3f)));
        }
        row.add(new VersusResultRow { playerNumber = player, stars = [.. stars] });
        return row;
    }

    /// <summary>A half-width text bar, a second one higher up, and the speed tint over the half.</summary>
    static HalfSigns halfSigns(Entity overlay, int side)
    {
        // The half itself stays active; the two bars and the tint are hidden one by one, so each
        // can be shown without the others.
        var half = overlay.addChild(
            new Entity(side < 0 ? "leftHalf" : "rightHalf") { localPosition = new Vector3(side * 640, 0, 0) }
        );
        // The text lies on its bar, so it goes with the bar.
        (Entity bar, TextMesh text) bar(string name, float y)
        {
            // Plate and words hang on one holder, and the holder is what HalfSigns returns as the
            // bar, so switching it shows or hides both.
            var holder = half.addChild(new Entity(name) { localPosition = new Vector3(0, y, -5) });
            var plate = sprite("plate", HudArt.display, "textBar", Vector3.Zero);
            plate.localScale = new Vector3(0.5f, 0.7f, 1);
            holder.addChild(plate);
            var words = holder.addChild(text("text", "", 70, white, new Vector3(0, 0, -1), new Vector2(1150, 100)));
            holder.setActive(false);
            return (holder, words.the<TextMesh>());
        }
        var (low, lowText) = bar("bar", 180);
        var (top, topText) = bar("topBar", 400);
        // At z 30 the tint lies behind the bars at -5, so their words stay readable over it.
        var speed = sprite("speedScreen", HudArt.overlays, "speed", new Vector3(0, 0, 30));
        speed.localScale = new Vector3(0.5f, 1, 1);
        speed.setActive(false);
        half.addChild(speed);
        return new HalfSigns(low, lowText, top, topText, speed);
    }

    /// <summary>
    /// One player's panel: badge at the outer end, tanks in the middle, stars at the inner end. The
    /// sign of x alone decides which way it is mirrored, so x must not be 0.
    /// </summary>
    static (Entity panel, Entity[] stars, Entity[] empty, HealthTankBehaviour tanks) playerPanel(
        Entity overlay,
        string name,
        float x,
        string label,
        Color4 colour,
        string badge
    )
    {
        var panel = overlay.addChild(new Entity(name) { localPosition = new Vector3(x, panelY, 0) });
        // 1 for the left panel and -1 for the right, so a positive multiple of it points toward
        // the middle of the view.
        var inward = Math.Sign(-x);
        panel.addChild(sprite("plate", HudArt.display, "panelScore", Vector3.Zero, 0.92f));
        var badgeAt = new Vector3(-inward * 270, 0, -1);
        panel.addChild(sprite("badge", VersusArt.hud, badge, badgeAt));
        panel.addChild(text("label", label, 64, colour, badgeAt with { Z = -2 }, new Vector2(110, 80)));
        var stars = new List<Entity>();
        var empty = new List<Entity>();
        for (var i = 0; i < starCount; i++)
        {
            // Stars run from the outside in: at 200 and 295 on the left panel, at -200 and -295 on
            // the right. Star 0 is therefore the one nearer the badge on both.
            var at = new Vector3(inward * (200 + i * 95), 20, -1);
            empty.Add(panel.addChild(sprite("starEmpty" + i, HudArt.signs, "starEmpty", at, 0.75f)));
            var star = panel.addChild(sprite("star" + i, HudArt.signs, "star", at with { Z = -2 }, 0.75f));
            // Only the filled star is hidden; the empty one behind it stays in sight until the
            // filled one covers it.
            star.setActive(false);
            stars.Add(star);
        }
        var tanksRow = panel.addChild(new Entity("tanks") { localPosition = new Vector3(-inward * 60, 0, -1) });
        var full = new List<Entity>();
        var hollow = new List<Entity>();
        for (var i = 0; i < starCount; i++)
        {
            // Tanks sit at -40 and 40 round the row's middle. Unlike the stars they are not
            // mirrored, so tank 0 is the left one on both panels.
            var at = new Vector3(i * 80 - 40, 0, 0);
            hollow.Add(tanksRow.addChild(sprite("tankEmpty" + i, HudArt.signs, "healthTankEmpty", at, 1.2f)));
            full.Add(tanksRow.addChild(sprite("tank" + i, HudArt.signs, "healthTank", at with { Z = -1 }, 1.2f)));
        }
        var tanks = tanksRow.add(
            new HealthTankBehaviour { allHealthTanks = [.. full], allEmptyHealthTanks = [.. hollow] }
        );
        return (panel, [.. stars], [.. empty], tanks);
    }

    /// <summary>A player's two meters in his bottom corner: the powerup ring outside, the combo piston pointing in.</summary>
    static void meters(Entity overlay, int player, int side)
    {
        var corner = overlay.addChild(
            new Entity("meters" + player) { localPosition = new Vector3(side * 1110, meterY, 0) }
        );
        corner.addChild(powerupRing(player));
        // The piston gets the opposite sign to its corner, because it must point to the middle: in
        // the left corner, side -1 gives inward 1.
        corner.addChild(
            comboPiston(
                player == 2 ? ComboButtonBehaviourMultiplayer.side.right : ComboButtonBehaviourMultiplayer.side.left,
                -side
            )
        );
    }

    /// <summary>
    /// An animated layer of the powerup button, set apart only by depth. With a null clip it plays
    /// nothing on start and waits to be given one.
    /// </summary>
    static Entity look(string name, SpriteArt art, string? clip, float z) =>
        new(
            name,
            new SpriteRenderer(null),
            new SpriteAnimator(art) { defaultClipName = clip, playOnStart = clip is not null }
        )
        {
            localPosition = new Vector3(0, 0, z),
        };

    static Entity powerupRing(int player)
    {
        // The root carries the whole button, and the behaviour added below gets it as
        // powerupButton, along with the layers it drives.
        var root = new Entity("powerupMeter") { localScale = new Vector3(0.9f, 0.9f, 1) };
        var ring = look("ring", PowerupArt.button, "Button_Ring", -1);
        ring.the<SpriteRenderer>().cutoff = 0;
        var active = look("active", PowerupArt.button, "Button_Active", -2);
        active.setActive(false);
        var icon = look("icon", PowerupArt.button, "Icon_PowerUp", -2);
        // Has no clip of its own and starts hidden; at z -4 it lies in front of every other layer,
        // the power icons included.
        var flash = look("flash", PowerupArt.button, null, -4);
        flash.setActive(false);
        foreach (var child in new[] { look("plate", PowerupArt.button, "Button_Plate", 0), ring, active, icon, flash })
            root.addChild(child);
        var icons = VersusArt
            .powers.Select(power =>
            {
                // One hidden icon per power, in the order of VersusArt.powers, which is then the
                // order of tmpIcons. At z -3 they cover the plain powerup icon at -2.
                var i = root.addChild(look(power, VersusArt.hud, "Icon_" + power, -3));
                i.setActive(false);
                return i;
            })
            .ToArray();
        root.add(
            new PowerupButtonBehaviourMultiplayer
            {
                playerNumber = player,
                powerupButton = root,
                powerupMeterFlash = flash.the<SpriteAnimator>(),
                powerupMeterRing = ring.the<SpriteRenderer>(),
                powerupMeterActive = active.the<SpriteAnimator>(),
                powerupIcon = icon.the<SpriteAnimator>(),
                tmpIcons = icons,
            }
        );
        return root;
    }

    /// <summary>
    /// Plate and word hang on one hidden entity, so they appear together. The plate's animation is
    /// set to real time, not game time.
    /// </summary>
    static Entity fightBanner(Entity overlay)
    {
        var banner = overlay.addChild(new Entity("fightBanner") { localPosition = new Vector3(0, 120, -20) });
        banner.addChild(
            new Entity(
                "plate",
                new SpriteRenderer(null),
                new SpriteAnimator(VersusArt.hud) { defaultClipName = "Fight_Banner", realTime = true }
            )
        );
        banner.addChild(term("word", "Versus/Fight", 150, gold, new Vector3(0, 0, -1), new Vector2(1000, 170)));
        banner.setActive(false);
        return banner;
    }

    /// <summary>Two pages on one tall sheet: how a round is won, then the punish crates and both players' keys; each
    /// rule at full size with room for two lines.</summary>
    static (Entity main, Entity page1, Entity page2) introPages(Entity overlay)
    {
        var main = overlay.addChild(new Entity("intro") { localPosition = new Vector3(0, -20, -40) });
        main.addChild(sprite("page", VersusArt.hud, "introPage", Vector3.Zero));
        var page1 = main.addChild(new Entity("intro_01"));
        page1.addChild(title("Versus/IntroTitle1"));
        // The four rules read as one block: in a language where one of them must shrink, all of them do.
        string[] rules = ["Versus/Rule1", "Versus/Rule2", "Versus/Rule3", "Versus/Rule4"];
        var block = page1.add(new OneTextSize());
        // The rules stand at y 260, 110, -40 and -190. Each box is 128 high, so steps of 150 leave
        // 22 units between them; a fifth rule would reach -340. Each text must join the block, or
        // it would not be sized with the rest.
        for (var i = 0; i < rules.Length; i++)
            block.texts.Add(page1.addChild(rule("rule" + i, rules[i], 260 - i * 150, 1200)).the<TextMesh>());
        var page2 = main.addChild(new Entity("intro_02"));
        page2.addChild(title("Versus/IntroTitle2"));
        page2.add(
            new OneTextSize
            {
                texts =
                [
                    page2.addChild(rule("crate", "Versus/Rule5", 285, 1120)).the<TextMesh>(),
                    page2.addChild(rule("dodge", "Versus/Rule6", 145, 1120)).the<TextMesh>(),
                ],
            }
        );
        // The number given to VersusKeys must match the label and colour beside it, since nothing
        // here checks that they agree.
        page2.addChild(keyColumn("keysP1", -300, "P1", red, new VersusKeys(1)));
        page2.addChild(keyColumn("keysP2", 300, "P2", blue, new VersusKeys(2)));
        foreach (var page in new[] { page1, page2 })
        {
            page.addChild(
                term("next", "Versus/Continue", readableSize, soft, new Vector3(0, -440, -1), new Vector2(900, 64))
            );
            page.addChild(anim("arrow", VersusArt.hud, "Intro_Arrow", new Vector3(500, -440, -1)));
        }
        // Page 1 is left active under the hidden main, so showing main alone opens on the first
        // page; page 2 has to be switched on by itself.
        main.setActive(false);
        page2.setActive(false);
        return (main, page1, page2);
    }

    static Entity title(string key) => term("title", key, 90, gold, new Vector3(0, 400, -1), new Vector2(1100, 110));

    /// <summary>A rule at full size, on one line or broken onto two.</summary>
    static Entity rule(string name, string key, float y, float width)
    {
        // The box holds two lines, and the text wraps 20 units short of its width, at 1180 for a
        // box of 1200, so a long rule breaks before it meets the edge.
        var e = term(name, key, readableSize, white, new Vector3(0, y, -1), new Vector2(width, 128));
        e.the<TextMesh>().wrapWidth = width - 20;
        return e;
    }

    /// <summary>
    /// One player's keys under his label. The VersusKeys component sits on the column itself, and
    /// the keys text below the label is created empty.
    /// </summary>
    static Entity keyColumn(string name, float x, string label, Color4 colour, VersusKeys keys)
    {
        var column = new Entity(name, keys) { localPosition = new Vector3(x, -115, -1) };
        column.addChild(text("who", label, 60, colour, new Vector3(0, 150, 0), new Vector2(300, 70)));
        // A line for each of the player's keys.
        column.addChild(text("keys", "", readableSize, white, new Vector3(0, -75, 0), new Vector2(580, 380)));
        return column;
    }
}
