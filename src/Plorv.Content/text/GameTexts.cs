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

    static LocalisationTable? loaded;

    /// <summary>The tables, read from the embedded files once.</summary>
    public static LocalisationTable load() =>
        loaded ??= LocalisationTable.fromResources(typeof(GameTexts).Assembly, resourcePrefix);
}
