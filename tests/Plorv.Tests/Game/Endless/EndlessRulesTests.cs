/*
 * Checks the endless mode's rules: who owns which weapon, powerup and perk, what a crate may give,
 * when an upgrade can be bought, and the combo notices. The first tests work on a bare
 * EndlessManager from rules(), filled with the shipped tables and changed through own; those that
 * need heroes or a screen start a MapFixture and use its rules. Ownership lies in each row's
 * currentLevel array, indexed by player number, so players 1 and 2 use columns 1 and 2.
 */
using Plorv.Content.Endless;
using Plorv.Game;
using K = Plorv.Game.ZovadController.perkTypes;
using P = Plorv.Game.ZovadController.powerupTypes;
using W = Plorv.Game.ZovadController.weaponTypes;

namespace Plorv.Tests.Game.Endless;

public class EndlessRulesTests
{
    static EndlessManager rules() =>
        new()
        {
            allWeaponUnlocks = EndlessTables.weapons(),
            allPowerupUnlocks = EndlessTables.powerups(),
            allPerkUnlocks = EndlessTables.perks(),
        };

    /// <summary>
    /// Marks the rows of the given kinds as owned by one player. A kind left at none matches no row
    /// of the shipped tables, so a call changes just what it names.
    /// </summary>
    static void own(EndlessManager r, int player, W weapon = W.none, P powerup = P.none, K perk = K.none)
    {
        foreach (var row in r.allWeaponUnlocks.Where(x => x.weaponType == weapon))
            row.currentLevel[player] = 1;
        foreach (var row in r.allPowerupUnlocks.Where(x => x.powerupType == powerup))
            row.currentLevel[player] = 1;
        foreach (var row in r.allPerkUnlocks.Where(x => x.perkType == perk))
            row.currentLevel[player] = 1;
    }

    [Fact]
    public void ownership_is_kept_per_player_column_and_prices_ignore_the_player()
    {
        var r = rules();
        own(r, 2, weapon: W.railGun, perk: K.health);

        Assert.True(r.isUnlocked(2, W.railGun, P.none, K.none));
        Assert.True(r.isUnlocked(2, W.none, P.none, K.health));
        Assert.False(r.isUnlocked(1, W.railGun, P.none, K.none));
        Assert.False(r.isUnlocked(1, W.none, P.none, K.health));
        // The machine gun is owned by both players from the start, so it needs no call to own.
        Assert.True(r.isUnlocked(1, W.machineGun, P.none, K.none));
        Assert.Equal(300, r.getUnlockPrice(1, W.railGun, P.none, K.none));
        Assert.Equal(300, r.getUnlockPrice(2, W.railGun, P.none, K.none));
        // The random kind has no row in the weapon table, and its price comes out as 0.
        Assert.Equal(0, r.getUnlockPrice(1, W.random, P.none, K.none));
        Assert.False(r.hasUnlockedPowerup(1));
        own(r, 1, powerup: P.bonus);
        // The bonus row is a reward for the set and does not count as an owned powerup; freeze
        // does.
        Assert.False(r.hasUnlockedPowerup(1));
        own(r, 1, powerup: P.freeze);
        Assert.True(r.hasUnlockedPowerup(1));
    }

    [Fact]
    public void a_crate_weapon_is_drawn_from_the_owned_rows_and_never_the_machine_gun_or_the_bonus()
    {
        // The world's state is static, so finally resets it even when an assertion throws;
        // otherwise the next test would start from this one's.
        World.reset(3);
        try
        {
            var r = rules();
            own(r, 1, weapon: W.bonus);
            // Player 1 now owns the machine gun and the bonus. Both are left out of the draw, so
            // there is nothing to give and the answer is none.
            Assert.Equal(W.none, r.getRandomWeaponType(1));

            own(r, 1, weapon: W.railGun);
            own(r, 1, weapon: W.gatlingGun);
            // A second owned row of the gatling gun makes it twice as likely.
            r.allWeaponUnlocks = [.. r.allWeaponUnlocks, new() { weaponType = W.gatlingGun, currentLevel = [0, 1, 0] }];
            var draws = Enumerable.Range(0, 3000).Select(_ => r.getRandomWeaponType(1)).ToList();
            Assert.All(draws, w => Assert.Contains(w, new[] { W.railGun, W.gatlingGun }));
            // Two of the three eligible rows are the gatling gun, so its share is near 2/3, or
            // 0.667. Over 3000 draws the spread is about 0.009, which leaves the bounds more than
            // five spreads away.
            Assert.InRange(draws.Count(w => w == W.gatlingGun) / 3000.0, 0.62, 0.72);
        }
        finally
        {
            World.reset();
        }
    }

