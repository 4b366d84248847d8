using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Content.Music;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Frontend.FrontendLooks;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Frontend;

/// <summary>The "credits" scene after the last level: the names roll up over the backdrop to their music, and at the
/// end of the roll the closing box comes up by itself.</summary>
public static class CreditsTemplate
{
    public const string scene = "credits";

    /// <summary>Seconds the roll takes from the bottom edge to past the top.</summary>
    public const float rollSeconds = 40f;

    /// <summary>The roll's lines: a key of the texts' table for the words that change with the language, or the
    /// words themselves for names.</summary>
    static readonly (string text, bool heading, bool term)[] lines =
    [
        ("A BRIMWELL GAME", true, false),
        ("", false, false),
        ("Zovad", false, false),
        ("Credits/BlobBuster", false, true),
        ("", false, false),
        ("Credits/Design", true, true),
        ("Credits/Team", false, true),
        ("", false, false),
        ("Credits/Art", true, true),
        ("Credits/Team", false, true),
        ("", false, false),
        ("Credits/Sound", true, true),
        ("Credits/Team", false, true),
        ("", false, false),
        ("Credits/Code", true, true),
        ("Credits/Team", false, true),
        ("", false, false),
        ("Credits/Fonts", true, true),
        ("Play, WenQuanYi Micro Hei", false, false),
    ];

    /// <summary>The backdrop's top rule and the top of its hazard stripe, in the screen's units.</summary>
    const float windowTop = 635,
        windowBottom = -415;

    /// <summary>Half the logo's height: the roll starts with the logo just under the stripe.</summary>
    const float logoHalfHeight = 200;

    public static void build(Scene s)
    {
        s.add(camera());
        s.add(backdrop());
        var ui = s.add(new Entity("creditsUI"));
        ui.addChild(new Entity("middleCenterUIAnchor"));
        // The names show only in the backdrop's room between its top rule and the hazard stripe.
        var window = ui.addChild(
            new Entity("rollWindow", new ClipArea { size = new Vector2(2600, windowTop - windowBottom) })
            {
                localPosition = new Vector3(0, (windowTop + windowBottom) / 2, 20),
            }
        );
        var roll = window.addChild(
            new Entity("roll")
            {
                localPosition = new Vector3(0, windowBottom - logoHalfHeight - window.localPosition.Y, 0),
            }
        );
        roll.addChild(anim("logo", FrontendArt.logo, "Title_Logo_Idle", new Vector3(0, 0, 0)));
        roll.addChild(term("title", "Credits/Title", 90, gold, new Vector3(0, -300, 0), new Vector2(1400, 120)));
        var y = -450f;
        foreach (var (line, heading, isTerm) in lines)
        {
            var (size, colour, at, fit) = (
                heading ? 70 : 60,
                heading ? gold : white,
                new Vector3(0, y, 0),
                new Vector2(1800, 90)
            );
            if (line.Length > 0)
                roll.addChild(
                    isTerm ? term("line", line, size, colour, at, fit) : text("line", line, size, colour, at, fit)
                );
            y -= 100;
        }
        roll.addChild(term("thanks", "Credits/Thanks", 90, cyan, new Vector3(0, y - 100, 0), new Vector2(1800, 120)));
        var credits = new CreditRoll { bgMusic = creditsMusic, messageMenuObj = MessageBoxTemplate.box };
        ui.add(credits);
        ui.add(
            new RollUp
            {
                roll = roll,
                distance = windowTop - windowBottom + logoHalfHeight - (y - 100) + 80,
                seconds = rollSeconds,
            }
        );
        s.add(new Entity("_UIControllerManager", new UIControllerManager()));
    }

    public static readonly Template creditsMusic = AudioSource.template(CreditsMusic.theme, 0.7f, bus: AudioBus.music);

    /// <summary>Moves the roll up in real time and, at its end, has the closing box come up.</summary>
    sealed class RollUp : Component
    {
        public Entity? roll;
        public float distance;
        public float seconds;

        protected override void onFirstFrame()
        {
            if (roll is null)
                return;
            Tweens
                .moveTo(roll, roll.localPosition + new Vector3(0, distance, 0), seconds)
                .inLocalSpace()
                .onRealTime()
                .then(() =>
                {
                    if (get<CreditRoll>() is { } credits)
                        credits.startRoutine(credits.showMessageMenuAfter());
                });
        }
    }
}
