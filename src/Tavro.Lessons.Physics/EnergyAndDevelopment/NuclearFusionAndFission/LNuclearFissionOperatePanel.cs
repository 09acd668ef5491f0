/*
 * Leads the learner from starting the reaction to moving the rods. InitPanel shows the start
 * button, hides Btn2 and sets the slider to 0; a press on start swaps in Btn2, which holds the box
 * and the slider, and sends ClickBtnI. From then on slider changes go out unsnapped as MsicI, and
 * the controller tells 0, 2 and the range between apart.
 */
namespace Tavro.App;

/// <summary>The start button, then the control-rod slider, from all out (0) to all in (2).</summary>
public class LNuclearFissionOperatePanel : PhysicsUIBase
{
    private const float PopSeconds = 0.4f;

    private UIButton? _Btn1;
    private UIButton? _Btn2;
    private SceneNode? _Btn2Bg;
    private bool _Btn2Flag;
    private UISlider? _S;

    public override void InitPanel(params object[] args)
    {
        DOKill(_Btn2Bg);
        _Btn2Flag = false;
        _Btn2Bg?.LocalScale = Vector3.Zero;
        SetSlider(_S, 0);
        SetObjActive(_Btn1, true);
        SetObjActive(_Btn2, false);
    }

    protected override void OnStart()
    {
        _Btn1 = GetAssignChildT<UIButton>("Btn1");
        _Btn2 = GetAssignChildT<UIButton>("Btn2");
        _Btn2Bg = _Btn2?.Node.GetAssignChild("BG");
        _S = _Btn2?.Node.FirstBelow<UISlider>();
        _Btn2.AddListener(FlipBox);
        _Btn1.AddListener(() =>
        {
            SetObjActive(_Btn1, false);
            SetObjActive(_Btn2, true);
            SendBoolMsg(CommonCharacterEvent.ClickBtnI, false);
        });
        _S.AddListener(value => SendFloatMsg(CommonCharacterEvent.MsicI, value));
        SetActive(false);
    }

    private void FlipBox()
    {
        _Btn2Flag = !_Btn2Flag;
        // Ends a tween left from the last press; otherwise a quick second press would have two
        // tweens pulling the scale opposite ways.
        DOKill(_Btn2Bg);
        if (_Btn2Flag)
        {
            _Btn2Bg?.LocalScale = Vector3.Zero;
            _Btn2Bg?.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        }
        else
        {
            _Btn2Bg?.TweenScale(0, PopSeconds).Eased(Ease.InBack);
        }
    }
}
