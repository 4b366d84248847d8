namespace Plorv.Workbench;

/// <summary>What the bot knows of an endless arena's shape: the inner face of its walls.</summary>
public static class EndlessArena
{
    public static float wallOf(World world) =>
        world.find("wallRightCollider")?.get<Collider>() is { } wall ? wall.bounds.min.X : 1200;
}
