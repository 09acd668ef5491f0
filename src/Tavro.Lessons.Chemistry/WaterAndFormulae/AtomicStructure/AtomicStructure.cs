/*
 * Runs the lesson as a chain of clip callbacks, button listeners and delayed calls, wired in
 * OnStart. In the App, three touched particles start "caozuo1", which leads through "caozuo2" to
 * the choice of an atom. The chosen atom's two clips end in OpenAnswering, a right answer goes
 * through Check to Complete, and Complete offers the atoms still left or raises bshowResult for
 * the end of the next narration. The Click methods cancel delayed calls before a part begins,
 * because those calls act on whatever is then in view. bCurrentSelect ties the slider to the atom
 * chosen, so it has to be set before the slider is used.
 */
namespace Tavro.App.Character;

/// <summary>
/// The structure of the atom. In the App the learner touches the three particles, then opens the atoms of hydrogen,
/// sodium and carbon, in any order, and picks the numbers of their protons, neutrons and electrons.
/// </summary>
public class AtomicStructure : ChemistryLessonController
{
    private const int Hydrogen = 1;
    private const int Sodium = 2;
    private const int Carbon = 3;
    private const int NoElement = -1;
    private const float HandDelay = 1;
    private const float AnswerSeconds = 3;
    private const float ParticlesSeconds = 3;
    private const float IntroduceSpeed = 0.8f;
    private const float HoldSeconds = 3;
    /// <summary>
    /// Negative, so that the clip runs from its end back to its start, at about a third of normal
    /// speed.
    /// </summary>
    private const float ReverseSpeed = -0.32f;

    /// <summary>The seconds of the narration of the table's step between which each line of it appears.</summary>
    private static readonly NarrationWindow[] TableLines =
    [
        new("Concept3", 10, 12),
        new("Concept3", 17, 19),
        new("Concept3", 26, 27),
    ];

    /// <summary>Protons, neutrons and electrons, as the pickers of each panel must read them.</summary>
    private static readonly Dictionary<int, string[]> Answers = new()
    {
        [Hydrogen] = ["1", "0", "1"],
        [Sodium] = ["11", "12", "11"],
        [Carbon] = ["6", "6", "6"],
    };

    public SceneObject? _tableObj;
    /// <summary>
    /// In the order of TableLines: the window at index 0 shows the line at index 0.
    /// </summary>
    public SceneObject?[] _tableLineObj = [];
    public SceneObject? tagPanelObject;

    /// <summary>The neutron, the proton and the electron.</summary>
    public UIButton? zhongziBtn,
        zhiziBtn,
        dianziBtn;

    /// <summary>Carbon, sodium and hydrogen.</summary>
    public UIButton? cBtn,
        naBtn,
        hBtn;

    /// <summary>Opens the nucleus of the chosen atom; shown and hidden with its card.</summary>
    public UISlider? _slider;

    public SceneObject? gongshiH,
        gongshiC,
        gongshiNA;

    public bool isDianziClick,
        isZhongziClick,
        iszhiziClick;

    /// <summary>The element worked on: 1 hydrogen, 2 sodium, 3 carbon, or -1.</summary>
    public int bCurrentSelect = NoElement;

    /// <summary>
    /// Set by Complete when an atom's panel closes, and cleared only by ClickApp, so they last from
    /// one atom to the next. The mgongshi flags below last for one opening of a panel.
    /// </summary>
    public bool isHClickOK,
        isNAClickOK,
        isCClickOK;

    /// <summary>The next narration to end opens the result.</summary>
    public bool bshowResult;

    /// <summary>The hydrogen, sodium and carbon panels have been answered.</summary>
    public bool mgongshiFlag1,
        mgongshiFlag2,
        mgongshiFlag3;

    protected override bool LocksApp => true;

