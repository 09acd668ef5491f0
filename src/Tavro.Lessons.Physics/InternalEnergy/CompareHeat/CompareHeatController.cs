namespace Tavro.App;

/// <summary>
/// Which takes up more heat, water or kerosene. Eight narrated steps set the experiment up and read it; in the App
/// the learner heats either liquid, and the demonstration's own events carry it on, report it and bring the buttons
/// back.
/// </summary>
public class CompareHeatController : PhysicsLessonController
{
    private const int Steps = 8;

    // The speed of each step's clip, "step1" to "step8".
    private static readonly float[] StepSpeeds = [1, 0.24f, 0.57f, 0.4f, 0.6f, 0.4f, 0.23f, 0.56f];

    private CompareHeatOperatePanel? _OperatePanel;

    public CompareHeatController() => characterScale = 0.3f;

    /// <summary>The row of the report that heating that liquid fills: kerosene "m" is the second.</summary>
    public static int ReportRow(string? substance) => substance == "m" ? 1 : 0;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        _OperatePanel?.ClosePanel();
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        ResetAnim("resetnormal");
        PlayAnim("normal", 0.26f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayAnim("step1", StepSpeeds[0]);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        ResetAnim("idle");
        ScaleIn()?.Then(() => _OperatePanel?.OpenPanel());
    }

    /// <summary>Heats the kerosene.</summary>
    public override void MsicIEvent(MsgBase msg) => PlayAnim("m", 0.3f);

    /// <summary>Heats the water.</summary>
    public override void MsicIIEvent(MsgBase msg) => PlayAnim("s", 0.3f);

    /// <summary>Event of "m" and "s": the lamp is lit, and the heating goes on.</summary>
    public void S(string substance)
    {
        PlayAnim(substance == "m" ? "mj" : "sj", 0.3f);
        OpenUIView(UIPanelName.TipPanel, 0);
    }

    /// <summary>Event of "mj" and "sj": the liquid has warmed by as much as the other; it goes into the report.</summary>
    public void HandleI(string substance)
    {
        PlayAnim(substance == "m" ? "me" : "se", 0.35f);
        SendIntMsg(CommonUIEvent.LabReport, ReportRow(substance));
        OpenUIView(UIPanelName.TipPanel, 1);
    }

    /// <summary>Event of "me" and "se": either liquid may be heated again.</summary>
    public void End(string substance)
    {
        _OperatePanel?.Show1(true);
        _OperatePanel?.Show2(true);
    }

    protected override void OpenAnim()
    {
        ResetAnim("resetnormal");
        PlayAnim("normal", 0.26f);
        base.OpenAnim();
    }

    protected override void OnStart() => _OperatePanel = GetUIViewT<CompareHeatOperatePanel>(UIPanelName.OperatePanel);

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
            PlayAnim("step1", StepSpeeds[0]);
        else if (step is > 0 and < Steps)
            Go(leaving: step, coming: step + 1);
    }

    protected override void StepBackTo(int step)
    {
        if (step == 0)
        {
            PlayAnim("step1", StepSpeeds[0]);
        }
        else if (step is > 0 and < Steps - 1)
        {
            Go(leaving: step + 2, coming: step + 1);
        }
        else if (step == Steps - 1)
        {
            // Back from the App: the last step afresh, as going forwards shows it.
            LeaveApp();
            Go(leaving: Steps - 1, coming: Steps);
        }
    }

    private void Go(int leaving, int coming)
    {
        StopAnim($"step{leaving}");
        ResetAnim($"resetstep{coming}");
        PlayAnim($"step{coming}", StepSpeeds[coming - 1]);
    }
}
