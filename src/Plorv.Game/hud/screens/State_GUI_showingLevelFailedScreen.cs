/*
 * Fills the failure tablet in a single pass on activation: the shared parts and hands are shown,
 * placed, captioned and scored before showPauseMenu is called and retry is listened for.
 */
namespace Plorv.Game;

public sealed class State_GUI_showingLevelFailedScreen : FailureTabletScreen
{
    protected internal override void onActivate()
    {
        level?.activateTouchControls(false);
        showCommonParts();
        show(ui.tabletLeftHand?.entity, ui.tabletRightHand?.entity);
        placeTablet();
        setLevelScoreMenuCaption();
        // The score is padded to six digits: 1250 reads "001250", and without a hero it reads
        // "000000".
        if (ui.endPauseScoreText is { } score)
            score.text = UIManager.getFormattedScoreText(hero?.currentLevelScore ?? 0);
        ui.showPauseMenu();
        listenForRetry(true);
    }

    public override void setLevelScoreMenuCaption() =>
        ui.changeLevelScoreMenuBorder(
            "red",
            levelNumberText,
            black,
            Localisation.translate("Tablet/MissionFailed"),
            white,
            "none",
            new Color4(0, 0, 0, 0)
        );
}
