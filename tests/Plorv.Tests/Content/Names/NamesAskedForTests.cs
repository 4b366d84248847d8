using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;

namespace Plorv.Tests.Content.Names;

/// <summary>Every clip, tag, term, object, template and scene that the game's code and its content ask for by a
/// constant name (handed to a lookup, stored in a field named for a clip or a term, or given back by a method so named,
/// as a state's clip is) is one that the shipped content supplies somewhere: on some figure's clips, on some template
/// or scene object, in the pools, the scene list or the text tables. A clip the code plays on an object's own figure
/// (its animators and arts, as its fields hold them) must be that figure's. The names asked for are read from the compiled
/// assemblies, so a new lookup is checked as soon as it is written. Sounds are held, not named: each one a shipped object holds is a rendered sound of the
/// catalogue, which the loading screen renders before play.</summary>
public class NamesAskedForTests
{
    static readonly HashSet<string> clipLookups =
    [
        "play",
        "playClip",
        "playThen",
        "playFromTime",
        "isPlayingClip",
        "hasClip",
        "playCorrectClip",
        "playFromFrame",
        "playLook",
        "playOnAlarmLights",
        "explode",
        "queue",
        "ClipSet.find",
    ];
    static readonly HashSet<string> tagLookups =
    [
        "findWithTag",
        "findAllWithTag",
        "compareTag",
        "tagged",
        NameRequests.tagComparison,
    ];
    static readonly HashSet<string> termLookups = ["translate"];
    static readonly HashSet<string> objectLookups = ["Entity.find", "World.find", "animatorsBelow", "animatorsUnder"];
    static readonly HashSet<string> templateLookups = ["spawn", "spawnAbove", "dropPickup"];
    static readonly HashSet<string> sceneLookups = ["loadLevel"];

    /// <summary>A field, property or method that holds or gives a clip's name, or a term's.</summary>
    static bool holdsName(string member) => heldKind(member) is not null;

    static string? heldKind(string member) => ShippedNames.heldKind(member);

    /// <summary>Names the code asks for but does without when they are absent, each with its reason; "NAME on TYPE"
    /// excuses a clip only where that type plays it on its own figure.</summary>
    static readonly Dictionary<string, string> optional = new()
    {
        ["IceHitAnimation"] = "a default that every effect using it replaces with its own clip",
        ["scoreText_xAnimCurve"] = "no shipped object carries the second floating score",
        ["_scoreTextTarget"] = "no shipped object carries the second floating score",
        ["UIMask"] = "menus without masks let the selection move freely",
        ["smallLoadingMenu"] = "closing a menu removes the loading notice only when one is up",
        ["zovadSpawnPos"] = "the hero keeps the spawn point found by tag, but nothing reads it",
        ["PullOutGun on Scientist_Base"] = "no scientist state draws or fires the gun",
        ["Aim_Idle on Scientist_Base"] = "no scientist state draws or fires the gun",
        ["Aim_Shoot on Scientist_Base"] = "no scientist state draws or fires the gun",
        ["Aim_ShootAndRun on Scientist_Base"] = "no scientist state draws or fires the gun",
        ["Aim_Run on Scientist_Base"] = "no scientist state draws or fires the gun",
        ["Aim_Die on Scientist_Base"] = "a scientist dies by his dying clip; nothing sets the gun's death",
        ["enemyCollider"] = "no shipped object carries the second enemy tag; a shot would treat one as an enemy",
        ["multiplayerEnemyTrigger"] =
            "no shipped trigger carries it: enemies leave their portals by the opening trigger",
        ["sparkParticles"] = "no shipped object carries sparks that a contact sets off",
        ["level_00"] = "the level a dialogue term is built on when no game manager runs, not a term itself",
    };

    static readonly NameRequests asked = NameRequests.read(
        [typeof(ZovadController).Assembly, typeof(GameContent).Assembly],
        [.. clipLookups, .. tagLookups, .. termLookups, .. objectLookups, .. templateLookups, .. sceneLookups],
        holdsName
    );

    internal static readonly Lazy<ShippedNames> shipped = new(ShippedNames.gather);

    static readonly string[] kindNames = ["clip", "tag", "term", "object", "template", "scene"];

