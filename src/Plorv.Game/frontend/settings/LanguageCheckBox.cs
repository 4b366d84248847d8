namespace Plorv.Game;

/// <summary>A language's button in the language menu, with its check mark shown while it is the language in use.</summary>
public sealed class LanguageCheckBox : Component
{
    /// <summary>The language's name as the text tables know it ("German").</summary>
    public string languageName = "";

    public Toggle? toggleBtn;

    public void turnOn()
    {
        if (toggleBtn is not null)
            toggleBtn.isOn = true;
    }

    public void turnOff()
    {
        if (toggleBtn is not null)
            toggleBtn.isOn = false;
    }
}
