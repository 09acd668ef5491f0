namespace Tavro.App;

/// <summary>Ammonia dissolves in water. The learner links each thing seen in the fountain experiment with its reason.</summary>
public class AnrongShuiCtrl : SeniorExperimentCtrl
{
    /// <summary>Hints, shown until the first click.</summary>
    public SceneObject?[] t = [];

    /// <summary>One for each right pair, with the names of both its items in its own.</summary>
    public SceneObject?[] lines = [];

    /// <summary>The items.</summary>
    public ClickModel?[] cm = [];

    /// <summary>Their outlines.</summary>
    public OutlineHighlight?[] hs = [];

    private PickAndLink Pairs => field ??= new PickAndLink(hs, lines);

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var item in cm)
            item?.onClickModel.Add(OnClick);
    }

    protected override void ShowConceptStep(int step)
    {
        m_Desk.Show();
        base.ShowConceptStep(step);
    }

    protected override void StartApp()
    {
        app.Show();
        foreach (var item in cm)
            item?.EnableClick();
        Pairs.Reset();
        SetObjsActive(t, true);
    }

    private void OnClick(string name)
    {
        SetObjsActive(t, false);
        var outcome = Pairs.Pick(name);
        if (outcome == PickAndLink.Outcome.Unlinked)
            CloseUIView(UIPanelName.TipPanel);
        else if (outcome != PickAndLink.Outcome.None)
            ShowVerdict(outcome == PickAndLink.Outcome.Linked);

        if (!Pairs.IsComplete)
            return;
        foreach (var item in cm)
            item?.DisableClick();
        ShowTip(TipAllDone);
    }
}
