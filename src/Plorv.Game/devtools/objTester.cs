namespace Plorv.Game;

/// <summary>C brings out an ally of the pool "scientists" where the tester stands.</summary>
public sealed class objTester : Component
{
    public string prefabToSpawn = "";

    protected override void onFrame()
    {
        if (Input.pressed(Key.c) && prefabToSpawn.Length > 0)
            world.pools[Pools.scientists].spawn(prefabToSpawn, entity.position);
    }
}
