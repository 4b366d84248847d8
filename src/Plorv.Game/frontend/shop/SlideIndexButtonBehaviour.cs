namespace Plorv.Game;

/// <summary>A page's dot under a shop page: lit while its page shows; pressing it sends the pager straight there.</summary>
public sealed class SlideIndexButtonBehaviour : Component
{
    /// <summary>The page the dot stands for.</summary>
    public int currentIndex;
    public Toggle? button;
    public SlideBoxMover? slideBoxMoverScript;

    /// <summary>Every dot under the same parent, this one included, gathered when created.</summary>
    public List<SlideIndexButtonBehaviour> allIndexButtonScripts = [];

    protected override void onCreate()
    {
        if (entity.parent is { } row)
            allIndexButtonScripts =
            [
                .. row.children.Select(c => c.get<SlideIndexButtonBehaviour>()).OfType<SlideIndexButtonBehaviour>(),
            ];
    }

    protected override void onEnable()
    {
        if (slideBoxMoverScript is { } pager && pager.activeSliderIndex == currentIndex)
            turnOn();
        if (button is not null)
            button.onRelease += pressed;
    }

    protected override void onDisable()
    {
        if (button is not null)
            button.onRelease -= pressed;
    }

    public void pressed()
    {
        if (MainMenuBehaviour.Instance is { } menu)
            menu.play(menu.selectButtonSFX);
        turnOn();
        slideBoxMoverScript?.setToIndex(currentIndex);
    }

    /// <summary>This dot lit, its siblings dark.</summary>
    public void turnOn()
    {
        foreach (var other in allIndexButtonScripts)
            if (other.button is not null)
                other.button.isOn = false;
        if (button is not null)
            button.isOn = true;
    }
}
