namespace Plorv.Game;

/// <summary>One hero's elevator in the versus game. It only moves up and down, along a curve played in the physics
/// step and held between <see cref="minPosY"/> and <see cref="maxPosY"/>: the rival's combos and the end of each timer
/// cycle raise it, a hero's own drop lowers it. High up its hero goes into adrenalin mode; the higher of the two
/// elevators runs its punish-crate launcher.</summary>
public sealed partial class MultiplayerElevatorBehaviour : Component
{
    public MultiplayerScientistCrateSpawner? punishCrateSpawnScript;

    public Curve? elevatorRaiseCurve;
    public float elevatorRaiseSpeed = 0.1f;
    public Curve? elevatorDropCurve;
    public float elevatorDropSpeed = 0.1f;
    public Curve? elevatorFinishHimCurve;
    public float elevatorFinsihHimSpeed = 0.1f;

    /// <summary>Steam puffs and the glow of a raise.</summary>
    public SpriteAnimator[] allSmokeSteams = [];
    public SpriteAnimator? glowAnim;

    /// <summary>Heard at each raise.</summary>
    public Template? audioRaise;

    /// <summary>The two guns that the bombs punishment fires along this elevator.</summary>
    public EnemyBulletSpawner[] allBulletSpawners = [];

    /// <summary>Thrown when this elevator's hero wins a round.</summary>
    public ParticleSystem? confettiParticles;

    /// <summary>World heights.</summary>
    public float minPosY;
    public float maxPosY = 1000;

    /// <summary>A combo that would push the rival's elevator this high finishes him.</summary>
    public float finsihHimPos = 980;
    public float stressTurnOnIfAboveHeight = 720;
    public float stressTurnOffIfBelowHeight = 650;

    /// <summary>Height changes of a drop.</summary>
    public float deathDropAmount = -100;
    public float punishDropAmount = -65;

    public TextMesh? uiNotificationText;
    public Entity? uiNotificationBar;
    public Entity? uiNotificationBarFinishHim;
    public Entity? uiNotificationBarTop;
    public TextMesh? uiNotificationTextTop;

    /// <summary>The screen effect of adrenalin mode.</summary>
    public Entity? uiSpeedScreen;

    public ZovadController? zovadCtrlScript;
    public float currentLerpValue;
    public float currentTargetHeight;
    public float currentSourceHeight;
    public Curve? currentCurve;
    public float currentSpeed;
    public bool isAnimated;
    public MultiplayerElevatorBehaviour? otherElevator;

    /// <summary>This elevator's hero holds a combo that would push the rival's elevator to <see cref="finsihHimPos"/>.</summary>
    public bool finishHimIsActive;

    /// <summary>Heights closer than this count as level for the launcher switch.</summary>
    const float levelTolerance = 0.1f;

    public float height => entity.position.Y;

    /// <summary>The versus manager sets the elevators up once its first frame has created the heroes; an elevator whose
    /// first frame comes later sets itself up again, to the same result.</summary>
    protected override void onFirstFrame()
    {
        if (zovadCtrlScript is null)
            setUp();
    }

    /// <summary>Finds this elevator's hero and the rival's elevator; both heroes must exist by now.</summary>
    public void setUp()
    {
        zovadCtrlScript = heroOnSide(sameSide: true);
        currentCurve = elevatorRaiseCurve;
        otherElevator = heroOnSide(sameSide: false)?.getElevator(true);
    }

    /// <summary>The last hero in player order on this elevator's side of x = 0 (or the other side); nobody at x = 0.</summary>
    ZovadController? heroOnSide(bool sameSide)
    {
        ZovadController? found = null;
        var x = entity.position.X;
        foreach (var hero in LevelManager.Instance?.allZovadCtrlScripts ?? [])
        {
            var hx = hero.entity.position.X;
            var same = (hx < 0 && x < 0) || (hx > 0 && x > 0);
            var opposite = (hx < 0 && x > 0) || (hx > 0 && x < 0);
            if (sameSide ? same : opposite)
                found = hero;
        }
        return found;
    }

    protected override void onPhysicsStep()
    {
        finishHimIsActive =
            otherElevator is { } other && zovadCtrlScript is { } hero && other.getNextDist(hero) >= finsihHimPos;
        if (isAnimated)
            animationStep();
        switchLauncher();
    }

    void switchLauncher()
    {
        if (otherElevator is not { } other || punishCrateSpawnScript is not { } launcher)
            return;
        var difference = height - other.height;
        if (MathF.Abs(difference) > levelTolerance)
            launcher.entity.setActive(difference > 0);
    }

    /// <summary>This elevator's height after a combo of the given hero: each hit adds more than the one before.</summary>
    public float getNextDist(ZovadController hero)
    {
        var combo = hero.currentCombo;
        return height + (hero.raiseElevatorBy + hero.comboRaiseMultiplier * combo) * combo;
    }
}
