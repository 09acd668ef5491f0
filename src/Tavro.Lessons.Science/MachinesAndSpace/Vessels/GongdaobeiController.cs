namespace Tavro.MSIC;

/// <summary>
/// The fair cup: filled past a level, it empties itself through a hidden pipe in its middle, down to the last drop.
/// </summary>
public class GongdaobeiController : MachineAndSpaceCharacterBase
{
    private const string Filling = "cong";
    private const string Draining = "fang";
    private const string Narration = ProConst.AUDIO_APP;

    public UIText? txt;
    public UIGroup? cg;
    public UIButton? kai;

    /// <summary>The image that takes the clicks of <see cref="kai"/>.</summary>
    public UIImage? kaii;

    /// <summary>The cup's outside, which hides its workings until the sections begin.</summary>
    public SceneObject? ban;

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjActive(ban, true);
        ResetAnim(Filling);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void MsicIEvent()
    {
        base.MsicIEvent();
        SetObjActive(ban, false);
    }

    /// <summary>The learner fills the cup with the button.</summary>
    public override void MsicIIEvent()
    {
        InitCharacter();
        SetObjActive(ban, false);
        SetKai(true);
        SetTextDOFade(cg, txt, ScienceTextData.Instance?.AppStrArr, Narration, 0);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public void ClickKai()
    {
        SetKai(false);
        PlayAnim(Filling);
        SetTextDOFade(cg, txt, ScienceTextData.Instance?.AppStrArr, Narration, 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        kai?.Clicked.Add(ClickKai);
        AddAnimEndEvent(Filling, Drain);
        AddAnimEndEvent(Draining, Drained);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>Past the top of the pipe, the cup runs dry.</summary>
    private void Drain()
    {
        PlayAnim(Draining);
        SetTextDOFade(cg, txt, ScienceTextData.Instance?.AppStrArr, Narration, 2);
    }

    private void Drained()
    {
        MarkWon();
        SetKai(true);
    }

    private void SetKai(bool isOn)
    {
        kai.Alive()?.Interactable = isOn;
        kaii.Alive()?.RayTarget = isOn;
    }
}
