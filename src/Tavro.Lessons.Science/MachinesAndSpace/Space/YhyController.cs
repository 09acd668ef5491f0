using Tavro.Shell;

namespace Tavro.MSIC;

/// <summary>
/// The astronaut: he walks on the spot and turns the way a stick points, waves when he is tapped, and offers a photo
/// corner that shows the device's camera behind a picture of space chosen from a strip.
/// </summary>
public class YhyController : MachineAndSpaceCharacterBase
{
    public const string Walk = "xingzouLoop";
    public const string WalkEnd = "xingzouend";
    public const string Wave = "sayhello";
    public const float StripClosedY = 222;
    public const float StripOpenY = 1060;
    public const float StripSeconds = 0.3f;
    public const float StripStepSeconds = 0.1f;
    public const int PhotoWidth = 1920;
    public const int PhotoHeight = 1080;
    public const int PhotoFrameRate = 60;
    public const string PhotoManager = "photoManager";

    public UIText? txt;

    /// <summary>The stick that turns him, and what is tapped to make him wave.</summary>
    public Joystick? joy;

    public ClickModel? clickModel;

    /// <summary>His clips: walking, stopping and waving.</summary>
    public ClipPlayer? ani;

    public float animPlaySpeed = 4;

    /// <summary>How fast he turns to the stick.</summary>
    public float smooth = 0.5f;

    public bool _CamIsLookAt;

    /// <summary>The photo corner's buttons: into it, switch camera, back out, the scene's own Back, take the photo.</summary>
    public UIButton? toPhotoBtn;

    public UIButton? changeCameraBtn;
    public UIButton? photoBackBtn;
    public UIButton? trueBackBtn;
    public UIButton? takePhotoBtn;

    public SceneObject? photoCanvas;
    public UIImage? cameraRawImage;
    public UIRect? cameraRawImageRT;

    /// <summary>The strip of backgrounds, which slides open and shut.</summary>
    public UIRect? cameraGroupImage;

    public UIImage? bgImage;
    public Sprite? bg1;
    public Sprite? bg2;
    public Sprite? bg3;

    /// <summary>The strip's pictures and their buttons; the third is its toggle, which shows the background chosen.</summary>
    public UIImage? Bgselect1;

    public UIImage? Bgselect2;
    public UIImage? Bgselect3;
    public UIImage? Bgselect4;
    public UIButton? Bgselect1btn;
    public UIButton? Bgselect2btn;
    public UIButton? Bgselect3btn;
    public UIButton? Bgselect4btn;
    public SceneObject? Bgselect1obj;
    public SceneObject? Bgselect2obj;
    public SceneObject? arrowobj;

    /// <summary>For each background, its choice's look: [0] as it is, [1] chosen.</summary>
    public Sprite[] bgbtn1SelectBg = [];

    public Sprite[] bgbtn2SelectBg = [];
    public Sprite[] bgbtn3SelectBg = [];
    public Sprite[] bgbtn1cureentSelectBg = [];
    public Sprite[] bgbtn2cureentSelectBg = [];
    public Sprite[] bgbtn3cureentSelectBg = [];

    /// <summary>The turn, in degrees, that puts the rear camera's picture the right way up.</summary>
    public Vector3 backRotateV;

    /// <summary>The second camera is in use.</summary>
    public bool isFontCreame;

    /// <summary>The strip is sliding.</summary>
    public bool isOpening;

    public bool isopenBgSelectUI;

    [MayBeUnset]
    public DeviceCameraStream? webCamTex;

    public override void ShowCharacter()
    {
        base.ShowCharacter();
        PlayAnim(ani, WalkEnd);
        PlayQueued(ani, Wave);
    }

    public override void InitCharacter()
    {
        StopRoutines();
        Node.KillTweens();
        m_Character?.KillTweens();
        cameraGroupImage?.KillTweens();
        _CamIsLookAt = false;
        base.InitCharacter();
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
        StopCamera();
        SetObjActive(photoCanvas, false);
        SetObjActive(ani?.SceneObject, true);
    }

    /// <summary>The astronaut to walk with the stick, and the way into the photo corner.</summary>
    public override void MsicIIEvent()
    {
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    public void MoveStart()
    {
        PlayCrossFade(ani, Walk);
        if (SceneMgr.Instance?.ModeType.HasFreeCamera ?? false)
            _CamIsLookAt = true;
    }

    /// <summary>The stick pushed: he turns, slowly, to face the way it points; he walks on the spot.</summary>
    public void Move(Vector2 axes)
    {
        if (axes == Vector2.Zero)
            return;
        var way = new Vector3(axes.X, 0, axes.Y);
        way = way.Length() > 1e-5f ? Vector3.Normalize(way) : Vector3.Zero;
        if (way == Vector3.Zero)
            return;
        var target = Quaternion.Facing(-way);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, target, Clock.Delta * smooth);
    }

    public void End()
    {
        PlayCrossFade(ani, WalkEnd);
        _CamIsLookAt = false;
    }

    /// <summary>The photo corner: the camera's picture, if the device has one, behind the background.</summary>
    public void photo()
    {
        (isFontCreame, isOpening) = (false, false);
        StopAllEffectMusic();
        SetObjActive(photoCanvas, true);
        SetObjActive(ani?.SceneObject, false);
        resetPhotoUI();
        if (DeviceCameras.Devices is [var first, ..])
            ShowCamera(first.Name, backRotateV);
    }

    /// <summary>
    /// The strip closed with all its choices hidden. A strip left open or still moving when the corner was last left
    /// is stopped too, so that no choice stays shown below the closed strip, off the screen.
    /// </summary>
    public void resetPhotoUI()
    {
        StopRoutines();
        cameraGroupImage?.KillTweens();
        SetObjsActive([Bgselect1obj, Bgselect2obj, arrowobj, Bgselect4btn?.SceneObject], false);
        cameraGroupImage?.Offset = (cameraGroupImage?.Offset ?? default) with { Y = StripClosedY };
        (isopenBgSelectUI, isOpening) = (false, false);
    }

