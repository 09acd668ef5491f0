/*
 * Runs the lesson as chains of animation clips around groups of nodes that are switched on and
 * off. ClickIntroduce, ClickConcept and ClickApp each reset those groups for their mode and play
 * its first clip; ConceptRight and ConceptLeft then set up concept steps 0 to 4, reached going
 * forward or back. OnStart binds the end of one clip to the start of the next, so a sequence
 * continues by itself, and in App that chain ends in jiechu, which hands over to dragging.
 * OnEveryFrame enforces the two flags the rest of the code sets, isdrg and iscase2.
 */
using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// What an electric current is: a circuit whose conductor loses its casing to show the charges inside, which move one
/// way once the switch is closed. In App a charged electroscope is joined to an empty one, first by a rubber rod and
/// then by a metal rod: only the metal lets the charge flow across.
/// </summary>
public class CognitiveCurrentController : ExperimentController
{
    /// <summary>The see-through and the solid look of the conductor.</summary>
    public const float SeeThrough = 0.15f;

    /// <summary>
    /// Each fade gets this full time, whatever alpha it starts from.
    /// </summary>
    public const float FadeSeconds = 1;

    private const float Speed = 0.35f;

    /// <summary>Plays the App's own clips: the idle, and the result of each rod.</summary>
    public ClipPlayer? app_anima;

    /// <summary>Plays the two further clips of the moving charges.</summary>
    public ClipPlayer? last;

    /// <summary>
    /// First is shown for Introduce, Second for concept steps 0 to 3 and Third for step 4. A step
    /// that shows one group also has to hide the group of the step it may follow.
    /// </summary>
    public SceneNode?[] First = [];
    public SceneNode?[] Second = [];
    public SceneNode?[] Third = [];
    public SceneNode?[] tag_First = [];
    public SceneNode? Bulb;

    [MayBeUnset]
    public SceneNode? bulbCarame;

    [MayBeUnset]
    public SceneNode? bulbTexturre;

    public SceneNode? Daoti;
    public SceneNode? DaoXian;
    /// <summary>
    /// The casing goes with the conductor's alpha: steps that show it fade the conductor to 1,
    /// steps that hide it fade to SeeThrough. Change both together, or the charges end up covered
    /// or the casing hangs around a see-through conductor.
    /// </summary>
    public SceneNode?[] waike = [];
    public SceneNode?[] UIJiantou = [];
    /// <summary>
    /// Switched on by step 3 alone, from either direction, so the steps on both sides of it (4
    /// going forward, 2 going back) switch it off.
    /// </summary>
    public SceneNode?[] fangxiang = [];
    public SceneNode? zhanshiban;
    public SceneNode?[] yandianqi = [];
    public SceneNode? maopi;
    public SceneNode? xiangjiaobang;
    public SceneNode?[] caozuo = [];
    public SceneNode?[] jinshu = [];
    public SceneNode? xjb;
    public SceneNode? jinshubangapp;
    public SceneNode? shiyanqicai1;
    public SceneNode? shiyanqicai2;
    public SceneNode? appdaxian;

    /// <summary>The App's drag phase has been entered; never cleared.</summary>
    public bool isdrg;

    /// <summary>While set, the arrows on the screen stay hidden.</summary>
    public bool iscase2 = true;

    public override void ClickIntroduce()
    {
        SetObjsActive(fangxiang, false);
        OpenUIView(UIPanelName.TagPanel);
        SetObjActive(appdaxian, false);
        InitCharacter();
        SetObjActive(shiyanqicai2, true);
        ShowModelOnly();
        SetObjsActive(yandianqi, true);
        SetObjsActive([maopi, xiangjiaobang], false);
        // Must be set again here, because step 3 clears it and OnEveryFrame would otherwise stop
        // hiding the arrows.
        iscase2 = true;
        SetObjsActive(UIJiantou, false);
        LabelsOff();
        SetObjActive(bulbTexturre, false);
        // The event bound at 0.2 in this clip shows tag_First, so the tags need no call here.
        playAnima("CongFirst", Speed);
        SetObjActive(DaoXian, false);
        SetObjsActive(Second, false);
        SetObjsActive(waike, true);
        SetObjsActive(First, true);
        SetObjsActive(Third, false);
        FadeConductor(1);
        MarkWon(false);
    }

