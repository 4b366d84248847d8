/*
 * Plays the won level's result as a chain of coroutines, using the totals, old highscore and
 * unlock that bankResult stored beforehand. animateElements runs the beats in turn, then either
 * shows an unlock popup or calls closing. With a popup, closing waits for the popup's closed
 * event. Both ways out of closing end in saveCoins, which banks the coins and starts
 * callUIControlls to bring up the buttons. Waits and counts use real time because the level is
 * paused.
 */
using System.Globalization;

namespace Plorv.Game;

public sealed partial class State_GUI_showingWinEndScreen
{
    static readonly Vector3 shakeStrength = new(20, 20, 0);

    void swipe() => playUI(ui.menuSwipeSFX);

    void shake() => ui.startShake(shakeStrength, 0.2f);

    /// <summary>The win screen's reveal, one beat after another on real time: the cleared banner, the score and time
    /// bonus, the bonus counted into the score, the stars, the combo star, a new best, the stats, then an unlock's
    /// popup or the closing.</summary>
    IEnumerator animateElements()
    {
        yield return revealCleared();
        yield return revealScoreAndBonus();
        yield return countBonusIntoScore();
        // Each star reached turns the rays faster and holds for half a second. A missed star ends
        // its beat at once, so it adds no pause.
        yield return animateStars(0, -90);
        yield return animateStars(1, -110);
        yield return animateStars(2, -130);
        awardComboStar();
        yield return Wait.realSeconds(0.15f);
        yield return revealNewBest();
        yield return revealStats();

        // The routine stops after opening the popup. The closing is then reached through
        // setLevelUnlockAndCallLeaderboard, which is subscribed to the popup's menuClosed event.
        if (popupOf(currentUnLock) is { } popup)
        {
            yield return Wait.realSeconds(0.85f);
            activateUnlockBase();
            showUnlockMenu(popup);
            yield break;
        }
        // An unlock without a popup (the machine gun, the speed powerup) goes straight to the closing.
        closing();
    }

    IEnumerator revealCleared()
    {
        setRays(-70);
        yield return Wait.realSeconds(0.25f);
        if (ui.levelClearedTextAnim is { } cleared)
            ui.unhideAndScale(cleared.entity, new Vector3(3), Vector3.One, 0.15f, Ease.linear);
        yield return Wait.realSeconds(0.15f);
        playUI(ui.levelClearedSFX);
        shake();
        ui.playEffectAnim(ui.levelClearedEffectAnim);
        yield return Wait.realSeconds(1f);
    }

    IEnumerator revealScoreAndBonus()
    {
        playUI(ui.scoreRevealedSFX);
        ui.levelClearedTextAnim?.entity.setActive(false);
        ui.playEffectAnim(ui.highscoreBoomEffectAnim);
        if (ui.endPauseScoreObj is { } score)
            ui.unhideAndScale(score, Vector3.Zero, Vector3.One, 0.2f, Ease.outBack);
        yield return Wait.realSeconds(0.25f);

        // The same sum bankResult added into highScoreTotal: time left times the multiplier, cut
        // to a whole number. The two agree only as long as the time left stays unchanged in
        // between.
        bonusScore = timeBonus();
        if (ui.timeBonusScoreText is { } bonusText)
            bonusText.text = bonusScore.ToString(CultureInfo.InvariantCulture);
        if (ui.timeBonusMoverObj is { } bonus)
            ui.moveMenu(bonus, new Vector3(-118, -220, -50), 0.2f, Ease.outBack);
        yield return Wait.realSeconds(0.15f);
        playUI(ui.starsUnlockedSFX);
        shake();
        yield return Wait.realSeconds(0.5f);
    }

