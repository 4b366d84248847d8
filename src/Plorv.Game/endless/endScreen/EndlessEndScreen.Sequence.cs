/*
 * Reveals the results of a finished run one element at a time while the score is exchanged with
 * the map's board. The activation code always starts animateElements, and getAndSetScoreOnSteam
 * only for a signed-in player; the second waits for the first through animationIsDone. Each board
 * request raises awaitingBoard, and the handlers hooked up by listenToBoards answer it by setting
 * a done flag and foundError, which the waiting routine polls every frame. listenToBoards(true)
 * therefore has to run before the first request, or nothing here would end that wait.
 */
namespace Plorv.Game;

// The stats sequence and the score exchange. Both run in real time (the game stands still); the rank is revealed only
// once both have finished.
public abstract partial class EndlessEndScreen
{
    /// <summary>
    /// A missing part is skipped while the waits around the call still run, so an incomplete menu
    /// keeps the same timing.
    /// </summary>
    void punch(Entity? obj)
    {
        if (obj is not null)
            ui.punchScale(obj, punchFrom, punchTime);
    }

    void burst(Template? sound, SpriteAnimator? effect)
    {
        playUI(sound);
        ui.startShake(shakeAmount, shakeTime);
        ui.playEffectAnim(effect);
    }

    /// <summary>
    /// The waits add up to about 3.6 seconds with a menu: 2.1 for caption and total, 0.45 for each
    /// of the two boxes and 0.6 for the stats. The rank cannot appear earlier, however fast the
    /// board answers.
    /// </summary>
    public IEnumerator animateElements()
    {
        var w = win;
        yield return Wait.realSeconds(0.5f);
        setYouDiedText();
        punch(w?.youDiedText?.entity);
        yield return Wait.realSeconds(0.15f);
        burst(ui.levelClearedSFX, w?.youDiedEffect);
        yield return Wait.realSeconds(1);

        w?.youDiedText?.entity.setActive(false);
        write(w?.totalScoreTextMesh, getTotalScore());
        punch(w?.totalScoreTextMesh?.entity);
        yield return Wait.realSeconds(0.15f);
        burst(ui.scoreRevealedSFX, w?.totalScoreEffect);
        yield return Wait.realSeconds(0.3f);

        var waves = rules?.waveScript;
        // The figures are read when the box bursts, through the callback, and show 0 without a
        // wave script.
        yield return lightBox(
            w?.deadForScaleObj,
            w?.deadEffect,
            () =>
            {
                if (w?.deadTimeTextMesh is { } time)
                    time.text = UIManager.getFormatedTimer(waves?.totalWaveTime ?? 0);
            },
            w?.deadOffObj,
            w?.deadOnObj
        );
        yield return lightBox(
            w?.waveForScaleObj,
            w?.waveEffect,
            () => write(w?.waveTextMesh, waves?.waveCounter ?? 0),
            w?.waveOffObj,
            w?.waveOnObj
        );

        foreach (var (texts, pause) in statSlides(w))
        {
            playUI(ui.menuSwipeSFX);
            foreach (var text in texts)
                if (text is not null)
                    ui.moveMenu(text.entity, text.entity.localPosition with { X = 0 }, 0.2f, Ease.outBack);
            // A slide takes 0.2 seconds, so a 0.15 pause lets the next row start before the last
            // has landed, while the closing 0.3 lets the final row settle before the sequence
            // counts as done.
            yield return Wait.realSeconds(pause);
        }
        // Reached even when there is no menu, since statSlides then yields nothing; otherwise the
        // score routine would wait forever.
        animationIsDone = true;
    }

    /// <summary>A results box swells, bursts with its effect, shows its figure and turns from its dark look to its lit
    /// one.</summary>
    IEnumerator lightBox(Entity? box, SpriteAnimator? effect, Action showFigure, Entity? dark, Entity? lit)
    {
        punch(box);
        yield return Wait.realSeconds(0.15f);
        burst(ui.starsUnlockedSFX, effect);
        showFigure();
        dark?.setActive(false);
        lit?.setActive(true);
        yield return Wait.realSeconds(0.3f);
    }

    /// <summary>Kills, highest combo, then the best score alone or the revives in co-op; the co-op scores stay.</summary>
    static IEnumerable<(TextMesh?[] texts, float pause)> statSlides(EndlessWinMenu? w)
    {
        if (w is null)
            yield break;
        if (!coop)
        {
            yield return ([w.player0StatsEnemiesKilled], 0.15f);
            yield return ([w.player0StatsHighestCombo], 0.15f);
            yield return ([w.player0StatsBestAllTimeScore], 0.3f);
            yield break;
        }
        yield return ([w.player1StatsEnemiesKilled, w.player2StatsEnemiesKilled], 0.15f);
        yield return ([w.player1StatsHighestCombo, w.player2StatsHighestCombo], 0.15f);
        yield return ([w.player1StatsNumberOfRevives, w.player2StatsNumberOfRevives], 0.3f);
    }

    /// <summary>
    /// One flag serves loads and the upload because the requests run strictly one after another. An
    /// answer that arrives while it is down is ignored.
    /// </summary>
    bool awaitingBoard;
    /// <summary>
    /// Raised before the second load so that its answer updates only the rank. With an old score of
    /// 900 and a run of 1200, storing the new entry would make oldSteamScore 1200 and showRank
    /// would no longer see a new best.
    /// </summary>
    bool rankAfterUpload;

