namespace Tavro.App;

/// <summary>
/// The learner picks, among choices that stand in a new order at each start, the features of a group: a choice is
/// right when its name holds a lower-case "t". A right one goes; a wrong one shakes. Enough right ones bring the
/// closing object and App text 1.
/// </summary>
/// <param name="toFinish">How many right choices complete the exercise.</param>
/// <param name="shake">How hard a wrong choice shakes.</param>
public abstract class ClassifyController(int toFinish, float shake) : BiologyCommonCharacterController
{
    public const int TipRight = 0;
    public const int TipWrong = 1;

    private const float ShakeSeconds = 0.3f;
    private const string RightMark = "t";

    /// <summary>Shown once the exercise is complete.</summary>
    public SceneObject? pu;

    /// <summary>The hints, gone at the first click.</summary>
    public SceneObject?[] t = [];

    /// <summary>The choices; the right ones have a "t" in their names.</summary>
    public ClickModel?[] cms = [];

    private readonly List<Vector3> _Pos = [];
    private readonly List<string> _Match = [];
    private readonly Dictionary<ClickModel, Vector3> _scales = [];

    /// <summary>The right choices picked since the App began.</summary>
    public IReadOnlyList<string> Picked => _Match;

    public static bool IsRight(string choice) => choice.Contains(RightMark, StringComparison.Ordinal);

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        var free = new List<Vector3>(_Pos);
        _Match.Clear();
        pu.Hide();
        app.Show();
        foreach (var hint in t)
            hint.Show();
        foreach (var choice in cms)
        {
            if (choice is null)
                continue;
            Settle(choice);
            choice.SceneObject.Show();
            if (free.Count == 0)
                continue;
            var index = Chance.Between(0, free.Count);
            choice.Node.LocalPosition = free[index];
            free.RemoveAt(index);
        }
    }

    public void Click(string s)
    {
        foreach (var hint in t)
            hint.Hide();
        if (Array.Find(cms, each => each?.Name == s) is not { } choice)
            return;
        if (!IsRight(s))
        {
            // A shake that began while another ran would take the shaken size for the resting one.
            Settle(choice);
            choice.Node.ShakeScale(ShakeSeconds, shake);
            PlayCharacterEffectMusic("Error");
            OpenUIView(UIPanelName.TipPanel, TipWrong, true);
            return;
        }

        choice.SceneObject.Hide();
        if (!_Match.Contains(s))
            _Match.Add(s);
        PlayCharacterEffectMusic("Correct");
        OpenUIView(UIPanelName.TipPanel, TipRight);
        if (_Match.Count != toFinish)
            return;
        SwitchAppTxt(1);
        pu.Show();
        foreach (var each in cms)
            each?.SceneObject.Hide();
        CloseUIView(UIPanelName.TipPanel);
        MarkWon();
    }

    protected override void OnFirstFrame()
    {
        foreach (var choice in cms)
        {
            if (choice is null)
                continue;
            _Pos.Add(choice.Node.LocalPosition);
            _scales[choice] = choice.Node.LocalScale;
            choice.onClickModel.Add(Click);
        }
    }

    private void Settle(ClickModel choice)
    {
        choice.Node.KillTweens();
        if (_scales.TryGetValue(choice, out var scale))
            choice.Node.LocalScale = scale;
    }
}
