/*
 * Checks how often the weighted boost draw names each weapon boost. Each case sets the two odds on
 * the arena's level, which the static draw then follows, and compares the counts of 1000 draws
 * with the expected share.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies;

public class DropOddsTests
{
    /// <summary>Counts of each boost named over many draws with the level's odds for speed and damage.</summary>
    [Theory]
    [InlineData(100, 0, 1000, 0)]
    [InlineData(0, 100, 0, 1000)]
    [InlineData(40, 60, 400, 600)]
    [InlineData(1, 0, 1000, 0)]
    [InlineData(0, 1, 0, 1000)]
    [InlineData(0, 0, 0, 0)]
    public void the_weighted_boost_follows_the_levels_odds_and_never_names_one_whose_odds_are_nil(
        int speedOdds,
        int damageOdds,
        int speeds,
        int damages
    )
    {
        using var arena = new BlobArena();
        arena.level.powerupWeaponSpeedProbability = speedOdds;
        arena.level.powerupWeaponDamageProbability = damageOdds;
        var names = Enumerable.Range(0, 1000).Select(_ => EnemyMain_Settings_Base.getWeightedPowerup()).ToList();
        // The margin of 60 absorbs chance: at odds of 40 to 60 the standard deviation is about
        // 15.5 draws, so 340 to 460 passes for 400.
        Assert.InRange(names.Count(n => n == "WeaponSpeed"), speeds - 60, speeds + 60);
        Assert.InRange(names.Count(n => n == "WeaponDamage"), damages - 60, damages + 60);
        // The margin would let 60 wrong names through when none are expected, so nil odds need
        // this exact check.
        if (speedOdds == 0)
            Assert.DoesNotContain("WeaponSpeed", names);
        if (damageOdds == 0)
            Assert.DoesNotContain("WeaponDamage", names);
        if (speedOdds + damageOdds == 0)
            Assert.All(names, n => Assert.Equal(EnemyMain_Settings_Base.noWeightedPowerup, n));
    }
}
