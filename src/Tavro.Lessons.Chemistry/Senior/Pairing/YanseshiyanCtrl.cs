namespace Tavro.App;

/// <summary>The flame test: the learner links each metal with the colour that it gives a flame.</summary>
public class YanseshiyanCtrl : SeniorExperimentCtrl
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

    public override void InitCharacter()
    {
        base.InitCharacter();
        DOKill(this);
        m_Desk.Show();
    }

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        m_Desk.Hide();
        ScaleIn();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            app.Hide();
        base.ClickBtnLeft(state, progress);
    }

    protected override void OpenAnimEnd() => a0.Show();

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
        ScaleIn();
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
