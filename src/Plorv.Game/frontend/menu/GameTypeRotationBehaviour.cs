namespace Plorv.Game;

/// <summary>A box of the game type carousel: the slot it stands in; the box in the front slot is the one that keys
/// and controllers can choose.</summary>
public sealed class GameTypeRotationBehaviour : Component
{
    public const int frontSlot = 1;

    public int currentIndex;

    /// <summary>The way to play the box stands for.</summary>
    public GameManager.gameMode currentGameType;

    public void updateUISelector()
    {
        if (MainMenuBehaviour.Instance is not { } menu || get<UIControllerSelector>() is not { } sel)
            return;
        var container = menu.allGameTypeMenuUIContainer;
        container.Remove(sel);
        if (currentIndex != frontSlot)
            return;
        container.Insert(0, sel);
        menu.navigation?.setSelectorTo(sel, 0);
    }
}
