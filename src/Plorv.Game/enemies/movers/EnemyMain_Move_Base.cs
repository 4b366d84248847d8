namespace Plorv.Game;

/// <summary>The mover beside an enemy on the root of the floating and spline-walking kinds: it follows a keyframed path
/// clip (which it can pause, resume, speed up and jump to random points of), walks a spline with looping, ping-pong and
/// queueing rules, and measures how far the enemy's sprite moved this frame, which facing reads.</summary>
public class EnemyMain_Move_Base : Component
{
    /// <summary>Hover amplitude (units) and angular speed (radians per second) of <see cref="addHoverMotion"/>.</summary>
    const float hoverAmplitude = 8;
    const float hoverAngularSpeed = 5;
    const float hoverPhase = 2;

    public ObjectAnimation? animClip;
    public EnemyMain_GenericMover? splineMover;

    /// <summary>The transform that clip following and hovering move.</summary>
    public Entity? mainTransCtrl;

    /// <summary>Idle hover clip; paused while the enemy touches the arena, switched off while frozen.</summary>
    public ObjectAnimation? hoverAnimClip;

    /// <summary>Units per second along a spline, or the divisor of the approach time.</summary>
    public float speed = 1;
    public EnemyMain_Settings_Base? enemyScript;
    public SplineExtension? mainCurve;

    /// <summary>Path parameter per second along <see cref="mainCurve"/>; after an approach set-up, the approach time.</summary>
    public float currentSpeed;
    public float currentDist;
    public Vector3 direction;
    public Vector3 currentMoveDirection;
    public Vector3 targetPos;
    public float passedTime;

    /// <summary>Path parameter 0 to 1, read by the queueing of others on the same spline.</summary>
    public float currentParam;
    public Vector3 offsetDirection;
    public Vector3 velocity;
    public float pausedAnimOrigTime;
    public float pausedAnimOrigSpeed = 1;
    public Vector3 portalSpawnPos;
    public Vector3 oldPos;
    public Vector3 newPos;

    Vector3 spritePosition => enemyScript?.spritePosition ?? entity.position;

    protected override void onCreate() => enemyScript = get<EnemyMain_Settings_Base>();

    protected override void onFirstFrame() => getSettingsManagerSettings();

    protected override void onPoolSpawn() => passedTime = 0;

    public virtual void getSettingsManagerSettings() { }

    protected override void onFrame() => oldPos = spritePosition;

    protected override void onLateFrame()
    {
        newPos = spritePosition;
        currentMoveDirection = newPos - oldPos;
    }

    public virtual void updatePosToAnimClip()
    {
        if (animClip is not null && mainTransCtrl is not null)
            mainTransCtrl.position = animClip.entity.position;
    }

    public virtual void smoothSetPosToAnimClip(float smoothTime)
    {
        if (animClip is null || mainTransCtrl is null)
            return;
        mainTransCtrl.position = Mathx.smoothDamp(
            mainTransCtrl.position,
            animClip.entity.position,
            ref velocity,
            smoothTime,
            Time.deltaTime
        );
    }

    public void pauseAnimClip()
    {
        if (animClip is null)
            return;
        foreach (var state in animClip.states)
        {
            pausedAnimOrigTime = state.time;
            pausedAnimOrigSpeed = state.speed;
            state.speed = 0;
        }
    }

    /// <summary>Resumes the clip where <see cref="pauseAnimClip"/> left it, at the speed it had.</summary>
    public void startAnimClip()
    {
        if (animClip is null)
            return;
        foreach (var state in animClip.states)
        {
            state.speed = pausedAnimOrigSpeed;
            state.time = pausedAnimOrigTime;
        }
        playKeepingTime(animClip);
    }

    public void multiplyAnimClipSpeed(float multiplier)
    {
        if (animClip is not null)
            foreach (var state in animClip.states)
                state.speed *= multiplier;
    }

    public void setAnimClipSpeed(float newSpeed)
    {
        if (animClip is not null)
            foreach (var state in animClip.states)
                state.speed = newSpeed;
    }

    /// <summary>The collider relay pauses the hover clip while the enemy touches the arena, and resumes it at 1.</summary>
    public void setHoverClipSpeed(float newSpeed)
    {
        if (hoverAnimClip is not null)
            foreach (var state in hoverAnimClip.states)
                state.speed = newSpeed;
    }

