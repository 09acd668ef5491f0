/*
 * Steps through the demonstrations by clip number and then runs a two-stage answer exercise. Each
 * entry point first calls InitScene, which stops clips, routines and delayed calls, and then shows
 * what it needs. In the exercise a button leads to Pick, the wheel's snap to Xuanzechecked, and a
 * right value through Mark and a delayed call to showTureObj, which offers the remaining buttons
 * or, after the fourth element, starts carbon dioxide. Clip events registered once in OnStart
 * bring up tags, boxes and buttons, so much of the flow continues from a clip's end and not from
 * the method that played it.
 */
using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Relative atomic mass. The concept compares atoms with a twelfth of a carbon-12 atom and ends on protons plus
/// neutrons; in the exercise the learner gives the relative atomic masses of four elements on a wheel, and then the
/// relative molecular mass of carbon dioxide.
/// </summary>
public class RelativeAtomicMassController : ChemistryCharacterBase
{
    private const float Pace = 0.3f;
    private const float StartHoldShare = 0.34f;
    /// <summary>
    /// Counted from the start of the opening, not from the moment it is held; startAction subtracts
    /// the time already played.
    /// </summary>
    private const float StartHoldEnds = 26.2f;
    private const float FirstStepTag = 9;
    private const float MarkSeconds = 0.5f;
    private const float OverlaySeconds = 5;
    private const float ReportDelay = 3;
    private const int Elements = 4;
    /// <summary>
    /// One carbon and two oxygen atoms by the masses in the table: 12 + 2 × 16 = 44. Compared as
    /// text with the wheel's value.
    /// </summary>
    private const string CarbonDioxide = "44";

    /// <summary>The tips for a wrong value: one for each element in table order, then carbon dioxide's.</summary>
    private const int TipWrongCarbonDioxide = Elements;

    /// <summary>Each element: its symbol, its clip's middle, the wheel's title, and its relative atomic mass.</summary>
    private static readonly (string Symbol, string Name, string Title, string Mass)[] Table =
    [
        ("Cl", "Cl", "氯原子的相对原子质量", "35"),
        ("O", "O", "氧原子的相对原子质量", "16"),
        ("C", "C", "碳原子的相对原子质量", "12"),
        ("Mg", "Mg", "镁原子的相对原子质量", "24"),
    ];

    public SceneObject? yindaoObj;
    public SceneObject? yanshiObj;
    public SceneObject? Na_HTag;
    public SceneObject? yanshi2Tag;
    public SceneObject? yanshi3Tag;
    public SceneObject? OTag;
    public SceneObject? C12_1Tag;
    public SceneObject? frame_yanshi3;

    /// <summary>The two players of the last demonstration, beside the model.</summary>
    public ClipPlayer? yanshi9Ani;

    public SceneObject? yanshi9Ani2;

    /// <summary>The parts of the last demonstration's equation, and its protons and neutrons.</summary>
    public SceneObject? dengshi1,
        dengshi2,
        dengshi3;

    public SceneObject? zhizi,
        zhongzi;

    public SceneObject? operateUI;
    public SceneObject[] caozuoHideObjs = [];
    public UIButton? clBtn,
        oBtn,
        cBtn,
        mgBtn;
    public SceneObject? btns;

    /// <summary>The element's answer box: its wheel, title, hands, right mark and the overlay of the right value.</summary>
    public SceneObject? xuanzekuang1;

    public SceneObject? hands;
    public UIText? kuang1Text;
    public ChemistryItemCheck? check1;
    public UIImage? rightImg;
    public SceneObject? tureObj1;
    public UIText? trueText;

    /// <summary>The box of carbon dioxide, whose wheel's rows the scene gives.</summary>
    public SceneObject? check2Obj;

    public ChemistryItemCheck? check2;
    public UIImage? rightImg2;
    public SceneObject? hands2;
    public SceneObject? tureObj2;

    /// <summary>The symbol of the element being answered.</summary>
    public string checkYuanziName = "";

    /// <summary>The element's value has been taken; the wheel counts no more.</summary>
    public bool mgongshiFlag;

    /// <summary>Elements answered in this run.</summary>
    public int rigthCount;

