namespace Tavro.App;

/// <summary>
/// The parallel-plate capacitor: a charged capacitor beside an electrometer that reads its voltage. One slider moves
/// its plates apart and the other slides one past the other; one at a time, each sets its plate back when the other is
/// taken. The button puts a slab between the plates and, pressed again, takes it out. Passing each slider's middle and
/// putting the slab in complete the App.
/// </summary>
public class pingxindrCtrl : PhysicsCommonCharacterController
{
    private const float Half = 0.5f;

    // The plates' gap, and their overlap.
    public UISlider? s1;
    public UISlider? s2;

    /// <summary>Puts the slab in, and takes it out.</summary>
    public UIButton? b;

    /// <summary>The slab as it lies on the desk.</summary>
    public SceneObject? o;

    private UISlider? _s;
    private bool _flag = true;
    private readonly bool[] _flags = new bool[3];
    private bool _flagg = true;

    /// <summary>The gap's slider passed its middle, the overlap's did, the slab was put in.</summary>
    public (bool Gap, bool Overlap, bool Slab) Done => (_flags[0], _flags[1], _flags[2]);

    /// <summary>Whether a slider's value is past its middle.</summary>
    public static bool IsPastHalf(float value) => value > Half;

    public override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickApp()
    {
        _flagg = true;
        Array.Clear(_flags);
        _s = null;
        _flag = true;
        s1?.Value = 0;
        s2?.Value = 0;
        app.Show();
        SetObjActive(o, true);
        SetObjActive(b, true);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>Once everything has been tried, says so, once a visit.</summary>
    public void Show()
    {
        if (!_flagg || !_flags.All(done => done))
            return;
        _flagg = false;
        SendMsg(CommonUIEvent.ShowTipImg);
        MarkWon();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Wire(s1, s2, "b1", 0);
        Wire(s2, s1, "b2", 1);
        b.AddListener(Press);
        m_AppAnim.AddClipEndCallback(
            "b3",
            () =>
            {
                _flags[2] = true;
                Show();
                SetObjActive(b, true);
                OpenUIView(UIPanelName.OperatePanel);
            }
        );
        m_AppAnim.AddClipEndCallback(
            "b4",
            () =>
            {
                SetObjActive(o, true);
                SetObjActive(b, true);
                OpenUIView(UIPanelName.OperatePanel);
            }
        );
    }

    protected override void OnDestroyed()
    {
        m_AppAnim.RemoveAnimAllCallback();
        base.OnDestroyed();
    }

    private void Wire(UISlider? slider, UISlider? other, string clip, int flag)
    {
        if (UIEventTrigger.Get(slider?.Node) is { } trigger)
        {
            trigger.onPointerDown += _ =>
            {
                other?.Value = 0;
                SetObjActive(b, false);
                if (_s == slider)
                    return;
                _s = slider;
                PlayAnim(clip, 0);
            };
            trigger.onPointerUp += _ => SetObjActive(b, true);
        }
        slider.AddListener(value =>
        {
            if (IsPastHalf(value))
            {
                _flags[flag] = true;
                Show();
            }
            SetAnimNormalizedTime(clip, value);
        });
    }

    private void Press()
    {
        _s = null;
        s1?.Value = 0;
        s2?.Value = 0;
        SetObjActive(b, false);
        SetObjActive(o, false);
        CloseUIView(UIPanelName.OperatePanel);
        PlayAnim(_flag ? "b3" : "b4");
        _flag = !_flag;
    }
}
