namespace Plorv.Game;

/// <summary>Says hello in the log at each click of its button, while enabled.</summary>
public sealed class uiCodeTest : Component
{
    public Button? basicButton;

    protected override void onEnable()
    {
        if (basicButton is not null)
            basicButton.onClick += hello;
    }

    protected override void onDisable()
    {
        if (basicButton is not null)
            basicButton.onClick -= hello;
    }

    static void hello() => Log.info("hello");
}
