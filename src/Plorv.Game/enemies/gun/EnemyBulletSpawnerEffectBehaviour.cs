namespace Plorv.Game;

/// <summary>A repeating muzzle or charge effect: every <see cref="spawnRate"/> seconds while enabled it shows one copy of
/// the effect, plays its clip once and returns it.</summary>
public sealed class EnemyBulletSpawnerEffectBehaviour : Component
{
    public Template? effectTemplate;
    public Vector3 effectPosOffset;
    public Vector3 effectRot;
    public string clipName = "";
    public float spawnRate = 0.1f;
    public bool parentToThis;

    protected override void onEnable() => startRoutine(repeat());

    protected override void onDisable() => stopAllRoutines();

    IEnumerator repeat()
    {
        while (true)
        {
            yield return Wait.seconds(spawnRate);
            if (effectTemplate is null)
                continue;
            var pool = world.pools[Pools.effects];
            if (
                pool.spawn(effectTemplate, entity.position + effectPosOffset, Rotations.euler(effectRot))
                is not { } effect
            )
                continue;
            if (parentToThis)
                effect.setParent(entity);
            if (effect.getInChildren<SpriteAnimator>() is { } clip)
                clip.playFromFrame(clipName, 0, () => pool.despawn(effect));
        }
    }
}
