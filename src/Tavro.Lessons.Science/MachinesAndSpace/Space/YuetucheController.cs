namespace Tavro.MSIC;

/// <summary>
/// The lunar rover: shown on a patch of the Moon, then driven by the learner with two sticks, one for forward and back
/// and one for steering, over a stretch of grey dust where its wheels leave tracks; or, in augmented reality, on the
/// floor of the room.
/// </summary>
public class YuetucheController : MachineAndSpaceCharacterBase
{
    public const string RunningSound = "yeutucarRunningAudio";
    public const string LookLeft = "cameraActionLeft1";
    public const string LookRight = "cameraActionRight1";
    public const string ShowClip = "normal";
    public const string FlagAfter = "Introduce0";
    public const string HandBrakeKey = "Jump";
    public const float VirtualTrailSeconds = 11;
    public const float FloorTrailSeconds = 8;
    public const float VirtualDrag = 20;
    public const float FloorDrag = 10;
    private static readonly Vector3 FloorPlace = new(0, -0.341f, 0);

    /// <summary>Shown once the introduction has been told.</summary>
    public SceneObject? flag;

    /// <summary>Drive on the Moon, and drive on the floor of the room.</summary>
    public UIButton? btn1;

    public UIButton? btn2;

    /// <summary>The rover's mast, which looks about when it stops.</summary>
    public ClipPlayer? idleAnimation;

    /// <summary>What each stick does, until it is first used.</summary>
    public SceneObject? Tip1;

    public SceneObject? Tip2;

    public Joystick? controlJoystickTB;
    public Joystick? controlJoystickLR;

    public WheeledVehicle? controller;
    public Trail? skidTrailL;
    public Trail? skidTrailR;

    /// <summary>The rover's body, whose drag holds its speed down.</summary>
    public Body? runYueTuCarR;

    /// <summary>What is driven, what is shown, and the rover that drives.</summary>
    public SceneObject? caozongScene;

    public SceneObject? showScene;
    public SceneNode? yuetuCar;

    /// <summary>Where the driving set goes while it is driven, out of the model that the learner may turn and pinch.</summary>
    public SceneNode? emptyParent;

    /// <summary>The Moon's ground that is driven over, and the ground of the room.</summary>
    public SceneObject? fallowScene;

    public SceneObject? realityGround;

    /// <summary>The concept pages, put away while the rover is driven.</summary>
    public SceneObject? ConceptUI;

    [MayBeUnset]
    public SoundSource? runningAudio;
    public Vector3 playCarOrginalPosition;
    public Quaternion playCarOrginalRotate = Quaternion.Identity;
    public bool _IsCanMove;

    /// <summary>For the hand brake: whether the key of that name is held.</summary>
    public static Func<string, float> InputAxis { get; set; } =
        name => name == HandBrakeKey && Input.IsHeld(Key.Space) ? 1 : 0;

