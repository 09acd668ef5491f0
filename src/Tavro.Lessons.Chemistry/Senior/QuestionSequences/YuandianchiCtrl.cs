namespace Tavro.App;

/// <summary>
/// The galvanic cell: four questions, each answered once on a pair of buttons; three seconds after the answer the cell
/// shows what really happens, and the next question follows.
/// </summary>
public class YuandianchiCtrl : SeniorExperimentCtrl
{
    private const float AnswerWait = 3;

    /// <summary>The App text that follows the third question: the last of the scene's texts.</summary>
    private const int ElectrodesText = 4;

    public SceneObject? t1;
    public SceneObject? t2;
    public SceneObject? t3;
    public SceneObject? t4;

    public TIIToggle? t1_1;
    public TIIToggle? t1_2;
    public TIIToggle? t2_1;
    public TIIToggle? t2_2;
    public TIIToggle? t3_1;
    public TIIToggle? t3_2;
    public TIIToggle? t4_1;
    public TIIToggle? t4_2;

    private TIIToggle?[] Answers => [t1_1, t1_2, t2_1, t2_2, t3_1, t3_2, t4_1, t4_2];

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIView(UIPanelName.OperatePanel);
    }

    protected override void StartApp()
    {
        foreach (var answer in Answers)
            answer?.Init();
        app.Show();
        t1.Show();
        SetObjsActive([t2, t3, t4], false);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var answers = Answers;
        for (var i = 0; i < answers.Length; i++)
        {
            var clip = $"b{i / 2 + 1}";
            answers[i]?.onBtnClick.Add(() => StartRoutine(Answered(clip)));
        }
        OnAppEnd(
            "b1",
            () =>
            {
                t1.Hide();
                t2.Show();
                SwitchAppTxt(1);
            }
        );
        OnAppEnd(
            "b2",
            () =>
            {
                t2.Hide();
                t3.Show();
                SwitchAppTxt(2);
            }
        );
        OnAppEnd(
            "b3",
            () =>
            {
                t3.Hide();
                t4.Show();
                // The electrodes' signs are told too, so that the third answer is not left under the second's words.
                SwitchAppTxt(ElectrodesText);
            }
        );
        OnAppEnd(
            "b4",
            () =>
            {
                PlayApp("b5");
                SwitchAppTxt(3);
            }
        );
        // The cell back in the acid closes the questions.
        OnAppEnd("b5", () => MarkWon());
    }

    /// <summary>The answer wait: the answer's mark stays a moment, then the cell shows it.</summary>
    private IEnumerator<Wait> Answered(string clip)
    {
        yield return Wait.Seconds(AnswerWait);
        SetObjsActive([t1, t2, t3, t4], false);
        PlayApp(clip);
    }
}
