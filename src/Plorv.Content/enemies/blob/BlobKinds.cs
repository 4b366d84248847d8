/*
 * Lists the data from which BlobTemplates builds one blob template per entry. An entry starts from
 * the plain stage rows, often altered through stagesWith, and may add a tune callback, guns and
 * sounds. BlobTemplates.build makes the blob with shared defaults first and runs tune on it
 * afterwards, so a value set in tune wins over a default. Names tie the tables together: a gun's
 * bullet is looked up in BlobShots and then among the blob templates, and a name found in neither
 * throws when the blob is built. Two entries with the same name would make the template dictionary
 * throw.
 */
using System.Numerics;
using Plorv.Content.Sounds;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>Every blob kind that a portal or a gun creates, by template name, with its tuning. Arcs are 500 to 840
/// high, about as a thrown ball under one gravity (the smallest clears the hero's head, none reaches the roof); energy
/// counts machine-gun shots of 5.</summary>
public static class BlobKinds
{
    /// <summary>Radius, counts toward the next wave, coins, energy, damage, score, launch x and y, x speed, arc speed,
    /// arc height; stage 1 first.</summary>
    public static BlobStageRow[] plainStages =>
        [
            new(33, true, 1, 5, 1, 10, 1, 1, 330, 1.34f, 500),
            new(52, false, 2, 15, 1, 20, 1, 1, 380, 1.19f, 640),
            new(80, false, 3, 25, 1, 40, 1, 1, 420, 1.09f, 760),
            new(100, false, 4, 40, 1, 80, 1, 1, 460, 1.03f, 840),
        ];

    /// <summary>The plain rows with a change to each.</summary>
    static BlobStageRow[] stagesWith(Func<BlobStageRow, BlobStageRow> change) => [.. plainStages.Select(change)];

    /// <summary>
    /// Must stand above the list of kinds: static fields are set in text order, and the flyer's gun
    /// copies this value while that list is built. Moved below, it would still be (0, 0) and the
    /// gun would have no direction.
    /// </summary>
    static readonly Vector2 down = new(0, -1);

    /// <summary>Five guns fanned over the top, for the radial spray.</summary>
    static BlobGun[] fan(string bullet) =>
        [.. new[] { -70f, -35f, 0f, 35f, 70f }.Select(a => new BlobGun(bullet, direction(90 + a)))];

