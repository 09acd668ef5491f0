/*
 * Moves Introduce and Concept from stage to stage, and runs the App as a chain in which a press or
 * the end of one clip starts the next. OnStart wires that chain: a1 reveals the choices, a choice
 * plays its dip and lamp clips, and the matching row of the answer sheet is asked. The sheet
 * reports back through Panel, which asks again after a wrong answer or offers the rinse after a
 * right one. The rinse ends in NextOrFinish. The _U flags and _Index carry the run between
 * callbacks, so ClickApp resets them before a new run.
 */
namespace Tavro.App;

/// <summary>
/// The learner tests six solutions in any order with electrodes and a lamp, says for each whether it conducts, and
/// washes the electrodes after each test.
/// </summary>
public class suanJianRongYeDeDaoDianXingController : ChemistryCharacterBase
{
    /// <summary>
    /// Also sets how many rows the answer sheet builds, so the choices, buttons, flags and b clips
    /// must all keep to this count.
    /// </summary>
    public const int Solutions = 6;

    private const int WrongTip = 0;
    private const float AskAgainSeconds = 3.5f;
    private const float ResultPause = 1;
    private const float RinseAfter = 0.8f;

    // The stages of Introduce and Concept.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, step;
    // csharpier-ignore-end

    /// <summary>The App's apparatus, with its clips.</summary>
    public ClipPlayer? app;

    // The start, the six solutions and the washing, with their buttons.
    // csharpier-ignore-start
    public SceneObject? u1, u2, u3, u4, u5, u6, u7, u8;
    public UIButton? btn1, btn2, btn3, btn4, btn5, btn6, btn7;
    // csharpier-ignore-end
    public LongClickShowImg? longBtn8;

    /// <summary>The answer sheet.</summary>
    public suanJianRongYeDeDaoDianXingOperatePanel? panel;

    /// <summary>Which solutions have been chosen, the first to the sixth.</summary>
    // csharpier-ignore-start
    [RunState] public bool _U2, _U3, _U4, _U5, _U6, _U7;
    // csharpier-ignore-end

    /// <summary>The solution under test, from 0.</summary>
    [RunState]
    public int _Index;

    /// <summary>
    /// Position i here goes with button i + 2, flag _U(i + 2), clips b(i + 1) and row i of the
    /// sheet; index 2 is u4, btn4, _U4 and b3.
    /// </summary>
    private SceneObject?[] Choices => [u2, u3, u4, u5, u6, u7];

