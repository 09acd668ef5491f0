namespace Tavro.Shell;

/// <summary>The lesson's link to the controls that surround every lesson.</summary>
public class LibCommonUIBase : ScriptComponent
{
    public const string ManagerName = "UISystem2.0Manager";

    /// <summary>The lesson is shown on a television, which has no pointer.</summary>
    public bool onTelevision;

    /// <summary>The backdrop of an end-of-lesson quiz, in a scene that has one.</summary>
    [MayBeUnset]
    public SceneObject? examBackground;

    /// <summary>The orbit camera takes input.</summary>
    public bool cameraRotateFlag = true;

    /// <summary>Raised with the index of the ground plane that the learner chose.</summary>
    [RunState]
    public Action<int>? onClickSwitchPlane;

    private SceneObject? _manager;
    private ScenePausePlay? _pause;

    private SceneObject? Manager => _manager.Exists() ? _manager : _manager = Scene.Find(ManagerName);

    public void clickSwitchPlane(int index) => onClickSwitchPlane?.Invoke(index);

    public bool isAndroidTV() => onTelevision;

    public bool isTVAutoPlay() => isAndroidTV() && !AppSetting.isKestroClassLib;

    /// <summary>Whether the screen has a notch.</summary>
    public bool isLiuHaiPing() => false;

    public bool isExamShowing() => examBackground.Exists() && examBackground.Active;

    public bool getAudioBtnIsOpen() => Manager?.Get<NewUIInterface>()?.isAudioOpen ?? true;

    public void resCurStepEqualsAPP(bool eaquals) => Manager.Tell(nameof(NewUIInterface.resCurStepEqualsAPP), eaquals);

    /// <summary>Reports whether narration is playing.</summary>
    public void startOrStopOrCompletedPeiYin(bool playing) =>
        Manager.Tell(nameof(NewUIInterface.startOrStopOrCompletedPeiYin), playing);

    public void toggleResMainPanel(bool ison) => Manager.Tell(nameof(NewUIInterface.toggleResMainPanel), ison);

    public void resumePauseUI() => (_pause ??= Scene.Find<ScenePausePlay>())?.play();

    public void pauseCameraRotate() => cameraRotateFlag = false;

    public void resumeCameraRotate() => cameraRotateFlag = true;
}
