namespace Plorv.Game;

/// <summary>A gun that carries one more flag for its owner's wind-up; it fires exactly as the plain gun.</summary>
public sealed class EnemyBulletSpawner_Anticipation : EnemyBulletSpawner
{
    public bool hasPlayedAnticipation;
}
