namespace Tavro.App;

/// <summary>The arc slider that turns a light ray, an information button with its pop box, and a button that folds a part of the model.</summary>
public class LightReflectionOperatePanel : PhysicsUIBase
{
    public ArcSlider? circleSlider;

    private bool _Btn1Flag;
    private bool _Btn2Flag;
    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private SceneNode? _Btn1Bg;

    public override void InitPanel(params object[] args)
    {
        (_Btn1Flag, _Btn2Flag) = (false, false);
        circleSlider?.Init();
        SetObjActive(_Btn1, true);
        SetObjActive(_Btn2, true);
        DOKill(_Btn1Bg);
        _Btn1Bg?.LocalScale = Vector3.Zero;
    }

    protected override void OnStart()
    {
        _Btn1 = GetAssignChildT<UIButton>("Btn1");
        _Btn2 = GetAssignChildT<UIButton>("Btn2");
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        _Btn1.AddListener(() =>
        {
            _Btn1Flag = !_Btn1Flag;
            PanelOption.Pop(_Btn1Bg, _Btn1Flag);
        });
        _Btn2.AddListener(() =>
        {
            _Btn2Flag = !_Btn2Flag;
            SendBoolMsg(CommonCharacterEvent.ClickBtnII, _Btn2Flag);
        });
        SetActive(false);
    }
}
