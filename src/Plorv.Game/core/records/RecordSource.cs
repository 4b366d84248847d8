namespace Plorv.Game;

/// <summary>Where a record reads its keys back: the save file when a reader is given, where a missing tag is the
/// store's error; else the preference store, where an absent key keeps the current value.</summary>
public readonly struct RecordSource(SaveReader? reader)
{
    public bool read(string key, bool current) =>
        reader is null ? SaveKeys.prefBool(key, current) : reader.read(key, current);

    public int read(string key, int current) =>
        reader is null ? SaveKeys.prefInt(key, current) : reader.read(key, current);

    public float read(string key, float current) =>
        reader is null ? SaveKeys.prefFloat(key, current) : reader.read(key, current);
}
