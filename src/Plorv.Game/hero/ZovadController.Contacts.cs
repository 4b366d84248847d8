namespace Plorv.Game;

public sealed partial class ZovadController
{
    /// <summary>Damage of whatever hurts the hero and says no more: enemy shots, fire, a bare enemy collider.</summary>
    const float plainHit = -1;

    /// <summary>The versus laser and the attacking facehugger take every tank at once.</summary>
    const float deadlyHit = -100;

    protected override void onContactBegin(Collider other)
    {
        switch (other.tag)
        {
            case "zovadMultiLaser":
                updateZovadHealth(deadlyHit, false, other, null);
                break;
            case "enemyBullet" or "enemy" or "fire" when canTouchEnemy():
                updateZovadHealth(plainHit, true, other, null);
                break;
        }
    }

    /// <summary>A lasting contact hurts again each time the hit invincibility runs out.</summary>
    protected override void onContactStay(Collider other)
    {
        if (other.tag == "enemy" && canTouchEnemy())
            updateZovadHealth(plainHit, true, other, null);
    }
}
