/*
 * Lets the hero touch named triggers and checks the events and changes of level or state that
 * follow. arena.touch places the contact, the frames after it let the hero react, and a counter
 * subscribed beforehand shows how often an event was raised.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

public class HeroTriggersTests
{
    [Fact]
    public void the_end_of_the_tutorial_leads_to_level_one_of_map_one_once_however_often_it_is_met()
    {
        using var arena = new HeroArena(gm =>
        {
            gm.currentLevelNumber = 0;
            gm.currentMapNumber = 0;
        });
        var raised = 0;
        ZovadMovement.touchedTriggerDash.subscribe(null, () => raised++);

        // The tag is the same for every trigger here, so the name is what tells them apart.
        arena.touch("Untagged", "triggerForDash");
        arena.step(2);
        Assert.Equal(1, raised);

        // Met twice while the load is under way: one level further, not two.
        arena.touch("Untagged", "triggerForTutorialFinished");
        arena.touch("Untagged", "triggerForTutorialFinished");
        var gm = arena.gm;
        // Reaching the loading scene shows that the load has begun; only then are the level and
        // map numbers compared.
        Assert.True(arena.runUntil(() => arena.world.scenes.active?.name == "loadingUI", 1));

        Assert.Equal(1, gm.currentLevelNumber);
        Assert.Equal(1, gm.currentMapNumber);
        Assert.True(gm.hasPlayedTutorial);
        Assert.True(Prefs.hasKey(GameManager.previouslyLaunchedKey));
    }

    [Fact]
    public void before_the_scientist_he_lowers_his_gun_and_stops_for_the_talk()
    {
        using var arena = new HeroArena();
        var raised = 0;
        ZovadMovement.touchedTriggerTalkToScientist.subscribe(null, () => raised++);
        arena.press(HeroArena.right);
        arena.step(5);

        arena.touch("Untagged", "triggerInfrontOfScientist");
        arena.step(2);

        Assert.Equal(1, raised);
        Assert.True(arena.isIn<State_Zovad_isIdleWithGunDown>());
        var x = arena.position.X;
        // The right key was never released, so standing still for 20 frames shows that the talk
        // overrides it.
        arena.step(20);
        Assert.Equal(x, arena.position.X, 1);
    }
}
