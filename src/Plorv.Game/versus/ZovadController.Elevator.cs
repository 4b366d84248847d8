namespace Plorv.Game;

// The versus hero and the elevators: which elevator is his, sending his combo to the rival's, and the adrenalin mode
// that a high elevator puts him in.
public sealed partial class ZovadController
{
    /// <summary>Shown during adrenalin mode.</summary>
    public ParticleSystem? adrenalineParticles;

    /// <summary>Kept for the designers; no rule reads or writes it.</summary>
    public bool zovadIsInAdrenalineMode;

    /// <summary>Height a combo hit raises the rival's elevator by, and the extra per hit and hit: a combo of n raises it
    /// by (raiseElevatorBy + comboRaiseMultiplier × n) × n.</summary>
    public float raiseElevatorBy = 20;
    public float lowerElevatorBy = 30;
    public float comboRaiseMultiplier = 0.5f;
    public bool multipliesWithComboValue;
    public Curve? comboMultiGraph;

    /// <summary>Adrenalin mode's speed factor on walking and falling.</summary>
    public const float adrenalinSpeed = 1.8f;

    public static bool isVersus => GameManager.Instance is { currentGameMode: GameManager.gameMode.multiplayer };

    /// <summary>His own elevator (the left one while he stands within its width) or the rival's.</summary>
    public MultiplayerElevatorBehaviour? getElevator(bool getCurrent)
    {
        var left = world.find("elevatorLeft");
        var right = world.find("elevatorRight");
        var x = entity.position.X;
        var ownIsLeft = left?.get<Collider>() is { } coll && x > coll.bounds.min.X && x < coll.bounds.max.X;
        var chosen = ownIsLeft == getCurrent ? left : right;
        return chosen?.get<MultiplayerElevatorBehaviour>();
    }

    /// <summary>Sends his combo to the rival: the rival's elevator rises by it.</summary>
    public void raiseElevatorOfOtherZovad() => getElevator(false)?.raiseElevator(this);

    public void turnAdrenalinON()
    {
        if (speedUpPowerupIsOn)
            return;
        adrenalineParticles?.entity.setActive(true);
        zovadIsInvincible = true;
        speedUpPowerupIsOn = true;
        speedUpStartTime = Time.time;
        Time.timeScale = 1;
        reversedSpeedMultiplier = adrenalinSpeed;
        Sfx.stop(ref currentSpeedupAudio);
        currentSpeedupAudio =
            SettingsManager.Instance?.audioSpeedup is { } sound && SoundManager.Instance is { } sounds
                ? sounds.playSoundSFX(sound, false, 0, Vector3.Zero)
                : SoundHandle.none;
    }

    /// <summary>Ends adrenalin mode; its invincibility ends with it.</summary>
    public void turnAdrenalinOFF()
    {
        if (!speedUpPowerupIsOn)
            return;
        Log.info("now turning Adrenalin OFF");
        adrenalineParticles?.entity.setActive(false);
        if (mainSprite is { } sprite)
            sprite.color = Color4.rest;
        speedUpPowerupIsOn = false;
        zovadIsInvincible = false;
        if (currentMainAnimator.isPlayingClip("Sprint"))
            SpriteHelper.playClip(currentMainAnimator, "Run_Idle");
        reversedSpeedMultiplier = 1;
        Time.timeScale = 1;
    }
}
