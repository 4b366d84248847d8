using System.Collections;
using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>Brings the walking boss into a level with its last wave, so that the level cannot be cleared before it
/// has come and gone. The boss dies without telling the waves, so its death is reported here: if it was the last
/// enemy standing, that wins the level.</summary>
public sealed class BossEntrance : Component
{
    /// <summary>Where the boss drops in, and the way it first faces (±1).</summary>
    public Vector3 dropAt;
    public float facing = -1;

    /// <summary>Its energy here, in place of the template's; 0 keeps the template's.</summary>
    public float energy;

    protected override void onFirstFrame() => startRoutine(entrance());

    IEnumerator entrance()
    {
        while (WaveManager.Instance is not { lastWaveSpawned: true })
            yield return null;
        var boss = world.pools[Pools.enemies].spawn(WalkingBossTemplate.boss, dropAt)?.get<Enemy_Boss_01>();
        if (boss is null)
            yield break;
        boss.initialize(facing);
        if (energy > 0)
            boss.currentEnergyLevel = energy;
        while (boss.exists && boss.entity.activeInHierarchy)
            yield return null;
        boss.callExtraWaves(0);
    }
}
