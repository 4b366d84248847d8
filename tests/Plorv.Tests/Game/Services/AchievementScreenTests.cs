/*
 * Runs the achievements screen and the unlock notices over a main menu set up by MenuFixture. A
 * test lets the menu settle for about a second, acts through GameServices.current, then steps the
 * world and reads the screen or the notice. The tests cover what the rows show, how the screen
 * keeps input from the title until it closes, where the list sits in its panel, and that unlocks
 * outlive a restart.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Frontend;
using static Plorv.Tests.Game.Services.DeviceTaps;

namespace Plorv.Tests.Game.Services;

public class AchievementScreenTests
{
    static string idOf(SteamStats.Achievement a) => SteamStats.defaultAndroidId(a);

    [Theory]
    [InlineData("mouse")]
    [InlineData("Escape")]
    [InlineData("pad B")]
    public void theScreenListsEveryAchievementScrollsAndHoldsTheTitleUntilAnyDeviceClosesIt(string way)
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        GameServices.current.unlockAchievement(idOf(SteamStats.Achievement.ACH_FROZENFACEHUGGER_KILLED), false);
        var selected = m.nav.currentSelScript;
        GameServices.current.showAchievements();
        // Asked for twice on purpose: the second call must not open another screen, which
        // Assert.Single checks below.
        GameServices.current.showAchievements();
        m.world.step();

        var screen = Assert.Single(m.world.findAllOfType<AchievementsScreen>());
        var rows = screen.rows.Where(r => r.entity.activeSelf).ToList();
        Assert.Equal(31, rows.Count);
        Assert.All(rows, r => Assert.False(string.IsNullOrWhiteSpace(r.descriptionText!.text)));
        // Distinct names rule out one achievement filling two rows while another is missing.
        Assert.Equal(31, rows.Select(r => r.nameText!.text).Distinct().Count());
        var lit = Assert.Single(rows, r => r.unlockedLook!.activeSelf);
        Assert.Equal("Cold Shoulder", lit.nameText!.text);
        Assert.Equal("1 / 31", screen.countText!.text);

        // The title beneath takes neither the pad nor the keys while the screen stands.
        pad(m.world, PadButton.dpadDown);
        Assert.Same(selected, m.nav.currentSelScript);
        Assert.True(screen.list!.verticalValue > 0);
        switch (way)
        {
            case "mouse":
                click(m.world, screen.closeButton!.entity);
                break;
            case "Escape":
                m.key(Key.escape);
                break;
            default:
                pad(m.world, PadButton.action2);
                break;
        }
        // Gives the closing time to finish before the title is checked for having its state and
        // navigation back.
        m.seconds(0.5f);

        Assert.Null(AchievementsScreen.current);
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>(), way);
        Assert.False(m.gm.isShowingMessageMenu);
        Assert.True(m.nav.isActive);
    }

    /// <summary>The list's window runs from under the panel's head to just above its foot: no empty band stands
    /// beneath the rows, and no row slides under the head.</summary>
    [Fact]
    public void theListFillsThePanelFromItsHeadToItsFoot()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        GameServices.current.showAchievements();
        m.world.step();

        var screen = Assert.Single(m.world.findAllOfType<AchievementsScreen>());
        var panel = screen.entity.find("body/panel")!.get<SpriteRenderer>()!.bounds;
        var head = screen.entity.find("body/title")!.get<TextMesh>()!.bounds;
        var scroll = screen.list!.entity;
        var window = scroll.get<ClipArea>()!.localRect;
        // Scene y grows upwards while a rectangle's Top is its smaller y, so the window's upper
        // edge comes from Bottom and its lower edge from Top. For the same reason panel.Top below
        // is the panel's foot and head.Top the lower edge of the title.
        var (top, bottom) = (scroll.position.Y + window.Bottom, scroll.position.Y + window.Top);
        Assert.InRange(bottom - panel.Top, 10, 50);
        Assert.InRange(head.Top - top, 0, 80);
    }

    [Fact]
    public void anUnlockIsAnnouncedOnceInTurnAndStaysUnlockedAfterARestart()
    {
        using var m = new MenuFixture();
        m.seconds(1f);
        var first = idOf(SteamStats.Achievement.ACH_WON_10_GAMES);
        var second = idOf(SteamStats.Achievement.ACH_FLOOR_02_STARS);
        GameServices.current.unlockAchievement(first, true);
        GameServices.current.unlockAchievement(first, true);
        GameServices.current.unlockAchievement(second, true);
        var notice = AchievementNotice.current!;
        // Three calls but two notices: the repeat of the first unlock adds nothing to the queue.
        Assert.Equal(2, notice.queued);
        m.seconds(1f);
        Assert.Equal("On a Roll", notice.nameText!.text);
        Assert.Equal(notice.shownY, notice.banner!.localPosition.Y, 1);
        // The notices take turns: the first is up at 1 s, the second at 4.5 s, and by 9 s the
        // notice object is gone.
        m.seconds(3.5f);
        Assert.Equal("Floor 2 All Stars", notice.nameText.text);
        m.seconds(4.5f);
        Assert.Null(AchievementNotice.current);

        m.restart();
        Assert.True(GameServices.current.isUnlocked(first));
        // The second achievement was unlocked before the restart, so asking for its notice again
        // must bring none.
        GameServices.current.unlockAchievement(second, true);
        Assert.Null(AchievementNotice.current);
    }
}
