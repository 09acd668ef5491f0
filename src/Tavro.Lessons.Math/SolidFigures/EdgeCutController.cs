namespace Tavro.App;

/// <summary>
/// A net lesson whose App cuts a solid along edges that the learner picks on a pad: a complete set that opens the
/// solid out in one piece is cut, and the solid opens into its net, which stays open until the learner starts again;
/// one that does not is refused. The solid judges the cuts itself (<see cref="Solid.Cut"/>), together with those made already.
/// </summary>
public abstract class EdgeCutController : ObjectStepController
{
    protected const string Cutting = "正在裁剪";
    protected const string OpenClip = "open";
    private const string IdleClip = "idle";

    public MIToggle? toggle;

    /// <summary>The edges that can be cut (xian), each named by its label, in the pad's order.</summary>
    public SceneObject[] xian = [];

    /// <summary>Their outlines (xianE), in the same order.</summary>
    public OutlineHighlight?[] xianE = [];

    /// <summary>The App's solid, which opens out along the cuts.</summary>
    public Solid? solid;

    /// <summary>The picking aid, shown while the learner picks.</summary>
    protected abstract SceneObject? Aid { get; }

    /// <summary>How many edges the cursor steps over.</summary>
    protected abstract int Candidates { get; }

    /// <summary>How many picks make a set to judge.</summary>
    protected abstract int Picks { get; }

    /// <summary>The solid's name in the tips: "立方体".</summary>
    protected abstract string SolidName { get; }

    /// <summary>The edges that are cut before the learner picks.</summary>
    protected virtual string[] CutAlready => [];

    protected abstract float CuttingSeconds { get; }

    /// <summary>The Concept displays' times in the slide show that the introduction runs, or none for an introduction
    /// with a display of its own.</summary>
    protected virtual float[] SlideSeconds => [];

    protected override bool MovesToUnitScale => true;

    protected ElementPicker Picker => field ??= new(toggle, xian, xianE, Candidates);

    public string _Current => Picker.Current;

    public int _Index => Picker.Index;

    /// <summary>The picks, in the order picked.</summary>
    public IReadOnlyList<string> _Match => Picker.Match;

    public void Sub() => Picker.Sub();

    public void Add() => Picker.Add();

    /// <summary>Picks the edge under the cursor or takes it back; a complete set is judged.</summary>
    public virtual void QueDing()
    {
        var picked = Picker.Toggle();
        Tip((picked ? "选中了<i>" : "取消了<i>") + _Current + "</i> 边");
        if (picked && _Match.Count == Picks)
            Judge();
    }

    public void Hide() => Picker.Hide();

    /// <summary>The end of a cut: the net is named, and stays open to be looked at.</summary>
    public IEnumerator<Wait> R()
    {
        yield return Wait.Seconds(CuttingSeconds);
        MarkWon();
        Tip("这是" + SolidName + "的展开图");
    }

    /// <summary>The introduction's slide show over the Concept displays, round and round until it is stopped.</summary>
    public IEnumerator<Wait> Introduce()
    {
        var seconds = SlideSeconds;
        for (var slide = 0; ; slide = (slide + 1) % seconds.Length)
        {
            Displays.At(slide + 1).Show();
            yield return Wait.Seconds(seconds[slide]);
            Displays.At(slide + 1).Hide();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (toggle is { } pad)
        {
            pad.onSubHandler.Add(Sub);
            pad.onAddHandler.Add(Add);
            pad.onConfirmHandler.Add(QueDing);
            pad.onCancelHandler.Add(QueDing);
        }
        Aid.Hide();
        Picker.HideAll();
    }

    /// <summary>The lesson has opened on its introduction.</summary>
    protected override void OpenAnimEnd()
    {
        base.OpenAnimEnd();
        if (SlideSeconds.Length > 0)
        {
            StopRoutines();
            StartRoutine(Introduce());
        }
    }

    protected override void ShowDisplay(int display)
    {
        if (display == 0 && SlideSeconds.Length > 0)
            StartRoutine(Introduce());
        else
            base.ShowDisplay(display);
    }

    protected override void Move(int from, int to)
    {
        if (from == 0 && SlideSeconds.Length > 0)
        {
            StopRoutines();
            HideDisplays();
        }
        base.Move(from, to);
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        Aid.Hide();
        Picker.HideAll();
    }

    protected override void App()
    {
        m_Animation?.StopAll();
        solid?.Cut([]);
        ResetAnim(IdleClip);
        app.Show();
        Aid.Show();
        Picker.Reset();
    }

    /// <summary>Judges a complete set with what is cut already: the solid opens if the cuts open it in one piece.</summary>
    protected virtual void Judge()
    {
        if (solid?.Cut([.. CutAlready, .. _Match]) == true)
            Open();
        else
            Refuse();
    }

    /// <summary>Drops the pick just made, leaving the others.</summary>
    protected virtual void Refuse()
    {
        Picker.Match.RemoveAt(_Match.Count - 1);
        toggle?.ActiveConfirm();
        WrongTip("不能将" + SolidName + "完全展开");
    }

    private void Open()
    {
        Aid.Hide();
        PlayAnim(OpenClip);
        StartRoutine(R());
        Tip(Cutting);
        CloseUIViews(UIPanelName.OperatePanel);
    }
}
