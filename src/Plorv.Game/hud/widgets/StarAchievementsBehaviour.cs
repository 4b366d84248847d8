/*
 * Runs one goal row, which has a lit and an unlit version of its star, goal text and coin text. On
 * the first frame and in updateStar the row is set unlit and its texts are rebuilt from StarGoals
 * for the current level. animateStar starts a timed routine that lights the star, then swaps the
 * coin text and adds the reward to the end screen's coins.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>One row of the tablet's goals: a score star (1 to 3) or the combo star (4), with its goal and coin reward;
/// the win screen lights it when its goal is met, which adds its coins to the level's count.</summary>
public sealed class StarAchievementsBehaviour : Component
{
    public int starNumber = 1;
    public Entity? starFullObj,
        starEmtpyObj;
    public TextMesh? starTextFull,
        starTextEmpty,
        coinTextFull,
        cointextEmpty;
    public SpriteAnimator? starEffectAnim;
    public int scoreTarget;
    public int lvl;

    protected override void onFirstFrame()
    {
        lvl = GameManager.Instance?.currentLevelNumber ?? 0;
        // The combo star has no score goal, so scoreTarget keeps its value for star 4.
        if (starNumber is >= 1 and <= 3 && GameManager.Instance is { } gm)
            scoreTarget = StarGoals.scoreGoal(gm, lvl, starNumber);
        setStarToEmpty();
        setCoinTextToEmpty();
        setTextInfo();
    }

    public void setStarToEmpty()
    {
        starEmtpyObj?.setActive(true);
        starFullObj?.setActive(false);
    }

    public void setStarToFull()
    {
        starEmtpyObj?.setActive(false);
        starFullObj?.setActive(true);
    }

    public void setCoinTextToEmpty()
    {
        cointextEmpty?.entity.setActive(true);
        coinTextFull?.entity.setActive(false);
    }

    public void setCoinTextToFull()
    {
        cointextEmpty?.entity.setActive(false);
        coinTextFull?.entity.setActive(true);
    }

    public void setTextInfo()
    {
        if (GameManager.Instance is not { } gm)
            return;
        // Both versions of the text get the same string, so lighting the row never changes its
        // wording. A combo target of 25 reads "25x" on star 4, while the other stars ignore the
        // suffix.
        var goal = StarGoals.goalText(gm, lvl, starNumber, comboSuffix: "x");
        var coins = "$" + StarGoals.coinReward(gm, lvl, starNumber).ToString(CultureInfo.InvariantCulture);
        foreach (var t in new[] { starTextFull, starTextEmpty })
            if (t is not null)
                t.text = goal;
        foreach (var t in new[] { coinTextFull, cointextEmpty })
            if (t is not null)
                t.text = coins;
    }

    /// <summary>Unlit with its goal, but only while the pause or win screen shows.</summary>
    public void updateStar()
    {
        // With no UI manager or state machine the state is null, which matches neither screen, so
        // the row is left alone.
        if (
            UIManager.Instance?.fsmManager?.currentState
            is not (State_GUI_showingPausedScreen or State_GUI_showingWinEndScreen)
        )
            return;
        if (GameManager.Instance is { } gm)
            lvl = gm.currentLevelNumber;
        setStarToEmpty();
        setCoinTextToEmpty();
        setTextInfo();
    }

    /// <summary>
    /// Each run adds the reward to the end screen's coins again, so start it once for each goal
    /// met.
    /// </summary>
    public void animateStar() => startRoutine(starAnimChain());

    IEnumerator starAnimChain()
    {
        var ui = UIManager.Instance;
        var gm = GameManager.Instance;
        if (gm is not null)
            lvl = gm.currentLevelNumber;
        // The full star shrinks from three times its size to normal over the still visible empty
        // star.
        if (starFullObj is not null)
            TweenHelpers.unhideAndScale(starFullObj, new Vector3(3), Vector3.One, 0.15f, Ease.linear);
        // Waits as long as the shrink takes, so that sound, shake and effect come as the star
        // lands. Real time keeps this going while the game's clock stands still.
        yield return Wait.realSeconds(0.15f);
        if (ui?.starsUnlockedSFX is { } sound)
            SoundManager.Instance?.playSoundUI(sound, false, 0, Vector3.Zero);
        // The shake grows with the star: star 1 gives (3, 15), star 3 gives (9, 45).
        ui?.startShake(new Vector3(3 * starNumber, 15 * starNumber, 0), 0.2f);
        starEmtpyObj?.setActive(false);
        ui?.playEffectAnim(starEffectAnim);
        if (coinTextFull is not null)
        {
            // Placed 150 units below its resting spot before it is shown, so that it slides up
            // into place.
            coinTextFull.entity.localPosition = new Vector3(0, -150, 0);
            setCoinTextToFull();
            TweenHelpers.moveMenu(coinTextFull.entity, Vector3.Zero, 0.075f, Ease.linear);
        }
        if (gm is not null)
            ui?.addToEndScreenCoins(StarGoals.coinReward(gm, lvl, starNumber));
    }
}
