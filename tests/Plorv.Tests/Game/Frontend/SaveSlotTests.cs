/*
 * Tests the profile screen: typing a name into an empty slot, giving up, choosing, deleting and
 * cutting long names. The helper profiles seeds the stored names and opens the screen, and the
 * tests then act through keys, a pad or button releases. While a name is being typed the menu
 * navigation is switched off, so each way of ending the typing has to switch it on again. What was
 * kept is read from Prefs, or from the slots after a restart on the same data folder.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class SaveSlotTests
{
    /// <summary>
    /// Fills the slots from 1 upwards, and an empty name leaves its slot empty: ("ANNA", "",
    /// "CLEO") gives slot 1 with 1,000 coins and slot 3 with 3,000. The names are written after the
    /// fixture has started the game on its folder and before the screen opens. The caller owns the
    /// returned fixture and disposes it.
    /// </summary>
    static MenuFixture profiles(params string[] names)
    {
        var m = new MenuFixture();
        for (var n = 1; n <= names.Length; n++)
            if (names[n - 1].Length > 0)
            {
                Prefs.setString(SaveSlotBehaviour.userNameKey + n, names[n - 1]);
                Prefs.setInt(SaveSlotBehaviour.coinsKey + n, 1000 * n);
            }
        m.seconds(1.2f);
        m.menu.loadSaveButton!.raiseRelease();
        m.seconds(0.5f);
        Assert.True(m.isIn<state_mainGUI_showLoadSaveScreen>());
        return m;
    }

    /// <summary>
    /// Slots are numbered from 1 as on the screen, while the list starts at 0.
    /// </summary>
    static SaveSlotBehaviour slot(MenuFixture m, int n) => m.menu.allSaveSlotScripts[n - 1];

    static void type(MenuFixture m, string text)
    {
        m.world.input.queue.push(new TextTyped(text));
        m.world.step();
    }

    static void pad(MenuFixture m, PadButton button)
    {
        // The first call connects the pad and runs a frame, so the pad is known before its button
        // event arrives; later calls use the same pad.
        if (m.world.input.controllers.Count == 0)
        {
            m.world.input.queue.push(new PadConnected(1, "Test Pad"));
            m.world.step();
        }
        m.world.input.queue.push(new PadButtonChanged(1, button, true));
        m.world.step();
        m.world.input.queue.push(new PadButtonChanged(1, button, false));
        m.world.step();
    }

    static void shot(MenuFixture m, string name)
    {
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, name + ".png"), 960, 540);
    }

    [Fact]
    public void a_name_typed_into_an_empty_profile_by_keys_fills_it_and_is_there_at_the_next_start()
    {
        using var m = profiles("ANNA");
        Assert.Same(slot(m, 1).fullSlotButton!.get<UIControllerSelector>(), m.nav.currentSelScript);
        var second = slot(m, 2);
        Assert.Equal(["01", "02", "03", "04"], m.menu.allSaveSlotScripts.Select(s => s.emptySlotNumberText!.text));
        m.nav.setSelectorTo(second.emptyInputButton!.get<UIControllerSelector>(), 0);
        m.key(Key.enter);
        Assert.True(second.isEditing);
        // With the navigation off, keys belong to the field. The down arrow pressed during the
        // typing must leave both the text and the editing as they are.
        Assert.False(m.nav.isActive);
        type(m, "BORIS");
        m.key(Key.downArrow);
        Assert.Equal("BORIS", second.emptyInputText!.text);
        shot(m, "f2-profiles-typing");
        m.key(Key.enter);
        m.seconds(0.3f);
        shot(m, "f2-profiles-named");

        Assert.True(second.fullSlot!.activeSelf);
        Assert.Equal("BORIS", second.fullSlotUserText!.text);
        Assert.Equal((2, "BORIS"), (m.menu.currentSelectedSaveSlot, m.menu.currentSelectedUserName));
        Assert.True(m.nav.isActive);
        Assert.Same(second.fullSlotButton!.get<UIControllerSelector>(), m.nav.currentSelScript);
        Assert.True(second.fullSlotMainFrameAnim!.isPlayingClip(SaveSlotBehaviour.frameActiveClip));
        Assert.True(slot(m, 1).fullSlotNumberCircleAnim!.isPlayingClip(SaveSlotBehaviour.numberIdleClip));
        Assert.Equal(SaveSlotBehaviour.inactiveAlpha, slot(m, 1).fullSlotUserText!.color.a);

        // Runs the quit save and boots again on the same folder. The menu property then gives the
        // new menu, while the variable second still points into the old one and must not be used
        // from here on.
        m.restart();
        m.seconds(1.2f);
        m.menu.loadSaveButton!.raiseRelease();
        m.seconds(0.5f);
        Assert.Equal(["ANNA", "BORIS"], m.menu.allSaveSlotScripts.Take(2).Select(s => s.fullSlotUserText!.text));
    }

    /// <summary>
    /// Each name must match a case in the switch below; an unknown one would do nothing there and
    /// leave the field open.
    /// </summary>
    public static TheoryData<string> waysOut => new() { "escape", "pad B", "return with no name", "closing" };

    [Theory]
    [MemberData(nameof(waysOut))]
    public void every_way_out_of_the_name_field_stores_nothing_and_brings_the_navigation_back(string way)
    {
        using var m = profiles();
        var first = slot(m, 1);
        first.emptyInputButton!.raiseRelease();
        m.world.step();
        Assert.False(m.nav.isActive);

        switch (way)
        {
            case "escape":
                m.key(Key.escape);
                break;
            case "pad B":
                pad(m, PadButton.action2);
                break;
            case "return with no name":
                m.key(Key.enter);
                break;
            case "closing":
                // Leaves the whole screen in the middle of typing, so the slot has to end its
                // editing without a key of its own.
                m.menu.fsmScript!.changeState<State_mainGUI_showEntrancePortal>();
                break;
        }
        m.world.step();

        Assert.False(first.isEditing);
        Assert.True(m.nav.isActive);
        Assert.True(first.emptySlot!.activeSelf);
        Assert.True(first.emptyInputPlaceholder!.entity.activeSelf);
        // Slot keys are the base key with the slot number added at the end, here 1.
        Assert.False(Prefs.hasKey(SaveSlotBehaviour.userNameKey + 1));
        // Ending the typing is not also a back press: the screen stays until the next one.
        Assert.Equal(way != "closing", m.isIn<state_mainGUI_showLoadSaveScreen>());
    }

    [Fact]
    public void a_profile_is_chosen_and_deleted_after_the_question_and_only_its_name_goes()
    {
        using var m = profiles("ANNA", "", "CLEO");
        // The game's own coin total is kept apart from the coins stored for a slot, and it must
        // come through the deletion unchanged.
        m.gm.totalCoinsCollected = 4321;
        var (first, third) = (slot(m, 1), slot(m, 3));
        Assert.Equal("3,000", third.fullSlotCoinsText!.text);

        m.nav.setSelectorTo(third.fullSlotButton!.get<UIControllerSelector>(), 0);
        m.key(Key.enter);
        Assert.Equal((3, "CLEO"), (m.menu.currentSelectedSaveSlot, m.menu.currentSelectedUserName));
        // The chosen slot's name is fully opaque and the other one is dimmed.
        Assert.Equal(
            (1f, SaveSlotBehaviour.inactiveAlpha),
            (third.fullSlotUserText!.color.a, first.fullSlotUserText!.color.a)
        );

        // The button only raises the question; the slot is emptied after yes is pressed. The
        // selection then moves to the input button that takes the full slot's place.
        third.deleteSlotDataButton!.raiseRelease();
        m.world.step();
        Assert.True(m.gm.isShowingMessageMenu);
        shot(m, "f2-profiles-delete");
        m.world.findOfType<MessageMenu>()!.yesBtnPressed();
        m.world.step();

        m.seconds(0.5f);
        Assert.True(third.emptySlot!.activeSelf);
        Assert.Same(third.emptyInputButton!.get<UIControllerSelector>(), m.nav.currentSelScript);
        Assert.False(Prefs.hasKey(SaveSlotBehaviour.userNameKey + 3));
        Assert.True(first.fullSlot!.activeSelf);
        Assert.Equal(4321, m.gm.totalCoinsCollected);
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    [InlineData(30, true)]
    public void a_long_name_is_cut_at_the_limit_with_dots(int length, bool cut)
    {
        var name = new string('W', length);
        using var m = profiles(name);
        m.world.step();
        // The limit is read from the game manager, with 15 and 16 lying on either side of it: 15
        // letters stay whole, while 16 are cut to the limit and followed by the dots, which come
        // on top of it.
        var limit = m.gm.maxUserNameCharacter;
        Assert.Equal(cut ? name[..limit] + UserNameCap.ellipsis : name, slot(m, 1).fullSlotUserText!.text);
    }
}
