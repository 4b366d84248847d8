namespace Plorv.Game;

// The tip shown over the closed doors while a level loads behind the menu itself.
public sealed partial class MainMenuBehaviour
{
    /// <summary>The tip's panel, pressed to go on once the level has loaded.</summary>
    public Button? proTipInfoMenuBtn;

    /// <summary>The tips, one object each; one at a time shows.</summary>
    public List<Entity> proTipAllTextObjs = [];

    /// <summary>Both door halves to their local origin, the top half's tween ending in <paramref name="then"/>.</summary>
    public void closePortalDoors(Action? then = null)
    {
        moveMenu(portalTopObj, Vector3.Zero, menuMoveInOutTime, Ease.outBounce, then);
        moveMenu(portalBottomObj, Vector3.Zero, menuMoveInOutTime, Ease.outBounce);
    }

    /// <summary>Both door halves aside, the top half's tween ending in <paramref name="then"/>.</summary>
    public void openPortalDoors(Action? then = null)
    {
        var open = MainMenuLayout.doorOpen;
        moveMenu(portalTopObj, new Vector3(-open, 0, 0), menuMoveInOutTime, Ease.inBack, then);
        moveMenu(portalBottomObj, new Vector3(open, 0, 0), menuMoveInOutTime, Ease.inBack);
    }
}
