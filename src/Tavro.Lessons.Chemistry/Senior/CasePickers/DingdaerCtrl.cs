namespace Tavro.App;

/// <summary>
/// The Tyndall effect: the learner shines a beam through one of three samples and says whether a bright path of light
/// is seen; the tip explains that sample, and after a pause the samples are offered again.
/// </summary>
public class DingdaerCtrl : SeniorExperimentCtrl
{
    private const float Pause = 6;

    /// <summary>
    /// How long before the end of the pause the laser is carried back from the sample to its place on the desk, so
    /// that the samples are offered again with it already there.
    /// </summary>
    private const float CarryBack = 1;

    /// <summary>The samples; each member's name is also the name of its clip.</summary>
    public enum PP
    {
        p1,
        p2,
        p3,
    }

    /// <summary>The question, which holds the two answers.</summary>
    public SceneObject? o1;

    public UIButton? b1;
    public UIButton? b2;
    public UIButton? b3;

    /// <summary>"A bright path" and "no path".</summary>
    public TIIToggle? t1;
    public TIIToggle? t2;

    /// <summary>The sample picked last.</summary>
    private PP _PP;

    public override void InitCharacter()
    {
        base.InitCharacter();
        // The samples stand in the model, which this lesson keeps in sight.
        m_Character.Show();
        m_Desk.Show();
        o1.Hide();
        SetObjsActive([b1, b2, b3], false);
        EnableUIView(UIPanelName.OperatePanel);
        CloseUIViews([UIPanelName.TipPanel, UIPanelName.OperatePanel]);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        m_Desk.Hide();
        CommonProgress("a0", isScale: false);
        ScaleIn();
    }

    protected override void ShowConceptStep(int step)
    {
        m_Desk.Show();
        base.ShowConceptStep(step);
    }

    protected override void StartApp()
    {
        t1?.Init();
        t2?.Init();
        PlayAnim("idle");
        ScaleIn()?.Then(OfferSamples);
    }

    protected override void OnStart()
    {
        base.OnStart();
        b1.AddListener(() => Pick(PP.p1));
        b2.AddListener(() => Pick(PP.p2));
        b3.AddListener(() => Pick(PP.p3));
        t1?.onBtnClick.Add(() => Answered(t1));
        t2?.onBtnClick.Add(() => Answered(t2));
    }

    private void Pick(PP sample)
    {
        _PP = sample;
        PlayAnim(sample.ToString());
        SetObjsActive([b1, b2, b3], false);
        o1.Show();
        // Only the solution lets the beam through unseen.
        var pathSeen = sample != PP.p2;
        t1?.isCorrect = pathSeen;
        t2?.isCorrect = !pathSeen;
    }

    /// <summary>
    /// The tip explains the sample whichever answer was given; a wrong answer is also told so, with the wrong mark.
    /// </summary>
    private void Answered(TIIToggle? answer)
    {
        var tip = (int)_PP;
        if (answer is { isCorrect: false })
            OpenUIView(UIPanelName.TipPanel, WrongAnswer(SubjectTextData.Instance?.TipDetailTxtArr.At(tip)), false);
        else
            ShowTip(tip);
        DisableUIView(UIPanelName.OperatePanel);
        StartRoutine(S());
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(Pause - CarryBack);
        // The clip "back1", "back2" or "back3" carries the laser home from that sample.
        PlayAnim($"back{(int)_PP + 1}");
        yield return Wait.Seconds(CarryBack);
        o1.Hide();
        t1?.Init();
        t2?.Init();
        PlayAnim("idle");
        OfferSamples();
    }

    /// <summary>What a wrong answer is told: that it is wrong, and why, in the sample's own explanation.</summary>
    public static string WrongAnswer(string? explanation) =>
        explanation is null or "" ? "That answer is wrong." : $"That answer is wrong. {explanation}";

    private void OfferSamples()
    {
        SetObjsActive([b1, b2, b3], true);
        EnableUIView(UIPanelName.OperatePanel);
        OpenUIView(UIPanelName.OperatePanel);
    }
}
