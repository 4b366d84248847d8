/*
 * Fills the shared result tablet in red after the scientist's death, with the score and coins
 * reached so far. The sounds, common parts, caption and figures are set first, then showPauseMenu
 * brings the tablet up and listenForRetry(true) comes last. Without a hero both figures read 0.
 */
namespace Plorv.Game;

public sealed class State_GUI_showingScientistDeadScreen : FailureTabletScreen
{
    protected internal override void onActivate()
    {
        playUI(ui.popupDeadWindowSFX);
        playUI(ui.menuSwipeSFX);
        showCommonParts();
        show(ui.pauseText?.entity, ui.replayArrow?.entity, ui.replayGlow?.entity);
        placeTablet();
        setLevelScoreMenuCaption();
        if (ui.endPauseScoreText is { } score)
            score.text = (hero?.currentLevelScore ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ui.levelScoreMenuCoinText is { } coins)
            coins.text = UIManager.formatCoins(hero?.currentLevelMoney ?? 0);
        ui.showPauseMenu();
        listenForRetry(true);
    }

    /// <summary>
    /// The "YouDied" text gets a colour with zero alpha, while the "ScientistDied" text is opaque
    /// white.
    /// </summary>
    public override void setLevelScoreMenuCaption() =>
        ui.changeLevelScoreMenuBorder(
            "red",
            levelNumberText,
            black,
            Localisation.translate("Tablet/ScientistDied"),
            white,
            Localisation.translate("Tablet/YouDied"),
            new Color4(1, 1, 1, 0)
        );
}
