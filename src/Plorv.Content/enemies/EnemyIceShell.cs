using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>The ice a creature other than a blob freezes in: drawn just in front of it, hidden until it freezes.</summary>
static class EnemyIceShell
{
    /// <summary>Adds the hidden shell to the holder and returns its animator, for the settings' freeze.</summary>
    public static SpriteAnimator add(Entity holder, string name, string shell, Vector3 at, float scale = 1)
    {
        var ice = holder.addChild(
            new Entity(
                name,
                new SpriteRenderer(null, TintMode.multiply),
                new SpriteAnimator(IceShellArt.shellOf(shell, "Frozen")) { defaultClipName = "Frozen" }
            )
            {
                localPosition = at,
                localScale = new Vector3(scale),
            }
        );
        ice.setActive(false);
        return ice.get<SpriteAnimator>()!;
    }
}
