/*
 * Builds the row entities of the rank lists from one shared builder, which the four templates call
 * with different arguments. Each build makes a new tree of plate, texts, medals and buttons, then
 * attaches a LeaderBoard_rankItem holding references to those parts. Parts that depend on the
 * row's data start hidden or with placeholder text, so a row shows no score, medal, glow or
 * underline until something switches them on.
 */
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Boards.BoardLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Boards;

/// <summary>The rows of the rank lists: a plain row, a row of ranks 1 to 3 with its medal and underline, a row of the
/// players found with an add button, and a row of the friends list with a remove button.</summary>
public static class RowTemplates
{
    /// <summary>Units between two rows, and the row's height.</summary>
    public const float rowDistance = 100f;

    /// <summary>
    /// The underline's y of -44 is half of this height, which puts it on the row's lower edge;
    /// change the two together.
    /// </summary>
    public const float rowHeight = 88f;

    public static readonly Template rank = new("LeaderBoard_rankItem", () => build(top3: false, RowKind.score));
    public static readonly Template top3 = new("LeaderBoard_rankItem_top3", () => build(top3: true, RowKind.score));
    public static readonly Template found = new("LeaderBoard_rankItem_found", () => build(top3: false, RowKind.found));
    public static readonly Template friend = new(
        "LeaderBoard_rankItem_friend",
        () => build(top3: false, RowKind.friend)
    );

    /// <summary>
    /// The builder tests only for friend, which shows the remove button from the start; score and
    /// found give the same tree.
    /// </summary>
    enum RowKind
    {
        score,
        found,
        friend,
    }

    static Entity build(bool top3, RowKind kind)
    {
        var row = new Entity("rankItem");
        row.addChild(art("plate", top3 ? "rowTop" : "rowPlate", Vector3.Zero));
        // Depth runs from the plate at 0 through glow and underline at -0.5 and texts at -1 to
        // medals and buttons at -2, so the glow lies behind the text.
        var glow = row.addChild(art("ownGlow", "ownGlow", new Vector3(0, 0, -0.5f)));
        glow.setActive(false);
        var line = row.addChild(art("underline", "underline", new Vector3(0, -44, -0.5f)));
        line.setActive(false);
        // A top row's medal stands before its rank.
        var rankAt = top3 ? -640f : -690f;
        var rankText = row.addChild(
            text("rank", "0.", 52, white, new Vector3(rankAt, 0, -1), new Vector2(140, 64), TextAlignment.left)
        );
        var name = row.addChild(
            text("name", "", 48, white, new Vector3(-600, 0, -1), new Vector2(820, 60), TextAlignment.left)
        );
        var score = row.addChild(
            text("score", "0", 52, white, new Vector3(700, 0, -1), new Vector2(360, 64), TextAlignment.right)
        );
        score.setActive(false);
        // The three medals are made hidden in every row, but only a top row passes them on in
        // rankBadges; other rows pass an empty array. Index 0 holds "medal1", so rank r belongs to
        // index r - 1.
        var medals = new Entity[3];
        for (var i = 0; i < medals.Length; i++)
        {
            medals[i] = row.addChild(art($"medal{i + 1}", $"medal{i + 1}", new Vector3(-695, 4, -2), 0.85f));
            medals[i].setActive(false);
        }
        // The three buttons share one spot, which the score's area also covers, so showing one
        // means hiding the others.
        var add = row.addChild(signButton("add", new Vector3(650, 0, -2), "buttonBaseGreen", "signAdd", 0.5f));
        var active = row.addChild(signButton("active", new Vector3(650, 0, -2), "buttonBase", "signFriend", 0.5f));
        var remove = row.addChild(signButton("remove", new Vector3(650, 0, -2), "buttonBaseRed", "signRemove", 0.5f));
        add.setActive(false);
        active.setActive(false);
        remove.setActive(kind == RowKind.friend);
        row.add(
            new LeaderBoard_rankItem
            {
                underLineObj = line,
                rankText = rankText.the<TextMesh>(),
                userNameText = name.the<TextMesh>(),
                scoreText = score.the<TextMesh>(),
                addButton = add.the<Button>(),
                textHighlight = glow,
                activeButton = active.the<Button>(),
                removeButton = remove.the<Button>(),
                rankBadges = top3 ? medals : [],
                friendAddedSFX = BoardSounds.friendAddedSFX,
                friendRemovedSFX = BoardSounds.friendRemovedSFX,
            }
        );
        return row;
    }
}
