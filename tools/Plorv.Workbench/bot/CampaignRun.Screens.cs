using Plorv.Game;

namespace Plorv.Workbench;

// The level's own screens: the win, the loss, the pause, and the way out of each.
public sealed partial class CampaignRun
{
    /// <summary>The longest wait for an end screen's way on: two minutes of game time.</summary>
    const int endScreenFrames = 7200;

    /// <summary>Steps frames, acting every <see cref="menuFrames"/>, until <paramref name="done"/>; false when it
    /// did not come within <paramref name="within"/> frames.</summary>
    bool until(Func<bool> done, Action act, int within)
    {
        for (var f = 0; f < within; f++)
        {
            if (done())
                return true;
            if (f % menuFrames == 0)
                act();
            world.run(1);
            mouse.everyFrame();
            frames++;
        }
        return done();
    }

    /// <summary>The win screen: on to the next level, or home to the menus when the next level waits for stars,
    /// when there is something to buy, or when the difficulty must change.</summary>
    string? leaveTheWin(LevelManager level, int number)
    {
        var home =
            number < GameManager.lastLevel
            && (!gm.allLevelAchievements[number + 1].Unlocked || cheapestBuy() is not null);
        var ui = UIManager.Instance;
        var left = until(
            () => hasLeft(level),
            () =>
            {
                if (!answerPopups(yes: true))
                    mouse.click(home ? ui?.homeButton?.entity : ui?.nextButton?.entity);
            },
            endScreenFrames
        );
        return left ? null : "stuck on the win screen of " + scene;
    }

    /// <summary>The loss: the retry button, and yes to its question.</summary>
    string? retry(LevelManager level)
    {
        var ui = UIManager.Instance;
        var again = until(
            () => hasLeft(level),
            () =>
            {
                if (!answerPopups(yes: true))
                    mouse.click(ui?.reloadButton?.entity);
            },
            endScreenFrames
        );
        return again ? null : "stuck on the retry of " + scene;
    }

    /// <summary>A level started at the wrong difficulty is paused at once and left for the menus, where the
    /// difficulty is chosen.</summary>
    string? leaveToChooseDifficulty(LevelManager level)
    {
        var ui = UIManager.Instance;
        var left = until(
            () => hasLeft(level),
            () =>
            {
                var screen = ui?.fsmManager?.currentState;
                if (answerPopups(yes: true))
                    return;
                if (screen is State_GUI_showingDialogue or State_GUI_showingMissionBox)
                    press(Key.enter);
                else if (screen is State_GUI_updateGUI)
                    press(Key.escape);
                else
                    mouse.click(ui?.homeButton?.entity);
            },
            endScreenFrames
        );
        return left ? null : "stuck leaving " + scene;
    }

    /// <summary>The level's scene has ended, or started again.</summary>
    bool hasLeft(LevelManager level) =>
        level.entity.scene is not { } s || s != world.scenes.active || LevelManager.Instance != level;

    /// <summary>Presses a key at one look and lets it go at the next.</summary>
    void press(Key key)
    {
        keys.hold(key, !keys.isDown(key));
    }

    /// <summary>Closes whatever box stands in front: an unlock's popup, or a message box (yes to a question when
    /// <paramref name="yes"/>, else no). True when there was one.</summary>
    bool answerPopups(bool yes)
    {
        foreach (var unlock in world.findAllOfType<UnlockMenuBehaviour>())
            if (mouse.reachable(unlock.closeButton?.entity) is not null)
                return mouse.click(unlock.closeButton!.entity) || true;
        foreach (var box in world.findAllOfType<MessageMenu>())
        {
            if (!box.entity.activeInHierarchy)
                continue;
            var answer = mouse.reachable(box.yesBtn?.entity) is not null
                ? yes
                    ? box.yesBtn
                    : box.noBtn
                : box.closeBtn;
            mouse.click(answer?.entity);
            return true;
        }
        return false;
    }

    /// <summary>The credits roll to their end, and their closing box, once closed, hands back to the menus.</summary>
    string rollCredits()
    {
        var rolled = until(() => scene != "credits", () => answerPopups(yes: true), 2 * endScreenFrames);
        return rolled ? "finished" : "stuck in the credits";
    }
}
