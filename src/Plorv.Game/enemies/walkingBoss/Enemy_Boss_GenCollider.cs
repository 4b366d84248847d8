namespace Plorv.Game;

/// <summary>The relay through which the arena reaches a boss record, and through which the hero reads its contact
/// damage.</summary>
public sealed class Enemy_Boss_GenCollider : Component
{
    public Enemy_Boss_Main? bossScript;

    protected override void onContactBegin(Collider coll)
    {
        switch (coll.tag)
        {
            case "floor":
                bossScript?.touchedGround(coll);
                break;
            case "wall":
                bossScript?.touchedWall(coll);
                break;
        }
    }
}
