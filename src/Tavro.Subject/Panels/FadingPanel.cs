namespace Tavro.App;

/// <summary>A panel that fades in when opened, goes at once when closed, and can be hidden or locked in between.</summary>
public abstract class FadingPanel : UIBase
{
    public float m_OpenDuration = 0.4f;

    /// <summary>The alpha and input of the whole panel. Panels that replace the first frame may have none.</summary>
    protected UIGroup? m_UIGroup;

    public bool IsHasApp => m_SceneMgr?.IsHasApp ?? false;
    public bool IsAndroidTV => m_SceneMgr?.IsAndroidTV ?? false;

    /// <summary>The screen has a notch.</summary>
    public bool IsLiuHaiPing => m_SceneMgr?.IsLiuHaiPing ?? false;

    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        InitPanel(args);
        FadeIn();
    }

    public override void ClosePanel(params object[] args)
    {
        SetGroup(visible: false, takesInput: false);
        SetActive(false);
    }

    public override void HidePanel(params object[] args) => SetGroup(visible: false, takesInput: false);

    public override void ShowPanel(params object[] args) => SetGroup(visible: true, takesInput: true);

    public override void DisablePanel(params object[] args) => SetGroup(visible: true, takesInput: false);

    public override void EnablePanel(params object[] args) => SetGroup(visible: true, takesInput: true);

    /// <summary>Sends for one of the parts that panels are made of.</summary>
    internal void Send<TId>(TId id)
        where TId : unmanaged, Enum => SendMsg(id);

    protected override void OnFirstFrame()
    {
        m_UIGroup = SceneObject.GetOrAdd<UIGroup>();
        m_UIGroup.Interactable = true;
        SetGroup(visible: true, takesInput: true);
        OnStart();
    }

    /// <summary>Runs at the first frame, once the group is taken. Panels find and wire their controls here.</summary>
    protected virtual void OnStart() { }

    /// <summary>Fades the panel in from nothing. It takes input once it is half there: a pupil presses what looks
    /// solid, and a press that did nothing would leave its buttons standing as if it had not been made.</summary>
    protected void FadeIn()
    {
        SetGroup(visible: false, takesInput: false);
        m_UIGroup
            ?.TweenAlpha(1, m_OpenDuration)
            .EachUpdate(() => m_UIGroup.BlocksPointer |= m_UIGroup.Alpha >= TakesInputAt)
            .Then(() => m_UIGroup.BlocksPointer = true);
    }

    private const float TakesInputAt = 0.5f;

    protected void SetGroup(bool visible, bool takesInput)
    {
        if (m_UIGroup is null)
            return;
        m_UIGroup.KillTweens();
        m_UIGroup.Alpha = visible ? 1 : 0;
        m_UIGroup.BlocksPointer = takesInput;
    }
}