    [Fact]
    public void an_upgrade_is_available_when_a_hero_has_exactly_the_price_and_bonus_rows_count_too()
    {
        using var run = new MapFixture(setUp: MapFixture.quiet);
        var hero = run.heroes[0];
        var r = run.rules;
        // The cheapest item not yet owned costs 250, so 249 is one coin short and 250 is just
        // enough.
        hero.currentLevelMoney = 249;
        Assert.False(r.upgradeIsAvaiable());
        hero.currentLevelMoney = 250;
        Assert.True(r.upgradeIsAvaiable());

        // The three row types are joined as plain objects so that one loop can own everything but
        // the bonus rows for player 1.
        foreach (var row in r.allWeaponUnlocks.Concat<object>(r.allPowerupUnlocks).Concat(r.allPerkUnlocks))
            switch (row)
            {
                case EndlessWeaponUnlocks w when w.weaponType != W.bonus:
                    w.currentLevel[1] = 1;
                    break;
                case EndlessPowerupUnlocks p when p.powerupType != P.bonus:
                    p.currentLevel[1] = 1;
                    break;
                case EndlessPerkUnlocks k when k.perkType != K.bonus:
                    k.currentLevel[1] = 1;
                    break;
            }
        hero.currentLevelMoney = 100000;
        Assert.False(r.upgradeIsAvaiable());
        // With the other rows owned, the bonus rows are what is left, priced above 100000.
        // Bringing one down to exactly the hero's coins makes an upgrade available, so the check
        // does not skip them.
        r.allPerkUnlocks.Single(k => k.perkType == K.bonus).price = 100000;
        Assert.True(r.upgradeIsAvaiable());
        Assert.Empty(run.log.warnings);
    }

    [Fact]
    public void the_shipped_tables_keep_their_order_and_price_the_bonus_rows_out_of_reach()
    {
        Assert.Equal(
            [W.machineGun, W.railGun, W.lightningGun, W.rocketLauncher, W.gatlingGun, W.bonus],
            EndlessTables.weapons().Select(w => w.weaponType)
        );
        Assert.Equal(
            [P.speedUp, P.freeze, P.rockets, P.bubble, P.bonus],
            EndlessTables.powerups().Select(p => p.powerupType)
        );
        Assert.Equal([K.faster, K.combo, K.shield, K.health, K.bonus], EndlessTables.perks().Select(k => k.perkType));
        var levels = EndlessTables
            .weapons()
            .Select(w => w.currentLevel)
            .Concat(EndlessTables.powerups().Select(p => p.currentLevel))
            .Concat(EndlessTables.perks().Select(k => k.currentLevel));
        // Three columns: index 0 stands for no player, 1 and 2 for the players.
        Assert.All(levels, l => Assert.Equal(3, l.Length));
        Assert.Equal([0, 1, 1], EndlessTables.weapons()[0].currentLevel);
        Assert.All(
            new[]
            {
                EndlessTables.weapons()[5].price,
                EndlessTables.powerups()[4].price,
                EndlessTables.perks()[4].price,
            },
            p => Assert.Equal(EndlessTables.outOfReach, p)
        );
    }

    [Fact]
    public void combo_notices_come_for_every_matching_limit_on_player_ones_side_whoever_made_them()
    {
        using var run = new MapFixture(
            players: 2,
            setUp: r =>
            {
                // The quiet set-up comes first so that the combo tables written here are the ones
                // that stay.
                MapFixture.quiet(r);
                r.allComboLimits = [3, 3, 4];
                r.allComboTexts = ["first", "second", "other"];
            }
        );
        run.startPlay();
        var side = run.ui.allNotificationScripts[1];
        run.rules.callComboNotification(3);
        // Limits 0 and 1 both equal 3, so both notices are sent and the later text remains; limit
        // 4 does not match. Player two's side stays empty.
        Assert.Equal("second", side.comboTextMesh!.text);
        Assert.Equal("", run.ui.allNotificationScripts[2].comboTextMesh!.text);
        Assert.Empty(run.log.warnings);
    }
}
