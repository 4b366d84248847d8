namespace Plorv.Engine;

public partial class SpriteRenderer
{
    /// <summary>The game's named material values: "_HueShift", "_Sat", "_Val", "_FlashAmount", "_Cutoff", "_Alpha".
    /// An unknown name is logged and ignored.</summary>
    public void setFloat(string property, float v)
    {
        switch (property)
        {
            case "_HueShift":
                hueShift = v;
                break;
            case "_Sat":
                saturation = v;
                break;
            case "_Val":
                value = v;
                break;
            case "_FlashAmount":
                flashAmount = v;
                break;
            case "_Cutoff":
                cutoff = v;
                break;
            case "_Alpha":
                alpha = v;
                break;
            default:
                Log.warning($"No sprite value \"{property}\" on {entityOrNull?.path ?? "a sprite"}");
                break;
        }
    }

    public float getFloat(string property) =>
        property switch
        {
            "_HueShift" => hueShift,
            "_Sat" => saturation,
            "_Val" => value,
            "_FlashAmount" => flashAmount,
            "_Cutoff" => cutoff,
            "_Alpha" => alpha,
            _ => 0f,
        };

    /// <summary>Takes a material's mode and adjustments; the colour moves to the new mode's rest if it rested.</summary>
    public SpriteMaterial material
    {
        get => new(_material?.name ?? "", tintMode, hueShift, saturation, value, flashAmount, alpha);
        set
        {
            _material = value;
            tintMode = value.tintMode;
            hueShift = value.hueShift;
            saturation = value.saturation;
            this.value = value.value;
            flashAmount = value.flashAmount;
            alpha = value.alpha;
        }
    }

    SpriteMaterial? _material;
}