    void listenToBoards(bool on)
    {
        if (on)
        {
            ScoreBoards.playerScoreLoaded.subscribe(this, androidRetrievePlayerScoresSuccess);
            ScoreBoards.scoresFailed.subscribe(this, androidRetrievePlayerScoresFailed);
            ScoreBoards.uploadSucceeded.subscribe(this, uploadScoreSuccess);
            ScoreBoards.uploadFailed.subscribe(this, uploadScoreError);
            return;
        }
        ScoreBoards.playerScoreLoaded.unsubscribeAll(this);
        ScoreBoards.scoresFailed.unsubscribeAll(this);
        ScoreBoards.uploadSucceeded.unsubscribeAll(this);
        ScoreBoards.uploadFailed.unsubscribeAll(this);
    }

    public void androidRetrievePlayerScoresSuccess(LeaderboardEntry? score)
    {
        if (!awaitingBoard)
            return;
        awaitingBoard = false;
        // No entry counts as an error here, but after the first load it only means an old score of
        // 0, and the upload still goes ahead.
        if (score is null)
        {
            Log.info("[Vortalis] PlayerScores: Null scores results");
            foundError = true;
        }
        else if (rankAfterUpload)
            currentUserRank = (int)score.rank;
        else
        {
            oldSteamScore = (int)score.score;
            bestAllTimeScore = Math.Max(oldSteamScore, getTotalScore());
            currentUserRank = (int)score.rank;
            Log.info("current user Rank is " + currentUserRank);
        }
        downloadScoreIsDone = true;
    }

    public void androidRetrievePlayerScoresFailed((string board, string error) failure)
    {
        if (!awaitingBoard)
            return;
        awaitingBoard = false;
        Log.info("[Vortalis] Gamecenter Scores failed to load: " + failure.error);
        foundError = true;
        downloadScoreIsDone = true;
    }

    public void uploadScoreSuccess(string board)
    {
        if (!awaitingBoard)
            return;
        awaitingBoard = false;
        Log.info("Score uploading SUCCESS");
        // Clears the error a first load may have left, so a player who had no entry yet can still
        // get a rank.
        foundError = false;
        uploadScoreIsDone = true;
    }

    public void uploadScoreError((string board, string error) failure)
    {
        if (!awaitingBoard)
            return;
        awaitingBoard = false;
        Log.info("Score uploading ERROR");
        foundError = true;
        uploadScoreIsDone = true;
    }

    /// <summary>The player's score before the run, the upload, and then (a new best moves the rank) the rank again.</summary>
    public IEnumerator getAndSetScoreOnSteam()
    {
        var board = gm?.getEndlessLeaderboardAndroidID() ?? "";
        var boards = ScoreBoards.current;
        yield return loadPlayerScore(boards, board);
        if (foundError)
            // A board without the player's score yet: his best before is none.
            (oldSteamScore, bestAllTimeScore) = (0, getTotalScore());

        // Both flags are set before the call, so an answer raised during reportScore itself is
        // neither dropped nor overwritten.
        uploadScoreIsDone = false;
        awaitingBoard = true;
        boards.reportScore(board, getTotalScore());
        while (!uploadScoreIsDone)
            yield return Wait.endOfFrame;
        // A failed upload skips the second load and leads to the offline look. If only the second
        // load fails, the popup exists but its button stays hidden, because revealRank is what
        // shows it.
        if (!foundError)
        {
            createLeaderboard();
            rankAfterUpload = true;
            yield return loadPlayerScore(boards, board);
        }

        while (!animationIsDone)
            yield return Wait.endOfFrame;
        if (foundError)
            showRankOffline(win);
        else
            yield return showRank(win);
    }

    /// <summary>Asks the board for the player's entry and waits for its answer.</summary>
    IEnumerator loadPlayerScore(ScoreBoards boards, string board)
    {
        downloadScoreIsDone = false;
        awaitingBoard = true;
        boards.loadPlayerScore(board);
        while (!downloadScoreIsDone)
            yield return Wait.endOfFrame;
    }

    static void showRankOffline(EndlessWinMenu? w)
    {
        w?.rankOfflineObj?.setActive(true);
        foreach (var look in new[] { w?.rankOnObj, w?.rankOffObj, w?.rankLoadingObj })
            look?.setActive(false);
    }

    /// <summary>The rank and the best score land with a shake, and a new best adds its stamp.</summary>
    IEnumerator showRank(EndlessWinMenu? w)
    {
        punch(w?.rankForScaleObj);
        yield return Wait.realSeconds(0.15f);
        playUI(ui.starsUnlockedSFX);
        ui.startShake(shakeAmount, shakeTime);
        revealRank(w);
        // Replaces the local best written by setStats with the higher of the board's earlier score
        // and this run.
        write(w?.player0StatsBestAllTimeScore, bestAllTimeScore);
        // Strictly lower, so equalling the old score earns no stamp.
        if (oldSteamScore < getTotalScore())
        {
            punch(w?.highscoreStamp);
            yield return Wait.realSeconds(0.15f);
            ui.startShake(shakeAmount, shakeTime);
            playUI(ui.starsUnlockedSFX);
        }
    }

    /// <summary>The rank's burst; when it ends the box turns to its rank look.</summary>
    void revealRank(EndlessWinMenu? w)
    {
        void show()
        {
            w?.rankEffect?.entity.setActive(false);
            w?.rankOnObj?.setActive(true);
            foreach (var look in new[] { w?.rankOffObj, w?.rankLoadingObj, w?.rankOfflineObj })
                look?.setActive(false);
            write(w?.rankTextMesh, currentUserRank);
            showLeaderboardButton(w);
        }
        // Without an effect there is no clip end to wait for, so the rank look is shown at once.
        if (w?.rankEffect is not { } effect)
        {
            show();
            return;
        }
        effect.entity.setActive(true);
        effect.completed = (a, _) =>
        {
            // Detached first, so a later play of the same animator does not reveal the rank again.
            a.completed = null;
            show();
        };
        effect.play(effect.defaultClipName ?? effect.clips.First().name);
    }
}