    public static TheoryData<string> kinds() => [.. kindNames];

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
    public void a_name_handed_to_a_lookup_held_in_a_named_field_or_given_back_is_read_and_a_wrong_one_is_reported()
    {
        var found = NameRequests.read(
            [typeof(Asker).Assembly],
            [.. clipLookups, .. tagLookups, .. termLookups, .. objectLookups],
            holdsName
        );
        var mine = found.requests.Where(r => r.site.StartsWith(nameof(Asker) + ".")).ToList();
        Assert.Equal(
            [
                "Countdown/Go translate -",
                "Crouch play Asker",
                "Flinch clipOf Asker",
                "Hop hitClip Asker",
                "Idle clipOf Asker",
                "Jump play -",
                "Kneel play Asker",
                "Menu/NoSuchTerm hintTerm Asker",
                "NoSuchFloor tag == -",
                "NoSuchTag findWithTag -",
                "Player tag == -",
                "Run play -",
                "Sit play Asker",
                "Walk play -",
                "Wave play -",
                "enemy compareTag -",
                "floor tag == -",
                "hud Entity.find -",
                "roof tag == -",
                "wall tag == -",
            ],
            mine.Select(r => $"{r.name} {r.lookup} {r.player ?? "-"}").Order(StringComparer.Ordinal)
        );
        var fixture = new NameRequests();
        fixture.requests.AddRange(mine);
        Assert.Equal(
            ["NoSuchFloor (tag == in Asker.ask)", "NoSuchTag (findWithTag in Asker.ask)"],
            missingNames(fixture, "tag")
        );
        Assert.Equal(
            [
                "Crouch (play in Asker.ask)",
                "Flinch (clipOf in Asker.clipOf)",
                "Hop (hitClip in Asker..ctor)",
                "Jump (play in Asker.ask)",
                "Kneel (play in Asker.ask)",
                "Sit (play in Asker.ask)",
                "Wave (play in Asker.ask)",
            ],
            missingNames(fixture, "clip")
        );
        Assert.Equal(["Menu/NoSuchTerm (hintTerm in Asker..ctor)"], missingNames(fixture, "term"));
    }

    /// <summary>An excuse stays listed only while the code still asks for its name, or an object holds it, and nothing
    /// shipped has it there.</summary>
    [Fact]
    public void every_excused_name_is_still_asked_for_and_still_absent()
    {
        var needed = kindNames
            .SelectMany(kind => unmet(asked, kind))
            .SelectMany(r => new[] { r.name, $"{r.name} on {r.player}" })
            .Concat(shipped.Value.held.Keys.Where(h => !namesOf(h.kind).Contains(h.name)).Select(h => h.name))
            .ToHashSet();
        Assert.Empty(optional.Keys.Where(k => !needed.Contains(k)).Order(StringComparer.Ordinal));
    }

    /// <summary>A clip that only another figure has is missing where the code plays it on the marine, and found where
    /// the animator comes from elsewhere.</summary>
    [Fact]
    public void a_clip_asked_for_on_an_object_s_own_figure_is_looked_for_on_that_figure_alone()
    {
        var fixture = new NameRequests();
        fixture.requests.AddRange([
            new("Typing_Idle", "plainClipOf", "Marine_Base.plainClipOf", nameof(Marine_Base)),
            new("Typing_Idle", "playClip", "Elsewhere.play", null),
            new("Idle", "plainClipOf", "Marine_Base.plainClipOf", nameof(Marine_Base)),
            new("Typing_Idle", "clipOf", "Scientist_Base.clipOf", nameof(Scientist_Base)),
        ]);
        Assert.Equal(["Typing_Idle (plainClipOf in Marine_Base.plainClipOf)"], missingNames(fixture, "clip"));
    }

    /// <summary>Names the content builds as it makes its objects (a lesson's hint terms, a card's caption) are read
    /// where they are held.</summary>
    [Theory]
    [MemberData(nameof(heldKinds))]
    public void every_name_a_shipped_object_holds_is_shipped(string kind)
    {
        var held = shipped.Value.held.Where(h => h.Key.kind == kind).ToList();
        Assert.NotEmpty(held);
        var missing = held.Where(h => !namesOf(kind).Contains(h.Key.name) && !optional.ContainsKey(h.Key.name))
            .Select(h => $"{h.Key.name} (held by {h.Value})")
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(
            missing.Count == 0,
            $"{missing.Count} {kind}s held but not shipped:\n" + string.Join("\n", missing)
        );
    }

