/*
 * Rebuilds the key list from the game manager's control rows on each enable, so a binding changed
 * while it stays on shows only after the next enable.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>Writes one player's bound keys into the text below it, one action a line, when it is shown.</summary>
public sealed class VersusKeys(int playerNumber) : Component
{
    public int playerNumber = playerNumber;

    /// <summary>
    /// List order is display order, while row indexes customCtrls: dash, row 5, is shown before
    /// rows 3 and 4.
    /// </summary>
    static readonly (int row, string term)[] actions =
    [
        (0, "Versus/KeyLeft"),
        (1, "Versus/KeyRight"),
        (2, "Versus/KeyFire"),
        (5, "Versus/KeyDash"),
        (3, "Versus/KeySend"),
        (4, "Versus/KeyPunish"),
    ];

    protected override void onEnable()
    {
        if (entity.getInChildren<TextMesh>() is not { } first || GameManager.Instance is not { } gm)
            return;
        var text = entity.find("keys")?.get<TextMesh>() ?? first;
        // Skips actions whose row is missing; with five rows, only the dash line drops out.
        var lines = actions
            .Where(a => a.row < gm.customCtrls.Length)
            .Select(a =>
            {
                var row = gm.customCtrls[a.row];
                // Any number but 2 reads player one's key.
                var key = playerNumber == 2 ? row.keyPlayerTwo : row.KeyPlayerOne;
                return string.Format(
                    CultureInfo.InvariantCulture,
                    "{0}: {1}",
                    Localisation.translate(a.term),
                    KeyNames.name(key)
                );
            });
        text.text = string.Join("\n", lines);
    }
}