    public override void InitCharacter()
    {
        SetObjsActive([skidTrailL?.SceneObject, skidTrailR?.SceneObject, fallowScene], false);
        SetObjActive(realityGround, true);
        if (caozongScene is not null)
            caozongScene.Node.MoveUnder(Node);
        SetObjActive(caozongScene, false);
        SetObjActive(showScene, true);
        runningAudio?.Stop();
        SetObjsActive([Tip1, Tip2], true);
        Node.KillTweens();
        m_Character?.KillTweens();
        _IsCanMove = false;
        controller?.Stop();
        base.InitCharacter();
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The concept pages, with the ways to drive: on the floor only where the room is seen.</summary>
    public override void MsicIEvent() => SetObjActive(btn2?.SceneObject, SceneMgr.Instance?.IsARMode ?? false);

    /// <summary>Drives on a stretch of the Moon, away from the model.</summary>
    public void xuniScene()
    {
        StartDriving();
        SetObjsActive([caozongScene, fallowScene], true);
        SetObjsActive([showScene, realityGround], false);
        if (caozongScene is not null && emptyParent is not null)
            caozongScene.Node.MoveUnder(emptyParent);
        yuetuCar?.LocalPosition = playCarOrginalPosition;
        yuetuCar?.LocalRotation = playCarOrginalRotate;
        LayTracks(VirtualTrailSeconds);
        runYueTuCarR?.Drag = VirtualDrag;
    }

    /// <summary>Drives on the floor of the room.</summary>
    public void xianshiScene()
    {
        StartDriving();
        SetObjActive(caozongScene, true);
        SetObjActive(showScene, false);
        yuetuCar?.LocalPosition = FloorPlace;
        yuetuCar?.LocalRotation = Quaternion.Identity;
        LayTracks(FloorTrailSeconds);
        runYueTuCarR?.Drag = FloorDrag;
    }

    /// <summary>The forward stick moves: the motors are heard.</summary>
    public void Move(Vector2 axes)
    {
        if (_IsCanMove && runningAudio is { IsPlaying: false } sound)
            sound.Play();
    }

    public void MoveStart() => SetObjActive(Tip1, false);

    public void MoveStart1() => SetObjActive(Tip2, false);

    /// <summary>The forward stick let go: the motors fall quiet and the mast looks to one side.</summary>
    public void End()
    {
        runningAudio?.Stop();
        if (idleAnimation is not null && !idleAnimation.IsAnyPlaying)
            PlayAnim(idleAnimation, Chance.Between(0, 2) == 1 ? LookRight : LookLeft);
    }

    public void AudioPlayCallBack(string name)
    {
        if (name == FlagAfter)
            SetObjActive(flag, true);
    }

    protected override void OpenAnimEnd()
    {
        base.OpenAnimEnd();
        PlayAnim(ShowClip, 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        playCarOrginalPosition = yuetuCar?.LocalPosition ?? Vector3.Zero;
        playCarOrginalRotate = yuetuCar?.LocalRotation ?? Quaternion.Identity;
        btn1?.Clicked.Add(xuniScene);
        btn2?.Clicked.Add(xianshiScene);
        runningAudio = AddT<SoundSource>(SceneObject);
        runningAudio?.Loops = true;
        runningAudio?.Sound = GetAudioClip(RunningSound);
        SetObjActive(flag, false);
        controlJoystickTB?.MoveBegan.Add(MoveStart);
        controlJoystickLR?.MoveBegan.Add(MoveStart1);
        controlJoystickTB?.MoveEnded.Add(End);
        controlJoystickTB?.Moved.Add(Move);
        AudioMgr.Instance?.onUIAudioPlayEnd.Add(AudioPlayCallBack);
    }

    protected override void Destroy() => AudioMgr.Instance?.onUIAudioPlayEnd.Remove(AudioPlayCallBack);

    /// <summary>
    /// Each physics step of driving: the steering stick steers and the forward stick drives, forward when pushed up
    /// and braking, then backing, when pulled down. The rover stops at the edge of what the camera sees.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (!_IsCanMove || controller is null || yuetuCar is null)
            return;
        var (steer, drive) = (controlJoystickLR?.Value.X ?? 0, controlJoystickTB?.Value.Y ?? 0);
        var from = yuetuCar.Position;
        controller.Move(steer, drive, drive, InputAxis(HandBrakeKey));
        yuetuCar.KeepOnStage(from, CurrentCam);
    }

    private void StartDriving()
    {
        OpenUIView(UIPanelName.OperatePanel);
        SetObjActive(ConceptUI, false);
        _IsCanMove = true;
        controller?.Stop();
        DisableSwipeAndPinch();
    }

    private void LayTracks(float seconds)
    {
        foreach (var trail in (Trail?[])[skidTrailL, skidTrailR])
        {
            SetObjActive(trail?.SceneObject, true);
            trail?.Clear();
            trail?.time = seconds;
        }
    }
}
