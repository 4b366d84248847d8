/*
 * Checks what is drawn of the hero and around him: shadow, reflection, speed lines, the cheer and
 * the palette of his suit. Most tests change his position, his keys or the scene, step the world
 * and read the renderer or animator that should have followed. The palette tests work the other
 * way round, setting the GameManager before the arena is loaded, because the look is checked on a
 * hero who has just been set up.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Hero;

public class HeroLooksTests
{
    [Fact]
    public void his_shadow_fades_as_he_rises_and_is_gone_well_above_the_ground()
    {
        using var arena = new HeroArena();
        var shadow = arena.hero.entity.find("shadow")!.get<ZovadShadowReflBehaviour>()!;
        // A function and not a stored value, so each check reads the colour as it is after the
        // latest step.
        float alpha() => shadow.thisAnimator!.renderer!.color.a;
        Assert.Equal(shadow.origAlphaValue, alpha(), 0.05f);

        // Halfway up the visible range the shadow must have lost about half its strength. At twice
        // the range it must be exactly 0, not negative and not a faint rest.
        arena.hero.entity.position = arena.position with { Y = 15 + shadow.maxVisDist / 2 };
        arena.step();
        Assert.InRange(alpha(), 0, 0.55f);

        arena.hero.entity.position = arena.position with { Y = 15 + shadow.maxVisDist * 2 };
        arena.step();
        Assert.Equal(0, alpha());
    }

    [Fact]
    public void his_reflection_copies_his_clip_upside_down_and_goes_for_good_when_he_dies()
    {
        using var arena = new HeroArena();
        var reflection = arena.hero.entity.find("reflection")!;
        var mirror = reflection.get<SpriteAnimator>()!;
        // Walking left gives the reflection a clip to follow other than the one he stood in.
        arena.press(HeroArena.left);
        arena.step(3);
        Assert.Equal(arena.hero.currentMainAnimator.clipName, mirror.clipName);
        Assert.True(reflection.lossyScale.Y < 0, "hangs upside down beneath his feet");

        // The level is written directly, without updateZovadHealth, and one step must be enough to
        // switch the reflection off.
        arena.hero.zovadHealthLevel = 0;
        arena.step();
        Assert.False(reflection.activeSelf);
        // Giving the tanks back must not bring the reflection back, so it cannot simply follow the
        // current level.
        arena.hero.zovadHealthLevel = 3;
        arena.step();
        Assert.False(reflection.activeSelf);
    }

    [Fact]
    public void his_reflection_shows_on_a_shiny_floor_only_and_the_campaigns_rock_and_moss_are_not_shiny()
    {
        using var arena = new HeroArena();
        var reflection = arena.hero.entity.find("reflection")!.get<ZovadShadowReflBehaviour>()!;
        float alpha() => reflection.thisAnimator!.renderer!.color.a;
        arena.step();
        Assert.Equal(reflection.origAlphaValue, alpha(), 0.05f);

        // Only the ShinyFloor component goes and the floor itself stays, so he still stands on
        // ground that can take a shadow.
        arena.world.find("floor")!.get<ShinyFloor>()!.remove();
        arena.step();
        Assert.Equal(0, alpha());
        // The shadow falls on any ground.
        var shadow = arena.hero.entity.find("shadow")!.get<ZovadShadowReflBehaviour>()!;
        Assert.Equal(shadow.origAlphaValue, shadow.thisAnimator!.renderer!.color.a, 0.05f);

        // These two ask by the level's art alone and do not depend on the arena above.
        Assert.False(ArenaFloors.isShiny(FloorThree.levels[0].arenaArt));
        Assert.True(ArenaFloors.isShiny(FloorOne.levels[0].arenaArt));
    }

    [Fact]
    public void speed_lines_trail_behind_him_only_while_he_runs()
    {
        using var arena = new HeroArena();
        var lines = arena.hero.speedLinesObj!;
        // With the object active throughout, the renderer's enabled flag alone decides whether the
        // lines are seen.
        lines.setActive(true);
        var sprite = lines.get<SpriteRenderer>()!;
        arena.step();
        Assert.False(sprite.enabled);

        arena.press(HeroArena.left);
        arena.step(3);
        Assert.True(sprite.enabled);
        Assert.True(lines.localPosition.X > 0, "behind a hero running left is to his right");
        Assert.Equal(-1, sprite.facing);

        arena.release(HeroArena.left);
        arena.step(2);
        Assert.False(sprite.enabled);
    }

    [Fact]
    public void a_won_level_makes_him_cheer_and_hold_the_last_pose_beyond_input()
    {
        using var arena = new HeroArena();
        // Fire is never let go in this test, so the flag checked below can only have been cleared
        // by entering the cheer.
        arena.press(HeroArena.fire);
        arena.step(2);

        arena.hero.fsmManager.changeState<State_Zovad_isCheering>();
        Assert.False(arena.input.fireIsDown);
        Assert.Equal("Cheer", arena.hero.currentMainAnimator.clipName);
        arena.press(HeroArena.right);
        arena.seconds(2);

        Assert.True(arena.isIn<State_Zovad_isCheering>());
        // A stopped animator is what holds the last pose after two seconds, although right is
        // still pressed.
        Assert.False(arena.hero.currentMainAnimator.enabled);
        Assert.True(arena.hero.zovadIsInvincible);
    }

    [Theory]
    [InlineData(GameManager.levelDifficulties.easy, "red")]
    [InlineData(GameManager.levelDifficulties.medium, "original")]
    [InlineData(GameManager.levelDifficulties.hard, "white")]
    public void with_every_suit_open_his_look_follows_the_difficulty(
        GameManager.levelDifficulties difficulty,
        string look
    )
    {
        // The callback runs after the scene is prepared and before it is loaded, so the settings
        // are in place when the hero is made.
        using var arena = new HeroArena(gm =>
        {
            gm.allZovadSuitsAreUnlocked = true;
            gm.currentLevelDifficulty = difficulty;
        });

        // The living and the dying figure have separate animators, and both must wear the same
        // palette or he would change colour as he dies.
        Assert.Equal(look, arena.hero.currentMainAnimator.library!.palette.name);
        Assert.Equal(look, arena.hero.currentDeathAnimator.library!.palette.name);
    }

    /// <summary>
    /// Player 2 is blue on easy and medium and changes only on hard, while player 1 on hard wears
    /// the same white as when he plays alone.
    /// </summary>
    [Theory]
    [InlineData(GameManager.levelDifficulties.easy, 2, "blue")]
    [InlineData(GameManager.levelDifficulties.medium, 2, "blue")]
    [InlineData(GameManager.levelDifficulties.hard, 2, "blueHard")]
    [InlineData(GameManager.levelDifficulties.hard, 1, "white")]
    public void with_two_players_each_wears_his_own_look_by_difficulty(
        GameManager.levelDifficulties difficulty,
        int player,
        string look
    )
    {
        using var arena = new HeroArena(gm =>
        {
            gm.allZovadSuitsAreUnlocked = true;
            gm.currentLevelDifficulty = difficulty;
            gm.currentPlayers = GameManager.players.twoPlayer;
        });
        // The arena waits for a walking-in hero only in single player, so this test makes the
        // wanted player itself, switches him on and enters the initialize state by hand. No step
        // follows, so the look must be set by then.
        var hero = arena.level.createSinglePlayer("ZovadSpawnPos", player)!;
        hero.fsmManager.entity.setActive(true);
        hero.fsmManager.changeState<State_Zovad_initialize>();

        Assert.Equal(look, hero.currentMainAnimator.library!.palette.name);
        Assert.Equal(look, hero.currentDeathAnimator.library!.palette.name);
    }
}
