namespace Plorv.Tests.Engine.Scene;

/// <summary>Childless objects share their empty child list until their first child comes: a child given to one must
/// never show up under another.</summary>
public class EntityTreeTests
{
    [Fact]
    public void a_child_belongs_to_its_parent_alone_through_adds_moves_and_destruction()
    {
        var world = World.reset();
        var leaves = Enumerable.Range(0, 4).Select(i => world.add(new Entity($"leaf{i}"))).ToList();
        var built = new Entity("built");
        var child = leaves[0].addChild(new Entity("child"));

        Assert.Equal([child], leaves[0].children);
        Assert.All(leaves.Skip(1).Append(built).Append(child), e => Assert.Empty(e.children));

        child.setParent(leaves[1]);
        Assert.Empty(leaves[0].children);
        Assert.Equal([child], leaves[1].children);

        child.destroy();
        world.step();
        Assert.All(leaves.Append(built), e => Assert.Equal(0, e.childCount));
        Assert.Equal(["late"], leaves[2].addChild("late").parent!.children.Select(c => c.name));
        Assert.All(leaves.Where(e => e != leaves[2]), e => Assert.Empty(e.children));
    }
}
