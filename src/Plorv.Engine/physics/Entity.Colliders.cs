namespace Plorv.Engine;

public sealed partial class Entity
{
    /// <summary>How many of this object's colliders are live: a new tag files them again for tagged queries.</summary>
    internal int liveColliders;

    void refileColliders()
    {
        if (liveColliders > 0)
            world?.physics.retag(this);
    }
}
