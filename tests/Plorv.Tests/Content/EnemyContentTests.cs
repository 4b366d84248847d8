/*
 * Builds the shipped enemy templates and checks what the game logic looks up in them by name:
 * templates, shots, guns, colliders and clips. The tests share one dictionary of templates by name
 * and build the entities they inspect from it; the butt portal alone is reached through its own
 * class. The name lists are written out by hand, so a new portal or gun name must be added to them
 * to be covered. Several tests also assert a count or a known entry, so that a loop that found
 * nothing cannot pass.
 */
using Plorv.Content;
using Plorv.Game;

namespace Plorv.Tests.Content;

/// <summary>Every enemy a portal or a gun can ask for by name is shipped, and the clips whose end moves an enemy on do
/// end (a looping one would hold it in that pose for ever).</summary>
public class EnemyContentTests
{
    /// <summary>The names a portal creates enemies by; the volcano and the marine belong to the level's hazards and
    /// allies.</summary>
    static readonly string[] portalNames =
    [
        "Enemy_Facehugger",
        "Enemy_Boss_01",
        "Enemy_Boss_01_elite",
        "Enemy_BouncingBlob_upDown_shootBlobs",
        "Boss_01_BouncingBlob",
        "Enemy_BouncingBlob",
        "Enemy_BouncingBlob_elite",
        "Enemy_BouncingBlob_chest",
        "Enemy_BouncingBlob_multiSplit",
        "Enemy_BouncingBlob_shootBlobsOnApex",
        "Enemy_BouncingBlob_upDown",
        "Enemy_BouncingBlob_leftRight",
        "Enemy_BouncingBlob_leftRight_Fire",
        "Enemy_BouncingBlob_upDown_Bomb",
        "Enemy_BouncingBlob_shootRadialOnApex",
        "Enemy_BouncingBlob_shootRadialOnApex_elite",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_fast",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_slow",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_fire",
        "Enemy_Worm",
        "Enemy_Spider",
        "Enemy_LaserSpitter",
        "Enemy_AcidSpitter",
    ];

    /// <summary>The shot names a gun knows; any other name fires nothing.</summary>
    static readonly string[] gunNames =
    [
        "Enemy_AcidSpitter",
        "Enemy_Worm_Projectile",
        "Boss_01_Projectile",
        "Boss_01_BouncingBlob",
        "Boss_01_BouncingBlob_elite",
        "punishment_bombs",
        "Enemy_BouncingBlob_leftRight_Fire",
        "EnemyBullet_BouncingBlob",
        "EnemyBullet_BouncingBlob_shootRadialOnApex_elite_Acid",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds",
        "Enemy_BouncingBlob_multiSplit_diagonalChilds_slow",
        "EnemyBullet_Bomb",
        "Enemy_BouncingBlob",
        "Enemy_BouncingBlob_multiSplit",
        "Enemy_BouncingBlob_shootBlobsOnApex_bullet",
    ];

    /// <summary>
    /// The two Contains rules admit whole families of names: "Bullet_Acid" is not in the list but
    /// passes by the first. "EnemyBullet_BouncingBlob_shootRadialOnApex_elite_Acid" does not
    /// contain that run of letters, so it needs its own entry.
    /// </summary>
    static bool gunKnows(string name) =>
        gunNames.Contains(name) || name.Contains("Bullet_Acid") || name.Contains("LaserBullet");

    /// <summary>
    /// ToDictionary throws on a repeated key, so two templates with the same name fail the tests of
    /// this class before any of them runs.
    /// </summary>
    static readonly Dictionary<string, Template> shipped = EnemyTemplates.all.ToDictionary(t => t.name);

    [Fact]
    public void every_name_a_portal_asks_for_is_an_enemy_with_a_collider_object_tagged_enemy()
    {
        // Collecting the missing names first reports them together and keeps the lookups below
        // from throwing on an absent key.
        var missing = portalNames.Where(n => !shipped.ContainsKey(n)).ToList();
        Assert.Empty(missing);
        foreach (var name in portalNames)
        {
            var enemy = shipped[name].build().get<EnemyMain_Settings_Base>();
            Assert.True(enemy is not null, $"{name} has no enemy settings on its root");
            // The pattern fails for a missing collider object as well as for a wrong tag.
            Assert.True(enemy.colliderObj is { tag: "enemy" }, $"{name} has no collider object tagged enemy");
        }
    }

