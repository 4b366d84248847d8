/*
 * Checks which templates the warmer builds ahead of use and how often. Test templates count their
 * builds by name in a shared dictionary, and their Spawner components hold further templates,
 * which gives the warmer a graph to follow. It starts from the pools and live objects, or from a
 * list passed to it, and returns how many templates it built in that call. What it has built is
 * remembered across worlds until the memory is cleared.
 */
namespace Plorv.Tests.Engine;

public class TemplateWarmerTests
{
    sealed class Spawner : Component
    {
        public Template? one;
        public List<Template> many = [];
        /// <summary>
        /// Private, so a template put here is found only by a search that also looks at non-public
        /// fields.
        /// </summary>
        Template?[] hidden = [];

        [WarmedApart]
        public Template? elsewhere;

        public void hide(params Template?[] templates) => hidden = templates;
    }

    /// <summary>
    /// Static and shared by the tests, so each one clears it before counting.
    /// </summary>
    static readonly Dictionary<string, int> builds = [];

    static Template counted(string name, Action<Spawner>? wire = null) =>
        new(
            name,
            () =>
            {
                builds[name] = builds.GetValueOrDefault(name) + 1;
                var spawner = new Spawner();
                wire?.Invoke(spawner);
                return new Entity(name, spawner);
            }
        );

    [Fact]
    public void every_template_the_pools_and_the_live_objects_lead_to_is_built_once_until_the_art_is_forgotten()
    {
        builds.Clear();
        var world = World.reset();
        Template? loop = null;
        // A chain through a private array, a list and a plain field, a template reached twice and one that leads
        // back to itself.
        var gore = counted("gore");
        var flash = counted("flash", s => s.one = gore);
        // The lambda captures the variable, not its value, so by the time it is built the field
        // points at the template itself.
        loop = counted("loop", s => s.one = loop);
        var enemy = counted("enemy", s => s.many = [flash, gore, loop!]);
        var shot = counted("shot");
        world.pools.registerTemplate(enemy);
        world.scenes.register(
            "arena",
            scene =>
            {
                var gun = new Spawner();
                // The null entry has to be passed over without failing.
                gun.hide(shot, null);
                scene.add(new Entity("gun", gun));
            }
        );
        world.scenes.loadNow("arena");

        var built = TemplateWarmer.warm(world);
        // enemy comes from the pools, flash, gore and loop through its list, and shot from the
        // live gun. gore is reached twice but counts once.
        Assert.Equal(5, built);
        Assert.All(new[] { "gore", "flash", "loop", "enemy", "shot" }, n => Assert.Equal(1, builds[n]));
        // The entities built for warming must not stay behind in the world; the gun's Spawner is
        // the one left.
        Assert.DoesNotContain(world.findAllOfType<Spawner>(includeInactive: true), s => s.entity.name != "gun");

        // What a build loads outlives the world; only a fresh load of the art asks for the builds again.
        world = World.reset();
        world.pools.registerTemplate(enemy);
        Assert.Equal(0, TemplateWarmer.warm(world));
        SpriteLibrary.clearCache();
        // Four instead of five, because the new world has no gun to lead to shot.
        Assert.Equal(4, TemplateWarmer.warm(world));
    }

    [Fact]
    public void the_warm_up_starts_from_what_the_scene_passes_and_does_not_follow_a_field_warmed_apart()
    {
        builds.Clear();
        var world = World.reset();
        TemplateWarmer.forget();
        var kit = counted("kit");
        var hero = counted("hero", s => s.elsewhere = kit);
        world.pools.registerTemplate(counted("unnamed"));

        // With a list passed, the pool's "unnamed" is no starting point, and kit lies behind the
        // field marked WarmedApart, so hero alone is built.
        Assert.Equal(1, TemplateWarmer.warm(world, [hero]));
        Assert.False(builds.ContainsKey("kit"));
        Assert.False(builds.ContainsKey("unnamed"));
        // The scene that spawns it passes it.
        Assert.Equal(1, TemplateWarmer.warm(world, [hero, kit]));
        // hero was remembered from the call before, so the second call built just kit.
        Assert.Equal(1, builds["kit"]);
    }
}
