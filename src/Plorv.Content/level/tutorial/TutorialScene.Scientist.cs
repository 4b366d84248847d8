using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

// The tutorial's one scientist: the campaign's, placed by the scene at his chatting place, with the two states of
// the tutorial beside his others.
public static partial class TutorialScene
{
    static void addScientist(Scene scene, StartLevelStateManager d)
    {
        var at = d.scientistChattingPos?.position ?? new Vector3(420, 0, scientistZ);
        var root = scene.add(ScientistTemplate.scientist, at);
        var scientist = root.get<Scientist_Base>()!;
        // A mug every two or three seconds keeps the lessons moving.
        scientist.diskThrowRateMin = 1.2f;
        scientist.diskThrowRateMax = 2f;
        if (scientist.fsmManager?.entity is { } states)
        {
            states.addChild(new Entity("isChatting", new State_Scientist_isChatting()));
            states.addChild(new Entity("isThrowingDisks", new State_Scientist_isThrowingDisks()));
        }
        d.scientistScript = scientist;
    }
}
