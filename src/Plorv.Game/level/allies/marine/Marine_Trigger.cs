namespace Plorv.Game;

/// <summary>The marine's rifle. Nothing in the game pulls it: it is enabled only while he runs with the hero.</summary>
public sealed class Marine_Trigger : Component
{
    public Marine_Base? baseScript;
    public Template? bulletTemplate;

    /// <summary>Game time from which the next shot may leave.</summary>
    public float currentTime;

    /// <summary>The muzzle sits this far ahead of him and above his feet.</summary>
    static readonly Vector2 muzzle = new(20, 180);

    protected override void onCreate() => baseScript ??= find<Marine_Base>();

    public void fire()
    {
        if (Time.time <= currentTime || baseScript is not { canFire: true } marine || bulletTemplate is null)
            return;
        var p = entity.position;
        var facing = marine.sprite?.scale.X ?? 1;
        world
            .pools[Pools.bullets]
            .spawn(bulletTemplate, new Vector3(p.X + facing * muzzle.X, p.Y + muzzle.Y, p.Z), entity.rotation);
        currentTime = Time.time + (LevelManager.Instance?.marineReloadTime ?? 0.2f);
    }

    public void fireRelease() { }

    public float getReloadTime() => 0;
}
