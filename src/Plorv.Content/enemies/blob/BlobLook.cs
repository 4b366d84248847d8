namespace Plorv.Content;

/// <summary>How one kind of blob looks in enemies/blob/Blob.svg: the palette for its body colours and the pieces
/// it shows on top of body, eyes, pupils, brows and one mouth.</summary>
public sealed record BlobLook(IReadOnlyDictionary<string, string> palette, IReadOnlyList<string> pieces);
