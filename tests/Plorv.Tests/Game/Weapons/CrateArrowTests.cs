/*
 * Checks that a landed weapon crate outside the view is pointed at by the right-hand HUD arrow,
 * which carries the icon of the crate's weapon and goes out again once the crate is back in view.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Hud;

namespace Plorv.Tests.Game.Weapons;

public class CrateArrowTests
{
    [Fact]
    public void a_settled_crate_out_of_view_is_pointed_at_by_its_sides_arrow_with_its_weapon()
    {
        using var run = new HudRun(intro: false);
        Assert.True(run.runUntil<State_GUI_updateGUI>(10));
        var copy = run.world.pools[Pools.scientists].spawn(PickupTemplates.weaponCrate, new Vector3(300, 600, 36))!;
        var crate = copy.get<WeaponCrate>()!;
        crate.initialize(ZovadController.weaponTypes.rocketLauncher);
        Assert.True(run.runUntil(() => crate.isGrounded, 4));

        // Only X changes, so the settled crate keeps its height. One world step is enough for the
        // arrow to follow.
        copy.position = copy.position with { X = 4000 };
        run.world.step();
        Assert.True(run.ui.crateBoxNotifyRightObj!.activeSelf);
        Assert.Equal("WeaponIcon_RocketLauncher", run.ui.crateBoxNotifyRightIconAnim!.clipName);

        copy.position = copy.position with { X = 300 };
        run.world.step();
        Assert.False(run.ui.crateBoxNotifyRightObj.activeSelf);
        Assert.Empty(run.log.warnings);
    }
}
