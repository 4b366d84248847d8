using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The trigger that shots and the hero strike: tagged "enemy", it passes every hit on to its enemy's
/// settings.</summary>
static class EnemyHitBox
{
    /// <summary>A box trigger named "collider"; size and centre in its holder's units.</summary>
    public static Entity box(EnemyMain_Settings_Base enemy, Vector3 size, Vector3 centre = default) =>
        of(
            enemy,
            "collider",
            new BoxCollider
            {
                size = size,
                center = centre,
                isTrigger = true,
            }
        );

    public static Entity of(EnemyMain_Settings_Base enemy, string name, Collider shape)
    {
        // No enemy heeds another's hit box, and a crowd's overlaps would grow with its square.
        shape.meetsOwnTag = false;
        var hitBox = new Entity(name, shape) { tag = "enemy" };
        hitBox.add(new EnemyMain_Settings_Gen_Collider { enemyScript = enemy });
        return hitBox;
    }
}
