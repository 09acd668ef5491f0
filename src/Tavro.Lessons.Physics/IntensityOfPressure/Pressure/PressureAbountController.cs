using Tavro.App;

/// <summary>
/// What pressure depends on: the table on the sponge is set down, loaded and turned over in four demonstrations, and
/// in the App the learner tries each case, legs down or upside down with none to three weights. Each case fills its
/// row of the table once, and the conclusion under it says what the cases tried so far show; the eighth row ends the
/// exercise.
/// </summary>
public class PressureAbountController : PressureTableController
{
    /// <summary>The conclusions, as entries of the lesson's Extend texts.</summary>
    private const int AfterTurning = 0;
    private const int AfterLoading = 1;
    private const int BothShown = 3;
    private const int NothingTried = 4;

    /// <summary>The rows: 0 legs down without weights, 1 to 3 with one to three, 4 upside down without, 5 to 7 with.</summary>
    public SceneObject?[] shujuSorts = [];

    /// <summary>The conclusion under the rows.</summary>
    public UIText? jielunText;

    /// <summary>The labels of Introduce and Concept step 0.</summary>
    public SceneObject?[] texts = [];

    private readonly MsgParam<BtnState, int> _MsgP = new();

    protected override ClipPlayer? TableClips => m_Animation;

    public override void InitScene()
    {
        caozuoUI.Hide();
        SetObjsActive(shujuSorts, false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        PoseAtStart("yanshi1");
        CancelCalls();
        ResetTable();
        SetConclusion(NothingTried);
        SetObjsActive(texts, false);
    }

    public override void ClickIntroduce()
    {
        InitScene();
        PoseAtEnd("yanshi1");
        SetObjsActive(texts, true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive(texts, true);
        PlayAnim("yanshi1", DemoSpeed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        caozuoUI.Show();
        PoseAtEnd("yanshi1");
        SetObjsActive(texts, false);
        PoseAtEnd("yanshi2");
        shujuSorts.At(0).Show();
        SendMsg(CommonUIEvent.ShowTipImg);
        ScaleIn();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                PoseAtEnd("yanshi1");
                SetObjsActive(texts, false);
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                PoseAtEnd("yanshi2");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                PoseAtEnd("yanshi3");
                PlayAnim("yanshi4", DemoSpeed);
                break;
        }
    }

    /// <summary>
    /// A demonstration stepped back to starts from the scene as the ones before it left it, with nothing of the later
    /// ones: not the weights they stacked on the table, nor the dent its upturned top made.
    /// </summary>
    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                InitScene();
                PoseAtEnd("yanshi1");
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                InitScene();
                PoseAtEnd("yanshi1");
                PoseAtEnd("yanshi2");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                InitScene();
                PoseAtEnd("app");
                PoseAtStart("yanshi4");
                PlayAnim("yanshi4", DemoSpeed);
                break;
        }
    }

    protected override void OnTurnedUpsideDown()
    {
        if (!ShowRow(4))
            return;
        SendProgress();
        SendMsg(CommonUIEvent.ShowTipImg);
        if (IsConclusion(NothingTried))
            SetConclusion(AfterTurning);
        if (IsConclusion(AfterLoading))
            SetConclusion(BothShown);
    }

    protected override void OnWeightAdded(string clip)
    {
        switch (clip)
        {
            case "zheng1" when ShowRow(1):
                SendProgress();
                SendMsg(CommonUIEvent.ShowTipImg);
                if (IsConclusion(AfterTurning))
                    SetConclusion(BothShown);
                if (IsConclusion(NothingTried))
                    SetConclusion(AfterLoading);
                break;
            case "zheng2" when ShowRow(2):
            case "zheng3" when ShowRow(3):
                SendMsg(CommonUIEvent.ShowTipImg);
                SendProgress();
                break;
            case "fan1" when ShowRow(5):
                SendMsg(CommonUIEvent.ShowTipImg);
                SendProgress();
                SetConclusion(BothShown);
                break;
            case "fan2" when ShowRow(6):
            case "fan3" when ShowRow(7):
                SendProgress();
                SendMsg(CommonUIEvent.ShowTipImg);
                break;
        }
        if (AllRowsShown())
            MarkWon();
    }

    /// <summary>Shows the row and says true, the first time only.</summary>
    private bool ShowRow(int row)
    {
        if (shujuSorts.At(row) is not { } shown || shown.Active)
            return false;
        shown.Show();
        return true;
    }

    private bool AllRowsShown()
    {
        foreach (var row in shujuSorts)
            if (row is { Active: false })
                return false;
        return shujuSorts.Length > 0;
    }

    private void SendProgress() => SendParamMsg(_MsgP, CommonUIEvent.SwitchDetailTxt, BtnState.App, 1);

    private static string? Conclusion(int entry) => SubjectTextData.Instance?.ExtendStrArr.At(entry)?.detailTxt;

    private bool IsConclusion(int entry) => jielunText is not null && jielunText.Text == Conclusion(entry);

    /// <summary>A lesson whose texts lack that entry keeps the conclusion it shows.</summary>
    private void SetConclusion(int entry)
    {
        if (Conclusion(entry) is { } text)
            jielunText?.Text = text;
    }
}
