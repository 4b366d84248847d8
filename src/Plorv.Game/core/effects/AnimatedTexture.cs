namespace Plorv.Game;

/// <summary>Cycles a sprite through pictures, one every <see cref="changeInterval"/> seconds of game time.</summary>
public sealed class AnimatedTexture : Component
{
    public SpriteGraphic[] textures = [];
    public float changeInterval = 0.33f;

    protected override void onFrame()
    {
        if (textures.Length == 0 || get<SpriteRenderer>() is not { } sprite)
            return;
        var index = (int)MathF.Floor(Time.time / changeInterval % textures.Length);
        sprite.graphic = textures[Math.Clamp(index, 0, textures.Length - 1)];
    }
}
