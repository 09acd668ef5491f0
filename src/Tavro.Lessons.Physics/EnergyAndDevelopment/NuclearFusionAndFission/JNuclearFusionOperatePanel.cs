/*
 * Turns slider drags into a one-way climb through three stops and reports them to the lesson.
 * OnStart finds the controls and wires them; InitPanel takes the height reached back to zero.
 * While the slider moves, Snap sends the stop it settled on as MsicII, which poses the App's clip;
 * on pointer up, Release sends it as MsicI, which starts the racing or the fusing.
 */
namespace Tavro.App;

/// <summary>The temperature slider: it snaps to its stops and never goes back below the highest reached.</summary>
public class JNuclearFusionOperatePanel : PhysicsUIBase
{
    private const int TipNoWayBack = 2;

    private readonly float[] _Arr = [0, 0.25f, 1];

    private UIButton? _Btn1;
    private SceneNode? _Btn1Bg;
    private bool _Btn1Flag;
    private UISlider? _S;

    /// <summary>The highest stop reached since the panel opened.</summary>
    private float _F;

    public override void InitPanel(params object[] args)
    {
        DOKill(_Btn1Bg);
        _Btn1Flag = false;
        _F = 0;
        _Btn1Bg?.LocalScale = Vector3.Zero;
        SetSlider(_S, 0);
        SetObjActive(_Btn1, true);
    }

    protected override void OnStart()
    {
        _Btn1 = GetAssignChildT<UIButton>("Btn1");
        _Btn1Bg = _Btn1?.Node.GetAssignChild("BG");
        _S = _Btn1?.Node.FirstBelow<UISlider>();
        _Btn1.AddListener(FlipBox);
        _S.AddListener(Snap);
        AddPointerUpEvent(_S?.Node, _ => Release());
        SetActive(false);
    }

    private void Snap(float value)
    {
        // With 0.25 reached, a drag to 0.7 is nearer 1 and raises _F; a drag to 0.1 is nearer 0,
        // so the handle returns to 0.25 and the tip opens.
        var stop = EngineTool.NearestValue(_Arr, value);
        if (stop > _F)
        {
            _F = stop;
            SetSlider(_S, stop);
        }
        else
        {
            SetSlider(_S, _F);
            if (_F > 0 && stop != _F && !IsOpened(UIPanelName.TipPanel))
                OpenUIView(UIPanelName.TipPanel, TipNoWayBack);
        }
        SendFloatMsg(CommonCharacterEvent.MsicII, _S?.Value ?? 0);
    }

    private void Release()
    {
        SetSlider(_S, _F);
        SendFloatMsg(CommonCharacterEvent.MsicI, _S?.Value ?? 0);
    }

    private void FlipBox()
    {
        _Btn1Flag = !_Btn1Flag;
        PanelOption.Pop(_Btn1Bg, _Btn1Flag);
    }
}
