namespace Plorv.Game;

/// <summary>Runs a stage's wall obstacles once the countdown has finished: each of the animation's clips plays a number
/// of times with a wait before each (the first clip with a warning too), then the next clip, round and round. The
/// walls change only through the clips' events, which call the operations below.</summary>
public sealed class ObstacleManager : Component
{
    /// <summary>Seconds the warning shows before the first clip.</summary>
    const float anticipationTime = 1;

    public required ObjectAnimation animCtrl;
    public int obstacleOneRepeat = 3;
    public float obstacleOneWaitBetween = 3;
    public int obstacleTwoRepeat = 3;
    public float obstacleTwoWaitBetween = 3;
    public ObstacleWallBehaviour[] allWallObstacleScripts = [];
    public int numberOfClips;
    public bool startedAnims;

    protected override void onFirstFrame()
    {
        numberOfClips = animCtrl.states.Count;
        Log.info("numberofClips are " + numberOfClips);
    }

    protected override void onFrame()
    {
        if (startedAnims || !CountdownGate.isOpen)
            return;
        startedAnims = true;
        startRoutine(playObstacleSequence(0, 1));
    }

    /// <summary>One run of one clip; it starts the next run as it ends. A clip past the second has no wait and no
    /// repeat count: it runs once and hands on.</summary>
    public IEnumerator playObstacleSequence(int animIndex, int repeatIndex)
    {
        var (wait, repeat) = animIndex switch
        {
            0 => (obstacleOneWaitBetween, obstacleOneRepeat),
            1 => (obstacleTwoWaitBetween, obstacleTwoRepeat),
            _ => (0f, 1),
        };
        yield return Wait.seconds(wait);
        if (animIndex == 0)
            yield return startRoutine(playObstacleOneAnticipation());
        var clip = getAnimClipNameByIndex(animIndex);
        if (clip != "")
        {
            animCtrl.play(clip);
            while (animCtrl.isPlayingClip(clip))
                yield return null;
        }
        var last = numberOfClips - 1;
        var (nextClip, nextRepeat) =
            repeatIndex >= repeat ? (animIndex >= last ? 0 : animIndex + 1, 1) : (animIndex, repeatIndex + 1);
        startRoutine(playObstacleSequence(nextClip, nextRepeat));
    }

    public IEnumerator playObstacleOneAnticipation()
    {
        foreach (var wall in allWallObstacleScripts)
            wall.showAnticipation();
        yield return Wait.seconds(anticipationTime);
        foreach (var wall in allWallObstacleScripts)
            wall.hideAnticipation();
    }

    /// <summary>The name of the animation's clip at that place in its own order, or "" when there is none.</summary>
    public string getAnimClipNameByIndex(int inputIndex) =>
        inputIndex >= 0 && inputIndex < animCtrl.states.Count ? animCtrl.states[inputIndex].name : "";

    public void obstacleOneTurnEnemyCollidersOn()
    {
        foreach (var wall in allWallObstacleScripts)
            wall.turnOnEnemyCollider();
    }

    public void obstacleOneTurnEnemyCollidersOff()
    {
        foreach (var wall in allWallObstacleScripts)
            wall.turnOffEnemyCollider();
    }

    public void obstacleOneTurnWallSpritesDown()
    {
        foreach (var wall in allWallObstacleScripts)
            wall.switchToDownState();
    }

    public void obstacleOneTurnWallSpritesUp()
    {
        foreach (var wall in allWallObstacleScripts)
            wall.switchToUpState();
    }
}
