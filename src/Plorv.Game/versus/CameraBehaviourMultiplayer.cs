namespace Plorv.Game;

/// <summary>A versus framing for a camera of its own: centred between the heroes, its lower edge held at
/// <see cref="bottom"/> while its upper edge follows them.</summary>
public sealed class CameraBehaviourMultiplayer : Component
{
    public Camera? camera2d;
    public float bottom;
    public float lead = 2.5f;
    public float above = 1.5f;
    public float minView = 7.5f;

    /// <summary>The depth the camera keeps.</summary>
    const float cameraZ = -10;

    protected override void onLateFrame()
    {
        if (LevelManager.Instance is not { zovadCtrlScript: { } one, zovadCtrlScript_2: { } two })
            return;
        var centre = (one.entity.position + two.entity.position) * 0.5f;
        var halfHeight = MathF.Max(centre.Y + above - bottom, minView) * 0.5f;
        if (get<Camera>() is { } camera)
            camera.orthographicSize = halfHeight;
        entity.position = new Vector3(centre.X, halfHeight + bottom, cameraZ);
    }
}
