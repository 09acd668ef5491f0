namespace Tavro.App;

/// <summary>
/// A fixed run of two-way questions answered with a pair of toggles. A right answer is followed, after a pause, by a
/// demonstration clip and the next question; a wrong one by a tip and, after a shorter pause, another try. The right
/// answer to the last question ends the quiz.
/// </summary>
/// <remarks>
/// Question i is the view <see cref="Views"/>[i]; the clip that leads from it to the next is "a" followed by i. While a
/// tip is read the operate panel is closed, so that no second answer can be given meanwhile.
/// </remarks>
public abstract class TogglePairQuiz : GeographyCommonCharacterController
{
    private const float RightPauseSeconds = 5;
    private const float WrongPauseSeconds = 2;
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const int TipFinished = 2;
    private const int TextFinished = 1;

    /// <summary>The number of questions answered right so far.</summary>
    protected int _Index;

    /// <summary>The two answers: each toggle with the mark that shows while it is the answer just chosen.</summary>
    protected abstract (TToggle? Toggle, SceneObject? Mark)[] Choices { get; }

    protected abstract SceneObject?[] Views { get; }

    /// <summary>For each question, the number of the choice that answers it.</summary>
    protected abstract int[] Answers { get; }

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        _Index = 0;
        OnInit();
        app.Show();
        for (var i = 0; i < Views.Length; i++)
            Views[i]?.Active = i == 0;
    }

    /// <summary>Hides both marks and leaves both toggles off and free, so that either can be pressed.</summary>
    public void OnInit()
    {
        foreach (var (toggle, mark) in Choices)
        {
            mark.Hide();
            toggle?.Init(false);
        }
        Choices[0].Toggle?.group?.toggle = null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var i = 0; i < Choices.Length; i++)
        {
            var choice = i;
            Choices[i].Toggle?.onBtnClick.Add(() => Answer(choice));
        }
    }

    /// <summary>Waits, then runs the action.</summary>
    protected IEnumerator<Wait> S(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    private void Answer(int choice)
    {
        OnInit();
        Choices[choice].Mark.Show();
        CloseUIView(UIPanelName.OperatePanel);
        var question = Math.Min(_Index, Answers.Length - 1);
        if (choice != Answers[question])
        {
            OpenUIView(UIPanelName.TipPanel, TipWrong);
            StartRoutine(S(WrongPauseSeconds, () => OpenUIView(UIPanelName.OperatePanel)));
        }
        else if (question == Answers.Length - 1)
        {
            OpenUIView(UIPanelName.TipPanel, TipFinished);
            SwitchAppTxt(TextFinished);
        }
        else
        {
            OpenUIView(UIPanelName.TipPanel, TipRight);
            StartRoutine(S(RightPauseSeconds, Advance));
        }
    }

    private void Advance()
    {
        var answered = _Index;
        _Index += 1;
        Choices[Answers[answered]].Mark.Hide();
        Views.At(answered).Hide();
        Views.At(_Index).Show();
        PlayAnim("a" + answered);
        OpenUIView(UIPanelName.OperatePanel);
    }
}
