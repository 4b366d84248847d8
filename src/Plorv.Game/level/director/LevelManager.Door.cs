namespace Plorv.Game;

/// <summary>The entry door the heroes and allies come through at the start.</summary>
public sealed partial class LevelManager
{
    /// <summary>Opens the entry door in a puff of smoke and closes it after the wait (seconds of game time).</summary>
    public IEnumerator closeDoorAfter(float waitingTime)
    {
        var smokePos = world.find("leftDoorSmokePos");
        if (leftDoorOpen is not null && leftDoorOpen.exists && !leftDoorOpen.activeSelf)
        {
            world.pools[Pools.effects].spawn("doorSmoke", smokePos?.position ?? leftDoorOpen.position);
            playSound(audioMainDoorOpen);
            leftDoorOpen.setActive(true);
        }
        yield return Wait.seconds(waitingTime);
        if (leftDoorOpen is not null && leftDoorOpen.exists)
        {
            playSound(audioMainDoorClose);
            leftDoorOpen.setActive(false);
        }
    }

    void playSound(Template? sound)
    {
        if (sound is not null)
            SoundManager.Instance?.playSoundSFX(sound, false, 0, entity.position);
    }
}
