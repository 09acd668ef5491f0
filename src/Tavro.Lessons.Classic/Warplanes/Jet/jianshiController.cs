/*
 * Runs the jet's take-off and landing as chains of tweens, where the end of one stage starts the
 * next. takeoff goes through hideShow to TakeOffRoll, LiftOff, Climb and TakeOffComplete; land
 * goes through hideShow to Approach, Flare, Roll and LandingComplete. The stages' tweens are owned
 * by this component, so CancelSequence can stop a run midway. Flags carry the state to others:
 * ThrustFactor reads takeOffFlag and landFlag, FlyRotateController reads isNeedGesture and kills
 * rotateTweener, and OnEveryFrame turns landSpeedUp and landSpeedDown into pitch ramps.
 */
namespace Tavro.Classic;

/// <summary>
/// A jet fighter that takes off down a long runway, lifts off and climbs away under a follow camera, while the learner
/// may bank and pull it up with a finger; it flies freely as a second model, and lands from a long approach. A display
/// model stands for it on the ground, and a third, animated one makes the take-off and landing runs.
/// </summary>
public class jianshiController : WarplaneLesson
{
    /// <summary>
    /// Pitch change per second. From 0.4, the default 17 seconds of take-off bring the engine to
    /// about 0.91, so TakeOffComplete ends the ramp before it reaches 1.
    /// </summary>
    private const float SoundRamp = 0.03f;
    private const float WindSoundRamp = 0.015f;

    /// <summary>The display model, the free-flight model, and the model of the take-off and landing runs.</summary>
    public SceneObject? showMain,
        playMain,
        aniMain;

    /// <summary>The lesson's normal camera, and the camera that follows the runs.</summary>
    public SceneObject? arCamera,
        fallowCamera;

    [RunState]
    public SceneNode? fallowCameraT;

    [MayBeUnset]
    public SceneObject? ziliaoka;

    public SceneObject? flyCanvas;

    /// <summary>
    /// The free-flight model's starting pose, read on the first frame and put back before each
    /// flight and on a reset.
    /// </summary>
    [RunState]
    public Vector3 playMainOrginalPosition;

    [RunState]
    public Quaternion playMainOrginalRotate;

    /// <summary>The gear's clips, below the run's model.</summary>
    [RunState]
    public ClipPlayer? jian10Ani;
    public string lunzishouqi = "lunzishouqi",
        lunzifangxia = "lunzifangxia";

    /// <summary>
    /// takeOffFlag holds from the roll to the end of the climb; landFlag rises only near the end of
    /// the landing roll. With both down, ThrustFactor keeps its last value, so the flame stays lit
    /// in free flight.
    /// </summary>
    [RunState]
    public bool takeOffFlag,
        landFlag,
        lunziRotateFlag,
        isNeedGesture;

    /// <summary>The climb's rotation that runs now; the learner's finger cuts it short.</summary>
    [RunState]
    public Tween? rotateTweener;

    /// <summary>
    /// The MoveZ values are local positions to reach, not distances: the roll ends at z 190 and the
    /// lift-off goes on from there to 230.
    /// </summary>
    public float particleDurationMoveZ = 2,
        particleDuration = 1.5f,
        paodaojiasuMoveZ = 190,
        paodaojiasuDuration = 5,
        raiseRotateX = -12;
    public Vector3 raiseMove = new(0, 40, 230);
    public float raiseDuration = 1.5f;
    public Vector3 pathRotate1 = new(-40, -14.219f, 38.664f),
        pathmove1 = new(-60, 200, 400),
        pathRotate3 = new(-20, -14.219f, 0);
    public float path1duration = 6,
        landDuration = 5;
    public Vector3 landStartPosition = new(0, 100, 600),
        landMidPosition = new(0, 80, 300);

    private static readonly Vector3 ClimbEnd = new(-163.6f, 367.9f, 809);

    protected override (float Engine, float Wind) MovingPitch => (0.8f, 0.8f);

    protected override SceneObject? InfoCard => ziliaoka;

    private SceneNode? Run => aniMain?.Node;

