namespace Tavro.MSIC;

/// <summary>
/// The aerial screw: the learner chooses the crew or a spring to turn it, and holds a button for 5 s to wind it up
/// until it flies; let go sooner, it runs down again. Back from a way of winding returns to the choice.
/// </summary>
public class SarvelPropellerController : SarvelCommonCharacterBase
{
    /// <summary>The main panel's introduction and its way back, which stay as in the section while a choice is undone.</summary>
    public SceneObject? introduce;

    public SceneObject? back;

    /// <summary>The choice of how to wind is on show.</summary>
    private bool _IsInit = true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        PlayAnim(ScienceAnimName.IDLE);
        CloseUIView(UIPanelName.OperatePanelI);
        CloseUIView(UIPanelName.OperatePanelII);
    }

    public override void ClickBack()
    {
        base.ClickBack();
        if (_IsInit)
            return;
        _IsInit = true;
        introduce.Hide();
        back.Show();
        MsicIIEvent();
    }

    /// <summary>The operate section opens on the choice of how to wind.</summary>
    public override void MsicIIEvent() => OpenUIView(UIPanelName.OperatePanel);

    public override void LBtnDownHandle() => _IsInit = false;

    public override void RBtnDownHandle() => _IsInit = false;

    /// <summary>The crew push the bars round: the winding, held at that share.</summary>
    public override void YunXing(float value) => Hold("yunxing", value);

    public override void Fly1(float value) => Hold("fly1", value);

    /// <summary>The spring is wound, to that share.</summary>
    public override void StartXuLi(float value) => Hold("xuli", value);

    public override void Fly2(float value) => Hold("fly2", value);

    private void Hold(string clip, float share)
    {
        PlayAnim(clip, 0);
        SetAnimNormalizedTime(clip, share);
    }
}
