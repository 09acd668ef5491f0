namespace Tavro.App.Character;

/// <summary>Six formulas in random order: the learner types the name of each substance.</summary>
public class ChemicalReadingApp : ChemistryLessonApp
{
    private const float MarkSeconds = 3;
    private const float FirstSpeed = 4;
    private const int Formulas = 6;
    private const int None = -1;

    /// <summary>The name of each formula's substance.</summary>
    public static readonly string[] Answers = ["氧化铝", "碳酸钙", "氯化铜", "氧化铁", "硫酸", "氢氧化镁"];

    /// <summary>The input box: "Input/Btn", "Input/InputField", and the marks "Input/right" and "Input/error".</summary>
    public SceneObject? inputGameobj;

    public int currentStep = None;
    public List<int> totalStep = [];

    private UIButton? Check => Part("Btn")?.Get<UIButton>();

    private UIInput? Field => Part("InputField")?.Get<UIInput>();

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        Check.AddListener(Judge);
        for (var k = 1; k <= Formulas; k++)
        {
            var clip = $"app{k}_2";
            Clips.OnEnd(
                $"app{k}_1",
                () =>
                {
                    inputGameobj.Show();
                    Clips.Play(clip);
                }
            );
        }
    }

    public override void ClickApp()
    {
        totalStep = [.. Enumerable.Range(0, Formulas)];
        CancelCalls();
        CloseResult();

        // A check may have been waiting to give the button back and take its mark away.
        Check?.Enabled = true;
        Mark("right").Hide();
        Mark("error").Hide();
        getCurrentStep();
        inputGameobj.Hide();
        Clips.Play($"app{currentStep + 1}_1", FirstSpeed);
    }

    /// <summary>Draws the next formula from those not yet asked, or none.</summary>
    public void getCurrentStep()
    {
        if (totalStep.Count == 0)
        {
            currentStep = None;
            return;
        }
        var index = Chance.Between(0, totalStep.Count);
        currentStep = totalStep[index];
        totalStep.RemoveAt(index);
    }

    public void doReset()
    {
        Mark("error").Hide();
        Check?.Enabled = true;
    }

    public void doNextStep()
    {
        StopAnim($"app{currentStep + 1}_2");
        getCurrentStep();
        Mark("right").Hide();
        Check?.Enabled = true;
        Field?.Text = "";
        if (currentStep == None)
            showResult();
        else
        {
            // "Right." was said of the formula before: the caption goes back to the task for the next one.
            SwitchAppTxt(0);
            Clips.Play($"app{currentStep + 1}_1");
        }
    }

    /// <summary>The name may be typed in Chinese, or as its English: the words that the scene's glosses give it.</summary>
    internal bool IsRight(string typed) =>
        Answers.At(currentStep) is { } answer
        && (
            typed == answer
            || string.Equals(typed, Scene.System<Glosses>().Of(answer), StringComparison.OrdinalIgnoreCase)
        );

    private void Judge()
    {
        Check?.Enabled = false;
        var typed = Part("InputField/Text").Text()?.Text.Trim() ?? "";
        if (IsRight(typed))
        {
            Show("right", typed);
            SwitchAppTxt(1);
            CallLater(doNextStep, MarkSeconds);
        }
        else
        {
            SwitchAppTxt(2);
            Show("error", typed);
            CallLater(doReset, MarkSeconds);
        }
    }

    private void Show(string mark, string typed)
    {
        Mark(mark).Show();
        if (Part($"{mark}/Text").Text() is not { } echo)
            return;
        echo.Text = typed;
        echo.IsTyped = true;
    }

    private SceneObject? Mark(string name) => Part(name)?.SceneObject;

    private SceneNode? Part(string path) => inputGameobj?.Node.GetAssignChild($"Input/{path}");
}