    /// <summary>
    /// The order must match Table, since OnStart pairs button i with row i. Swapping two entries
    /// here would make a button ask for another element's mass.
    /// </summary>
    private UIButton?[] ElementButtons => [clBtn, oBtn, cBtn, mgBtn];

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        yindaoObj.Show();
        PoseAtEnd("yanshi1Reset");
        StartRoutine(startAction);
    }

    public override void ClickConcept()
    {
        InitScene();
        yanshiObj.Show();
        CloseUIView(UIPanelName.ShowPanel);
        StartRoutine(yanshi1Action);
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive(caozuoHideObjs, false);
        // InitScene leaves these three alone, so a box or overlay from an earlier round has to be
        // hidden here.
        SetObjsActive([check2Obj, tureObj1, tureObj2], false);
        ResetAllAnim();
        yanshiObj.Show();
        PlayAnim("caozuostart", Pace);
        SetObjsActive([hands, hands2], true);
        rightImg2?.Fill = 0;
        // A right answer locked this wheel in the last round; it must turn again before a new one.
        Scrolling(check2, true);
        check2?.resetValue();
    }

    /// <summary>
    /// Step k plays clip "yanshi" k + 1, so step 4 plays "yanshi5". The cases only put right the
    /// tags that the step before may have left; steps 5 to 7 have none and go straight to
    /// Demonstrate. Step 8 has its own players.
    /// </summary>
    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                ClickConcept();
                return;
            case 1:
                // The first step's routine may still be in its wait; left running, it would start
                // "yanshi1" over this step's clip.
                StopRoutines();
                Na_HTag.Hide();
                break;
            case 2:
                SetObjsActive([Na_HTag, yanshi2Tag], false);
                yanshi3Tag.Show();
                break;
            case 3:
                // The events of "yanshi3" may have shown some of these, depending on how far the
                // clip got, so all are hidden whatever their state.
                SetObjsActive([yanshi3Tag, C12_1Tag, yanshi2Tag, frame_yanshi3], false);
                OTag.Show();
                break;
            case 4:
                OTag.Hide();
                break;
            case 8:
                ShowEquation();
                return;
            case > 8:
                return;
        }
        Demonstrate(progress);
    }

    /// <summary>
    /// The cases undo what the later step did, so they differ from those of ClickBtnRight for the
    /// same number. Steps 4 to 6 need nothing undone.
    /// </summary>
    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                ClickConcept();
                return;
            case 1:
                SetObjsActive([yanshi3Tag, C12_1Tag, OTag, yanshi2Tag, frame_yanshi3], false);
                break;
            case 2:
                yanshi3Tag.Show();
                OTag.Hide();
                break;
            case 3:
                OTag.Show();
                break;
            case 7:
                // ShowEquation hid the model in favour of the two players; coming back from step 8
                // reverses that.
                yanshiObj.Show();
                SetObjsActive([yanshi9Ani?.SceneObject, yanshi9Ani2], false);
                break;
            case 8:
                BackFromApp();
                return;
            case > 8:
                return;
        }
        Demonstrate(progress);
    }

    /// <summary>
    /// Left onto the last Concept step comes only from the exercise: its atoms, masses and wheels go, and the equation
    /// is shown again, as the step's text says.
    /// </summary>
    private void BackFromApp()
    {
        InitScene();
        SetObjsActive([check2Obj, tureObj1, tureObj2], false);
        CloseUIView(UIPanelName.ShowPanel);
        // A tip for a wrong value may still be open when the learner leaves the exercise.
        CloseUIView(UIPanelName.TipPanel);
        ShowEquation();
    }

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>The element's value was right: the mark fills, and its overlay stands for a while.</summary>
    public void showTureObj()
    {
        // Called when the overlay's five seconds are over, so it takes the overlay and the box
        // down before moving on.
        SetObjsActive([xuanzekuang1, tureObj1], false);
        setanitimeState("caozuo" + checkYuanziName, 0);
        // After the fourth element the end event of "caozuoCo2" opens the second box. Before that,
        // the buttons come back without those already picked, because Pick hid each one by itself.
        if (rigthCount >= Elements)
        {
            setanitimeState("caozuostart", 0);
            PlayAnim("caozuoCo2", Pace);
            hands2.Show();
            return;
        }
        PoseAtEnd("caozuostart");
        btns.Show();
    }

    /// <summary>
    /// Ends the exercise: the atoms' opening clip plays again while the report waits three seconds.
    /// InitScene cancels that wait if the learner leaves sooner.
    /// </summary>
    public void showTure2State()
    {
        setanitimeState("caozuoCo2", 0);
        PlayAnim("caozuostart", Pace);
        SetObjsActive([check2Obj, tureObj2], false);
        CallLater(over, ReportDelay);
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    protected override void OnStart()
    {
        if (check1?.mListView is { } list1)
        {
            list1.Snapped = Xuanzechecked;
            list1.DragBegan = handHide;
        }
        if (check2?.mListView is { } list2)
        {
            list2.Snapped = Xuanze2checked;
            list2.DragBegan = handHide;
        }
        for (var i = 0; i < Elements; i++)
        {
            // Declared inside the loop, so each listener keeps its own row and button.
            var element = Table[i];
            var button = ElementButtons[i];
            button?.AddListener(() => Pick(element, button));
        }
        // The masses of hydrogen and sodium belong to the first step: under the twelfths only the unit is named.
        AddAnimEndEvent("yanshi2", () => yanshi2Tag.Show());
        AddAnimEndEvent("yanshi3", () => frame_yanshi3.Show());
        AddAnimEndEvent("caozuoCo2", () => check2Obj.Show());
        AddAnimEndEvent("yanshi7", () => PlayAnim("yanshi7_2", Pace));
        AddAnimEndEvent("caozuostart", () => operateUI.Show());
        // These callbacks build up the equation as the first player's clip runs. ShowEquation
        // hides all five parts before each playing, or a repeat would start with them already
        // there.
        yanshi9Ani?.AddClipCallback("yanshi9_2", 6.17f, () => dengshi1.Show());
        yanshi9Ani?.AddClipCallback("yanshi9_2", 6.6f, () => zhizi.Show());
        yanshi9Ani?.AddClipCallback("yanshi9_2", 7.6f, () => zhongzi.Show());
        yanshi9Ani?.AddClipCallback("yanshi9_2", 10, () => dengshi2.Show());
        yanshi9Ani?.AddClipEndCallback("yanshi9_2", () => dengshi3.Show());
        AddAnimEvent("yanshi3", 1.258f, () => yanshi3Tag.Hide());
        AddAnimEvent("yanshi3", 4, () => C12_1Tag.Show());
        AddAnimEvent("yanshi3", 4.72f, () => yanshi2Tag.Show());
        AddAnimEvent("yanshi3", 5.47f, () => yanshi2Tag.Hide());
        AddAnimEvent("yanshi3", 6.59f, () => OTag.Show());
        ClickIntroduce();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>The opening runs to a third of its length and rests there until the guide has been read.</summary>
    private IEnumerator<Wait> startAction()
    {
        PlayAnim("start", Pace);
        // Played at 0.3 of its speed, a clip of 6 seconds lasts 20, so it is held after 6.8
        // seconds, waits another 19.4 and goes on at 26.2.
        var held = GetAnimLength("start") / Pace * StartHoldShare;
        yield return Wait.Seconds(held);
        SetAnimSpeed("start", 0);
        yield return Wait.Seconds(StartHoldEnds - held);
        SetAnimSpeed("start", Pace);
    }

    private IEnumerator<Wait> yanshi1Action()
    {
        PoseAtEnd("yanshi1Reset");
        Na_HTag.Show();
        yield return Wait.Seconds(FirstStepTag);
        Na_HTag.Hide();
        PlayAnim("yanshi1", Pace);
    }

    private void Demonstrate(int step)
    {
        // The end of the reset clip serves as the starting pose, so a step looks the same
        // whichever step it is reached from.
        PoseAtEnd($"yanshi{step + 1}Reset");
        PlayAnim($"yanshi{step + 1}", Pace);
    }

    private void ShowEquation()
    {
        yanshiObj.Hide();
        SetObjsActive([yanshi9Ani?.SceneObject, yanshi9Ani2], true);
        SetObjsActive([dengshi1, dengshi2, dengshi3, zhizi, zhongzi], false);
        PlayAnim(yanshi9Ani, "yanshi9_2", 1.2f);
        PlayAnim(yanshi9Ani2?.Node.Get<ClipPlayer>(), "yanshi9_3", 0.5f);
    }

    private void Pick((string Symbol, string Name, string Title, string Mass) element, UIButton? button)
    {
        // Set first, because resetXuanze chooses the rows by it and the later check finds the
        // asked element through it.
        checkYuanziName = element.Symbol;
        resetXuanze();
        PlayAnim($"caozuo{element.Name}Loop", Pace);
        btns.Hide();
        // Hidden on its own besides the group, so an element can be picked once in a run;
        // InitScene brings all four back.
        button.Hide();
        xuanzekuang1.Show();
        kuang1Text?.Text = element.Title;
        hands.Show();
        trueText?.Text = element.Mass;
    }

    private void resetXuanze()
    {
        rightImg?.Fill = 0;
        mgongshiFlag = false;
        Scrolling(check1, true);
        // The right mass is never the first row: 12 leads for chlorine, oxygen and magnesium, and
        // 16 leads for carbon, whose answer is 12.
        check1?.mitemArray = checkYuanziName == "C" ? ["16", "12", "24", "35"] : ["12", "16", "24", "35"];
        check1?.resetValue();
        hands.Show();
    }

    private void handHide() => SetObjsActive([hands, hands2], false);

    /// <summary>
    /// Runs at each snap of the wheel and ignores it while the box is hidden, the value has been
    /// taken or nothing is selected. With magnesium asked, "12" opens tip 3, its row in the table,
    /// and "24" is accepted.
    /// </summary>
    private void Xuanzechecked(RecycledList list, RecycledRow row)
    {
        if (xuanzekuang1 is not { ActiveInScene: true } || mgongshiFlag || check1 is null)
            return;
        var asked = Array.FindIndex(Table, element => element.Symbol == checkYuanziName);
        if (asked < 0 || check1.CurSelected == "")
            return;
        if (Table[asked].Mass != check1.CurSelected)
        {
            OpenUIView(UIPanelName.TipPanel, asked, true);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        check1RightCommon();
    }

    private void check1RightCommon()
    {
        // Raised before anything else, so that another snap while the mark fills or the overlay
        // stands cannot raise rigthCount twice for one element. It stays up until the next Pick.
        mgongshiFlag = true;
        rigthCount++;
        Scrolling(check1, false);
        // The half second of filling comes before the overlay's five, so showTureObj runs about
        // 5.5 seconds after the right value.
        Mark(
            rightImg,
            () =>
            {
                tureObj1.Show();
                CallLater(showTureObj, OverlaySeconds);
            }
        );
    }

    private void Xuanze2checked(RecycledList list, RecycledRow row)
    {
        // The lock serves here as the sign that the answer has been taken, as mgongshiFlag does
        // for the elements.
        if (check2Obj is not { ActiveInScene: true } || check2 is null || check2.IsLocked || check2.CurSelected == "")
            return;
        if (check2.CurSelected != CarbonDioxide)
        {
            OpenUIView(UIPanelName.TipPanel, TipWrongCarbonDioxide, true);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        Scrolling(check2, false);
        Mark(
            rightImg2,
            () =>
            {
                tureObj2.Show();
                CallLater(showTure2State, OverlaySeconds);
            }
        );
    }

    private static void Mark(UIImage? mark, Action filled)
    {
        // Without a mark the next step is called at once; otherwise the exercise would stop at
        // this answer.
        if (mark is null)
        {
            filled();
            return;
        }
        mark.Fill = 0;
        mark.TweenFill(1, MarkSeconds).Then(filled);
    }

    /// <summary>
    /// The sense is turned round: true unlocks the wheel, false locks it.
    /// </summary>
    private static void Scrolling(ChemistryItemCheck? picker, bool on) => picker?.IsLocked = !on;

    private void InitScene()
    {
        btns.Show();
        // Shown before the list below is hidden, so an object in both ends up hidden.
        SetObjsActive(caozuoHideObjs, true);
        SetObjsActive(
            [
                operateUI,
                xuanzekuang1,
                yanshi9Ani2,
                dengshi1,
                dengshi2,
                dengshi3,
                zhizi,
                zhongzi,
                yanshi9Ani?.SceneObject,
                m_Desk?.SceneObject,
                yindaoObj,
                yanshiObj,
                Na_HTag,
                yanshi2Tag,
                yanshi3Tag,
                C12_1Tag,
                OTag,
                frame_yanshi3,
            ],
            false
        );
        StopAllAnim();
        // Together with CancelCalls this drops a waiting routine, overlay or report, which would
        // otherwise act on the newly chosen view. Callers pose and play only after InitScene,
        // since it stops and resets the clips.
        StopRoutines();
        ResetAllAnim();
        CancelCalls();
        Controls.Show(ElementButtons);
        rigthCount = 0;
    }

    private void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
