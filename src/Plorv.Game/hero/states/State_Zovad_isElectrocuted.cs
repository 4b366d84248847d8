namespace Plorv.Game;

/// <summary>The hero who loses a versus round: the shock throws him down in slow motion, his rival takes the round
/// and cheers, and once the clip ends he comes apart. No hero state leaves it; the round's end does.</summary>
public sealed class State_Zovad_isElectrocuted : ZovadState
{
    public const string clip = "Electrocute";

    static readonly Vector3 shockShake = new(60, 90, 0);
    const float shakeSeconds = 0.25f;

    protected internal override void onActivate()
    {
        var hero = zovadCtrlScript;
        hero.adrenalineParticles?.entity.setActive(false);
        Time.timeScale = State_multiplayer_win.roundEndTimeScale;
        if (Camera.main?.get<CameraBehaviour>() is { } cam)
            cam.aimForZovadScript = hero;
        ZovadController.shakeCamera(shockShake, shakeSeconds);
        knockOut();
        hero.shockArcsObj?.setActive(true);
        hero.playSound(hero.audioElectrocuteSFX);
        var death = hero.currentDeathAnimator;
        SpriteHelper.playClip(death, clip);
        death.completed = (_, _) => comeApart();
        var rival = VersusRound.opponentOf(hero);
        if (rival is not null)
            MultiplayerManager.Instance?.setZovadWins(rival.playerNumber, 1, false);
        MultiplayerManager.Instance?.endRound();
        if (rival is { zovadIsGameOver: false })
            VersusRound.celebrate(rival);
    }

    void comeApart()
    {
        var hero = zovadCtrlScript;
        hero.currentDeathAnimator.completed = null;
        hero.shockArcsObj?.setActive(false);
        Log.info("***** ELECTROCUTE DONE ******");
        var at = hero.entity.position;
        hero.spawnEffect(hero.meatCreatorPrefab, at);
        if (hero.zovadDeathParticles is { } particles)
            hero.world.pools[Pools.effects].spawn(particles, at);
    }
}
