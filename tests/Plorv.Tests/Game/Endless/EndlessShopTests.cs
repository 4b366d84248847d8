/*
 * Tests the shop that opens with the pause menu of an endless run: buying, refusals, the weapon
 * bonus, the health perk, layout in each language, co-op and controller input. Most tests begin
 * with openShop, which starts a quiet run and pauses it; the menu, icon, perk and owns helpers
 * then reach the parts of the shop and its rules. Coins lie on the hero, ownership in the rules by
 * player number, and the shop's texts follow both, so tests that look at the display refresh it
 * after changing coins directly. Heroes count from 0 and players from 1.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Endless;

public sealed class EndlessShopTests
{
    /// <summary>
    /// Returns a run paused in the shop. The caller disposes it; play must have started before the
    /// pause menu is called, and a short wait lets the paused screen take over.
    /// </summary>
    static MapFixture openShop(
        int players = 1,
        GameManager.levelDifficulties difficulty = GameManager.levelDifficulties.medium
    )
    {
        var run = new MapFixture(players: players, difficulty: difficulty, setUp: MapFixture.quiet);
        run.startPlay();
        run.ui.callPauseMenu();
        run.world.runSeconds(0.1f);
        Assert.IsType<State_GUI_endless_showingPausedScreen>(run.screen);
        return run;
    }

    /// <summary>
    /// The UI holds the upgrade menus as plain components, so they are cast here; a missing menu
    /// fails at its first use.
    /// </summary>
    static EndlessUpgradeMenuBehaviour menu(Component? which) => (EndlessUpgradeMenuBehaviour)which!;

    static UpgradeIconEndless icon(EndlessUpgradeMenuBehaviour m, ZovadController.weaponTypes w) =>
        m.allUpgradeIcons.First(i => i.weaponType == w);

    static UpgradeIconEndless perk(EndlessUpgradeMenuBehaviour m, ZovadController.perkTypes p) =>
        m.allUpgradeIcons.First(i => i.perkType == p);

    /// <summary>
    /// Powerup and perk are passed as none so that the question is about the weapon alone.
    /// </summary>
    static bool owns(MapFixture run, int player, ZovadController.weaponTypes w) =>
        run.rules.isUnlocked(player, w, ZovadController.powerupTypes.none, ZovadController.perkTypes.none);

    [Fact]
    public void the_shop_shows_the_volume_as_it_is()
    {
        using var run = new MapFixture(setUp: MapFixture.quiet);
        run.startPlay();
        // Set before the shop opens, since the bar must take up the volume it finds: 0.7 lights
        // four of the five buttons.
        AudioListener.volume = 0.7f;
        run.ui.callPauseMenu();
        run.world.runSeconds(0.1f);
        var bar = run.ui.volumeCTRL!;
        Assert.True(bar.entity.activeInHierarchy);
        Assert.Equal([true, true, true, true, false], bar.allVolumeBtns.Select(b => b.isOn));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void coins_equal_to_the_price_buy_and_one_less_shows_the_no_money_message(int spare, bool bought)
    {
        using var run = openShop();
        var shop = menu(run.ui.pauseEndlessUpgradeMenuSingle);
        var rail = icon(shop, ZovadController.weaponTypes.railGun);
        var price = run.rules.getUnlockPrice(
            1,
            rail.weaponType,
            ZovadController.powerupTypes.none,
            ZovadController.perkTypes.none
        );
        var hero = run.heroes[0];
        // With spare 0 the hero has exactly the price and ends with 0 coins; with -1 he is one
        // short, is refused and keeps price - 1.
        hero.currentLevelMoney = price + spare;
        // The coins were changed behind the shop's back, so its icons and total have to be
        // refreshed before the purchase.
        shop.updateAllUpgradeIcons();

        rail.tryPurchase();
        // Long enough for the purchase to show, yet short enough that the no-money message is
        // still up.
        run.world.runSeconds(0.7f);

        Assert.Equal(bought, owns(run, 1, ZovadController.weaponTypes.railGun));
        Assert.Equal(bought ? 0 : price - 1, hero.currentLevelMoney);
        Assert.Equal(hero.currentLevelMoney.ToString(), shop.totalCoinsText!.text);
        Assert.Equal(!bought, shop.noMoneyWarningText!.entity.parent!.activeSelf);
        Assert.Equal(bought, rail.unlockedObj!.activeSelf);
        Assert.Equal(!bought, rail.lockedObj!.activeSelf);
        // About 2.9 seconds after the attempt the message must have gone by itself.
        run.world.runSeconds(2.2f);
        Assert.False(shop.noMoneyWarningText.entity.parent.activeSelf);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void the_info_box_s_buy_button_buys_its_item_and_hiding_the_box_switches_it_off()
    {
        using var run = openShop();
        var shop = menu(run.ui.pauseEndlessUpgradeMenuSingle);
        var rail = icon(shop, ZovadController.weaponTypes.railGun);
        run.heroes[0].currentLevelMoney = 100_000;
        shop.updateAllUpgradeIcons();
        rail.showInfoBox();
        Assert.True(rail.infoBox!.entity.activeSelf);

        rail.infoBox.purchaseButton!.raiseRelease();
        run.world.runSeconds(0.7f);
        Assert.True(owns(run, 1, ZovadController.weaponTypes.railGun));

        // Switched on by hand, so that the check below proves hideInfoBox does the hiding and not
        // the purchase before it.
        rail.infoBox.entity.setActive(true);
        rail.hideInfoBox();
        Assert.False(rail.infoBox.entity.activeSelf);
    }

    [Fact]
    public void an_owned_item_is_refused_and_the_last_crate_weapon_grants_the_weapon_bonus_at_once()
    {
        using var run = openShop();
        var shop = menu(run.ui.pauseEndlessUpgradeMenuSingle);
        var hero = run.heroes[0];
        hero.currentLevelMoney = 100000;
        var machineGun = icon(shop, ZovadController.weaponTypes.machineGun);
        // Owned from the start, so the press must take no coins even though the hero has plenty.
        machineGun.tryPurchase();
        Assert.Equal(100000, hero.currentLevelMoney);

        // Three of the four crate weapons; the gatling gun is kept for last because the fourth
        // purchase is what brings the bonus.
        ZovadController.weaponTypes[] crateWeapons =
        [
            ZovadController.weaponTypes.railGun,
            ZovadController.weaponTypes.lightningGun,
            ZovadController.weaponTypes.rocketLauncher,
        ];
        foreach (var w in crateWeapons)
            icon(shop, w).tryPurchase();
        Assert.False(owns(run, 1, ZovadController.weaponTypes.bonus));
        // Until the set is complete the blue line shows; the purchase that completes it swaps it
        // for the red one.
        Assert.True(shop.weaponsBlueLine!.activeSelf);

        icon(shop, ZovadController.weaponTypes.gatlingGun).tryPurchase();
        Assert.True(owns(run, 1, ZovadController.weaponTypes.bonus));
        Assert.False(shop.weaponsBlueLine.activeSelf);
        Assert.True(shop.weaponsRedLine!.activeSelf);
        var bonus = icon(shop, ZovadController.weaponTypes.bonus);
        var coins = hero.currentLevelMoney;
        // The bonus is already owned through the set, so trying to buy it costs nothing.
        bonus.tryPurchase();
        Assert.Equal(coins, hero.currentLevelMoney);
        // The bonus icon has two boxes, and ownership decides which of them opens.
        bonus.showInfoBox();
        Assert.True(bonus.bonusBoxUnlocked!.entity.activeSelf);
        Assert.False(bonus.bonusBoxLocked!.entity.activeSelf);
        Assert.Empty(run.log.warnings);
    }

    /// <summary>
    /// Read from the game's own text tables, so a new language joins the layout tests without a
    /// change here.
    /// </summary>
    public static TheoryData<string> languages => new(Plorv.Content.Text.GameTexts.load().languages);

    /// <summary>The rows' names stand on the tablet's screen, left of their first item, in every language.</summary>
    [Theory]
    [MemberData(nameof(languages))]
    public void each_rows_name_stands_on_the_screen_left_of_its_items_in(string language)
    {
        using var run = openShop();
        // Changed while the shop is open, so the texts have to follow at once; the short wait
        // gives them frames to do so.
        Localisation.currentLanguage = language;
        run.world.runSeconds(0.1f);
        var body = run.world.find("body")!;
        // The screen is 695 units to either side of the body's centre, scaled to the world.
        var screenLeft = body.position.X - 695 * body.lossyScale.X;
        var shop = menu(run.ui.pauseEndlessUpgradeMenuSingle);
        for (var r = 0; r < 3; r++)
        {
            var label = shop.entity.find("row" + r)!.get<TextMesh>()!;
            // An icon reaches 62 units to the left of its centre. The smallest left edge over the
            // three rows is used, so each label is held to the same limit.
            var firstItem = shop.allUpgradeIcons.Min(i => i.entity.position.X - 62 * i.entity.lossyScale.X);
            Assert.InRange(label.bounds.Left, screenLeft, float.MaxValue);
            Assert.True(label.bounds.Right < firstItem, $"{language}: {label.text} runs into the first item");
        }
        Assert.Empty(run.log.warnings);
    }

    /// <summary>In co-op the two players' menus stand on the tablet's screen side by side, whichever item's box
    /// shows: nothing of one covers anything of the other, nor the tablet's sound buttons and volume.</summary>
    [Theory]
    [MemberData(nameof(languages))]
    public void the_co_op_menus_stand_apart_on_the_screen_in(string language)
    {
        using var run = openShop(players: 2);
        Localisation.currentLanguage = language;
        // A longer wait than in the single shop, so that both menus are at rest before their
        // places are measured.
        run.world.runSeconds(1.5f);
        var body = run.world.find("body")!;
        // Half the screen's width and height in world units; the rectangle below is built from its
        // lowest x and y.
        var half = new System.Numerics.Vector2(695, 440) * body.lossyScale.X;
        var screen = SkiaSharp.SKRect.Create(
            body.position.X - half.X,
            body.position.Y - half.Y,
            2 * half.X,
            2 * half.Y
        );
        var (one, two) = (menu(run.ui.pauseEndlessUpgradeMenuPlayer1), menu(run.ui.pauseEndlessUpgradeMenuPlayer2));
        // The sound buttons and the volume bar belong to neither player, so both menus must keep
        // clear of them. Hidden objects and empty texts are left out by drawn, since they cover
        // nothing.
        var controls = new[] { run.ui.soundSFXButton!.entity, run.ui.musicButton!.entity, run.world.find("volume")! }
            .SelectMany(drawn)
            .ToList();
        // Both players open the box of the same item, so each round compares the two menus with
        // like contents.
        for (var i = 0; i < one.allUpgradeIcons.Length; i++)
        {
            one.allUpgradeIcons[i].showInfoBox();
            two.allUpgradeIcons[i].showInfoBox();
            run.world.runSeconds(0.3f);
            // Made into lists so that the boxes are measured once per item and then used for the
            // three checks below.
            var (left, right) = (drawn(one.entity).ToList(), drawn(two.entity).ToList());
            foreach (var b in left.Concat(right))
                Assert.True(screen.Contains(b), $"{language}, item {i}: {b} off the screen {screen}");
            // Pairs player one's boxes with player two's and with the controls. The loop after it
            // needs the controls alone, since the two menus have been compared here.
            foreach (var (a, b) in left.SelectMany(a => right.Concat(controls).Select(b => (a, b))))
                Assert.False(a.IntersectsWith(b), $"{language}, item {i}: player one's {a} covers {b}");
            foreach (var (a, b) in right.SelectMany(a => controls.Select(b => (a, b))))
                Assert.False(a.IntersectsWith(b), $"{language}, item {i}: player two's {a} covers {b}");
        }
        Assert.Empty(run.log.warnings);
    }

    /// <summary>The boxes of what shows under an object: its texts and sprites.</summary>
    static IEnumerable<SkiaSharp.SKRect> drawn(Entity root) =>
        root.getAllInChildren<Renderer>()
            .Where(r => r.entity.activeInHierarchy && r is TextMesh { text.Length: > 0 } or SpriteRenderer)
            .Select(r => r.bounds);

    /// <summary>While an item is for sale its name stands over its price and buy button, clear of both; once owned
    /// it stands in the middle of its box; alone and in co-op.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void an_items_name_stands_over_its_price_while_for_sale_and_in_the_middle_of_its_box_once_owned(int players)
    {
        using var run = openShop(players);
        var shop = menu(players == 1 ? run.ui.pauseEndlessUpgradeMenuSingle : run.ui.pauseEndlessUpgradeMenuPlayer2);
        run.heroes[players - 1].currentLevelMoney = 100000;
        var rail = icon(shop, ZovadController.weaponTypes.railGun);
        var box = rail.infoBox!;
        var name = box.nameObj!.get<TextMesh>()!;

        rail.showInfoBox();
        Assert.True(box.purchaseBox!.activeInHierarchy);
        // World y grows upwards, so a rectangle's Top is its lower edge and Bottom its upper one:
        // the name's lower edge must lie above the upper edge of each part.
        foreach (var part in box.purchaseBox.getAllInChildren<Renderer>())
            Assert.True(
                name.bounds.Top > part.bounds.Bottom,
                $"{name.bounds} reaches {part.entity.name} {part.bounds}"
            );

        rail.tryPurchase();
        // Shown again after the purchase, so the box is laid out for an owned item, without price
        // or button.
        rail.showInfoBox();
        Assert.False(box.purchaseBox.activeInHierarchy);
        Assert.Equal(box.entity.position.X, name.bounds.MidX, 1f);
        Assert.Equal(box.entity.position.Y, name.bounds.MidY, 1f);
        Assert.Empty(run.log.warnings);
    }

    /// <summary>With the default lives (3, hard 1) the perk gives 4 or 2 tanks; a map with more lives gets one more
    /// than its own, never fewer than it started with.</summary>
    [Theory]
    [InlineData(GameManager.levelDifficulties.medium, 3, 4)]
    [InlineData(GameManager.levelDifficulties.hard, 3, 2)]
    [InlineData(GameManager.levelDifficulties.medium, 0, 5)]
    public void the_health_perk_gives_one_tank_over_the_lives_and_heals_to_it(
        GameManager.levelDifficulties difficulty,
        int regularLives,
        int tanks
    )
    {
        using var run = openShop(difficulty: difficulty);
        // 0 keeps the map's own lives. Those give 5 with the perk, while 3 gives 3 + 1 = 4. On
        // hard the lives come from the hard setting of 1, so the result is 2 whatever is written
        // here.
        if (regularLives > 0)
            run.rules.livesRegular = regularLives;
        var before = GameManager.Instance!.totalHealthTanks;
        var shop = menu(run.ui.pauseEndlessUpgradeMenuSingle);
        var hero = run.heroes[0];
        // One tank left, so that the perk's healing up to the new total can be seen.
        hero.zovadHealthLevel = 1;
        hero.currentLevelMoney = 100000;
        perk(shop, ZovadController.perkTypes.health).tryPurchase();
        Assert.Equal(tanks, run.rules.livesTotal);
        Assert.Equal(tanks, GameManager.Instance!.totalHealthTanks);
        Assert.Equal(tanks, hero.zovadHealthLevel);
        if (regularLives == 0)
            Assert.True(tanks >= before);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void in_co_op_items_bought_by_one_player_stay_locked_for_the_other_and_both_done_close_the_shop()
    {
        using var run = openShop(players: 2);
        var one = menu(run.ui.pauseEndlessUpgradeMenuPlayer1);
        var two = menu(run.ui.pauseEndlessUpgradeMenuPlayer2);
        Assert.Equal("PLAYER 1", one.userNameText!.text);
        Assert.Equal("PLAYER 2", two.userNameText!.text);
        // Player one alone gets coins; the purchase must reach column 1 of the weapon's row and
        // leave player two's icon locked.
        run.heroes[0].currentLevelMoney = 1000;
        icon(one, ZovadController.weaponTypes.railGun).tryPurchase();
        Assert.True(owns(run, 1, ZovadController.weaponTypes.railGun));
        Assert.False(owns(run, 2, ZovadController.weaponTypes.railGun));
        Assert.True(icon(two, ZovadController.weaponTypes.railGun).lockedObj!.activeSelf);

        var nav = UIControllerManager.Instance!;
        Assert.NotEmpty(nav.currentUIContainerPlayer2);
        // Player one being done does not close the shop: the paused screen stays, and the upgrade
        // icons leave that player's navigation while player two goes on.
        one.doneButton!.raiseRelease();
        run.world.step();
        Assert.IsType<State_GUI_endless_showingPausedScreen>(run.screen);
        Assert.DoesNotContain(nav.currentUIContainer, s => s.get<UpgradeIconEndless>() is not null);
        // With both done, two frames are given for the shop to close and play to return. Time must
        // run again and player two's navigation must be empty, or a later menu would start with
        // old entries.
        two.doneButton!.raiseRelease();
        run.world.step();
        run.world.step();
        Assert.IsType<State_GUI_endless_updateGUI>(run.screen);
        Assert.Equal(1f, Time.timeScale);
        Assert.Empty(nav.currentUIContainerPlayer2);
        Assert.Null(nav.currentSelScriptPlayer2);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void escape_closes_the_co_op_shop_for_both_and_a_reopening_hands_over_again_once()
    {
        using var run = openShop(players: 2);
        var closes = 0;
        Action count = () => closes++;
        // The event is static and outlives this run, so the same delegate is kept in a variable
        // and taken off again at the end.
        State_GUI_endless_showingPausedScreen.closeMenuEvent.subscribe(null, count);
        run.world.input.queue.push(new KeyChanged(Key.escape, true));
        // Press and release are queued together and count as one use of the key, hence a single
        // close.
        run.world.input.queue.push(new KeyChanged(Key.escape, false));
        run.world.runSeconds(0.1f);
        Assert.IsType<State_GUI_endless_updateGUI>(run.screen);
        Assert.Equal(1, closes);
        var nav = UIControllerManager.Instance!;
        Assert.Empty(nav.currentUIContainerPlayer2);
        Assert.False(nav.entity.activeSelf);
        // Another second of play, to catch a second close or a late hand-over of the navigation to
        // player two.
        run.world.runSeconds(1);
        Assert.Empty(nav.currentUIContainerPlayer2);
        Assert.Equal(1, closes);
        State_GUI_endless_showingPausedScreen.closeMenuEvent.unsubscribe(count);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void losing_the_focus_in_the_shop_leaves_it_as_it_is()
    {
        using var run = openShop(players: 2);
        var closes = 0;
        Action count = () => closes++;
        State_GUI_endless_showingPausedScreen.closeMenuEvent.subscribe(null, count);
        var two = menu(run.ui.pauseEndlessUpgradeMenuPlayer2);
        // Player two is already waiting when the focus goes, which makes it the case where a lost
        // focus could most easily finish the shop.
        two.doneButton!.raiseRelease();
        run.world.notifyFocus(false);
        run.world.runSeconds(0.1f);
        Assert.IsType<State_GUI_endless_showingPausedScreen>(run.screen);
        Assert.Equal(0, closes);
        // Game time stays stopped, and player two's waiting sign is still up, so the shop is as it
        // was before the focus went.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(two.waitingContainerObj!.activeSelf);
        State_GUI_endless_showingPausedScreen.closeMenuEvent.unsubscribe(count);
        Assert.Empty(run.log.warnings);
    }

    /// <summary>
    /// Opens a confirm box of its own and answers yes, whatever screen is up. Single fails unless
    /// exactly one box exists; the wait leaves time for a reload to happen.
    /// </summary>
    static void yesInAnyBox(MapFixture run)
    {
        run.ui.showMessageMenu("Retry?", "", MessageMenu.messageType.confirmMessage);
        run.world.step();
        run.world.findAllOfType<MessageMenu>().Single().yesBtnPressed();
        run.world.runSeconds(0.2f);
    }

    [Fact]
    public void a_yes_reloads_while_the_shop_is_open_and_not_once_it_has_closed()
    {
        using var run = openShop();
        var rules = run.rules;
        // First the shop is closed and the yes must do nothing; then it is opened again and the
        // same yes must reload. A reload builds a new EndlessManager, so comparing the instance
        // tells the two apart.
        run.ui.callHidePauseMenu();
        run.world.step();
        yesInAnyBox(run);
        Assert.Same(rules, EndlessManager.Instance);

        run.ui.callPauseMenu();
        run.world.step();
        yesInAnyBox(run);
        Assert.NotSame(rules, EndlessManager.Instance);
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void a_pad_still_holding_its_confirm_button_gets_no_selection_until_it_lets_go()
    {
        using var run = new MapFixture(setUp: MapFixture.quiet);
        run.startPlay();
        run.world.input.queue.push(new PadConnected(1, "Test Pad"));
        run.world.step();
        // The button goes down during play and is still held when the shop opens, as when a player
        // pauses while pressing it.
        run.world.input.queue.push(new PadButtonChanged(1, PadButton.action1, true));
        run.world.step();
        var nav = UIControllerManager.Instance!;
        // Cleared first, so that a selection found later must have come from the shop.
        nav.currentSelScript = null;
        run.ui.callPauseMenu();
        // Half a second with the button held must bring no selection; after the release one of the
        // pause menu's own selectors is taken within a tenth.
        run.world.runSeconds(0.5f);
        Assert.Null(nav.currentSelScript);
        run.world.input.queue.push(new PadButtonChanged(1, PadButton.action1, false));
        run.world.runSeconds(0.1f);
        Assert.NotNull(nav.currentSelScript);
        Assert.Contains(nav.currentSelScript, run.ui.pauseEndlessMenuSelectors);
        Assert.Empty(run.log.warnings);
    }
}
