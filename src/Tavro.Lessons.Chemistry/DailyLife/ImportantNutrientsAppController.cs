using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// The nutrients named by typing. Each right name not given before is marked right and plays its clip; a wrong or
/// repeated one is marked wrong, and from the second wrong answer on the field is filled with a right one as a tip.
/// When all are given and the last clip has ended, the report follows.
/// </summary>
public class ImportantNutrientsAppController : ChemistryCharacterApp
{
    private const float AnswerSpeed = 0.3f;
    private const float OpeningSpeed = 0.5f;
    private const float TipDelay = 2;
    private const float ReportDelay = 3;
    private const int WrongAnswersBeforeTip = 2;

    public ClipPlayer? ani;
    public UIInput? input;
    public UIText? trueText;
    public UIText? errorText;
    public SceneObject? trueOption;
    public SceneObject? falseOption;
    public UIButton? confirmBtn;

    /// <summary>The right names, exactly as they must be typed.</summary>
    public List<string> answers = [];

    /// <summary>The clip of each right name, at the same index.</summary>
    public List<string> answerAniNames = [];

    [RunState]
    public List<string> leftAnswers = [];

    public Sound? trueClip,
        falseClip;
    public UIButton? errorBtn;

    [RunState]
    public int errorCount;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        SetAnimLayer(ani, "caozuo", 0);
        SetAnimLayer(ani, "caozuoreset", 1);
        confirmBtn?.AddListener(Confirm);
        foreach (var clip in answerAniNames)
        {
            SetAnimLayer(ani, clip, 1);
            ani?.AddClipEndCallback(clip, AnswerClipEnded);
        }
        errorBtn?.AddListener(() =>
        {
            CancelTip();
            clearError();
        });
    }

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        setanitimeState(ani, "caozuoreset", GetAnimLength("caozuoreset"));
        PlayAnim(ani, "caozuo", OpeningSpeed);
        SetObjsActive([trueOption, falseOption], false);
        input?.Text = "";
        leftAnswers = [.. answers];
        errorCount = 0;
    }

    public void tipTrueAnswer()
    {
        falseOption.Hide();
        if (leftAnswers.Count > 0)
            input?.Text = leftAnswers[0];
        errorCount = 0;
    }

    public void clearError()
    {
        falseOption.Hide();
        input?.Text = "";
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>Exact and case-sensitive, untrimmed. Once every name is in, the report is on its way: nothing more counts.</summary>
    private void Confirm()
    {
        if (leftAnswers.Count == 0)
            return;
        var typed = input?.Text;
        if (string.IsNullOrEmpty(typed))
        {
            OpenUIView(UIPanelName.TipPanel, 0, false);
            return;
        }
        if (leftAnswers.Contains(typed))
        {
            PlayOtherEffectMusic(trueClip);
            falseOption.Hide();
            Echo(trueText, typed);
            trueOption.Show();
            PlayAnim(ani, answerAniNames[answers.IndexOf(typed)], AnswerSpeed);
            leftAnswers.Remove(typed);
            return;
        }
        CancelTip();
        PlayOtherEffectMusic(falseClip);
        Echo(errorText, typed);
        falseOption.Show();
        errorCount++;
        if (errorCount >= WrongAnswersBeforeTip)
            CallLater(tipTrueAnswer, TipDelay);
    }

    private void AnswerClipEnded()
    {
        if (leftAnswers.Count > 0)
        {
            trueOption.Hide();
            input?.Text = "";
            return;
        }
        SwitchAppTxt(1);
        CallLater(over, ReportDelay);
    }

    /// <summary>Shows what the learner typed, as typed.</summary>
    private static void Echo(UIText? text, string typed)
    {
        if (text is not null)
            (text.Text, text.IsTyped) = (typed, true);
    }

    // Only the pending tip: the report, once called for, stays on its way.
    private void CancelTip() => CancelCall(tipTrueAnswer);
}
