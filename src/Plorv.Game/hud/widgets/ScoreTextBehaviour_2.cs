/*
 * Flies a pooled score text from a source position to a target object. Coming out of the pool
 * clears the flight, initialize sets the start and plays the animation that drives the curves, and
 * each frame turns the curve values into a position until the text despawns itself. Until
 * initialize has run, the frame step does nothing.
 */
using System.Globalization;

namespace Plorv.Game;

/// <summary>A floating "+score" that flies along two animated curves to the score's target and goes back to its pool.</summary>
public sealed class ScoreTextBehaviour_2 : Component
{
    /// <summary>Written by the object's animation "scoreText_xAnimCurve".</summary>
    public float xAnimCurve,
        yAnimCurve;

    public Entity? targetObj;
    public TextMesh? scoreTextMesh;
    public int score;
    public float zDepth = 60f;
    public Vector3 sourcePos;
    public bool isInitialized;
    public ObjectAnimation? anim;

    protected override void onCreate()
    {
        targetObj ??= world.find("_scoreTextTarget");
        scoreTextMesh ??= get<TextMesh>();
        anim ??= get<ObjectAnimation>();
    }

    protected override void onPoolSpawn()
    {
        // Curve values left near 1 by the last flight would end the next one on its first frame.
        isInitialized = false;
        xAnimCurve = yAnimCurve = 0;
    }

    public void initialize(int inputScore, Vector3 inputSourcePos)
    {
        score = inputScore;
        sourcePos = inputSourcePos;
        if (scoreTextMesh is not null)
            scoreTextMesh.text = "+" + inputScore.ToString(CultureInfo.InvariantCulture);
        entity.position = new Vector3(sourcePos.X, sourcePos.Y, zDepth);
        anim?.play("scoreText_xAnimCurve");
        isInitialized = true;
    }

    protected override void onFrame()
    {
        if (!isInitialized || targetObj is null)
            return;
        // Read anew each frame, so the flight follows a target that moves.
        var target = targetObj.position;
        entity.position = new Vector3(
            Mathx.lerp(sourcePos.X, target.X, xAnimCurve),
            Mathx.lerp(sourcePos.Y, target.Y, yAnimCurve),
            entity.position.Z
        );
        // Both axes must be 85% of the way there, as each has its own curve.
        if (xAnimCurve >= 0.85f && yAnimCurve >= 0.85f)
            updateScore();
    }

    public void updateScore() => world.pools[Pools.ui].despawn(entity);
}
