namespace Tavro.Classic;

/// <summary>
/// A propeller fighter that takes off from a runway in three levels and lands on it in three more. The aircraft keeps
/// its place: the runway scrolls under it and shrinks away as it climbs, and grows back as it comes down.
/// </summary>
public abstract class RunwayWarplane : WarplaneLesson
{
    private const float EngineRamp = 0.3f;
    private const float WindRamp = 0.15f;
    private const float RunwayRamp = 0.3f;
    private const float SlowestRoll = 0.2f;
    private const float SilentDistance = 100;
    private const float PropellerStep = 50;

    [RunState]
    public SceneObject? runWay,
        runWayParent;

    /// <summary>The runway's scrolling: its flag "animate" starts it, and its speed is the runway's.</summary>
    [RunState]
    public ClipMachine? runWayAni;

    /// <summary>The yaw that the aircraft turns back to after a landing or a reset.</summary>
    public float startRotateY;

    /// <summary>The aircraft has an afterburner to light at take-off.</summary>
    public bool isHaveAfterBurner;

    /// <summary>The runway's scale while the aircraft climbs away from it, and on the ground.</summary>
    public float runwayMinScaleX = 0.1f,
        runwayMinScaleZ = 0.1f,
        runwayMaxScaleX = 1,
        runwayMaxScaleZ = 0.3f;

    /// <summary>The local height of the flight.</summary>
    public float MaxTopY = 1;

    public SceneNode? luoxuanjiang;

    [RunState]
    public bool lxjRotateFlag;

    /// <summary>How fast the propeller turns, from 0 to 1.</summary>
    [RunState]
    public float lxjjiasuFactor;

    [RunState]
    public SceneObject? ziliaokaUI;

    /// <summary>The afterburner's effect; looked up below the aircraft when unset.</summary>
    [MayBeUnset]
    public SceneObject? afterburner;

    /// <summary>The flight controls, whose child "caozonggan" is the flight joystick; looked up when unset.</summary>
    [MayBeUnset]
    public SceneObject? FlyingControlsCanvas;

    /// <summary>The aircraft's weapons; looked up when unset.</summary>
    [MayBeUnset]
    public SceneObject? daodanParent;

    /// <summary>The uniform scale of the aircraft on show.</summary>
    protected abstract float DisplayScale { get; }

    /// <summary>The path below the aircraft of its weapons.</summary>
    protected abstract string WeaponsPath { get; }

    protected override SceneObject? InfoCard => ziliaokaUI;

    protected float RunwaySpeed
    {
        get => runWayAni?.Speed ?? 0;
        set => runWayAni?.Speed = value;
    }

    public override void OnFound()
    {
        if (ifChuChang)
            return;
        ifChuChang = true;
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(DisplayScale, 1);
        Node.TweenAngles(new Vector3(0, 360, 0), 4, TurnMode.AddInWorld).Then(EndFirstShow);
        AddScaleRotate();
        showFX.Show();
    }

    public void takeOffAction()
    {
        if (IsBusy || isTakeoff)
            return;
        Phase = FlightPhase.TakingOff;
        ClickSound();
        StopNarration();
        BehindFade(
            () =>
            {
                ziliaokaUI.Hide();
                zlkToggle.Hide();
                takeoffBtn.Hide();
                runWay.Show();
                RemoveScaleRotate();
                PlaceForTakeOff();
                Node.LocalScale = Vector3.One;
            },
            TakeOffLevel1
        );
    }

    public void landAction()
    {
        if (IsBusy || !isTakeoff)
            return;
        Phase = FlightPhase.Landing;
        ClickSound();
        OnLandingPressed();
        Node.TweenLocalPosition(new Vector3(0, MaxTopY, 0), 1.5f).Owner(this);
        Node.TweenAngles(new Vector3(0, -180, 0), 1.5f)
            .Owner(this)
            .Then(() =>
                BehindFade(
                    () =>
                    {
                        FlyingControlsCanvas.Hide();
                        daodanParent.Hide();
                        isTakeoff = false;
                        runWay.Show();
                        TurnRunwayForLanding();
                    },
                    LandingLevel1
                )
            );
    }

