namespace Plorv.Engine;

/// <summary>Where the game keeps what it saves: files under the data folder given at start-up, and the preference
/// store. Without a folder everything stays in memory. A folder that cannot be written costs only the saving: the
/// game plays on and says so once.</summary>
public sealed class Storage
{
    public const string preferencesFile = "preferences.dat";

    KeyValueStore? _preferences;
    StoredFile? preferencesStoredFile;
    bool notSavedReported;

    /// <summary>The data folder; null while the game keeps everything in memory.</summary>
    public string? dataFolder { get; private set; }

    /// <summary>False once a write has failed.</summary>
    public bool savingWorks { get; private set; } = true;

    /// <summary>Keeps the game's files under this folder (made when missing). Call before anything is read.</summary>
    public void useFolder(string folder)
    {
        dataFolder = Path.GetFullPath(folder);
        _preferences = null;
        preferencesStoredFile = null;
        probe();
    }

    /// <summary>A file of the data folder, by a path relative to it.</summary>
    public StoredFile file(string relativePath) =>
        new(this, dataFolder is null ? null : Path.Combine(dataFolder, relativePath));

    /// <summary>The preference store, read from its file on first use.</summary>
    public KeyValueStore preferences
    {
        get
        {
            if (_preferences is null)
            {
                preferencesStoredFile = file(preferencesFile);
                _preferences = preferencesStoredFile.read() ?? new KeyValueStore();
            }
            return _preferences;
        }
    }

    /// <summary>Writes the preference store to its file.</summary>
    public bool savePreferences()
    {
        var prefs = preferences;
        return preferencesStoredFile!.write(prefs);
    }

    internal void reportNotSaved(Exception ex)
    {
        savingWorks = false;
        if (notSavedReported)
            return;
        notSavedReported = true;
        Log.warning($"Progress is not being saved: {dataFolder} cannot be written ({ex.Message})");
    }

    void probe()
    {
        var probeFile = Path.Combine(dataFolder!, ".write-test");
        try
        {
            Directory.CreateDirectory(dataFolder!);
            File.WriteAllBytes(probeFile, []);
            File.Delete(probeFile);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            reportNotSaved(ex);
        }
    }
}
