namespace Tavro.MSIC;

/// <summary>
/// The curved-shaft plough: its parts named on the concept steps, the plough at work in a field, and the plough taken
/// apart and put together.
/// </summary>
public class QuyuanliController : ScienceDragCharacterBase
{
    private const string Turning = "niu";

    public UIText? ui;

    /// <summary>The plough in the field, with its clips "idle" and "niu".</summary>
    public ClipPlayer? app;

    public SceneObject? shou;

    /// <summary>Takes the clicks on the plough in the field.</summary>
    public ClickModel? cm;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        StopAllAnim();
        ResetAnim(ScienceAnimName.PACK);
        Node.KillTweens();
        cm?.EnableClick();
        SetObjActive(app, false);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(-1);
        CloseUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The plough in a field, which turns at the end of its furrow when clicked.</summary>
    public override void MsicIIEvent()
    {
        SetObjActive(m_Character, false);
        ui?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? ui.Text;
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
        SetObjActive(app, true);
        app?.Play(ScienceAnimName.IDLE);
        (Node.LocalRotation, Node.LocalPosition, Node.LocalScale) = (m_OriginalRot, m_OriginalPos, m_OriginalScale);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The plough was clicked: it goes to the end of the furrow and turns.</summary>
    public void Click(string name)
    {
        cm?.DisableClick();
        SetObjActive(shou, false);
        PlayAnim(app, Turning, 0.5f);
        StartRoutine(Wait());
    }

    private IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(2 * (app?[Turning]?.Length ?? 0));
        app?.Play(ScienceAnimName.IDLE);
        cm?.EnableClick();
    }
}
