namespace Plorv.Game;

/// <summary>The end of an endless run: the caption of how it ended over the stopped game, the map's record kept when
/// it is beaten and saved; Return plays the map again, Escape goes home.</summary>
public abstract class EndlessEndScreen : EndlessScreenState
{
    protected abstract string caption { get; }

    /// <summary>The run's score: both heroes' together in co-op.</summary>
    public static int runScore => heroes.Sum(h => h.currentLevelScore);

    protected internal override void onActivate()
    {
        Time.timeScale = 0;
        stopFiring();
        uiScript.stopAllScreenshakes();
        keepRecord();
        if (uiScript.waveNotificationTextMesh is { } text)
        {
            text.text = caption;
            text.entity.setActive(true);
        }
        uiScript.waveNotificationBar?.setActive(true);
        uiScript.showPauseMenu();
    }

    /// <summary>The map's bests of this difficulty; co-op shares the one-player record.</summary>
    static void keepRecord()
    {
        if (gm is not { } g || rules?.waveScript is not { } waves)
            return;
        var map = g.currentMapNumber;
        if (map < 0 || map >= g.allEndlessAchievements.Length)
            return;
        var record = g.allEndlessAchievements[map];
        record.HighestScore = Math.Max(record.HighestScore, runScore);
        record.HighestWave = Math.Max(record.HighestWave, waves.waveCounter);
        record.BestTime = Math.Max(record.BestTime, waves.totalWaveTime);
        g.saveSettings(g.currentActivatedSaveSlot);
    }

    protected override void onFrame()
    {
        if (Input.released(Key.enter) || Input.activeDevice.action1.pressed)
            ui.callLevelReload();
        else if (Input.released(Key.escape) || Input.activeDevice.menu.pressed)
            ui.callHomeMenu();
    }
}
