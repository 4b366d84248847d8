namespace Plorv.Game;

/// <summary>A gentle hover whose strength ramps up from nothing, starting 2.5 s after the enemy spawns. It stands still
/// while the freeze holds or time stands still.</summary>
public sealed class EnemyMain_Move_GenHover : Component
{
    const float rampDelay = 2.5f;

    public float hoverSpeedY = 5;
    public float hoverSpeedX = 5;

    /// <summary>Final step factors, distances per frame at normal speed.</summary>
    public float xPower = 150;
    public float yPower = 100;
    public float currentXPower;
    public float currentYPower;
    public bool isIncreasingPower;
    public float randOffset;

    protected override void onFirstFrame()
    {
        isIncreasingPower = false;
        startRoutine(increasePowerAfter(rampDelay));
        randOffset = Rand.range(0, 30);
    }

    protected override void onPoolSpawn()
    {
        isIncreasingPower = false;
        currentXPower = currentYPower = 0;
        startRoutine(increasePowerAfter(rampDelay));
    }

    /// <summary>A routine: the ramp begins after a wait.</summary>
    public IEnumerator increasePowerAfter(float waitingTime)
    {
        isIncreasingPower = false;
        yield return Wait.seconds(waitingTime);
        isIncreasingPower = true;
    }

    protected override void onLateFrame()
    {
        if (LevelManager.Instance is { freezeIsOn: true } || Time.timeScale <= 0)
            return;
        if (isIncreasingPower)
        {
            if (MathF.Abs(currentXPower) < xPower)
                currentXPower += Time.deltaTime;
            if (MathF.Abs(currentYPower) < yPower)
                currentYPower += Time.deltaTime;
            if (MathF.Abs(currentXPower) >= xPower && MathF.Abs(currentYPower) >= yPower)
                isIncreasingPower = false;
        }
        var t = Time.time;
        var step = new Vector3(
            MathF.Cos(randOffset + t * hoverSpeedX) * currentXPower,
            MathF.Cos(randOffset + t * hoverSpeedY) * currentYPower,
            0
        );
        entity.position += step * Time.timeScale;
    }
}
