/*
 * Checks that saved stores survive restarts, damaged files, interrupted writes and folders that
 * cannot be written. Tests that need the disk point a Storage at a temporary folder, write sample
 * stores and then tamper with the files directly. A write keeps the previous save as a fallback,
 * and a read that finds the main file unreadable moves it aside under a numbered name and answers
 * from that fallback. Most checks therefore write twice or more and use the coin count to tell
 * which save came back.
 */
namespace Plorv.Tests.Engine;

public class StoredFileTests
{
    /// <summary>
    /// Only the coins differ between samples; the rest covers each value type, with NaN, a negative
    /// number and text outside ASCII among them.
    /// </summary>
    static KeyValueStore sample(int coins)
    {
        var s = new KeyValueStore();
        s.setInt("coins", coins);
        s.setFloat("volume", 0.35f);
        s.setFloat("odd", float.NaN);
        s.setBool("tutorial", true);
        s.setString("name", "Zovad «Ł» 星");
        s.setInts("levels", [1, 0, 3]);
        s.setFloats("times", [1.5f, -2.25f]);
        s.setBools("maps", [true, false]);
        return s;
    }

    [Fact]
    public void every_type_comes_back_after_a_restart()
    {
        using var folder = new TempFolder();
        using var log = new LogWatch();
        var first = new Storage();
        first.useFolder(folder.path);
        Assert.True(first.file("SavesDir/save.sav").write(sample(120)));

        // A second Storage shares no memory with the first, so what it returns must have come from
        // disk. The subfolder in the name was not made by the test, so the write had to create it.
        var later = new Storage();
        later.useFolder(folder.path);
        var back = later.file("SavesDir/save.sav").read()!;
        Assert.Equal(120, back.getInt("coins"));
        Assert.Equal(0.35f, back.getFloat("volume"));
        Assert.True(float.IsNaN(back.getFloat("odd")));
        Assert.True(back.getBool("tutorial"));
        Assert.Equal("Zovad «Ł» 星", back.getString("name"));
        Assert.True(back.tryGetInts("levels", out var levels) && levels.SequenceEqual([1, 0, 3]));
        Assert.True(back.tryGetFloats("times", out var times) && times.SequenceEqual([1.5f, -2.25f]));
        Assert.True(back.tryGetBools("maps", out var maps) && maps.SequenceEqual([true, false]));
        Assert.Empty(log.warnings);
    }

    public static TheoryData<string> damages => new() { "truncated", "zeroed", "random", "empty" };

    [Theory]
    [MemberData(nameof(damages))]
    public void a_damaged_file_is_set_aside_and_the_last_good_one_is_read(string damage)
    {
        using var folder = new TempFolder();
        using var log = new LogWatch();
        var storage = new Storage();
        storage.useFolder(folder.path);
        var file = storage.file("save.sav");
        file.write(sample(100));
        file.write(sample(200));

        // The main file now holds 200 coins and the fallback 100, so reading 100 below proves
        // which one answered.
        var bytes = File.ReadAllBytes(file.path!);
        var damaged = damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "zeroed" => new byte[bytes.Length],
            "random" => randomBytes(bytes.Length),
            _ => [],
        };
        File.WriteAllBytes(file.path!, damaged);

        Assert.Equal(100, file.read()!.getInt("coins"));
        Assert.False(File.Exists(file.path));
        // The damaged bytes are kept unchanged under the new name, and the whole recovery logs one
        // warning.
        Assert.Equal(damaged, File.ReadAllBytes(file.path + ".unreadable-1"));
        Assert.Single(log.warnings);

        // The next save neither overwrites what was set aside nor the fallback it came from.
        file.write(sample(300));
        Assert.Equal(300, file.read()!.getInt("coins"));
        Assert.Equal(damaged, File.ReadAllBytes(file.path + ".unreadable-1"));
        // With the main file moved away, saving 300 had no predecessor to turn into a fallback, so
        // the good save of 100 must still be there.
        Assert.Equal(100, StoreFormat.decode(File.ReadAllBytes(file.fallbackPath!))!.getInt("coins"));
    }

    static byte[] randomBytes(int n)
    {
        // The fixed seed gives the same bytes on each run; the cast keeps the low eight bits of
        // each draw.
        var rng = new Rng(7);
        var b = new byte[n];
        for (var i = 0; i < n; i++)
            b[i] = (byte)rng.nextUInt();
        return b;
    }

    [Fact]
    public void a_save_cut_short_costs_at_most_the_latest_change()
    {
        using var folder = new TempFolder();
        var storage = new Storage();
        storage.useFolder(folder.path);
        var file = storage.file("save.sav");
        file.write(sample(100));
        file.write(sample(200));

        // Killed while writing the temporary file: the old file stands.
        File.WriteAllBytes(file.path + ".tmp", [1, 2, 3]);
        Assert.Equal(200, file.read()!.getInt("coins"));

        // Killed between the two renames: the file is gone, its predecessor answers.
        File.Delete(file.path!);
        // A file counts as existing while only its fallback is left.
        Assert.True(file.exists);
        Assert.Equal(100, file.read()!.getInt("coins"));

        file.write(sample(400));
        Assert.Equal(400, file.read()!.getInt("coins"));
        // The leftover temporary file did not block the new save, and none remains after it.
        Assert.False(File.Exists(file.path + ".tmp"));
    }

    [Fact]
    public void an_earlier_set_aside_file_is_never_overwritten()
    {
        using var folder = new TempFolder();
        using var log = new LogWatch();
        var storage = new Storage();
        storage.useFolder(folder.path);
        var file = storage.file("save.sav");
        File.WriteAllText(file.path + ".unreadable-1", "older");
        File.WriteAllText(file.path!, "not ours");

        // There is no fallback here, so the read gives null. The first numbered name is taken, so
        // the file moves to the second, after which nothing is left to read.
        Assert.Null(file.read());
        Assert.Equal("older", File.ReadAllText(file.path + ".unreadable-1"));
        Assert.Equal("not ours", File.ReadAllText(file.path + ".unreadable-2"));
        Assert.False(file.exists);
        Assert.Single(log.warnings);
    }

    [Fact]
    public void a_folder_that_cannot_be_written_costs_only_the_saving_and_is_reported_once()
    {
        using var folder = new TempFolder();
        using var log = new LogWatch();
        // An ordinary file stands where a parent folder is needed, so creating the data folder
        // fails without any change of permissions.
        var blocker = folder.file("a-file");
        File.WriteAllText(blocker, "");
        var storage = new Storage();
        storage.useFolder(Path.Combine(blocker, "data"));

        var file = storage.file("save.sav");
        Assert.False(file.write(sample(1)));
        Assert.False(storage.savingWorks);
        storage.preferences.setInt("x", 1);
        Assert.False(storage.savePreferences());
        // The preference keeps its value in memory although saving it failed.
        Assert.Equal(1, storage.preferences.getInt("x"));
        // Both the file and the preferences failed to save, yet only one warning was logged.
        Assert.Single(log.warnings);
        Assert.Contains("not being saved", log.warnings[0]);
    }

    [Fact]
    public void without_a_folder_the_stores_live_in_memory()
    {
        var storage = new Storage();
        var file = storage.file("save.sav");
        Assert.False(file.exists);
        file.write(sample(5));
        var back = file.read()!;
        // What read returns is a separate copy: changing it to 6 leaves the stored 5 until it is
        // written back.
        back.setInt("coins", 6);
        Assert.Equal(5, file.read()!.getInt("coins"));
    }
}
