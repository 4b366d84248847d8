namespace Plorv.Game;

public sealed partial class ZovadController
{
    /// <summary>The reaper beside a downed hero, the knock-out stars, the effect of each kick and their offset.</summary>
    public SpriteAnimator? reaperSpriteAnim;
    public Entity? reviveKOEffectAnim;
    public Template? reviveKOKickEffectTemplate;
    public Vector3 reviveEffectOffset;

    /// <summary>The prompt above a downed hero, his countdown digits and his revive zone.</summary>
    public SpriteAnimator? reviveButtonSprite;
    public TextMesh? reviveCountdownText;
    public Collider? reviveCollider;

    /// <summary>X offset of the revive zone behind the facing.</summary>
    public float reviveColliderOffset = -40;
    public Template? respawnEffect;

    /// <summary>Shown for player 2 when a two-player endless run starts.</summary>
    public Entity? beamFor2Player;
    public Entity? noWeaponPickupIcon;

    const int kickScore = 50;

    /// <summary>The partner's kick: one combo step, score, the kick clip and the kicked hero's reaction.</summary>
    public void callZovadKick()
    {
        LevelManager.Instance?.updateComboCounter(this);
        addScore(this, EndlessManager.Instance?.revivalScoreBonus ?? kickScore, true);
        playSound(audioZovadKickSFX);
        currentMainAnimator.play("Kick", () => currentMainAnimator.play("Idle"));
        kickOtherZovad();
    }

    public void kickOtherZovad()
    {
        if (otherZovad is not { } other)
            return;
        other.playgettingKickedClip();
        playKickEffectOnZovad(other);
    }

    public void playKickEffectOnZovad(ZovadController inputZovadCtrlScript) =>
        spawnEffect(reviveKOKickEffectTemplate, inputZovadCtrlScript.entity.position + reviveEffectOffset);

    public void playgettingKickedClip()
    {
        currentDeathAnimator.play(playerNumber == 2 ? "GettingKicked_Blue" : "GettingKicked");
        kickedZovad.raise();
    }

    /// <summary>Horizontal distance between the level's two heroes.</summary>
    public float getDistToOtherZovad() =>
        LevelManager.Instance is { zovadCtrlScript: { } one, zovadCtrlScript_2: { } two }
            ? MathF.Abs(two.entity.position.X - one.entity.position.X)
            : float.PositiveInfinity;

    /// <summary>For player 1 the level's second hero, otherwise the first.</summary>
    public ZovadController? otherZovad =>
        playerNumber == 1 ? LevelManager.Instance?.zovadCtrlScript_2 : LevelManager.Instance?.zovadCtrlScript;
}
