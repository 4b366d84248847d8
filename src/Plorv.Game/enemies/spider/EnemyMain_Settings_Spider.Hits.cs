namespace Plorv.Game;

public sealed partial class EnemyMain_Settings_Spider
{
    /// <summary>A hero's shot: a hit it survives pauses the reeling; a lethal one scores, drops and sends it falling.
    /// No kill explosion: it bursts where it lands. A dead spider takes nothing more.</summary>
    public override void bulletHit(Collider coll)
    {
        if (!updateEnergyLevel(coll) || isDead)
            return;
        if (currentEnergyLevel > 0)
        {
            playSound(audioHit, 0);
            startRoutine(stopRetractingTongueFor());
            if (animator is not null)
                startRoutine(flashEnemy(animator));
            playHitAnim();
            playEffectsHit();
            return;
        }
        playSound(audioDie, 0);
        isDead = true;
        fsmManagerScript?.changeState<State_Spider_isDropping>();
        if (LevelManager.getZovadCtrlScriptFromBulletCollider(coll) is { } hero)
            updateScore(hero);
        dropRemains();
    }

    /// <summary>The level's time is up: it falls, with its drops and no score, once.</summary>
    public override void callOutOfTimeDestruction()
    {
        if (isDead || GameManager.Instance is { currentGameMode: GameManager.gameMode.multiplayer })
            return;
        isDead = true;
        fsmManagerScript?.changeState<State_Spider_isDropping>();
        dropRemains();
    }

    /// <summary>Drops, and gore or, while the freeze holds, broken ice.</summary>
    void dropRemains()
    {
        spawnPowerups();
        if (LevelManager.Instance is not { freezeIsOn: true })
            spawnMeatChunks();
        else
        {
            spawnEffect(unFreezeHitTrans, spritePosition);
            spawnEffect(unFreezeChunkTrans, spritePosition);
        }
    }

    /// <summary>A routine of each hit: no reeling for a while. The first copy to end allows it again.</summary>
    public IEnumerator stopRetractingTongueFor()
    {
        canRetractTongue = false;
        yield return Wait.seconds(stopRetractionOnHitFor);
        canRetractTongue = true;
    }
}
