namespace Plorv.Workbench;

/// <summary>The art drawn for a picture of one size, as the window draws it for its own, until this is disposed and the
/// resolution before it comes back.</summary>
public readonly struct ArtFit : IDisposable
{
    readonly float before;

    ArtFit(float before) => this.before = before;

    public static ArtFit forPicture(int width, int height)
    {
        var before = SpriteLibrary.resolution;
        SpriteLibrary.fitOutput(SceneRenderer.pixelsPerUnit(width, height));
        return new ArtFit(before);
    }

    public void Dispose() => SpriteLibrary.resolution = before;
}
