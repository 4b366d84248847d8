namespace Plorv.Engine;

public sealed partial class World
{
    Storage? _storage;

    /// <summary>Saved data and preferences; the host points it at the data folder before the first scene.</summary>
    public Storage storage => _storage ??= new Storage();
}
