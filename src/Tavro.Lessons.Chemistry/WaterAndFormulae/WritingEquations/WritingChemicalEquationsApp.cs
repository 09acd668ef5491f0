namespace Tavro.App.Character;

/// <summary>
/// Five equations in turn, each with a box before every formula: the learner types the coefficients that balance it
/// and checks. A right answer shows the condition and moves on; a wrong one marks what was typed, and every third
/// wrong check of one equation gives the hint.
/// </summary>
public class WritingChemicalEquationsApp : ChemistryLessonApp
{
    private const float MarkSeconds = 3;
    private const int WrongChecksBeforeHint = 3;
    private const int TextSolvedThird = 5;
    private const int TextHint = 6;
    private const int ThirdEquation = 3;

    /// <summary>The coefficients of each equation, left to right.</summary>
    private static readonly string[][] Answers =
    [
        ["2", "2", "1"],
        ["2", "1", "2"],
        ["1", "2", "1", "1"],
        ["1", "1", "1"],
        ["3", "2", "1"],
    ];

    public SceneObject? gongshi1,
        gongshi2,
        gongshi3,
        gongshi4,
        gongshi5;

    /// <summary>Wrong checks of the equation on screen since it was shown, or since the last hint.</summary>
    public int errorCount;

    /// <summary>The molecules of each equation on the stage, one of each substance to count its atoms by.</summary>
    public SceneObject?[] models = [];

    private SceneObject?[] Roots => [gongshi1, gongshi2, gongshi3, gongshi4, gongshi5];

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        createGongshi1callBack();
        createGongshi2callBack();
        createGongshi3callBack();
        createGongshi4callBack();
        createGongshi5callBack();
    }

    public override void ClickApp()
    {
        CancelCalls();
        CloseResult();
        for (var n = 2; n <= Roots.Length; n++)
            Hide(n);
        initGongshi1();
    }

    /// <summary>The equations and their molecules are the App's: Concept, stepped back to, shows none of them.</summary>
    protected override void OnLeave()
    {
        for (var n = 1; n <= Roots.Length; n++)
            Hide(n);
    }

    public void createGongshi1callBack() => BindCheck(1);

    public void createGongshi2callBack() => BindCheck(2);

    public void createGongshi3callBack() => BindCheck(3);

    public void createGongshi4callBack() => BindCheck(4);

    public void createGongshi5callBack() => BindCheck(5);

    public void initGongshi1() => initGongshi(1);

    public void initGongshi2() => initGongshi(2);

    public void initGongshi3() => initGongshi(3);

    public void initGongshi4() => initGongshi(4);

    public void initGongshi5() => initGongshi(5);

    public void doStep1() => Next(1);

    public void doStep2() => Next(2);

    public void doStep3() => Next(3);

    public void doStep4() => Next(4);

    public void doStep5()
    {
        Hide(5);
        showResult();
    }

    public void resetGongshi1() => ResetChecking(1);

    public void resetGongshi2() => ResetChecking(2);

    public void resetGongshi3() => ResetChecking(3);

    public void resetGongshi4() => ResetChecking(4);

    public void resetGongshi5() => ResetChecking(5);

    public void onAudioPlayEnd(string clipName)
    {
        if (clipName == "App" + TextSolvedThird && gongshi3 is { Active: true })
            Next(ThirdEquation);
    }

    private void BindCheck(int n)
    {
        if (Root(n) is not null)
            Button(n).AddListener(() => Check(n));
    }

    /// <summary>Shows equation <paramref name="n"/>, empty and open for input.</summary>
    public void initGongshi(int n)
    {
        if (Root(n) is not { } root)
            return;
        root.Show();
        models.At(n - 1).Show();
        errorCount = 0;
        Part(n, "right").Hide();
        ShowMarks(n, "right", _ => true, sounding: true);
        Part(n, "error").Hide();
        Button(n)?.Interactable = true;
        for (var k = 1; k <= Answers[n - 1].Length; k++)
            Field(n, k)?.Text = "";
        Part(n, "tiaojian/1").Show();
        Part(n, "tiaojian/2").Hide();
        if (n > 1)
            SwitchAppTxt(n - 1);
    }

    private void Check(int n)
    {
        Button(n)?.Interactable = false;
        var answers = Answers[n - 1];
        string[] typed = [.. answers.Select((_, i) => Field(n, i + 1)?.Text.Trim() ?? "")];
        if (typed.SequenceEqual(answers))
        {
            Part(n, "right").Show();
            ShowMarks(n, "right", _ => true, sounding: true);
            Part(n, "tiaojian/1").Hide();
            Part(n, "tiaojian/2").Show();
            if (n == ThirdEquation)
                SwitchAppTxt(TextSolvedThird);
            else if (n == Answers.Length)
                CallLater(doStep5, MarkSeconds);
            else
                CallLater(() => Next(n), MarkSeconds);
            return;
        }

        errorCount++;
        ShowMarks(n, "right", _ => false, sounding: false);
        ShowMarks(n, "error", _ => false, sounding: false);
        for (var k = 1; k <= answers.Length; k++)
        {
            var right = typed[k - 1] == answers[k - 1];
            var container = right ? "right" : "error";
            Part(n, container).Show();
            Part(n, $"{container}/data{k}").Show();
            if (!right && Part(n, $"error/data{k}/Text")?.Node.Text() is { } echo)
                (echo.Text, echo.IsTyped) = (typed[k - 1], true);
        }
        CallLater(() => ResetChecking(n), MarkSeconds);
        if (errorCount >= WrongChecksBeforeHint)
        {
            SwitchAppTxt(TextHint);
            errorCount = 0;
        }
    }

    /// <summary>Hides equation <paramref name="n"/> and shows the next.</summary>
    private void Next(int n)
    {
        Hide(n);
        initGongshi(n + 1);
    }

    private void ResetChecking(int n)
    {
        Button(n)?.Interactable = true;
        Part(n, "error").Hide();
    }

    private void Hide(int n)
    {
        Root(n).Hide();
        models.At(n - 1).Hide();
    }

    /// <summary>Shows the marks of that container for which <paramref name="shown"/> holds, and hides the others.</summary>
    private void ShowMarks(int n, string container, Func<int, bool> shown, bool sounding)
    {
        for (var k = 1; k <= Answers[n - 1].Length; k++)
        {
            var mark = Part(n, $"{container}/data{k}");
            mark?.Get<SoundSource>()?.Enabled = sounding;
            mark?.Active = shown(k);
        }
    }

    private SceneObject? Root(int n) => Roots.At(n - 1);

    private SceneObject? Part(int n, string path) => Root(n)?.Node.GetAssignChild($"Input/{path}")?.SceneObject;

    private UIButton? Button(int n) => Part(n, "Btn")?.Get<UIButton>();

    private UIInput? Field(int n, int k) => Part(n, $"InputField{k}")?.Get<UIInput>();
}
