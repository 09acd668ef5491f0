namespace Tavro.MSIC;

/// <summary>
/// The motor's magnet, battery and switch. The switch closes only while neither of the others is being turned, and
/// while it is closed they cannot be turned.
/// </summary>
public class MotorOperatePanel : ScienceCaptionPanel
{
    private const int SwitchOpenLabel = 8;
    private const int SwitchClosedLabel = 9;

    /// <summary>The magnet as it stands, turned over, and its running mark.</summary>
    public UIImage[] img1 = [];

    /// <summary>The battery as it stands, turned round, and its running mark.</summary>
    public UIImage[] img2 = [];

    private bool _IsChangeCi;
    private bool _IsChangeDian;
    private bool _IsKaiGuan;
    private int _StateID;
    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private UIButton? _Btn3;
    private UIText? _BtnTxt;

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        (_IsChangeCi, _IsChangeDian, _IsKaiGuan, _StateID) = (false, false, false, 0);
        ShowImages(img1, 0);
        ShowImages(img2, 0);
        SetInteractables([_Btn1, _Btn2, _Btn3]);
        SetText(_BtnTxt, ButtonLabel(SwitchOpenLabel));
        Explain();
    }

    /// <summary>The lesson's clip is over: the switch may be used again.</summary>
    public override void ProcessEvent(MsgBase msg) => SetInteractable(_Btn3);

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.EnablePanel);

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent(GetAssignChild("Btn1")?.SceneObject.GetOrAdd<UIButton>(), ClickMagnet);
        _Btn2 = AddBtnClickEvent(GetAssignChild("Btn2")?.SceneObject.GetOrAdd<UIButton>(), ClickBattery);
        _Btn3 = AddBtnClickEvent(GetAssignChild("Btn3")?.SceneObject.GetOrAdd<UIButton>(), ClickSwitch);
        _BtnTxt = _Btn3?.Node.FirstBelow<UIText>();
    }

    private void ClickMagnet()
    {
        SetInteractable(_Btn3, false);
        _IsChangeCi = !_IsChangeCi;
        _StateID = (_IsChangeCi ? 1 : 0) + (_IsChangeDian ? 2 : 0);
        ShowImages(img1, _IsChangeCi ? 1 : 0);
        Explain();
        SendBoolMsg(ScienceCharacterEvent.ClickCiTie, _IsChangeCi);
    }

    private void ClickBattery()
    {
        SetInteractable(_Btn3, false);
        _IsChangeDian = !_IsChangeDian;
        _StateID = (_IsChangeCi ? 1 : 0) + (_IsChangeDian ? 2 : 0);
        ShowImages(img2, _IsChangeDian ? 1 : 0);
        Explain();
        SendBoolMsg(ScienceCharacterEvent.ClickDianChi, _IsChangeDian);
    }

    private void ClickSwitch()
    {
        _IsKaiGuan = !_IsKaiGuan;
        SetText(_BtnTxt, ButtonLabel(_IsKaiGuan ? SwitchClosedLabel : SwitchOpenLabel));
        SetObjActive(img1.At(2), _IsKaiGuan);
        SetObjActive(img2.At(2), _IsKaiGuan);
        SetInteractables([_Btn1, _Btn2], !_IsKaiGuan);
        SendIntMsg(_IsKaiGuan ? ScienceCharacterEvent.OpenKaiGuan : ScienceCharacterEvent.CloseKaiGuan, _StateID);
    }

    private void Explain()
    {
        FadeCaption(TextData?.AppStrArr, _StateID + 1);
        PlayUIEffectMusic(ProConst.AUDIO_APP + (_StateID + 1));
    }

    private static void ShowImages(UIImage[] images, int shown)
    {
        foreach (var image in images)
            SetObjActive(image, false);
        SetObjActive(images.At(shown), true);
    }
}
