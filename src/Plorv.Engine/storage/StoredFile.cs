namespace Plorv.Engine;

/// <summary>One store kept in a file of the data folder. A write goes to a temporary file, is flushed to the disk and
/// renamed over the old one, which is kept as the fallback. A file that cannot be read is set aside under a new name,
/// never overwritten, and the fallback is read instead. Without a data folder the file lives in memory.</summary>
public sealed class StoredFile
{
    readonly Storage storage;
    KeyValueStore? inMemory;

    internal StoredFile(Storage storage, string? path)
    {
        this.storage = storage;
        this.path = path;
    }

    /// <summary>Null when the game runs without a data folder.</summary>
    public string? path { get; }

    public string? fallbackPath => path is null ? null : path + ".bak";

    string? tempPath => path is null ? null : path + ".tmp";

    /// <summary>True when there is something to read: the file or its fallback.</summary>
    public bool exists => path is null ? inMemory is not null : File.Exists(path) || File.Exists(fallbackPath);

    /// <summary>The stored values, from the file or else its fallback; null when neither can be read.</summary>
    public KeyValueStore? read()
    {
        if (path is null)
            return inMemory?.copy();
        foreach (var candidate in new[] { path, fallbackPath! })
        {
            if (!File.Exists(candidate))
                continue;
            if (tryRead(candidate) is { } store)
                return store;
            setAside(candidate);
        }
        return null;
    }

    /// <summary>A writer that replaces this file whole when committed.</summary>
    public SaveWriter beginWrite() => new(this);

    /// <summary>A reader over the file or its fallback; null when there is nothing readable.</summary>
    public SaveReader? openRead() => read() is { } values ? new SaveReader(values) : null;

    /// <summary>Writes the values whole; false when the folder cannot be written (said once, and play goes on).</summary>
    public bool write(KeyValueStore store)
    {
        if (path is null)
        {
            inMemory = store.copy();
            return true;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(tempPath!, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(StoreFormat.encode(store));
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path) && tryRead(path) is not null)
                File.Replace(tempPath!, path, fallbackPath);
            else
            {
                if (File.Exists(path))
                    setAside(path);
                File.Move(tempPath!, path);
            }
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            storage.reportNotSaved(ex);
            tryDelete(tempPath!);
            return false;
        }
    }

    static KeyValueStore? tryRead(string file)
    {
        try
        {
            return StoreFormat.decode(File.ReadAllBytes(file));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Moves an unreadable file out of the way under a name no other file has, so that nothing is lost.</summary>
    void setAside(string file)
    {
        for (var n = 1; n < 1000; n++)
        {
            var aside = $"{file}.unreadable-{n}";
            if (File.Exists(aside))
                continue;
            try
            {
                File.Move(file, aside);
                Log.warning($"Storage: {file} could not be read; kept as {aside}");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.warning($"Storage: {file} could not be read, nor set aside: {ex.Message}");
            }
            return;
        }
    }

    static void tryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}
