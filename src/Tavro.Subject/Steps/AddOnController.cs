namespace Tavro.App;

/// <summary>The lesson's own code beside a configured controller: it hears that controller's events and runs the App.</summary>
/// <remarks>
/// An add-on shares the object "Character" with the controller, so it neither joins nor leaves the character manager.
/// Its hooks are public, but for those of the life cycle (<c>On…</c>, <c>RecordPRS</c>).
/// </remarks>
public abstract class AddOnController<TCharacter> : CharacterBase
    where TCharacter : SubjectCharacterBase, ICommonCharacter
{
    /// <summary>What the App shows.</summary>
    public SceneObject? app;

    /// <summary>The clip player of <see cref="app"/>, which the clip operations below address.</summary>
    protected ClipPlayer? m_AppAnim;

    /// <summary>The controller on the same object.</summary>
    protected TCharacter? m_Character;

    protected Vector3 m_OriginalPos;
    protected Quaternion m_OriginalRot = Quaternion.Identity;

    /// <summary>The lesson was reset, as it is before every step and before the App.</summary>
    public virtual void Init() { }

    public virtual void ClickApp() { }

    /// <summary>The App's scale-in has ended.</summary>
    public virtual void Complete() { }

    /// <summary>Shows that App text and starts its narration.</summary>
    public void SwitchAppTxt(int index) => SendIntMsg(CommonUIEvent.SwitchAppTxt, index);

    public ClipPlayer? PlayAnim(string clipName, float speed = 1, PlayMode mode = PlayMode.StopSameLayer) =>
        PlayAnim(m_AppAnim, clipName, speed, mode);

    /// <summary>Holds a clip of the App at that share of its length.</summary>
    public ClipPlayer? HoldAnim(string clipName, float progress) => HoldAnim(m_AppAnim, clipName, progress);

    public ClipPlayer? SetAnimLayer(string clipName, int layer) => SetAnimLayer(m_AppAnim, clipName, layer);

    public ClipPlayer? SetAnimNormalizedTime(string clipName, float progress) =>
        SetAnimNormalizedTime(m_AppAnim, clipName, progress);

    /// <summary>Answers a click of a pairing exercise with its sound and tip, and locks the items at the last link.</summary>
    /// <returns>Whether that click finished the exercise.</returns>
    protected static bool JudgeLink(PickAndLink pairs, string item, ClickModel?[] items, int linksToFinish)
    {
        const int tipLinked = 0;
        const int tipWrongPair = 1;
        const int tipFinished = 2;

        switch (pairs.Pick(item))
        {
            case PickAndLink.Outcome.None:
                return false;
            case PickAndLink.Outcome.Wrong:
                PlayCharacterEffectMusic("Error");
                OpenUIView(UIPanelName.TipPanel, tipWrongPair, true);
                return false;
            case PickAndLink.Outcome.Unlinked:
                CloseUIView(UIPanelName.TipPanel);
                break;
            case PickAndLink.Outcome.Linked:
                PlayCharacterEffectMusic("Correct");
                OpenUIView(UIPanelName.TipPanel, tipLinked);
                break;
        }

        if (pairs.LinkCount != linksToFinish)
            return false;
        foreach (var each in items)
            each?.DisableClick();
        OpenUIView(UIPanelName.TipPanel, tipFinished);
        return true;
    }

    protected override void OnCreated()
    {
        (m_OriginalPos, m_OriginalRot) = (Node.LocalPosition, Node.LocalRotation);
        m_AppAnim = app?.Get<ClipPlayer>();
        m_Character = Get<TCharacter>();
        m_Character?.onInit.Add(Init);
        m_Character?.onClickApp.Add(ClickApp);
        m_Character?.onComplete.Add(Complete);
    }

    protected override void OnFirstFrame()
    {
        if (IsUseImageTarget)
            return;
        m_SceneMgr?.onCheckARCallBack.Add(OnCheckARCallBack);
        m_SceneMgr?.onPlacedCallBack.Add(OnPlacedCallBack);
    }

    protected override void OnDestroyed() { }

    protected virtual void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        if (!isAR)
            RecordPRS();
    }

    protected virtual void OnPlacedCallBack() => RecordPRS();

    protected virtual void RecordPRS() => (m_OriginalPos, m_OriginalRot) = (Node.LocalPosition, Node.LocalRotation);
}
