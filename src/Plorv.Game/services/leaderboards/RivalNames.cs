/*
 * Supplies the fixed pool of names that ScoreBoards ranks on its boards and searches when looking
 * for players.
 */
namespace Plorv.Game;

/// <summary>The made-up players whose scores fill every board of this machine's game service.</summary>
public static class RivalNames
{
    /// <summary>
    /// ScoreBoards draws from this list by index with a generator seeded by the board id, so
    /// adding, removing or reordering names can change the ranks on every board.
    /// </summary>
    public static readonly string[] all =
    [
        "Kesta Moor",
        "Brannock",
        "Quillon",
        "Ysolde V",
        "Tarrik",
        "Mebbin",
        "Orla Fenn",
        "Daxworth",
        "Pim Sorrel",
        "Vantablip",
        "Hollis Crane",
        "Jiro Tadeka",
        "Nyx Arden",
        "Rumbleton",
        "Seraphin K",
        "Ottoline",
        "Gurnsey",
        "Lio Marchetti",
        "Fennimore",
        "Wexley",
        "Captain Plunk",
        "Mirela Dust",
        "Zebb",
        "Tovi Raskin",
        "Aurelio",
        "Blixa",
        "Corwen Hale",
        "Dmitra",
        "Eskel Ward",
        "Floxie",
    ];
}
