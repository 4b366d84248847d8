namespace Plorv.Game;

/// <summary>Texts that read as one block, such as a list of rules: each shrinks to its own box as usual, then all of
/// them take the share of their given size that the most shrunken one kept, so a long line in one language does not
/// leave it smaller than its neighbours. It looks again whenever one of the strings changes.</summary>
public sealed class OneTextSize : Component
{
    public List<TextMesh> texts = [];

    float[] givenSizes = [];
    string[] matchedTexts = [];

    protected override void onLateFrame()
    {
        if (givenSizes.Length != texts.Count)
        {
            givenSizes = texts.Select(t => t.fontSize).ToArray();
            matchedTexts = new string[texts.Count];
        }
        for (var i = 0; i < texts.Count; i++)
            if (!ReferenceEquals(texts[i].text, matchedTexts[i]))
            {
                match();
                return;
            }
    }

    /// <summary>Lays each text out at its given size, then sets them all to the smallest share that fitted.</summary>
    void match()
    {
        var share = 1f;
        for (var i = 0; i < texts.Count; i++)
        {
            texts[i].fontSize = givenSizes[i];
            if (texts[i].text.Trim().Length > 0)
                share = MathF.Min(share, texts[i].drawnFontSize / givenSizes[i]);
        }
        for (var i = 0; i < texts.Count; i++)
        {
            texts[i].fontSize = givenSizes[i] * share;
            matchedTexts[i] = texts[i].text;
        }
    }
}
