/*
 * Holds the crank and a help card that "Btn1" opens and closes; InitPanel starts with the card
 * open, so _Btn1Flag and the scale of "BG" agree before the first tap.
 */
namespace Tavro.App;

/// <summary>The generator's crank, with a card that says what it turns into what.</summary>
public class TAndCOfEnergyOperatePanel : PhysicsUIBase
{
    /// <summary>The crank.</summary>
    public CircleClickSlider? slider;

    private UIButton? _Btn1;
    private SceneNode? _Btn1Bg;
    private bool _Btn1Flag = true;

    public override void InitPanel(params object[] args)
    {
        // A pop still running would overwrite the scale set below, so it is killed first.
        _Btn1Bg.Alive()?.KillTweens();
        _Btn1Flag = true;
        _Btn1Bg?.LocalScale = Vector3.One;
        slider?.Init();
        SetObjActive(_Btn1, true);
    }

    protected override void OnStart()
    {
        _Btn1 = GetAssignChildT<UIButton>("Btn1");
        _Btn1Bg = _Btn1?.Node.Child("BG");
        _Btn1.AddListener(() =>
        {
            _Btn1Flag = !_Btn1Flag;
            PanelOption.Pop(_Btn1Bg, _Btn1Flag);
        });
        SetActive(false);
    }
}
