namespace Plorv.Game;

/// <summary>The game service's notice of an achievement just unlocked: a banner that slides down from the top of the
/// screen with a trophy popping in and the achievement's name, stays a moment and slides back. Unlocks that come
/// together follow one another. It runs in real time, over any scene, paused or not.</summary>
public sealed class AchievementNotice : Component
{
    public Entity? banner;
    public TextMesh? nameText;
    public SpriteAnimator? trophy,
        burst;
    public string trophyClip = "",
        burstClip = "";
    public Template? sound;

    /// <summary>The banner's local heights on screen and out of sight above it.</summary>
    public float shownY,
        hiddenY;
    public float slideSeconds = 0.35f;
    public float holdSeconds = 3f;

    static AchievementNotice? showing;

    static AchievementNotice() => Statics.onReset(() => showing = null);

    readonly Queue<string> waiting = new();

    /// <summary>The notice on screen, if any.</summary>
    public static AchievementNotice? current => showing is { exists: true } ? showing : null;

    /// <summary>The names still to be shown after the one on screen.</summary>
    public int queued => waiting.Count;

    /// <summary>Announces an unlocked achievement, after any already on their way.</summary>
    public static void show(string achievementId)
    {
        if (current is not { } notice)
        {
            if (GameServices.achievementNotice is not { } template)
                return;
            var e = World.current.add(template.build());
            e.keepAcrossScenes();
            notice = showing = e.get<AchievementNotice>();
            if (notice is null)
                return;
            notice.startRoutine(notice.run());
        }
        notice.waiting.Enqueue(achievementId);
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(showing, this))
            showing = null;
    }

    IEnumerator run()
    {
        // The first name is queued just after the routine is started.
        yield return null;
        while (waiting.TryDequeue(out var id))
        {
            announce(id);
            yield return slide(shownY, Ease.outBack);
            yield return Wait.realSeconds(holdSeconds);
            yield return slide(hiddenY, Ease.inBack);
        }
        entity.destroy();
    }

    void announce(string id)
    {
        if (nameText is not null)
            nameText.text = GameServices.achievement(id)?.name ?? id;
        trophy?.play(trophyClip);
        burst?.play(burstClip);
        if (sound is not null && SoundManager.Instance is { } s)
            s.playSoundUI(sound, false, 0, default);
    }

    Wait slide(float toY, Ease ease)
    {
        if (banner is not null)
            TweenHelpers.moveMenu(banner, banner.localPosition with { Y = toY }, slideSeconds, ease);
        return Wait.realSeconds(slideSeconds);
    }
}
