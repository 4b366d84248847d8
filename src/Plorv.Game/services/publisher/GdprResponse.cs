namespace Plorv.Game;

/// <summary>The consent service's answer: whether consent applies to this player.</summary>
public sealed class GdprResponse
{
    public bool isgdpr;
}
