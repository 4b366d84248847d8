namespace Plorv.Game;

/// <summary>A blob of acid that bounces about, flinches at each shot and bursts, or splits, when emptied.</summary>
public sealed class EnemyBullet_Settings_Acid : EnemyBullet_Settings_Base { }
