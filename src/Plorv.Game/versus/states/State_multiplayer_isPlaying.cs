using System.Globalization;

namespace Plorv.Game;

/// <summary>A round in play: the crates start falling, the music plays, the heroes are let loose, and the timer runs
/// in cycles; the last seconds of a cycle are counted out and its end pushes both elevators up. The timer never ends
/// the round.</summary>
public sealed class State_multiplayer_isPlaying : MultiplayerState
{
    public float currentTime;
    public float countDownTime;

    /// <summary>The last seconds of a cycle are counted out in the notification bar.</summary>
    const float countOutFrom = 4;

    protected internal override void onActivate()
    {
        currentTime = 0;
        baseScript.weaponCrateSpawnerLeft?.setActive(true);
        baseScript.weaponCrateSpawnerRight?.setActive(true);
        if (level is { audioMainBGSound: { } music } l && SoundManager.Instance is { } sounds)
            l.currentBGMusic = sounds.playSoundMusic(music, l.bgSoundFadeTime, true, true);
        UIManager.Instance?.fsmManager?.changeState<State_GUI_updateGUI>();
        if (baseScript.camScript is { } cam)
            cam.enabled = true;
        foreach (var hero in heroes)
        {
            hero.fsmManager.entity.setActive(true);
            hero.fsmManager.changeState<State_Zovad_isIdleWithAim>();
            hero.moveScript.hasTouchedTargetPos = true;
        }
    }

    protected override void onFrame()
    {
        currentTime += Time.deltaTime;
        countDownTime = baseScript.timeForRound - currentTime;
        if (baseScript.waveTimerText is { } timer)
            timer.text = UIManager.getFormatedTimer(countDownTime);
        var ui = UIManager.Instance;
        if (countDownTime <= countOutFrom && ui is not null)
        {
            ui.mainNotificationBar?.setActive(true);
            if (ui.mainNotificationText is { } text)
            {
                text.entity.setActive(true);
                text.text = ((int)countDownTime).ToString(CultureInfo.InvariantCulture);
            }
        }
        if (countDownTime < 1)
            endCycle(ui);
    }

    void endCycle(UIManager? ui)
    {
        ui?.mainNotificationBar?.setActive(false);
        ui?.mainNotificationText?.entity.setActive(false);
        currentTime = 0;
        countDownTime = baseScript.timeForRound;
        if (level is not { } l)
            return;
        if (l.zovadCtrlScript is { } one)
            baseScript.leftElevator?.raiseElevatorEndOfRound(one, baseScript.endOfRoundPushValue);
        if (l.zovadCtrlScript_2 is { } two)
            baseScript.rightElevator?.raiseElevatorEndOfRound(two, baseScript.endOfRoundPushValue);
    }
}
