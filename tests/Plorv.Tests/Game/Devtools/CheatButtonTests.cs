/*
 * Drives the unlock and wipe buttons of the main menu from tap to message box to answer, and
 * checks what each changes. The nested Menu launches the game into the menu scene through DevRun,
 * finds both buttons and offers tap and answer, which step the world so the game can react. Each
 * button keeps its own tap count, while only the one tapped last is active and may act on a yes.
 * The tests therefore depend on the order of taps and answers.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Devtools;

/// <summary>The main menu's hidden cheat buttons, tapped and answered as a developer does.</summary>
public sealed class CheatButtonTests
{
    /// <summary>
    /// Owns a launched game for one test; disposing it shuts the run down, so each test holds it in
    /// a using.
    /// </summary>
    sealed class Menu : IDisposable
    {
        public readonly DevRun run = new("mainUI");
        public readonly CheatButton unlock;
        public readonly CheatButton wipe;

        public Menu()
        {
            // Single throws unless the scene holds exactly one button of each kind, so a missing
            // or doubled button fails here and not in a later assert.
            var all = run.world.findAllOfType<CheatButton>();
            unlock = all.Single(c => c.currentCheatType == CheatButton.cheatType.unlockAll);
            wipe = all.Single(c => c.currentCheatType == CheatButton.cheatType.deletePlayerPrefs);
            run.seconds(1);
        }

        public GameManager gm => run.gm;

        /// <summary>
        /// Looked up afresh at each call, since boxes come into being only when a question is
        /// asked.
        /// </summary>
        public IReadOnlyList<MessageMenu> boxes => run.world.findAllOfType<MessageMenu>();

        public void tap(CheatButton button, int times)
        {
            // Each release gets a frame of its own, so that taps are handled one by one.
            for (var i = 0; i < times; i++)
            {
                button.cheatButton!.raiseRelease();
                run.world.step();
            }
        }

        /// <summary>
        /// Demands exactly one visible box; hidden ones may remain from earlier questions.
        /// </summary>
        public MessageMenu openBox() => Assert.Single(boxes, b => b.messageVisible);

        public void answer(bool yes)
        {
            var box = openBox();
            if (yes)
                box.yesBtnPressed();
            else
                box.noBtnPressed();
            // Gives the box time to close and the answer to take effect before anything is
            // asserted.
            run.seconds(0.5f);
        }

        public void Dispose() => run.Dispose();
    }

    /// <summary>
    /// True only when coins, stars and maps are all at their unlocked state; a partial unlock
    /// counts as false.
    /// </summary>
    static bool everythingUnlocked(GameManager gm) =>
        gm.totalCoinsCollected == CheatButton.unlockedCoins
        && gm.allLevelAchievements.All(l => l.Unlocked && l.StarsAchieved == 3)
        && gm.allMapUnlocks.All(m => m.IsUnlocked);

    [Fact]
    public void TheSixthTapAsksAndAYesUnlocksTheWholeGame()
    {
        using var menu = new Menu();
        menu.tap(menu.unlock, 5);
        // Five taps have not even created a box; the sixth brings up the question.
        Assert.Empty(menu.boxes);
        menu.tap(menu.unlock, 1);
        var box = menu.openBox();
        Assert.Equal(CheatButton.headline, box.headlineText!.text);
        Assert.Equal(CheatButton.unlockQuestion, box.infoText!.text);
        menu.answer(yes: true);
        Assert.True(everythingUnlocked(menu.gm));
        // Carrying out the cheat sets the count back to zero, so the button must be armed again.
        Assert.Equal(0, menu.unlock.hitCounter);
        Assert.True(menu.gm.hasPlayedTutorial && menu.gm.hasBeenPlayedBefore);
        Assert.All(menu.gm.allWeaponUnlocks, w => Assert.Equal(1, w.currentLevel));
    }

    [Fact]
    public void ARefusalKeepsTheButtonArmedSoTheNextTapAsksAgain()
    {
        using var menu = new Menu();
        menu.tap(menu.unlock, 6);
        menu.answer(yes: false);
        // A no leaves the count at the arming threshold, which is why a single further tap is
        // enough to ask again.
        Assert.Equal(CheatButton.tapsToArm, menu.unlock.hitCounter);
        Assert.False(everythingUnlocked(menu.gm));
        menu.tap(menu.unlock, 1);
        menu.answer(yes: true);
        Assert.True(everythingUnlocked(menu.gm));
    }

    [Fact]
    public void OnlyTheButtonTappedLastActsAndItsPartnerKeepsItsCount()
    {
        using var menu = new Menu();
        menu.tap(menu.unlock, 5);
        menu.tap(menu.wipe, 1);
        // Tapping the wipe button takes the active role away from the unlock button but leaves its
        // five taps counted.
        Assert.Equal((false, 5), (menu.unlock.isActive, menu.unlock.hitCounter));
        Assert.Equal((true, 1), (menu.wipe.isActive, menu.wipe.hitCounter));
        // The armed unlock button asks at its next tap, and the yes to its own question is its own.
        menu.tap(menu.unlock, 1);
        Assert.Equal(CheatButton.unlockQuestion, menu.openBox().infoText!.text);
        var coinsBefore = menu.gm.totalCoinsCollected;
        menu.answer(yes: true);
        Assert.True(everythingUnlocked(menu.gm));
        // Guards against a pass where the coins already stood at the unlocked amount.
        Assert.NotEqual(coinsBefore, menu.gm.totalCoinsCollected);
        // The wipe button did not take the yes for itself: its count is neither reset nor raised.
        Assert.Equal(1, menu.wipe.hitCounter);
    }

    [Fact]
    public void TheYesOfAnotherBoxRunsNoCheat()
    {
        using var menu = new Menu();
        // Six taps and a no leave the wipe button armed; the same is then done with the unlock
        // button.
        menu.tap(menu.wipe, 6);
        menu.answer(yes: false);
        menu.tap(menu.unlock, 5);
        menu.tap(menu.unlock, 1);
        menu.answer(yes: false);
        // A marker the wipe would delete, so its survival shows that no wipe ran.
        Prefs.setBool(GameManager.previouslyLaunchedKey, true);
        // Both buttons armed: a yes to some other question of the menu touches neither the save nor the unlocks.
        MainMenuBehaviour.Instance!.showMessageMenu("QUIT", "Really?", MessageMenu.messageType.confirmMessage);
        menu.run.world.step();
        menu.answer(yes: true);
        Assert.False(everythingUnlocked(menu.gm));
        Assert.True(Prefs.hasKey(GameManager.previouslyLaunchedKey));
        // The foreign yes does not use up the armed state either.
        Assert.Equal(CheatButton.tapsToArm, menu.unlock.hitCounter);
    }

    [Fact]
    public void TheWipeForgetsEveryPreferenceAndZeroesTheStatisticsForGood()
    {
        using var menu = new Menu();
        Prefs.setBool(GameManager.previouslyLaunchedKey, true);
        var stats = SteamStats.Instance!;
        stats.totalNumWins = 7;
        stats.floor_stars[2] = 3;
        stats.totalFrozenFacehuggersDashed = 4;
        // Stores the figures in the preferences too, so the wipe has to clear both the stored
        // values and those in memory.
        stats.writeStats();
        menu.gm.totalCoinsCollected = 12345;
        menu.tap(menu.wipe, 6);
        Assert.Equal(CheatButton.deleteQuestion, menu.openBox().infoText!.text);
        menu.answer(yes: true);
        Assert.False(Prefs.hasKey(GameManager.previouslyLaunchedKey));
        Assert.Equal((0, 0, 0), (stats.totalNumWins, stats.floor_stars[2], stats.totalFrozenFacehuggersDashed));
        // Coins return to the starting amount, which need not be zero.
        Assert.Equal(menu.gm.initialCoinsAvaiable, menu.gm.totalCoinsCollected);
        // The next scene load stores whatever the statistics hold: nothing comes back.
        menu.run.world.scenes.loadNow("mainUI");
        menu.run.world.step();
        // Read from the preferences and not from the statistics object, because the load may have
        // written them again.
        Assert.Equal(0, Prefs.getInt("NumWins"));
        Assert.Equal(0, Prefs.getInt(SteamStats.starsKey(2)));
    }

    [Fact]
    public void WithoutTheDeveloperToolsTheMenuHasNoCheats()
    {
        // Same scene as the other tests, with only the developer switch off.
        using var run = new DevRun("mainUI", dev: false);
        Assert.Empty(run.world.findAllOfType<CheatButton>());
        Assert.Null(run.world.findOfType<UnlockTestGUI>());
    }
}
