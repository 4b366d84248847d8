namespace Plorv.Game;

/// <summary>The start of play, asked for by the start screen: the best time is seeded, the entry door opens, the
/// allies and timed crates come, and outside the tutorial every hero starts.</summary>
public sealed partial class LevelManager
{
    /// <summary>Seconds the entry door stays open at the start.</summary>
    public const float doorOpenAtStart = 3;

    public void startLevel()
    {
        seedBestTime();
        startRoutine(closeDoorAfter(doorOpenAtStart));
        UIManager.Instance?.timeValueText?.entity.parent?.setActive(showTimeValue);
        foreach (var hero in allZovadCtrlScripts)
            resetComboCounter(hero, true);
        if (scientistIncomingAtStart >= 1 && currentLevelMode != levelModes.tutorialLevel)
            spawnRunningScientists();
        if (crateCanSpawn)
            startRoutine(spawnWeaponCrate());
        if (marinesIncomingAtStart >= 1)
            spawnRunningMarines();
        if (currentLevelMode == levelModes.tutorialLevel)
            return;
        foreach (var hero in allZovadCtrlScripts)
        {
            hero.fsmManager.entity.setActive(true);
            hero.fsmManager.changeState<State_Zovad_initialize>();
        }
    }

    /// <summary>A level played for the first time on this difficulty takes its time limit as its best time. The record
    /// is the game manager's current level; the limit is the row of this scene's level.</summary>
    void seedBestTime()
    {
        if (GameManager.Instance is not { } gm)
            return;
        var records = gm.allLevelAchievements;
        var rows = gm.allLevelSettings;
        if (gm.currentLevelNumber >= records.Length || currentLevelNumber >= rows.Length)
            return;
        var record = records[gm.currentLevelNumber];
        if (record.BestTime <= 0)
            record.BestTime = rows[currentLevelNumber].levelTime;
    }
}
