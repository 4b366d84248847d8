/*
 * Holds two scores for one board, the device's from the preferences and the service's as the
 * facade last set it, and offers the higher as the best: 500 here and 800 remote give 800.
 */
namespace Plorv.Game;

/// <summary>A leaderboard known to the social facade: the best score of this device and the one last loaded.</summary>
public sealed class ZendraLeaderboard
{
    public string localIdentifier = "";
    public string appleIdentifier = "";
    public string googleIdentifier = "";
    public string steamIdentifier = "";
    public bool hasLoadedLocalScore;
    public long _localScore;
    public long remoteScore;
    public bool hasLoadedRemoteScore;

    public long score => Math.Max(localScore, remoteScore);

    /// <summary>
    /// The first read loads from the preferences and later reads use the field. Setting marks the
    /// score loaded, so a later read does not fetch it from the preferences again.
    /// </summary>
    public long localScore
    {
        get
        {
            if (!hasLoadedLocalScore)
                LoadLocalScoreFromDisk();
            return _localScore;
        }
        set
        {
            _localScore = value;
            hasLoadedLocalScore = true;
            Prefs.setInt(GetLocalLeaderboardId(), unchecked((int)value));
            Prefs.save();
        }
    }

    public void LoadLocalScoreFromDisk()
    {
        _localScore = Prefs.getInt(GetLocalLeaderboardId());
        hasLoadedLocalScore = true;
    }

    public string GetLocalLeaderboardId() => $"Zendra.ZendraSocial.LocalLeaderboards.{localIdentifier}";
}
