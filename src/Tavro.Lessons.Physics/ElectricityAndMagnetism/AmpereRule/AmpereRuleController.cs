/*
 * Shows one set-up at a time through the introduction and Concept steps, then gives four grip
 * tasks in the App stage. A task joins a hand, a clip player, a clip name and a button; OnStart
 * ties each button to Tap. Three taps curl the hand shut, after which the button goes and the clip
 * plays. The tasks share one tap counter, so InitCharacter and ChangeTask call ResetRotate before
 * another task begins.
 */
namespace Tavro.App;

/// <summary>The learner closes a right hand round two wires and two coils, three taps each, and the field appears.</summary>
public class AmpereRuleController : PhysicsCharacterBase
{
    private const int Taps = 3;
    private const float DegreesPerTap = 30;
    private const float ClipSpeed = 0.45f;
    private const int LastStep = 3;

    /// <summary>The set-up of the introduction, then those of the four Concept steps.</summary>
    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    public SceneObject? app;

    /// <summary>For each task, the node whose x angle curls the fingers: -90 is open and 0 a fist.</summary>
    public SceneNode? hand1,
        hand2,
        hand3,
        hand4;

    /// <summary>Each task's set-up, with a clip of the same name.</summary>
    public ClipPlayer? a1,
        a2,
        a3,
        a4;

    public UIButton? btn1,
        btn2,
        btn3,
        btn4;

    /// <summary>Taps left before the task's clip starts.</summary>
    private int _Index = Taps;

    /// <summary>
    /// Built on first use and then kept, so the scene fields must be assigned before that. The
    /// introduction's set-up is at 0, which puts Concept step n at n + 1.
    /// </summary>
    private SceneObject?[] SetUps => field ??= [anim1, anim2, anim3, anim4, anim5];

    private GripTask[] Tasks =>
        field ??= [
            new(hand1, a1, "a1", btn1),
            new(hand2, a2, "a2", btn2),
            new(hand3, a3, "a3", btn3),
            new(hand4, a4, "a4", btn4),
        ];

    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetObjsActive([.. SetUps, app], false);
        foreach (var task in Tasks)
            Show(task, false);
        ResetRotate();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce() => Enter(anim1);

    public override void ClickConcept() => Enter(anim2);

    public override void ClickApp()
    {
        Enter(app);
        // Enter has just hidden all tasks, so the first is shown only after it.
        Begin(Tasks[0]);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        switch (state, progress)
        {
            case (BtnState.Concept, >= 0 and <= LastStep):
                // The set-up before this step gives way to its own: step 0 goes from anim1 to
                // anim2, step 3 from anim4 to anim5.
                CommonProgress(SetUps[progress], SetUps[progress + 1]);
                break;
            case (BtnState.App, 0):
                ClickApp();
                break;
            case (BtnState.App, > 0 and <= LastStep):
                ChangeTask(progress - 1, progress);
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        switch (state, progress)
        {
            case (BtnState.Introduce, _):
                ClickIntroduce();
                break;
            case (BtnState.Concept, >= 0 and < LastStep):
                // Here the set-up to replace is the one after: going back to step 2 goes from
                // anim5 to anim4.
                CommonProgress(SetUps[progress + 2], SetUps[progress + 1]);
                break;
            case (BtnState.Concept, LastStep):
                // The last step is reached backwards from the App stage, where no Concept set-up
                // is showing, so it is entered afresh.
                Enter(anim5);
                break;
            case (BtnState.App, 0):
                ClickApp();
                break;
            case (BtnState.App, > 0 and < LastStep):
                ChangeTask(progress + 1, progress);
                break;
        }
    }

    /// <summary>Opens every hand.</summary>
    public void ResetRotate()
    {
        // Set before the loop, because Curl takes the angle from this counter.
        _Index = Taps;
        foreach (var task in Tasks)
            Curl(task);
    }

    public void Play(ClipPlayer? anim, string clip) => PlayAnim(anim, clip, ClipSpeed);

    /// <summary>The first task's clip has shown the answer, which is now put in words.</summary>
    public void Func1(string _) => SwitchExtendTxt(0);

    public void Func2(string _) => SwitchExtendTxt(1);

    public void Func3(string _) => SwitchExtendTxt(2);

    public void Func4(string _) => SwitchExtendTxt(3);

    protected override void OnStart()
    {
        foreach (var task in Tasks)
            task.Button.AddListener(() => Tap(task));
    }

    private static void Show(GripTask task, bool shown) => SetObjsActive([task.Player, task.Button], shown);

    private static void Begin(GripTask task)
    {
        Show(task, true);
        // Puts the clip back to its start, so a task visited again does not still show its answer.
        ResetAnim(task.Player, task.Clip);
    }

    private void Enter(SceneObject? setUp)
    {
        InitCharacter();
        setUp.Show();
        DOShowCharacterOriginal();
    }

    private void ChangeTask(int from, int to)
    {
        // Only the old and new tasks change here; the set-up around them stays up. ResetRotate
        // must come before the new task, or it would inherit the taps already made.
        Show(Tasks[from], false);
        ResetRotate();
        Begin(Tasks[to]);
        DOShowCharacterOriginal();
    }

    private void Tap(GripTask task)
    {
        _Index--;
        Curl(task);
        if (_Index > 0)
            return;
        // With the button gone the counter cannot fall below 0, which would bend the fingers past
        // the fist.
        SetObjActive(task.Button, false);
        Play(task.Player, task.Clip);
        // The lesson counts as won as soon as the fourth task's clip starts. The records compare
        // by value, and the differing clip names keep the tasks distinct.
        if (task == Tasks[^1])
            MarkWon();
    }

    /// <summary>
    /// Taps left give the angle: 3 is -90, 2 is -60, 1 is -30 and 0 is the fist. Taps times
    /// DegreesPerTap must stay 90 for the open hand to be right.
    /// </summary>
    private void Curl(GripTask task) => task.Hand?.LocalAngles = new Vector3(-DegreesPerTap * _Index, 0, 0);

    private sealed record GripTask(SceneNode? Hand, ClipPlayer? Player, string Clip, UIButton? Button);
}
