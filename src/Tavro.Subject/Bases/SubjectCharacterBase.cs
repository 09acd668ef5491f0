namespace Tavro.App;

/// <summary>The base of every lesson controller: finds the model, opens the lesson and hears the step messages.</summary>
/// <remarks>
/// Hooks that answer a control (<c>Click…</c>, <c>Switch…</c>, <c>Msic…</c>) are public, so that scenes and panels can
/// call them. Hooks of the life cycle (<c>On…</c>, <c>Open…</c>, <c>Find…</c>, <c>HandleEvent</c>) are protected.
/// </remarks>
public abstract partial class SubjectCharacterBase : CharacterBase
{
    private const float TurnSeconds = 0.3f;

    /// <summary>The model root, "character". Steps scale this node in; gestures act on the controller's own.</summary>
    [RunState]
    public SceneNode? m_Character;

    /// <summary>The player that the clip operations address: the model's, unless the lesson puts another here.</summary>
    [RunState]
    public ClipPlayer? m_Animation;

    [RunState]
    public SceneNode? m_Desk;

    /// <summary>The model root's pose as the scene gave it.</summary>
    protected PRSRecord? m_CharacterPRS;

    protected Vector3 m_OriginalPos;
    protected Quaternion m_OriginalRot = Quaternion.Identity;
    protected Vector3 m_OriginalScale = Vector3.One;
    protected bool m_HasDesk;

    /// <summary>The scene has a ground plane.</summary>
    protected bool m_HasMaskPlane;

    private readonly MsgParam<BtnState, int> _stepText = new();
    private readonly MsgParam<int, bool> _extendText = new();

    public override void ProcessEvent(MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonCharacterEvent)msg.MsgId)
        {
            case CommonCharacterEvent.RotateCharacter: if (msg is MsgFloat angle) TurnBy(angle.Value); break;
            case CommonCharacterEvent.ResetScale: Node.LocalScale = m_OriginalScale; break;
            case CommonCharacterEvent.ResetRotate: Node.LocalRotation = m_OriginalRot; break;
            case CommonCharacterEvent.DisableSwipeAndPinch: DisableSwipeAndPinch(); break;
            case CommonCharacterEvent.EnableSwipeAndPinch: EnableSwipeAndPinch(); break;
            case CommonCharacterEvent.EnablePinch: EnablePinch(); break;
            case CommonCharacterEvent.DisablePinch: DisablePinch(); break;
            case CommonCharacterEvent.EnableSwipe: EnableSwipe(); break;
            case CommonCharacterEvent.DisableSwipe: DisableSwipe(); break;
            case CommonCharacterEvent.HeadHide: HeadHide(); break;
            case CommonCharacterEvent.ClickIntroduce: ClickIntroduce(); break;
            case CommonCharacterEvent.ClickConcept: ClickConcept(); break;
            case CommonCharacterEvent.ClickApp: ClickApp(); break;
            case CommonCharacterEvent.ClickBtnLeft:
                if (msg is MsgParam<BtnState, int> left) ClickBtnLeft(left.Value1, left.Value2);
                break;
            case CommonCharacterEvent.ClickBtnRight:
                if (msg is MsgParam<BtnState, int> right) ClickBtnRight(right.Value1, right.Value2);
                break;
            default: HandleEvent(msg.MsgId, msg); break;
        }
    }

    /// <summary>The title has been read out and the introduction begins.</summary>
    public virtual void HeadHide() { }

    public virtual void ClickIntroduce() { }

    public virtual void ClickConcept() { }

    public virtual void ClickApp() { }

    /// <summary>The learner went back, and has arrived at this step.</summary>
    public virtual void ClickBtnLeft(BtnState state, int progress) { }

    /// <summary>The learner went on, and has arrived at this step.</summary>
    public virtual void ClickBtnRight(BtnState state, int progress) { }

    /// <summary>Shows that App text and starts its narration.</summary>
    public void SwitchAppTxt(int index) => SendIntMsg(CommonUIEvent.SwitchAppTxt, index);

    /// <summary>Shows that Extend text, in the App box or the Concept box, and starts its narration.</summary>
    public void SwitchExtendTxt(int index, bool isApp = true) =>
        SendParamMsg(_extendText, CommonUIEvent.SwitchExtendTxt, index, isApp);

    /// <summary>Shows that step's text and stops the narration.</summary>
    public void SwitchTxt(BtnState state, int index) => SendParamMsg(_stepText, CommonUIEvent.SwitchTxt, state, index);

    protected override void OnCreated()
    {
        (m_OriginalPos, m_OriginalRot, m_OriginalScale) = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
        m_Pinch = SceneObject.GetOrAdd<PinchGesture>();
        m_Swipe = SceneObject.GetOrAdd<SwipeGesture>();
        BindRange(CommonCharacterEvent.RotateCharacter, CommonCharacterEvent.ResetRotate);
        BindRange(CommonCharacterEvent.DisableSwipeAndPinch, CommonCharacterEvent.ClickBtnRight);
        base.OnCreated();
        RegistSelf(this, m_MsgIds);
    }

    protected override void OnFirstFrame()
    {
        if (IsUseImageTarget)
        {
            m_SceneMgr?.onFound.Add(OnTrackingFound);
            m_SceneMgr?.onLost.Add(OnTrackingLost);
        }
        else
        {
            m_SceneMgr?.onCheckARCallBack.Add(OnCheckARCallBack);
            m_SceneMgr?.onPlacedCallBack.Add(OnPlacedCallBack);
        }

        FindCharacter("character");
        FindDesk();
        OnStart();
        DisableSwipeAndPinch();
        SceneObject.Active = false;
    }

    /// <summary>Runs once, when the model and the desk have been found and before the lesson is shown.</summary>
    protected virtual void OnStart() { }

    /// <summary>Receives the bound messages that no base class answers.</summary>
    protected virtual void HandleEvent(ushort msgId, MsgBase msg) { }

    protected virtual void FindCharacter(string name)
    {
        if ((m_Character = GetAssignChild(name)) is null)
            return;
        m_CharacterPRS = new PRSRecord(m_Character);
        m_Animation = m_Character.Get<ClipPlayer>();
    }

    protected virtual void FindDesk() => UseDesk(Node.Descendant("desk"));

    /// <summary>On a printed card, the ground plane shows only while no desk stands on it.</summary>
    protected virtual void CheckDesk()
    {
        if (!m_HasMaskPlane || ModeType != ModeType.Image_AR)
            return;
        m_HasDesk = IsDeskShown;
        SetObjActive(MaskPlane, !m_HasDesk);
    }

    internal void SwitchTag(int tagId, bool backwards) =>
        SendIntMsg(backwards ? CommonUIEvent.SwitchTagBack : CommonUIEvent.SwitchTagSeq, tagId);

    protected static bool IsStepMessage(ushort id) =>
        (CommonCharacterEvent)id is >= CommonCharacterEvent.ClickIntroduce and <= CommonCharacterEvent.ClickBtnRight;

    protected void BindRange(CommonCharacterEvent first, CommonCharacterEvent last) =>
        Bind([.. Enumerable.Range((int)first, last - first + 1).Select(id => (ushort)id)]);

    protected void UseDesk(SceneNode? desk)
    {
        m_Desk = desk;
        m_HasDesk = IsDeskShown;
        m_HasMaskPlane = MaskPlane.Exists();
    }

    private bool IsDeskShown => m_Desk.Exists() && m_Desk.SceneObject.ActiveInScene;

    private void TurnBy(float degrees) =>
        Node.TweenLocalAngles(new Vector3(0, degrees, 0), TurnSeconds, TurnMode.AddOwn);
}
