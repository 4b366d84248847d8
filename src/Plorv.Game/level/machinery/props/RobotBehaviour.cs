namespace Plorv.Game;

/// <summary>Two robots holding a laser beam stretched between them, placed either side of this object. Their switches
/// and distance may change while they run (an animation can drive them): every frame shows what is switched on, keeps
/// the robots in place and sizes the beam's hit box.</summary>
public sealed class RobotBehaviour : Component
{
    /// <summary>The distance between the robots and the length of the beam's hit box.</summary>
    public float centerDistance = 100;
    public required Entity centerLaser;
    public required Entity leftRobot,
        rightRobot;
    public Entity? leftLaser,
        rightLaser;
    public Entity? leftSideMuzzle,
        rightSideMuzzle;
    public bool leftRobotActive = true;
    public bool leftLaserActive = true;
    public bool rightRobotActive = true;
    public bool rightLaserActive = true;

    BoxCollider? beamBox;

    protected override void onCreate() => beamBox = centerLaser.get<BoxCollider>();

    protected override void onFirstFrame() => setInitialSettings();

    protected override void onFrame()
    {
        setInitialSettings();
        updateCenterLaser();
    }

    public void setInitialSettings()
    {
        leftRobot.setActive(leftRobotActive);
        rightRobot.setActive(rightRobotActive);
        if (leftRobotActive && rightRobotActive)
        {
            centerLaser.setActive(true);
            updateCenterLaser();
        }
        else
        {
            centerLaser.setActive(false);
            leftSideMuzzle?.setActive(false);
            rightSideMuzzle?.setActive(false);
        }
        leftLaser?.setActive(leftLaserActive);
        rightLaser?.setActive(rightLaserActive);
    }

    public void updateCenterLaser()
    {
        var p = entity.position;
        leftRobot.position = p - new Vector3(centerDistance / 2, 0, 0);
        rightRobot.position = p + new Vector3(centerDistance / 2, 0, 0);
        if (beamBox is not null)
            beamBox.size = beamBox.size with { X = centerDistance };
    }
}
