namespace Plorv.Game;

/// <summary>Live flags and counters of the hero, so that enemies, weapons and screens can ask without holding a hero.
/// They are not saved.</summary>
public sealed partial class SettingsManager
{
    /// <summary>The first hero's weapon.</summary>
    public weaponTypes currentWeaponType = weaponTypes.machineGun;

    /// <summary>The hero object; found by its tag "Player" when the manager starts.</summary>
    public Entity? zovadTrans;

    public float zovadHealthLevel = 16;
    public bool zovadIsInvincible;

    /// <summary>The hero runs a scripted move; input is ignored.</summary>
    public bool zovadIsAnimated;
    public bool zovadIsPushed;
    public bool zovadIsGrounded;
    public bool zovadIsGameOver;
    public bool zovadIsSquashed;
    public bool zovadIsMoving;
    public bool zovadIsFiring;
    public bool zovadIsBeaming;
    public bool zovadIsInPickupState;
    public bool zovadIsCharging;
    public bool pauseIsOn;
    public int bulletsFlyingInScene;
    public int scoreMultiplier = 1;
    public float enemyComboDamageScore;
    public int enemyCounterForAirBubble;
    public int enemyCounter;

    /// <summary>Enemy bullets that hit.</summary>
    public int bulletsHeadHitEnemy;
    public int bulletsHitEnemy;

    /// <summary>Hero bullets that burst on the roof.</summary>
    public int bulletsHitRoof;
    public Entity[] allEnemiesInScene = [];
    public Component? uiToolkitManager;
}