    [Fact]
    public void every_gun_of_every_enemy_fires_a_shipped_shot_it_knows_by_name()
    {
        var guns = new List<string>();
        foreach (var template in EnemyTemplates.all)
        foreach (var gun in template.build().getAllInChildren<EnemyBulletSpawner>(includeInactive: true))
        {
            // A gun with no shot set is passed over, not counted as a fault.
            if (gun.bulletTemplateTrans is not { } shot)
                continue;
            guns.Add(shot.name);
            Assert.True(gunKnows(shot.name), $"a gun of {template.name} fires {shot.name}, which no gun knows");
            Assert.True(shipped.ContainsKey(shot.name), $"a gun of {template.name} fires {shot.name}, not shipped");
        }
        // These two prove that the walk reached real guns, one whose shot is known from the list
        // and one known by the acid rule.
        Assert.Contains("Enemy_Worm_Projectile", guns);
        Assert.Contains("Bullet_Acid", guns);
        // The check also runs the other way: a listed name must be shipped even if no gun met
        // above fires it.
        var missing = gunNames.Where(n => !shipped.ContainsKey(n)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void every_blob_is_seen_the_chest_is_known_by_its_collider_and_the_guns_the_logic_names_are_there()
    {
        var blobs = 0;
        foreach (var name in shipped.Keys)
        {
            // Templates without a blob component at the root, such as other enemies and shots, are
            // skipped.
            if (shipped[name].build().get<Enemy_BouncingBlob_Base>() is not { } blob)
                continue;
            blobs++;
            Assert.True(blob.colorTint.a == 1, $"{name} is tinted invisible");
            // This holds both ways: a chest template needs "chest" in its collider's name, and no
            // other blob may have it there.
            Assert.Equal(name.Contains("chest"), blob.colliderObj!.name.Contains("chest"));
        }
        // A lower bound, not an exact count: it catches blobs dropping out of the loop, while new
        // ones can be added freely.
        Assert.True(blobs >= 20, $"only {blobs} blobs");
        var shooter = shipped["Enemy_BouncingBlob_upDown_shootBlobs"].build();
        // The gun is found by its entity's name, so renaming that entity in the template fails
        // here.
        Assert.Contains(
            shooter.getAllInChildren<EnemyBulletSpawner>(includeInactive: true),
            g => g.entity.name == "blobSpawnCtrl_split"
        );
        foreach (var name in new[] { "Enemy_Boss_01", "Enemy_Boss_01_elite" })
        {
            var boss = shipped[name].build().get<Enemy_BouncingBlob_Boss_01>()!;
            // The boss carries its bullet count in two fields, and its template must give both the
            // same value.
            Assert.Equal(boss.bossBulletsAmount, boss.bulletsAmount);
            Assert.False(boss.bulletCanLiftEnemy);
        }
    }

    [Fact]
    public void the_laser_spitters_beam_and_its_collider_hang_under_its_gun_so_they_go_with_it()
    {
        var spitter = shipped["Enemy_LaserSpitter"].build().get<EnemyMain_Settings_LaserSpitter>()!;
        var gun = spitter.entity.getInChildren<EnemyBulletSpawner>(includeInactive: true)!.entity;
        // Both are tested against the gun's entity itself, so moving either one to another branch
        // of the spitter fails.
        Assert.True(spitter.laserMask!.isChildOf(gun));
        Assert.True(spitter.laserColliderObj!.isChildOf(gun));
    }

    /// <summary>
    /// The last value says whether the clip must end. The worm's Idle is the one row that must
    /// loop, and it is also checked for its walk events.
    /// </summary>
    public static TheoryData<string, string, bool> clipsThatMatter() =>
        new()
        {
            { "Enemy_BouncingBlob_shootBlobsOnApex", "FlyingUp", true },
            { "Enemy_BouncingBlob_shootBlobsOnApex", "Attack", true },
            { "Enemy_Worm", "Spawn", true },
            { "Enemy_Worm", "Anticipate", true },
            { "Enemy_Worm", "Death", true },
            { "Enemy_Worm", "Idle", false },
            { "Enemy_Spider", "Spawn", true },
            { "Enemy_Spider", "Look", true },
            { "Enemy_Spider", "Explode", true },
            { "Enemy_Facehugger", "Land", true },
            { "Enemy_Facehugger", "Jump_Anticipation", true },
            { "Enemy_LaserSpitter", "Attack_Anticipate", true },
            { "Enemy_Boss_01", "Fire_Projectile_Anticipation", true },
            { "Enemy_Boss_01", "Fire_OrangeBlobs_Anticipation", true },
            { "Enemy_Boss_01", "Fire_OrangeBlobs", true },
            { "Enemy_Boss_01_elite", "Fire_Projectile_Anticipation", true },
            { "Enemy_Boss_01_elite", "Fire_OrangeBlobs_Anticipation", true },
            { "Enemy_Boss_01_elite", "Fire_OrangeBlobs", true },
            { "EnemyBullet_Bomb", "Bomb_Explode_Air", true },
            { "EnemyBullet_Bomb", "Bomb_Explode_Ground", true },
        };

    [Theory]
    [MemberData(nameof(clipsThatMatter))]
    public void a_clip_the_logic_waits_on_is_there_and_ends_or_loops_as_it_must(string enemy, string clip, bool ends)
    {
        // Takes the first animator in the hierarchy that has the clip; a clip of the same name on
        // a later animator is not looked at.
        var found = shipped[enemy]
            .build()
            .getAllInChildren<SpriteAnimator>(includeInactive: true)
            .Select(a => a.clips.find(clip))
            .FirstOrDefault(c => c is not null);
        Assert.True(found is not null, $"{enemy} has no clip {clip}");
        Assert.Equal(ends, !found.loop);
        // Sorting and reversing puts walkStart before walkEnd whatever frames they sit on, so this
        // checks that the clip has exactly these two events, not their order in time.
        if (!ends)
            Assert.Equal(["walkStart", "walkEnd"], found.events.Values.Order().Reverse());
    }

    [Fact]
    public void the_nest_rests_with_its_idle_look_on_and_grows_back_in_a_clip_that_ends()
    {
        var root = shipped[NestTemplate.name].build();
        var nest = root.get<SpawnerBlob>()!;
        // The animation is fetched by its clip name, then the track by the idle object's name, so
        // the three names must stay in step. Single fails if no track, or more than one, switches
        // that object.
        var idle = root.getInChildren<ObjectAnimation>(includeInactive: true)!["cornerSpawner_IDLE"]!.clip;
        var track = idle.allTracks.OfType<ActiveTrack>().Single(t => t.path == nest.idleObj!.name);
        // Sampled at time 0, the track must already be on, or the nest would start its idle clip
        // with that object hidden.
        Assert.Equal(1, track.active.sample(0));
        var regrowth = nest.respawnSpriteObj!;
        // The default clip is the one tested, so pointing defaultClipName at another clip moves
        // the check with it.
        var clip = regrowth.clips.find(regrowth.defaultClipName!)!;
        Assert.False(clip.loop);
    }

    [Theory]
    [InlineData("assSpawnAnim_ANTICIPATE")]
    [InlineData("assSpawnAnim_ANTICIPATE_PEE")]
    [InlineData("assSpawnAnim_PEE_IDLE")]
    public void the_butt_portal_winds_up_and_streams_in_clips_that_end(string clip)
    {
        // The three clips sit on the first ObjectAnimation found under the portal; a clip missing
        // from it fails the test as surely as one that wraps differently.
        var animation = ButtPortalTemplate.portal.build().getInChildren<ObjectAnimation>(includeInactive: true)!;
        Assert.Equal(ObjectWrap.once, animation[clip]!.clip.wrap);
    }
}
