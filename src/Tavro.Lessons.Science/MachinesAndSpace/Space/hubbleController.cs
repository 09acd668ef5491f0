namespace Tavro.MSIC;

/// <summary>The space telescope: its parts, and an observe button that opens the view it sees.</summary>
public class hubbleController : MachineAndSpaceCharacterBase
{
    public UIText? txt;

    /// <summary>The observe button.</summary>
    public UIButton? guancha;

    public SceneObject? directionUI;
    public SceneObject? panoramaObj;
    public SceneObject? panoramaUI;

    public override void InitCharacter()
    {
        SetObjsActive([panoramaObj, panoramaUI, directionUI], false);
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        CloseUIView(UIPanelName.OperatePanel);
        SendIntMsg(CommonUIEvent.SwitchAnimSeq, -1);
    }

    /// <summary>The telescope's size is measured, in place of the first tag.</summary>
    public override void MsicIEvent() => SendIntMsg(CommonUIEvent.SwitchAnimSeq, 0);

    /// <summary>Observing: the label that the last Learn step showed would stand over the view, so it goes.</summary>
    public override void MsicIIEvent()
    {
        SwitchTagSeq(-1);
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    /// <summary>The view through the telescope opens.</summary>
    public void guanchaAction()
    {
        SetObjsActive([panoramaObj, panoramaUI, directionUI], true);
        CloseUIView(UIPanelName.OperatePanel);
        StopUIEffectMusic();
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        guancha?.Clicked.Add(guanchaAction);
    }
}
