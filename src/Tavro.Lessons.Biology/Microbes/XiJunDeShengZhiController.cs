namespace Tavro.App;

/// <summary>
/// Bacterial reproduction: from none to three bacteria at the start, each splitting every 20 minutes. An hour runs by
/// itself in <see cref="duration"/> seconds; the learner may hold it on the slider and let it run on from there.
/// </summary>
public class XiJunDeShengZhiController : BiologyCommonCharacterController
{
    /// <summary>The minutes that one run stands for.</summary>
    public const int Minutes = 60;

    /// <summary>How many bacteria there are at the start.</summary>
    public CountToggle? toggle;

    /// <summary>Shown while the hour runs by itself.</summary>
    public SceneObject? u;

    /// <summary>The time, from 0 to 1 of the hour, and its reading in minutes.</summary>
    public UISlider? s;

    public UIText? t;

    /// <summary>The watch, whose "s" is the hour.</summary>
    public ClipPlayer? a;

    /// <summary>What the dish shows for each number at the start.</summary>
    public SceneObject?[] uos = [];

    /// <summary>Seconds that a whole hour takes.</summary>
    public float duration = 20;

    [RunState]
    public int _Index = 1;

    [RunState]
    public Tween? _T;

    /// <summary>The time of the run; setting it moves the slider, which shows it.</summary>
    public float Value
    {
        get => s?.Value ?? 0;
        set => s?.Value = value;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s.AddListener(Show);
        if (UIEventTrigger.Get(s?.Node) is { } trigger)
        {
            trigger.onPointerDown += _ => Hold();
            trigger.onPointerUp += _ => RunOn();
        }
        toggle?.onAddHandler.Add(App);
        toggle?.onSubHandler.Add(App);
    }

    public override void Init()
    {
        _T?.Kill();
        app.Hide();
    }

    public override void ClickApp()
    {
        toggle?.Init();
        SetObjsActive([u, app], true);
        Start(1);
    }

    public override void Complete() => OpenUIView(UIPanelName.OperatePanel);

    /// <summary>The reading of the slider at that share of the hour: whole minutes, a half going to the even one.</summary>
    public static string Label(float f) => $"{Maths.RoundToInt(f * Minutes)}min";

    /// <summary>How long the rest of the run takes from that share of the hour.</summary>
    public float SecondsLeft(float f) => (1 - f) * duration;

    /// <summary>The counter has a new number: the hour starts again with that many bacteria.</summary>
    public void App(int i)
    {
        u.Show();
        Start(i);
        CloseUIView(UIPanelName.TipPanel);
    }

    private void Start(int i)
    {
        _Index = i;
        _T?.Kill();
        Value = 0;
        t?.Text = Label(0);
        Hold(a, "s", 0);
        Hold(m_AppAnim, Condition, 0);
        SetObjsActive(uos, false);
        uos.At(i).Show();
        RunFrom(0);
    }

    private string Condition => $"a{_Index}";

    private void RunFrom(float f) =>
        _T = Tween
            .Value(() => Value, value => Value = value, 1, SecondsLeft(f))
            .Eased(Ease.Linear)
            .Owner(this)
            .Then(() => OpenUIView(UIPanelName.TipPanel, _Index));

    private void Show(float f)
    {
        Hold(a, "s", f);
        Hold(m_AppAnim, Condition, f);
        t?.Text = Label(f);
    }

    private void Hold()
    {
        _T?.Kill();
        u.Hide();
        CloseUIView(UIPanelName.TipPanel);
    }

    private void RunOn()
    {
        u.Show();
        Value = s?.Value ?? 0;
        RunFrom(Value);
    }

    private static void Hold(ClipPlayer? player, string clip, float f)
    {
        PlayAnim(player, clip, 0);
        SetAnimNormalizedTime(player, clip, f);
    }
}
