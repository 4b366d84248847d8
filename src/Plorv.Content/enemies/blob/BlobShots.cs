/*
 * Builds the two bolt templates that the radial blobs' guns fire. BlobTemplates.addGun looks a
 * bullet's name up here before it tries the blob templates, and BlobTemplates.all adds these to
 * its own list. Both bolts share one set of clips on the blob drawing and differ in name and
 * palette.
 */
using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The shots the radial blobs spray at their apex: small bolts of slime (the elite's of acid) that fly straight,
/// wobbling, and splat on what they meet. Tagged "enemyBullet": the hero loses health touching one.</summary>
public static class BlobShots
{
    public static readonly IReadOnlyDictionary<string, Template> byName = new Dictionary<string, Template>
    {
        ["EnemyBullet_BouncingBlob"] = bolt("EnemyBullet_BouncingBlob"),
        ["EnemyBullet_BouncingBlob_shootRadialOnApex_elite_Acid"] = bolt(
            "EnemyBullet_BouncingBlob_shootRadialOnApex_elite_Acid"
        ),
    };

    public static IEnumerable<Template> all => byName.Values;

    /// <summary>
    /// Both clips squash the body and hide the face. The flight clip lasts 12 frames at 24 a
    /// second, half a second, and ends on the scale it began with, so the loop does not jump. The
    /// hit clip flattens the body to 2 by 0.1 while it fades out over a third of a second.
    /// </summary>
    static readonly ClipSet boltClips =
    [
        CutoutClip
            .make("LaserGun_Bullet", 24, 12, loop: true)
            .scale("body", (0, 0.9f, 1.15f), (6, 1.1f, 0.9f, KeyEase.easeInOut), (12, 0.9f, 1.15f, KeyEase.easeInOut))
            .hide("eyes", 0)
            .hide("pupils", 0)
            .hide("brows", 0)
            .hide("mouthGrin", 0)
            .show("drips", 0),
        CutoutClip
            .make("LaserGun_Hit", 24, 8)
            .scale("body", (0, 1.4f, 0.6f), (8, 2f, 0.1f, KeyEase.easeOut))
            .opacity("body", (0, 1), (8, 0))
            .hide("eyes", 0)
            .hide("pupils", 0)
            .hide("brows", 0)
            .hide("mouthGrin", 0),
    ];

    /// <summary>
    /// Has to follow boltClips, which it reads as it is initialized.
    /// </summary>
    static readonly SpriteArt boltArt = SpriteArt.unlisted("enemies/blob/Blob.svg", boltClips);

    /// <summary>
    /// Runs while byName is being filled, before boltArt is set. That is fine because boltArt is
    /// read only inside the factory, which must therefore not run until the class is initialized.
    /// </summary>
    static Template bolt(string name) =>
        new(
            name,
            () =>
            {
                var settings = new EnemyBullet_Settings_LaserBullet { audioDeathSFX = EnemySoundTemplates.blobHit };
                var root = new Entity(
                    name,
                    settings,
                    new EnemyBullet_Move_LaserBullet(),
                    new SphereCollider { radius = 14, isTrigger = true }
                )
                {
                    tag = "enemyBullet",
                };
                var sprite = new Entity(
                    "sprite",
                    new SpriteRenderer(null, TintMode.additive),
                    new SpriteAnimator(boltArt, BlobArt.paletteOf(name)) { playOnStart = false }
                )
                {
                    // By the drawing radius of 100 given in BlobLooks, this makes a body of about
                    // 22, wider than the collider's 14.
                    localScale = new Vector3(0.22f),
                };
                root.addChild(sprite);
                settings.animator = sprite.get<SpriteAnimator>();
                // Gives 33, in front of the blobs at 34 and still behind the hero at 31.
                root.localPosition = new Vector3(0, 0, BlobTemplates.depth - 1);
                return root;
            }
        );
}
