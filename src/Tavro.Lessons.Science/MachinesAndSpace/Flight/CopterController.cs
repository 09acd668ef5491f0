/*
 * Flies a helicopter from OnEveryFrame, which spins the rotors, reads both sticks and moves the
 * body; Move only turns the arrow, and End hides it and levels the helicopter out. Three flags
 * hold the state: none set means airborne, stopFlag landed, isduration with it that the rotors
 * still run down, and startFlag taking off. Land and TakeOff switch between these states, and the
 * ends of their rotor tweens clear isduration and startFlag. InitCharacter and MsicIIEvent go
 * straight back to airborne through SetAirborne.
 */
namespace Tavro.MSIC;

/// <summary>The learner flies a helicopter with two sticks, lands it and takes off again. Its nose points along -z.</summary>
public class CopterController : FlightController
{
    private const float StartHeight = 0.4f;
    private const float TakeOffHeight = 0.6f;
    private const float TakeOffSeconds = 4;
    private const float SpinDownSeconds = 4;
    private const float TiltSeconds = 0.5f;
    private const float ClimbPerFrame = 0.0025f;
    private const float SinkPerFrame = 0.00175f;
    private const float TurnPerFrame = 2;
    private const float ForwardPerSecond = 0.2f;
    private const float BackPerSecond = 0.1f;
    private const float BankDegrees = 18;
    private const float NoseDownDegrees = -15;
    private const float NoseUpDegrees = 12;
    private const float ForwardPitch = 1.3f;

    private static readonly (float Main, float Tail) Hovering = (20, 7);
    private static readonly (float Main, float Tail) Speeding = (30, 10);

    /// <summary>The stick for climbing and sinking.</summary>
    public Joystick? joyUpDown;

    /// <summary>The arrow that shows where the direction stick points.</summary>
    public UIImage? image_zhixiang;

    public SceneObject? copter;

    /// <summary>The part of the helicopter that tilts.</summary>
    public SceneNode? actionMain;

    /// <summary>The main rotor.</summary>
    public SceneObject? xuanyi;

    /// <summary>The tail rotor.</summary>
    public SceneObject? weiyi;

    /// <summary>The height at which the helicopter touches down.</summary>
    public float minHeight;

    /// <summary>Landed.</summary>
    private bool stopFlag;

    /// <summary>Taking off.</summary>
    private bool startFlag;

    /// <summary>The rotors are still running down after a landing.</summary>
    private bool isduration;

    /// <summary>Degrees a frame of the main rotor and of the tail rotor.</summary>
    private float xuanyiRotateSpeed = Hovering.Main,
        weiyiRotateSpeed = Hovering.Tail;

    private Vector3 originalPosition;
    private Vector3 originalRotate;
    private SoundSource? flyingAudio;

    /// <summary>The tilt.</summary>
    private Tween? playingTween;

    /// <summary>The main rotor and the tail rotor, as they run down or up.</summary>
    private Tween? tween1,
        tween2;

    public override void InitCharacter()
    {
        base.InitCharacter();
        // The rotor tweens and the take-off's rise must stop before the reset, or they would go on
        // writing speeds and height over the values set below.
        tween1?.Kill();
        tween2?.Kill();
        DOKill(copter?.Node);
        DOKill(actionMain);
        StopOtherEffectMusic();
        SetAirborne();
        flyingAudio?.Stop();
        flyingAudio?.Volume = 1;
        image_zhixiang.Hide();
        actionMain?.LocalAngles = Vector3.Zero;
        copter?.Node.LocalPosition = originalPosition;
        copter?.Node.LocalAngles = originalRotate;
    }

    public override void MsicIIEvent()
    {
        OpenControls(narration: 0, isStickLive: true);
        DisableSwipeAndPinch();
        flyingAudio?.Play();
        copter?.Node.LocalPosition = new Vector3(0, StartHeight, 0);
        SetAirborne();
    }

    public override void Move(Vector2 stick)
    {
        if (!_IsCanMove)
            return;
        // Each axis goes from -1..1 to 0..180. In the upper half the arrow's angle is 90 - b: up
        // gives 0, full right -90, full left 90.
        var (a, b) = (90 * stick.Y + 90, 90 * stick.X + 90);
        // In the lower half X alone can't tell down from up, so the angle comes from Y and X only
        // picks the side: (0.7, -0.7) has a = 27, b = 243 and an angle of -153, while (-0.7, -0.7)
        // has b = 297 and -207, which is the same as 153.
        if (a < 90 && b != 90)
            b = b < 90 ? a + 270 : 270 - a;
        // Straight down leaves b at 90, which would point the arrow up, hence the fixed 180.
        image_zhixiang.Show()?.Node.LocalAngles = new Vector3(0, 0, stick is { X: 0, Y: < 0 } ? 180 : 90 - b);
    }

    public override void End()
    {
        image_zhixiang.Hide();
        if (!_IsCanMove)
            return;
        DOLocalRotate(actionMain, Vector3.Zero, TiltSeconds);
        SetRotors(Hovering);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (copter is null)
            return;
        flyingAudio = copter.Get<SoundSource>();
        (originalPosition, originalRotate) = (copter.Node.LocalPosition, copter.Node.LocalAngles);
    }

