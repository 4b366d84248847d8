/*
 * Ends a level whose time has run out. onActivate collects the smoke animators, stops the shooting
 * and music, shows the ceiling smoke at once and starts showBGSmoke. That routine ends the enemies
 * and the hero, fades the background smoke in, calls the death menu and later fades the smoke out
 * again.
 */
namespace Plorv.Game;

/// <summary>The time is up: the countdown clears, decontamination smoke fills the ceiling and the background, the
/// music fades, every crate and enemy ends and the hero takes a lethal hit; the hero-dead screen follows.</summary>
public sealed class State_GUI_showingSmoke : GuiState
{
    public SpriteAnimator[] allCeilingSmokeAnims = [];
    public SpriteAnimator[] allBGSmokeAnims = [];

    protected internal override void onActivate()
    {
        allCeilingSmokeAnims = animatorsBelow("allCeilingSmokes");
        allBGSmokeAnims = animatorsBelow("allBGSmokes");
        if (gm is { debugMode: true })
            Log.info("allBGSmokeAnims.Length is " + allBGSmokeAnims.Length);
        stopFiring();
        fadeOutLevelMusic();
        ui.countdownTimerText?.entity.setActive(false);
        NotificationManager.Instance?.notificationBarObj?.setActive(false);
        // The alpha is set before the entity is switched on, so no ceiling smoke appears at
        // another strength.
        foreach (var smoke in allCeilingSmokeAnims)
        {
            SpriteHelper.setSpriteAlpha(smoke.renderer, ui.smokeTransparency);
            smoke.entity.setActive(true);
        }
        playSFX(level?.audioDecontaminationSmoke);
        startRoutine(showBGSmoke());
    }

    /// <summary>
    /// Inactive children are included because the smoke may still be switched off. A missing root
    /// gives an empty array, so the loops and fades simply have nothing to work on.
    /// </summary>
    SpriteAnimator[] animatorsBelow(string name) =>
        world.find(name) is { } root ? [.. root.getAllInChildren<SpriteAnimator>(includeInactive: true)] : [];

    IEnumerator showBGSmoke()
    {
        // The level timer checks this flag before it calls the level's end, so setting it first
        // keeps the time-up from firing twice.
        ui.levelTimeHasFinished = true;
        ui.callDestroyAllEvent();
        level?.zovadCtrlScript?.updateZovadHealth(-100, false, null, null);
        // The fade below starts from 0, so the sprites are cleared first to avoid a visible jump.
        SpriteHelper.turnOffAlphasOfSprites(allBGSmokeAnims);
        yield return SpriteHelper.fadeAllAlphasTo(allBGSmokeAnims, 0, ui.smokeTransparency, ui.smokeBGFadeInTime);
        yield return Wait.seconds(2f);
        ui.callZovadDeathMenu();
        yield return Wait.seconds(ui.smokeBGHoldFor);
        yield return SpriteHelper.fadeAllAlphasTo(allBGSmokeAnims, ui.smokeTransparency, 0, ui.smokeBGFadeOutTime);
    }
}
