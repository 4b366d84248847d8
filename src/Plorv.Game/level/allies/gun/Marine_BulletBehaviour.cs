namespace Plorv.Game;

/// <summary>The marine's shot.</summary>
public sealed class Marine_BulletBehaviour : AllyBulletBehaviour;
