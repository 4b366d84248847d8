namespace Plorv.Game;

public partial class Enemy_BouncingBlob_Base
{
    /// <summary>Depth below its start toward which a fall from the apex aims; falls end at a ground contact long before.</summary>
    public const float apexFallDepth = 1200;

    /// <summary>Depth below toward which a roof contact, a launch and a split aim.</summary>
    public const float launchFallDepth = 1800;

    /// <summary>One physics step of horizontal motion.</summary>
    public void moveAlongX() => entity.position += new Vector3(xDir * xSpeed * Time.fixedDeltaTime, 0, 0);

    /// <summary>One physics step along the running arc's curve.</summary>
    public void moveAlongY()
    {
        currentLerpValueY += Time.fixedDeltaTime * currentYSpeed;
        var shape = currentYGraph?.evaluate(currentLerpValueY) ?? currentLerpValueY;
        var y = currentYSourcePos.Y + (currentYTargetPos.Y - currentYSourcePos.Y) * shape;
        entity.position = entity.position with { Y = y };
    }

    /// <summary>Starts a new arc from here toward a height. The curve-time rate set before the call is scaled to the
    /// arc's length, so that an arc of <see cref="yHeight"/> takes 1 / rate seconds whatever the stage.</summary>
    public void setMotionSpeedGraph(float inputHeight, Curve? inputGraph)
    {
        currentYSourcePos = entity.position;
        currentYTargetPos = entity.position with { Y = inputHeight };
        currentLerpValueY = 0;
        var length = MathF.Abs(currentYSourcePos.Y - inputHeight);
        if (length > 0)
            currentYSpeed = currentYSpeed * yHeight / length;
        currentYGraph = inputGraph;
    }

    /// <summary>Enters (or restarts) the bouncing state: every ground bounce begins a fresh rising arc.</summary>
    public virtual void switchToBounceState()
    {
        origClipTime = 0;
        if (fsmManagerScript is not { } machine)
            return;
        if (spawnBulletsIsAnimTriggered)
            machine.changeState<State_Blob_isBouncing_FlyAttack>();
        else if (entity.name.Contains("Enemy_BouncingBlob_upDown_shootBlobs"))
            machine.changeState<State_Blob_isBouncing_upDown_shoot>();
        else
            machine.changeState<State_Blob_isBouncing>();
    }

    /// <summary>Faces the creator's side or the current direction; 0 leaves the facing.</summary>
    public void setSpriteDir(bool isInitialDir)
    {
        var d = isInitialDir ? initialXDir : xDir;
        if (sprite is not { } s || d == 0)
            return;
        s.scale = d < 0 ? new Vector3(-1, 1, 1) : Vector3.One;
    }

    /// <summary>−1 when the sprite faces −x, else 1.</summary>
    public float facingSign => sprite is { } s && s.scale.X < 0 ? -1 : 1;
}
