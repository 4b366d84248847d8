namespace Plorv.Game;

/// <summary>The game's settings for a spline on the same object: the curve the worms and spiders walk by a parameter
/// from 0 to 1, and that the movers of enemies and allies follow. The movers read and write these fields.</summary>
public sealed class SplineExtension : Component
{
    public enum pathMode
    {
        loop,
        clamp,
        reverse,
    }

    /// <summary>The mover that drives enemies along the curve.</summary>
    public Component? splineMoveScript;
    public bool isActivated = true;
    public bool isReversed;
    public float clampDistance = 0.3f;
    public pathMode currentPathMode;
    public int enemyCounter;

    /// <summary>The enemies on the curve now.</summary>
    public List<Component> allEnemiesOnCurve = [];

    /// <summary>The curve itself.</summary>
    public Spline? spline => get<Spline>();
}
