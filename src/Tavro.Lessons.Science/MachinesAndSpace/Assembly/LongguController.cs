namespace Tavro.MSIC;

/// <summary>
/// The chain water lifter: the learner treads its pedals in turn and the paddles carry water up the trough; then the
/// lifter is built from its parts.
/// </summary>
public class LongguController : ScienceDragCharacterBase
{
    private const string Water = "app";
    private const string LeftTread = "a1";
    private const string RightTread = "a2";
    private const float TreadSpeed = 0.5f;

    /// <summary>The ground and the river, there while the learner treads.</summary>
    public SceneObject? di;

    /// <summary>The water's own clips.</summary>
    public ClipPlayer? shui;

    public UIButton? left;
    public UIButton? right;
    public UIText? txt;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        PlayAnim(ScienceAnimName.IDLE);
        Node.KillTweens();
        SetObjActive(di, false);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(-1);
        CloseUIViews(UIPanelName.AssemblePanel, UIPanelName.PopPanel, UIPanelName.OperatePanel);
    }

    /// <summary>The learner treads the pedals, left first.</summary>
    public override void MsicIIEvent()
    {
        SetPedal(left, true);
        SetPedal(right, false);
        SetObjActive(di, true);
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_EXTEND + 0);
        PlayAnim(shui, Water, 0);
        SetAnimNormalizedTime(shui, Water, 0);
    }

    /// <summary>The assembly begins at once.</summary>
    public override void MsicIIIEvent()
    {
        StopUIEffectMusic();
        SetObjsActive([m_Drag, m_Replace], true);
        SetObjActive(m_Character, false);
        OpenUIView(UIPanelName.AssemblePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.ExtendStrArr).Caption(0, this) ?? txt.Text;
        AddAnimEndEvent(LeftTread, () => Trodden(right));
        AddAnimEndEvent(RightTread, () => Trodden(left));
        left?.Clicked.Add(() => Tread(left, LeftTread));
        right?.Clicked.Add(() => Tread(right, RightTread));
    }

    /// <summary>No "pack" clip: the assembly starts without a showing.</summary>
    protected override void AddPackEvents() { }

    private void Tread(UIButton? pedal, string clip)
    {
        SetPedal(pedal, false);
        PlayAnim(clip, TreadSpeed);
        PlayAnim(shui, Water, 1);
    }

    /// <summary>The tread is done: the water stops, and the other pedal is free.</summary>
    private void Trodden(UIButton? next)
    {
        SetPedal(next, true);
        SetAnimSpeed(shui, Water, 0);
    }

    private static void SetPedal(UIButton? pedal, bool isOn) => pedal.Alive()?.Interactable = isOn;
}
