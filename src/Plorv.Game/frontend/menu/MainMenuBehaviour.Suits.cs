/*
 * Shows the player's suits in the menu from what GameManager holds: the perk text follows the worn
 * suit, while the hero's clip and place follow the current difficulty. updateMainMenu runs both
 * refreshes, updateSuitSliders first and updateSuitProfileInfo after it, and both walk
 * allArmorSlides. Without a GameManager neither changes anything.
 */
namespace Plorv.Game;

public sealed partial class MainMenuBehaviour
{
    // The perks tab and its page of suits.
    public Button? armorBtn;
    public Toggle? armorToggleBtn;
    public List<ArmorSliderBehaviour> allArmorSlides = [];
    public List<Toggle> allArmorEquipButtons = [];

    // The profile's suit: what the worn suit gives, and the hero in the colours of the difficulty.
    public TextMesh? suitAdvantageText;
    public SuitPreview? suitSpriteAnim;

    public const string redSuitClip = "Main_Menu_Zovad_RedSuit",
        baseSuitClip = "Main_Menu_Zovad_BaseSuit",
        whiteSuitClip = "Main_Menu_Zovad_WhiteSuit";

    /// <summary>
    /// Returns a localisation key, not text to show; a suit outside the three listed gives the
    /// "None" key.
    /// </summary>
    public static string suitAdvantageTerm(GameManager.zovadSuits suit) =>
        suit switch
        {
            GameManager.zovadSuits.suit_01_speed => "MainGUI_UpgradeMenu/PerkSpeed",
            GameManager.zovadSuits.suit_02_shield => "MainGUI_UpgradeMenu/PerkShield",
            GameManager.zovadSuits.suit_03_combo => "MainGUI_UpgradeMenu/PerkCombo",
            _ => "MainGUI_UpgradeMenu/None",
        };

    public void updateSuitProfileInfo()
    {
        if (GameManager.Instance is not { } gm)
            return;
        foreach (var slider in allArmorSlides)
            slider.updateInformation(slider.currentIndex);
        if (suitAdvantageText is not null)
            suitAdvantageText.text = Localisation.translate(suitAdvantageTerm(gm.currentZovadSuit));
        if (suitSpriteAnim is not { } preview)
            return;
        // NaN marks a difficulty that has no look of its own; the preview then keeps its last
        // place and clip.
        var (x, clip) = gm.currentLevelDifficulty switch
        {
            GameManager.levelDifficulties.hard => (91f, whiteSuitClip),
            GameManager.levelDifficulties.medium => (24f, baseSuitClip),
            GameManager.levelDifficulties.easy => (24f, redSuitClip),
            _ => (float.NaN, ""),
        };
        if (float.IsNaN(x))
            return;
        preview.entity.localPosition = new Vector3(x, -17, -20);
        preview.playClip(clip);
    }

    /// <summary>The level widget of every suit bought shows the suit's number of boxes.</summary>
    void updateSuitSliders()
    {
        if (GameManager.Instance is not { } gm)
            return;
        // Suits not bought are left untouched, and the length check skips a slider whose index has
        // no unlock entry. A bought suit at index 2 shows 3.
        foreach (var slider in allArmorSlides)
            if (slider.currentIndex < gm.allArmorUnlocks.Length && gm.allArmorUnlocks[slider.currentIndex].isUnlocked)
                slider.progressScript?.updateStats(slider.currentIndex + 1);
    }
}
