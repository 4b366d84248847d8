namespace Plorv.Game;

/// <summary>A two-channel scope of what the speakers play, drawn inside its box: left in cyan, right in yellow, each
/// sample scaled to the box's half height about its middle.</summary>
public sealed class SoundPreview : Component
{
    /// <summary>In front of the box, so the traces show over whatever frames it.</summary>
    const float inFront = 10;

    public int numSamples = 128;
    public BoxCollider? boxCollider;
    public float[] numberleft = [],
        numberright = [];
    public Entity[] thebarsleft = [],
        thebarsright = [];
    public float spacing;
    public float[] samplesArrayLeft = [],
        samplesArrayRight = [];

    LineRenderer? left,
        right;

    /// <summary>Segments drawn per channel: one between each two neighbouring samples.</summary>
    public int segments => Math.Max(0, numSamples - 1);

    protected override void onFirstFrame()
    {
        var width = boxCollider?.bounds.size.X ?? 0;
        spacing = numSamples > 0 ? width / numSamples : 0;
        samplesArrayLeft = new float[numSamples];
        samplesArrayRight = new float[numSamples];
        left = GizmoLines.add(entity, "scopeLeft", DevColors.cyan, numSamples, 3);
        right = GizmoLines.add(entity, "scopeRight", DevColors.yellow, numSamples, 3);
    }

    protected override void onFrame()
    {
        if (boxCollider is null || left is null || right is null)
            return;
        AudioListener.getOutputData(samplesArrayLeft, 0);
        AudioListener.getOutputData(samplesArrayRight, 1);
        trace(left, samplesArrayLeft);
        trace(right, samplesArrayRight);
    }

    void trace(LineRenderer line, float[] samples)
    {
        var box = boxCollider!.bounds;
        var c = box.center.Y;
        var h = box.size.Y / 2;
        var z = entity.position.Z - inFront;
        for (var i = 0; i < samples.Length; i++)
            line.setPosition(i, new Vector3(box.min.X + spacing * i, c + samples[i] * h, z));
    }
}
