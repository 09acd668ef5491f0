namespace Tavro.App;

/// <summary>
/// China's land resources: a view shows one of five kinds of land, never the same kind twice running, and the learner
/// names it with one of five toggles. A right name shows where that land lies, and after a pause the next question.
/// </summary>
public class CNtudiziyuanController : GeographyCommonCharacterController
{
    private const int Categories = 5;
    private const float NextQuestionSeconds = 5;
    private const int TipRight = 0;
    private const int TipWrong = 1;

    /// <summary>The five kinds of land, in the order of their views.</summary>
    public MIIIToggle? m1;
    public MIIIToggle? m2;
    public MIIIToggle? m3;
    public MIIIToggle? m4;
    public MIIIToggle? m5;

    /// <summary>For each kind, the view that asks about it and the view that answers.</summary>
    public SceneObject?[] objs = [];
    public SceneObject?[] zi = [];

    /// <summary>Shown while a question is open.</summary>
    public SceneObject? show;

    /// <summary>The kind asked; -1 when none.</summary>
    private int _Index = -1;

    private MIIIToggle?[] Toggles => field ??= [m1, m2, m3, m4, m5];

    public override void Init()
    {
        _Index = -1;
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        m1?.group?.toggle = null;
        var previous = _Index;
        do _Index = Chance.Between(0, Categories);
        while (_Index == previous);
        foreach (var view in objs)
            view.Hide();
        foreach (var view in zi)
            view.Hide();
        show.Show();
        objs.At(_Index).Show();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var i = 0; i < Toggles.Length; i++)
        {
            var category = i;
            Toggles[i]?.onBtnClick.Add(() => Answer(category));
        }
    }

    /// <summary>Waits, then asks again.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(NextQuestionSeconds);
        ClickApp();
        OpenUIView(UIPanelName.OperatePanel);
    }

    private void Answer(int category)
    {
        if (category != _Index)
        {
            OpenUIView(UIPanelName.TipPanel, TipWrong);
            return;
        }
        zi.At(_Index).Show();
        show.Hide();
        CloseUIView(UIPanelName.OperatePanel);
        OpenUIView(UIPanelName.TipPanel, TipRight);
        StartRoutine(S);
    }
}