    public override void ClickConcept()
    {
        SetObjsActive(fangxiang, false);
        CloseUIView(UIPanelName.TagPanel);
        InitCharacter();
        SetObjActive(shiyanqicai2, true);
        // Undoes the swap made by jiechu, in case the learner comes from the App's drag phase.
        ShowModelOnly();
        SetObjsActive(yandianqi, true);
        SetObjsActive([maopi, xiangjiaobang], false);
        iscase2 = true;
        SetObjsActive(UIJiantou, false);
        LabelsOff();
        SetObjActive(zhanshiban, true);
        SetObjsActive(tag_First, false);
        SetObjActive(DaoXian, false);
        SetObjsActive(Second, true);
        SetObjsActive(First, false);
        SetObjsActive(waike, true);
        SetObjsActive(Third, false);
        FadeConductor(1);
        playAnima("_Cogn0-170", Speed);
        MarkWon(false);
    }

    public override void ClickApp()
    {
        Node.LocalRotation = m_OriginalRot;
        SetObjsActive(fangxiang, false);
        CloseUIView(UIPanelName.TagPanel);
        SetObjsActive(UIJiantou, false);
        LabelsOff();
        SetObjActive(appdaxian, false);
        InitCharacter();
        SetObjsActive([shiyanqicai1, shiyanqicai2], false);
        SetObjsActive(Third, false);
        SetObjsActive(yandianqi, true);
        SetObjsActive(caozuo, true);
        // Starts the chain _Cogn30-60, _Cogn70-150, jiechu; dragging begins only when both clips
        // have ended.
        playAnima("_Cogn30-60", Speed);
        // Entering a mode clears the win, so both rods have to be placed again before
        // FinishAllDrag sets it.
        MarkWon(false);
    }

    /// <summary>
    /// In App the right button restarts the exercise from its first clip; in Introduce it does
    /// nothing here.
    /// </summary>
    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptRight(progress);
        else if (state == BtnState.App)
            ClickApp();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptLeft(progress);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    /// <summary>
    /// A step shown directly is set up as if reached going forward.
    /// </summary>
    protected override void ShowConceptStep(int step) => ConceptRight(step);

    /// <summary>Each rod placed between the electroscopes shows what it lets through.</summary>
    public override void FinishDrag(string name)
    {
        // The names must match exactly, including the capital X of the first; any other name plays
        // nothing.
        if (name == "Xiangjiaobang")
            PlayAnim(app_anima, "congAppFirst", 1);
        else if (name == "jinshubang")
            PlayAnim(app_anima, "congAppSecond", 1);
    }

    /// <summary>Both rods have been tried: the exercise is done.</summary>
    public override void FinishAllDrag() => MarkWon();

    /// <summary>The App's drag phase: the electroscopes wait for the two rods.</summary>
    public void jiechu()
    {
        // From the next frame on, OnEveryFrame holds both rods still.
        isdrg = true;
        PlayAnim(app_anima, "congAppIdel", 1);
        SetObjActive(m_Character, false);
        SetObjsActive([m_Drag, m_Replace], true);
        ShowDrag(0.03f);
    }

