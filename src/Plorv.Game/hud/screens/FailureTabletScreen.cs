/*
 * Gives a lost-level screen its shared steps: a subclass calls showCommonParts and placeTablet
 * while opening and supplies the caption itself through setLevelScoreMenuCaption.
 */
namespace Plorv.Game;

/// <summary>The red tablet of a lost level with home and retry; no campaign path opens it.</summary>
public abstract class FailureTabletScreen : TabletScreen
{
    protected static readonly Color4 black = new(0, 0, 0, 1);
    protected static readonly Color4 white = new(1, 1, 1, 1);

    protected void placeTablet()
    {
        // Both panels are shown together, so position keeps them apart: the leaderboard goes 1500
        // along x, the score panel to its parent's origin.
        if (ui.leaderBoardMenuObj is not null)
            ui.leaderBoardMenuObj.localPosition = new Vector3(1500, 0, -5);
        if (ui.levelScoreMenuObj is not null)
            ui.levelScoreMenuObj.localPosition = Vector3.Zero;
    }

    protected void showCommonParts()
    {
        ui.hideAllEndPauseMenuContents();
        show(
            ui.levelScoreMenuObj,
            ui.leaderBoardMenuObj,
            ui.homeButton?.entity,
            ui.reloadButton?.entity,
            ui.endPauseScoreObj
        );
    }

    public abstract void setLevelScoreMenuCaption();
}
