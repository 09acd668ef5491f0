using Tavro.Shell;

namespace Tavro.Core;

/// <summary>
/// Knows how the lesson is being shown. It sets up the camera, lights and ground, decides the run mode, shows the main
/// panel and the model when the lesson starts, and is the lesson's link to the controls around it.
/// </summary>
public partial class SceneMgr : MgrSingletonBase<SceneMgr>, ISceneManager
{
    private const float ShadowPlaneHeight = -0.001f;
    private const float NearClip = 0.01f;
    private const float FarClip = 1000;
    private const float PlaneGrowSeconds = 0.4f;

    /// <summary>Replaces <see cref="ProConst.MATCH_CHAR"/> for this scene's fitted texts.</summary>
    public string? MATCH_CHAR;

    public SceneEvent onPlacedCallBack = new();

    /// <summary>Carries whether the lesson runs in AR, and its camera.</summary>
    public SceneEvent<bool, Camera?> onCheckARCallBack = new();
    public SceneEvent onFound = new();
    public SceneEvent onLost = new();

    [SceneField]
    protected bool m_IsHasApp = true;

    [SceneField]
    protected bool m_IsUseImageTarget;

    [SceneField]
    protected ResType m_ResType;

    private MsgBase? m_Msg;
    private (Action Found, Action Lost)? _targetHandlers;

    /// <summary>The squared distance from the model to the main camera when the scene began.</summary>
    public static float DistanceFromCharacterToCamera { get; private set; } = 1;

    /// <summary>The names of the drag items that have been matched.</summary>
    public static List<string>? MatchItem { get; private set; }

    /// <summary>The lesson offers its App stage.</summary>
    [RunState]
    public bool IsHasApp
    {
        get => m_IsHasApp;
        set => m_IsHasApp = value;
    }

    /// <summary>The lesson stands on a printed picture instead of a plane.</summary>
    public bool IsUseImageTarget => m_IsUseImageTarget;

    public ResType ResType => m_ResType;

    public bool IsUseNewUI => true;

    public LanguageType LanguageType => LanguageType.Chinese;

    public bool IsARMode { get; protected set; }

    /// <summary>The lesson is at its App stage.</summary>
    public bool IsApp { get; protected set; }

    /// <summary>The model's x scale when the scene began.</summary>
    public float MainCharacterScale { get; protected set; }

    public ModeType ModeType { get; protected set; } = ModeType.Image_AR;

    /// <summary>The camera the lesson is seen through; null until the lesson starts.</summary>
    public Camera? CurrentCam { get; protected set; }

    public PRSRecord? MaskPlanePRS { get; protected set; }

    public bool IsAndroidTV => LibCommonUIBase?.isAndroidTV() ?? false;

    public bool IsTVAutoPlay => LibCommonUIBase?.isTVAutoPlay() ?? false;

    /// <summary>The screen has a notch.</summary>
    public bool IsLiuHaiPing => LibCommonUIBase?.isLiuHaiPing() ?? false;

    public bool IsExamShowing => LibCommonUIBase?.isExamShowing() ?? false;

    /// <summary>The sound switch is on.</summary>
    public bool GetAudioBtnIsOpen => LibCommonUIBase?.getAudioBtnIsOpen() ?? false;

    public static void AddMatchItem(string name) => (MatchItem ??= []).AddT(name);

    public static bool IsContainMatchItem(string name) => MatchItem?.Contains(name) ?? false;

    public static void ClearMatchItem() => MatchItem?.Clear();

    public static void SetMatchItemNull() => MatchItem = null;

    /// <summary>A routine for the caller to start: it waits, then hands the node to the action.</summary>
    public IEnumerator<Wait> DelayToInvokeDo<TNode>(Action<TNode>? action, float delaySeconds, TNode node)
        where TNode : SceneNode?
    {
        yield return Wait.Seconds(delaySeconds);
        action?.Invoke(node);
    }

    /// <summary>Starts a lesson that stands on a printed picture.</summary>
    public virtual void InitImageTarget()
    {
        IsARMode = OpenItemAction.inArmodel;
        ModeType = IsARMode ? ModeType.Image_AR : ModeType.Image_NOAR;
        LookThrough(MainCam);
        ShowUIAndCharacter(UIPanelName.MainPanel);
    }