    protected override void OnStart()
    {
        SetObjsActive(First, true);
        SetObjsActive([.. Second, .. Third], false);
        playAnima("CongFirst", Speed);
        // Step 1 plays this clip with the casing on; only when it ends does the casing go and the
        // conductor turn see-through.
        AddAnimEndEvent(
            "_Cogn0-30",
            () =>
            {
                SetObjsActive(waike, false);
                FadeConductor(SeeThrough);
            }
        );
        AddAnimEvent("CongFirst", 0.2f, () => SetObjsActive(tag_First, true));
        AddAnimEndEvent("_Cognbihe", () => playAnima("_Cogn90-120", Speed));
        AddAnimEvent("_Cgon4dianchi", 1.2f, () => FadeConductor(SeeThrough));
        // From here the bindings form a ring: _Cogn40-90, _huanMove, _Cogn40-91, _huanMove1,
        // _Cogn40-92, _huanMove2, _Cogn40-93, _huanMove3 and back to _Cogn40-90. Step 4 starts it,
        // and it repeats until a different clip is played.
        AddAnimEndEvent("_Cogn40-90", () => playAnima("_huanMove", 1));
        AddAnimEndEvent("_Cogn30-60", () => playAnima("_Cogn70-150", Speed));
        AddAnimEndEvent("_Cogn70-150", jiechu);
        AddAnimEndEvent("_huanMove", () => playAnima("_Cogn40-91", 1.1f));
        AddAnimEndEvent("_Cogn40-91", () => playAnima("_huanMove1", 1));
        AddAnimEndEvent(
            "_huanMove1",
            () =>
            {
                // Gives the player in last its speed one clip ahead: _huanMove2 starts only after
                // _Cogn40-92, and then runs at the same 1.3 in playAnima. Keep the two numbers
                // equal; the pair of 1.6 for _huanMove3 works the same way.
                SetAnimSpeed(last, "_huanMove2", 1.3f);
                playAnima("_Cogn40-92", 1.1f);
            }
        );
        AddAnimEndEvent("_Cogn40-92", () => playAnima("_huanMove2", 1.3f));
        AddAnimEndEvent(
            "_huanMove2",
            () =>
            {
                SetAnimSpeed(last, "_huanMove3", 1.6f);
                playAnima("_Cogn40-93", 1.1f);
            }
        );
        AddAnimEndEvent("_Cogn40-93", () => playAnima("_huanMove3", 1.6f));
        AddAnimEndEvent("_huanMove3", () => playAnima("_Cogn40-90", 1));
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (isdrg)
        {
            // The rubber rod may only turn about its upright axis; the metal rod stays where it lies.
            HoldStill(xjb);
            HoldStill(jinshubangapp);
        }
        // Runs every frame, so an arrow switched on elsewhere is hidden again while the flag is
        // set. Clearing the flag only stops the hiding; it does not show the arrows.
        if (iscase2)
            SetObjsActive(UIJiantou, false);
    }

    private void ConceptRight(int step)
    {
        // A step outside 0 to 4 matches no case and leaves the scene as it is.
        switch (step)
        {
            case 0:
                CloseUIView(UIPanelName.TagPanel);
                SetObjActive(zhanshiban, true);
                SetObjsActive(Second, true);
                SetObjsActive([.. First, .. Third], false);
                playAnima("_Cogn0-170", Speed);
                break;
            case 1:
                ConceptOne();
                break;
            case 2:
                FadeConductor(SeeThrough);
                SetObjsActive(waike, false);
                SetObjsActive(UIJiantou, false);
                LabelsOff();
                playAnima("_Cognbihe", Speed);
                break;
            case 3:
                SetObjsActive(fangxiang, true);
                FadeConductor(SeeThrough);
                SetObjsActive(waike, false);
                iscase2 = false;
                playAnima("_Cognbihe", Speed);
                break;
            case 4:
                SetObjsActive(fangxiang, false);
                SetObjsActive(Third, true);
                SetObjsActive(Second, false);
                FadeConductor(SeeThrough);
                SetObjsActive([.. waike, .. UIJiantou], false);
                LabelsOff();
                playAnima("_Cogn40-90", 1);
                break;
        }
    }

