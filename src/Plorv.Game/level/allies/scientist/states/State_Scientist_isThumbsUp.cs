namespace Plorv.Game;

/// <summary>At his machine during the start dialogue, the scientist gives the hero a thumbs-up and starts work when
/// the countdown is over.</summary>
public sealed class State_Scientist_isThumbsUp : ScientistState
{
    protected internal override void onActivate()
    {
        if (levelMode == LevelManager.levelModes.reachScore)
            face(baseScript.entity.position.X < 0 ? -1 : 1);
        else if (levelMode == LevelManager.levelModes.elevator)
            face(1);
        baseScript.setAnimState(Scientist_Base.animStates.isThumbsUp);
    }

    protected override void onFrame()
    {
        if (NotificationManager.Instance is { countDownHasFinished: true })
            switchTo<State_Scientist_isHacking>();
    }
}