    /// <summary>The other camera, where there are two.</summary>
    public void OnChangeCamera()
    {
        var cameras = DeviceCameras.Devices;
        if (cameras.Count < 2)
            return;
        if (isFontCreame)
            ShowCamera(cameras[0].Name, backRotateV);
        else
            ShowCamera(cameras[1].Name, Vector3.Zero);
        isFontCreame = !isFontCreame;
    }

    /// <summary>The strip's toggle: it slides shut or open, its buttons going or coming one by one.</summary>
    public void bgBtnClick()
    {
        if (isOpening || cameraGroupImage is not { } strip)
            return;
        isOpening = true;
        StopRoutines();
        if (isopenBgSelectUI)
        {
            strip
                .TweenOffsetY(StripClosedY, StripSeconds)
                .Then(() =>
                {
                    (isOpening, isopenBgSelectUI) = (false, false);
                    Bgselect3?.Sprite = Current().At(0) ?? Bgselect3.Sprite;
                });
            StartRoutine(bgBtnHideByOrder());
        }
        else
        {
            Bgselect3?.Sprite = Current().At(1) ?? Bgselect3.Sprite;
            strip.TweenOffsetY(StripOpenY, StripSeconds).Then(() => (isOpening, isopenBgSelectUI) = (false, true));
            StartRoutine(bgBtnShowByOrder());
        }
    }

    /// <summary>A background chosen: "1", "2" or "3". The strip then slides as its toggle would.</summary>
    public void bgselectbtnClick(string check)
    {
        switch (check)
        {
            case "1":
                bgbtn3cureentSelectBg = bgbtn1SelectBg;
                break;
            case "2":
                bgbtn3cureentSelectBg = bgbtn2SelectBg;
                break;
            case "3":
                bgbtn3cureentSelectBg = bgbtn3SelectBg;
                break;
        }
        // The toggle shows the chosen look; as a button it only darkens while pressed.
        if (Current().At(1) is { } chosen)
            Bgselect3?.Sprite = chosen;
        bgImage?.Sprite =
            bgbtn3cureentSelectBg == bgbtn1SelectBg ? bg2
            : bgbtn3cureentSelectBg == bgbtn2SelectBg ? bg3
            : bg1;
        bgBtnClick();
    }

    public IEnumerator<Wait> bgBtnShowByOrder()
    {
        SetObjsActive([Bgselect2obj, arrowobj], true);
        yield return Wait.Seconds(StripStepSeconds);
        SetObjActive(Bgselect1obj, true);
        yield return Wait.Seconds(StripStepSeconds);
        SetObjActive(Bgselect4btn?.SceneObject, true);
    }

    public IEnumerator<Wait> bgBtnHideByOrder()
    {
        SetObjActive(Bgselect4btn?.SceneObject, false);
        yield return Wait.Seconds(StripStepSeconds);
        SetObjActive(Bgselect1obj, false);
        yield return Wait.Seconds(StripStepSeconds);
        SetObjActive(Bgselect2obj, false);
        yield return Wait.Seconds(StripStepSeconds);
        SetObjActive(arrowobj, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        joy?.TouchBegan.Add(DisableSwipeAndPinch);
        joy?.TouchEnded.Add(EnableSwipeAndPinch);
        joy?.MoveBegan.Add(MoveStart);
        joy?.MoveEnded.Add(End);
        joy?.Moved.Add(Move);
        clickModel?.onClickModel.Add(_ =>
        {
            if (ani is not null && !ani.IsAnyPlaying)
                PlayAnim(ani, Wave);
        });
        toPhotoBtn?.Clicked.Add(photo);
        changeCameraBtn?.Clicked.Add(OnChangeCamera);
        photoBackBtn?.Clicked.Add(() => trueBackBtn?.Clicked.Raise());
        takePhotoBtn?.Clicked.Add(() => Scene.Find(PhotoManager)?.Tell("takePhoto"));
        Bgselect1btn?.Clicked.Add(() => bgselectbtnClick("1"));
        Bgselect2btn?.Clicked.Add(() => bgselectbtnClick("2"));
        Bgselect4btn?.Clicked.Add(() => bgselectbtnClick("3"));
        Bgselect3btn?.Clicked.Add(bgBtnClick);
        foreach (var state in ani?.States ?? [])
            state.Speed = animPlaySpeed;
        (bgbtn1cureentSelectBg, bgbtn2cureentSelectBg, bgbtn3cureentSelectBg) = (
            bgbtn1SelectBg,
            bgbtn2SelectBg,
            bgbtn3SelectBg
        );
    }

    protected override void OnEveryFrameLate()
    {
        base.OnEveryFrameLate();
        if (_CamIsLookAt && CurrentCam is { } camera)
            camera.Node.Face(Node.Position);
    }

    protected override void Destroy() => StopCamera();

    private Sprite[] Current() => bgbtn3cureentSelectBg;

    /// <summary>Shows that camera's picture, turned as given; the one shown before stops.</summary>
    private void ShowCamera(string name, Vector3 turn)
    {
        StopCamera();
        webCamTex = DeviceCameras.Open(name, PhotoWidth, PhotoHeight, PhotoFrameRate);
        cameraRawImageRT?.LocalAngles = turn;
        webCamTex.Play();
        cameraRawImage?.Sprite = new Sprite { Texture = webCamTex.Picture, Name = name };
        cameraRawImage?.Color = Color.White;
    }

    private void StopCamera()
    {
        webCamTex?.Stop();
        webCamTex = null;
    }
}
