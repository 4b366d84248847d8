using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class HubTests
{
    [Fact]
    public void a_difficulty_chosen_plays_the_switch_and_its_flash_once_over_its_button_and_sets_the_tanks()
    {
        using var m = new MenuFixture();
        m.menu.fsmScript!.changeState<State_mainGUI_showMainMenu>();
        m.seconds(0.6f);
        var effects = new[] { m.menu.difficultySwitchEffect!, m.menu.difficultySwitchEffectFlash! };
        Assert.All(effects, e => Assert.False(e.entity.activeSelf));

        m.menu.hardBtn!.raiseRelease();
        m.world.step();

        Assert.All(effects, e => Assert.True(e.entity.activeInHierarchy && e.isPlaying));
        Assert.All(effects, e => Assert.Equal(m.menu.hardBtn.entity.position.X, e.entity.position.X, 0.5f));
        Assert.Equal(GameManager.levelDifficulties.hard, m.gm.currentLevelDifficulty);
        Assert.Equal(1, m.gm.totalHealthTanks);
        Assert.False(m.menu.difficultyTutorialObj!.activeSelf);

        m.seconds(1f);
        Assert.All(effects, e => Assert.False(e.entity.activeSelf));
    }
}
