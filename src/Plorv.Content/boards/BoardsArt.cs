using Plorv.Engine;

namespace Plorv.Content.Boards;

/// <summary>The art of the leaderboards and the level result popup, with its clips: the burst over a result icon
/// (it ends, and the popup hides it then), the pointing glove, the loading ring, the tab frame, the difficulty
/// badges and a trophy that pops in as an achievement is unlocked. A clip shows its own sprite and hides the rest.</summary>
public static class BoardsArt
{
    public const string burstClip = "Icon_Burst";
    public const string pointClip = "Finger_Point";
    public const string loadingClip = "Board_Loading";
    public const string tabClip = "Tab_Frame";
    public const string trophyClip = "Trophy_Unlocked";

    static readonly string[] parts =
    [
        "boardPanel",
        "boardDivider",
        "resultPanel",
        "editorPanel",
        "numberBadge",
        "tabFrame",
        "tabPlate",
        "rowPlate",
        "rowTop",
        "topBacking",
        "underline",
        "ownGlow",
        "medal1",
        "medal2",
        "medal3",
        "barBack",
        "barFill",
        "iconClock",
        "iconCombo",
        "shieldFriends",
        "shieldWorld",
        "iconBurst",
        "signAdd",
        "signFriend",
        "signRemove",
        "signSearch",
        "signWorld",
        "signFriends",
        "signSwap",
        "signClose",
        "fieldPlate",
        "glove",
        "ring",
        "badgeMedium",
        "badgeHard",
        "trophy",
        "trophyLocked",
        "noticePlate",
    ];

    /// <summary>A badge that breathes while its difficulty is on.</summary>
    static CutoutClip badge(string name, string part) =>
        SoloClip.of(parts, name, part, 40, loop: true)
            .scale(part, (0, 1f), (20, 1.08f, KeyEase.easeInOut), (40, 1f, KeyEase.easeInOut));

    public static readonly SpriteArt art = SpriteArt.register(
        "boards/Boards.svg",
        [
            SoloClip.of(parts, burstClip, "iconBurst", 14, loop: false)
                .scale("iconBurst", (0, 0.3f), (10, 1.5f, KeyEase.easeOut), (14, 1.7f))
                .opacity("iconBurst", (0, 1), (6, 1), (14, 0))
                .turn("iconBurst", (0, 0), (14, 30)),
            SoloClip.of(parts, pointClip, "glove", 40, loop: true)
                .moveX("glove", (0, 0), (12, -28, KeyEase.easeOut), (24, 0, KeyEase.easeIn), (40, 0))
                .turn("glove", (0, 0), (12, -6, KeyEase.easeOut), (24, 0, KeyEase.easeIn)),
            SoloClip.of(parts, loadingClip, "ring", 24, loop: true).turn("ring", (0, 0), (24, 360)),
            SoloClip.of(parts, tabClip, "tabFrame", 1, loop: false),
            badge(Plorv.Game.LeaderBoardScores_endless.hardClip, "badgeHard"),
            badge(Plorv.Game.LeaderBoardScores_endless.mediumClip, "badgeMedium"),
            SoloClip.of(parts, trophyClip, "trophy", 20, loop: false)
                .scale("trophy", (0, 0.2f), (10, 1.35f, KeyEase.easeOut), (15, 0.92f, KeyEase.easeInOut), (20, 1f))
                .turn("trophy", (0, -25), (10, 10, KeyEase.easeOut), (15, -4), (20, 0)),
        ]
    );

    /// <summary>The three pictures the achievement notice shows. The notice is made in every scene, and the whole
    /// art's atlas is a screenful of panels that no scene but the boards draws.</summary>
    public static readonly SpriteArt noticeArt = art.drawingOnly("noticePlate", "iconBurst", "trophy");
}
