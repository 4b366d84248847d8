namespace Plorv.Game;

/// <summary>Sets its sprite's "_Val" material value to 20 once, to see the value's effect.</summary>
public sealed class testBlinking : Component
{
    public const float testValue = 20;

    protected override void onFirstFrame() => get<SpriteRenderer>()?.setFloat("_Val", testValue);
}
