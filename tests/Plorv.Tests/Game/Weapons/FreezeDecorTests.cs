/*
 * Checks when a mushroom prop sways inside a level rig, judging by whether its picture turns. A
 * helper builds the rig and hands out the picture and the component that holds it; the tests then
 * raise the static freeze events themselves.
 */
using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Level.Machinery;

namespace Plorv.Tests.Game.Weapons;

/// <summary>Swaying decor holds still until the start countdown has run and again through every freeze.</summary>
public class FreezeDecorTests
{
    static (MachineRig rig, Entity picture, FreezeAnimation hold) mushroomInALevel()
    {
        var root = PropTemplates.mushroom(new Vector3(0, 0, Machines.depth), 1);
        var rig = MachineRig.with([.. MachineRig.levelFrame(), root]);
        return (rig, root.find("bounce/picture")!, root.get<FreezeAnimation>()!);
    }

    /// <summary>
    /// Compares two rotations 0.3 seconds apart, so calling it also moves the rig's time on.
    /// </summary>
    static bool sways(MachineRig rig, Entity picture)
    {
        var before = picture.localRotation;
        rig.seconds(0.3f);
        return picture.localRotation != before;
    }

    [Fact]
    public void the_mushroom_sways_only_once_the_countdown_has_run_and_stops_for_a_freeze()
    {
        var (rig, picture, hold) = mushroomInALevel();
        using var _ = rig;

        Assert.False(sways(rig, picture));
        Assert.False(hold.animHasBeenPaused);
        MachineRig.openCountdown();
        Assert.True(sways(rig, picture));
        Assert.True(hold.animHasBeenPaused);

        ZovadController.freeze.raise();
        Assert.False(sways(rig, picture));
        ZovadController.unFreeze.raise();
        Assert.True(sways(rig, picture));
    }

    [Fact]
    public void decor_switched_off_during_a_freeze_misses_the_thaw_and_stays_still()
    {
        var (rig, picture, hold) = mushroomInALevel();
        using var _ = rig;
        MachineRig.openCountdown();
        rig.seconds(0.1f);

        ZovadController.freeze.raise();
        // The component is disabled exactly while the thaw is raised. Enabling it later does not
        // replay the missed event, so the decor stays held.
        hold.enabled = false;
        ZovadController.unFreeze.raise();
        hold.enabled = true;

        Assert.False(sways(rig, picture));
    }
}
