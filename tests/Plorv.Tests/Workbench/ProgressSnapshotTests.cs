using Plorv.Workbench;

namespace Plorv.Tests.Workbench;

public class ProgressSnapshotTests
{
    static readonly ProgressSnapshot before = new(1, 2500, [3, 2, 0], [900, 1500, 0], [1, 2, 0], [true, false]);

    public static TheoryData<string, ProgressSnapshot?, string?> restarts =>
        new()
        {
            { "all kept", before, null },
            { "more won since", before with { stars = [3, 3, 1], highscores = [900, 1800, 400] }, null },
            { "another slot", before with { slot = 2, coins = 0, stars = [0, 0, 0] }, null },
            { "coins", before with { coins = 1000 }, "coins 2500 became 1000" },
            { "a star", before with { stars = [3, 1, 0] }, "stars 1: 2 became 1" },
            { "an upgrade", before with { upgrades = [1, 1, 0] }, "upgrade level 1: 2 became 1" },
            { "a suit", before with { suits = [false, false] }, "suit 0: 1 became 0" },
            { "the manager", null, "the game manager is gone" },
        };

    [Theory]
    [MemberData(nameof(restarts))]
    public void a_restart_must_keep_what_the_quit_left_in_the_same_slot(
        string what,
        ProgressSnapshot? after,
        string? lost
    )
    {
        _ = what;
        Assert.Equal(lost, before.lostIn(after));
    }
}
