using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>The keys the game has bound for one hero, read from the binding table as the hero's input reads them.</summary>
public sealed record HeroKeys(Key left, Key right, Key fire, Key powerup, Key dash)
{
    public static HeroKeys of(ZovadController hero)
    {
        var rows = GameManager.Instance?.customCtrls ?? [];
        if (rows.Length < 6)
            throw new InvalidOperationException("The game has no key bindings to play with.");
        Key bound(int row) =>
            hero.playerNumber switch
            {
                1 => rows[row].KeyPlayerOne,
                2 => rows[row].keyPlayerTwo,
                _ => rows[row].key,
            };
        return new HeroKeys(bound(0), bound(1), bound(2), bound(3), bound(5));
    }

    /// <summary>Stands where he is, fire held.</summary>
    public void standAndFire(KeyHands hands)
    {
        hands.hold(left, false);
        hands.hold(right, false);
        hands.hold(fire, true);
    }

    /// <summary>Lets go of every key of the hero.</summary>
    public void letGo(KeyHands hands)
    {
        foreach (var key in new[] { left, right, fire, powerup, dash })
            hands.hold(key, false);
    }
}
