namespace Tavro.MSIC;

/// <summary>
/// The water mill: the water in its channel is raised and lowered through five levels, and the more water there is the
/// faster the wheel turns the millstone. Then the mill is built from its parts.
/// </summary>
public class ShuinianController : ScienceDragCharacterBase
{
    private const string Turn = "zhuan";
    private const float SpeedPerLevel = 0.8f;
    private const int LowestLevel = 1;
    private const int HighestLevel = 5;
    private const int NoTag = -1;

    /// <summary>The water in the channel.</summary>
    public SceneObject? hedao;

    /// <summary>The water's five levels, "a1" to "a5".</summary>
    public ClipPlayer? anim;

    public UIButton? left;
    public UIButton? right;
    public UIText? txt;

    private int _Index = LowestLevel;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        PlayAnim(ScienceAnimName.IDLE);
        Node.KillTweens();
        SetObjActive(hedao, false);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The water runs at its lowest, and the wheel turns slowly.</summary>
    public override void MsicIIEvent()
    {
        _Index = LowestLevel;
        SetObjActive(hedao, true);
        SetEnabled(left, false);
        SetEnabled(right, true);
        PlayAnim(Turn, SpeedPerLevel);
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        left?.Clicked.Add(Lower);
        right?.Clicked.Add(Raise);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        PlayAnim(ScienceAnimName.IDLE);
    }

    private static void SetEnabled(UIButton? button, bool isOn) => button.Alive()?.Interactable = isOn;

    private void Lower()
    {
        SetEnabled(right, true);
        if (--_Index <= LowestLevel)
            SetEnabled(left, false);
        Flow();
    }

    private void Raise()
    {
        SetEnabled(left, true);
        if (++_Index > HighestLevel - 1)
            SetEnabled(right, false);
        Flow();
    }

    /// <summary>The water stands at its new level, and the wheel turns as fast as it pushes.</summary>
    private void Flow()
    {
        PlayAnim(Turn, _Index * SpeedPerLevel);
        PlayAnim(anim, "a" + _Index, 1);
    }
}
