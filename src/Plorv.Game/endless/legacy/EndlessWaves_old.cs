using System.Globalization;
using System.Xml.Linq;

namespace Plorv.Game;

/// <summary>The older endless wave script that a scene may hold in place of <see cref="EndlessWaves"/>: it picks one
/// level file, counts a wave clock up and calls each wave's intervals one at a time at shrinking spacing. Its enemy
/// call finds the portals an interval names but orders nothing from them, so in play it shows its wave notices and
/// spawns nothing; a wave ends only through <see cref="turnPauseOff"/>.</summary>
public sealed class EndlessWaves_old : Component
{
    public float notificationTime = 2;
    public Entity? notificationBar;
    public TextMesh? notificationTextMesh;
    public TextAsset[] allLevelXMLs = [];
    public bool uiShowWaveTimer,
        uiShowIntervalTimer,
        uiShowWaveIndex,
        uiShowIntervalIndex,
        uiShowIntervalSectionTime;
    public float uiXOffset;
    public int startWithWave;
    public TextAsset? levelXML;

    /// <summary>Interval spacing: base, change per interval of a wave, the wave's term of the first spacing, and the
    /// lower clamp (upper 10000).</summary>
    public float intervalBase = 10;
    public float intervalDecreasePerInterval = -2;
    public float intervalDecreasePerWave = -2;
    public float intervalMin = 3;

    /// <summary>Seconds since the current wave began, and the wave clock at which the next interval is due.</summary>
    public float currentWaveTimer;
    public float nextIntervalSpawnTime;
    public bool pauseIsOn;
    public int currentWaveIndex;
    public List<int> allAvaiableIntervalIndexes = [];

    List<PortalSpawner> allPortalScripts = [];
    List<XElement> allWaves = [];
    int currentIntervalIndex;
    bool firstWaveHasBeenShown;

    /// <summary>The portals the last enemy call collected.</summary>
    public IReadOnlyList<PortalSpawner> lastCalledPortals { get; private set; } = [];

    protected override void onFirstFrame()
    {
        if (allLevelXMLs.Length > 0)
        {
            levelXML = allLevelXMLs[Rand.range(0, allLevelXMLs.Length)];
            Log.info("selected level xml is " + levelXML.name);
            allWaves = [.. XDocument.Parse(levelXML.text).Descendants("wave")];
        }
        currentWaveIndex = -1;
        nextIntervalSpawnTime = intervalBase;
        firstWaveHasBeenShown = false;
        allPortalScripts = LevelManager.Instance?.allPortalScripts ?? [];
    }

    protected override void onPhysicsStep()
    {
        if (LevelManager.Instance is not { introIsDone: true, freezeIsOn: false } || pauseIsOn)
            return;
        waveTick();
        intervalTick();
    }

    void waveTick()
    {
        currentWaveTimer += Time.fixedDeltaTime;
        if (firstWaveHasBeenShown)
            return;
        firstWaveHasBeenShown = true;
        currentWaveIndex = startWithWave;
        resetIntervals();
        startRoutine(showNotification(waveText(), notificationTime));
    }

    void intervalTick()
    {
        if (currentIntervalIndex == 0)
        {
            LevelManager.Instance?.world.random.reseed((ulong)(LevelManager.Instance.randomSeedOffset + 0));
            callEnemies();
            currentIntervalIndex = 1;
        }
        else if (currentWaveTimer >= nextIntervalSpawnTime && !isAnyPortalOpen())
            callNextInterval();
    }

    /// <summary>The alert circle of any portal of the level is showing.</summary>
    public bool isAnyPortalOpen() => allPortalScripts.Any(p => p.alertCircle is { activeSelf: true });

    public void callNextInterval()
    {
        if (isAnyPortalOpen())
            return;
        Log.info("all Aviable interval Indexes count is " + allAvaiableIntervalIndexes.Count);
        if (allAvaiableIntervalIndexes.Count == 0)
            return;
        world.random.reseed((ulong)((LevelManager.Instance?.randomSeedOffset ?? 0) + currentIntervalIndex));
        callEnemies();
        nextIntervalSpawnTime = currentWaveTimer + spacing(currentIntervalIndex);
        currentIntervalIndex++;
    }

    float spacing(int intervalIndex) =>
        Math.Clamp(intervalBase + intervalDecreasePerInterval * intervalIndex, intervalMin, 10000);

    /// <summary>Draws one of the wave's unused intervals and collects the portals its orders name.</summary>
    void callEnemies()
    {
        if (allAvaiableIntervalIndexes.Count == 0 || currentWaveIndex < 0 || currentWaveIndex >= allWaves.Count)
            return;
        var pick = Rand.range(0, allAvaiableIntervalIndexes.Count);
        var interval = allWaves[currentWaveIndex].Elements().ElementAt(allAvaiableIntervalIndexes[pick]);
        var found = new List<PortalSpawner>();
        foreach (var order in interval.Elements())
        foreach (var id in SubWaveFile.pieces(order.Attribute("portals")?.Value ?? ""))
            found.AddRange(allPortalScripts.Where(p => p.name == "portal_" + id));
        lastCalledPortals = found;
        allAvaiableIntervalIndexes.RemoveAt(pick);
    }

    /// <summary>The next wave: the clock restarts and the first interval comes later the further the run is.</summary>
    public void turnPauseOff()
    {
        pauseIsOn = false;
        Log.info("now trying to call next wave");
        currentIntervalIndex = 0;
        nextIntervalSpawnTime = intervalBase - intervalDecreasePerWave * currentWaveIndex;
        currentWaveTimer = 0;
        if (currentWaveIndex + 1 < allWaves.Count)
            currentWaveIndex++;
        resetIntervals();
        startRoutine(showNotification(waveText(), notificationTime));
    }

    void resetIntervals()
    {
        var count =
            currentWaveIndex >= 0 && currentWaveIndex < allWaves.Count
                ? allWaves[currentWaveIndex].Elements().Count()
                : 0;
        allAvaiableIntervalIndexes = [.. Enumerable.Range(0, count)];
    }

    string waveText() => "WAVE " + (currentWaveIndex + 1).ToString("00", CultureInfo.InvariantCulture);

    IEnumerator showNotification(string text, float seconds)
    {
        notificationBar?.setActive(true);
        if (notificationTextMesh is { } mesh)
        {
            mesh.text = text;
            mesh.entity.setActive(true);
        }
        yield return Wait.seconds(seconds);
        notificationBar?.setActive(false);
        notificationTextMesh?.entity.setActive(false);
    }

    protected override void onGui(ImmediateGui gui)
    {
        void line(bool on, float y, string label, float value, string format)
        {
            if (on)
                gui.label(
                    new ImmediateGui.Rect(uiXOffset, y, 200, 30),
                    label + value.ToString(format, CultureInfo.InvariantCulture)
                );
        }
        line(uiShowWaveTimer, 10, "wave Timer: ", currentWaveTimer, "00.00");
        line(uiShowIntervalTimer, 40, "next spawn Time is: ", nextIntervalSpawnTime, "00.00");
        line(uiShowWaveIndex, 70, "Wave Index is: ", currentWaveIndex, "000");
        line(uiShowIntervalIndex, 100, "Interval Index is: ", currentIntervalIndex, "000");
        line(uiShowIntervalSectionTime, 130, "Interval time is: ", spacing(currentIntervalIndex), "00.00");
    }
}
