namespace Plorv.Game;

/// <summary>The combo rule: each hero counts his own kills in a row.</summary>
public sealed partial class LevelManager
{
    /// <summary>One more enemy in this hero's combo; the wave file may have a text for the new count.</summary>
    public void updateComboCounter(ZovadController hero)
    {
        hero.currentCombo++;
        if (hero.currentCombo > 0)
            UIManager.Instance?.updateCombo(hero, hero.currentCombo);
        if (currentLevelMode != levelModes.endless)
            WaveManager.Instance?.callComboNotification(hero.currentCombo);
        else
            EndlessManager.Instance?.callComboNotification(hero.currentCombo);
        if (hero.currentCombo > hero.currentHighestCombo)
            hero.currentHighestCombo = hero.currentCombo;
    }

    /// <summary>Ends this hero's combo: the combo widget takes its bar in and clears the count. A level without the
    /// in-level display clears it here.</summary>
    public void resetComboCounter(ZovadController hero, bool showEffect)
    {
        if (UIManager.Instance is { } ui)
            ui.hideComboBar(hero, showEffect);
        else
            hero.currentCombo = 0;
    }
}