    /// <summary>Back on the ground from anywhere: a running take-off or landing stops, and the screen is clear.</summary>
    public void groundPlaneChangeInitLocalPosition()
    {
        var interrupted = IsBusy;
        CancelSequence();
        if (isTakeoff)
            Node.LocalPosition = new Vector3(0, MaxTopY, 0);
        EndStunt();
        FlyingControlsCanvas.Hide();
        daodanParent.Hide();
        isTakeoff = false;
        ResetPose();
        StopLoops();
        lxjRotateFlag = false;
        landSpeedDown = false;
        landSpeedUp = false;
        if (runWay?.Node is { } runway)
            runway.LocalScale = runway.LocalScale with { X = runwayMaxScaleX, Z = runwayMaxScaleZ };
        ResetRunway();
        if (interrupted)
        {
            // Stopped half way, the aircraft would hang in the air over a runway that still rolls.
            runWayAni?.SetFlag("animate", false);
            RunwaySpeed = 0;
            runWay.Hide();
            (Node.LocalPosition, Node.LocalScale) = (Vector3.Zero, new Vector3(DisplayScale));
        }
        ziliaokaUI.Hide();
        zlkToggle.Show();
        takeoffBtn.Show();
        AddScaleRotate();
        Phase = ifChuChang ? FlightPhase.Ground : FlightPhase.Hidden;
    }

    /// <summary>Ends the stunt at once, where there is one.</summary>
    protected virtual void EndStunt() { }