    public static TheoryData<string> heldKinds() => ["clip", "term"];

    /// <summary>The enemies the shipped wave files order by name, and the kinds a portal launches as blobs, are
    /// templates the pools can spawn; crates and the butt portal's stream are orders of their own.</summary>
    [Fact]
    public void every_enemy_a_wave_file_orders_and_every_kind_a_portal_launches_is_a_template()
    {
        var ordered = LevelScenes
            .all.Select(l => WaveFile.read(WaveFiles.of(l.sceneName)!, _ => true))
            .SelectMany(f => f.timedWaves.SelectMany(w => w.orders).Concat(f.extraWaves.SelectMany(w => w)))
            .Where(o => !o.isCrate)
            .Select(o => o.enemyType)
            .Concat(
                Plorv.Content.Endless.SubWaveFiles.all.SelectMany(a =>
                    SubWaveFile.parse(a.name, a.text).options.SelectMany(o => o.orders).Select(o => o.enemyType)
                )
            )
            .ToHashSet();
        Assert.Contains("Enemy_Spider", ordered);

        var missing = ordered
            .Concat(PortalSpawner.blobTypes)
            .Concat(PortalSpawner.bossTypes)
            .Append(PortalSpawner.blobAtPortal)
            .Where(n => n != BossButtPortalSpawner.streamOrder && !shipped.Value.templates.Contains(n))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.Empty(missing);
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

    static HashSet<string> namesOf(string kind) =>
        kind switch
        {
            "clip" => shipped.Value.clips,
            "tag" => shipped.Value.tags,
            "object" => shipped.Value.objects,
            "template" => shipped.Value.templates,
            "scene" => shipped.Value.scenes,
            _ => shipped.Value.terms,
        };

    /// <summary>The names a request of a kind may be met by: a clip asked for in the code of a type that holds
    /// animators must be one of their figures', where a clip of another figure would not play.</summary>
    static HashSet<string> namesFor(string kind, string? player) =>
        kind == "clip" && player is not null && shipped.Value.figures.TryGetValue(player, out var figure)
            ? figure
            : namesOf(kind);

    static bool excused(NameRequests.Request r) =>
        optional.ContainsKey(r.name) || optional.ContainsKey($"{r.name} on {r.player}");

    /// <summary>The requests of a kind that nothing shipped meets, excused or not.</summary>
    static IEnumerable<NameRequests.Request> unmet(NameRequests requests, string kind)
    {
        var lookups = lookupsOf(kind);
        return requests
            .requests.Where(r => lookups.Contains(r.lookup) || heldKind(r.lookup) == kind)
            .Where(r => !namesFor(kind, r.player).Contains(r.name));
    }

    static List<string> missingNames(NameRequests requests, string kind) =>
        unmet(requests, kind)
            .Where(r => !excused(r))
            .Select(r => $"{r.name} ({r.lookup} in {r.site})")
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();

    sealed class Asker
    {
        public SpriteAnimator? body = null;
        public Asker? partner = null;
        public string hitClip = "Hop";
        public string hintTerm = "Menu/NoSuchTerm";
        public string title = "not a clip";

        public void ask(SpriteAnimator a, Entity e, World w, bool fast)
        {
            a.play("Run");
            a.play(fast ? "Walk" : "Jump", () => Console.WriteLine("not a clip either"));
            if (e.compareTag("enemy"))
                w.findWithTag("NoSuchTag");
            label("not a term", Localisation.translate("Countdown/Go"));
            label(SpriteArt.find("not/an/object.svg")?.path ?? "", e.find("hud")?.name ?? "");
            a.play(clipOf(fast));
            body?.play("Crouch");
            play("Sit");
            partner?.body?.play("Wave");
            if (body is { } own)
                own.play("Kneel");
            var what = e.tag;
            switch (what)
            {
                case "floor":
                    label("landed", "");
                    break;
                case "NoSuchFloor":
                    label("fell", "");
                    break;
            }
            if (e.tag is "wall" or "roof" && e.tag != "Player")
                label("bumped", "");
        }

        static void label(string name, string text) => Console.WriteLine(name + text);

        void play(string clip) => body?.play(clip);

        /// <summary>The clip of a state, as the figures' machines give it.</summary>
        static string clipOf(bool hit) => hit ? "Flinch" : "Idle";
    }
}