    /// <summary>
    /// With a score of 1200 and a bonus of 300, the score texts climb from 1200 to 1500 while the
    /// bonus text falls from 300 to 0.
    /// </summary>
    IEnumerator countBonusIntoScore()
    {
        // The display's own score, still showing under the tablet, counts along to the same total.
        foreach (var scoreText in new[] { ui.endPauseScoreText, ui.scoreTextMesh })
            if (scoreText is not null)
                startRoutine(countDownScore(heroScore, highScoreTotal, scoreText));
        if (ui.timeBonusScoreText is { } bonusCount)
            startRoutine(countDownScore(bonusScore, 0, bonusCount));
        // Must follow the count-up calls, which take heroScore as their starting value. Set
        // earlier, they would count from the total to itself.
        setHeroScore(highScoreTotal);
        // Matches the one second countTo takes, so the bonus moves away only after it has been
        // counted down.
        yield return Wait.realSeconds(1f);
        if (ui.timeBonusMoverObj is { } bonusAway)
            ui.moveMenu(bonusAway, new Vector3(-118, -300, -50), 0.2f, Ease.outBack);
        yield return Wait.realSeconds(0.25f);
    }

    /// <summary>The fourth star, for reaching the level's combo target.</summary>
    void awardComboStar()
    {
        // onActivate returns early without a game manager, so one was present when this reveal was
        // started.
        var g = gm!;
        if (heroHighestCombo < g.getComboTarget(g.currentLevelNumber))
            return;
        if (g.getCurrentLevelCombosAchieved(g.currentLevelNumber) > 0)
            SteamStats.Instance?.countComboGoal(g.currentMapNumber);
        setRays(-150);
        // Index 3 is the combo star; indices 0 to 2 belong to the score goals.
        if (ui.allStarAchievementScripts.Count > 3)
            ui.allStarAchievementScripts[3].animateStar();
    }

    IEnumerator revealNewBest()
    {
        // originalHighscore was read before the level's result was recorded, so this compares with
        // the earlier best. Equalling it earns no badge, and the half-second wait below runs
        // either way.
        if (originalHighscore < highScoreTotal)
        {
            if (ui.newHighScoreObj is { } badge)
                ui.unhideAndScale(badge, new Vector3(2), Vector3.One, 0.15f, Ease.linear);
            yield return Wait.realSeconds(0.15f);
            playUI(ui.starsUnlockedSFX);
            shake();
        }
        yield return Wait.realSeconds(0.5f);
    }

    /// <summary>The star coins and the divider swipe away, and the three stats rows come in, each with its figure.</summary>
    IEnumerator revealStats()
    {
        swipe();
        foreach (var coinText in ui.allStarCoinTextObjs)
            ui.moveMenu(coinText, new Vector3(coinText.localPosition.X, -90, 0), 0.15f, Ease.inBack);
        if (ui.verticalStarsDividerObj is { } divider)
            ui.moveMenu(divider, new Vector3(-380, -70, 0), 0.15f, Ease.inBack);
        yield return Wait.realSeconds(0.1f);

        setText(ui.statsTimeBonusScoreText, bonusScore.ToString(CultureInfo.InvariantCulture));
        // This row shows the time left on the level's clock, not the time spent.
        setText(ui.statsClearTimeScoreText, UIManager.getFormatedTimer(level?.currentLevelTimeLeft ?? 0));
        setText(ui.statsHighestComboScoreText, heroHighestCombo.ToString(CultureInfo.InvariantCulture));
        ui.finalStatsMoverObj?.setActive(true);
        // Each row slides for 0.15 s but the next starts after 0.1 s, so they overlap. The last
        // wait of 0.25 s lets the final slide finish before the masks go.
        yield return statsRow(ui.statsClearTimeObj, ui.statsClearTimeScoreText, 0.1f);
        yield return statsRow(ui.statsTimeBonusObj, ui.statsTimeBonusScoreText, 0.1f);
        yield return statsRow(ui.statsHighestComboObj, ui.statsHighestComboScoreText, 0.25f);
        ui.statsMaskLeft?.setActive(false);
        ui.statsMaskRight?.setActive(false);
    }

    void setRays(float speed)
    {
        if (ui.levelScoreMenuBGEffectScript is { } rays)
            rays.rotSpeed = speed;
    }

