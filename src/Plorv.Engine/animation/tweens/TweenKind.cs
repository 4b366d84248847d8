namespace Plorv.Engine;

/// <summary>What a tween drives. An object runs at most one tween of each kind: a new one replaces the old.</summary>
public enum TweenKind
{
    move,
    scale,
    value,
    shake,
    punchPosition,
    punchScale,
}