    /// <summary>The learner has placed the model in AR.</summary>
    public virtual void PlacedCallBack()
    {
        onPlacedCallBack.Raise();
        ShowUIAndCharacter(UIPanelName.MainPanel);
    }

    /// <summary>Starts a lesson that stands on a plane: at once without AR, else when the model is placed.</summary>
    public virtual void CheckARCallBack(bool isAR, Camera? camera)
    {
        IsARMode = isAR && camera.Exists();
        if (IsARMode)
        {
            ModeType = ModeType.Plane_AR;
            MainCam?.SceneObject.Tag = ProConst.TAG_UNTAGGED;
            LookThrough(camera);
            onCheckARCallBack.Raise(true, camera);
            return;
        }

        if (ModeType is not (ModeType.PC or ModeType.AndroidTV))
            ModeType = ModeType.Plane_NOAR;
        LookThrough(MainCam.Show());
        onCheckARCallBack.Raise(false, MainCam);
        ShowUIAndCharacter(UIPanelName.MainPanel);
    }

    /// <summary>The printed picture of that name came into view.</summary>
    public void OnFound(string? name)
    {
        if (IsUseImageTarget)
        {
            SetMonosEnabled(CanvasArr);
            if (!IsExamShowing && GetAudioBtnIsOpen)
            {
                AudioMgr.Instance?.SetAllEffectVolume(1);
                AudioMgr.Instance?.PlayCurrentUIEffectMusic();
            }
        }
        onFound.Raise();
    }

    /// <summary>The printed picture of that name went out of view.</summary>
    public void OnLost(string? name)
    {
        if (IsUseImageTarget)
        {
            SetMonosEnabled(CanvasArr, false);
            AudioMgr.Instance?.SetAllEffectVolume(0);
            AudioMgr.Instance?.StopAllEffectMusic();
        }
        onLost.Raise();
    }

    public void PCEnableSwipe() => ARInterface?.EnableSwipe();

    public void PCDisableSwipe() => ARInterface?.DisableSwipe();

    /// <summary>The lesson enters or leaves its App stage, in which swiping does not turn the model.</summary>
    public void ResCurStepEqualsApp(bool flag)
    {
        IsApp = flag;
        Send(flag ? CommonCharacterEvent.DisableSwipe : CommonCharacterEvent.EnableSwipe);
        LibCommonUIBase?.resCurStepEqualsAPP(flag);
    }

    /// <summary>Reports whether narration is playing.</summary>
    public void StartOrStopOrCompletedPeiYin(bool flag) => LibCommonUIBase?.startOrStopOrCompletedPeiYin(flag);

    public void ResumePauseUI() => LibCommonUIBase?.resumePauseUI();

    public void ToggleResMainPanel(bool isOn) => LibCommonUIBase?.toggleResMainPanel(isOn);

    public void PauseCameraRotate() => LibCommonUIBase?.pauseCameraRotate();

    public void ResumeCameraRotate() => LibCommonUIBase?.resumeCameraRotate();

    public void ClickMainPanelLeftBtn() => Send(CommonUIEvent.ClickBtnLeft);

    public void ClickMainPanelRightBtn() => Send(CommonUIEvent.ClickBtnRight);

    /// <summary>Shows ground plane 1 or 2, growing from nothing, or none for 0.</summary>
    public void SwitchPlaneCallBack(int index)
    {
        if (MaskPlane is not { } plane || MaskPlanePRS is null)
            return;
        plane.KillTweens();
        plane.LocalScale = Vector3.Zero;
        if (index is < 0 or > 2)
            return;
        MaskPlane_Pure.Hide();
        SetObjActive(MaskPlane_TypeI, index == 1);
        SetObjActive(MaskPlane_TypeII, index == 2);
        if (index > 0)
            plane.TweenScale(MaskPlanePRS.LocalScale, PlaneGrowSeconds).Eased(Ease.OutBack);
    }

