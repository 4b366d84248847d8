using Plorv.Engine;

namespace Plorv.Content.Text;

/// <summary>The game's texts in every language, from the CSV files beside this one (embedded under "text/").</summary>
public static class GameTexts
{
    public const string resourcePrefix = "text/";

    /// <summary>Puts the tables in use and picks the first language; call once the storage has its folder.</summary>
    public static void start()
    {
        Localisation.use(load());
        Localisation.start(DeviceLocale.current);
    }

    /// <summary>Read once, by whichever thread asks first; another that asks meanwhile waits for that reading.</summary>
    static readonly Lazy<LocalisationTable> tables = new(() =>
        LocalisationTable.fromResources(typeof(GameTexts).Assembly, resourcePrefix)
    );

    /// <summary>The tables, read from the embedded files once.</summary>
    public static LocalisationTable load() => tables.Value;

    /// <summary>Starts reading the tables on a worker thread, so that the boot finds them read (a fifth of a second
    /// of parsing, most of it compiling the parser) rather than reading them before the first picture.</summary>
    public static void startLoading() => Task.Run(load);
}
