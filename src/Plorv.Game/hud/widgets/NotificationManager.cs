namespace Plorv.Game;

/// <summary>The text bar across a campaign level: it counts play in, shows the wave texts and holds the gate
/// <see cref="countDownHasFinished"/> that tells the level's moving parts that play has begun.</summary>
public sealed class NotificationManager : SingleInstance<NotificationManager>
{
    public delegate void NotificationEvent();

    /// <summary>Raised when a wave text goes off the bar.</summary>
    public static event NotificationEvent? waveTextShown;

    static NotificationManager() => Statics.onReset(() => waveTextShown = null);

    static readonly Color4 shown = new(1, 1, 1, 1);
    static readonly Color4 hidden = new(1, 1, 1, 0);
    static readonly Color4 hurry = new(1, 0.56f, 0, 1);
    static readonly Color4 warning = new(1, 0, 0, 0.5f);

    public Entity? notificationBarObj;
    public Entity? notificationTextObj;
    public TextMesh? notificationTextObjMesh;

    /// <summary>Seconds each countdown text shows.</summary>
    public float showCountDownTextFor = 1f;

    /// <summary>The countdown texts; the first two are shown.</summary>
    public string[] countDownTexts = [];

    public Template? alarmSound;
    public bool countDownHasFinished;

    /// <summary>Seconds since the level scene loaded when the countdown finished.</summary>
    public float countDownHasFinishedAt;

    public bool waveTextIsActive;
    public bool hurryTextIsActive;
    public bool isFadedOut = true;

    protected override void onCreate()
    {
        if (!claimInstance())
            return;
        notificationTextObjMesh ??= notificationTextObj?.get<TextMesh>();
        setColor(hidden);
        notificationBarObj?.setActive(false);
        notificationTextObj?.setActive(true);
    }

    /// <summary>The outline fades with the text, so a hidden text leaves no dark trace.</summary>
    void setColor(Color4 color)
    {
        if (notificationTextObjMesh is not { } mesh)
            return;
        mesh.color = color;
        mesh.outlineColor = mesh.outlineColor.withAlpha(color.a);
    }

    void write(string text)
    {
        if (notificationTextObjMesh is not null)
            notificationTextObjMesh.text = text;
    }

    void playAlarm()
    {
        if (alarmSound is not null)
            SoundManager.Instance?.playSoundSFX(alarmSound, false, 0, Vector3.Zero);
    }

    public void callCountDownRoutine() => startRoutine(startCountDown());

    public IEnumerator startCountDown()
    {
        for (var i = 0; i < 2; i++)
        {
            playAlarm();
            write(i < countDownTexts.Length ? countDownTexts[i] : "");
            startRoutine(showTextForSeconds(showCountDownTextFor, shown));
            yield return Wait.seconds(showCountDownTextFor + 0.2f);
        }
        playAlarm();
        countDownHasFinishedAt = Time.timeSinceLevelLoad;
        countDownHasFinished = true;
    }

    /// <summary>Shows the text now on the bar; nothing while the hurry text holds it.</summary>
    public IEnumerator showTextForSeconds(float duration, Color4 inputColor)
    {
        if (hurryTextIsActive)
            yield break;
        isFadedOut = false;
        setColor(inputColor);
        notificationBarObj?.setActive(true);
        notificationTextObj?.setActive(true);
        yield return Wait.seconds(duration);
        setColor(hidden);
        notificationBarObj?.setActive(false);
    }

    public IEnumerator showWaveTextForSeconds(string waveText, float duration)
    {
        waveTextIsActive = true;
        write(waveText);
        setColor(shown);
        notificationBarObj?.setActive(true);
        yield return Wait.seconds(duration);
        waveTextIsActive = false;
        setColor(hidden);
        notificationBarObj?.setActive(false);
        waveTextShown?.Invoke();
    }

    public IEnumerator fadeOutText(float duration)
    {
        isFadedOut = false;
        setColor(shown);
        var steps = (int)(duration / Time.fixedDeltaTime);
        var alpha = 1f;
        for (var i = 0; i < steps; i++)
        {
            yield return Wait.endOfFrame;
            alpha -= Time.fixedDeltaTime / duration;
            setColor(shown.withAlpha(alpha));
        }
        setColor(hidden);
        isFadedOut = true;
    }

    public void showHurryText()
    {
        hurryTextIsActive = true;
        setColor(hurry);
        notificationTextObj?.setActive(true);
        notificationBarObj?.setActive(true);
    }

    public void hideHurryText()
    {
        setColor(hidden);
        hurryTextIsActive = false;
        notificationBarObj?.setActive(false);
    }

    public void showText(string inputText)
    {
        write(inputText);
        setColor(warning);
        notificationBarObj?.setActive(true);
    }
}
