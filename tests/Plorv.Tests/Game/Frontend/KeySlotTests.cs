/*
 * Rebinds controls on the custom controls screen and checks when a slot stops listening. A slot's
 * currentIndex is also its place in gm.customCtrls, so slot 2 writes customCtrls[2]. The slot's
 * own isActive and the manager's isListeningToKey have to agree. Most tests start from
 * listeningOnFire, which hands over a live fixture that the caller must dispose.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class KeySlotTests
{
    /// <summary>The controls screen with the one-player fire slot listening, pressed by keys.</summary>
    static (MenuFixture m, CustomCtrlSlotBehaviour fire) listeningOnFire()
    {
        var m = new MenuFixture();
        m.seconds(1.2f);
        m.menu.customCtrlBtn!.raiseRelease();
        m.seconds(0.5f);
        var fire = m.menu.allCtrlScripts.Single(s => s.currentIndex == 2);
        // The slot is selected directly and then pressed with Enter, whose release acts as the
        // confirm. The key that starts the listening must not itself be taken as the binding.
        m.nav.setSelectorTo(fire.get<UIControllerSelector>(), 0);
        m.key(Key.enter);
        Assert.True(fire.isActive);
        return (m, fire);
    }

    [Theory]
    [InlineData(Key.rightShift)]
    [InlineData(Key.leftControl)]
    [InlineData(Key.leftAlt)]
    public void a_modifier_key_becomes_the_binding_and_ends_the_listening(Key modifier)
    {
        var (m, fire) = listeningOnFire();
        using (m)
        {
            m.key(modifier);
            Assert.Equal(modifier, m.gm.customCtrls[2].key);
            Assert.False(fire.isActive);
            Assert.False(m.gm.isListeningToKey);
        }
    }

    [Theory]
    [InlineData(Key.space)]
    [InlineData(Key.enter)]
    public void return_or_space_is_bound_and_the_slot_listens_on_until_it_is_pressed_again(Key key)
    {
        var (m, fire) = listeningOnFire();
        using (m)
        {
            // Press and release are pushed separately, so the state between them can be checked:
            // the key is bound on the way down while the slot still listens.
            m.world.input.queue.push(new KeyChanged(key, true));
            m.world.step();
            Assert.Equal(key, m.gm.customCtrls[2].key);
            Assert.True(fire.isActive);
            // Its release is the navigation's confirm, which presses the selected slot: that ends the listening.
            m.world.input.queue.push(new KeyChanged(key, false));
            m.world.step();
            Assert.False(fire.isActive);
            Assert.Equal((key, KeyNames.shown(key)), (m.gm.customCtrls[2].key, fire.ctrlText!.text));
        }
    }

    [Fact]
    public void pressing_a_second_slot_stops_the_first_which_keeps_its_binding()
    {
        var (m, fire) = listeningOnFire();
        using (m)
        {
            var before = m.gm.customCtrls[2].key;
            var dash = m.menu.allCtrlScripts.Single(s => s.currentIndex == 12);
            // Raised on the button itself, because an Enter sent now would be bound to the fire
            // slot, which is still listening.
            dash.button!.raiseRelease();
            m.world.step();
            Assert.False(fire.isActive);
            Assert.True(fire.inActiveStateObj!.activeSelf);
            Assert.Equal((before, KeyNames.shown(before)), (m.gm.customCtrls[2].key, fire.ctrlText!.text));
            Assert.True(dash.isActive);
            // The flag is shared by the slots: stopping the first must not clear it while the
            // second listens.
            Assert.True(m.gm.isListeningToKey);
        }
    }

    [Fact]
    public void a_resting_slot_writes_its_binding_s_name_and_a_listening_one_keeps_its_prompt()
    {
        var (m, fire) = listeningOnFire();
        using var _ = m;
        var right = m.menu.allCtrlScripts.Single(s => s.currentIndex == 1);
        m.gm.customCtrls[1].key = Key.l;
        // A text no binding would show, so the check below passes only if setCtrlText writes the
        // name again.
        right.ctrlText!.text = "?";

        right.setCtrlText();
        Assert.Equal(KeyNames.shown(Key.l), right.ctrlText.text);

        var prompt = fire.ctrlText!.text;
        // The binding changes beneath the listening slot, so a rewrite would show as a changed
        // text.
        m.gm.customCtrls[2].key = Key.k;
        fire.setCtrlText();
        Assert.Equal(prompt, fire.ctrlText.text);
    }
}
