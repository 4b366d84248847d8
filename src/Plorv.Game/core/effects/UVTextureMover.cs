namespace Plorv.Game;

/// <summary>Scrolls a sprite's picture within its bounds, in fractions of its size per second.</summary>
public sealed class UVTextureMover : Component
{
    public Vector2 uvSpeed;
    public Vector2 currentOffset;

    protected override void onFrame()
    {
        currentOffset += uvSpeed * Time.deltaTime;
        if (get<SpriteRenderer>() is { } sprite)
            sprite.textureScroll = currentOffset;
    }
}
