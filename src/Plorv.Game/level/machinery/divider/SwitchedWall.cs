namespace Plorv.Game;

/// <summary>What the two simple divider walls share: a wall of two objects shown and hidden together, and a switch of
/// two pictures of which one shows.</summary>
public abstract class SwitchedWall : Component
{
    /// <summary>The wall's body (with its collider) and its picture.</summary>
    public required Entity wallObj,
        wallSpriteObj;
    public required Entity activeStateObj,
        inActiveStateObj;

    public float blinkStartRate = 0.2f;
    public float blinkEndRate = 0.01f;

    protected void showWall(bool shown)
    {
        wallObj.setActive(shown);
        wallSpriteObj.setActive(shown);
    }

    protected void switchOn(bool on)
    {
        activeStateObj.setActive(on);
        inActiveStateObj.setActive(!on);
    }

    /// <summary>A routine: the switch's pictures blink, the first toggle switching off.</summary>
    protected IEnumerator blinkSwitch(float duration) =>
        Blink.run(duration, blinkStartRate, blinkEndRate, i => switchOn(i % 2 == 1));
}
