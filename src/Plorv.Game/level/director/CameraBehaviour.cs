namespace Plorv.Game;

/// <summary>The level camera: it follows the hero (or the heroes) inside the arena's horizontal limits and moves the
/// background layers for depth. With two heroes it follows their centre and zooms by their distance, by mode.</summary>
public sealed class CameraBehaviour : Component
{
    /// <summary>Background layers, nearest first.</summary>
    public Entity[] bgList = [];

    /// <summary>The camera whose zoom is set; the one on this object when none is given.</summary>
    public Camera? camera2D;

    /// <summary>Smoothing time of every follow and zoom, seconds.</summary>
    public float smoothTime = 0.5f;

    /// <summary>The range of the camera's target x.</summary>
    public float limitLeft = -1500;
    public float limitRight = 1500;

    /// <summary>Height of the camera above the followed point.</summary>
    public float zovadYOffset = 418;

    /// <summary>Cap of the summed hero heights in versus.</summary>
    public float maxHeight = 1500;

    /// <summary>Parallax of the first background layer; layer i moves by this over i + 1.</summary>
    public float paralaxMult = 0.5f;
    public float paralaxMultTutStars = 0.97f;
    public float paralaxMultTutMountains = 0.7f;
    public float paralaxMultTutForeGround = 1.7f;

    /// <summary>Zoom change per unit of distance between the heroes, and the versus zoom range.</summary>
    public float zoomMultiplier = 0.001f;
    public float minZoomFactor = 0.5f;
    public float maxZoomFactor = 2;

    /// <summary>Endless two-player zoom: the distance below which nothing changes, and the distance scale.</summary>
    public float minDist = 500;
    public float maxDist = 2000;

    /// <summary>The camera follows only while set.</summary>
    public bool camCanMove;

    /// <summary>A hero to focus on in versus.</summary>
    public ZovadController? aimForZovadScript;

    public Vector3 zovadPos;
    public Vector3 velocity;
    public float zoomVelocity;
    public Vector3 camPosBefore;
    public Vector3 camPosAfter;

    /// <summary>The camera's step on the frame before, which the background follows.</summary>
    public Vector3 offsetVector;

    protected override void onCreate() => camera2D ??= get<Camera>();

    public void turnOnCameraParalax() => camCanMove = true;

    protected override void onLateFrame()
    {
        if (!camCanMove || LevelManager.Instance is not { zovadCtrlScript: not null } level || sceneIsLoading)
            return;
        camPosBefore = entity.position;
        var gm = GameManager.Instance;
        var twoPlayers = gm is { currentPlayers: GameManager.players.twoPlayer };
        if (!twoPlayers)
        {
            followOne(level);
            moveBackground(level);
        }
        else if (gm!.currentGameMode == GameManager.gameMode.multiplayer)
        {
            if (aimForZovadScript is not null)
                focusOn(aimForZovadScript);
            else
                followBoth(level);
        }
        else if (gm.currentGameMode == GameManager.gameMode.endless)
            followEndless(level, gm.currentMapNumber);
        camPosAfter = entity.position;
        offsetVector = camPosAfter - camPosBefore;
    }

    static bool sceneIsLoading => GameManager.Instance?.asyncLevelLoading is { isDone: false };

    float clampX(float x) => Math.Clamp(x, limitLeft, limitRight);

    void followOne(LevelManager level)
    {
        // A scientist being eaten takes the focus, at the camera's own height.
        if (level.deadScientist is { } eaten)
        {
            var at = entity.position;
            glideTo(at with { X = clampX(eaten.entity.position.X) });
            return;
        }
        if (level.allZovadCtrlScripts.Count == 0)
            return;
        var hero = level.zovadCtrlScript!.entity.position;
        var here = entity.position;
        zovadPos = new Vector3(clampX(level.allZovadCtrlScripts[0].entity.position.X), hero.Y + zovadYOffset, here.Z);
        glideTo(zovadPos);
    }

    void glideTo(Vector3 target) =>
        entity.position = Mathx.smoothDamp(entity.position, target, ref velocity, smoothTime, Time.deltaTime);

    /// <summary>Layers follow the camera's step of the frame before, nearer layers more.</summary>
    void moveBackground(LevelManager level)
    {
        if (level.currentLevelMode == LevelManager.levelModes.tutorialLevel)
        {
            float[] tutorial = [paralaxMultTutStars, paralaxMultTutMountains, paralaxMultTutForeGround];
            for (var i = 0; i < Math.Min(3, bgList.Length); i++)
                if (bgList[i] is { } layer)
                    layer.position += offsetVector * tutorial[i];
            return;
        }
        for (var i = 0; i < bgList.Length; i++)
            if (bgList[i] is { } layer)
                layer.position += offsetVector * paralaxMult / (i + 1);
    }

    void focusOn(ZovadController hero)
    {
        var p = hero.entity.position;
        zovadPos = new Vector3(clampX(p.X), p.Y, entity.position.Z);
        glideTo(zovadPos);
        if (camera2D is not null)
            camera2D.zoom = Mathx.smoothDamp(camera2D.zoom, 1.3f, ref zoomVelocity, smoothTime, Time.deltaTime);
    }

    void followBoth(LevelManager level)
    {
        if (level.zovadCtrlScript_2 is not { } second)
            return;
        var y1 = level.zovadCtrlScript!.entity.position.Y;
        var y2 = second.entity.position.Y;
        glideTo(new Vector3(0, Math.Clamp(y1 + y2, 0, maxHeight) * 0.5f + zovadYOffset, entity.position.Z));
        if (camera2D is not null)
            camera2D.zoom = Math.Clamp(1 - MathF.Abs(y1 - y2) * zoomMultiplier, minZoomFactor, maxZoomFactor);
    }

    void followEndless(LevelManager level, int mapNumber)
    {
        if (level.zovadCtrlScript_2 is not { } second)
            return;
        var x1 = level.zovadCtrlScript!.entity.position.X;
        var x2 = second.entity.position.X;
        glideTo(new Vector3(clampX((x1 + x2) * 0.5f), zovadYOffset, entity.position.Z));
        var d = MathF.Abs(x1 - x2);
        if (d > minDist && camera2D is not null)
            camera2D.zoom = (mapNumber == 5 ? 0.75f : 1f) - (d - minDist) / maxDist * zoomMultiplier;
    }
}
