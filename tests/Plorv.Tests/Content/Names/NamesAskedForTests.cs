using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;

namespace Plorv.Tests.Content.Names;

/// <summary>Every clip, tag, term, object, template and scene that the game's code asks for by a constant name is one
/// that the shipped content supplies somewhere: on some figure's clips, on some template or scene object, in the pools,
/// the scene list or the text tables. The names asked for are read from the compiled game, so a new lookup is checked
/// as soon as it is written. Sounds are held, not named: each one a shipped object holds is a rendered sound of the
/// catalogue, which the loading screen renders before play.</summary>
public class NamesAskedForTests
{
    static readonly HashSet<string> clipLookups =
    [
        "play",
        "playClip",
        "playFromTime",
        "isPlayingClip",
        "hasClip",
        "playCorrectClip",
        "playFromFrame",
        "playLook",
        "playOnAlarmLights",
        "explode",
        "queue",
    ];
    static readonly HashSet<string> tagLookups = ["findWithTag", "findAllWithTag", "compareTag", "tagged"];
    static readonly HashSet<string> termLookups = ["translate"];
    static readonly HashSet<string> objectLookups = ["find", "animatorsBelow", "animatorsUnder"];
    static readonly HashSet<string> templateLookups = ["spawn", "spawnAbove", "dropPickup"];
    static readonly HashSet<string> sceneLookups = ["loadLevel"];

    static bool isClipField(string field) => field.Contains("clip", StringComparison.OrdinalIgnoreCase);

    /// <summary>Names the code asks for but does without when they are absent, each with its reason.</summary>
    static readonly Dictionary<string, string> optional = new()
    {
        ["IdleShoot"] = "no marine state shoots, so his figure has no shooting clips",
        ["Run_Shoot"] = "no marine state shoots, so his figure has no shooting clips",
        ["Flying"] = "no marine state flies",
        ["UpperBody_Aim_Idle"] = "nothing makes the laser spitter aim",
        ["UpperBody_Shoot"] = "nothing makes the laser spitter aim",
        ["IceHitAnimation"] = "a default that every effect using it replaces with its own clip",
        ["scoreText_xAnimCurve"] = "no shipped object carries the second floating score",
        ["_scoreTextTarget"] = "no shipped object carries the second floating score",
        ["UIMask"] = "menus without masks let the selection move freely",
        ["smallLoadingMenu"] = "closing a menu removes the loading notice only when one is up",
        ["zovadSpawnPos"] = "the hero keeps the spawn point found by tag, but nothing reads it",
    };

    static readonly NameRequests asked = NameRequests.read(
        typeof(ZovadController).Assembly,
        [.. clipLookups, .. tagLookups, .. termLookups, .. objectLookups, .. templateLookups, .. sceneLookups],
        isClipField
    );

    static readonly Lazy<ShippedNames> shipped = new(ShippedNames.gather);

    public static TheoryData<string> kinds() => ["clip", "tag", "term", "object", "template", "scene"];

    [Theory]
    [MemberData(nameof(kinds))]
    public void every_name_the_code_asks_for_is_shipped(string kind)
    {
        Assert.Contains(asked.requests, r => lookupsOf(kind).Contains(r.lookup));
        var missing = missingNames(asked, kind);
        Assert.True(
            missing.Count == 0,
            $"{missing.Count} {kind}s asked for but not shipped:\n" + string.Join("\n", missing)
        );
    }

    [Fact]
    public void a_name_handed_to_a_lookup_or_stored_in_a_clip_field_is_read_and_a_wrong_one_is_reported()
    {
        var found = NameRequests.read(typeof(Asker).Assembly, [.. clipLookups, .. tagLookups], isClipField);
        var mine = found.requests.Where(r => r.site.StartsWith(nameof(Asker) + ".")).ToList();
        Assert.Equal(
            ["Hop hitClip", "Jump play", "NoSuchTag findWithTag", "Run play", "Walk play", "enemy compareTag"],
            mine.Select(r => $"{r.name} {r.lookup}").Order(StringComparer.Ordinal)
        );
        var fixture = new NameRequests();
        fixture.requests.AddRange(mine);
        Assert.Equal(["NoSuchTag (findWithTag in Asker.ask)"], missingNames(fixture, "tag"));
        Assert.Equal(["Hop (hitClip in Asker..ctor)", "Jump (play in Asker.ask)"], missingNames(fixture, "clip"));
    }

    [Fact]
    public void every_sound_a_shipped_object_holds_is_a_catalogued_sound_with_samples()
    {
        Assert.NotEmpty(shipped.Value.sounds);
        var strays = shipped
            .Value.sounds.Where(s => !catalogued(s.Key))
            .Select(s => $"{s.Key.name} (held by {s.Value})")
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(
            strays.Count == 0,
            $"{strays.Count} sounds held outside the catalogue:\n" + string.Join("\n", strays)
        );
        Assert.DoesNotContain(shipped.Value.sounds.Keys, clip => clip.frames == 0);
        Assert.False(catalogued(AudioClip.fromSamples("machineGunShot", [0f, 0f], 2)), "a copy by name is a stray");
    }

    static bool catalogued(AudioClip clip) => SoundCatalogue.all[clip.name] is { } design && design.clip == clip;

    static HashSet<string> lookupsOf(string kind) =>
        kind switch
        {
            "clip" => clipLookups,
            "tag" => tagLookups,
            "object" => objectLookups,
            "template" => templateLookups,
            "scene" => sceneLookups,
            _ => termLookups,
        };

    static List<string> missingNames(NameRequests requests, string kind)
    {
        var lookups = lookupsOf(kind);
        var names = kind switch
        {
            "clip" => shipped.Value.clips,
            "tag" => shipped.Value.tags,
            "object" => shipped.Value.objects,
            "template" => shipped.Value.templates,
            "scene" => shipped.Value.scenes,
            _ => shipped.Value.terms,
        };
        return requests
            .requests.Where(r => lookups.Contains(r.lookup) || (kind == "clip" && isClipField(r.lookup)))
            .Where(r => !names.Contains(r.name) && !optional.ContainsKey(r.name))
            .Select(r => $"{r.name} ({r.lookup} in {r.site})")
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    sealed class Asker
    {
        public string hitClip = "Hop";
        public string title = "not a clip";

        public void ask(SpriteAnimator a, Entity e, World w, bool fast)
        {
            a.play("Run");
            a.play(fast ? "Walk" : "Jump", () => Console.WriteLine("not a clip either"));
            if (e.compareTag("enemy"))
                w.findWithTag("NoSuchTag");
        }
    }
}
