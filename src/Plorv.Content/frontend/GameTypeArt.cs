using Plorv.Engine;

namespace Plorv.Content.Frontend;

/// <summary>The game type carousel's cards: a frame with a header for the name over a window on space, whose stars
/// twinkle, and the ring that shows the card selected.</summary>
public static class GameTypeArt
{
    public const string idleClip = "GameType_Card_Idle";

    public static readonly SpriteArt cards = SpriteArt.register(
        "frontend/GameTypeCards.svg",
        [
            CutoutClip
                .make(idleClip, fps: 30, frames: 90, loop: true)
                .hide("cardSelect", 0)
                .opacity("twinkle", (0, 0.45f), (45, 1f, KeyEase.easeInOut), (90, 0.45f, KeyEase.easeInOut)),
        ]
    );
}
