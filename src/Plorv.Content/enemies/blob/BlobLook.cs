using Plorv.Engine;

namespace Plorv.Content;

/// <summary>How one kind of blob looks in enemies/blob/Blob.svg: the palette for its body colours and the pieces,
/// hidden at rest, that it shows on top of body, eyes, pupils, brows and a mouth.</summary>
public sealed record BlobLook(Palette palette, IReadOnlyList<string> pieces);
