/*
 * Plays the tutorial from the intro to the practice with fixed waits and key presses, and writes a
 * line of state to the test output after each stage. It asserts nothing, so only an exception can
 * fail it.
 */
using Xunit.Abstractions;
using Plorv.Game;
namespace Plorv.Tests.Game.Level.Tutorial;
public class DebugTests(ITestOutputHelper o)
{
    /// <summary>
    /// The scientist and the state lookups are null-conditional, so a part that is not there yet
    /// prints as blank and the trace goes on.
    /// </summary>
    void p(TutorialFixture t, string w) => o.WriteLine($"{w}: {t.director.fsmManager!.currentState?.GetType().Name} hero={t.hero.fsmManager.currentState?.GetType().Name} x={t.hero.entity.position.X:0} y={t.hero.entity.position.Y:0} ui={t.ui.fsmManager?.currentState?.GetType().Name} sci={t.director.scientistScript?.fsmManager?.currentState?.GetType().Name} sx={t.director.scientistScript?.entity.position.X:0} dlg={t.ui.currentDialogueIndex}/{t.ui.dialogueFinished}");
    [Fact]
    public void dbg()
    {
        using var log = new LogWatch();
        using var t = new TutorialFixture();
        t.seconds(9); p(t, "intro");
        for (int i = 0; i < 3; i++) { t.tap(Key.space); t.seconds(0.3f); p(t, "space"); }
        t.seconds(4); p(t, "after streak");
        t.seconds(5); p(t, "landed");
        t.seconds(3); p(t, "walked out");
        // Fifteen samples 0.1 s apart show at which point of the walk the hero is stopped.
        t.hold(Key.d, true); for (int i=0;i<15;i++){ t.seconds(0.1f); p(t, "walking " + t.hero.zovadIsAnimated+" "+t.hero.inputScript.rightKeyIsDown);}
        t.hold(Key.d, false); t.seconds(0.5f); p(t, "at dash");
        t.tap(Key.slash); t.seconds(0.5f); p(t, "dashed");
        t.hold(Key.d, true); t.seconds(2f); p(t, "to sci"); t.hold(Key.d, false);
        for (int i = 0; i < 8; i++) { t.seconds(1f); t.tap(Key.enter); p(t, "talk"); }
        t.seconds(3f); p(t, "practice");
        foreach (var w in log.warnings) o.WriteLine("WARN " + w);
    }
}
