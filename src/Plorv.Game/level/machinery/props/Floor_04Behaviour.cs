namespace Plorv.Game;

/// <summary>The lava-tank backdrop of a stage floor: every few seconds one tank boils over and its side's glow lights
/// up, right first, then left, and so on.</summary>
public sealed class Floor_04Behaviour : Component
{
    /// <summary>Seconds from the boil to its glow, and of the glow.</summary>
    const float glowAfter = 0.7f,
        glowFor = 1.5f;

    public required SpriteAnimator leftLighting,
        rightLighting;
    public required SpriteAnimator lavaTankAnimLeft,
        lavaTankAnimRight;

    /// <summary>Seconds between boils.</summary>
    public float showBgLavaEvery = 2;

    /// <summary>1 the right side, −1 the left.</summary>
    public int activeSide = 1;

    protected override void onFirstFrame() => startRoutine(showBGLava());

    public IEnumerator showBGLava()
    {
        yield return Wait.seconds(showBgLavaEvery);
        var right = activeSide == 1;
        var tank = right ? lavaTankAnimRight : lavaTankAnimLeft;
        tank.entity.setActive(true);
        tank.playDefault(() => tank.entity.setActive(false));
        yield return Wait.seconds(glowAfter);
        (right ? rightLighting : leftLighting).entity.setActive(true);
        yield return Wait.seconds(glowFor);
        leftLighting.entity.setActive(false);
        rightLighting.entity.setActive(false);
        activeSide = activeSide == 1 ? -1 : 1;
        startRoutine(showBGLava());
    }
}