    /// <summary>Lights star <paramref name="starIndex"/> when the total reaches its goal, speeding the rays up.</summary>
    IEnumerator animateStars(int starIndex, float bgSpeed)
    {
        var g = gm!;
        // Stars are indexed from 0 but goals are numbered from 1, so star 0 is checked against
        // goal 1.
        if (highScoreTotal < StarGoals.scoreGoal(g, g.currentLevelNumber, starIndex + 1))
            yield break;
        setRays(bgSpeed);
        if (starIndex < ui.allStarAchievementScripts.Count)
            ui.allStarAchievementScripts[starIndex].animateStar();
        yield return Wait.realSeconds(0.5f);
    }

    /// <summary>
    /// Label and value slide to x -30 and 30 and keep their own height. A missing one is skipped,
    /// but the beat keeps its length.
    /// </summary>
    IEnumerator statsRow(Entity? label, TextMesh? value, float after)
    {
        swipe();
        if (label is not null)
            ui.moveMenu(label, new Vector3(-30, label.localPosition.Y, 0), 0.15f, Ease.linear);
        if (value is not null)
            ui.moveMenu(value.entity, new Vector3(30, value.entity.localPosition.Y, 0), 0.15f, Ease.linear);
        yield return Wait.realSeconds(after);
    }

    /// <summary>
    /// Null means the unlock has no popup, and animateElements then goes straight to the closing.
    /// </summary>
    Entity? popupOf(GameManager.upgradeables unlock) =>
        unlock switch
        {
            GameManager.upgradeables.railGun => ui.unlockRailGunMenuObj,
            GameManager.upgradeables.rocketLauncher => ui.unlockRocketLauncherMenuObj,
            GameManager.upgradeables.gatlingGun => ui.unlockGatlingGunMenuObj,
            GameManager.upgradeables.lightningGun => ui.unlockLightningGunMenuObj,
            GameManager.upgradeables.freezePowerup => ui.unlockFreezeMenuObj,
            GameManager.upgradeables.rocketsPowerup => ui.unlockRocketsMenuObj,
            GameManager.upgradeables.bossFight => ui.unlockBossMenuObj,
            _ => null,
        };

    void activateUnlockBase()
    {
        ui.unlockBaseMenuObj?.setActive(true);
        ui.playEffectAnim(ui.unlockMenuEffect);
        ui.levelScoreMenuBGEffectWeaponAnim?.entity.setActive(true);
    }

    void showUnlockMenu(Entity menu)
    {
        ui.uiControllerManager?.entity.setActive(true);
        playUI(ui.weaponUnlockedSFX);
        playUI(ui.weaponUnlockedHolySFX);
        swipe();
        ui.unhideAndScale(menu, Vector3.Zero, Vector3.One, 0.15f, Ease.outBack);
    }

    /// <summary>
    /// Handles the unlock popup's closed event and picks up the reveal where animateElements left
    /// it.
    /// </summary>
    public void setLevelUnlockAndCallLeaderboard()
    {
        gm?.setCurrentLevelUnlock();
        ui.levelScoreMenuBGEffectWeaponAnim?.entity.setActive(false);
        closing();
    }

    /// <summary>Signed in, the level's result popup slides in beside the tablet; otherwise the coins are banked and
    /// the buttons come at once.</summary>
    void closing()
    {
        // callLeaderboard calls saveCoins itself, so calling it here as well would bank the coins
        // twice.
        if (signedIn && ui.performanceMenuPrefab is not null)
            startRoutine(callLeaderboard());
        else
            saveCoins();
    }

