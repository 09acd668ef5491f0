namespace Tavro.App;

/// <summary>
/// A structural-features lesson whose App is a quiz on a plus-minus pad: the learner steps through candidates, each
/// shown as the first frame of its clip "a1", "a2" ..., and confirms one; its clip plays, a tip says whether it was
/// right, and after a pause the candidate's still comes back with the pad. The quiz is won once every right candidate
/// has been confirmed.
/// </summary>
public abstract class ClipStepperQuizController : ObjectStepController
{
    public MIToggle? toggle;

    private readonly HashSet<int> _found = [];

    /// <summary>The candidate shown, from 0: its clip is "a" + (<see cref="_Index"/> + 1).</summary>
    public int _Index { get; private set; }

    /// <summary>How many candidates there are.</summary>
    protected abstract int Clips { get; }

    /// <summary>The candidates, numbered from 1, that are right answers.</summary>
    protected abstract int[] Right { get; }

    /// <summary>The tip that confirming the candidate opens at once, or none for a lesson that tips later.</summary>
    protected virtual int? ConfirmTip(int clip) => null;

    /// <summary>The tip that the pause opens after <see cref="TipAfter"/> seconds, for a lesson that tips later.</summary>
    protected virtual int LaterTip(int clip) => 0;

    /// <summary>How long the pause after a confirmation lasts in all.</summary>
    protected abstract float PauseSeconds { get; }

    protected virtual float TipAfter => 3;

    protected override bool MovesToUnitScale => true;

    private int M => Clips - 1;

    private string Clip => $"a{_Index + 1}";

    public void Sub()
    {
        if (_Index == M)
            toggle?.EnableAddBtn();
        _Index--;
        if (_Index <= 0)
        {
            _Index = 0;
            toggle?.DisableSubBtn();
        }
        Still();
    }

    public void Add()
    {
        if (_Index == 0)
            toggle?.EnableSubBtn();
        _Index++;
        if (_Index >= M)
        {
            _Index = M;
            toggle?.DisableAddBtn();
        }
        Still();
    }

    /// <summary>Plays the candidate's clip, then tells whether it was right.</summary>
    public void QueDing()
    {
        m_Animation?.StopAll();
        PlayAnim(Clip);
        CloseUIViews(UIPanelName.OperatePanel);
        var clip = _Index + 1;
        if (Right.Contains(clip))
            _found.Add(clip);
        if (ConfirmTip(clip) is { } tip)
            Say(tip);
        StartRoutine(R());
    }

    public IEnumerator<Wait> R()
    {
        if (ConfirmTip(_Index + 1) is null)
        {
            yield return Wait.Seconds(TipAfter);
            Say(LaterTip(_Index + 1));
            yield return Wait.Seconds(PauseSeconds - TipAfter);
        }
        else
            yield return Wait.Seconds(PauseSeconds);
        Still();
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.DisableSubBtn();
        toggle?.EnableAddBtn();
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
        toggle?.onConfirmHandler.Add(QueDing);
    }

    protected override void App()
    {
        _Index = 0;
        _found.Clear();
        toggle?.Init(false);
        toggle?.DisableSubBtn();
        toggle?.EnableAddBtn();
        app.Show();
        Still();
    }

    /// <summary>A tip, and the win once every right candidate has been found.</summary>
    private void Say(int tip)
    {
        if (_found.Count == Right.Length && Right.Length > 0)
            MarkWon();
        Tip(tip);
    }

    private void Still()
    {
        m_Animation?.StopAll();
        ResetAnim(Clip);
    }
}
