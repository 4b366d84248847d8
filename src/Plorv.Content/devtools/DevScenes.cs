using System.Numerics;
using Plorv.Engine;

namespace Plorv.Content.DevTools;

/// <summary>The developer tools' test scenes, registered only for a run with <c>--dev</c>.</summary>
public static class DevScenes
{
    /// <summary>A view that turns from violet to teal and names the key when a key is pressed; the window check
    /// presses one.</summary>
    public const string keyTest = "dev_keys";

    public static void register(SceneManager scenes)
    {
        EnemyScenes.register(scenes);
        WeaponScenes.register(scenes);
        MachineryScenes.register(scenes);
        scenes.register(keyTest, buildKeyTest);
        scenes.register(SandboxScene.name, SandboxScene.build);
        // With the developer tools the main menu carries the hidden cheat buttons and the unlock panel.
        scenes.register(Frontend.MainMenuTemplate.scene, CheatButtonsTemplate.build);
    }

    static void buildKeyTest(Scene scene)
    {
        var camera = new Camera { background = KeyEcho.waiting };
        scene.add(new Entity("Main Camera", camera) { localPosition = new Vector3(0, 0, -100) });
        var caption = new TextMesh(KeyEcho.prompt, 120f)
        {
            color = Color4.hex("#f2eeff"),
            outlineWidth = 8f,
            outlineColor = Color4.hex("#120f24"),
        };
        // Above the middle of the view, which the window check reads for the background's colour.
        scene.add(new Entity("Caption", caption) { localPosition = new Vector3(0, 360, 0) });
        ArtSources.addAssembly(typeof(DevScenes).Assembly);
        var art = SpriteLibrary.load("enemies/blob/Blob.svg");
        var blob = scene.add(
            new Entity("Blob", new SpriteRenderer(art.pose())) { localPosition = new Vector3(0, -300, 0) }
        );
        scene.add(
            new Entity(
                "KeyEcho",
                new KeyEcho
                {
                    camera = camera,
                    caption = caption,
                    blob = blob,
                }
            )
        );
    }
}