    private void ConceptLeft(int step)
    {
        switch (step)
        {
            case 0:
                SetObjActive(zhanshiban, true);
                SetObjsActive(UIJiantou, false);
                LabelsOff();
                OpenUIFollow(Bulb, true);
                playAnima("_Cogn0-170", Speed);
                SetObjsActive(Second, true);
                SetObjsActive([.. First, .. Third], false);
                SetObjActive(DaoXian, false);
                SetObjsActive(waike, true);
                FadeConductor(1);
                break;
            case 1:
                // Coming back from step 2 the casing is off and the alpha is 0.15, so both are
                // restored after the shared set-up. The end of _Cogn0-30 then takes the casing
                // away again.
                ConceptOne();
                FadeConductor(1);
                SetObjsActive(waike, true);
                break;
            case 2:
                SetObjsActive(fangxiang, false);
                playAnima("_Cognbihe", Speed);
                iscase2 = true;
                SetObjsActive(UIJiantou, false);
                LabelsOff();
                break;
            case 3:
                SetObjsActive(fangxiang, true);
                SetObjsActive(Third, false);
                SetObjsActive(Second, true);
                FadeConductor(SeeThrough);
                SetObjsActive(waike, false);
                iscase2 = false;
                break;
            case 4:
                // This is the way back from App to the last concept step, so besides the look of
                // step 4 it reverses what ClickApp and jiechu changed: the model returns, the drag
                // nodes and caozuo go, and shiyanqicai2 is shown again.
                SetObjActive(appdaxian, true);
                ShowModelOnly();
                SetObjsActive(Third, true);
                SetObjsActive(Second, false);
                FadeConductor(SeeThrough);
                SetObjsActive([.. waike, .. UIJiantou, .. tag_First], false);
                LabelsOff();
                OpenUIFollow([jinshu.At(0), jinshu.At(1)], false);
                playAnima("_Cogn40-90", 1);
                SetObjsActive(caozuo, false);
                SetObjActive(shiyanqicai2, true);
                break;
        }
    }

    private void ConceptOne()
    {
        SetObjActive(zhanshiban, false);
        SetObjsActive(UIJiantou, false);
        LabelsOff();
        playAnima("_Cogn0-30", Speed);
        OpenUIFollow(Bulb, false);
        SetObjActive(DaoXian, true);
        SetObjActive(bulbTexturre, false);
        SetObjsActive(Second, true);
        SetObjsActive([.. First, .. Third], false);
    }

    /// <summary>Switches the node's follow label on or off.</summary>
    protected static void OpenUIFollow(SceneNode? node, bool isOn) => OpenScript(node, isOn);

    protected static void OpenUIFollow(IEnumerable<SceneNode?> nodes, bool isOn) => OpenScript(nodes, isOn);

    /// <summary>
    /// Turns off the labels only; whether the DaoXian node itself is visible is set separately with
    /// SetObjActive.
    /// </summary>
    private void LabelsOff()
    {
        OpenUIFollow(DaoXian, false);
        OpenUIFollow(Daoti, false);
    }

    private void ShowModelOnly()
    {
        SetObjActive(m_Character, true);
        SetObjsActive([m_Drag, m_Replace], false);
    }

    /// <summary>Fades the conductor's look to that alpha: see-through, or solid.</summary>
    private void FadeConductor(float alpha)
    {
        if (Daoti.Alive() is not { } conductor)
            return;
        foreach (var view in conductor.AllBelow<MeshView>())
        {
            // Stops a fade still running on this material, or two would write its alpha at once.
            // For example, going back to step 0 less than a second after a fade to 0.15 began
            // starts one to 1.
            view.OwnMaterial.KillTweens();
            view.OwnMaterial.TweenAlpha(alpha, FadeSeconds);
        }
    }

    /// <summary>
    /// A kinematic body is not moved by forces or collisions. Both rods get this same treatment,
    /// and a missing node or one without a Body is skipped.
    /// </summary>
    private static void HoldStill(SceneNode? node)
    {
        if (node.Alive()?.Get<Body>() is { } body)
            body.IsKinematic = true;
    }
}
