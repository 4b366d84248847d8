namespace Plorv.Content;

/// <summary>The folder that holds the player's progress, settings and log file. A folder that cannot be written
/// still lets the game play; it then says once that progress is not being saved.</summary>
public sealed class DataFolder
{
    DataFolder(string path, bool writable)
    {
        this.path = path;
        this.writable = writable;
    }

    /// <summary>Full path of the folder.</summary>
    public string path { get; }

    /// <summary>False when the folder could not be created or written: progress then lives in memory only.</summary>
    public bool writable { get; }

    public string file(string name) => Path.Combine(path, name);

    /// <summary>Creates the folder if needed and checks that a file can be written in it.</summary>
    public static DataFolder open(string path)
    {
        var full = Path.GetFullPath(path);
        return new DataFolder(full, canWrite(full));
    }

    static bool canWrite(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The platform's per-user data folder for the game: the roaming application data on Windows,
    /// Application Support on macOS, and the XDG data home elsewhere.</summary>
    public static string platformDefault()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), appFolder);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", appFolder);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg) || !Path.IsPathRooted(xdg) ? Path.Combine(home, ".local", "share") : xdg;
        return Path.Combine(root, appFolder);
    }

    const string appFolder = "Plorv";
}
