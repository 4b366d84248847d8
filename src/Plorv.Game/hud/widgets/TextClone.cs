/*
 * Copies otherTextMesh's string into thisTextMesh late in each frame, writing only when the two
 * differ so that an unchanged text is not assigned again.
 */
namespace Plorv.Game;

/// <summary>Keeps one text equal to another.</summary>
public sealed class TextClone : Component
{
    public TextMesh? thisTextMesh,
        otherTextMesh;

    protected override void onCreate() => thisTextMesh ??= get<TextMesh>();

    protected override void onLateFrame()
    {
        if (thisTextMesh is not null && otherTextMesh is not null && thisTextMesh.text != otherTextMesh.text)
            thisTextMesh.text = otherTextMesh.text;
    }
}
