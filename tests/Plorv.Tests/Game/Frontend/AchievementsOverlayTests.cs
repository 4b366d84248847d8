using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class AchievementsOverlayTests
{
    static void pad(MenuFixture m, PadButton button)
    {
        m.world.input.queue.push(new PadButtonChanged(1, button, true));
        m.world.step();
        m.world.input.queue.push(new PadButtonChanged(1, button, false));
        m.world.step();
    }

    [Fact]
    public void the_hub_trophy_lists_every_achievement_page_by_page_with_the_won_ones_lit_and_b_closes_it()
    {
        using var m = new MenuFixture();
        m.gm.hasBeenPlayedBefore = true;
        var table = SteamStats.Instance!.allAchievements;
        GameServices.current.unlockAchievement(table[7].m_androidID, showNotice: false);
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(0.6f);
        m.world.input.queue.push(new PadConnected(1, "pad"));
        m.nav.setSelectorTo(m.menu.achievementsButtonSel, 0);
        pad(m, PadButton.action1);
        m.seconds(0.5f);

        var overlay = m.menu.achievementsMenuObj!;
        var list = overlay.get<AchievementList>()!;
        Assert.True(overlay.activeSelf);
        Assert.Equal(Vector3.One, overlay.localScale);
        Assert.Equal("1/31", list.countText!.text);
        Assert.Equal(7, list.pageCount);
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "10-achievements.png"), 960, 540);

        // Every achievement of the table shows once, with its own name and description, over the seven pages.
        var shown = new List<string>();
        var right = m.menu.allAchievementMenuUIContainer[2];
        for (var page = 0; page < list.pageCount; page++)
        {
            foreach (var row in list.rows.Where(r => r.root!.activeSelf))
            {
                shown.Add(row.nameText!.text + "|" + row.descriptionText!.text);
                var won = row.nameText.text == table[7].m_strName;
                Assert.Equal(won, row.icon!.onObj!.activeSelf);
                Assert.Equal(!won, row.icon.offObj!.activeSelf);
            }
            if (page < list.pageCount - 1)
            {
                m.nav.setSelectorTo(right, 0);
                pad(m, PadButton.action1);
            }
        }
        Assert.Equal(table.Select(a => a.m_strName + "|" + a.m_strDescription), shown);
        Assert.All(table, a => Assert.NotEqual("", a.m_strName));
        Assert.False(right.entity.activeSelf);

        // X would press the hub's play behind the list: it waits, and B closes the list onto the hub.
        pad(m, PadButton.action3);
        m.seconds(0.3f);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        pad(m, PadButton.action2);
        m.seconds(0.5f);
        Assert.False(overlay.activeSelf);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
        Assert.Same(m.menu.achievementsButtonSel, m.nav.currentSelScript);
        Assert.Same(m.menu.backButtonSel, m.nav.currentExitScript);
        Assert.Same(m.menu.playButtonSel, m.nav.currentSelX);

        // Opened again, it starts on its first page; Escape closes it and leaves the hub where it was.
        m.menu.achievementsButton!.raiseRelease();
        m.seconds(0.5f);
        Assert.Equal(0, list.currentPage);
        m.key(Key.escape);
        m.seconds(0.5f);
        Assert.False(overlay.activeSelf);
        Assert.True(m.isIn<State_mainGUI_showMainMenu>());
    }
}
