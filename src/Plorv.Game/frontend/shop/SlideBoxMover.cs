/*
 * Holds which page of a shop strip is showing and moves the strip to match. The arrows and the
 * dots both end in setToIndex, which stores the index, places the strip and updates the arrows. It
 * leaves the dots alone, so the arrow handlers light the matching dot afterwards, while a pressed
 * dot lights itself.
 */
namespace Plorv.Game;

/// <summary>The pager of a shop page: slides the strip of sliders one slider to the left or right.</summary>
public sealed class SlideBoxMover : Component
{
    public int activeSliderIndex;
    public float slidingDist = 1200f;
    public Button? leftButton,
        rightButton;
    public Entity? slideMenu;

    /// <summary>Pages on the strip, where it has no dots to count them by.</summary>
    public int pageCount = 1;

    /// <summary>The dots of the pages, one each, in order.</summary>
    public List<SlideIndexButtonBehaviour> allIndexButtonScripts = [];

    /// <summary>
    /// With five dots there are five pages, whatever pageCount says; pageCount counts only when the
    /// list is empty.
    /// </summary>
    int pages => allIndexButtonScripts.Count > 0 ? allIndexButtonScripts.Count : pageCount;

    protected override void onEnable()
    {
        if (leftButton is not null)
            leftButton.onRelease += leftPressed;
        if (rightButton is not null)
            rightButton.onRelease += rightPressed;
    }

    protected override void onDisable()
    {
        if (leftButton is not null)
            leftButton.onRelease -= leftPressed;
        if (rightButton is not null)
            rightButton.onRelease -= rightPressed;
        // Goes back to the first page, so the pager starts from index 0 when it is enabled again.
        setToIndex(0);
    }

    protected override void onFirstFrame() => updateArrows();

    /// <summary>
    /// The index is not checked here: callers must pass 0 to pages - 1.
    /// </summary>
    public void setToIndex(int i)
    {
        activeSliderIndex = i;
        // The strip moves left as the index grows: with a distance of 1200, page 2 puts it at x =
        // -2400.
        var target = new Vector3(-slidingDist * i, 0, 9);
        if (slideMenu is not null)
        {
            // The strip glides only while the pager is active and a menu can run the move;
            // otherwise it is placed at once.
            if (entity.activeInHierarchy && MainMenuBehaviour.Instance is { } menu)
                menu.moveMenu(slideMenu, target, menu.menuMoveInOutTime, Ease.inOutBack);
            else
                slideMenu.localPosition = target;
        }
        updateArrows();
    }

    void updateArrows()
    {
        leftButton?.entity.setActive(activeSliderIndex > 0);
        rightButton?.entity.setActive(activeSliderIndex < pages - 1);
    }

    public void leftPressed()
    {
        if (activeSliderIndex <= 0)
            return;
        swipeSounds();
        setToIndex(activeSliderIndex - 1);
        // Must follow setToIndex, because lightDot reads the new activeSliderIndex.
        lightDot();
    }

    public void rightPressed()
    {
        if (activeSliderIndex >= pages - 1)
            return;
        swipeSounds();
        setToIndex(activeSliderIndex + 1);
        lightDot();
    }

    void lightDot()
    {
        if (activeSliderIndex < allIndexButtonScripts.Count)
            allIndexButtonScripts[activeSliderIndex].turnOn();
    }

    static void swipeSounds()
    {
        if (MainMenuBehaviour.Instance is not { } menu)
            return;
        menu.play(menu.selectButtonSFX);
        menu.play(menu.swipeSFX);
    }
}
