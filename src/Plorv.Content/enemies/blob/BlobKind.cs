using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>How a blob kind behaves and plays: its stage rows and values (<see cref="tune"/>), which bouncing states it
/// carries, the guns it fires at its apex, and its sounds. Its look is its row of <see cref="BlobLooks"/>.</summary>
public sealed record BlobKind(string name)
{
    public enum Motion
    {
        /// <summary>Bounces in arcs.</summary>
        bouncing,

        /// <summary>Flaps up, bombs at the top and dives (the flying kind).</summary>
        flying,

        /// <summary>Hops up and down on the spot, firing past the middle of each rise.</summary>
        upDownShooting,
    }

    public Motion motion { get; init; } = Motion.bouncing;
    public BlobStageRow[] stages { get; init; } = BlobKinds.plainStages;
    public Action<Enemy_BouncingBlob_Base>? tune { get; init; }

    /// <summary>Guns fired at the apex (their objects start off).</summary>
    public IReadOnlyList<BlobGun> apexGuns { get; init; } = [];

    /// <summary>The gun that fires instead of a split (named "blobSpawnCtrl_split").</summary>
    public BlobGun? splitGun { get; init; }

    /// <summary>Pieces shown beyond the look's own (the flyer's wings).</summary>
    public IReadOnlyList<string> extraPieces { get; init; } = [];
    public Template? bounceLoop { get; init; }
    public Template? deathSound { get; init; }
}

/// <summary>One gun of a blob: what it fires, at what stage, and the direction it points (x-y plane).</summary>
public sealed record BlobGun(string bulletTemplate, Vector2 direction, int stage = 1);
