using System.Globalization;

namespace Tavro.App;

/// <summary>
/// Units of time and the stopwatch. A fast clock runs a day in fifteen seconds while calendars turn their pages; in
/// the App one button starts the stopwatch, stops it, and sets it back, and a stop at ten seconds is well timed.
/// </summary>
public class TimeNewController : PhysicsLessonController
{
    /// <summary>What a stop says of the moment: the tip that it opens.</summary>
    public enum Timing
    {
        Early = 0,
        Late = 1,
        Good = 2,
    }

    private const float WindowFrom = 9.6f;
    private const float WindowTo = 10.5f;
    private const float WaitAfterStop = 5;
    private const int LastDay = 31;

    /// <summary>The introduction.</summary>
    public SceneObject? anim1;

    // The four steps of Concept.
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;

    /// <summary>The stopwatch, whose clip "app" runs it.</summary>
    public SceneObject? app;

    // The two calendars' dates.
    public Text3D? txt1;
    public Text3D? txt2;

    // The clock's hours, minutes and seconds.
    public Text3D? txt2_h;
    public Text3D? txt2_m;
    public Text3D? txt2_s;

    // The signs: the watch runs, it has stopped, it may be set back.
    public SceneObject? jishizhong;
    public SceneObject? tingzhi;
    public SceneObject? guiling;

    /// <summary>The stopwatch's button.</summary>
    public UIButton? btn;

    /// <summary>The timing node, whose x angle is the seconds that the watch has run.</summary>
    public SceneNode? t;

    private int _Index;
    private int _Index1 = 1;
    private int _Index2 = 1;
    private float _H;
    private float _M;
    private float _S;
    private Tween? _HT;
    private Tween? _MT;
    private Tween? _ST;

    public float H
    {
        get => _H;
        set
        {
            _H = value;
            txt2_h?.Text = TwoDigits(value);
        }
    }

    public float M
    {
        get => _M;
        set
        {
            _M = value;
            txt2_m?.Text = TwoDigits(value);
        }
    }

    public float S
    {
        get => _S;
        set
        {
            _S = value;
            txt2_s?.Text = TwoDigits(value);
        }
    }

    private SceneObject?[] Steps => [anim2, anim3, anim4, anim5];

    /// <summary>A calendar's page for that day of January 2024.</summary>
    public static string DateText(int day) => "2024年1月" + day.ToString(CultureInfo.InvariantCulture) + "日";

    /// <summary>The day after, in a month of 31 days.</summary>
    public static int NextDay(int day) => day + 1 > LastDay ? 1 : day + 1;

    /// <summary>Judges a stop by the angle of the timing node; both ends of the window are inside it.</summary>
    public static Timing Judge(float angle) =>
        angle < WindowFrom ? Timing.Early
        : angle > WindowTo ? Timing.Late
        : Timing.Good;

    private static string TwoDigits(float value) => value.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Starts the clock again from midnight.</summary>
    public void Timer()
    {
        KillClock();
        H = M = S = 0;
        _HT = Tween.Value(() => H, value => H = value, 23, 15).Eased(Ease.Linear).Owner(this);
        _ST = Tween.Value(() => S, value => S = value, 59, 0.6f).Eased(Ease.Linear).Looped(Tween.Endless).Owner(this);
        _MT = Tween.Value(() => M, value => M = value, 59, 1).Eased(Ease.Linear).Looped(Tween.Endless).Owner(this);
    }

    /// <summary>Stops the clock and turns both calendars back to the first.</summary>
    public void Init()
    {
        KillClock();
        _Index1 = _Index2 = 1;
        H = M = S = 0;
        txt1?.Text = DateText(1);
        txt2?.Text = DateText(1);
    }

    /// <summary>The first calendar's clip has turned a page.</summary>
    public void Anim1_EndEvent(string _)
    {
        if (txt1 is null)
            return;
        _Index1 = NextDay(_Index1);
        txt1.Text = DateText(_Index1);
    }

    /// <summary>The second calendar's clip has run a day: the clock starts it again.</summary>
    public void Anim2_EndEvent(string _)
    {
        Timer();
        if (txt2 is null)
            return;
        _Index2 = NextDay(_Index2);
        txt2.Text = DateText(_Index2);
    }

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        Init();
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, app], false);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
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
        SetObjActive(anim2, true);
        Timer();
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Index = 0;
        SetObjActive(app, true);
        SetObjsActive([jishizhong, tingzhi, guiling], false);
        PlayAnim("app", 0);
        DOShowCharacterOriginal(isKill: false)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    protected override void OnStart()
    {
        m_Animation = app?.Get<ClipPlayer>();
        btn.AddListener(Press);
    }

    protected override void StepForwardTo(int step)
    {
        if (Steps.At(step) is not { } shown)
            return;
        if (step <= 1)
            Init();
        SetObjActive(step == 0 ? anim1 : Steps.At(step - 1), false);
        SetObjActive(shown, true);
        if (step == 0)
            Timer();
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
        if (step <= 1)
            Init();
        SetObjActive(shown, true);
        if (step == 0)
            Timer();
        DOShowCharacterOriginal();
    }

    private void KillClock()
    {
        _HT?.Kill();
        _MT?.Kill();
        _ST?.Kill();
    }

    /// <summary>The stopwatch's button: start, stop, and set back, in turn.</summary>
    private void Press()
    {
        _Index++;
        SetObjsActive([jishizhong, tingzhi, guiling], false);
        StopAnim("app");
        switch (_Index)
        {
            case 1:
                SetObjActive(jishizhong, true);
                PlayAnim("app", 1);
                break;
            case 2:
                CloseUIView(UIPanelName.OperatePanel);
                SetObjActive(tingzhi, true);
                StartRoutine(SS);
                var timing = Judge(t?.LocalAngles.X ?? 0);
                if (timing == Timing.Good)
                    PlayAnimBackRunSetTime("app", -1, 0);
                // A stop out of the window is marked as a miss.
                if (timing == Timing.Good)
                    OpenUIView(UIPanelName.TipPanel, (int)timing);
                else
                    OpenUIView(UIPanelName.TipPanel, (int)timing, true);
                break;
            case 3:
                _Index = 0;
                PlayAnim("app", 0);
                break;
        }
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(WaitAfterStop);
        OpenUIView(UIPanelName.OperatePanel);
        SetObjActive(tingzhi, false);
        SetObjActive(guiling, true);
    }
}
