namespace Plorv.Game;

/// <summary>The combo rule: each hero counts his own kills in a row.</summary>
public sealed partial class LevelManager
{
    /// <summary>One more enemy in this hero's combo; the wave file may have a text for the new count.</summary>
    public void updateComboCounter(ZovadController hero)
    {
        hero.currentCombo++;
        if (currentLevelMode != levelModes.endless)
            WaveManager.Instance?.callComboNotification(hero.currentCombo);
        if (hero.currentCombo > hero.currentHighestCombo)
            hero.currentHighestCombo = hero.currentCombo;
    }

    /// <summary>Ends this hero's combo.</summary>
    public void resetComboCounter(ZovadController hero, bool showEffect) => hero.currentCombo = 0;
}