    public void setAnimToRandomPos()
    {
        if (Rand.range(0, 2) == 1)
            setAnimToRandRightPos();
        else
            setAnimToRandLeftPos();
    }

    public void setAnimToRandLeftPos() => holdAnimAt(Rand.range(0.1f, 0.25f));

    public void setAnimToRandRightPos() => holdAnimAt(Rand.range(0.75f, 0.9f));

    void holdAnimAt(float time)
    {
        if (animClip is null)
            return;
        foreach (var state in animClip.states)
        {
            state.time = time;
            state.speed = 0;
        }
        playKeepingTime(animClip);
    }

    /// <summary>Plays the clip's current state without rewinding it.</summary>
    static void playKeepingTime(ObjectAnimation clip)
    {
        if (clip.states.Count == 0)
            return;
        var state = clip.playingState ?? clip.states[0];
        var time = state.time;
        clip.play(state.name);
        state.time = time;
    }

    /// <summary>A small bob, once per frame. Nothing moves while time stands still: the step is scaled by the time scale,
    /// so a pause cannot pile offsets up.</summary>
    public void addHoverMotion()
    {
        if (mainTransCtrl is null || Time.timeScale <= 0)
            return;
        var wave = hoverAmplitude * MathF.Cos(hoverAngularSpeed * Time.time + hoverPhase) * Time.timeScale;
        mainTransCtrl.position += new Vector3(wave, wave, 0);
    }

    /// <summary>Advances the path parameter by the curve's mode.</summary>
    public float getParam(float start, float end)
    {
        if (mainCurve is null)
            return passedTime;
        switch (mainCurve.currentPathMode)
        {
            case SplineExtension.pathMode.loop:
                passedTime += Time.deltaTime * currentSpeed;
                return Mathx.repeat(passedTime, end - start) + start;
            case SplineExtension.pathMode.clamp:
                return calcClampValue(start, end);
            case SplineExtension.pathMode.reverse:
                passedTime += Time.deltaTime * currentSpeed * (mainCurve.isReversed ? -1 : 1);
                return Mathx.clamp(passedTime, start, end);
            default:
                return passedTime;
        }
    }

    /// <summary>Queues behind the nearest enemy ahead on a shared spline, <c>clampDistance</c> behind it.</summary>
    public float calcClampValue(float start, float end)
    {
        var ahead = nearestParamAhead();
        if (ahead is { } p)
        {
            end = p - mainCurve!.clampDistance;
            if (passedTime < end)
                passedTime += Time.deltaTime * currentSpeed;
        }
        else
            passedTime += Time.deltaTime * currentSpeed;
        return Mathx.clamp(passedTime, start, end);
    }

    float? nearestParamAhead()
    {
        if (mainCurve is null)
            return null;
        float? best = null;
        foreach (var other in mainCurve.allEnemiesOnCurve)
        {
            if (other is not EnemyMain_Settings_Base enemy || enemy.moveScript is not { } mover || mover == this)
                continue;
            if (mover.currentParam > currentParam && (best is null || mover.currentParam < best))
                best = mover.currentParam;
        }
        return best;
    }

    public virtual void animateAlongPath()
    {
        if (mainCurve is null)
            return;
        currentParam = getParam(0, 1);
        if (currentParam <= 0 && mainCurve.isReversed)
        {
            mainCurve.isReversed = false;
            currentParam = 0;
        }
        else if (currentParam >= 1 && mainCurve.currentPathMode == SplineExtension.pathMode.reverse)
        {
            mainCurve.isReversed = true;
            currentParam = 1;
        }
        setToSplinePosition();
    }

    public void setToSplinePosition()
    {
        if (mainCurve?.spline is { } spline)
            entity.position = spline.point(currentParam);
    }

    public Vector3 getPosAtSplineParam(float param) => mainCurve?.spline?.point(param) ?? entity.position;

    /// <summary>Turns <see cref="speed"/> (units per second along the path) into a parameter rate.</summary>
    public void calculateCurveSpeed()
    {
        if (mainCurve?.spline is { length: > 0 } spline)
            currentSpeed = speed / spline.length;
    }

    /// <summary>Sets up the approach to the spline's start.</summary>
    public virtual void goToSpline()
    {
        targetPos = getPosAtSplineParam(0);
        currentDist = Vector3.Distance(entity.position, targetPos);
        currentSpeed = currentDist / speed;
    }

    public void addPosOffset() => entity.position += offsetDirection;
}
