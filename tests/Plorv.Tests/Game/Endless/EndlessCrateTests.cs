/*
 * Follows a weapon crate in an endless run from its landing to its return to the pool. ownsRailGun
 * sets the rules so that the first crate comes early and can hold only one weapon, which makes its
 * contents known beforehand. The tests wait for landedCrate to find a crate on the ground, then
 * either move the hero onto it or call its icon method directly.
 */
using Plorv.Game;
using W = Plorv.Game.ZovadController.weaponTypes;

namespace Plorv.Tests.Game.Endless;

public sealed class EndlessCrateTests
{
    /// <summary>A run in which the first player owns only the rail gun, so every crate he gets holds it, and one
    /// comes a second into play.</summary>
    static MapFixture ownsRailGun(int players) =>
        new(
            players: players,
            setUp: r =>
            {
                MapFixture.quiet(r);
                r.cratesSpawnRate = new(1, 1);
                // The levels are indexed by player number, so only the first player's entry is
                // raised.
                foreach (var row in r.allWeaponUnlocks.Where(row => row.weaponType == W.railGun))
                    row.currentLevel[1] = 1;
            }
        );

    /// <summary>
    /// Crates still falling are passed over, so this stays null until one has touched the ground.
    /// </summary>
    static WeaponCreate_endless? landedCrate(MapFixture run) =>
        run.world.findAllOfType<WeaponCreate_endless>().FirstOrDefault(c => c.isGrounded);

    [Theory]
    [InlineData(1, "English", "Laser Beam")]
    [InlineData(2, "English", "Laser Beam")]
    [InlineData(1, "German", "Laserstrahl")]
    [InlineData(2, "German", "Laserstrahl")]
    public void a_landed_crate_touched_by_its_hero_arms_him_shows_the_weapon_notice_and_breaks(
        int players,
        string language,
        string name
    )
    {
        using var run = ownsRailGun(players);
        Localisation.currentLanguage = language;
        run.startPlay();
        Assert.True(run.runUntil(() => landedCrate(run) is not null, 8), "a crate falls and lands");
        var crate = landedCrate(run)!;
        var hero = run.heroes[0];
        // He must start with another weapon, or holding the rail gun later would prove nothing.
        Assert.Equal(W.machineGun, hero.currentWeaponType);

        // Only X is changed, so he keeps his height and the steps that follow find the touch.
        hero.entity.position = hero.entity.position with { X = crate.entity.position.X };
        Assert.True(run.runUntil(() => hero.currentWeaponType == W.railGun, 0.5f), "the touch hands him the rail gun");

        Assert.Equal("WeaponCrate_Destroy", crate.crateAnimator!.clipName);
        // Alone the level's weapon notice names it; in co-op the player's own side notice and ammunition bar do.
        if (players == 1)
            Assert.Equal(name, run.ui.weaponNotificationText!.text);
        else
        {
            // Each player has a notice and an ammunition bar of his own, so they are picked by the
            // hero they belong to.
            var notices = run.world.findAllOfType<SideNotificationEndless>().Single(n => n.zovadCtrlScript == hero);
            Assert.Equal(name, notices.weaponNotTextMesh!.text);
            var ammo = run.world.findAllOfType<AmmoBarBehaviourMultiplayer>().Single(b => b.zovadCtrlScript == hero);
            Assert.True(ammo.ammoBarIsOut);
        }
        Assert.True(run.runUntil(() => !crate.entity.activeInHierarchy, 2), "the broken crate goes back to its pool");
        Assert.Empty(run.log.warnings);
        // The language is static and outlives the run, so it is put back for whatever test comes
        // next.
        Localisation.currentLanguage = "English";
    }

    [Fact]
    public void an_endless_crate_shows_no_weapon_symbol_even_when_asked()
    {
        using var run = ownsRailGun(1);
        run.startPlay();
        Assert.True(run.runUntil(() => landedCrate(run) is not null, 8), "a crate falls and lands");
        var crate = landedCrate(run)!;
        // Set by hand so that the call below certainly has a weapon to show.
        crate.currentWeaponType = W.railGun;
        var symbol = crate.weaponSymbolAnimator;
        var before = symbol?.clipName;

        crate.setWeaponIcons();

        Assert.Equal(before, symbol?.clipName);
        // The comparison above would also hold if the rail gun's icon had been showing all along;
        // this rules that out. A crate without a symbol animator gives null and passes both.
        Assert.NotEqual("WeaponIcon_RailGun", symbol?.clipName);
    }
}