    /// <summary>
    /// Every call adds the shown coins to the saved total, so it must run once per win. With 500
    /// saved and 120 shown, the total counts up to 620 while the level's coins count down to 0.
    /// </summary>
    public void saveCoins()
    {
        if (gm is not { } g)
            return;
        previousCoinTotal = g.totalCoinsCollected;
        // The amount is read back from the tablet's text, so this has to come before the countdown
        // below starts to change that text.
        var shown = UIManager.readCoins(ui.levelScoreMenuCoinText?.text);
        coinsCollected = previousCoinTotal + shown;
        g.totalCoinsCollected = coinsCollected;
        g.saveSettings(1);
        if (ui.totalCoinObj is { } total)
            ui.unhideAndScale(total, new Vector3(2), Vector3.One, 0.15f, Ease.linear);
        if (ui.totalCoinsText is { } totalText)
            startRoutine(countDownCoins(previousCoinTotal, coinsCollected, totalText));
        if (ui.levelScoreMenuCoinText is { } coinText)
        {
            ui.unhideAndScale(coinText.entity, new Vector3(2), Vector3.One, 0.15f, Ease.linear);
            startRoutine(countDownCoins(shown, 0, coinText));
        }
        startRoutine(callUIControlls());
    }

    IEnumerator countDownScore(int from, int to, TextMesh text) =>
        countTo(from, to, text, n => n.ToString(CultureInfo.InvariantCulture));

    IEnumerator countDownCoins(int from, int to, TextMesh text) => countTo(from, to, text, UIManager.formatCoins);

    /// <summary>
    /// Moves the number evenly over one second of unscaled time, dropping fractions: from 1200 to
    /// 1500 it shows 1350 halfway. Capping t at 1 keeps a long last frame from overshooting the
    /// target.
    /// </summary>
    static IEnumerator countTo(int from, int to, TextMesh text, Func<int, string> format)
    {
        var t = 0f;
        while (true)
        {
            yield return Wait.endOfFrame;
            t += Time.unscaledDeltaTime;
            text.text = format((int)(from + (to - from) * Math.Min(t, 1f)));
            if (t > 1f)
                yield break;
        }
    }

    /// <summary>With the pause's back to play gone, retry moves into the middle of home and next, so the three
    /// stand evenly along the tablet's foot.</summary>
    static void centreBetween(Entity? button, Entity? left, Entity? right)
    {
        if (button is null || left is null || right is null)
            return;
        // With home at x -200 and next at x 100, retry goes to -50. Its height and depth stay as
        // they were.
        var x = (left.localPosition.X + right.localPosition.X) / 2;
        button.localPosition = button.localPosition with { X = x };
    }

    IEnumerator callUIControlls()
    {
        // callLeaderboard calls saveCoins before it creates the popup. This frame's wait lets it
        // finish that step, so boardScript is set for the check below and for
        // addLeaderboardButton.
        yield return null;
        // Holds the buttons back until the popup is both visible and loaded. Without a sign-in or
        // a popup there is nothing to wait for.
        while (signedIn && boardScript is not null && !(leaderboardIsVisible && leaderboardIsLoaded))
            yield return null;
        ui.homeButton?.entity.setActive(true);
        ui.reloadButton?.entity.setActive(true);
        addLeaderboardButton();
        ui.nextButton?.entity.setActive(true);
        ui.uiControllerManager?.entity.setActive(true);
        if (UIControllerManager.Instance is { } nav)
        {
            nav.setUIContainer(ui.inGameUIContainer);
            // The container's first element was just selected: hand the selection on, so one element shows it.
            nav.setSelectorTo(ui.nextSelector, 0);
            ui.retrySelector?.deActivate();
            nav.activate();
            // These shortcuts point at the tablet's own buttons, and onDeactivate clears them
            // again when the state is left.
            nav.currentSelY = ui.homeSelector;
            nav.currentSelB = ui.retrySelector;
            nav.currentSelX = ui.nextSelector;
            nav.saveOldSelectors();
        }
        // The container is the pause's too: its back to play would resume a finished level.
        ui.pauseBackButton?.entity.setActive(false);
        centreBetween(ui.reloadButton?.entity, ui.homeButton?.entity, ui.nextButton?.entity);
        ui.soundSFXButton?.entity.setActive(false);
    }
}
