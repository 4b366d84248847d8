/*
 * Runs the language menu as one state of the title. Activation points the controller navigation at
 * the panel, binds the close button and the nine choices, then unfolds the panel; deactivation
 * undoes these in turn. Each choice goes through switchTo, which changes
 * Localisation.currentLanguage at once and then redraws the check marks and the menu's texts.
 * Saving waits until the close button is pressed, and that also shrinks the panel away.
 */
namespace Plorv.Game;

/// <summary>The language choice over the title: nine check boxes and a close button, which saves.</summary>
public sealed class State_mainGUI_showLanguageMenu : MainMenuState
{
    /// <summary>The nine language buttons and what each chooses.</summary>
    (Button? button, Action choose)[] languageButtons
    {
        // The list is built anew on each read. Unbinding still matches what was bound, because
        // delegates to the same method on the same object compare equal.
        get
        {
            var m = baseScript;
            return
            [
                (m.languageEnglishBtn, switchToEnglish),
                (m.languageGermanBtn, switchToGerman),
                (m.languageJapaneseBtn, switchToJapanese),
                (m.languageChineseBtn, switchToChinese),
                (m.languageFrenchBtn, switchToFrench),
                (m.languagePolishBtn, switchToPolish),
                (m.languageSpanishBtn, switchToSpanish),
                (m.languageMexicoBtn, switchToMexican),
                (m.languageRussianBtn, switchToRussian),
            ];
        }
    }

    public void switchToEnglish() => switchTo("English");

    public void switchToGerman() => switchTo("German");

    public void switchToJapanese() => switchTo("Japanese");

    public void switchToChinese() => switchTo("Chinese");

    public void switchToFrench() => switchTo("French");

    public void switchToPolish() => switchTo("Polish");

    public void switchToSpanish() => switchTo("Spanish");

    /// <summary>
    /// The string has to be the name the text tables and the check box use, here "Mexico" and not
    /// "Mexican".
    /// </summary>
    public void switchToMexican() => switchTo("Mexico");

    public void switchToRussian() => switchTo("Russian");

    protected internal override void onActivate()
    {
        var menu = baseScript;
        // Without a navigator or a close selector only this setup is skipped; the buttons and the
        // panel still work.
        if (nav is { } n && menu.languageCloseBtn?.get<UIControllerSelector>() is { } close)
        {
            n.currentUIContainer = menu.allLanguageMenuUIContainer;
            n.setSelectorTo(close, 0);
            n.currentExitScript = close;
            n.activate();
        }
        bind(menu.languageCloseBtn, saveSettings);
        foreach (var (button, choose) in languageButtons)
            bind(button, choose);
        menu.vignetteHalfTransparent?.setActive(true);
        if (menu.languageMenuObj is { } panel)
            TweenHelpers.unhideAndScale(panel, Vector3.Zero, Vector3.One, menu.overlayScaleMenuTime, Ease.outBack);
        updateLanguageCheckboxes();
    }

    protected internal override void onDeactivate()
    {
        var menu = baseScript;
        unbind(menu.languageCloseBtn, saveSettings);
        foreach (var (button, choose) in languageButtons)
            unbind(button, choose);
        menu.languageMenuObj?.setActive(false);
        menu.vignetteHalfTransparent?.setActive(false);
        // Hands the exit back to the title's back button, since onActivate had pointed it at this
        // menu's close button.
        if (nav is { } n)
            n.currentExitScript = menu.backButtonSel;
    }

    public void updateLanguageCheckboxes()
    {
        // All marks go off first, so at most the boxes named exactly like the current language end
        // up lit.
        foreach (var box in baseScript.allLanguageCheckBoxScripts)
            box.turnOff();
        foreach (var box in baseScript.allLanguageCheckBoxScripts)
            if (box.languageName == Localisation.currentLanguage)
                box.turnOn();
    }

    public void switchTo(string language)
    {
        // An unknown name leaves the language as it was, and the refresh below sets the marks back
        // to it.
        if (Localisation.hasLanguage(language))
            Localisation.currentLanguage = language;
        updateLanguageCheckboxes();
        baseScript.updateLanguageText();
    }

    public void saveSettings()
    {
        var menu = baseScript;
        menu.play(menu.selectButtonSFX);
        // Without a GameManager nothing is saved, but the menu still closes.
        GameManager.Instance?.saveSettings(1);
        hideMenu();
    }

    /// <summary>The panel shrinks away, with a second click over the save's.</summary>
    void hideMenu()
    {
        var menu = baseScript;
        menu.play(menu.selectButtonSFX);
        shrinkToPortal(menu.languageMenuObj);
    }
}
