using System.Globalization;
using System.Text;

namespace Plorv.Workbench;

/// <summary>What one bench run measured, printed as one JSON object. Times are wall-clock; a figure that was not
/// measured is left out.</summary>
public sealed class BenchFigures
{
    readonly List<(string name, double value)> figures = [];

    public void add(string name, double value) => figures.Add((name, value));

    public double this[string name] => figures.First(f => f.name == name).value;

    public string toJson()
    {
        var json = new StringBuilder("{");
        foreach (var (name, value) in figures)
        {
            if (json.Length > 1)
                json.Append(", ");
            json.Append('"')
                .Append(name)
                .Append("\": ")
                .Append(Math.Round(value, 3).ToString(CultureInfo.InvariantCulture));
        }
        return json.Append('}').ToString();
    }
}
