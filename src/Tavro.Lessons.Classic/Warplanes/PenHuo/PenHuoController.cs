/*
 * Fits a propeller fighter into the flight sequence of its base class by overriding that
 * sequence's settings and stage hooks. The clip player found on the first frame serves two later
 * stages, the start of the climb and the start of the approach. The target appears when the climb
 * ends and goes when landing is pressed or the pose is reset.
 */
namespace Tavro.Classic;

/// <summary>A propeller fighter with cannon, that finds a target waiting in the air once it has climbed.</summary>
public class PenHuoController : RunwayWarplane
{
    public SceneObject? shottarget;

    /// <summary>The aircraft's own clips: "raise" folds the gear, "SpeedDown" lowers it.</summary>
    [RunState]
    public ClipPlayer? flyAni;

    protected override float DisplayScale => 1;

    protected override string WeaponsPath => "paodanParent";

    protected override Vector3 PropellerAxis => Vector3.UnitY;

    protected override float FirstRollSpeed => 0.1f;

    protected override Vector3 ApproachAttitude => new(-20, -180, 0);

    protected override Vector3 TouchDownAttitude => new(0, -180, 0);

    protected override float GroundPitch => 0;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Stays null if no clip player is found, and the gear calls are then skipped while the
        // flight goes on.
        flyAni = Node.FirstBelow<ClipPlayer>();
    }

    protected override void EndFirstShow()
    {
        base.EndFirstShow();
        ziliaokaUI.Hide();
    }

    protected override void PlaceForTakeOff()
    {
        Node.Angles = Vector3.Zero;
        Node.Position = Vector3.Zero;
    }

    protected override void OnClimbBegun() => flyAni?.Play("raise");

    protected override void OnClimbEnded() => shottarget.Show();

    protected override void OnLandingPressed() => shottarget.Hide();

    /// <summary>
    /// Half a turn from the 90 degrees that ResetRunway restores: 270 - 90 = 180.
    /// </summary>
    protected override void TurnRunwayForLanding() => runWay?.Node.Angles = new Vector3(0, 270, 0);

    protected override void OnApproachBegun() => flyAni?.Play("SpeedDown");

    /// <summary>The runway keeps its full speed until the aircraft stops.</summary>
    protected override void OnTouchDown() => RunwaySpeed = 1;

    protected override void OnRolledOut() => runWayAni?.SetFlag("animate", false);

    protected override void ResetPose()
    {
        // Hidden here too, so that a reset without a landing press leaves no target in the air.
        shottarget.Hide();
        Node.LocalAngles = new Vector3(0, startRotateY, 0);
        Node.LocalScale = Vector3.One;
        Node.Position = Vector3.Zero;
        if (isHaveAfterBurner)
            afterburner.Hide();
    }

    protected override void ResetRunway()
    {
        if (runWay?.Node is not { } runway)
            return;
        runway.Position = Vector3.Zero;
        runway.Angles = new Vector3(0, 90, 0);
    }
}
