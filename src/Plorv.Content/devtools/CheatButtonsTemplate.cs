using System.Numerics;
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.DevTools;

/// <summary>The developer's main menu: the ordinary one with two hidden tap targets on the title screen (top left
/// unlocks everything, bottom left wipes the save) and the unlock panel.</summary>
public static class CheatButtonsTemplate
{
    static readonly Vector3 tapSize = new(220, 220, 1);

    public static void build(Scene scene)
    {
        Frontend.MainMenuTemplate.build(scene);
        var menu = scene.rootObjects.Select(r => r.get<MainMenuBehaviour>()).First(m => m is not null)!;
        var title = menu.titleObj ?? menu.entity;
        var unlock = cheat(title, "cheatUnlockAll", CheatButton.cheatType.unlockAll, new Vector3(-1160, 600, -10));
        var wipe = cheat(
            title,
            "cheatDeleteAll",
            CheatButton.cheatType.deletePlayerPrefs,
            new Vector3(-1160, -600, -10)
        );
        unlock.otherCheatScript = wipe;
        wipe.otherCheatScript = unlock;
        menu.entity.add(new UnlockTestGUI());
    }

    static CheatButton cheat(Entity parent, string name, CheatButton.cheatType type, Vector3 at)
    {
        var button = new Button();
        var cheat = new CheatButton { cheatButton = button, currentCheatType = type };
        parent.addChild(
            new Entity(name, button, new BoxCollider { size = tapSize, isTrigger = true }, cheat) { localPosition = at }
        );
        return cheat;
    }
}
