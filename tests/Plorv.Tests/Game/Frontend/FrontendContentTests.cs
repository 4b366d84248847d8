/*
 * Builds a menu scene through MenuFixture and checks the entities, clips and tables found in it,
 * pressing nothing and running no frames of its own. The first two tests use the fixture's default
 * scene, reached through its menu and its game manager; the last builds the credits and loading
 * scenes by name. Each fixture is disposed by its using, so no test leans on what another left
 * behind.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

/// <summary>What the menus' code looks up by name or by place, and the tables it reads, as the shipped scenes give
/// them: a renamed button or a list moved out from under its map fails here rather than in play.</summary>
public class FrontendContentTests
{
    /// <summary>
    /// Names outside this list are ignored, so the scene may hold more clips, but each name here
    /// must be on at least one animator.
    /// </summary>
    static readonly string[] menuClips =
    [
        "Main_Menu_Zovad_RedSuit",
        "Main_Menu_Zovad_BaseSuit",
        "Main_Menu_Zovad_WhiteSuit",
        "Overlay_Menu_Button",
        "Overlay_Menu_Button_Active",
        "Overlay_Menu_Load_Slot_Active",
        "Overlay_Menu_Load_Slot_Empty",
    ];

    [Fact]
    public void the_main_menu_holds_the_named_buttons_lists_and_clips_its_code_relies_on()
    {
        using var m = new MenuFixture();
        var menu = m.menu;
        // Inactive buttons count too, as menus that are not showing still hold theirs. Names are
        // matched by substring, so a longer name that contains the part passes as well.
        var names = m.world.findAllOfType<Button>(includeInactive: true).Select(b => b.entity.name).ToList();
        foreach (var part in new[] { "levelButton1", "levelButton4", "missionButton" })
            Assert.Contains(names, n => n.Contains(part, StringComparison.Ordinal));

        // Entry 6 is read just below, so the list needs at least seven entries.
        Assert.True(menu.allMainMenuUIContainer.Count >= 7);
        var difficulty = new[] { menu.easyBtn, menu.mediumBtn, menu.hardBtn }.Select(b => b?.entity).ToList();
        Assert.Contains(menu.allMainMenuUIContainer[6].entity, difficulty);
        Assert.All(
            menu.allLevelButtonScripts,
            level => Assert.Contains(menu.allMissionMapUIContainer, s => s.entity == level.entity)
        );
        // Assert.All passes on an empty list, so without this line the check above could hold with
        // no level buttons at all.
        Assert.NotEmpty(menu.allLevelButtonScripts);
        Assert.True(menu.missionLevelsMenuObj!.isChildOf(menu.missionMapMenuObj!));

        Assert.False(menu.vignetteSolid!.activeSelf);
        Assert.False(menu.mainMenuObj!.activeSelf);
        Assert.False(menu.difficultyGroupButton!.activeSelf);

        // The clips may be spread over several animators, so they are gathered into one set, and
        // both sides are sorted because a set keeps no order.
        var clips = m
            .world.findAllOfType<SpriteAnimator>(includeInactive: true)
            .SelectMany(a => menuClips.Where(a.hasClip))
            .ToHashSet();
        Assert.Equal(menuClips.Order(), clips.Order());
    }

    [Fact]
    public void the_tables_give_three_priced_levels_to_every_upgrade_and_open_every_map()
    {
        using var m = new MenuFixture();
        var gm = m.gm;
        Assert.NotEmpty(gm.allWeaponSettings);
        Assert.NotEmpty(gm.allPowerupSettings);
        // Each pair is the highest level and the number of prices, so a table with three levels
        // but two prices gives (3, 2) and fails.
        foreach (var (max, prices) in gm.allWeaponSettings.Select(w => (w.maxLevels, w.prices)))
            Assert.Equal((3, 3), (max, prices.Length));
        foreach (var (max, prices) in gm.allPowerupSettings.Select(p => (p.maxLevels, p.prices)))
            Assert.Equal((3, 3), (max, prices.Length));
        Assert.Equal(6, gm.allMapOverrideUnlocks.Length);
        Assert.All(gm.allMapOverrideUnlocks, Assert.True);
    }

    [Fact]
    public void the_credits_anchor_has_a_parent_and_the_loading_screen_has_a_tip()
    {
        // This using ends with its one statement, so the credits fixture is gone before the
        // loading one is built.
        using (var credits = new MenuFixture("credits"))
            Assert.NotNull(credits.world.find("middleCenterUIAnchor")?.parent);
        using var loading = new MenuFixture("loadingUI");
        Assert.NotEmpty(LoadingScreenBehaviour.Instance!.allProTipTextObjs);
    }
}
