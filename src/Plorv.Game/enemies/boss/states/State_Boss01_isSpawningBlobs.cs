namespace Plorv.Game;

/// <summary>The blob spray: a wind-up, a burst of small blobs from the blob guns, then down to the floor.</summary>
public class State_Boss01_isSpawningBlobs : BossAttackState
{
    /// <summary>Holds the guns until the wind-up is over; set again once they fire.</summary>
    public bool hasShotBullets;

    protected internal override void onActivate()
    {
        if (baseScript is not { } boss || boss.animator is not { } a)
            return;
        hasShotBullets = true;
        boss.setAnimState(Enemy_BouncingBlob_Boss_01.animStates.isAnticipating3);
        a.completed = (_, _) =>
        {
            hasShotBullets = false;
            boss.setAnimState(Enemy_BouncingBlob_Boss_01.animStates.isAttacking3);
            a.completed = (_, _) =>
            {
                a.completed = null;
                sendDown(boss);
                boss.playBounceFromStart();
            };
        };
    }

    protected override void onFrame()
    {
        if (hasShotBullets || baseScript is not { } boss)
            return;
        hasShotBullets = true;
        boss.playOneOf(boss.bossFireBlobSFX);
        boss.fireBlobGuns();
    }

    protected internal override void onDeactivate()
    {
        hasShotBullets = false;
        if (baseScript is null)
            return;
        if (baseScript.animator is { } a)
            a.completed = null;
        foreach (var gun in baseScript.allBlobSpawners)
        {
            gun.enabled = false;
            gun.stopAllRoutines();
        }
    }
}
