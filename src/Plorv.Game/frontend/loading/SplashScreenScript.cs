namespace Plorv.Game;

/// <summary>The first scene: loads the main menu (or, on the very first launch, the first-launch scene) in the
/// background while the studio logo is revealed and covered again, and shows the loaded scene only when that
/// sequence has ended.</summary>
public sealed class SplashScreenScript : Component
{
    public const string mainMenuScene = "mainUI";
    public const string firstLaunchScene = "GameManagerInterlude";

    /// <summary>Covers the logo; its sprite's alpha is faded.</summary>
    public Entity? foreGroundCoverObj;

    /// <summary>The background load of the next scene.</summary>
    public SceneLoad? asyncLoading;

    /// <summary>What else the new scene waits for once the logo is covered (the sounds being rendered); null waits
    /// for nothing.</summary>
    public Func<bool>? readyToShow;

    /// <summary>Seconds of each fade: the cover's alpha moves by half of the frame time each frame.</summary>
    const float fadeRate = 0.5f;

    /// <summary>The consent window, when the player must be asked, comes before anything else.</summary>
    protected override void onFirstFrame() => GdprConsentPopupWindow.ShowIfRequired(consentSettled);

    /// <summary>Runs once consent is settled; the splash has no use for the answer.</summary>
    public void consentSettled(bool trackingAllowed)
    {
        var next = Prefs.hasKey(GameManager.previouslyLaunchedKey) ? mainMenuScene : firstLaunchScene;
        asyncLoading = world.scenes.loadAsync(next, allowActivation: false);
        startRoutine(logoSequence());
    }

    IEnumerator logoSequence()
    {
        foreGroundCoverObj?.setActive(true);
        yield return Wait.seconds(1f);
        var reveal = startRoutine(fade(1f, 0f, release: false));
        yield return Wait.seconds(4f);
        yield return reveal;
        yield return fade(0f, 1f, release: true);
    }

    IEnumerator fade(float from, float to, bool release)
    {
        var sprite = foreGroundCoverObj?.get<SpriteRenderer>();
        var t = 0f;
        while (t < 1f)
        {
            yield return Wait.endOfFrame;
            t += Time.deltaTime * fadeRate;
            if (sprite is not null)
                sprite.alpha = from + (to - from) * MathF.Min(t, 1f);
        }
        if (release)
            yield return releaseActivation();
    }

    IEnumerator releaseActivation()
    {
        if (readyToShow is { } ready)
            yield return Wait.until(ready);
        if (asyncLoading is { } load)
            load.allowSceneActivation = true;
    }
}
