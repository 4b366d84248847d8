namespace Plorv.Game;

// The introduction's steps: the studio logo, the title logo, the breaking texts and the comic. The clip
// "introAnimation" calls them through the relay on its object.
public sealed partial class StartLevelStateManager
{
    /// <summary>The title halves start this far above and below their place, local units.</summary>
    const float titleHalfOffset = 500;
    static readonly Vector3 introShake = new(10, 60, 0);

    /// <summary>The ship leaves the comic's view to the right.</summary>
    static readonly Vector3 shipGonePosition = new(30000, 0, 0);

    Routine? landingStreak;

    public void callFadeInLogo()
    {
        if (quonLogo is not { } logo)
            return;
        logo.entity.setActive(true);
        logo.play("Logo_Brimwell_FadeIn", () => logo.play("Logo_Brimwell_Idle"));
    }

    public void callFadeOutLogo()
    {
        if (quonLogo is not { } logo)
            return;
        logo.play("Logo_Brimwell_FadeOut", () => logo.entity.setActive(false));
    }

    public void callZEPHFadeIn()
    {
        if (zephLogoTop is not { } top || zephLogoBottom is not { } bottom)
            return;
        top.localPosition = top.localPosition with { Y = titleHalfOffset };
        bottom.localPosition = bottom.localPosition with { Y = -titleHalfOffset };
        startRoutine(playExplosionAfter());
        top.setActive(true);
        bottom.setActive(true);
        slamTitleHalf(top);
        slamTitleHalf(bottom).then(zephLogoExplosion);
    }

    static Tween slamTitleHalf(Entity half) =>
        Tweens.moveTo(half, Vector3.Zero, 0.4f).inLocalSpace().eased(Ease.outBounce).onRealTime();

    /// <summary>The halves have met: the highlights run over the logo.</summary>
    public void zephLogoExplosion() => zephHighlightsAnim?.entity.setActive(true);

    IEnumerator playExplosionAfter()
    {
        yield return Wait.seconds(0.15f);
        playSFX(zephLogoCollideSFX);
        playSFX(zephSteamSFX);
        showOnce(zephExplosionEffectAnim);
        showOnce(zephSmokeEffectAnim);
    }

    /// <summary>An effect shows for one play of its clip.</summary>
    static void showOnce(SpriteAnimator? effect)
    {
        if (effect is null)
            return;
        effect.entity.setActive(true);
        effect.play(effect.defaultClipName ?? "", () => effect.entity.setActive(false));
    }

    public void callZEPHFadeOut()
    {
        playSFX(zephLogoChargeSFX);
        if (zephWeaponAnim is not null)
            SpriteHelper.playClip(zephWeaponAnim, "Logo_Weapon_Charge");
        startRoutine(hideZEPHLogoAfter());
    }

    IEnumerator hideZEPHLogoAfter()
    {
        yield return Wait.seconds(0.5f);
        playSFX(zephExplosionSFX);
        yield return Wait.seconds(0.23f);
        zephLogoParticles?.play();
        zephLogoTop?.setActive(false);
        zephLogoBottom?.setActive(false);
        zephHighlightsAnim?.entity.setActive(false);
    }

    public void callComicAnim()
    {
        comicIsActive = true;
        comicIndexCounter = 0;
        popInPanel(0);
    }

    public void callDestroyQUON()
    {
        CameraShake.Instance?.startShake(introShake, 0.5f);
        breakText(quonText);
    }

    public void callDestroyPLORV() => breakText(plorvText);

    /// <summary>The whole word fades out as its pieces come alive and fly.</summary>
    static void breakText(TextMesh? text)
    {
        if (text is null)
            return;
        text.color = Color4.white with { a = 0 };
        text.outlineColor = text.outlineColor with { a = 0 };
        foreach (var piece in text.entity.selfAndDescendants().ToList())
            piece.setActive(true);
    }

    /// <summary>Space, or a pad's first action button, turns the page.</summary>
    static bool comicStepReleased() => Input.released(Key.space) || Input.activeDevice.action1.released;

    void stepComic()
    {
        comicIndexCounter++;
        if (comicIndexCounter < allComicPanels.Length)
        {
            popInPanel(comicIndexCounter);
            return;
        }
        if (comicIndexCounter != allComicPanels.Length)
            return;
        comicIsActive = false;
        comicNextPressed();
        comicIndexCounter = 0;
    }

    /// <summary>A panel not yet shown pops in and the picture of the one before steps back; a panel already shown
    /// uses up the key without a change.</summary>
    void popInPanel(int index)
    {
        if (index >= allComicPanels.Length || allComicPanels[index] is not { } panel || panel.activeInHierarchy)
            return;
        UIManager.Instance?.unhideAndScale(panel, Vector3.Zero, Vector3.One, 0.15f, Ease.outBack);
        if (index > 0 && allComicPanels[index - 1] is { childCount: > 0 } previous)
            previous.getChild(0).setActive(false);
    }

    /// <summary>The comic has ended: the ship flies off, and the landing follows its streak across the sky.</summary>
    public void comicNextPressed()
    {
        if (moveOutSpaceShipCtrl is { } ship)
        {
            if (ship.get<infoPanelShaker>() is { } shaker)
            {
                shaker.stopAllRoutines();
                shaker.enabled = false;
            }
            Tweens.moveTo(ship, shipGonePosition, 1f).inLocalSpace().eased(Ease.inBack).onRealTime();
        }
        comicPanelMoverObj?.setActive(false);
        landingStreak = startRoutine(showLandingStreakAfter());
    }

    IEnumerator showLandingStreakAfter()
    {
        yield return Wait.seconds(0.3f);
        spaceShiptThirdThrusterObj?.setActive(true);
        yield return Wait.seconds(1.2f);
        if (landingStreakMaskAnim is { } streak)
        {
            streak.enabled = true;
            streak.play();
        }
        yield return Wait.seconds(2f);
        landingStreak = null;
        fsmManager?.changeState<State_StartLevel_isAnimatingSpaceShip>();
    }

    /// <summary>Skips the rest of the introduction: straight to the landing, with no comic, fly-out or streak. A skip
    /// after the comic also stops the streak's routine, which would otherwise start the landing a second time.</summary>
    public void skipIntroPressed()
    {
        if (fsmManager?.isIn<State_StartLevel_isPlayingIntro>() != true)
            return;
        comicPanelMoverObj?.setActive(false);
        comicIsActive = false;
        stopRoutine(landingStreak);
        landingStreak = null;
        fsmManager.changeState<State_StartLevel_isAnimatingSpaceShip>();
    }

    internal static void playSFX(Template? sound)
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundSFX(sound, false, 0, Vector3.Zero);
    }
}
