namespace Plorv.Game;

/// <summary>One element of a menu that keys and controllers can select: it shows a highlight while selected and, when
/// confirmed, fires its button's release as a touch would.</summary>
public class UIControllerSelector : Component
{
    /// <summary>Explicit neighbours; a set neighbour always wins over the search.</summary>
    public UIControllerSelector? leftSelScript,
        rightSelScript,
        topSelScript,
        bottomSelScript;

    /// <summary>Shown while selected; without one the element shows no selection at all.</summary>
    public Entity? highlightObj;

    public bool canHideHighlightObj = true;
    public bool canScaleUIElement = true;

    /// <summary>How far across a move the search from this element may look, in units (X for up and down moves).</summary>
    public float selectionRangeX = 650f;
    public float selectionRangeY = 650f;

    /// <summary>Cleared while the element lies inside a mask area; hidden elements are never found by the search.</summary>
    public bool isVisible = true;

    public bool canPlaySound = true;
    public bool takeLocalHighlightSpeedSettings;

    /// <summary>The element's own scale, which the pop-in returns to.</summary>
    Vector3? restScale;

    protected override void onCreate() => restScale = entity.localScale;

    public virtual void activate()
    {
        if (highlightObj is null)
            return;
        if (!takeLocalHighlightSpeedSettings && highlightObj.get<SpriteColorFader>() is { } fader)
            fader.fadingSpeed = UIControllerManager.Instance?.unlockFlashSpeed ?? fader.fadingSpeed;
        if (canScaleUIElement)
        {
            restScale ??= entity.localScale;
            TweenHelpers.unhideAndScale(entity, new Vector3(1.2f), restScale.Value, 0.13f, Ease.linear);
        }
        highlightObj.setActive(true);
        upLookAnimator?.playDefault();
        if (canPlaySound)
            playSelectSound();
    }

    public virtual void deActivate()
    {
        highlightObj?.setActive(false);
        upLookAnimator?.stop();
    }

    /// <summary>Presses the element: its button's release handlers run (and those of the buttons around it) as after
    /// a touch, without the up and click that only a real press gives, so a toggle keeps its state.</summary>
    public void callEvents()
    {
        if (!entity.activeInHierarchy || get<Button>() is not { } button)
            return;
        if (canHideHighlightObj)
            deActivate();
        button.raiseRelease();
        if (get<TextInput>() is { } input)
            input.focus();
    }

    SpriteAnimator? upLookAnimator => get<Button>()?.upLook?.get<SpriteAnimator>();

    static void playSelectSound()
    {
        if (SoundManager.Instance is not { } sound || UIManager.Instance?.clickSFX is not { } click)
            return;
        sound.playSoundUI(click, false, 0, Vector3.Zero);
    }
}
