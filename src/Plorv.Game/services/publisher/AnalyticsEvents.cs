using System.Globalization;

namespace Plorv.Game;

/// <summary>Every analytics event the game sends, with its parameters, through <see cref="FlurryInitializer"/>. The
/// names are sent exactly as the analytics service knows them.</summary>
public static class AnalyticsEvents
{
    public const string selectedArcade = "SelectedArcadeGameMode";
    public const string selectedEndlessSingle = "SelectedEndlessSingleGameMode";
    public const string selectedEndlessMulti = "SelectedEndlessMultiGameMode";
    public const string playerEndedGame = "PlayerEndedGame";
    public const string playerWon = "PlayerWon";
    public const string coinBonusCollected = "PlayerCoindBonusCollected";
    public const string playerDied = "PlayerDied";

    static void send(string name, Dictionary<string, string>? parameters = null) =>
        FlurryInitializer.Instance?.logEvent(name, parameters);

    /// <summary>Up to seven significant digits, in the general form.</summary>
    public static string number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static float levelSeconds => LevelManager.Instance?.currentLevelTime ?? 0;

    public static void selectedGameMode(GameManager.gameMode mode, GameManager.players players) =>
        send(
            mode == GameManager.gameMode.arcade ? selectedArcade
            : players == GameManager.players.twoPlayer ? selectedEndlessMulti
            : selectedEndlessSingle
        );

    /// <summary>The player confirmed leaving the game.</summary>
    public static void endedGame(float secondsPlayed) =>
        send(playerEndedGame, new() { ["SecondsPlayed"] = number(secondsPlayed) });

    /// <summary>The campaign win screen opened.</summary>
    public static void won(int coinsCollected) =>
        send(
            playerWon,
            new()
            {
                ["DurationPlayed"] = number(levelSeconds),
                ["Retries"] = number(GameManager.Instance?.currentLevelTries ?? 0),
                ["CoinsCollected"] = number(coinsCollected),
            }
        );

    /// <summary>The win screen banks the coins shown on its result menu, as shown there.</summary>
    public static void coinBonus(string levelName, string shownCoins) =>
        send(coinBonusCollected, new() { ["Level"] = levelName, ["CoinBonusCollected"] = shownCoins.Replace(",", "") });

    /// <summary>The hero's death began.</summary>
    public static void died() => send(playerDied, new() { ["DurationPlayed"] = number(levelSeconds) });
}
