using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content.DevTools;

/// <summary>A key that orders one enemy of a kind from a named portal, as a wave would; it acts at the release. An
/// order given while the portal is still delivering replaces the rest of the one before.</summary>
public sealed class SandboxPortalKey : Component
{
    public Key key;
    public string portalName = "";
    public string enemyKind = "";
    public int stageSize = 1;

    protected override void onFrame()
    {
        if (!Input.released(key) || LevelManager.Instance is not { } level)
            return;
        var portal = level.allPortalScripts.Find(p => p.entity.name == portalName);
        portal?.initializeForEndless(1, 0, 1, 0, enemyKind, stageSize, 1, 1);
    }
}
