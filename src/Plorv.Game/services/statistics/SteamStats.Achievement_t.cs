namespace Plorv.Game;

public sealed partial class SteamStats
{
    /// <summary>One achievement of the table. Whether it is achieved is known for this run only.</summary>
    public sealed class Achievement_t(Achievement id, string name, string description, string androidId)
    {
        public Achievement m_eAchievementID = id;
        public string m_strName = name;
        public string m_strDescription = description;
        public bool m_bAchieved;

        /// <summary>The game service's id of the achievement.</summary>
        public string m_androidID = androidId;
    }
}
