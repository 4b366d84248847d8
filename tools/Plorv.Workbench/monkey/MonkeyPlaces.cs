using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>Where the monkey has been: every state of every machine in the world, as it is entered and each frame, and every so often the
/// screen a player would name (the scene, the screens' states and the panels over them), so a tally over many runs
/// shows what the monkey and its bot turns reach and what they never do.</summary>
public sealed class MonkeyPlaces
{
    /// <summary>Frames between two looks; a screen shown for less may be missed.</summary>
    public const int lookEveryFrames = 15;

    /// <summary>The state names of the machines that run screens rather than figures.</summary>
    static readonly string[] screenStatePrefixes =
    [
        "State_GUI",
        "State_mainGUI",
        "state_mainGUI",
        "State_loadingUI",
        "State_multiplayer",
        "State_StartLevel",
    ];

    static readonly string[] shopPages = ["weapons", "powerups", "suits"];

    readonly Dictionary<string, int> screens = [];
    readonly HashSet<string> states = [];

    /// <summary>Notes every state entered while the handle is kept, those left again within their frame too, which
    /// no look at a frame's end can see.</summary>
    public IDisposable listen() => FSM_StateManager.onEveryEntry(state => states.Add(state.GetType().Name));

    /// <summary>Notes the states of this frame, and the screen when it is time to look.</summary>
    public void observe(World world, int frame)
    {
        var look = frame % lookEveryFrames == 0;
        var shown = new List<string>();
        foreach (var machine in world.findAllOfType<FSM_StateManager>())
            if (machine.currentState?.GetType().Name is { } state)
            {
                states.Add(state);
                if (look && screenStatePrefixes.Any(state.StartsWith))
                    shown.Add(state);
            }
        if (!look)
            return;
        shown.Sort(StringComparer.Ordinal);
        shown.AddRange(panels(world));
        var screen = string.Join(" ", [world.scenes.active?.name ?? "none", .. shown]);
        screens[screen] = screens.GetValueOrDefault(screen) + 1;
    }

    /// <summary>The panels that open over a screen without a state of their own.</summary>
    public static IEnumerable<string> panels(World world)
    {
        if (world.findOfType<AchievementsScreen>() is not null)
            yield return "+trophyCase";
        if (world.findOfType<MessageMenu>() is not null)
            yield return "+messageBox";
        if (MainMenuBehaviour.Instance is { upgradeMenuObj.activeInHierarchy: true } menu)
            for (var page = 0; page < menu.allSlideMenues.Count && page < shopPages.Length; page++)
                if (menu.allSlideMenues[page].activeInHierarchy)
                    yield return "+shop:" + shopPages[page];
    }

    /// <summary>Each screen seen with the number of looks it was seen at, by name.</summary>
    public SortedDictionary<string, int> screensSeen => new(screens, StringComparer.Ordinal);

    public string[] statesSeen => [.. states.Order(StringComparer.Ordinal)];
}
