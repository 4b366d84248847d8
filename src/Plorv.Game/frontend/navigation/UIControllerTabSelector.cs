namespace Plorv.Game;

/// <summary>A tab of a menu: selecting it lights the tab and hands the selection on to the tab's first element.</summary>
public sealed class UIControllerTabSelector : UIControllerSelector
{
    /// <summary>The element selected when the tab is.</summary>
    public UIControllerSelector? firstSelScript;

    /// <summary>The tabs before and after this one.</summary>
    public UIControllerTabSelector? oldTabSelScript,
        nextTabSelScript;

    public override void activate()
    {
        highlightObj?.setActive(true);
        if (firstSelScript is null)
            return;
        if (GameManager.Instance is { debugMode: true })
            Log.info("\tnow calling activate on firstSelScript " + firstSelScript.entity.name);
        if (UIControllerManager.Instance is { } nav)
            nav.currentSelScript = firstSelScript;
        firstSelScript.activate();
    }

    public override void deActivate() => highlightObj?.setActive(false);
}
