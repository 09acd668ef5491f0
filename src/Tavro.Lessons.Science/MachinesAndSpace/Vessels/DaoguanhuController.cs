namespace Tavro.MSIC;

/// <summary>
/// The upside-down pot: it is filled through a hole in its bottom, and set upright it keeps the water in, because
/// the hole leads to a tube whose top stands above the water.
/// </summary>
public class DaoguanhuController : MachineAndSpaceCharacterBase
{
    private const string Filling = "cong";
    private const string Righting = "fang";

    public UIText? txt;

    /// <summary>Sets the filled pot upright.</summary>
    public UIButton? zheng;

    /// <summary>Turns the pot over and fills it.</summary>
    public UIButton? kai;

    public UIImage? zhengi;
    public UIImage? kaii;

    /// <summary>The pot's front, which hides its inside until the sections begin.</summary>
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

    /// <summary>The learner fills the pot and sets it upright, one button at a time.</summary>
    public override void MsicIIEvent()
    {
        InitCharacter();
        SetObjActive(ban, false);
        SetButton(zheng, zhengi, false);
        SetButton(kai, kaii, true);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public void ClickKai()
    {
        SetButton(kai, kaii, false);
        PlayAnim(Filling);
    }

    public void ClickZheng()
    {
        SetButton(zheng, zhengi, false);
        PlayAnim(Righting);
    }

    protected override void OnStart()
    {
        base.OnStart();
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        kai?.Clicked.Add(ClickKai);
        zheng?.Clicked.Add(ClickZheng);
        AddAnimEndEvent(Filling, () => SetButton(zheng, zhengi, true));
        AddAnimEndEvent(Righting, Righted);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private void Righted()
    {
        MarkWon();
        SetButton(kai, kaii, true);
    }

    private static void SetButton(UIButton? button, UIImage? image, bool isOn)
    {
        button.Alive()?.Interactable = isOn;
        image.Alive()?.RayTarget = isOn;
    }
}
