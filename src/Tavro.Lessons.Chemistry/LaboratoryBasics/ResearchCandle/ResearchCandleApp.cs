namespace Tavro.App.Character;

/// <summary>The learner tests what a burning candle gives off, relights its smoke, and answers a question on each.</summary>
public class ResearchCandleApp : ChemistryLessonApp
{
    // A question's number is also that of the tip that explains it.
    private const int MistQuestion = 0;
    private const int LimewaterQuestion = 1;
    private const int SmokeQuestion = 2;

    private const int TextDryBeaker = 1;
    private const int TextLimewater = 2;
    private const int TextRelight = 3;
    private const int TextShortOfSmoke = 4;
    private const int TextSmoke = 5;
    private const float AnswerSeconds = 5;
    private const string SmokeHint = "yanwu";

    /// <summary>The beakers: opens the choice of tests.</summary>
    public UIButton? shaobeiBtn;

    /// <summary>Holds a dry beaker over the candle.</summary>
    public UIButton? lazhuBtn;

    /// <summary>Holds a beaker rinsed with limewater over it.</summary>
    public UIButton? caohBtn;

    /// <summary>The answers. Child n + 1 is right for question n.</summary>
    public SceneObject? selectObject;

    /// <summary>Brings the match to the smoke.</summary>
    public UISlider? slider;

    private bool isStep1Ok;
    private bool isStep2Ok;

    /// <summary>The match has reached the smoke.</summary>
    private bool bComplete;

    private SceneNode[] Options => selectObject?.Node.Children.ToArray() ?? [];

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        shaobeiBtn.OnChosen(() => Controls.Show(lazhuBtn, caohBtn));
        lazhuBtn.OnChosen(() => Run("app_shaobei", TextDryBeaker), caohBtn);
        caohBtn.OnChosen(() => Run("app_caoh", TextLimewater), lazhuBtn);
        Clips.OnEnd("app_shaobei", () => Ask(MistQuestion));
        Clips.OnEnd("app_caoh", () => Ask(LimewaterQuestion));
        Clips.OnEnd("app_chui", () => Run("app_dianran1", TextRelight));
        Clips.OnEnd("app_dianran1", OpenRelighting);
        slider.Wire(MoveMatch, ReleaseMatch);
        foreach (var option in Options)
            option.Get<UIButton>().AddListener(Answer);
    }

    public override void ClickApp()
    {
        ResetAnim("app_init");
        if (isStep1Ok)
        {
            CloseResult();
            SwitchAppTxt(0);
        }
        shaobeiBtn.Show();
        Controls.Hide(lazhuBtn, caohBtn);
        selectObject.Hide();
        isStep1Ok = isStep2Ok = false;
        slider.Close();
    }

    public void OnAudioPlayEnd(string audioName)
    {
        if (audioName == "App5")
            Ask(SmokeQuestion);
    }

    public void initSelectObject()
    {
        foreach (var option in Options)
            option.Get<TIIToggle>()?.Init();
        SetSelectObjectInteractive(true);
    }

    public void SetCurrentCorrect(int question)
    {
        foreach (var (index, option) in Options.Index())
            option.Get<TIIToggle>()?.isCorrect = index == question + 1;
    }

    /// <summary>The question being asked.</summary>
    public int getCurrentCorrect() =>
        Array.FindIndex(Options, option => option.Get<TIIToggle>() is { isCorrect: true }) is var right and >= 0
            ? right - 1
            : 0;

    public void SetSelectObjectInteractive(bool flag)
    {
        foreach (var option in Options)
            option.Get<UIButton>()?.Interactable = flag;
    }

    private void Run(string clip, int text)
    {
        Clips.Play(clip);
        SwitchAppTxt(text);
    }

    private void Ask(int question)
    {
        initSelectObject();
        selectObject.Show();
        SetCurrentCorrect(question);
    }

    private void Answer()
    {
        ShowTip(getCurrentCorrect());
        SetSelectObjectInteractive(false);
        StartRoutine(S1);
    }

    /// <summary>Leaves time to read the tip, then goes on, whether the answer was right or not.</summary>
    private IEnumerator<Wait> S1()
    {
        yield return Wait.Seconds(AnswerSeconds);
        selectObject.Hide();
        var question = getCurrentCorrect();
        if (question == SmokeQuestion)
        {
            showResult();
            yield break;
        }

        isStep1Ok |= question == MistQuestion;
        isStep2Ok |= question == LimewaterQuestion;
        if (isStep1Ok && isStep2Ok)
            Clips.Play("app_chui");
        else
            Controls.Show(isStep1Ok ? caohBtn : lazhuBtn);
    }

    private void OpenRelighting()
    {
        bComplete = false;
        slider.Open(Clips.Length("app_dianran2"), 0, SmokeHint);
    }

    private void MoveMatch(float time)
    {
        bComplete |= slider.IsFull;
        Clips.Pose("app_dianran2", time);
        slider.Hint(SmokeHint, shown: false);
    }

    private void ReleaseMatch()
    {
        slider.Hint(SmokeHint);
        if (!bComplete)
        {
            // A match let go short of the smoke lights nothing, so the caption says why.
            SwitchAppTxt(TextShortOfSmoke);
            return;
        }
        Clips.PoseShare("app_dianran2", 1);
        slider.Close();
        Run("app_dianran3", TextSmoke);
    }
}
