/*
 * Builds the entity tree for the banner that announces an unlocked achievement. The Template keeps
 * build as its recipe; build makes an overlay camera root, hangs a banner with all its art and
 * text under it, and puts an AchievementNotice on the root with references to the parts it drives.
 * The tree starts hidden and idle, and showing it is that component's work.
 */
using System.Numerics;
using Plorv.Content.Boards;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Boards.BoardLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content;

/// <summary>The notice of an achievement just unlocked: a banner at the top of the screen, the trophy popping in
/// over a burst on its left, "achievement unlocked" and the achievement's name beside it.</summary>
public static class AchievementNoticeTemplate
{
    /// <summary>Its own interface camera, drawn over everything, the achievements screen included.</summary>
    const int cameraDepth = 50;

    /// <summary>
    /// Heights of the banner in its root's space, 250 units apart; build starts it at hiddenY and
    /// hands both to AchievementNotice.
    /// </summary>
    const float shownY = 590,
        hiddenY = 840;

    public static readonly Template notice = new("AchievementNotice", build);

    static Entity build()
    {
        var root = OverlayCamera.root("AchievementNotice", cameraDepth);
        // Plate, burst, trophy and texts are all children of the banner, so moving this one entity
        // carries the whole notice.
        var banner = root.addChild(new Entity("banner") { localPosition = new Vector3(0, hiddenY, 0) });
        var art = BoardsArt.noticeArt;
        banner.addChild(sprite("plate", art, "noticePlate", Vector3.Zero));
        // Depth runs towards the viewer as z falls: plate 0, burst -1, trophy -2. Neither clip
        // plays on start, since the banner is still out of place then; AchievementNotice receives
        // the animators and clips to start them.
        var burst = banner.addChild(
            anim("burst", art, BoardsArt.burstClip, new Vector3(-498, 0, -1), playOnStart: false)
        );
        burst.localScale = new Vector3(0.7f, 0.7f, 1);
        var trophy = banner.addChild(
            anim("trophy", art, BoardsArt.trophyClip, new Vector3(-498, 0, -2), playOnStart: false)
        );
        trophy.localScale = new Vector3(1.3f, 1.3f, 1);
        banner.addChild(
            term(
                "caption",
                "Boards/AchievementUnlocked",
                34,
                gold,
                new Vector3(-370, 44, -1),
                new Vector2(920, 46),
                TextAlignment.left
            )
        );
        // Left empty because the achievement is not known at build time; the text is reached later
        // through nameText.
        var name = banner.addChild(
            text("name", "", 50, white, new Vector3(-370, -40, -1), new Vector2(940, 62), TextAlignment.left)
        );
        root.add(
            new AchievementNotice
            {
                banner = banner,
                nameText = name.the<TextMesh>(),
                trophy = trophy.the<SpriteAnimator>(),
                burst = burst.the<SpriteAnimator>(),
                trophyClip = BoardsArt.trophyClip,
                burstClip = BoardsArt.burstClip,
                sound = BoardSounds.achievementSFX,
                shownY = shownY,
                hiddenY = hiddenY,
            }
        );
        return root;
    }
}
