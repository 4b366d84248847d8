namespace Plorv.Engine;

public sealed partial class World
{
    TweenSystem? _tweens;

    /// <summary>Moves, scales, values, shakes and punches, run after the routines of each frame.</summary>
    public TweenSystem tweens => _tweens ??= addSystem(new TweenSystem(this));
}
