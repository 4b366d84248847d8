namespace Plorv.Game;

/// <summary>The signs beside a scientist a spider holds: one on the hero's side, while the hero is far below or above
/// him and the interface shows no screen-edge arrow for him.</summary>
public partial class Scientist_Base
{
    protected override void onFrame() => updateHelpSigns();

    void updateHelpSigns()
    {
        var ui = UIManager.Instance;
        var arrowShown = ui?.helpLeftObj is { activeSelf: true } || ui?.helpRightObj is { activeSelf: true };
        if (fsmManager?.currentState is not State_Scientist_isGrabbedBySpider || arrowShown)
        {
            turnOffHelpSigns();
            return;
        }
        if (!isShown(helpSignLeftObj) && !isShown(helpSignRightObj))
            turnOnHelpSign();
        if (zovadObj is { } hero && MathF.Abs(hero.position.X - entity.position.X) > signSideGap)
            turnOnHelpSign();
    }

    void turnOnHelpSign()
    {
        if (zovadObj is not { } hero || MathF.Abs(hero.position.Y - entity.position.Y) <= signHeightGap)
            return;
        var heroOnLeft = hero.position.X < entity.position.X;
        helpSignLeftObj?.setActive(heroOnLeft);
        helpSignRightObj?.setActive(!heroOnLeft);
    }

    public void turnOffHelpSigns()
    {
        helpSignLeftObj?.setActive(false);
        helpSignRightObj?.setActive(false);
    }

    static bool isShown(Entity? sign) => sign is { activeSelf: true };
}
