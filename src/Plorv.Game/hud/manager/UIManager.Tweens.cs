using System.Globalization;

namespace Plorv.Game;

// Every tween of the display runs in real time, so it also runs while the game is paused; positions are local.
public partial class UIManager
{
    public Tween moveMenu(Entity menuToMove, Vector3 position, float moveTime, Ease ease, Action? onComplete = null) =>
        TweenHelpers.moveMenu(menuToMove, position, moveTime, ease, onComplete);

    public Tween scaleMenu(
        Entity menuToScale,
        Vector3 scaleAmount,
        float scaleTime,
        Ease ease,
        Action? onComplete = null
    )
    {
        var tween = Tweens.scaleTo(menuToScale, scaleAmount, scaleTime).eased(ease).onRealTime();
        return onComplete is null ? tween : tween.then(onComplete);
    }

    public Tween unhideAndScale(
        Entity inputObj,
        Vector3 scaleFrom,
        Vector3 scaleTo,
        float scaleTime,
        Ease ease,
        Action? onComplete = null
    ) => TweenHelpers.unhideAndScale(inputObj, scaleFrom, scaleTo, scaleTime, ease, onComplete);

    /// <summary>Shows the object at a scale and eases it back to its normal size.</summary>
    public void punchScale(Entity obj, Vector3 scaleAmount, float time) =>
        unhideAndScale(obj, scaleAmount, Vector3.One, time, Ease.outBack);

    /// <summary>Shows the animator's object and plays its current clip; the object hides when the clip ends.</summary>
    public void playEffectAnim(SpriteAnimator? anim)
    {
        if (anim is null)
            return;
        anim.entity.setActive(true);
        var clip = anim.currentClip?.name ?? anim.defaultClipName ?? anim.clips.FirstOrDefault()?.name;
        anim.completed = (a, _) =>
        {
            a.completed = null;
            a.entity.setActive(false);
        };
        if (clip is not null)
            anim.play(clip);
    }

    public void showSideNotification(Entity objectToMove, Vector3 targetPos, float moveTime, Action? onComplete) =>
        moveMenu(objectToMove, targetPos, moveTime, Ease.outBack, onComplete);

    public void hideSideNotification(Entity objectToMove, Vector3 targetPos, float moveTime, Action? onComplete) =>
        moveMenu(objectToMove, targetPos, moveTime, Ease.inBack, onComplete);

    public IEnumerator hideSideNotificationAfter(
        Entity objectToMove,
        Vector3 targetPos,
        float moveTime,
        float hideAfter,
        Action? onComplete
    )
    {
        yield return Wait.seconds(hideAfter);
        hideSideNotification(objectToMove, targetPos, moveTime, onComplete);
    }

    /// <summary>Shakes the tablet.</summary>
    public void startShake(Vector3 shakePower, float shakeTime)
    {
        if (endPauseMenuMoverObj is not null)
            Tweens.shake(endPauseMenuMoverObj, shakePower, shakeTime).onRealTime();
    }

    /// <summary>Minutes and seconds of a time span brought to the nearest millisecond, two digits each; hours are
    /// dropped and fractions of a second cut.</summary>
    public static string getFormatedTimer(float inputTime)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(inputTime * 1000.0));
        var shown = (span.Minutes, span.Seconds);
        // The clock asks every frame; the text changes once a second.
        if (shown != lastTimerShown)
        {
            lastTimerShown = shown;
            lastTimerText = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
        }
        return lastTimerText;
    }

    static (int minutes, int seconds) lastTimerShown = (int.MinValue, 0);
    static string lastTimerText = "";

    public static string getFormattedScoreText(int inputScore) =>
        inputScore.ToString("000000", CultureInfo.InvariantCulture);

    /// <summary>Whole numbers with thousands separators, written and read back the same way.</summary>
    public static string formatCoins(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static int readCoins(string? text) =>
        int.TryParse(
            text,
            NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out var n
        )
            ? n
            : 0;
}
