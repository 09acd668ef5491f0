namespace Tavro.App;

/// <summary>A quiz on the conditions of a triangle: once exactly two options are chosen, the figure and tip of that pair
/// are shown, and after a while the quiz starts again by itself.</summary>
public abstract class ConditionPairQuizController : ObjectStepController
{
    private const float ReturnSeconds = 16;

    /// <summary>The exercise at rest, hidden while a result is shown.</summary>
    public SceneObject? idle;

    private bool[] _T = [];

    protected abstract MIIIToggle?[] Toggles { get; }

    /// <summary>What each option marks on the triangle while it is chosen.</summary>
    protected virtual SceneObject?[] Markers => [];

    /// <summary>The result and tip of each pair of options, by their places among the toggles.</summary>
    protected abstract (int First, int Second, SceneObject? Result, int Tip)[] Pairs { get; }

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    protected override void OnStart()
    {
        base.OnStart();
        _T = new bool[Toggles.Length];
        OnOptionClicked(Toggles, Choose);
    }

    protected override void App()
    {
        OpenOptions(Toggles, _T);
        idle.Show();
        foreach (var pair in Pairs)
            pair.Result.Hide();
        foreach (var marker in Markers)
            marker.Hide();
    }

    private void Choose(int option)
    {
        Kill();
        StopRoutines();
        CloseUIViews(UIPanelName.TipPanel);
        _T[option] = !_T[option];
        SetObjActive(Markers.ElementAtOrDefault(option), _T[option]);
        Check();
    }

    /// <summary>Judges a choice of exactly two options; any other number waits for more clicks.</summary>
    private void Check()
    {
        int[] chosen = [.. Enumerable.Range(0, _T.Length).Where(option => _T[option])];
        if (chosen is not [var first, var second])
            return;
        var (_, _, result, tip) = Pairs.Single(pair => (pair.First, pair.Second) == (first, second));
        CloseUIViews(UIPanelName.OperatePanel);
        Tip(tip);
        idle.Hide();
        result.Show();
        StartRoutine(S);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ReturnSeconds);
        ClickApp();
    }
}
