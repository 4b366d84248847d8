namespace Plorv.Game;

/// <summary>The acid enemy's bounce, as every bullet enemy bounces.</summary>
public sealed class EnemyBullet_Move_Acid : EnemyBullet_Move_Base { }
