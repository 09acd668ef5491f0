using Tavro.App.Character;

/// <summary>
/// A typed-answer quiz: the learner types an answer and confirms it. Each accepted answer plays its own clip; after two
/// wrong answers the first answer still to be given is put into the input.
/// </summary>
public class Biology_SWZDYYYS_Controller : BiologyCharacterApp
{
    private const string IdleClip = "caozuo";
    private const string ResetClip = "caozuoreset";
    private const float IdleSpeed = 0.5f;
    private const float AnswerSpeed = 0.3f;
    private const float HintSeconds = 2;
    private const float OverSeconds = 3;
    private const int TipEmpty = 0;
    private const int WrongsForHint = 2;

    /// <summary>The quiz's animation: the idle clip on layer 0, the reset and each answer's clip on layer 1.</summary>
    public ClipPlayer? ani;

    public UIButton? backBtn;

    public UIButton? resetBtn;

    public SceneObject? completeDig;

    /// <summary>The typed answer.</summary>
    public UIInput? input;

    /// <summary>The typed text, shown in the right box and in the wrong box.</summary>
    public UIText? trueText;

    public UIText? errorText;

    public SceneObject? trueOption;

    public SceneObject? falseOption;

    public UIButton? confirmBtn;

    /// <summary>The accepted answers.</summary>
    public List<string> answers = [];

    /// <summary>The clip of each answer, in the order of <see cref="answers"/>.</summary>
    public List<string> answerAniNames = [];

    /// <summary>The answers not yet given in this run.</summary>
    [RunState]
    public List<string> leftAnswers = [];

    /// <summary>Closes the wrong box.</summary>
    public UIButton? errorBtn;

    /// <summary>Wrong confirmations since the last hint or start.</summary>
    [RunState]
    public int errorCount;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        SetAnimLayer(ani, IdleClip, 0);
        SetAnimLayer(ani, ResetClip, 1);
        backBtn?.Clicked.Add(() => completeDig.Hide());
        resetBtn?.Clicked.Add(resetApp);
        confirmBtn?.Clicked.Add(Confirm);
        foreach (var clip in answerAniNames)
        {
            SetAnimLayer(ani, clip, 1);
            ani.AddClipEndCallback(clip, AnswerShown);
        }
        errorBtn?.Clicked.Add(() =>
        {
            CancelCalls();
            clearError();
        });
    }

    public override void ClickApp() => resetApp();

    /// <summary>The quiz from the start.</summary>
    public void resetApp()
    {
        CancelCalls();
        StopRoutines();
        MarkWon(false);
        setanitimeState(ani, ResetClip, GetAnimLength(ResetClip));
        PlayAnim(ani, IdleClip, IdleSpeed);
        SetObjsActive([trueOption, falseOption, completeDig], false);
        input?.Text = "";
        leftAnswers = [.. answers];
        errorCount = 0;
    }

    /// <summary>The first answer still to be given goes into the input; the learner still confirms it.</summary>
    public void tipTrueAnswer()
    {
        falseOption.Hide();
        if (leftAnswers.Count > 0)
            input?.Text = leftAnswers[0];
        errorCount = 0;
    }

    public void over()
    {
        completeDig.Show();
        MarkWon();
    }

    public void clearError()
    {
        falseOption.Hide();
        input?.Text = "";
    }

    private void Confirm()
    {
        // Every answer has been given: the closing is on its way, and nothing more is judged.
        if (leftAnswers.Count == 0)
            return;
        var typed = input?.Text ?? "";
        if (typed.Trim().Length == 0)
        {
            OpenUIView(UIPanelName.TipPanel, TipEmpty, false);
            return;
        }
        // A right answer is right however it is capitalised or spaced.
        var given = leftAnswers.Find(answer => string.Equals(answer, typed.Trim(), StringComparison.OrdinalIgnoreCase));
        if (given is not null)
        {
            PlayOtherEffectMusic("Correct");
            trueText?.Text = typed;
            trueOption.Show();
            PlayAnim(ani, answerAniNames[answers.IndexOf(given)], AnswerSpeed);
            leftAnswers.Remove(given);
            return;
        }
        CancelCalls();
        PlayOtherEffectMusic("Error");
        errorText?.Text = typed;
        falseOption.Show();
        if (++errorCount >= WrongsForHint)
            CallLater(tipTrueAnswer, HintSeconds);
    }

    private void AnswerShown()
    {
        if (leftAnswers.Count == 0)
        {
            CallLater(over, OverSeconds);
            return;
        }
        trueOption.Hide();
        input?.Text = "";
    }
}