    public override void OnFound()
    {
        // placedModel calls this too, so the flag keeps a second finding or placement from
        // replaying the show.
        if (ifChuChang)
            return;
        ifChuChang = true;
        showFX.Show();
        Node.TweenAngles(new Vector3(0, 360, 0), 4, TurnMode.AddInWorld)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                peiyin?.SceneObject.Show();
                takeoffBtn.Show();
                zlkToggle.Show();
                EndShowEffect();
                Phase = FlightPhase.Ground;
            });
    }

    public void takeoff()
    {
        if (IsBusy || Phase == FlightPhase.Flying)
            return;
        // Set before the fade begins, so a second press during the fade is already turned away by
        // IsBusy.
        Phase = FlightPhase.TakingOff;
        ClickSound();
        StopNarration();
        takeoffBtn.Hide();
        ziliaoka.Hide();
        zlkToggle.Hide();
        hideShow(true);
    }

    public void land()
    {
        if (IsBusy || Phase != FlightPhase.Flying)
            return;
        Phase = FlightPhase.Landing;
        ClickSound();
        flyCanvas.Hide();
        hideShow(false);
    }

    /// <summary>The fade into the follow camera's view, and the run that follows it: the take-off, or the landing.</summary>
    public void hideShow(bool hide) =>
        BehindFade(
            () =>
            {
                // This runs while the screen is fully covered, which hides both the change of
                // camera and the run model's jump to its starting pose.
                arCamera.Hide();
                fallowCamera.Show();
                if (Run is not { } run)
                    return;
                run.LocalPosition = hide ? Vector3.Zero : landStartPosition;
                run.LocalAngles = hide ? Vector3.Zero : new Vector3(-15, 180, 0);
            },
            hide ? TakeOffRoll : Approach
        );

    public void fingerSwipe(Vector2 v) => Debuger.Log($"finger x:{v.X}  y:{v.Y}");

    /// <summary>Back on the ground from anywhere: a run under way stops, the screen clears and the normal camera is back.</summary>
    public void groundPlaneChangeInitLocalPosition()
    {
        // Comes first, because a pending step left alive could start the next stage and undo the
        // resets below.
        CancelSequence();
        rotateTweener = null;
        flyCanvas.Hide();
        if (playMain?.Node is { } flight)
            (flight.LocalPosition, flight.LocalRotation) = (playMainOrginalPosition, playMainOrginalRotate);
        lunziRotateFlag = false;
        landFlag = false;
        landSpeedDown = false;
        // Stopped half way, the climb would go on feeding the engine and the flame.
        takeOffFlag = false;
        landSpeedUp = false;
        isNeedGesture = false;
        fallowCamera.Hide();
        arCamera.Show();
        showMain.Show();
        playMain.Hide();
        takeoffBtn.Show();
        ziliaoka.Hide();
        zlkToggle.Show();
        StopLoops();
        if (fallowCameraT is not null)
            (fallowCameraT.LocalPosition, fallowCameraT.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // A reset before the first show goes back to Hidden. HasLanded is left alone, so an
        // earlier landing still counts.
        Phase = ifChuChang ? FlightPhase.Ground : FlightPhase.Hidden;
    }

    protected override void OnFirstFrame()
    {
        // The base call looks up takeoffBtn on the common canvas when it is unset, so it must run
        // before the button is hidden below.
        base.OnFirstFrame();
        jian10Ani = Run?.FirstBelow<ClipPlayer>();
        if (playMain?.Node is { } flight)
            (playMainOrginalPosition, playMainOrginalRotate) = (flight.LocalPosition, flight.LocalRotation);
        ziliaoka.Hide();
        takeoffBtn.Hide();
        zlkToggle.Hide();
        fallowCameraT = fallowCamera?.Node.Child("MultipurposeCameraRig");
    }

    protected override void OnEveryFrame()
    {
        var dt = Clock.Delta;
        if (landSpeedDown)
        {
            // Both pitches fall as long as either is above zero. From 0.4 the engine needs about
            // 13 seconds, longer than the default landing of 10.25, so LandingComplete normally
            // ends this ramp.
            if (m_EngineSoundSource?.Pitch > 0 || m_WindSoundSource?.Pitch > 0)
            {
                m_EngineSoundSource?.Pitch -= SoundRamp * dt;
                m_WindSoundSource?.Pitch -= WindSoundRamp * dt;
            }
            if (m_EngineSoundSource?.Pitch <= 0 && m_WindSoundSource?.Pitch <= 0)
                landSpeedDown = false;
        }
        if (landSpeedUp)
        {
            if (m_EngineSoundSource?.Pitch < 1 || m_WindSoundSource?.Pitch < 0.8f)
            {
                m_EngineSoundSource?.Pitch += SoundRamp * dt;
                m_WindSoundSource?.Pitch += WindSoundRamp * dt;
            }
            if (m_EngineSoundSource?.Pitch >= 1 && m_WindSoundSource?.Pitch >= 0.8f)
                landSpeedUp = false;
        }
    }

    private void TakeOffRoll()
    {
        (lunziRotateFlag, takeOffFlag) = (true, true);
        // The ramp in OnEveryFrame only adds to the current pitch, so its starting point must be
        // set here.
        SetPitch(0.4f, 0.4f);
        m_EngineSoundSource?.Play();
        landSpeedUp = true;
        // The roll has two parts: a creep to z 2 in 1.5 seconds, then a cubic ease-in that gathers
        // speed towards z 190.
        Run?.TweenLocalPositionZ(particleDurationMoveZ, particleDuration)
            .Owner(this)
            .Then(() =>
                Run
                    ?.TweenLocalPositionZ(paodaojiasuMoveZ, paodaojiasuDuration)
                    .Eased(Ease.InCubic)
                    .Owner(this)
                    .Then(LiftOff)
            );
    }

    private void LiftOff()
    {
        if (Run is not { } run)
            return;
        m_WindSoundSource?.Play();
        lunziRotateFlag = false;
        run.TweenLocalPosition(raiseMove, raiseDuration).Eased(Ease.InQuad).Owner(this).Then(Climb);
        jian10Ani?.Play(lunzishouqi);
        // Goes half way to pathRotate1 in yaw and roll, about -7.1 and 19.3 degrees, so that Climb
        // carries the same turn on without a jerk.
        rotateTweener = run.TweenLocalAngles(
                new Vector3(raiseRotateX, pathRotate1.Y * 0.5f, pathRotate1.Z * 0.5f),
                raiseDuration
            )
            .Owner(this);
    }

    private void Climb()
    {
        if (Run is not { } run)
            return;
        isNeedGesture = true;
        var half = path1duration * 0.5f;
        // rotateTweener is reassigned when the second half starts, so the finger cuts short
        // whichever turn is running.
        rotateTweener = run.TweenLocalAngles(pathRotate1, half)
            .Eased(Ease.InQuad)
            .Owner(this)
            .Then(() => rotateTweener = run.TweenLocalAngles(pathRotate3, half).Owner(this));
        // The scale tweens also serve as timers: after 3 seconds the move to ClimbEnd starts, and
        // 6 seconds later the take-off completes.
        run.TweenScale(1, half)
            .Owner(this)
            .Then(() =>
            {
                run.TweenLocalPosition(ClimbEnd, path1duration).Eased(Ease.InQuad).Owner(this);
                run.TweenScale(1, path1duration)
                    .Owner(this)
                    .Then(() =>
                    {
                        TakeOffComplete();
                        isNeedGesture = false;
                    });
            });
        run.TweenLocalPosition(pathmove1, path1duration).Eased(Ease.Linear).Owner(this);
    }

    private void TakeOffComplete()
    {
        takeOffFlag = false;
        arCamera.Show();
        fallowCamera.Hide();
        showMain.Hide();
        // An earlier flight may have left this model elsewhere, so it starts again from its first
        // pose.
        if (playMain?.Node is { } flight)
            (flight.LocalPosition, flight.LocalRotation) = (playMainOrginalPosition, playMainOrginalRotate);
        flyCanvas.Show();
        playMain.Show();
        // Lowered along with the pitch reset; left up, it would raise the pitch again from the
        // next frame. 0.4 is also the resting pitch that moveEnd sets.
        landSpeedUp = false;
        SetPitch(0.4f, 0.4f);
        Phase = FlightPhase.Flying;
    }

    private void Approach()
    {
        if (Run is not { } run)
            return;
        landSpeedDown = true;
        run.TweenLocalAngles(new Vector3(0, 180, 0), landDuration * 0.5f).Owner(this);
        // The move, not the turn, leads on to Flare. Its 4 seconds are fixed and do not follow
        // landDuration.
        run.TweenLocalPosition(landMidPosition, 4).Eased(Ease.InOutQuad).Owner(this).Then(Flare);
        jian10Ani?.Play(lunzifangxia);
    }

    private void Flare()
    {
        if (Run is not { } run)
            return;
        run.TweenLocalPosition(new Vector3(0, 0, 150), landDuration * 0.25f)
            .Eased(Ease.InOutQuad)
            .Owner(this)
            .Then(Roll);
        // Outlasts the descent and ends during Roll. By default landFlag rises 5 seconds into
        // Flare, 1.25 before LandingComplete clears it, and in that time ThrustFactor drops to 0.
        run.TweenLocalAngles(new Vector3(0, 180, 0), landDuration).Owner(this).Then(() => landFlag = true);
    }

    private void Roll()
    {
        lunziRotateFlag = true;
        Run?.TweenLocalPosition(Vector3.Zero, landDuration).Owner(this).Then(LandingComplete);
    }

    /// <summary>
    /// Swaps the run's view for the display model and sets Ground and HasLanded together, the pair
    /// that WarplaneSteps.IsWon tests. Ground also lets takeoff run again.
    /// </summary>
    private void LandingComplete()
    {
        (lunziRotateFlag, landFlag, landSpeedDown) = (false, false, false);
        arCamera.Show();
        fallowCamera.Hide();
        showMain.Show();
        playMain.Hide();
        takeoffBtn.Show();
        ziliaoka.Hide();
        zlkToggle.Show();
        StopLoops();
        (Phase, HasLanded) = (FlightPhase.Ground, true);
    }
}
