using Plorv.Content;
using Plorv.Game;
using Plorv.Tests.Game.Enemies;
using Plorv.Tests.Game.Weapons;

namespace Plorv.Tests.Content.Names;

/// <summary>Clips whose names the code builds from a stage, a kind or a shot's owner, and plays only when the figure
/// has them, so a missing one would show nothing and log nothing. Each is asked for through the code itself, so no
/// name is built here.</summary>
public class BuiltNamesTests
{
    public static TheoryData<string> blobKinds() => [.. BlobKinds.all.Select(k => k.name)];

    [Theory]
    [MemberData(nameof(blobKinds))]
    public void every_stage_of_every_blob_kind_bounces_and_flinches_with_clips_of_its_own(string kind)
    {
        using var arena = new BlobArena();
        var seen = new List<(string bounce, string hit)>();
        var bouncesByItsAttack = false;

        for (var stage = 1; stage <= 4; stage++)
        {
            var blob = arena.launch(kind, stage, new Vector3(0, 450, 34));
            var a = blob.animator!;
            bouncesByItsAttack = blob.spawnBulletsIsAnimTriggered;
            a.stop();
            blob.setAnimState(Enemy_BouncingBlob_Base.animStates.isBouncingOnFloorCeiling);
            var bounce = a.isPlaying ? a.clipName : "none";
            a.stop();
            blob.setAnimState(Enemy_BouncingBlob_Base.animStates.isHit);
            seen.Add((bounce, a.isPlaying ? a.clipName : "none"));
            blob.callEnemyDestruction(false, false, null);
        }

        Assert.DoesNotContain(seen, s => s.bounce == "none" || s.hit == "none" || s.bounce == s.hit);
        Assert.Equal(4, seen.Select(s => s.hit).Distinct().Count());
        // A kind that drops its bombs at the top of each bounce bounces by its attack clip at every stage.
        Assert.Equal(bouncesByItsAttack ? 1 : 4, seen.Select(s => s.bounce).Distinct().Count());
    }

    /// <summary>The pickups and the kinds each is thrown as: an enemy throws its bubble as any of the three bubbles.</summary>
    public static TheoryData<string, PowerupBubbleBehaviour.powerupType> pickups() =>
        new()
        {
            { PickupTemplates.powerupBubble.name, PowerupBubbleBehaviour.powerupType.airBubble },
            { PickupTemplates.powerupBubble.name, PowerupBubbleBehaviour.powerupType.weaponEnhance },
            { PickupTemplates.powerupBubble.name, PowerupBubbleBehaviour.powerupType.weaponSpeed },
            { PickupTemplates.coin.name, PowerupBubbleBehaviour.powerupType.coin },
            { PickupTemplates.timeCoin.name, PowerupBubbleBehaviour.powerupType.timeCoin },
        };

    [Theory]
    [MemberData(nameof(pickups))]
    public void every_pickup_kind_appears_waits_and_pops_with_clips_of_its_own(
        string template,
        PowerupBubbleBehaviour.powerupType kind
    )
    {
        using var arena = new WeaponArena();
        var pickup = arena.pool(Pools.powerups).spawn(template, new Vector3(0, 600, 0))!.get<PowerupBubbleBehaviour>()!;
        var a = pickup.animator!;
        string playing(Action play)
        {
            a.stop();
            play();
            return a.isPlaying ? a.clipName : "none";
        }

        var clips = new List<string>
        {
            playing(() => pickup.initialize(kind, Vector3.UnitY)),
            playing(pickup.playIdle),
            playing(() => pickup.playPopOnGround(() => { })),
            playing(() => pickup.playPopInAir(() => { })),
        };
        // A coin settles without a landing of its own.
        if (kind is not (PowerupBubbleBehaviour.powerupType.coin or PowerupBubbleBehaviour.powerupType.timeCoin))
            clips.Add(playing(() => pickup.playLand(() => { })));

        Assert.DoesNotContain("none", clips);
    }

    /// <summary>A hero's shot plays each clip under his name for it: doubled while his damage boost is on, and in
    /// co-op with his number. Every clip a shot asks for (read from the compiled game) is shipped under each name.</summary>
    [Fact]
    public void every_clip_a_hero_s_shot_asks_for_is_shipped_plain_doubled_and_for_each_player_of_co_op()
    {
        var asked = NameRequests
            .read([typeof(ZovadController).Assembly], ["playCorrectClip"], _ => false)
            // An ally's shot has no hero to own it and always looks plain.
            .requests.Where(r => !r.site.StartsWith(nameof(AllyBulletBehaviour) + ".", StringComparison.Ordinal))
            .Select(r => r.name)
            .Distinct()
            .ToList();
        var clips = NamesAskedForTests.shipped.Value.clips;
        using var arena = new WeaponArena();
        var gm = GameManager.Instance!;
        var missing = new List<string>();
        foreach (
            var (players, number, doubled) in new[]
            {
                (1, 1, false),
                (1, 1, true),
                (2, 1, false),
                (2, 2, false),
                (2, 2, true),
            }
        )
        {
            gm.currentPlayers = players == 2 ? GameManager.players.twoPlayer : GameManager.players.singlePlayer;
            var hero = arena.hero(number);
            hero.triggerScript!.weaponDamagePowerupIsOn = doubled;
            missing.AddRange(asked.Select(n => ShotLook.clipName(n, hero)).Where(n => !clips.Contains(n)));
        }

        Assert.True(asked.Count > 10, $"the shots ask for {asked.Count} clips");
        Assert.Empty(missing.Distinct());
    }
}
