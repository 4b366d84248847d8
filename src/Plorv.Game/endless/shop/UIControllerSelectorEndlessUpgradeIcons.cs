namespace Plorv.Game;

/// <summary>The controller selector of a shop icon: moving onto the icon shows its info box.</summary>
public sealed class UIControllerSelectorEndlessUpgradeIcons : UIControllerSelector
{
    public override void activate()
    {
        base.activate();
        get<UpgradeIconEndless>()?.showInfoBox();
    }
}
