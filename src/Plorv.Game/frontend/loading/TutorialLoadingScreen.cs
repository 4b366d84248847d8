using System.Globalization;

namespace Plorv.Game;

/// <summary>The first-launch scene's picture: the blast doors close over the title caption while the tutorial level
/// loads, and the load's progress shows in percent.</summary>
public sealed class TutorialLoadingScreen : SingleInstance<TutorialLoadingScreen>
{
    /// <summary>The two halves of the portal, which close by moving to their local origin.</summary>
    public Entity? portalTopObj,
        portalBottomObj;

    public TextMesh? loadingText;
    public TextMesh? progressText;

    /// <summary>The caption shown once the portal has closed.</summary>
    public string titleCaption = "PLORV";

    public bool hasClosed;

    /// <summary>From this progress on the text reads 100 %: the last stretch of a load is its activation.</summary>
    public const float fullAt = 0.88f;

    protected override void onCreate() => claimInstance();

    public void ClosePortal()
    {
        if (hasClosed)
            return;
        hasClosed = true;
        if (loadingText is not null)
            loadingText.text = titleCaption;
        foreach (var half in new[] { portalTopObj, portalBottomObj })
            if (half is not null)
                Tweens.moveTo(half, Vector3.Zero, 0.3f).inLocalSpace().eased(Ease.outBounce).onRealTime();
    }

    protected override void onFrame()
    {
        if (GameManager.Instance?.asyncLevelLoading is { } load && progressText is not null)
            progressText.text = percent(load.progress);
    }

    public static string percent(float progress) =>
        progress >= fullAt ? "100%" : ((int)(progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";
}
