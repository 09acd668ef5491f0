namespace Tavro.Classic;

/// <summary>
/// A propeller fighter with machine guns. In the air the learner may also watch it loop: a second aircraft flies the
/// stunt while the first one waits unseen.
/// </summary>
public class FukeController : RunwayWarplane
{
    private const float StuntSpeed = 0.5f;
    private const string StuntClip = "yinmaiman";

    /// <summary>Where the stunt aircraft rests below this one, and its turn there.</summary>
    private static readonly Vector3 StuntRest = new(0.04640001f, 0.1073f, -0.1235001f);
    private static readonly Vector3 StuntRestTurn = new(0, 90, 0);

    /// <summary>The aircraft that flies the stunt.</summary>
    public SceneObject? tejiFuke;

    /// <summary>The stunt's clips; the length of "yinmaiman" is the stunt's.</summary>
    public ClipPlayer? zhuijiAni;

    /// <summary>The picture of the stunt, shown while it runs.</summary>
    public SceneObject? ymmPicAni;
    public SceneObject? fireBtn;

    [RunState]
    public bool moniyundong;

    protected override float DisplayScale => 0.8f;

    protected override string WeaponsPath => "fuke/jiqingParent";

    protected override Vector3 PropellerAxis => Vector3.UnitX;

    protected override float FirstRollSpeed => 0.3f;

    protected override Vector3 ApproachAttitude => new(NoseUpOnGround, -180, 0);

    protected override Vector3 TouchDownAttitude => new(NoseUpOnGround, -180, 0);

    protected override float GroundPitch => NoseUpOnGround;

    public void playTeji()
    {
        if (!isTakeoff || moniyundong)
            return;
        Node.Child("fuke").Hide();
        tejiFuke?.Node.MoveUnder(Node.Parent);
        zhuijiAni?.Play();
        ymmPicAni.Show();
        tejiFuke.Show();
        CallLater(resetZhuiJiPlane, zhuijiAni?[StuntClip]?.Length ?? 0);
        moniyundong = true;
        Stick.Hide();
        fireBtn.Hide();
    }

    public void resetZhuiJiPlane()
    {
        Node.Child("fuke").Show();
        if (tejiFuke?.Node is { } stunt)
        {
            stunt.MoveUnder(Node, keepWorldPose: false);
            stunt.LocalPosition = StuntRest;
            stunt.LocalAngles = StuntRestTurn;
        }
        zhuijiAni?.Stop(null);
        zhuijiAni?.RewindToFirstFrame();
        moniyundong = false;
        tejiFuke.Hide();
        ymmPicAni.Hide();
        Stick.Show();
        fireBtn.Show();
    }

    private SceneObject? Stick => FlyingControlsCanvas?.Node.Child("caozonggan")?.SceneObject;

    protected override void BeforePropeller(float dt)
    {
        if (moniyundong)
            Node.Move(Vector3.UnitZ * (StuntSpeed * dt));
    }

    protected override void PlaceForTakeOff()
    {
        Node.LocalAngles = new Vector3(NoseUpOnGround, 0, 0);
        Node.LocalPosition = Vector3.Zero;
    }

    protected override void TurnRunwayForLanding() => runWay?.Node.LocalAngles = new Vector3(0, 270, 0);

    protected override void OnLandingPressed() => EndStunt();

    protected override void EndStunt()
    {
        CancelCall(resetZhuiJiPlane);
        resetZhuiJiPlane();
    }

    protected override void OnTouchDown()
    {
        landSpeedDown = true;
        RunwaySpeed = 1;
    }

    protected override void ResetPose() =>
        Node.TweenAngles(new Vector3(NoseUpOnGround, startRotateY, 0), 2).Owner(this);

    protected override void ResetRunway()
    {
        if (runWay?.Node is not { } runway)
            return;
        runway.LocalPosition = Vector3.Zero;
        runway.LocalAngles = new Vector3(0, 90, 0);
    }
}
