namespace Plorv.Game;

/// <summary>Lays a row of texts side by side about its centre, refreshing key names first. The row sits half a spacing
/// left of exact centring, as the spacing after the last text is counted.</summary>
public sealed class TextMessageLayout : Component
{
    public float spacing = 20f;
    public TextMesh[] allTexts = [];

    protected override void onEnable()
    {
        foreach (var text in allTexts)
        {
            text.get<GetAssignedKeyText>()?.updateKeys();
            text.entity.localPosition = Vector3.Zero;
        }
        arrangeLayout();
    }

    public void arrangeLayout()
    {
        var sum = 0f;
        foreach (var text in allTexts)
        {
            text.entity.localPosition = new Vector3(sum, text.entity.localPosition.Y, 0);
            sum += TextEstimate.bounds(text.text, text.fontSize, text.lineSpacing).Width + spacing;
        }
        foreach (var text in allTexts)
        {
            var p = text.entity.localPosition;
            text.entity.localPosition = new Vector3(p.X - sum / 2, p.Y, 0);
        }
    }
}
