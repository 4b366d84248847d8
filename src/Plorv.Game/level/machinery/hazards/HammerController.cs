namespace Plorv.Game;

/// <summary>The impact effects of a crushing hammer: its thud, a shake, a glow disk on the ground that fades, sparks,
/// and its foot's two looks. The hammer's own clip moves it and calls these by its events.</summary>
public sealed class HammerController : Component
{
    public const string footUp = "Hammer_Bottom_Up",
        footDown = "Hammer_Bottom";

    /// <summary>Seconds the sparks show.</summary>
    const float sparksFor = 2;

    public required SpriteAnimator glowDiskBottom;
    public SpriteAnimator? bottomAnim;
    public Vector3 shakePower;
    public float shakeDuration = 0.25f;

    /// <summary>The glow's alpha lost per second.</summary>
    public float glowFadingSpeed = 0.5f;
    public ParticleSystem? sparks;
    public Template? hammerImpactSFX;

    public void startShake()
    {
        if (hammerImpactSFX is not null)
            SoundManager.Instance?.playSoundSFX(hammerImpactSFX, false, 0, Vector3.Zero);
        CameraShake.Instance?.startShake(shakePower, shakeDuration);
        glowDiskBottom.entity.setActive(true);
        if (glowDiskBottom.renderer is { } disk)
            disk.color = Color4.white;
        if (sparks is not null)
        {
            sparks.entity.setActive(true);
            sparks.play();
            startRoutine(hideSparks());
        }
    }

    IEnumerator hideSparks()
    {
        yield return Wait.seconds(sparksFor);
        sparks?.entity.setActive(false);
    }

    public void startFadingDisk() =>
        startRoutine(SpriteHelper.fadeAllAlphasTo([glowDiskBottom], 1, 0, glowFadingSpeed));

    public void switchBottomToUpState()
    {
        if (bottomAnim is not null)
            SpriteHelper.playClip(bottomAnim, footUp);
    }

    public void switchBottomToDownState()
    {
        if (bottomAnim is not null)
            SpriteHelper.playClip(bottomAnim, footDown);
    }
}
