/*
 * Ties the arc slider to a button with a fold-out box: OnStart finds the button and box and ends
 * by hiding the panel, while InitPanel resets the slider and folds the box.
 */
namespace Tavro.App;

/// <summary>The arc slider that turns a light ray, and an information button with its pop box.</summary>
public class LightRefractionOperatePanel : PhysicsUIBase
{
    public ArcSlider? circleSlider;

    private bool _Btn1Flag;
    private UIButton? _Btn1;
    private SceneNode? _Btn1Bg;

    public override void InitPanel(params object[] args)
    {
        _Btn1Flag = false;
        circleSlider?.Init();
        SetObjActive(_Btn1, true);
        DOKill(_Btn1Bg);
        _Btn1Bg?.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// Switches _Btn1 alone and leaves _Btn1Flag as it was, so the next press carries on from it.
    /// </summary>
    public void Show(bool isShow) => SetObjActive(_Btn1, isShow);

    protected override void OnStart()
    {
        _Btn1 = GetAssignChildT<UIButton>("Btn1");
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        _Btn1.AddListener(() =>
        {
            _Btn1Flag = !_Btn1Flag;
            PanelOption.Pop(_Btn1Bg, _Btn1Flag);
        });
        SetActive(false);
    }
}
