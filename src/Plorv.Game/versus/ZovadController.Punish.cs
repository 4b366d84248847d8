namespace Plorv.Game;

// The versus hero's punish power: taken from a punish crate or a full meter, shown over his head, and released at
// the rival (a cage, a falling wall, a laser, a freeze, a volley of bombs) or at his own elevator (a drop).
// Its templates are spawned only in versus, which warms them itself: a campaign or endless hero loads none of their art.
public sealed partial class ZovadController
{
    /// <summary>One icon per power, each named after it, and the frame they show in.</summary>
    public Entity[] allPunishIcons = [];
    public Entity? punishIconMain;

    [WarmedApart]
    public Template? zovadDeathParticles;

    /// <summary>The gore of a hero coming apart.</summary>
    [WarmedApart]
    public Template? meatCreatorPrefab;

    /// <summary>The arcs that crackle round him while the current runs through him, and its sound.</summary>
    public Entity? shockArcsObj;

    [WarmedApart]
    public Template? audioElectrocuteSFX;
    public SpriteAnimator? zovadFreezeSprite;

    [WarmedApart]
    public Template? zovadFreezeShootEffect;

    [WarmedApart]
    public Template? zovadUnfreezeEffect;

    public string MULTIPLAYERSETTINGS = "MULTISETTINGS";
    public bool punishIsActivated;
    public float respawnZovadAfter = 3;

    [WarmedApart]
    public Template? punishCratePrefab;

    [WarmedApart]
    public Template? cagePunishObj;

    [WarmedApart]
    public Template? cagePunishSpawnEffect;

    [WarmedApart]
    public Template? laserPunishObj;

    [WarmedApart]
    public Template? wallPunishObj;

    [WarmedApart]
    public Template? bombPunishObj;
    public Vector3 zovadDiedAtPosition;
    public punishingPowers currentPunishPower = punishingPowers.none;

    /// <summary>The falling wall starts this far above the rival.</summary>
    const float wallDropHeight = 1280;

    /// <summary>The bombs' gun sweeps from this local x to the other across the rival's elevator, in a second.</summary>
    const float bombSweepFrom = -900,
        bombSweepTo = 640,
        bombSweepSeconds = 1;
    const float bombRate = 0.05f;
    const int bombCount = 10;

    /// <summary>The power of a new crate: always the falling wall.</summary>
    public punishingPowers getRandomPunishPowerMultiplayer() => punishingPowers.wall;

    public void callPunishState() => fsmManager.changeState<State_Zovad_isReleasingPunish>();

    /// <summary>Marks the held power and shows its icon over him.</summary>
    public void setPunishIcon()
    {
        punishIsActivated = true;
        punishIconMain?.setActive(true);
        var held = currentPunishPower.ToString();
        foreach (var icon in allPunishIcons)
            icon.setActive(icon.name == held);
    }

    /// <summary>Applies the held power and clears it; without one only the icons go.</summary>
    public void callPunishPowers()
    {
        switch (currentPunishPower)
        {
            case punishingPowers.cage:
                callCageDrop();
                break;
            case punishingPowers.wall:
                callWallDrop();
                break;
            case punishingPowers.laser:
                callLaserDrop();
                break;
            case punishingPowers.freeze:
                callFreeze();
                break;
            case punishingPowers.bombs:
                callBombDrop();
                break;
            case punishingPowers.drop:
                callElevatorDropByPunish();
                break;
        }
        punishIsActivated = false;
        currentPunishPower = punishingPowers.none;
        UIManager.Instance?.hidePunishIcons(this);
        punishIconMain?.setActive(false);
        foreach (var icon in allPunishIcons)
            icon.setActive(false);
    }

    public Entity? getLeftWall() => world.find("leftWall");

    public Entity? getRightWall() => world.find("rightWall");

    ZovadController? opponent => VersusRound.opponentOf(this);

    /// <summary>His place shifted into the other half, at the height of the rival's elevator; with
    /// <paramref name="fromZovad"/> the rival's own place instead.</summary>
    internal Vector3 getOppositePosition(bool fromZovad)
    {
        var here = entity.position;
        var wall = here.X > 0 ? getLeftWall() : getRightWall();
        var place = new Vector3(
            (wall?.position.X ?? 0) + here.X,
            getElevator(false)?.entity.position.Y ?? here.Y,
            here.Z
        );
        if (fromZovad && opponent is { } rival)
            place = rival.entity.position;
        return place;
    }

    void callCageDrop()
    {
        if (cagePunishObj is null)
            return;
        var cage = world.instantiate(cagePunishObj, getOppositePosition(true));
        if (getElevator(false) is { } elevator)
            cage.setParent(elevator.entity);
    }

    void callWallDrop()
    {
        if (wallPunishObj is null || opponent is not { } rival)
            return;
        world.instantiate(wallPunishObj, rival.entity.position + new Vector3(0, wallDropHeight, 0));
    }

    void callLaserDrop()
    {
        if (laserPunishObj is null)
            return;
        var laser = world.instantiate(laserPunishObj, getOppositePosition(false));
        if (laser.get<LaserPunishBehaviour>() is { } beam)
            beam.zovadCtrlScript = opponent;
        if (getElevator(false) is { } elevator)
            laser.setParent(elevator.entity);
    }

    void callFreeze()
    {
        deleteFreezeIdleSound();
        if (LevelManager.Instance is { } level)
            level.freezeIsOn = true;
        if (UIManager.Instance is { } ui)
        {
            ui.freezeScreenLeft?.setActive(true);
            ui.freezeScreenRight?.setActive(true);
        }
        turnSpeedUpOFF();
        callFreezePowerup();
        opponent?.fsmManager.changeState<State_Zovad_isFrozen>();
    }

    /// <summary>Sweeps a gun of the rival's elevator across it, firing bombs; the second gun when the first still fires.</summary>
    public void callBombDrop()
    {
        if (getElevator(false) is not { allBulletSpawners.Length: > 0 } elevator)
            return;
        var guns = elevator.allBulletSpawners;
        var gun = guns[0].canShootBullets && guns.Length > 1 ? guns[1] : guns[0];
        var start = gun.entity.localPosition with { X = bombSweepFrom };
        gun.entity.localPosition = start;
        Tweens.moveTo(gun.entity, start with { X = bombSweepTo }, bombSweepSeconds).inLocalSpace().onRealTime();
        gun.spawnRate = bombRate;
        gun.bulletsToSpawn = bombCount;
        gun.initBulletShoot(false);
    }

    void callElevatorDropByPunish() => getElevator(true)?.dropElevatorByPunish();
}
