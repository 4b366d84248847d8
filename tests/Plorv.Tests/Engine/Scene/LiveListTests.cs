namespace Plorv.Tests.Engine.Scene;

/// <summary>A step list hands out its members in frame order and then in the order they went live, whatever mix of
/// arrivals, removals and returns came between two passes, and its set version moves on whenever the members change.</summary>
public class LiveListTests
{
    sealed class Stepper(int order) : Component
    {
        public override int frameOrder => order;
    }

    static long stamps;

    static void goLive(LiveList list, Component c)
    {
        c.liveOrder = ++stamps;
        list.add(c);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 40)]
    [InlineData(3, 400)]
    public void each_pass_sees_exactly_the_members_in_order(int seed, int churn)
    {
        var random = new Random(seed);
        var list = new LiveList(StepListKind.frame);
        var all = new List<Stepper>();
        var members = new HashSet<Stepper>();
        for (var pass = 0; pass < 60; pass++)
        {
            var versionBefore = list.setVersion;
            var membersBefore = members.ToHashSet();
            for (var n = random.Next(churn); n > 0; n--)
            {
                var roll = random.Next(10);
                if (roll < 3 || all.Count == 0)
                {
                    // Mostly the usual order, now and then one that steps earlier than those before it.
                    var c = new Stepper(random.Next(6) == 0 ? random.Next(-2, 3) : 0);
                    all.Add(c);
                    goLive(list, c);
                    members.Add(c);
                    continue;
                }
                var picked = all[random.Next(all.Count)];
                if (members.Contains(picked))
                {
                    list.remove(picked);
                    members.Remove(picked);
                }
                else
                {
                    goLive(list, picked);
                    members.Add(picked);
                }
            }
            var expected = members.OrderBy(c => c.frameOrder).ThenBy(c => c.liveOrder).ToList<Component>();
            Assert.Equal(expected, list.snapshot());
            // What the steppers' lists hold for them is kept while the version holds.
            if (!membersBefore.SetEquals(members))
                Assert.NotEqual(versionBefore, list.setVersion);
        }
    }

    [Fact]
    public void members_that_leave_and_come_back_between_passes_keep_the_set_version_and_their_order()
    {
        var list = new LiveList(StepListKind.physics);
        var members = Enumerable.Range(0, 4).Select(_ => new Stepper(0)).ToList();
        foreach (var c in members)
            goLive(list, c);
        list.snapshot();
        var version = list.setVersion;

        // A restarted state: off and on again, with a new stamp that puts it last.
        list.remove(members[1]);
        goLive(list, members[1]);

        Assert.Equal([members[0], members[2], members[3], members[1]], list.snapshot());
        Assert.Equal(version, list.setVersion);

        list.remove(members[2]);
        Assert.Equal([members[0], members[3], members[1]], list.snapshot());
        Assert.NotEqual(version, list.setVersion);
    }
}
