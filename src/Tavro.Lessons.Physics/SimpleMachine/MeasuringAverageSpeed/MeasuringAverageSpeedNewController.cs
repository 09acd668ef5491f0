namespace Tavro.App;

/// <summary>
/// The average speed of a cart running down a ramp, timed with a stopwatch over the whole ramp and over its top half.
/// One button starts the watch, stops it, and sets it back; a stop as the cart strikes the metal stop is a result.
/// </summary>
public class MeasuringAverageSpeedNewController : PhysicsLessonController
{
    /// <summary>What a stop says of the moment: the tip that it opens.</summary>
    public enum Timing
    {
        Early = 0,
        Late = 1,
        Good = 2,
    }

    private const float WindowFrom = 9.6f;
    private const float WindowTo60 = 10.5f;
    private const float WindowTo30 = 10.6f;
    private const float WaitAfterStop = 6;

    /// <summary>The introduction.</summary>
    public SceneObject? anim1;

    // The five steps of Concept.
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;
    public SceneObject? anim6;

    /// <summary>The blackboard, there in every Concept step.</summary>
    public SceneObject? heiban;

    public SceneObject? app;

    // The two runs' set-ups: over 60 cm and over 30 cm.
    public SceneObject? _30;
    public SceneObject? _60;

    // The signs: the watch runs, it has stopped, it may be set back.
    public SceneObject? jishizhong;
    public SceneObject? tingzhi;
    public SceneObject? guiling;

    // The runs' clips "a1" and "a2".
    public ClipPlayer? a1;
    public ClipPlayer? a2;

    // The timing nodes, whose x angle says how far the run has gone.
    public SceneNode? t1;
    public SceneNode? t2;

    /// <summary>The stopwatch's button.</summary>
    public UIButton? btn;

    // The choice of run.
    public CToggle? ct1;
    public CToggle? ct2;

    /// <summary>The hint to start the watch, while it stands at zero.</summary>
    public SceneObject? btn1;

    public SceneObject? jielun;

    /// <summary>The results board, and the result of each run on it.</summary>
    public SceneObject? show;

    public SceneObject? show1;
    public SceneObject? show2;

    private bool _Is60 = true;
    private bool _IsJiShi1;
    private bool _IsJiShi2;
    private int _Index1;
    private int _Index2;

    private SceneObject?[] Steps => [anim2, anim3, anim4, anim5, anim6];

    /// <summary>Judges a stop by the angle of the run's timing node; both ends of the window are inside it.</summary>
    public static Timing Judge(float angle, bool is60) =>
        angle < WindowFrom ? Timing.Early
        : angle > (is60 ? WindowTo60 : WindowTo30) ? Timing.Late
        : Timing.Good;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, anim6, heiban, app], false);
        CloseUIViews(UIPanelName.TipPanel, UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(anim1, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([anim2, heiban], true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Is60 = true;
        _IsJiShi1 = _IsJiShi2 = false;
        _Index1 = _Index2 = 0;
        ct1?.Init(true);
        ct2?.Init(false);
        SetObjsActive([app, btn1, show, _60], true);
        SetObjsActive([jishizhong, tingzhi, guiling, _30, jielun, show1, show2], false);
        PlayAnim(a1, "a1", 0);
        DOShowCharacterOriginal(isKill: false)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    protected override void OnStart()
    {
        ct1?.onBtnClick.Add(() => Choose(is60: true));
        ct2?.onBtnClick.Add(() => Choose(is60: false));
        btn.AddListener(Press);
    }

    protected override void StepForwardTo(int step)
    {
        if (Steps.At(step) is not { } shown)
            return;
        SetObjActive(step == 0 ? anim1 : Steps.At(step - 1), false);
        SetObjsActive([heiban, shown], true);
        DOShowCharacterOriginal();
    }

    protected override void StepBackTo(int step)
    {
        if (Steps.At(step) is not { } shown)
            return;
        if (step == Steps.Length - 1)
            InitCharacter();
        else
            SetObjActive(Steps.At(step + 1), false);
        SetObjsActive([heiban, shown], true);
        DOShowCharacterOriginal();
    }

    private ClipPlayer? Player => _Is60 ? a1 : a2;
    private string Clip => _Is60 ? "a1" : "a2";

    private void Choose(bool is60)
    {
        _Is60 = is60;
        _IsJiShi1 = _IsJiShi2 = false;
        _Index1 = _Index2 = 0;
        SetObjActive(_60, is60);
        SetObjActive(_30, !is60);
        SetObjsActive([jishizhong, tingzhi, guiling], false);
        PlayAnim(Player, Clip, 0);
    }

    /// <summary>The stopwatch's button: start, stop, and set back, in turn.</summary>
    private void Press()
    {
        var count = _Is60 ? ++_Index1 : ++_Index2;
        SetObjsActive([jishizhong, tingzhi, guiling], false);
        StopAnim(Player, Clip);
        switch (count)
        {
            case 1:
                SetObjActive(btn1, false);
                SetObjActive(jishizhong, true);
                PlayAnim(Player, Clip, 1);
                break;
            case 2:
                Stop();
                break;
            case 3:
                SetBack();
                break;
        }
    }

    private void Stop()
    {
        HideUIView(UIPanelName.OperatePanel);
        SetObjActive(tingzhi, true);
        StartRoutine(S);
        var timing = Judge(((_Is60 ? t1 : t2)?.LocalAngles.X) ?? 0, _Is60);
        if (timing == Timing.Good)
        {
            if (_Is60)
                _IsJiShi1 = true;
            else
                _IsJiShi2 = true;
            PlayAnimSetTime(Player, Clip, -1, 0);
        }
        // A stop out of the window is marked as a miss.
        if (timing == Timing.Good)
            OpenUIView(UIPanelName.TipPanel, (int)timing);
        else
            OpenUIView(UIPanelName.TipPanel, (int)timing, true);
    }

    private void SetBack()
    {
        if (_Is60)
            _Index1 = 0;
        else
            _Index2 = 0;
        SetObjActive(btn1, true);
        PlayAnim(Player, Clip, 0);
        if (!(_Is60 ? _IsJiShi1 : _IsJiShi2))
            return;
        var (own, other) = _Is60 ? (show1, show2) : (show2, show1);
        if (own is { Active: false })
            SendMsg(CommonUIEvent.ShowTipImg);
        if (_Is60)
            _IsJiShi1 = false;
        else
            _IsJiShi2 = false;
        SetObjActive(own, true);
        if (other is { Active: true })
        {
            SetObjActive(show, false);
            SetObjActive(jielun, true);
            MarkWon();
        }
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(WaitAfterStop);
        ShowUIView(UIPanelName.OperatePanel);
        SetObjActive(tingzhi, false);
        SetObjActive(guiling, true);
    }
}
