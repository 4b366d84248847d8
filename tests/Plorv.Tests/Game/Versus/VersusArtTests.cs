using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Game.Versus;

/// <summary>Every hero carries his versus pieces, but only versus brings on their art: a level or an endless map loads
/// none of it, even after a match, and in a match each piece shows with its art once it is switched on.</summary>
public class VersusArtTests
{
    /// <summary>The versus libraries the latest scene load asked for.</summary>
    static string[] versusArtOfThisLoad() =>
        [
            .. SpriteLibrary
                .loaded.Where(l => l.lastAsked == SceneAsks.loads && l.path.StartsWith("versus/"))
                .Select(l => l.path)
                .Distinct()
                .Order(),
        ];

    [Fact]
    public void the_hero_s_versus_pieces_show_with_their_art_in_a_match_and_bring_none_into_the_other_modes()
    {
        using var match = new VersusMatch();
        match.skipIntro();
        Assert.Equal(["versus/Versus.svg", "versus/VersusHud.svg"], versusArtOfThisLoad());
        var hero = match.one;
        Assert.Null(hero.zovadFreezeSprite!.library);

        hero.currentPunishPower = ZovadController.punishingPowers.wall;
        hero.setPunishIcon();
        var icon = hero.allPunishIcons.Single(i => i.activeSelf).get<SpriteAnimator>()!;
        Assert.Same(VersusArt.hudLibrary, icon.library);
        Assert.Equal("Icon_wall", icon.clipName);
        Assert.NotNull(icon.get<SpriteRenderer>()!.graphic);
        match.two.turnAdrenalinON();
        Assert.Same(VersusArt.library.sprite("spark"), match.two.adrenalineParticles!.graphic);
        match.two.currentPunishPower = ZovadController.punishingPowers.freeze;
        match.two.callPunishPowers();
        match.step();
        Assert.True(hero.zovadFreezeSprite.entity.activeSelf);
        Assert.Same(VersusArt.library, hero.zovadFreezeSprite.library);
        Assert.Equal("Ice_Block", hero.zovadFreezeSprite.clipName);

        foreach (var scene in new[] { "level_01", "map_01" })
        {
            ScenePreparation.prepare(match.world, scene);
            match.gm.currentPlayers = GameManager.players.singlePlayer;
            match.world.scenes.loadNow(scene);
            match.world.run(3);
            Assert.Equal(scene, match.world.scenes.active!.name);
            var heroes = match.world.findAllOfType<ZovadController>();
            Assert.NotEmpty(heroes);
            Assert.All(heroes, h => Assert.Null(h.zovadFreezeSprite!.library));
            Assert.Empty(versusArtOfThisLoad());
        }
    }
}