    /// <summary>
    /// No tag has the index -1, so -1 with otherHide clears the panel. With otherHide false the tag
    /// joins those already in view.
    /// </summary>
    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    protected override void OpenAnimEnd() => Clips.Play("yindao", IntroduceSpeed);

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        // A call still waiting, such as continueYanshi2, would otherwise start its clip in the
        // middle of the introduction.
        CancelCalls();
        SetRigthButton(true);
        showTag(-1, otherHide: true);
        Clips.Play("yindao", IntroduceSpeed);
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        CancelCalls();
        SetRigthButton(true);
    }

    public override void ClickApp()
    {
        base.ClickApp();
        SetRigthButton(false);
        // Drops a waiting caozuo1Step, showhand or completion, which would otherwise act on the
        // App just set back.
        CancelCalls();
        isDianziClick = isZhongziClick = iszhiziClick = false;
        bCurrentSelect = NoElement;
        isHClickOK = isNAClickOK = isCClickOK = false;
        bshowResult = false;
        Clips.Pose("yanshi_init", 0);
        Clips.Pose("caozuo1", 0);
        Controls.Show(zhongziBtn, dianziBtn, zhiziBtn);
        showTag(-1, otherHide: true);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        SetRigthButton(true);
        base.ClickBtnLeft(state, progress);
        AfterMove(state, progress);
        // Going back within Introduce, or into it, starts the introduction from the beginning.
        if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        // Turned on before the move, since AfterMove turns it off again when the move lands in the
        // App.
        SetRigthButton(true);
        base.ClickBtnRight(state, progress);
        AfterMove(state, progress);
    }

    /// <summary>
    /// Progress arrives as points in time, so a line is tied to a window and not to an exact
    /// second. At second 11 of "Concept3" the first line shows; at second 14 nothing new does, and
    /// the first line stays, since only ShowTable hides lines.
    /// </summary>
    public void onUIAudioPlayProgressChange(string audioName, float seconds)
    {
        foreach (var (line, window) in TableLines.Index())
            if (window.Contains(audioName, seconds))
                _tableLineObj.At(line).Show();
    }

    public void onUIAudioPlayEnd(string audioName)
    {
        if (!bshowResult)
            return;
        // Lowered first, so that one finished exercise opens the result once, whatever narration
        // ends later.
        bshowResult = false;
        showResult();
    }

    public void caozuo1Step()
    {
        showTag(-1, otherHide: true);
        Clips.Play("caozuo1");
    }

    public void continueYanshi2() => Clips.Play("yanshi2", 0.4f);

    /// <summary>Shows the hands of the first panel open, in the order carbon, hydrogen, sodium.</summary>
    public void showhand() =>
        new[] { gongshiC, gongshiH, gongshiNA }.FirstOrDefault(p => p is { Active: true }).ShowHands();

    /// <summary>Opens the panel unanswered, turning away only those pickers that already show their answer.</summary>
    public void resetcheck(SceneObject? panel, string[] answers)
    {
        panel?.Node.Child("right_obj")?.SceneObject.Active = false;
        // The index counts pickers, not children, so the pickers must stand in the panel in the
        // order protons, neutrons, electrons. With sodium's answers, a picker 0 left at "11" is
        // turned away, while one left at "5" stays as it is.
        foreach (var (i, picker) in PickersOf(panel).Index())
        {
            picker.IsLocked = false;
            if (picker.CurSelected == answers.At(i))
                picker.resetValue();
        }
        mgongshiFlag1 = mgongshiFlag2 = mgongshiFlag3 = false;
        // OpenAnswering shows the panel only after this method returns. The delay lets showhand,
        // which looks for an active panel, find it.
        CallLater(showhand, HandDelay);
    }

    public void gongshiHCheck() => Check(gongshiH, Hydrogen, ref mgongshiFlag1, selectoverH);

    public void gongshiNaCheck() => Check(gongshiNA, Sodium, ref mgongshiFlag2, selectoverNA);

    public void gongshiCCheck() => Check(gongshiC, Carbon, ref mgongshiFlag3, selectoverC);

    public void selectoverH() => Complete(gongshiH, ref isHClickOK);

    public void selectoverNA() => Complete(gongshiNA, ref isNAClickOK);

    public void selectoverC() => Complete(gongshiC, ref isCClickOK);

    protected override void OnStart()
    {
        base.OnStart();
        gongshiH.OnPicked(gongshiHCheck);
        gongshiC.OnPicked(gongshiCCheck);
        gongshiNA.OnPicked(gongshiNaCheck);
        AddParticle(zhongziBtn, 13, () => isZhongziClick = true);
        AddParticle(zhiziBtn, 14, () => iszhiziClick = true);
        AddParticle(dianziBtn, 15, () => isDianziClick = true);
        AddElement(cBtn, Carbon, "caozuoc");
        AddElement(hBtn, Hydrogen, "caozuoh");
        AddElement(naBtn, Sodium, "caozuona");
        _slider.AddListener(OpenNucleus);

        Clips.OnStart("yindao", () => showTag(0, otherHide: true));
        Clips.OnFrame("yindao", 200, 230, () => showTag(-1, otherHide: true));
        Clips.OnEnd("yindao", () => AddTags(1, 2, 3));
        Clips.OnStart("yanshi1", () => showTag(-1, otherHide: true));
        // The tags of "yanshi1" add up: 4 from frame 50, 5 from frame 100 and 6 at the end, so
        // that all three are in view when it stops.
        Clips.OnFrame("yanshi1", 50, 150, () => AddTags(4));
        Clips.OnFrame("yanshi1", 100, 150, () => AddTags(5));
        Clips.OnEnd("yanshi1", () => AddTags(6));
        Clips.OnFrame(
            "yanshi2",
            50,
            160,
            () =>
            {
                // Speed 0 freezes the clip in view for three seconds, until continueYanshi2 plays
                // it on at 0.4.
                SetAnimationSpeed("yanshi2", 0);
                CallLater(continueYanshi2, HoldSeconds);
            }
        );
        Clips.OnEnd("yanshi2", () => tagPanelObject.ShowOnlyTags(7, 8));
        Clips.OnFrame("yanshi3", 30, 130, () => tagPanelObject.ShowOnlyTags(10));
        Clips.OnEnd("yanshi3", () => tagPanelObject.ShowOnlyTags(9, 11, 12));
        Clips.OnEnd(
            "yanshi4",
            () =>
            {
                Clips.Play("yanshi5");
                ShowTable();
            }
        );
        foreach (var loop in new[] { "yanshi5", "yanshi6", "caozuoh_3", "yanshi4_h", "yanshi4_c", "yanshi4_na" })
            Clips.OnEnd(
                loop,
                () =>
                {
                    // The clip has just ended, so it is rewound before it is played again; this is
                    // what makes it loop.
                    Clips.Pose(loop, 0);
                    Clips.Play(loop);
                }
            );
        Clips.Chain("caozuo1", "caozuo2");
        Clips.OnEnd(
            "caozuo2",
            () =>
            {
                AddTags(16, 17, 18);
                SwitchAppTxt(1);
                Controls.Show(cBtn, hBtn, naBtn);
            }
        );
        foreach (var (element, clips) in new[] { (Carbon, "caozuoc"), (Hydrogen, "caozuoh"), (Sodium, "caozuona") })
        {
            Clips.Chain(clips + "_1", clips + "_2");
            Clips.OnEnd(clips + "_2", () => OpenAnswering(element));
        }
    }

    /// <summary>
    /// Looks at direct children only and passes over those without a picker. A null panel gives an
    /// empty sequence.
    /// </summary>
    private static IEnumerable<ChemistryItemCheck> PickersOf(SceneObject? panel) =>
        (panel?.Node.Children.ToArray() ?? [])
            .Select(child => child.Get<ChemistryItemCheck>())
            .OfType<ChemistryItemCheck>();

    /// <summary>
    /// Whatever is not hydrogen or sodium falls to carbon, -1 included; PanelOf follows the same
    /// rule, so clip and panel agree.
    /// </summary>
    private static string NucleusClip(int element) =>
        element switch
        {
            Hydrogen => "caozuoh_3",
            Sodium => "caozuona_3",
            _ => "caozuoc_3",
        };

    private SceneObject? PanelOf(int element) =>
        element switch
        {
            Hydrogen => gongshiH,
            Sodium => gongshiNA,
            _ => gongshiC,
        };

    private void AddTags(params int[] tags)
    {
        foreach (var tag in tags)
            showTag(tag, otherHide: false);
    }

    private void ShowTable()
    {
        _tableObj.Show();
        // Hidden again on each showing, so that the narration can bring the lines out one by one.
        foreach (var line in _tableLineObj)
            line.Hide();
    }

    /// <summary>What a move to a step adds: the table and its three atoms, or the clip that runs backwards.</summary>
    private void AfterMove(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            SetRigthButton(false);
            // The generic move to the App's first step has run this once already.
            ClickApp();
        }
        else if (state == BtnState.Concept && progress == 3)
        {
            ShowTable();
            foreach (var (layer, clip) in new[] { "yanshi4_c", "yanshi4_h", "yanshi4_na" }.Index())
            {
                // Layers 0, 1 and 2 for carbon, hydrogen and sodium let the three clips run at
                // once; on one layer, starting the next would stop the one before.
                SetAnimLayer(clip, layer);
                Clips.Play(clip);
            }
        }
        else if (state == BtnState.Concept && progress == 5)
        {
            // A clip played backwards has to start from its end, or it would have nothing left to
            // run.
            setAnimationEnd("yanshi7");
            Clips.Play("yanshi7", ReverseSpeed);
        }
    }

    private void AddParticle(UIButton? button, int tag, Action touched) =>
        button.OnChosen(() =>
        {
            showTag(tag, otherHide: false);
            // The flag is set before the test, so the last of the three touches, in whatever order
            // they come, is the one that starts the clip.
            touched();
            if (isZhongziClick && iszhiziClick && isDianziClick)
                CallLater(caozuo1Step, ParticlesSeconds);
        });

    private void AddElement(UIButton? button, int element, string clips) =>
        button?.AddListener(() =>
        {
            // Clears the tags of atoms already done as well; Complete puts them back.
            showTag(-1, otherHide: true);
            bCurrentSelect = element;
            Controls.Hide(cBtn, hBtn, naBtn);
            Clips.Play(clips + "_1");
        });

    private void OpenNucleus(float seconds) => Clips.Pose(NucleusClip(bCurrentSelect), seconds);

    private void OpenAnswering(int element)
    {
        // The slider runs over the length of the nucleus clip in seconds, so OpenNucleus can take
        // its value directly as the time to pose.
        _slider.Reset(Clips.Length(NucleusClip(element)));
        _slider.Card.Show();
        var panel = PanelOf(element);
        resetcheck(panel, Answers[element]);
        panel.Show();
    }

    private void Check(SceneObject? panel, int element, ref bool answered, Action completion)
    {
        // The order matters: Accept is asked only while the panel is open and not yet answered.
        if (answered || panel is not { Active: true } || !panel.Accept(Answers[element]))
            return;
        // Raised at once, not after the delay, so that another pick within the three seconds
        // cannot schedule the completion twice. The next resetcheck lowers it.
        answered = true;
        CallLater(completion, AnswerSeconds);
    }

    private void Complete(SceneObject? panel, ref bool finished)
    {
        // Writes through to the atom's own isClickOK field, so it must come before the test of all
        // three below.
        finished = true;
        panel.Hide();
        // Brings the scene back to the end of "caozuo2", the point at which the atoms were first
        // offered.
        Clips.Pose("caozuo2", 0);
        setAnimationEnd("caozuo2");
        _slider.Card.Hide();
        if (isHClickOK && isNAClickOK && isCClickOK)
        {
            AddTags(19, 20, 21);
            // Raised before the text changes, so that the end of the closing narration finds it.
            // The atom buttons stay hidden, as AddElement left them.
            bshowResult = true;
            SwitchAppTxt(2);
            return;
        }
        foreach (
            var (done, tag, button) in new[]
            {
                (isHClickOK, 19, hBtn),
                (isNAClickOK, 20, naBtn),
                (isCClickOK, 21, cBtn),
            }
        )
        {
            if (done)
                showTag(tag, otherHide: false);
            // AddElement hid all three buttons, so those still to do are shown again. With
            // hydrogen done first, tag 19 shows, hBtn stays hidden, and naBtn and cBtn return.
            button?.SceneObject.Active = !done;
        }
    }
}
