namespace Plorv.Game;

/// <summary>One line of the achievements screen: the trophy, lit once the achievement is unlocked, its name and what
/// earns it.</summary>
public sealed class AchievementRow : Component
{
    public TextMesh? nameText,
        descriptionText;
    public Entity? unlockedLook,
        lockedLook;

    public Color4 unlockedColor = Color4.white,
        lockedColor = Color4.white;

    public void show(AchievementInfo achievement, bool unlocked)
    {
        if (nameText is not null)
        {
            nameText.text = achievement.name;
            nameText.color = unlocked ? unlockedColor : lockedColor;
        }
        if (descriptionText is not null)
            descriptionText.text = achievement.description;
        unlockedLook?.setActive(unlocked);
        lockedLook?.setActive(!unlocked);
    }
}
