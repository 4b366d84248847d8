using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;

namespace Plorv.Workbench;

// The tutorial level: its own pilot plays the lessons, and the attempt ends when the tutorial hands over to the
// loading screen of level 1.
public sealed partial class PlayAttempt
{
    TutorialPilot? tutorialPilot;

    /// <summary>The splash shows the next scene only once every sound is rendered, which takes real time that the
    /// bot's frames do not: a start from the splash waits for it first.</summary>
    internal static void waitForTheSplash(HeadlessGame game)
    {
        if (game.world.scenes.active?.name == GameContent.firstScene)
            SoundCatalogue.all.renderAll().Wait();
    }

    string? tutorialOutcome() =>
        world.scenes.active?.name == "loadingUI" && GameManager.Instance is { currentLevelNumber: 1 }
            ? PlayReport.finished
            : null;

    /// <summary>The lesson under way names the tutorial's pictures.</summary>
    static string? tutorialLesson() =>
        StartLevelStateManager.Instance?.fsmManager?.currentState?.GetType().Name.Replace("State_StartLevel_", "");

    int consentSteps;

    /// <summary>A first launch asks for consent on the splash: the bot answers no, by the keys (down to "No",
    /// then Return).</summary>
    bool answerConsent(bool decisionFrame)
    {
        if (!GdprConsentPopupWindow.IsOpen)
            return false;
        if (decisionFrame)
        {
            var step = consentSteps++ % 4;
            hands.hold(Key.downArrow, step == 0);
            hands.hold(Key.enter, step == 2);
        }
        return true;
    }

    /// <summary>The tutorial's lessons take the keys; false leaves the frame to the campaign's handling.</summary>
    bool actInTutorial(bool decisionFrame)
    {
        if (StartLevelStateManager.Instance is not { } director)
            return false;
        tutorialPilot ??= new TutorialPilot(director, hands);
        if (decisionFrame)
            tutorialPilot.decide();
        return true;
    }
}
