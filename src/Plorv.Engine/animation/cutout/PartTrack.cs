namespace Plorv.Engine;

/// <summary>The keys of one part within a clip, channel by channel; a channel without keys leaves the part's rest
/// value. Places are frames.</summary>
public sealed class PartTrack
{
    public readonly string part;
    public readonly KeyChannel x = new();
    public readonly KeyChannel y = new();
    public readonly KeyChannel turn = new();
    public readonly KeyChannel scaleX = new();
    public readonly KeyChannel scaleY = new();
    public readonly KeyChannel opacity = new();

    /// <summary>1 shown, 0 hidden; always stepped. Before its first key the part keeps its rest visibility, so that
    /// "hide from frame 5" reads as it is written.</summary>
    public readonly KeyChannel visible = new();

    public PartTrack(string part) => this.part = part;

    internal IEnumerable<KeyChannel> channels => [x, y, turn, scaleX, scaleY, opacity, visible];

    public void apply(float frame, ref PartPose pose)
    {
        if (x.count > 0)
            pose.offset.X = x.sample(frame);
        if (y.count > 0)
            pose.offset.Y = y.sample(frame);
        if (turn.count > 0)
            pose.turn = turn.sample(frame);
        if (scaleX.count > 0)
            pose.scale.X = scaleX.sample(frame);
        if (scaleY.count > 0)
            pose.scale.Y = scaleY.sample(frame);
        if (opacity.count > 0)
            pose.opacity = opacity.sample(frame);
        if (visible.count > 0 && frame >= visible.firstAt)
            pose.visible = visible.sample(frame) >= 0.5f;
    }
}
