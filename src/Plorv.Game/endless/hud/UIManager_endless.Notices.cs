namespace Plorv.Game;

// The upgrade-available notices (with the scientist's dance), the cheer flash of a wave's end and the shop's counting
// text.
public sealed partial class UIManager_endless
{
    const float firstTimeSlide = 1800;
    const float reminderSlide = 1070;

    // Where each notice rests out of view, kept at its first show: a notice hidden while it is still sliding in
    // goes back there instead of drifting further off by what was left of the slide.
    Vector3? firstTimeRest,
        reminderRest;

    static Vector3 restOf(Entity notice, ref Vector3? rest) => rest ??= notice.localPosition;

    public void showUpgradeAvaiableFirstTimeNotification()
    {
        if (!upgradeFirstReminderHidden || upgradeAvaiableNotificationFirstTime is not { } notice)
            return;
        upgradeFirstReminderHidden = false;
        Log.info("now calling scientist dance");
        showUpgrade?.Invoke();
        notice.setActive(true);
        moveMenu(notice, restOf(notice, ref firstTimeRest) - new Vector3(firstTimeSlide, 0, 0), 0.3f, Ease.outBack);
    }

    public void showUpgradeAvaiableReminderNotification()
    {
        if (!upgradeReminderHidden || upgradeAvaiableNotificationReminder is not { } notice)
            return;
        upgradeReminderHidden = false;
        Log.info("now calling scientist dance");
        showUpgrade?.Invoke();
        upgradeAvaiableNotificationFirstTime?.setActive(false);
        notice.setActive(true);
        moveMenu(notice, restOf(notice, ref reminderRest) - new Vector3(reminderSlide, 0, 0), 0.3f, Ease.outBack);
    }

    public void hideUpgradeFirstTimeNotification()
    {
        if (upgradeFirstReminderHidden || upgradeAvaiableNotificationFirstTime is not { } notice)
            return;
        upgradeFirstReminderHidden = true;
        callScientistHackingState();
        moveMenu(notice, restOf(notice, ref firstTimeRest), 0.3f, Ease.outBack, hideUpgradeNotifications);
    }

    public void hideUpgradeReminderNotification()
    {
        if (upgradeReminderHidden || upgradeAvaiableNotificationReminder is not { } notice)
            return;
        upgradeReminderHidden = true;
        callScientistHackingState();
        moveMenu(notice, restOf(notice, ref reminderRest), 0.3f, Ease.outBack);
    }

    void hideUpgradeNotifications()
    {
        upgradeAvaiableNotificationFirstTime?.setActive(false);
        upgradeAvaiableNotificationReminder?.setActive(false);
    }

    public void callScientistHackingState()
    {
        Log.info("now calling scientist hack");
        hideUpgrade?.Invoke();
    }

    /// <summary>The wave director's end-of-wave event.</summary>
    public void callCheerFlash()
    {
        if (cheerFlashObj is { } flash)
            startRoutine(animateCheerFlash(flash));
        if (endOfRoundCheerSFX is { } cheer)
            SoundManager.Instance?.playSoundSFX(cheer, false, 0, Vector3.Zero);
    }

    public void callCheerFlashEndOfWave()
    {
        Log.info("CHEER: Now animating cheerFlash");
        if (cheerFlashObjEndOfWave is { } flash)
            startRoutine(animateCheerFlash(flash));
        if (endOfRoundCheerSFX is { } cheer)
            SoundManager.Instance?.playSoundSFX(cheer, false, 0, Vector3.Zero);
    }

    /// <summary>The flash grows from 0.1 to 2 over about a second of game time, then goes.</summary>
    IEnumerator animateCheerFlash(Entity flash)
    {
        flash.setActive(true);
        var t = 0f;
        while (true)
        {
            t += Time.deltaTime;
            var scale = Mathx.lerp(0.1f, 2f, t);
            flash.localScale = new Vector3(scale, scale, scale);
            yield return Wait.endOfFrame;
            if (t >= 1)
                break;
        }
        flash.setActive(false);
    }

    /// <summary>Counts a text from one number to another in real time, 1 / <paramref name="speed"/> seconds, ending
    /// exactly on the target.</summary>
    public IEnumerator countDownScore(int sourceScore, int targetScore, TextMesh inputTextMesh, float speed)
    {
        var t = 0f;
        while (true)
        {
            t += Time.unscaledDeltaTime * speed;
            var value = (int)Mathx.lerp(sourceScore, targetScore, Math.Min(t, 1));
            inputTextMesh.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.endOfFrame;
            if (t > 1)
                yield break;
        }
    }
}
