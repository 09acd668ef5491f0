namespace Tavro.App;

/// <summary>Properties of parallel lines: a transversal keeps turning across two parallels, and eight labels give its
/// angles. Picking a property shows its tip, holds the figure and shows the pairs of angles that it relates, pair
/// after pair, then lets the figure turn again and goes on showing the pairs with live values. It is won once all
/// three properties have been shown.</summary>
public sealed class ParallelLineNatureController : ObjectStepController
{
    private const float FirstPass = 3.5f;
    private const int Least = 45,
        Most = 135,
        Straight = 180;

    // The pairs of labels, from 1, that each property relates, and how long each shows once the figure turns again.
    private static readonly (int, int)[][] Pairs =
    [
        [(1, 5), (2, 6), (3, 7), (4, 8)],
        [(3, 5), (4, 6)],
        [(3, 6), (4, 5)],
    ];
    private static readonly float[] CycleSeconds = [5, 5, 3.5f];

    private readonly bool[] _shown = new bool[3];

    /// <summary>The three properties.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3;

    /// <summary>The labels of the eight angles: 1 to 4 at one crossing, 5 to 8 at the other.</summary>
    public Text3D? t1,
        t2,
        t3,
        t4,
        t5,
        t6,
        t7,
        t8;

    /// <summary>The arcs of the eight angles, shown and hidden with their labels.</summary>
    public SceneObject?[] marks = [];

    /// <summary>The transversal, whose turn is the angle.</summary>
    public SceneNode? check;

    private bool _T1,
        _T2,
        _T3,
        _IsRun;

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3];

    private Text3D?[] Labels => [t1, t2, t3, t4, t5, t6, t7, t8];

    /// <summary>Whether each property is picked.</summary>
    public bool[] Picked => [_T1, _T2, _T3];

    public override void InitCharacter()
    {
        _IsRun = false;
        base.InitCharacter();
    }

    /// <summary>Hides the eight labels.</summary>
    public void HideTxt()
    {
        foreach (var label in Labels)
            label.Hide();
        foreach (var mark in marks)
            mark.Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnOptionClicked(Toggles, Pick);
    }

    protected override void App()
    {
        Kill();
        (_T1, _T2, _T3) = (false, false, false);
        Array.Clear(_shown);
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        app.Show();
        HideTxt();
        SetAnimSpeed("app", 1);
    }

    protected override void OpenControls()
    {
        _IsRun = true;
        base.OpenControls();
    }

    protected override void OnEveryFrame()
    {
        if (!_IsRun || check is null || !(_T1 || _T2 || _T3))
            return;
        var x = Maths.RoundToInt(float.Clamp(check.LocalAngles.Z, Least, Most));
        foreach (var (index, label) in Labels.Index())
            SetText(label, $"{(index % 2 == 0 ? x : Straight - x)}°");
    }

    private void Pick(int property)
    {
        Kill();
        StopRoutines();
        CloseUIView(UIPanelName.TipPanel);
        HideTxt();
        SetAnimSpeed("app", 1);
        var on = !Picked[property];
        (_T1, _T2, _T3) = (false, false, false);
        if (!on)
            return;
        switch (property)
        {
            case 0:
                _T1 = true;
                break;
            case 1:
                _T2 = true;
                break;
            default:
                _T3 = true;
                break;
        }
        StartRoutine(Show(property));
    }

    /// <summary>The routine of a property: its tip, its pairs once with the figure held, then its pairs for ever.</summary>
    private IEnumerator<Wait> Show(int property)
    {
        _shown[property] = true;
        if (Array.TrueForAll(_shown, shown => shown))
            MarkWon();
        Tip(property);
        SetAnimSpeed("app", 0);
        foreach (var pair in Pairs[property])
        {
            ShowPair(pair, true);
            yield return Wait.Seconds(FirstPass);
            ShowPair(pair, false);
        }
        SetAnimSpeed("app", 1);
        for (var next = 0; ; next = (next + 1) % Pairs[property].Length)
        {
            var pair = Pairs[property][next];
            ShowPair(pair, true);
            yield return Wait.Seconds(CycleSeconds[property]);
            ShowPair(pair, false);
        }
    }

    private void ShowPair((int First, int Second) pair, bool shown)
    {
        foreach (var angle in (int[])[pair.First - 1, pair.Second - 1])
            if (shown)
            {
                Labels[angle].Show();
                marks.At(angle).Show();
            }
            else
            {
                Labels[angle].Hide();
                marks.At(angle).Hide();
            }
    }
}
