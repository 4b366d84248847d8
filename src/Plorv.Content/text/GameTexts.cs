using Plorv.Engine;

namespace Plorv.Content.Text;

/// <summary>The game's texts in every language, from the CSV files beside this one (embedded under "text/").</summary>
public static class GameTexts
{
    public const string resourcePrefix = "text/";

    public static LocalisationTable load() =>
        LocalisationTable.fromResources(typeof(GameTexts).Assembly, resourcePrefix);
}
