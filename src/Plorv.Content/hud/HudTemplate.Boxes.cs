using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Hud;

public static partial class HudTemplate
{
    /// <summary>The dialogue's two speakers, the scientist on the right and the hero on the left, each waiting below
    /// the screen with a speech box that opens toward the middle.</summary>
    static void buildDialogue(UIManager m, Entity centre)
    {
        (m.bigScientistMoverObj, m.bigScientistText, m.bigScientistDialogueBox, m.bigScientistDialogueArrow) = speaker(
            centre,
            "bigScientist",
            "scientist",
            new Vector3(1140, -340, -60),
            new Vector3(-230, -1000, 0),
            -1
        );
        (m.bigZovadMoverObj, m.bigZovadText, m.bigZovadDialogueBox, m.bigZovadDialogueArrow) = speaker(
            centre,
            "bigZovad",
            "zovad",
            new Vector3(-590, -340, -60),
            new Vector3(-340, -1000, 0),
            1
        );
    }

    /// <summary>A speaker's portrait, lit while speaking and dimmed while silent, with the speech box, its arrow and its
    /// words hidden until a line; <paramref name="side"/> is 1 where the box opens to the right, -1 to the left.</summary>
    static (Entity mover, LocalisedText text, SpriteAnimator box, SpriteAnimator arrow) speaker(
        Entity centre,
        string name,
        string part,
        Vector3 place,
        Vector3 hidden,
        float side
    )
    {
        var anchor = centre.addChild(new Entity(name + "Place") { localPosition = place });
        var mover = anchor.addChild(new Entity(name) { localPosition = hidden });
        mover.addChild(litPortrait(part));
        mover.addChild(silentPortrait(part));
        var box = anim("speechBox", HudArt.display, "Speech_Box", new Vector3(side * speechBoxX, speechBoxY, -2));
        var arrow = anim("speechArrow", HudArt.display, "Speech_Arrow", new Vector3(side * 210, 120, -3));
        arrow.the<SpriteRenderer>().scale = new Vector3(-side, 1, 1);
        var words = speechWords(new Vector3(side * speechBoxX, speechBoxY, -4));
        foreach (var e in new[] { box, arrow, words })
        {
            e.setActive(false);
            mover.addChild(e);
        }
        return (mover, words.the<LocalisedText>(), box.the<SpriteAnimator>(), arrow.the<SpriteAnimator>());
    }

    static Entity litPortrait(string part)
    {
        var lit = new Entity("picture");
        lit.addChild(sprite("frame", HudArt.display, "portraitFrame", new Vector3(0, 0, 1)));
        lit.addChild(sprite("bust", HudArt.portraits, part, new Vector3(0, -10, 0), 0.95f));
        lit.setActive(false);
        return lit;
    }

    /// <summary>Behind the lit picture: the speaker who is silent shows dimmed.</summary>
    static Entity silentPortrait(string part)
    {
        var dim = new Entity("silent");
        dim.addChild(sprite("frame", HudArt.display, "portraitFrame", new Vector3(0, 0, 3)));
        var silhouette = sprite("bust", HudArt.portraits, part, new Vector3(0, -10, 2), 0.95f);
        silhouette.the<SpriteRenderer>().value = 0.45f;
        dim.addChild(silhouette);
        return dim;
    }

    /// <summary>The middle of a speech box beside its speaker: its near edge just past the portrait's, its bottom
    /// clear of the go-on sign under it. The box is 920 x 300, room for the longest line, at full size, in four lines
    /// of 810.</summary>
    const float speechBoxX = 690,
        speechBoxY = 170;

    static Entity speechWords(Vector3 at) =>
        new(
            "text",
            new TextMesh("", readableSize)
            {
                color = ink,
                // A margin inside the box's inner line: Chinese and Japanese lines run to the full width.
                wrapWidth = 810,
                fitBox = new Vector2(850, 264),
                alignment = TextAlignment.left,
            },
            new LocalisedText()
        )
        {
            localPosition = at,
        };

    /// <summary>A score star, or for the combo goal a small combo ring.</summary>
    static Entity starSign(int star, bool lit)
    {
        if (star < 4)
            return sprite("sign", HudArt.signs, lit ? "star" : "starEmpty", new Vector3(0, 20, 0), 1.1f);
        var ring = new Entity("sign")
        {
            localPosition = new Vector3(0, 20, 0),
            localScale = new Vector3(0.42f, 0.42f, 1),
        };
        ring.addChild(sprite("track", HudArt.display, "comboTrack", Vector3.Zero));
        if (lit)
            ring.addChild(sprite("fill", HudArt.display, "comboFill", new Vector3(0, 0, -1)));
        ring.addChild(text("x", "x", 110, lit ? gold : soft, new Vector3(0, 6, -2), Vector2.Zero));
        return ring;
    }

    /// <summary>A star goal's figure under its star, as wide as the star's column, clear of the OK button.</summary>
    static readonly Vector3 goalAt = new(0, -55, -1);

    static readonly Vector2 goalFit = new(240, 66);

    static void buildMissionBox(UIManager m, Entity centre)
    {
        var mover = centre.addChild(new Entity("missionBox") { localPosition = new Vector3(0, 1500, -80) });
        mover.addChild(sprite("panel", HudArt.tablet, "missionPanel", Vector3.Zero));
        mover.addChild(term("title", "Mission/Title", 80, white, new Vector3(0, 265, -1), new Vector2(900, 90)));
        mover.addChild(sprite("clock", HudArt.signs, "clock", new Vector3(-250, 110, -1), 1.3f));
        mover.addChild(
            term("timeLabel", "Mission/TimeLimit", readableSize, soft, new Vector3(60, 175, -1), new Vector2(520, 66))
        );
        var time = text("time", "00:00", 110, white, new Vector3(60, 92, -1), new Vector2(520, 120));
        mover.addChild(time);
        mover.addChild(
            term("goalsLabel", "Mission/Goals", readableSize, soft, new Vector3(0, -8, -1), new Vector2(900, 66))
        );
        var stars = new List<StarSettings>();
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(-390 + i * 260, -110, -1);
            var star = new Entity("star" + (i + 1)) { localPosition = at };
            var full = new Entity("full");
            full.addChild(starSign(i + 1, lit: true));
            var fullText = text("goal", "0", readableSize, gold, goalAt, goalFit);
            full.addChild(fullText);
            var empty = new Entity("empty");
            empty.addChild(starSign(i + 1, lit: false));
            var emptyText = text("goal", "0", readableSize, white, goalAt, goalFit);
            empty.addChild(emptyText);
            star.addChild(full);
            star.addChild(empty);
            var widget = new StarSettings
            {
                currentStar = i + 1,
                fullStateObj = full,
                emptyStateObj = empty,
                fullScoreText = fullText.the<TextMesh>(),
                emptyScoreText = emptyText.the<TextMesh>(),
            };
            star.add(widget);
            mover.addChild(star);
            stars.Add(widget);
        }
        var ok = pillButton("okButton", new Vector3(0, -272, -2), "pillButtonGreen", "MessageMenu/Ok");
        ok.add(new CallMoveOutMissionBox());
        mover.addChild(ok);
        m.missionScreenMoverObj = mover;
        m.missionScreenTimeText = time.the<TextMesh>();
        m.allStarSettingsMissionBox = [.. stars];
        m.okSelector = ok.the<UIControllerSelector>();
    }
}
