/*
 * Activation finds the smoke animators, stops fire and music, shows the ceiling smoke and takes
 * 100 health from each hero. The routine it starts runs the timed part: the background smoke fades
 * in, the end screen is started, and the smoke fades out again. Both parts use the two animator
 * arrays, so these are filled first.
 */
namespace Plorv.Game;

/// <summary>The countdown has run out: the music fades, the room fills with smoke, every hero chokes, and the "OUT OF
/// TIME" end screen follows.</summary>
public sealed class State_GUI_endless_outOfTime : EndlessScreenState
{
    public SpriteAnimator[] allCeilingSmokeAnims = [];
    public SpriteAnimator[] allBGSmokeAnims = [];

    protected internal override void onActivate()
    {
        allCeilingSmokeAnims = animatorsUnder("allCeilingSmokes");
        allBGSmokeAnims = animatorsUnder("allBGSmokes");
        Log.info("allBGSmokeAnims.Length is " + allBGSmokeAnims.Length);
        stopFiring();
        fadeOutLevelMusic();
        foreach (var smoke in allCeilingSmokeAnims)
        {
            SpriteHelper.setSpriteAlpha(smoke.renderer, ui.smokeTransparency);
            smoke.entity.setActive(true);
        }
        playSFX(level?.audioDecontaminationSmoke);
        startRoutine(smoke());
        foreach (var h in heroes)
            h.updateZovadHealth(-100, false, null, null);
    }

    /// <summary>
    /// Searches inactive children too, since the smoke objects are switched on only later; a
    /// missing root gives an empty array, so the loops do nothing.
    /// </summary>
    SpriteAnimator[] animatorsUnder(string name) =>
        world.find(name) is { } root ? [.. root.getAllInChildren<SpriteAnimator>(includeInactive: true)] : [];

    IEnumerator smoke()
    {
        ui.levelTimeHasFinished = true;
        ui.callDestroyAllEvent();
        hero?.updateZovadHealth(-100, false, null, null);
        foreach (var s in allBGSmokeAnims)
            s.entity.setActive(true);
        SpriteHelper.turnOffAlphasOfSprites(allBGSmokeAnims);
        yield return SpriteHelper.fadeAllAlphasTo(allBGSmokeAnims, 0, ui.smokeTransparency, ui.smokeBGFadeInTime);
        yield return Wait.seconds(2);
        // Started before the hold, so the smoke still stands while the end screen comes up.
        uiScript.startWinMenuAfter(null);
        yield return Wait.seconds(ui.smokeBGHoldFor);
        yield return SpriteHelper.fadeAllAlphasTo(allBGSmokeAnims, ui.smokeTransparency, 0, ui.smokeBGFadeOutTime);
    }
}
