namespace Tavro.App;

/// <summary>The parts of a tray balance and how it is used. The exercise is in the other half of this class.</summary>
public partial class BalanceUseController : ChemistryCharacterBase
{
    // The parts light up as soon as the caption has named them, not when a recording would reach them.
    private const float TourDelay = 2.2f;
    private const int LastStep = 5;

    /// <summary>The speeds of the clips of Concept steps 1 to 5.</summary>
    private static readonly float[] StepSpeeds = [0.36f, 0.36f, 0.48f, 0.36f, 0.618f];

    /// <summary>The bodies to be weighed, shown from Concept step 3.</summary>
    public SceneObject[] shiyanObjs = [];

    /// <summary>The wooden block.</summary>
    public SceneObject? mukuaiObj;

    // The notes of Concept steps 1, 2 and 4. That of step 2 shows the pointer, first as a picture and then in words.
    public SceneObject? yanshi2Frame;
    public SceneObject? yanshi3Frame;
    public SceneObject? yanshi5Frame;
    public SceneObject? yanshi3Frame_contentPic;
    public SceneObject? yanshi3Frame_contentText;

    // The outlines of the balance's parts, in the order of the tour: fx1 are the pans, and fx3 the nuts.
    public OutlineHighlight[] fx1 = [];
    public OutlineHighlight? fx2;
    public OutlineHighlight[] fx3 = [];
    public OutlineHighlight? fx4;
    public OutlineHighlight? fx5;
    public OutlineHighlight? fx6;
    public OutlineHighlight? fx7;
    public OutlineHighlight? fx8;
    public OutlineHighlight? fx9;

    // The outlines of the stone and of the beaker.
    public OutlineHighlight? fx_shikuai;
    public OutlineHighlight? fx_shaobei;

    /// <summary>Red marks at the rider.</summary>
    public SceneObject[] fixyoumaRedFlag = [];

    private (OutlineHighlight?[] Parts, float Seconds)[] Tour =>
        [
            (fx1, 0.7f),
            ([fx2], 1.2f),
            (fx3, 1.4f),
            ([fx4], 1.2f),
            ([fx5], 1.2f),
            ([fx6], 0.9f),
            ([fx7], 1.2f),
            ([fx8], 1),
            ([fx9], 0.9f),
        ];

    public override void ClickIntroduce()
    {
        InitScene();
        PoseAtEnd("start");
    }

    public override void ClickConcept()
    {
        ClickIntroduce();
        StartRoutine(ShowParts);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ShowStep(progress);
        else if (state == BtnState.App)
            ClickApp();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ShowStep(progress);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    protected override void OnStart()
    {
        WireExercise();
        InitScene();
        AddAnimEndEvent("yanshi2", () => yanshi2Frame.Show());
        AddAnimEndEvent("yanshi3", () => ShowPointer(inWords: !_isIncaozuo));
        AddAnimEndEvent("yanshi5", () => yanshi5Frame.Show());
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    private static void Outline(OutlineHighlight?[] parts, bool on)
    {
        foreach (var part in parts)
            part?.Enabled = on;
    }

    private void ShowStep(int step)
    {
        if (step is 0 or > LastStep)
        {
            ClickConcept();
            return;
        }
        InitScene();
        PoseAtEnd($"yanshi{step + 1}Reset");
        PlayAnim($"yanshi{step + 1}", StepSpeeds[step - 1]);
        mukuaiObj.Show();
        SetObjsActive(fixyoumaRedFlag, step == 1);
        SetObjsActive(shiyanObjs, step >= 3);
        if (step == 2)
            ShowPointer(inWords: false);
        else if (step == 3)
            StartRoutine(ShowBodies);
    }

    private void InitScene()
    {
        StopAllAnim();
        StopRoutines();
        CancelCalls();
        CloseUIViews(UIPanelName.TagPanel, UIPanelName.ShowPanel);
        SetObjsActive([mukuaiObj, yanshi2Frame, yanshi3Frame, yanshi5Frame, .. shiyanObjs, .. fixyoumaRedFlag], false);
        Outline([fx_shaobei, fx_shikuai, .. Tour.SelectMany(stop => stop.Parts)], false);
        ResetExercise();
        ResetAllAnim();
        ResetAnim("start");
    }

    private void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    private void Pose(string clip, float share) => setanitimeState(clip, GetAnimLength(clip) * share);

    private void PoseAtEnd(string clip) => Pose(clip, 1);

    private void ShowPointer(bool inWords)
    {
        yanshi3Frame.Show();
        SetObjActive(yanshi3Frame_contentPic, !inWords);
        SetObjActive(yanshi3Frame_contentText, inWords);
    }

    private IEnumerator<Wait> ShowParts()
    {
        yield return Wait.Seconds(TourDelay);
        foreach (var (parts, seconds) in Tour)
        {
            Outline(parts, true);
            yield return Wait.Seconds(seconds);
            Outline(parts, false);
        }
        OpenUIView(UIPanelName.TagPanel);
    }

    private IEnumerator<Wait> ShowBodies()
    {
        Outline([fx_shaobei, fx_shikuai], true);
        yield return Wait.Seconds(3);
        Outline([fx_shaobei, fx_shikuai], false);
        yield return Wait.Seconds(5.6f);
        fx_shaobei.Enable();
        yield return Wait.Seconds(4.8f);
        fx_shaobei.Disable();
    }
}
