namespace Plorv.Game;

/// <summary>Drops a crate on a hero: O (at the release) on hero 1, P on hero 2 when there is one.</summary>
public sealed class weaponCrateTester : Component
{
    public Template? prefab;

    protected override void onFrame()
    {
        if (Input.released(Key.o))
            dropOn(LevelManager.Instance?.zovadCtrlScript);
        if (Input.pressed(Key.p))
            dropOn(LevelManager.Instance?.zovadCtrlScript_2);
    }

    void dropOn(ZovadController? hero)
    {
        if (prefab is not null && hero is { exists: true })
            world.instantiate(prefab, hero.entity.position);
    }
}