    /// <summary>The last step of creation.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The last step of destruction.</summary>
    protected virtual void Destroy() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetMain();
        SetPlane();
        SetLight();
        CheckPlatform();
        RegistEvent();
        OnAwake();
    }

    protected override void OnDestroyed()
    {
        DistanceFromCharacterToCamera = 1;
        m_LibCommonUIBase?.onClickSwitchPlane -= OnClickSwitchPlane;
        SetMatchItemNull();
        EventCenter.ClearEvent();
        Destroy();
    }

    protected void SetMain()
    {
        MainCanvas?.Order = 0;
        if (MainCharacter is not { } character)
            return;
        MainCharacterScale = character.LocalScale.X;
        if (MainCam is { } camera)
            DistanceFromCharacterToCamera = EngineTool.DistancePow(character.Position, camera.Node.Position);
    }

    protected void SetPlane()
    {
        ShadowPlane.LocalPosition(0, ShadowPlaneHeight, 0);
        if (MaskPlane is { } plane)
            MaskPlanePRS = new PRSRecord(plane);
        LibCommonUIBase?.onClickSwitchPlane += OnClickSwitchPlane;
    }

    protected void SetLight() => DirectionalLightArr.ForEach(light => light.LayerMask &= ~Layers.Mask(Layers.UI));

    protected void CheckPlatform()
    {
        if (IsAndroidTV)
            (m_IsHasApp, ModeType) = (false, ModeType.AndroidTV);
        else if (EngineTool.IsPC)
            ModeType = ModeType.PC;
    }

    protected void RegistEvent()
    {
        if (IsUseImageTarget)
            return;
        ARInterface?.placedEvent.Add(PlacedCallBack);
        ARInterface?.arEvent.Add(CheckARCallBack);
        if (CommonUIInterface is { } link)
        {
            link.ArEvent.Add(link.refreshFunction);
            link.SkyBoxEvent.Add(link.refreshFunction);
        }
        MainCam.Hide();
    }

    protected void SetMainCamera(Camera? camera)
    {
        CurrentCam = camera.SetCameraDepth();
        CurrentCam?.Near = NearClip;
        CurrentCam?.Far = FarClip;
    }

    protected void SetMainCameraTag()
    {
        MainCharacter
            .GetChildrenT<Camera>(isExclude: false)
            .ForEach(camera => camera.SceneObject.Tag = ProConst.TAG_UNTAGGED);
        CurrentCam?.SceneObject.Tag = ProConst.TAG_MAINCAMERA;
    }

    protected void SetCanvasCam() =>
        MainCharacter.GetChildrenT<UICanvas>(isExclude: false).ForEach(canvas => canvas.Camera = CurrentCam);

    protected void SetTouchCamera()
    {
        var gestures = Scene.System<GestureSystem>();
        gestures.Camera = CurrentCam;
        gestures.PickMask = Layers.Mask(Layers.DragItemRaycast);
    }

    protected void ShowUIAndCharacter(UIPanelName panel)
    {
        // A lesson need not have a main panel.
        UIMgr.Instance?.GetPanel(panel.ToString())?.OpenPanel();
        CharacterMgr.Instance?.ShowCharacter(nameof(CharacterName.Character));
    }

    protected void addTargetFoundAndLostEvent(ImageTargetController? imageTarget, bool add = true)
    {
        if (!imageTarget.Exists())
            return;
        if (_targetHandlers is var (found, lost))
        {
            imageTarget.Found.Remove(found);
            imageTarget.Lost.Remove(lost);
        }
        if (!add)
            return;
        _targetHandlers = (() => OnFound(imageTarget.TargetName), () => OnLost(imageTarget.TargetName));
        imageTarget.Found.Add(_targetHandlers.Value.Found);
        imageTarget.Lost.Add(_targetHandlers.Value.Lost);
    }

    private void OnClickSwitchPlane(int index)
    {
        if (IsAndroidTV)
            SwitchPlaneCallBack(index);
        else
            UIMgr.Instance?.OpenPanel(nameof(UIPanelName.PlanePanel));
    }

    private void LookThrough(Camera? camera)
    {
        SetMainCamera(camera);
        SetMainCameraTag();
        SetCanvasCam();
        SetTouchCamera();
    }

    private void Send<TId>(TId id)
        where TId : struct, Enum => MgrCenter.Instance?.SendMsg(MsgBase.Reuse(ref m_Msg).Changer(id.ToMsgId()));
}
