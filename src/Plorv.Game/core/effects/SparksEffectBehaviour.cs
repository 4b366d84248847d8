/*
 * Touching the object named cheerFlash shows the renderer and plays the default clip, whose end
 * callback hides it again.
 */
namespace Plorv.Game;

/// <summary>Flashes once when the cheering flash sweeps over it.</summary>
public sealed class SparksEffectBehaviour : Component
{
    public SpriteAnimator? animator;

    protected override void onContactBegin(Collider other)
    {
        if (other.entity.name != "cheerFlash" || (animator ??= get<SpriteAnimator>()) is not { } a)
            return;
        // Needed before each run, since the previous callback left it off.
        if (a.renderer is { } shown)
            shown.enabled = true;
        a.playDefault(() =>
        {
            if (a.renderer is { } hidden)
                hidden.enabled = false;
        });
    }
}
