namespace Plorv.Game;

/// <summary>Speed lines streaming behind the running hero, with puffs of sprint smoke: the speed suit's look.</summary>
public sealed class ZovadSpeedLineBehaviour : Component
{
    public enum lineType
    {
        speedLine,
        sprintSmoke,
    }

    public SpriteAnimator? animator;

    /// <summary>The hero's main animator: its sprite gives the facing.</summary>
    public SpriteAnimator? zovadMainAnim;

    /// <summary>Spacing of the smoke puffs, seconds.</summary>
    public float smokeSpawnRate;

    /// <summary>The puff spawned from the pool "effects".</summary>
    public Template? sprintSmokeTemplate;
    public lineType currentLineType = lineType.speedLine;
    public float currentSmokeSpawnTime;

    /// <summary>The lines trail this far behind the hero and this high.</summary>
    static readonly Vector3 trail = new(111, 36, 0);
    const float smokeRise = 50;

    protected override void onFrame()
    {
        if (LevelManager.Instance?.zovadCtrlScript is not { } hero || animator?.renderer is not { } lines)
            return;
        var machine = hero.fsmManager;
        var running =
            machine.isIn<State_Zovad_isBeaming>()
            || machine.isIn<State_Zovad_isShootingAndRunning>()
            || machine.isIn<State_Zovad_isWalking>()
            || machine.isIn<State_Zovad_isWalkingOnly>();
        lines.enabled = running;
        if (!running)
            return;
        var facingLeft = zovadMainAnim?.renderer is { scale.X: < 0 };
        var facing = facingLeft ? -1 : 1;
        if (Time.time > currentSmokeSpawnTime + smokeSpawnRate)
        {
            var puff = sprintSmokeTemplate is null
                ? null
                : world
                    .pools[Pools.effects]
                    .spawn(sprintSmokeTemplate, hero.entity.position + new Vector3(0, smokeRise, 0));
            puff?.get<SpriteRenderer>()?.face(facing);
            currentSmokeSpawnTime = Time.time + smokeSpawnRate;
        }
        lines.face(facing);
        entity.localPosition = new Vector3(-facing * trail.X, trail.Y, entity.localPosition.Z);
    }
}
