namespace Plorv.Game;

/// <summary>Where a record writes its keys: the save file when a writer is given, else the preference store.</summary>
public readonly struct RecordStore(SaveWriter? writer)
{
    public void write(string key, bool value)
    {
        if (writer is null)
            Prefs.setBool(key, value);
        else
            writer.write(key, value);
    }

    public void write(string key, int value)
    {
        if (writer is null)
            Prefs.setInt(key, value);
        else
            writer.write(key, value);
    }

    public void write(string key, float value)
    {
        if (writer is null)
            Prefs.setFloat(key, value);
        else
            writer.write(key, value);
    }

    public void write(string key, string value)
    {
        if (writer is null)
            Prefs.setString(key, value);
        else
            writer.write(key, value);
    }
}
