namespace Tavro.App;

/// <summary>
/// The learner mixes two of five substances at a time, iodine or potassium permanganate with water, petrol or ethanol,
/// or two of the liquids, shakes the tube, and records whether one dissolves in the other, until all nine pairs are done.
/// </summary>
public class SolventsAndSolutesController : SolutionCharacterBase
{
    /// <summary>The pairs, in either order, and the App text that each tells its result with.</summary>
    public static readonly IReadOnlyDictionary<string, int> AppTexts = new Dictionary<string, int>
    {
        ["13"] = 1,
        ["23"] = 2,
        ["35"] = 3,
        ["34"] = 4,
        ["14"] = 5,
        ["24"] = 6,
        ["45"] = 7,
        ["15"] = 8,
        ["25"] = 9,
    };

    /// <summary>All nine pairs done, the table comes forward.</summary>
    public const int Experiments = 9;

    /// <summary>From the third swing of the shaking, the result shows.</summary>
    public const int ResultSwing = 3;

    /// <summary>Asks for the second substance. The tip after it, by the first substance's digit, also names that one.</summary>
    private const int SecondSubstanceTip = 0;
    private const float RecordSeconds = 1.2f;
    private const float ResultSeconds = 7.2f;
    private const float PauseAfterNarration = 1;
    private const float ScaleSeconds = 0.4f;
    private static readonly Vector3 RecordInView = new(0.08f, -0.035f, 0);

    /// <summary>The bench while a pair is chosen, and what shows once an experiment is done.</summary>
    public SceneObject? idle,
        show;

    /// <summary>The five bottles, which stay on the bench through every pair and make way when the table comes
    /// forward.</summary>
    public SceneObject? stock;

    /// <summary>The table of results, brought forward at the end.</summary>
    public SceneNode? record;

    /// <summary>The nine experiments, each named by its pair, with its clips "a", "guan" and "b".</summary>
    public ClipPlayer?[] anims = [];

    // The five substances, the shaking and the way back to the choice.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7;
    public UIButton? btn1, btn2, btn3, btn4, btn5, btn7;
    // csharpier-ignore-end
    public PingPongSlider? s6;

    /// <summary>The cells of the table, each named by its pair.</summary>
    public Text3D?[] uis = [];

    private readonly List<string> _Match = new(2);
    private readonly List<string> _Record = new(Experiments);
    private ClipPlayer? _CurrentAnim;

    /// <summary>The experiments done in this App run.</summary>
    public IReadOnlyList<string> Record => _Record;

    protected override void Init()
    {
        DOKill(record);
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7], false);
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void App()
    {
        record?.LocalPosition = Vector3.Zero;
        s6?.Init();
        idle.Show();
        stock.Show();
        show.Hide();
        foreach (var cell in uis)
            cell?.Enabled = false;
        HideExperiments();
        _Match.Clear();
        _Record.Clear();
    }

    protected override void Complete() => SetObjsActive([u1, u2, u3, u4, u5], true);

    protected override void OnFirstFrame()
    {
        foreach (var experiment in anims.Take(Experiments))
        {
            experiment.AddClipEndCallback(
                "a",
                () =>
                {
                    u6.Show();
                    PlayAnim(experiment, "guan", 0);
                    SetAnimNormalizedTime(experiment, "guan", 0.5f);
                }
            );
            SetAnimLayer(experiment, "guan", 1);
        }

        btn1.AddListener(() => Press(btn1, u1, u2));
        btn2.AddListener(() => Press(btn2, u1, u2));
        btn3.AddListener(() => Press(btn3, u3));
        btn4.AddListener(() => Press(btn4, u4));
        btn5.AddListener(() => Press(btn5, u5));

        s6?.OnValueChange.Add(value =>
        {
            SetAnimNormalizedTime(_CurrentAnim, "guan", value);
            if (s6.Index == ResultSwing)
                PlayAnim(_CurrentAnim, "b");
        });
        s6?.onPointerUp.Add(Finished);
        btn7.AddListener(Again);
    }

    /// <summary>The experiment of the pair pressed, in either order.</summary>
    public static T? OfPair<T>(IEnumerable<T?> items, string key)
        where T : Component
    {
        var reverse = new string([.. key.Reverse()]);
        return items.FirstOrDefault(item => item?.Node.Name == key || item?.Node.Name == reverse);
    }

    /// <summary>The App text that tells the pair's result, or 0.</summary>
    public static int AppTextOf(string key) =>
        AppTexts.TryGetValue(key, out var text) || AppTexts.TryGetValue(new string([.. key.Reverse()]), out text)
            ? text
            : 0;

    private void Press(UIButton? button, params SceneObject?[] widgets)
    {
        SetObjsActive(widgets, false);
        if (button is not null)
            _Match.Add(button.Node.Name);
        Check();
    }

    private void Check()
    {
        if (_Match.Count != 2)
        {
            // Its button has gone, so the tip says which substance is already chosen.
            var first = _Match.Count == 1 && int.TryParse(_Match[0], out var digit) ? digit : 0;
            OpenUIView(UIPanelName.TipPanel, SecondSubstanceTip + first);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        SetObjsActive([u1, u2, u3, u4, u5, idle], false);
        _CurrentAnim = OfPair(anims, Key);
        _CurrentAnim?.SceneObject.Show();
        PlayAnim(_CurrentAnim, "a");
    }

    private string Key => string.Concat(_Match);

    private void Finished()
    {
        if (s6?.IsComplete != true)
            return;
        show.Show();
        SetAnimNormalizedTime(_CurrentAnim, "guan", 0.5f);
        u6.Hide();
        if (_CurrentAnim?.Node.Name is { } done && !_Record.Contains(done))
            _Record.Add(done);
        var reverse = new string([.. Key.Reverse()]);
        foreach (var cell in uis)
            if (cell?.Node.Name == Key || cell?.Node.Name == reverse)
                cell.Enabled = true;
        var text = AppTextOf(Key);
        if (text != 0)
            SendIntMsg(CommonUIEvent.SwitchAppTxt, text);
        StartRoutine(S(text));
    }

    private void Again()
    {
        u7.Hide();
        idle.Show();
        show.Hide();
        HideExperiments();
        s6?.Init();
        _Match.Clear();
        DOKill(app);
        // From the size it has, so that the apparatus stays in sight.
        DOScale(app, m_ScaleValue, ScaleSeconds)?.Independent().Then(Complete);
        SendIntMsg(CommonUIEvent.SwitchAppTxt, 0);
    }

    private void HideExperiments()
    {
        foreach (var experiment in anims)
            experiment?.SceneObject.Hide();
    }

    private IEnumerator<Wait> S(int text)
    {
        yield return Wait.Seconds(GetAudioClipLength($"App{text}") + PauseAfterNarration);
        if (_Record.Count < Experiments)
        {
            u7.Show();
            yield break;
        }
        SetObjsActive([idle, show, stock], false);
        HideExperiments();
        DOLocalMove(record, RecordInView, RecordSeconds)?.Eased(Ease.Linear);
        yield return Wait.Seconds(ResultSeconds);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
