using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>What a player has won that the game keeps for him: per save slot, the coins, the stars and best score of
/// each level, the levels of weapons and powerups and the suits bought.</summary>
public sealed record ProgressSnapshot(int slot, int coins, int[] stars, int[] highscores, int[] upgrades, bool[] suits)
{
    public static ProgressSnapshot? of(GameManager? gm) =>
        gm is null
            ? null
            : new(
                gm.currentActivatedSaveSlot,
                gm.totalCoinsCollected,
                [.. gm.allLevelAchievements.Select(l => l.StarsAchieved)],
                [.. gm.allLevelAchievements.Select(l => l.Highscore)],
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
        return lessIn("stars", stars, now.stars)
            ?? lessIn("best score", highscores, now.highscores)
            ?? lessIn("upgrade level", upgrades, now.upgrades)
            ?? lessIn("suit", suits.Select(s => s ? 1 : 0).ToArray(), now.suits.Select(s => s ? 1 : 0).ToArray());
    }

    static string? lessIn(string what, int[] before, int[] after)
    {
        for (var i = 0; i < before.Length; i++)
            if (i >= after.Length || after[i] < before[i])
                return $"{what} {i}: {before[i]} became {(i < after.Length ? after[i] : "missing")}";
        return null;
    }
}
