/*
 * A click either loads the scene directly or starts a routine that writes the progress into the
 * text once per frame until the load is done. Activation is allowed from the start, so no further
 * step is needed to show the scene.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>A button that loads a named scene: with a text to show the progress on, in the background; without one,
/// at once.</summary>
public sealed class OnClickLoadLevel : Component
{
    public string levelName = "";
    public Button? button;
    public TextMesh? levelLoadedText;

    Routine? loading;

    protected override void onEnable()
    {
        if (button is not null)
            button.onClick += clicked;
    }

    protected override void onDisable()
    {
        if (button is not null)
            button.onClick -= clicked;
    }

    public void clicked()
    {
        // An empty name does nothing, and further clicks are ignored while the routine runs, so
        // one button does not start a second background load.
        if (levelName.Length == 0 || loading is { isDone: false })
            return;
        if (levelLoadedText is null)
        {
            world.scenes.load(levelName);
            return;
        }
        loading = startRoutine(loadShowingProgress());
    }

    IEnumerator loadShowingProgress()
    {
        var load = world.scenes.loadAsync(levelName, allowActivation: true);
        while (!load.isDone)
        {
            yield return Wait.endOfFrame;
            // The cast drops the fraction, so a progress of 0.456 reads "45%".
            if (levelLoadedText is not null)
                levelLoadedText.text = ((int)(load.progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