    protected override void OnEveryFrame()
    {
        if (!_IsCanMove || copter?.Node is not { } body)
            return;
        // Put back each frame, so that the higher pitch lasts only while Fly finds the stick
        // forward.
        flyingAudio?.Pitch = 1;
        xuanyi?.Node.Turn(Vector3.UnitY, xuanyiRotateSpeed);
        weiyi?.Node.Turn(Vector3.UnitX, weiyiRotateSpeed);
        // During a take-off the rotors turn but the sticks are not read; the tween in TakeOff
        // lifts the body.
        if (startFlag)
            return;

        var lift = joyUpDown?.Value.Y ?? 0;
        if (stopFlag)
        {
            // Waiting for the run-down to end keeps its tweens from working against the run-up on
            // the same speeds.
            if (lift > 0 && !isduration)
                TakeOff(body);
            return;
        }

        // Sinking is always allowed, so that a landing is never refused.
        var from = body.Position;
        if (lift > 0)
            body.Move(Vector3.UnitY * ClimbPerFrame);
        body.KeepOnStage(from, ViewingCam);
        // Checked before this frame's sinking, so a descent past minHeight lands on the next
        // frame. StartHeight and TakeOffHeight have to lie above minHeight, or the helicopter
        // would land again at once.
        if (body.LocalPosition.Y <= minHeight)
        {
            Land();
            return;
        }
        if (lift < 0)
            body.Move(-Vector3.UnitY * SinkPerFrame);
        // Taken anew, so that the second KeepOnStage starts from the position before Fly and not
        // from the one before the climb.
        from = body.Position;
        Fly(body, joy?.Value ?? default);
        body.KeepOnStage(from, ViewingCam);
    }

    private void Fly(SceneNode body, Vector2 stick)
    {
        // The longer axis wins: (0.8, 0.5) turns, (0.3, -0.6) flies back. A centred stick or an
        // exact diagonal gives 0 and does nothing.
        var lead = MathF.Abs(stick.X) - MathF.Abs(stick.Y);
        if (lead > 0)
        {
            var side = MathF.Sign(stick.X);
            body.Turn(Vector3.UnitY, side * TurnPerFrame);
            Tilt(new Vector3(0, 0, side * BankDegrees), Hovering);
        }
        else if (lead < 0 && stick.Y > 0)
        {
            flyingAudio?.Pitch = ForwardPitch;
            body.Move(-Vector3.UnitZ * ForwardPerSecond * Clock.Delta);
            Tilt(new Vector3(NoseDownDegrees, 0, 0), Speeding);
        }
        else if (lead < 0)
        {
            body.Move(Vector3.UnitZ * BackPerSecond * Clock.Delta);
            Tilt(new Vector3(NoseUpDegrees, 0, 0), Hovering);
        }
    }

    private void Tilt(Vector3 angles, (float, float) rotors)
    {
        // Fly calls this on every frame the stick is held, so a running tilt is left to finish and
        // not begun anew; a new direction may wait up to TiltSeconds to show.
        if (playingTween is not { IsAlive: true })
            playingTween = DOLocalRotate(actionMain, angles, TiltSeconds);
        SetRotors(rotors);
    }

    private void TakeOff(SceneNode body)
    {
        (stopFlag, startFlag) = (false, true);
        PlayOtherEffectMusic("takeoff");
        // Steering returns when the rotors are up to speed, after the length of the sound; the
        // rise below keeps its own time.
        RunRotors(Hovering, GetAudioClipLength("takeoff"))
            .Then(() =>
            {
                startFlag = false;
                flyingAudio?.Volume = 1;
            });
        body.TweenLocalPositionY(TakeOffHeight, TakeOffSeconds);
        joy?.Interactable = true;
    }

    private void Land()
    {
        // Muted and not stopped, so TakeOff only has to turn the volume up again.
        flyingAudio?.Volume = 0;
        PlayOtherEffectMusic("land");
        isduration = stopFlag = true;
        RunRotors((0, 0), SpinDownSeconds).Then(() => isduration = false);
        joy?.Interactable = false;
    }

    /// <returns>The main rotor's tween.</returns>
    private Tween RunRotors((float Main, float Tail) to, float seconds)
    {
        // Both tweens are kept so that InitCharacter can kill them. They last equally long, so the
        // main rotor's end can stand for both.
        tween1 = Tween.Value(() => xuanyiRotateSpeed, speed => xuanyiRotateSpeed = speed, to.Main, seconds).Owner(this);
        tween2 = Tween.Value(() => weiyiRotateSpeed, speed => weiyiRotateSpeed = speed, to.Tail, seconds).Owner(this);
        return tween1;
    }

    private void SetAirborne()
    {
        stopFlag = startFlag = isduration = false;
        SetRotors(Hovering);
    }

    private void SetRotors((float, float) speeds) => (xuanyiRotateSpeed, weiyiRotateSpeed) = speeds;
}
