namespace Tavro.App;

/// <summary>
/// The focal length of convex lenses: the learner puts one of three lenses in the sunlight and slides the paper behind
/// it until the spot of light is smallest and brightest. That distance is the lens's focal length.
/// </summary>
public class TutoujingjiaojuCtrl : PhysicsCommonCharacterController
{
    private const int OutsideTip = 0;
    private const int FocusTip = 1;
    private const int LensChosenText = 1;
    private const int AllDoneText = 2;

    /// <summary>Each lens's window of the slider, both ends inside, and where its clip settles when it is found.</summary>
    private static readonly (float From, float To, float Snap)[] Windows =
    [
        (0.36f, 0.44f, 0.408333f),
        (0.65f, 0.73f, 0.691667f),
        (0.53f, 0.62f, 0.583333f),
    ];

    /// <summary>Where the paper stands behind the lens, from 0 to 1.</summary>
    public UISlider? s;

    // What each lens's focal length shows once it is found, kept until the App starts again.
    public SceneObject? a;
    public SceneObject? b;
    public SceneObject? c;

    public SceneObject? jielun;

    // The mark of the lens just found.
    public SceneObject? s1;
    public SceneObject? s2;
    public SceneObject? s3;

    /// <summary>The hand that points to the lenses.</summary>
    public SceneObject? shou;

    // The three lenses to choose from.
    public ClickModel? c1;
    public ClickModel? c2;
    public ClickModel? c3;

    private int _Index;
    private readonly bool[] _Flag = new bool[3];

    /// <summary>The lens chosen, 1 to 3, or 0.</summary>
    public int Chosen => _Index;

    /// <summary>Whether the slider stands in that lens's window.</summary>
    public static bool IsFocus(int lens, float value) =>
        lens is >= 1 and <= 3 && value >= Windows[lens - 1].From && value <= Windows[lens - 1].To;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        Array.Clear(_Flag);
        _Index = 0;
        app.Show();
        SetObjsActive([a, b, c, jielun, s1, s2, s3], false);
        s?.Value = 0;
        PlayAnim("idle", 1);
        foreach (var lens in Lenses)
            lens?.EnableClick();
    }

    /// <summary>When all three focal lengths are found, the conclusion.</summary>
    public void Check()
    {
        if (!_Flag.All(done => done))
            return;
        SwitchAppTxt(AllDoneText);
        SetObjActive(jielun, true);
        MarkWon();
    }

    private ClickModel?[] Lenses => [c1, c2, c3];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var lens = 1; lens <= 3; lens++)
        {
            var chosen = lens;
            m_AppAnim.AddClipEndCallback("b" + chosen, () => OfferSlider(chosen));
            Lenses[chosen - 1]?.onClickModel.Add(_ => Choose(chosen));
        }
        s.AddListener(Scrub);
        UIEventTrigger.Get(s?.Node)?.onPointerUp += _ => Release();
    }

    protected override void OnDestroyed()
    {
        m_AppAnim.RemoveAnimAllCallback();
        base.OnDestroyed();
    }

    /// <summary>Before a lens is chosen there is no paper to move.</summary>
    private void Scrub(float value)
    {
        if (_Index != 0)
            SetAnimNormalizedTime("c" + _Index, value);
    }

    private void OfferSlider(int lens)
    {
        SetObjActive(s, true);
        s?.Value = 0;
        PlayAnim("c" + lens, 0);
        SetAnimNormalizedTime("c" + lens, 0);
    }

    private void Choose(int lens)
    {
        CloseUIView(UIPanelName.TipPanel);
        SetObjsActive([s1, s2, s3, shou], false);
        _Index = lens;
        SetObjActive(s, false);
        PlayAnim("b" + lens, 1);
        for (var i = 0; i < 3; i++)
        {
            if (i == lens - 1)
                Lenses[i]?.DisableClick();
            else
                Lenses[i]?.EnableClick();
        }
        SwitchAppTxt(LensChosenText);
    }

    private void Release()
    {
        if (_Index == 0 || s is null)
            return;
        if (!IsFocus(_Index, s.Value))
        {
            OpenUIView(UIPanelName.TipPanel, OutsideTip, true);
            return;
        }
        _Flag[_Index - 1] = true;
        SetObjActive(s, false);
        SetObjActive(
            _Index switch
            {
                1 => s1,
                2 => s2,
                _ => s3,
            },
            true
        );
        SetObjActive(
            _Index switch
            {
                1 => a,
                2 => b,
                _ => c,
            },
            true
        );
        SetAnimNormalizedTime("c" + _Index, Windows[_Index - 1].Snap);
        OpenUIView(UIPanelName.TipPanel, FocusTip);
        SendMsg(CommonUIEvent.ShowTipImg);
        Check();
    }
}