    /// <summary>The aircraft's turn, place and size as the ground reset leaves them.</summary>
    protected abstract void ResetPose();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ziliaokaUI = Scene.Find("ziliaokaMain")?.Node.Child("ziliaoka")?.SceneObject;
        FlyingControlsCanvas ??= Scene.Find("FlyingCanvasParent")?.Node.Child("FlyingControlsCanvas")?.SceneObject;
        daodanParent ??= Node.Child(WeaponsPath)?.SceneObject;
        runWayParent = Scene.Find("runwayParent");
        runWay = runWayParent?.Node.Child("GroundRunway")?.SceneObject;
        runWayAni = runWay?.Get<ClipMachine>();
    }

    protected override void OnEveryFrame()
    {
        var dt = Clock.Delta;
        BeforePropeller(dt);
        if (lxjRotateFlag)
        {
            if (landSpeedUp)
                lxjjiasuFactor = MathF.Min(lxjjiasuFactor < 1 ? lxjjiasuFactor + dt : lxjjiasuFactor, 1);
            else if (landSpeedDown)
                lxjjiasuFactor = 0.5f;
            luoxuanjiang?.Turn(PropellerAxis, Math.Clamp(lxjjiasuFactor, 0, 1) * PropellerStep);
        }

        var volume = Math.Clamp((SilentDistance - Node.Position.Length()) / SilentDistance, 0, 1);
        m_WindSoundSource?.Volume = volume;
        m_EngineSoundSource?.Volume = volume;

        if (landSpeedDown && RunwaySpeed != 0)
        {
            RunwaySpeed -= RunwayRamp * dt;
            if (RunwaySpeed < SlowestRoll)
                (RunwaySpeed, landSpeedDown) = (SlowestRoll, false);
            if (m_EngineSoundSource?.Pitch > 0 || m_WindSoundSource?.Pitch > 0)
                ChangePitch(-EngineRamp * dt, -WindRamp * dt);
        }
        if (landSpeedUp && RunwaySpeed != 1)
        {
            RunwaySpeed += RunwayRamp * dt;
            if (RunwaySpeed > 1)
                (RunwaySpeed, landSpeedUp) = (1, false);
            if (m_EngineSoundSource?.Pitch < 1.5f || m_WindSoundSource?.Pitch < 0.8f)
                ChangePitch(EngineRamp * dt, WindRamp * dt);
        }
    }

    /// <summary>The propeller's axis, in its own space.</summary>
    protected abstract Vector3 PropellerAxis { get; }

    /// <summary>What moves in a frame before the propeller turns.</summary>
    protected virtual void BeforePropeller(float dt) { }

    protected virtual void EndFirstShow()
    {
        peiyin?.SceneObject.Show();
        EndShowEffect();
        zlkToggle.Show();
        takeoffBtn.Show();
        Phase = FlightPhase.Ground;
    }

    /// <summary>The aircraft's pose on the runway, set behind the take-off's fade.</summary>
    protected abstract void PlaceForTakeOff();

    /// <summary>The runway's turn under an aircraft that comes in to land the other way.</summary>
    protected abstract void TurnRunwayForLanding();

    protected virtual void OnLandingPressed() { }

    /// <summary>The runway's scrolling speed as the roll begins.</summary>
    protected abstract float FirstRollSpeed { get; }

    protected virtual void OnClimbBegun() { }

    protected virtual void OnClimbEnded() { }

    private void TakeOffLevel1()
    {
        if (isHaveAfterBurner)
        {
            afterburner ??= Node.Descendant("x47-b/X47b_back_turbin/Afterburner")?.SceneObject;
            afterburner.Show();
        }
        SetPitch(0.4f, 0.4f);
        m_EngineSoundSource?.Play();
        runWayAni?.SetFlag("animate", true);
        RunwaySpeed = FirstRollSpeed;
        landSpeedUp = true;
        (lxjjiasuFactor, lxjRotateFlag) = (0, true);
        CallLater(TakeOffLevel2, 3);
    }

    private void TakeOffLevel2()
    {
        if (runWay?.Node is { } runway)
        {
            runway.TweenScaleX(runwayMinScaleX, 6).Owner(this);
            runway.TweenScaleZ(runwayMinScaleZ, 6).Owner(this);
        }
        OnClimbBegun();
        m_WindSoundSource?.Play();
        Node.TweenLocalPositionY(MaxTopY, 6).Owner(this);
        Node.TweenAngles(new Vector3(-20, 0, 0), 4).Owner(this).Then(TakeOffLevel3);
    }

    private void TakeOffLevel3() =>
        Node.TweenAngles(Vector3.Zero, 2)
            .Owner(this)
            .Then(() =>
                BehindFade(
                    () => runWay.Hide(),
                    () =>
                    {
                        SetPitch(1, 1);
                        FlyingControlsCanvas ??= Scene
                            .Find("FlyingCanvasParent")
                            ?.Node.Child("FlyingControlsCanvas")
                            ?.SceneObject;
                        FlyingControlsCanvas.Show();
                        daodanParent ??= Node.Child(WeaponsPath)?.SceneObject;
                        daodanParent.Show();
                        isTakeoff = true;
                        OnClimbEnded();
                        Phase = FlightPhase.Flying;
                    }
                )
            );

    private void LandingLevel1()
    {
        runWayAni?.SetFlag("animate", true);
        if (runWay?.Node is { } runway)
        {
            runway.TweenScaleX(runwayMaxScaleX, 6).Owner(this);
            runway.TweenScaleZ(runwayMaxScaleZ, 6).Owner(this);
        }
        Node.TweenPositionY(0, 6).Owner(this);
        OnApproachBegun();
        Node.TweenAngles(ApproachAttitude, 4).Owner(this).Then(LandingLevel2);
    }

    /// <summary>The attitude that the aircraft takes on the approach, and holds as it touches down.</summary>
    protected abstract Vector3 ApproachAttitude { get; }

    /// <summary>The attitude of the touch-down.</summary>
    protected abstract Vector3 TouchDownAttitude { get; }

    protected virtual void OnApproachBegun() { }

    /// <summary>The runway as the wheels touch: the Fuke slows it down, others keep it rolling until the stop.</summary>
    protected abstract void OnTouchDown();

    private void LandingLevel2() =>
        Node.TweenAngles(TouchDownAttitude, 2)
            .Owner(this)
            .Then(() =>
            {
                OnTouchDown();
                CallLater(LandingLevel3, 3);
            });

    private void LandingLevel3()
    {
        RunwaySpeed = 0;
        lxjRotateFlag = false;
        landSpeedDown = false;
        OnRolledOut();
        Node.TweenAngles(new Vector3(GroundPitch, startRotateY, 0), 2).Owner(this);
        StopLoops();
        ResetRunway();
        runWay.Hide();
        Node.TweenScale(DisplayScale, 2).Owner(this);
        Node.TweenPosition(Vector3.Zero, 2)
            .Owner(this)
            .Then(() =>
            {
                if (isHaveAfterBurner)
                    afterburner.Hide();
                ziliaokaUI.Hide();
                zlkToggle.Show();
                takeoffBtn.Show();
                AddScaleRotate();
                (Phase, HasLanded) = (FlightPhase.Ground, true);
            });
    }

    /// <summary>The pitch that the aircraft turns to as it stops.</summary>
    protected abstract float GroundPitch { get; }

    protected virtual void OnRolledOut() { }

    /// <summary>The runway back at its pose under an aircraft on the ground, and hidden.</summary>
    protected abstract void ResetRunway();

    private void ChangePitch(float engine, float wind)
    {
        m_EngineSoundSource?.Pitch += engine;
        m_WindSoundSource?.Pitch += wind;
    }
}
