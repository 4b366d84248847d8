using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The soft shadow under an enemy, fading with its height over the floor.</summary>
static class EnemyShadow
{
    /// <summary>Just behind the enemy, so that it never covers the creature it belongs to.</summary>
    const float depthBehind = 2;

    public static Entity make(SpriteAnimator? animator, float maxVisDist, float alpha, float scale = 1) =>
        new(
            "shadow",
            new SpriteRenderer(SpriteLibrary.load("enemies/Shadow.svg").sprite("shadow")),
            new EnemyShadowBehaviour
            {
                enemyAnimator = animator,
                maxVisDist = maxVisDist,
                origAlphaValue = alpha,
            }
        )
        {
            localPosition = new Vector3(0, 0, depthBehind),
            localScale = new Vector3(scale),
        };
}
