/*
 * Tests the making of a profile and the notices around it. Typing goes through the world's input
 * queue into the focused field, and the profile is then created by calling the entry state's
 * online or offline method, which fills a slot and returns to the title. The notice tests call the
 * menu's show methods and read the message box that appears after a step. The last test builds a
 * connection label by hand and needs the fixture only for the game manager's colour.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class NewNameEntryTests
{
    [Theory]
    [InlineData(false, "OFFLINE")]
    [InlineData(true, "ONLINE")]
    public void a_created_profile_takes_the_first_slot_with_its_connection_and_the_title_opens(
        bool online,
        string status
    )
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        m.menu.fsmScript!.changeState<State_mainGUI_showNewNameEntry>();
        m.world.step();
        // The state object is fetched because typedName and the two creating methods live on it.
        var entry = m.world.findAllOfType<State_mainGUI_showNewNameEntry>(true).Single();
        Assert.True(m.menu.newNameObj!.activeSelf);
        Assert.False(m.menu.portalTopObj!.parent!.activeSelf);
        Assert.False(m.menu.difficultyGroupButton!.activeSelf);
        // The typed text below reaches the field only while it has the focus.
        Assert.True(m.menu.newNameTextInput!.hasFocus);
        m.world.input.queue.push(new TextTyped("MIRA"));
        m.world.step();
        m.key(Key.enter);
        Assert.Equal("MIRA", entry.typedName);
        if (Environment.GetEnvironmentVariable("PLORV_TEST_SHOTS") is { } dir)
            SceneShot.savePng(m.world, Path.Combine(dir, "12-new-name.png"), 960, 540);

        // The done button is there to press and leads nowhere by itself.
        m.menu.newNameDoneButton!.raiseRelease();
        m.world.step();
        Assert.True(m.isIn<State_mainGUI_showNewNameEntry>());

        // A different slot is made active first, so the 1 asserted below proves that the profile
        // takes the first slot and not the active one.
        m.gm.currentActivatedSaveSlot = 3;
        if (online)
            entry.setUserToCreatedOnline(entry.typedName);
        else
            entry.setUserToCreatedOffline(entry.typedName);
        m.world.step();
        Assert.True(m.isIn<State_mainGUI_showEntrancePortal>());
        Assert.False(m.menu.newNameObj.activeSelf);
        Assert.True(m.menu.portalTopObj.parent.activeSelf);
        Assert.Equal(1, m.gm.currentActivatedSaveSlot);
        Assert.Equal(1, m.menu.currentSelectedSaveSlot);
        Assert.Equal("MIRA", m.menu.currentSelectedUserName);
        Assert.Equal(
            online ? GameManager.connectionType.online : GameManager.connectionType.offline,
            m.gm.currentConnectionType
        );
        // On the slot, online is written in green and offline in red; the connection label in the
        // last test uses the game manager's blue for online.
        var label = m.menu.allSaveSlotScripts[0].fullSlotPercentageText!;
        Assert.Equal(status, label.text);
        Assert.Equal(online ? ShowConnectionState.green : ShowConnectionState.red, label.color);
    }

    [Fact]
    public void the_profile_notices_open_a_box_and_a_taken_name_stops_the_menus_timed_steps()
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);
        // Set by hand, so the error message must be what clears it.
        m.menu.isLoading = true;
        m.menu.showOfflineErrorMessage();
        m.world.step();
        Assert.False(m.menu.isLoading);
        Assert.True(m.gm.isShowingMessageMenu);
        var box = m.world.findAllOfType<MessageMenu>().Single();
        Assert.Equal("ERROR", box.headlineText!.text);

        var ticks = 0;
        // The routine belongs to the menu and adds one tick a frame without end, so it stands
        // still only if something stops it.
        m.menu.startRoutine(counting());
        IEnumerator counting()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        m.world.step();
        Assert.True(ticks > 0);
        m.menu.showUserExistsMessage();
        // Taken straight after the message with no step between, so a single later tick would fail
        // the test.
        var stoppedAt = ticks;
        m.seconds(0.2f);
        Assert.Equal(stoppedAt, ticks);

        // One small loading notice goes, a second one stays for the next call.
        for (var i = 0; i < 2; i++)
            m.world.add(new Entity("notice") { tag = MainMenuBehaviour.smallLoadingMenuTag });
        m.menu.destroyLoadingMenu();
        m.world.step();
        Assert.Single(m.world.findAllWithTag(MainMenuBehaviour.smallLoadingMenuTag));
    }

    /// <summary>
    /// Headline and text are compared to the letter, with the line break and the space before it,
    /// so new wording in the menu has to be entered here too. Both notices must be plain info boxes
    /// that show their close button.
    /// </summary>
    [Theory]
    [InlineData("invalid", "ERROR", "Please choose a username with at least 4 characters!")]
    [InlineData(
        "timeOut",
        "ERROR!",
        "Connection Timeout. \nWe are sorry for the invoncinience. There seems to be a connection problem."
    )]
    public void a_short_name_and_a_lost_connection_each_open_an_info_box_with_its_words(
        string notice,
        string headline,
        string text
    )
    {
        using var m = new MenuFixture();
        m.seconds(1.2f);

        if (notice == "invalid")
            m.menu.showInvalidUserNameMessage();
        else
            m.menu.showTimeOutMessage();
        m.world.step();

        var box = m.world.findAllOfType<MessageMenu>().Single();
        Assert.Equal((headline, text), (box.headlineText!.text, box.infoText!.text));
        Assert.Equal(MessageMenu.messageType.infoMessage, box.currentMessageType);
        Assert.True(box.closeBtn!.entity.activeSelf);
    }

    [Fact]
    public void the_connection_label_says_online_in_the_menus_blue_and_offline_in_red()
    {
        using var m = new MenuFixture();
        // The test picks its own blue, so a match proves that the label takes the colour from the
        // game manager.
        m.gm.blueTextColor = Color4.hex("#3080ff");
        var text = new TextMesh("?");
        // The same text mesh is part of the entity and the target of the state's field, so reading
        // it shows what the label displays.
        var label = m.world.add(new Entity("connection", text, new ShowConnectionState { connectionStateText = text }));
        var state = label.get<ShowConnectionState>()!;

        state.setOnlineConnection();
        Assert.Equal(("ONLINE", Color4.hex("#3080ff")), (text.text, text.color));
        state.setOfflineConnection();
        Assert.Equal(("OFFLINE", ShowConnectionState.red), (text.text, text.color));
    }
}
