namespace Tavro.App;

/// <summary>The learner saturates a solution and then makes it unsaturated again, each time by one of four means.</summary>
public class BaoHeBuBaoHeRongYeController : SolutionCharacterBase
{
    private const float TipSeconds = 3.5f;
    private const float PauseAfterNarration = 1;

    // The four answers: their widgets and their buttons.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4;
    public UIButton? btn1, btn2, btn3, btn4;
    // csharpier-ignore-end

    /// <summary>The first question is open.</summary>
    private bool _IsStart = true;

    /// <summary>
    /// The ending of the clips that follow the first answer: "b" after the spoonful of solid, so that the stir and the
    /// second answer carry on from it and not from the ice water.
    /// </summary>
    private string _route = "";

    protected override void Init()
    {
        _IsStart = true;
        _route = "";
        ShowAnswers(false);
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void OnFirstFrame()
    {
        AddAnswer(btn1, first: "a2_1", second: "a4_1");
        AddAnswer(btn2, first: null, second: null);
        AddAnswer(btn3, first: "a2_2", second: null);
        AddAnswer(btn4, first: null, second: "a4_2");
        m_App.AddClipEndCallback("a1", () => ShowAnswers(true));
        m_App.AddClipEndCallback("a3", AskSecondQuestion);
        m_App.AddClipEndCallback("a3b", AskSecondQuestion);
    }

    /// <summary>An answer has a clip for each question to which it is right.</summary>
    private void AddAnswer(UIButton? button, string? first, string? second) =>
        button.AddListener(() =>
            Judge(
                _IsStart ? first
                : second is null ? null
                : second + _route
            )
        );

    private void Judge(string? clip)
    {
        ShowAnswers(false);
        PlayCharacterEffectMusic(clip is null ? "Error" : "Correct");
        if (clip is null)
        {
            StartRoutine(SE);
            return;
        }
        PlayAnim(clip);
        if (_IsStart)
            _route = clip == "a2_2" ? "b" : "";
        StartRoutine(_IsStart ? SC1(clip) : SC2(clip));
        _IsStart = false;
    }

    private void AskSecondQuestion()
    {
        ShowAnswers(true);
        SwitchAppTxt(2);
    }

    private void ShowAnswers(bool shown) => SetObjsActive([u1, u2, u3, u4], shown);

    /// <summary>The right answer's text comes once what it describes has been seen done.</summary>
    private IEnumerator<Wait> SC1(string clip)
    {
        yield return Wait.Seconds(GetAnimLength(m_App, clip));
        SwitchAppTxt(1);
        yield return Wait.Seconds(GetAudioClipLength("App1") + PauseAfterNarration);
        PlayAnim("a3" + _route);
    }

    private IEnumerator<Wait> SC2(string clip)
    {
        yield return Wait.Seconds(GetAnimLength(m_App, clip));
        SwitchAppTxt(3);
        yield return Wait.Seconds(GetAudioClipLength("App3") + PauseAfterNarration);
        OpenUIView(UIPanelName.ShowPanel);
    }

    private IEnumerator<Wait> SE()
    {
        OpenUIView(UIPanelName.TipPanel, 0, true);
        yield return Wait.Seconds(TipSeconds);
        ShowAnswers(true);
    }
}
