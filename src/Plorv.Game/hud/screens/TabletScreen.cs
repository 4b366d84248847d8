using System.Globalization;

namespace Plorv.Game;

/// <summary>A screen on the tablet with home and retry: a confirmed "Retry?" restarts the level. It listens to the
/// message box only while enabled, so a box opened after the scene ended (home, retry) does not reach it.</summary>
public abstract class TabletScreen : GuiState
{
    bool listening;

    protected void listenForRetry(bool on)
    {
        if (on == listening)
            return;
        listening = on;
        if (on)
            MessageMenu.yesPressed += messageConfirmed;
        else
            MessageMenu.yesPressed -= messageConfirmed;
    }

    public void messageConfirmed() => ui.callLevelReload();

    /// <summary>A question the tablet asked goes with it: once the screen has gone, nothing would answer it (the
    /// controller's back button ends a pause even while "Retry?" is open).</summary>
    protected internal override void onDeactivate()
    {
        listenForRetry(false);
        if (ui.activeMessageMenu is { exists: true, messageVisible: true } question)
            question.hideMenu();
    }

    protected override void onDisable() => listenForRetry(false);

    protected override void onDestroy() => listenForRetry(false);

    protected static string levelNumberText =>
        (gm?.currentLevelNumber ?? 0).ToString("00", CultureInfo.InvariantCulture);

    protected static string currentMapName =>
        gm is { } g && g.currentMapNumber >= 0 && g.currentMapNumber < g.allMapSettings.Length
            ? g.allMapSettings[g.currentMapNumber].mapName
            : "";

    protected static void show(params Entity?[] parts)
    {
        foreach (var part in parts)
            part?.setActive(true);
    }
}
