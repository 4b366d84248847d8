namespace Plorv.Game;

/// <summary>A button that starts a named scene afresh: the kept score goes back to 0 and the scene loads at once.</summary>
public sealed class LoadSceneOnClick : Component
{
    public Button? button;
    public string sceneName = "";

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
        ScoreManager.gameScore = 0;
        if (sceneName.Length > 0)
            world.scenes.load(sceneName);
    }
}
