using System.Globalization;
using System.Text.RegularExpressions;
using Plorv.Content;
using Plorv.Content.Text;
using Plorv.Engine;

namespace Plorv.Tests.Content.Text;

/// <summary>Each campaign level opens with a short exchange: lines numbered from 01 with no gap (the display stops at
/// the first missing number), each said by the scientist or Zovad, and written out in every language.</summary>
public class LevelDialogueTests
{
    static readonly Regex lineKey = new(@"^Dialogue/(level_\d\d)_(\d\d)_(scientist|zovad)$");

    /// <summary>Longer than a name or a sound word: such a line left as the English one was not translated.</summary>
    const int longestSameWord = 12;

    [Fact]
    public void every_level_has_its_lines_in_order_and_in_every_language()
    {
        var table = GameTexts.load();
        var lines = table
            .termKeys.Select(k => lineKey.Match(k))
            .Where(m => m.Success)
            .GroupBy(m => m.Groups[1].Value)
            .ToDictionary(g => g.Key, g => g.ToList());
        var problems = new List<string>();
        foreach (var level in LevelScenes.all.Select(l => l.sceneName))
        {
            if (!lines.TryGetValue(level, out var said))
            {
                problems.Add($"{level} has no dialogue");
                continue;
            }
            var numbers = said.Select(m => int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)).Order();
            if (!numbers.SequenceEqual(Enumerable.Range(1, said.Count)))
                problems.Add($"{level}: its lines are not numbered 01 to {said.Count:00}");
            foreach (var key in said.Select(m => m.Value))
                problems.AddRange(untranslated(table, key));
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    static IEnumerable<string> untranslated(LocalisationTable table, string key)
    {
        var english = table.translate(key, LocalisationTable.fallbackLanguage) ?? "";
        if (english.Trim().Length == 0)
            yield return $"{key} is empty";
        if (english.Length <= longestSameWord)
            yield break;
        foreach (var language in table.languages.Where(l => l != LocalisationTable.fallbackLanguage))
            if (table.translate(key, language) == english)
                yield return $"{key} is English in {language}";
    }
}
