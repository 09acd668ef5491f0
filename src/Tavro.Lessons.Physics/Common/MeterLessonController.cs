namespace Tavro.App;

/// <summary>
/// A meter lesson: the learner is shown how to read the meter on its two ranges and how to connect it, then switches a
/// circuit on and reads it. The ammeter and the voltmeter differ only in their readings and the pace of their steps.
/// </summary>
public abstract class MeterLessonController : PhysicsLessonController
{
    private const int SeriesStep = 2;
    private const int LastStep = 5;

    /// <summary>What a small division is worth on each range, as the first two steps show it.</summary>
    protected abstract string[] Divisions { get; }

    /// <summary>The six Concept clips and their speeds.</summary>
    protected abstract (string Clip, float Speed)[] ConceptClips { get; }

    /// <summary>The close-up of the dial.</summary>
    public SceneObject? xijie;

    /// <summary>The outline of the switch.</summary>
    public OutlineHighlight? kaiguanEffect;

    /// <summary>The lamp's light.</summary>
    public Light? deng;

    /// <summary>The reading on the close-up.</summary>
    public Text3D? text;

    public override void InitCharacter()
    {
        SwitchOff();
        xijie.Show();
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.AnimPanel);
        HoldIdle();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal");
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StepForwardTo(0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        StopAllAnim();
        ResetAnim("idle");
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void ClickBtnI(bool flag) => kaiguanEffect?.Enabled = flag;

    public override void ClickOpen() => PlayAnim("open");

    public override void ClickClose()
    {
        deng.Disable();
        StopAllAnim();
        PlayAnim("close");
        PlayAnim("luo");
    }

    protected override void OnStart()
    {
        PutOnLayer(1, "open", "close");
        PutOnLayer(2, "dong", "luo");
        AddAnimEndEvent("open", Open);
        SwitchOff();
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal");
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        if (step == SeriesStep + 1)
            xijie.Show();
        ShowStep(step);
    }

    protected override void StepBackTo(int step)
    {
        if (step == SeriesStep - 1)
            xijie.Show();
        else if (step == LastStep)
            InitCharacter();
        ShowStep(step);
    }

    private void ShowStep(int step)
    {
        if (Divisions.At(step) is { } division)
        {
            // Opening the panel grows its marks afresh, even when it is open already.
            text?.Text = division;
            OpenUIView(UIPanelName.AnimPanel);
        }
        else if (step == SeriesStep)
        {
            xijie.Hide();
            CloseUIView(UIPanelName.AnimPanel);
            text?.Text = "";
        }
        if (ConceptClips.At(step) is ({ } clip, var speed))
            PlayOnly(clip, speed);
    }

    private void Open()
    {
        deng.Enable();
        PlayAnim("dianliu");
        PlayAnim("dong");
    }

    private void SwitchOff()
    {
        kaiguanEffect.Disable();
        deng.Disable();
        text?.Text = "";
    }
}