    public override void InitCharacter()
    {
        // Pending waits stop first; otherwise a rinse, a repeated question or the result panel
        // could still appear after the reset.
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, step, app?.SceneObject], false);
        SetObjsActive([u1, u2, u3, u4, u5, u6, u7, u8], false);
        SwitchTagSeq(-1);
        CloseUIView(UIPanelName.TipPanel);
        InitUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        PlayStep("anim1");
        DOShowCharacter(isKill: false, ease: Ease.OutQuart);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        _Index = 0;
        _U2 = _U3 = _U4 = _U5 = _U6 = _U7 = false;
        // The start widget waits for the scale-in to finish, so the chain can't be started before
        // then.
        DOShowCharacter(isKill: false)?.Then(() => u1.Show());
    }

    /// <summary>
    /// Progress is the step being entered, counted from 0 while the clips count from 1: Concept
    /// progress 3 plays anim4.
    /// </summary>
    public override void ClickBtnRight(BtnState state, int progress)
    {
        SwitchTagSeq(-1);
        switch (state)
        {
            case BtnState.App:
                ClickApp();
                break;
            case BtnState.Introduce when progress == 1:
                CommonProgress(anim1, anim2);
                break;
            case BtnState.Concept when progress == 0:
                anim2.Hide();
                step.Show();
                PlayStep("anim1");
                break;
            case BtnState.Concept when progress is >= 1 and <= 6:
                PlayStep($"anim{progress + 1}");
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        SwitchTagBack(-1);
        switch (state)
        {
            case BtnState.App:
                ClickApp();
                break;
            case BtnState.Introduce when progress == 1:
                CommonProgress(step, anim2);
                break;
            // Reached only when progress is not 1, because the guarded case above is tried first.
            case BtnState.Introduce:
                CommonProgress(anim2, anim1);
                break;
            case BtnState.Concept when progress is >= 0 and <= 5:
                PlayStep($"anim{progress + 1}");
                break;
            case BtnState.Concept when progress == 6:
                // Step 6 is entered backwards from the App, so the whole App is cleared before the
                // last Concept clip plays.
                InitCharacter();
                step.Show();
                PlayStep("anim7");
                DOShowCharacter(isKill: false, ease: Ease.OutQuart);
                break;
        }
    }

    /// <summary>The answer sheet's judgement of the solution under test.</summary>
    public void Panel(bool isCorrect)
    {
        if (isCorrect)
        {
            StartRoutine(OfferRinse);
            return;
        }
        OpenUIView(UIPanelName.TipPanel, WrongTip);
        // The rinse is not offered here, so the same solution stays under test until its row is
        // answered rightly.
        StartRoutine(SS);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>();
        btn1.AddListener(() =>
        {
            u1.Hide();
            PlayAnim(app, "a1");
        });
        app.AddClipEndCallback(
            "a1",
            () =>
            {
                SetObjsActive(Choices, true);
                SwitchAppTxt(1);
            }
        );
        UIButton?[] buttons = [btn2, btn3, btn4, btn5, btn6, btn7];
        for (var i = 0; i < Solutions; i++)
        {
            // A for loop shares one variable among its lambdas; without this copy they would all
            // see i as 6 by the time they run.
            var j = i;
            buttons[j].AddListener(() => Choose(j));
            app.AddClipEndCallback(
                $"b{j + 1}_1",
                () =>
                {
                    // The lamp lights, or stays dark, as the electrodes dip in: that is what the pupil answers from.
                    _Index = j;
                    PlayAnim(app, $"b{j + 1}_2");
                    panel?.ClickItem(j);
                    SendMsg(CommonUIEvent.ClickHelpExit);
                }
            );
        }
        longBtn8?.onPointerDown.Add(() => PlayAnim(app, "a2"));
        longBtn8?.onPointerUp.Add(() =>
        {
            // Letting go freezes the washing clip. Unless the hold was complete, u8 stays up for
            // another press and a3 does not play.
            SetAnimSpeed(app, "a2", 0);
            if (!longBtn8.IsComplete)
                return;
            u8.Hide();
            PlayAnim(app, "a3");
        });
        app.AddClipEndCallback("a3", NextOrFinish);
    }

    protected override void Destroy() => app.RemoveAnimAllCallback();

    private void PlayStep(string clip) => CommonProgress(clip, isScale: false);

    private void Choose(int j)
    {
        // The flag is set on choosing, before any answer, but it is read only after the rinse,
        // which needs a right answer.
        SetFlag(j);
        // Hiding all the choices keeps a second test from starting during this one; NextOrFinish
        // brings back those left.
        SetObjsActive(Choices, false);
        PlayAnim(app, $"b{j + 1}_1");
    }

    private void SetFlag(int j)
    {
        switch (j)
        {
            case 0:
                _U2 = true;
                break;
            case 1:
                _U3 = true;
                break;
            case 2:
                _U4 = true;
                break;
            case 3:
                _U5 = true;
                break;
            case 4:
                _U6 = true;
                break;
            default:
                _U7 = true;
                break;
        }
    }

    private void NextOrFinish()
    {
        // Same order as Choices, so one index serves both. With solutions 0 and 2 done, u3, u5, u6
        // and u7 come back.
        bool[] tested = [_U2, _U3, _U4, _U5, _U6, _U7];
        if (tested.All(done => done))
        {
            SwitchAppTxt(2);
            SendMsg(CommonUIEvent.ClickHelpEnter);
            StartRoutine(S);
            return;
        }
        for (var i = 0; i < Solutions; i++)
            SetObjActive(Choices[i], !tested[i]);
    }

    private IEnumerator<Wait> S()
    {
        // Waits out the length of the App2 audio plus one second before the result panel opens.
        yield return Wait.Seconds(GetAudioClipLength("App2") + ResultPause);
        OpenUIView(UIPanelName.ShowPanel);
    }

    /// <summary>
    /// Once the right answer has shown its mark, the sheet steps aside for the rinse, which it would cover; the next
    /// dip brings it back as it was.
    /// </summary>
    private IEnumerator<Wait> OfferRinse()
    {
        yield return Wait.Seconds(RinseAfter);
        u8.Show();
        panel?.HidePanel();
    }

    private IEnumerator<Wait> SS()
    {
        yield return Wait.Seconds(AskAgainSeconds);
        // Asking the row again empties it and offers the answers afresh; _Index still names this
        // solution, as no other can be chosen before the rinse.
        panel?.ClickItem(_Index);
    }
}
