using System.Numerics;
using Plorv.Content.Hud;
using Plorv.Engine;
using Plorv.Game;
using static Plorv.Content.Hud.HudLooks;

namespace Plorv.Content.Endless;

/// <summary>The in-level interface of an endless map: the campaign's display and tablet wired to a
/// <see cref="UIManager_endless"/>, with the run's timer and wave number, the centre notices of the wave director, the
/// upgrade notices, a side widget per player and the endless screen machine.</summary>
public static partial class EndlessHud
{
    public static readonly Template ui = new("_UIManager_endless", build);

    static readonly Color4 alarmRed = Color4.hex("#ff5a6a");

    static Entity build()
    {
        var m = HudTemplate.withSounds(
            new UIManager_endless
            {
                endlessAlarmSound = EndlessSounds.alarm,
                endlessUpgradeMenuPopupSFX = EndlessSounds.shopOpen,
                endlessUpgradeMenuBackSFX = EndlessSounds.shopRefuse,
                endlessLeaderboardPrefab = Boards.LeaderboardTemplate.endless,
            }
        );
        m.endOfRoundCheerSFX = EndlessSounds.cheerSFX;
        var root = HudTemplate.assemble(m, "_UIManager_endless", addScreens);
        var centre = root.findDeep("middleCenterUIAnchorOrig")!;
        buildTimer(m, centre);
        buildCentreNotices(m, centre);
        buildUpgradeNotices(m, centre);
        buildSideWidgets(m, centre);
        buildCoop(m, centre);
        buildPanels(m, centre);
        if (m.endPauseMenuMoverObj is { } tablet)
        {
            EndlessShop.build(m, tablet);
            EndlessEndScreenTemplate.build(m, tablet);
        }
        return root;
    }

    /// <summary>The campaign's timer serves the run's countdown, outside the one-player group so that co-op sees it
    /// too, with the wave number under it; the bonus seconds fly to it.</summary>
    static void buildTimer(UIManager_endless m, Entity centre)
    {
        if (m.levelTimerMoverObj is not { } timer)
            return;
        centre.addChild(timer);
        m.endlessTotalTimerTextSingle = m.levelTimerText;
        // Under the timer's frame, at the size every label a player must read is drawn at.
        var wave = text("waveNumber", "WAVE: 1", readableSize, gold, new Vector3(0, -94, -1), new Vector2(340, 64));
        timer.addChild(wave);
        m.waveNumberInfoText = wave.the<TextMesh>();
        m.waveNotificationBonusTarget = centre.addChild(
            new Entity("bonusTarget") { localPosition = timer.localPosition }
        );
        var effect = anim("bonusEffect", HudArt.display, "Notice_Flash", timer.localPosition with { Z = -3 }, false);
        effect.localScale = new Vector3(1.6f, 1.6f, 1);
        effect.setActive(false);
        centre.addChild(effect);
        m.waveNotificationBonusEffect = effect.the<SpriteAnimator>();
    }

    static void buildCentreNotices(UIManager_endless m, Entity centre)
    {
        var bar = sprite("waveNotificationBar", HudArt.display, "textBar", new Vector3(0, 260, -20));
        bar.setActive(false);
        centre.addChild(bar);
        var barText = text("waveNotificationText", "", 110, white, new Vector3(0, 260, -21), new Vector2(2000, 130));
        barText.setActive(false);
        centre.addChild(barText);
        m.waveNotificationBar = bar;
        m.waveNotificationTextMesh = barText.the<TextMesh>();

        var last = centre.addChild(new Entity("lastSecondsBox") { localPosition = new Vector3(0, 420, -20) });
        var lastBar = sprite("bar", HudArt.display, "textBar", Vector3.Zero);
        lastBar.localScale = new Vector3(0.32f, 0.9f, 1);
        last.addChild(lastBar);
        var next = term(
            "nextText",
            "EndlessHud/TimeLeft",
            readableSize,
            soft,
            new Vector3(-120, 0, -1),
            new Vector2(300, 64)
        );
        last.addChild(next);
        // Compared with the countdown's whole seconds: it must hold a whole number from the start.
        var number = text("numberText", "0", 110, alarmRed, new Vector3(140, 0, -1), new Vector2(200, 120));
        last.addChild(number);
        last.setActive(false);
        m.waveNotificationEndOfWaveContainer = last;
        m.waveNotificationEndOfWaveBar = lastBar;
        m.waveNotificationEndOfWaveNextText = next.the<TextMesh>();
        m.waveNotificationEndOfWaveNumberText = number.the<TextMesh>();

        var cleared = centre.addChild(new Entity("waveCleared") { localPosition = new Vector3(0, 180, -30) });
        cleared.addChild(sprite("banner", HudArt.tablet, "banner", Vector3.Zero, 0.8f));
        cleared.addChild(
            term("text", "EndlessHud/WaveCleared", 80, gold, new Vector3(0, 10, -1), new Vector2(900, 100))
        );
        cleared.setActive(false);
        m.waveNotificationWaveClearedContainer = cleared;
        var bonus = text("bonusText", "+15.0", 96, gold, new Vector3(0, 40, -32), new Vector2(400, 110));
        bonus.setActive(false);
        centre.addChild(bonus);
        m.waveNotificationBonusTextMesh = bonus.the<TextMesh>();
    }

    /// <summary>The first-time notice waits off the right edge and slides 1800 in; the reminder slides 1070.</summary>
    static void buildUpgradeNotices(UIManager_endless m, Entity centre)
    {
        var first = centre.addChild(new Entity("upgradeFirstTime") { localPosition = new Vector3(1800, 0, -35) });
        first.addChild(sprite("banner", HudArt.tablet, "banner", Vector3.Zero, 0.9f));
        first.addChild(
            term("title", "EndlessHud/UpgradesReady", 78, gold, new Vector3(0, 30, -1), new Vector2(980, 90))
        );
        first.addChild(
            term("hint", "EndlessHud/PauseForShop", 44, white, new Vector3(0, -48, -1), new Vector2(900, 56))
        );
        first.setActive(false);
        m.upgradeAvaiableNotificationFirstTime = first;

        var reminder = centre.addChild(new Entity("upgradeReminder") { localPosition = new Vector3(1700, 380, -35) });
        reminder.addChild(sprite("panel", HudArt.display, "panelNotice", Vector3.Zero));
        reminder.addChild(term("text", "EndlessHud/ShopReady", 40, gold, new Vector3(0, 0, -1), new Vector2(520, 60)));
        reminder.setActive(false);
        m.upgradeAvaiableNotificationReminder = reminder;
        m.cheerFlashObjEndOfWave = m.cheerFlashObj;
    }
}
