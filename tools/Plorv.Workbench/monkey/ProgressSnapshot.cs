using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>What a player has won that the game keeps for him: per save slot, the coins, the stars and best score of
/// each level on each difficulty (level by level: easy, medium, hard), the levels of weapons and powerups and the
/// suits bought. Every difficulty is kept apart, so a difficulty chosen and not kept is not taken for lost wins.</summary>
public sealed record ProgressSnapshot(int slot, int coins, int[] stars, int[] highscores, int[] upgrades, bool[] suits)
{
    static readonly string[] difficulties = ["easy", "medium", "hard"];

    public static ProgressSnapshot? of(GameManager? gm) =>
        gm is null
            ? null
            : new(
                gm.currentActivatedSaveSlot,
                gm.totalCoinsCollected,
                [
                    .. gm.allLevelAchievements.SelectMany(l =>
                        new[] { l.starsAchievedEasy, l.starsAchievedMedium, l.starsAchievedHard }
                    ),
                ],
                [
                    .. gm.allLevelAchievements.SelectMany(l =>
                        new[] { l.highscoreEasy, l.highscoreMedium, l.highscoreHard }
                    ),
                ],
                [
                    .. gm.allWeaponUnlocks.Select(w => w.currentLevel),
                    .. gm.allPowerupUnlocks.Select(p => p.currentLevel),
                ],
                [.. gm.allArmorUnlocks.Select(a => a.isUnlocked)]
            );

    /// <summary>What <paramref name="now"/> lacks of this snapshot, or null when nothing is lost; another slot is
    /// another player's progress and is not compared.</summary>
    public string? lostIn(ProgressSnapshot? now)
    {
        if (now is null)
            return "the game manager is gone";
        if (now.slot != slot)
            return null;
        if (now.coins != coins)
            return $"coins {coins} became {now.coins}";
        return lessIn("stars", stars, now.stars, onDifficulty)
            ?? lessIn("best score", highscores, now.highscores, onDifficulty)
            ?? lessIn("upgrade level", upgrades, now.upgrades, i => $"{i}")
            ?? lessIn(
                "suit",
                suits.Select(s => s ? 1 : 0).ToArray(),
                now.suits.Select(s => s ? 1 : 0).ToArray(),
                i => $"{i}"
            );
    }

    static string onDifficulty(int i) => $"of level {i / 3} on {difficulties[i % 3]}";

    static string? lessIn(string what, int[] before, int[] after, Func<int, string> name)
    {
        for (var i = 0; i < before.Length; i++)
            if (i >= after.Length || after[i] < before[i])
                return $"{what} {name(i)}: {before[i]} became {(i < after.Length ? after[i] : "missing")}";
        return null;
    }
}
