namespace Plorv.Tests;

/// <summary>A fresh folder for one test's files, removed afterwards; tests never touch the player's own data.</summary>
public sealed class TempFolder : IDisposable
{
    public readonly string path = Path.Combine(Path.GetTempPath(), "plorv-test-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(path);

    public string file(string relative) => Path.Combine(path, relative);

    public void Dispose()
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }
}
