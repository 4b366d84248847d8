/*
 * Checks reading a save tag by tag with a fallback for each: a bad tag costs only its own value,
 * and the reader lists it in skipped. No folder is set, so the storage works in memory.
 */
namespace Plorv.Tests.Engine;

public class SaveReaderTests
{
    enum Difficulty
    {
        easy,
        medium,
        hard,
    }

    /// <summary>
    /// TryParse also accepts numbers, so "7" would parse to an undefined value; IsDefined turns
    /// that into null, which the reader treats as unreadable.
    /// </summary>
    static Difficulty? parse(string s) => Enum.TryParse<Difficulty>(s, out var d) && Enum.IsDefined(d) ? d : null;

    [Fact]
    public void a_missing_or_unreadable_tag_keeps_its_value_and_reading_goes_on()
    {
        var storage = new Storage();
        var file = storage.file("save.sav");
        var w = file.beginWrite();
        w.write("coins", "lots");
        w.write("difficulty", "impossible");
        w.write("volume", 3);
        w.write("hard", "hard");
        w.write("last", true);
        Assert.True(w.commit());

        var r = file.openRead()!;
        Assert.Equal(7, r.read("coins", 7));
        Assert.Equal(Difficulty.easy, r.read("difficulty", Difficulty.easy, parse));
        Assert.Equal(3f, r.read("volume", 1f));
        Assert.Equal(4, r.read("missing", 4));
        Assert.Equal(Difficulty.hard, r.read("hard", Difficulty.medium, parse));
        Assert.True(r.read("last", false));
        // Names appear in the order they were read, absent tags included. "volume" is not among
        // them, as an int reads back as a float.
        Assert.Equal(["coins", "difficulty", "missing"], r.skipped);
    }

    [Fact]
    public void nothing_to_read_gives_no_reader()
    {
        var storage = new Storage();
        Assert.Null(storage.file("save.sav").openRead());
    }
}
