namespace Plorv.Game;

/// <summary>A lightning hit collider with the base rules only. Nothing creates it.</summary>
public class ChainLightningBehaviourCollider : BulletBehaviour { }