    /// <summary>
    /// Unit vector for an angle in degrees, counted from the right towards up: 90 points straight
    /// up, 60 gives about (0.5, 0.87) and 120 its mirror image. The fan adds its offsets to 90, so
    /// its guns point at 20, 55, 90, 125 and 160 degrees, all above the horizontal.
    /// </summary>
    static Vector2 direction(float degrees) =>
        new(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));

    /// <summary>
    /// Kinds that set no rows read plainStages while this list is still being initialized. That
    /// works because it is a computed property, which makes a new array at each read; a static
    /// field placed further down would still be null. Changes apply to all four rows: the first
    /// elite's stage 1 gets energy 5 * 1.6 = 8 and score 20. The flyer's arcs rise by 150 up to a
    /// cap of 950, giving 650, 790, 910 and, instead of 990, 950.
    /// </summary>
    public static readonly IReadOnlyList<BlobKind> all =
    [
        new("Enemy_BouncingBlob"),
        new("Enemy_BouncingBlob_elite")
        {
            stages = stagesWith(r =>
                r with
                {
                    energy = r.energy * 1.6f,
                    scorePoints = r.scorePoints * 2,
                    xSpeed = r.xSpeed * 1.15f,
                }
            ),
        },
        new("Enemy_BouncingBlob_chest")
        {
            stages = stagesWith(r => r with { energy = r.energy * 2, numberOfCoins = r.numberOfCoins + 4 }),
            tune = b => b.spawnCoinsPerHit = 1,
        },
        new("Enemy_BouncingBlob_upDown")
        {
            tune = b => b.currentBounceMode = Enemy_BouncingBlob_Base.bounceModes.upDown,
        },
        new("Enemy_BouncingBlob_upDown_Bomb")
        {
            stages = stagesWith(r => r with { damagePower = 2 }),
            tune = b =>
            {
                // This sets only the mode on the blob. The kind's motion stays at its default, so
                // the state machine still gets the ordinary State_Blob_init and
                // State_Blob_isBouncing.
                b.currentBounceMode = Enemy_BouncingBlob_Base.bounceModes.upDown;
                b.destroyOnGround = true;
            },
            deathSound = EnemySoundTemplates.bombBlast,
        },
        new("Enemy_BouncingBlob_upDown_shootBlobs")
        {
            motion = BlobKind.Motion.upDownShooting,
            stages = stagesWith(r => r with { energy = r.energy * 1.5f, scorePoints = r.scorePoints * 2 }),
            tune = b =>
            {
                // Set beside the motion above, which is a separate choice: the motion selects the
                // two shooting state classes, while this value is stored on the blob itself.
                b.currentBounceMode = Enemy_BouncingBlob_Base.bounceModes.upDown;
                b.spawnBulletsAtApex = true;
                // Goes with splitGun below. The build adds that gun under its own name, switches
                // its object off and leaves it out of allBulletSpawners, which holds just the apex
                // guns.
                b.spawnBlobsAtSplit = true;
                b.bulletsAmount = 1;
                // Replaces the 700 that BlobTemplates.settings gives a blob before tune runs.
                b.bulletsSpeed = 1;
            },
            apexGuns = [new("Enemy_BouncingBlob", direction(60)), new("Enemy_BouncingBlob", direction(120))],
            splitGun = new("Enemy_BouncingBlob_multiSplit", direction(90), stage: 2),
        },
        new("Enemy_BouncingBlob_leftRight")
        {
            tune = b => b.currentBounceMode = Enemy_BouncingBlob_Base.bounceModes.leftRight,
        },
        new("Enemy_BouncingBlob_leftRight_Fire")
        {
            stages = stagesWith(r => r with { damagePower = 2, scorePoints = r.scorePoints * 2 }),
            tune = b => b.currentBounceMode = Enemy_BouncingBlob_Base.bounceModes.leftRight,
            bounceLoop = EnemySoundTemplates.fireCrackle,
        },
        new("Enemy_BouncingBlob_multiSplit") { tune = b => b.splitInto = 3 },
        diagonal("Enemy_BouncingBlob_multiSplit_diagonalChilds", 1),
        diagonal("Enemy_BouncingBlob_multiSplit_diagonalChilds_fast", 1.3f),
        diagonal("Enemy_BouncingBlob_multiSplit_diagonalChilds_slow", 0.75f),
        diagonal("Enemy_BouncingBlob_multiSplit_diagonalChilds_fire", 1) with
        {
            stages = stagesWith(r => r with { damagePower = 2 }),
            bounceLoop = EnemySoundTemplates.fireCrackle,
        },
        new("Enemy_BouncingBlob_shootBlobsOnApex")
        {
            motion = BlobKind.Motion.flying,
            stages = stagesWith(r =>
                r with
                {
                    yHeight = MathF.Min(950, r.yHeight + 150),
                    scorePoints = r.scorePoints * 2,
                }
            ),
            tune = b =>
            {
                b.spawnBulletsIsAnimTriggered = true;
                b.spawnBulletsAtApex = true;
                // No bulletsSpeed is set here, so the flyer keeps the shared default of 700.
                b.bulletsAmount = 1;
            },
            apexGuns = [new("Enemy_BouncingBlob_shootBlobsOnApex_bullet", down)],
            extraPieces = ["wingBack", "wingFront"],
            bounceLoop = EnemySoundTemplates.flyerBuzz,
        },
        new("Enemy_BouncingBlob_shootBlobsOnApex_bullet") { tune = b => b.splitInto = 0 },
        new("Enemy_BouncingBlob_shootRadialOnApex")
        {
            tune = b =>
            {
                b.spawnBulletsAtApex = true;
                b.bulletsAmount = 1;
                // Slightly under the default of 700; the elite below goes over it with 750.
                b.bulletsSpeed = 650;
            },
            apexGuns = fan("EnemyBullet_BouncingBlob"),
        },
        new("Enemy_BouncingBlob_shootRadialOnApex_elite")
        {
            stages = stagesWith(r => r with { energy = r.energy * 1.6f, scorePoints = r.scorePoints * 2 }),
            tune = b =>
            {
                b.spawnBulletsAtApex = true;
                b.bulletsAmount = 2;
                b.bulletsSpawnRate = 0.12f;
                b.bulletsSpeed = 750;
                // Looked up inside the callback, not while the list is built, because
                // BlobTemplates.byName is itself made from this list. By the time a blob is built
                // and tune runs, the dictionary is complete.
                b.forceSplitIntoCustomBlob = BlobTemplates.byName["Enemy_BouncingBlob_shootRadialOnApex_elite_Bomb"];
            },
            apexGuns = fan("EnemyBullet_BouncingBlob_shootRadialOnApex_elite_Acid"),
        },
        new("Enemy_BouncingBlob_shootRadialOnApex_elite_Bomb")
        {
            stages = stagesWith(r => r with { damagePower = 2 }),
            tune = b => b.destroyOnGround = true,
            deathSound = EnemySoundTemplates.bombBlast,
        },
        new("Boss_01_BouncingBlob") { stages = stagesWith(r => r with { scorePoints = r.scorePoints / 2 }) },
        new("Boss_01_BouncingBlob_elite")
        {
            stages = stagesWith(r => r with { energy = r.energy * 1.5f, xSpeed = r.xSpeed * 1.1f }),
        },
        new("punishment_bombs")
        {
            stages = stagesWith(r => r with { damagePower = 2 }),
            tune = b => b.destroyOnGround = true,
            deathSound = EnemySoundTemplates.bombBlast,
        },
    ];

    /// <summary>Splits into three that fly apart to the roof before they bounce.</summary>
    static BlobKind diagonal(string name, float pace) =>
        new(name)
        {
            stages = stagesWith(r => r with { xSpeed = r.xSpeed * pace }),
            tune = b =>
            {
                // The fire variant keeps this callback but replaces the stages through "with", and
                // its new rows start again from the plain ones. Its pace is 1, so nothing is lost;
                // another pace passed there would have no effect unless the new rows applied it
                // too.
                b.splitInto = 3;
                b.splitDistance = 420;
            },
        };
}
