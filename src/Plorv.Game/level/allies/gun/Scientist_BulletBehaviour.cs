namespace Plorv.Game;

/// <summary>The scientist's shot.</summary>
public sealed class Scientist_BulletBehaviour : AllyBulletBehaviour;
