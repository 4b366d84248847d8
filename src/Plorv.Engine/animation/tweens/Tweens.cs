/*
 * Forwards each call to the `TweenSystem` of the world that holds the object, which keeps the
 * running tweens and steps them each frame, so no state lives here.
 */
namespace Plorv.Engine;

/// <summary>Starts tweens in the world of the object they drive, as the game's code reaches them.</summary>
public static class Tweens
{
    /// <summary>
    /// An object without a world falls back to the current one; the first use in a world also
    /// creates its tween system.
    /// </summary>
    static TweenSystem of(Entity e) => (e.world ?? World.current).tweens;

    public static Tween moveTo(Entity e, Vector3 to, float time = 1f) => of(e).moveTo(e, to, time);

    public static Tween moveBy(Entity e, Vector3 by, float time = 1f) => of(e).moveBy(e, by, time);

    public static Tween scaleTo(Entity e, Vector3 to, float time = 1f) => of(e).scaleTo(e, to, time);

    public static Tween valueTo(
        Entity owner,
        float from,
        float to,
        Action<float> update,
        float time = 1f,
        string name = ""
    ) => of(owner).valueTo(owner, from, to, update, time, name);

    /// <summary>
    /// Leaves the object's position alone; whoever draws it must add `TweenSystem.shakeOffset`.
    /// </summary>
    public static Tween shake(Entity e, Vector3 amount, float time = 1f) => of(e).shake(e, amount, time);

    public static Tween punchPosition(Entity e, Vector3 amount, float time = 1f) =>
        of(e).punchPosition(e, amount, time);

    public static Tween punchScale(Entity e, Vector3 amount, float time = 1f) => of(e).punchScale(e, amount, time);

    /// <summary>
    /// Includes value tweens the object owns, whatever their name.
    /// </summary>
    public static void stopAll(Entity e) => of(e).stopAll(e);

    public static bool isTweening(Entity e) => of(e).isTweening(e);
}
