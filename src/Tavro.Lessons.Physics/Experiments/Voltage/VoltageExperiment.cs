using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// A voltage experiment: after the circuit is assembled the learner chooses where the voltmeter goes, closes the switch,
/// and each position measured shows its row of the data table; the conclusion comes with the third.
/// </summary>
public abstract class VoltageExperiment : ExperimentController
{
    public SceneObject? heiban;
    public SceneNode? xuanzhong1;
    public SceneNode? xuanzhong2;
    public SceneNode? xuanzhong3;
    public UIText? xuanzhonga;
    public UIText? xuanzhongb;
    public UIText? xuanzhongc;
    public UIButton? btn_choosePoint;
    public SceneNode? choosePointPanel;
    public UIButton? btn_kaiguan;
    public SceneNode? kaiguanPanel;
    public UIButton? btn_close;
    public UIButton? btn_open;

    /// <summary>Says to open the switch first.</summary>
    public SceneNode? tip;

    /// <summary>Shown with each row newly revealed.</summary>
    public SceneNode? tiping;

    /// <summary>The data rows of the three positions.</summary>
    public SceneNode?[] shuju = [];

    public SceneNode? kong;
    public SceneNode? jielun;

    [MayBeUnset]
    public UIButton? btn_showUIPanel;

    /// <summary>The position chosen: "a", "b" or "c".</summary>
    public string? currentPoint;

    private bool showA;
    private bool showB;
    private bool showC;
    private bool showTip;

    /// <summary>Rows shown since the data table's button was last pressed.</summary>
    public int ShownRows { get; private set; }

    /// <summary>The three position buttons, in order.</summary>
    protected abstract UIButton?[] PositionButtons { get; }

    /// <summary>The clip that puts the voltmeter at a position, and its speed.</summary>
    protected abstract (string Clip, float Speed) PositionClip(int point);

    /// <summary>The clips that close and open the switch with the voltmeter at a position.</summary>
    protected abstract (string Close, string Open) SwitchClips(int point);

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptStep(progress, isRight: false);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptStep(progress, isRight: true);
        else if (state == BtnState.App)
            ClickApp();
    }

    protected abstract void ConceptStep(int step, bool isRight);

    protected override void ShowConceptStep(int step) => ConceptStep(step, isRight: true);

    protected override void OnStart()
    {
        BtnFunc(btn_choosePoint, showPointPanel);
        var positions = PositionButtons;
        BtnFunc(positions.ElementAtOrDefault(0), playA);
        BtnFunc(positions.ElementAtOrDefault(1), playB);
        BtnFunc(positions.ElementAtOrDefault(2), PlayC);
        BtnFunc(btn_close, bihe);
        BtnFunc(btn_open, kaiqi);
        BtnFunc(btn_kaiguan, showkaiguanPanel);
        BtnFunc(btn_showUIPanel, clear);
        for (var point = 0; point < 3; point++)
        {
            var shown = point;
            AddAnimEvent(SwitchClips(point).Close, 1, () => ShowText(shown));
        }
        CloseUIView(UIPanelName.OperatePanel);
    }

    protected override void OnEveryFrame()
    {
        if (!(showA && showB && showC))
            return;
        if (jielun.Alive() is { SceneObject.Active: false })
            MarkWon();
        SetObjActive(kong, false);
        SetObjActive(jielun, true);
    }

    /// <summary>The same start for every step: nothing chosen or measured, the switch open.</summary>
    protected void StepReset()
    {
        SetObjActive(tip, false);
        ChooseOption(-1, PositionButtons, [xuanzhong1, xuanzhong2, xuanzhong3], [xuanzhonga, xuanzhongb, xuanzhongc]);
        SetObjsActive([btn_choosePoint, btn_kaiguan], false);
        SetObjActive(kong, true);
        SetObjActive(jielun, false);
        SetObjsActive(shuju, false);
        showA = showB = showC = showTip = false;
        SetObjActive(btn_close, true);
        SetObjActive(btn_open, false);
        SetObjsActive([choosePointPanel, kaiguanPanel], false);
        // The record and the controls come with the assembled circuit.
        CloseUIView(UIPanelName.OperatePanel);
    }

    protected void ShowModelOnly()
    {
        SetObjsActive([m_Drag, m_Replace], false);
        SetObjActive(m_Character, true);
    }

    /// <summary>The end of an assembly that the lessons share.</summary>
    protected void AssemblyDone()
    {
        SwitchAppTxt(1);
        ShowModelOnly();
        SetObjActive(btn_choosePoint, true);
    }

    private void showPointPanel()
    {
        if (showTip)
        {
            SetObjActive(tip, true);
            return;
        }
        SetObjActive(choosePointPanel, true);
        SetObjActive(kaiguanPanel, false);
    }

    private void playA() => Choose(0, "a");

    private void playB() => Choose(1, "b");

    private void PlayC() => Choose(2, "c");

    /// <remarks>
    /// The switch is tested first: a position marked while the switch is closed would say one place while the
    /// voltmeter, which is not moved then, still measures another.
    /// </remarks>
    private void Choose(int point, string name)
    {
        if (showTip)
        {
            SetObjActive(tip, true);
            return;
        }
        ChooseOption(
            point,
            PositionButtons,
            [xuanzhong1, xuanzhong2, xuanzhong3],
            [xuanzhonga, xuanzhongb, xuanzhongc]
        );
        SwitchAppTxt(2);
        currentPoint = name;
        var (clip, speed) = PositionClip(point);
        playAnima(clip, speed);
        SetObjsActive([choosePointPanel, kaiguanPanel], false);
        SetObjActive(btn_kaiguan, true);
    }

    private void showkaiguanPanel()
    {
        SetObjActive(kaiguanPanel, true);
        SetObjActive(choosePointPanel, false);
    }

    private int PointIndex =>
        currentPoint switch
        {
            "a" => 0,
            "b" => 1,
            "c" => 2,
            _ => -1,
        };

    private void bihe()
    {
        showTip = true;
        if (PointIndex >= 0)
            playAnima(SwitchClips(PointIndex).Close, PositionClip(PointIndex).Speed);
        SetObjActive(btn_close, false);
        SetObjActive(btn_open, true);
        SetObjActive(kaiguanPanel, false);
    }

    private void kaiqi()
    {
        showTip = false;
        if (PointIndex >= 0)
            playAnima(SwitchClips(PointIndex).Open, PositionClip(PointIndex).Speed);
        SetObjActive(kaiguanPanel, false);
        SetObjActive(btn_close, true);
        SetObjActive(btn_open, false);
    }

    /// <summary>A position's row, the first time it is measured.</summary>
    private void ShowText(int point)
    {
        ref var shown = ref point == 0 ? ref showA : ref point == 1 ? ref showB : ref showC;
        if (shown)
            return;
        shown = true;
        ShownRows++;
        SetObjsActive([shuju.ElementAtOrDefault(point), tiping], true);
    }

    private void clear() => ShownRows = 0;
}
