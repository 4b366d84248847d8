namespace Plorv.Game;

/// <summary>The saved record of one map (0 the tutorial's, 1 to 5 the campaign's): open, and selected on the mission map.
/// Only the medium fields answer; the others are set by the reset and read by nothing.</summary>
public sealed class MapUnlocks
{
    public bool isUnlockedMedium;
    public bool isSelectedEasy;
    public bool isSelectedMedium;
    public bool isSelectedHard;

    public bool IsUnlocked
    {
        get => isUnlockedMedium;
        set => isUnlockedMedium = value;
    }

    public bool IsSelected
    {
        get => isSelectedMedium;
        set => isSelectedMedium = value;
    }

    /// <summary>Into the save file, or into the preference store without a writer.</summary>
    public void saveUnlocks(int mapNumber, SaveWriter? writer)
    {
        var nn = SaveKeys.twoDigits(mapNumber);
        var store = new RecordStore(writer);
        store.write("isUnlockedMedium_" + nn, IsUnlocked);
        store.write("isSelectedEasy_" + nn, IsSelected);
        store.write("isSelectedMedium_" + nn, IsSelected);
        store.write("isSelectedHard_" + nn, IsSelected);
    }

    /// <summary>From the save file; the selection keeps the last of its three tags read (Medium).</summary>
    public void loadUnlocks(int mapNumber, SaveReader reader) =>
        load(mapNumber, new RecordSource(reader), ["Easy", "Hard", "Medium"]);

    /// <summary>From the preference store, each key only when present; the last present selection wins.</summary>
    public void loadUnlocks(int mapNumber) => load(mapNumber, new RecordSource(null), ["Easy", "Medium", "Hard"]);

    void load(int mapNumber, RecordSource source, string[] selectionOrder)
    {
        var nn = SaveKeys.twoDigits(mapNumber);
        isUnlockedMedium = source.read("isUnlockedMedium_" + nn, isUnlockedMedium);
        foreach (var d in selectionOrder)
            isSelectedMedium = source.read($"isSelected{d}_{nn}", isSelectedMedium);
    }
}
