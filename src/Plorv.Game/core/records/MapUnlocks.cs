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

    public void loadUnlocks(int mapNumber, SaveReader reader)
    {
        var nn = SaveKeys.twoDigits(mapNumber);
        isUnlockedMedium = reader.read("isUnlockedMedium_" + nn, isUnlockedMedium);
        isSelectedMedium = reader.read("isSelectedEasy_" + nn, isSelectedMedium);
        isSelectedMedium = reader.read("isSelectedHard_" + nn, isSelectedMedium);
        isSelectedMedium = reader.read("isSelectedMedium_" + nn, isSelectedMedium);
    }

    /// <summary>From the preference store, each key only when present.</summary>
    public void loadUnlocks(int mapNumber)
    {
        var nn = SaveKeys.twoDigits(mapNumber);
        isUnlockedMedium = SaveKeys.prefBool("isUnlockedMedium_" + nn, isUnlockedMedium);
        isSelectedMedium = SaveKeys.prefBool("isSelectedEasy_" + nn, isSelectedMedium);
        isSelectedMedium = SaveKeys.prefBool("isSelectedMedium_" + nn, isSelectedMedium);
        isSelectedMedium = SaveKeys.prefBool("isSelectedHard_" + nn, isSelectedMedium);
    }
}
