/*
 * Keeps an achievement's local record in the preferences under keys built from its local
 * identifier, so that the facade can send it again after a sign-in.
 */
namespace Plorv.Game;

/// <summary>An achievement known to the social facade, with its local copy in the preferences.</summary>
public sealed class ZendraAchievement
{
    public enum AchievementType
    {
        NonIncremental = 0,
        Incremental = 1,
    }

    public const string m_LocalAchievementPrefixKey = "Zendra.ZendraSocial.ZendraAchievement.";
    public const string m_LocalAchievemntIncrementKey = "IncrementalAchievement.";
    public const string m_LocalAchievemntNonInrementalKey = "NonIncrementalAchievement.";

    public string localIdentifier = "";
    public AchievementType achievementType;
    public string appleIdentifier = "";
    public string googleIdentifier = "";
    public string steamIdentifier = "";

    string unlockedKey => m_LocalAchievementPrefixKey + localIdentifier;

    public void StoreLocally() => Prefs.setString(unlockedKey, m_LocalAchievemntNonInrementalKey);

    /// <summary>
    /// Partial progress writes the unlocked key too, so HasBeenUnlockedLocally is true from the
    /// first stored value, even at 40. The value replaces the earlier one: 40 and then 60 leaves
    /// 60.
    /// </summary>
    public void StoreLocally(double increment)
    {
        StoreLocally();
        Prefs.setFloat(m_LocalAchievemntIncrementKey + localIdentifier, (float)increment);
    }

    /// <summary>
    /// The key's presence is the record; its text is not read.
    /// </summary>
    public bool HasBeenUnlockedLocally() => Prefs.hasKey(unlockedKey);

    public double GetProgress() =>
        achievementType switch
        {
            AchievementType.NonIncremental => 100,
            AchievementType.Incremental => Prefs.getFloat(m_LocalAchievemntIncrementKey + localIdentifier),
            _ => 0,
        };
}
