namespace Plorv.Engine;

/// <summary>World cameras draw first; interface cameras draw on top of them.</summary>
public enum CameraRole
{
    world,
    @interface,
}
