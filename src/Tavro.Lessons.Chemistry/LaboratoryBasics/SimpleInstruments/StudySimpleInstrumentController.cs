/*
 * Runs a laboratory bench in three modes that share one model, its colour fades and its routines.
 * Each mode's entry method calls InitScene, which stops what was running and restores the bench,
 * before it starts its own routine or game. Step 0 of the concept is the timed routine yanshi1;
 * steps 1 to 4 play single clips through Demonstrate. In the game, ClickApp shuffles the entries
 * and writes their names into the bubbles; clicktest then compares each tap with the entry at
 * _curIndex and either moves on or counts an error.
 */
using Tavro.App.Character;
using Tavro.Props;

namespace Tavro.App;

/// <summary>
/// Simple instruments of the laboratory. Introduce sets them out one by one and Concept shows what each is for; in the
/// exercise a bubble names one instrument at a time, in a drawn order, and the learner taps it on the bench. From the
/// third wrong tap on one name its instrument is outlined.
/// </summary>
public class StudySimpleInstrumentController : ChemistryCharacterBase
{
    private const string Funnel = "漏斗";
    private const string Rack = "试管架";
    private const string Tube = "试管";
    private const float ShowEvery = 0.5f;
    private const float BubbleSpeed = 0.5f;
    private const int WrongTapsBeforeOutline = 3;
    private const int TipFind = 0;
    private const int TipRight = 1;
    private const int TipWrong = 2;

    public SceneObject?[] stepShowObjs = [];
    public FadeColor2? fadeColor,
        fadeColor2,
        fadeColor3;
    public SceneObject? operateUI;
    public SceneObject? handClickObj;

    /// <summary>The bubbles' parent: one 3D text and one animation player for each bubble, in the entries' order.</summary>
    public SceneObject? xuanzeP;

    public List<StudySimpleInstrumentCaozuoitem> instrumentCaozuoitems = [];

    [RunState]
    public Text3D[] orderTexts = [];

    public SceneObject?[] otherObj = [];

    [RunState]
    public ClipPlayer[] orderAnis = [];

    public Sound? rightAC,
        errorAC;

    /// <summary>
    /// One index serves instrumentCaozuoitems, orderTexts and orderAnis, so the three must stay in
    /// the same order.
    /// </summary>
    [RunState]
    private int _curIndex;

    [RunState]
    private int _errorCount;

    /// <summary>
    /// True from the end of ClickApp until the last instrument is found or InitScene runs; taps at
    /// other times are ignored.
    /// </summary>
    [RunState]
    private bool _caozuoEnable;

    /// <summary>
    /// Null for an empty list or an index past its end, and clicktest then drops the tap.
    /// </summary>
    private StudySimpleInstrumentCaozuoitem? Current =>
        _curIndex < instrumentCaozuoitems.Count ? instrumentCaozuoitems[_curIndex] : null;

    protected override void OnStart()
    {
        // The texts and players have to be gathered before InitScene hides xuanzeP, because
        // activeOnly leaves out inactive nodes.
        orderTexts = [.. xuanzeP?.Node.AllBelow<Text3D>(activeOnly: true) ?? []];
        orderAnis = [.. xuanzeP?.Node.AllBelow<ClipPlayer>(activeOnly: true) ?? []];
        AddAnimEvent("yanshi2", 12, () => fadeColor2?.reStart());
        // This moment is a share of the clip, about 0.849 of its length, so it moves with the
        // clip: at a length of 8.1 it falls at 6.88.
        AddAnimEvent("yanshi3", 344f / 405 * GetAnimLength("yanshi3"), () => fadeColor3?.reStart());
        AddAnimEvent("yanshi4", 6.87f, () => fadeColor2?.resetColor());
        InitScene();
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        SetObjsActive(stepShowObjs, false);
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    public override void ClickIntroduce()
    {
        InitScene();
        setanitimeState("yanshi1", 0);
        CloseUIView(UIPanelName.ShowPanel);
        StartRoutine(stepShow);
    }

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        StartRoutine(yanshi1);
    }

    public override void ClickApp()
    {
        _curIndex = 0;
        _errorCount = 0;
        InitScene();
        SetObjsActive(otherObj, false);
        ResetAllAnim();
        SetObjsActive([operateUI, handClickObj, xuanzeP], true);
        OpenUIView(UIPanelName.TipPanel, TipFind);
        instrumentCaozuoitems = RandomSortList(instrumentCaozuoitems);
        // The bubbles keep their places and only the names are dealt out: bubble j shows entry j
        // of the new order, and just the first bubble is visible.
        for (var j = 0; j < instrumentCaozuoitems.Count && j < orderTexts.Length; j++)
        {
            orderTexts[j].Text = instrumentCaozuoitems[j].showName;
            Bubble(j)?.Active = j == 0;
        }
        // The hint comes down to the first instrument to be found; to the funnel, under the tip, from the side.
        if (instrumentCaozuoitems.Count > 0 && handClickObj?.Get<HintHand>() is { } hint)
        {
            hint.from = instrumentCaozuoitems[0].showName == Funnel ? HintSide.Right : HintSide.Above;
            hint.PointAt(instrumentCaozuoitems[0].target);
        }
        if (orderAnis.Length > 0)
            PlayAnim(orderAnis[0], "paopaoMove", BubbleSpeed);
        _caozuoEnable = true;
    }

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
                break;
            case 1:
                // The routine yanshi1 may still be waiting between its clips, and would otherwise
                // start the next one over yanshi2.
                StopRoutines();
                Demonstrate("yanshi2", 0.55f);
                break;
            case 2:
                // The flask is colourless again until the drop goes in, when its step is shown a second time.
                fadeColor3?.resetColor();
                // An event in yanshi2 also starts this fade, but a learner who moves on early
                // never reaches it.
                fadeColor2?.reStart();
                Demonstrate("yanshi3", 1);
                break;
            case 3:
                // As with the fade before, this covers leaving yanshi3 ahead of its own event.
                fadeColor3?.reStart();
                Demonstrate("yanshi4", 0.5918f);
                break;
            case 4:
                Demonstrate("yanshi5", 0.48f);
                break;
        }
    }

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
                break;
            case 1:
                fadeColor2?.resetColor();
                Demonstrate("yanshi2", 0.55f);
                break;
            case 2:
                fadeColor3?.resetColor();
                // The event at 6.87 in yanshi4 resets this fade, so a step back to yanshi3 has to
                // start it again.
                fadeColor2?.reStart();
                Demonstrate("yanshi3", 1);
                break;
            case 3:
                Demonstrate("yanshi4", 0.5918f);
                break;
            case 4:
                // Ends a game that may be running: taps are blocked, the bubbles hidden and the
                // found instruments brought back. It must precede the clip, since it also stops
                // and resets the animations.
                InitScene();
                Demonstrate("yanshi5", 0.48f);
                break;
        }
    }

    /// <summary>A tap on an instrument of the bench, by its name.</summary>
    public void clicktest(string name)
    {
        if (!_caozuoEnable || Current is not { } entry)
            return;
        this.Log($"click name:{name}");
        handClickObj.Hide();
        if (name != entry.target?.Name)
        {
            _errorCount++;
            // Testing for equality switches the outline on once, at the third wrong tap; it stays
            // on through a fourth and later ones until the entry is found.
            if (_errorCount == WrongTapsBeforeOutline)
            {
                this.Log("error 3");
                Outline(entry, true);
            }
            PlayOtherEffectMusic(errorAC);
            OpenUIView(UIPanelName.TipPanel, TipWrong);
            return;
        }
        OpenUIView(UIPanelName.TipPanel, TipRight);
        PlayOtherEffectMusic(rightAC);
        // The target is hidden before the next call, which reads the Active flags to tell what has
        // been found.
        entry.target?.SceneObject.Active = false;
        HoldTubeWithoutItsRack();
        Bubble(_curIndex)?.Active = false;
        // The last find leaves _curIndex in range instead of advancing it. The bench is shown
        // whole again, without outlines, and the pose shiguanHome replaces the held tube.
        if (_curIndex == instrumentCaozuoitems.Count - 1)
        {
            OpenUIView(UIPanelName.ShowPanel);
            _caozuoEnable = false;
            foreach (var each in instrumentCaozuoitems)
            {
                each.target?.SceneObject.Active = true;
                Outline(each, false);
            }
            setanitimeState("shiguanHome", 0);
            return;
        }
        _curIndex++;
        _errorCount = 0;
        Bubble(_curIndex)?.Active = true;
        if (_curIndex < orderAnis.Length)
            PlayAnim(orderAnis[_curIndex], "paopaoMove", BubbleSpeed);
        // The local entry is still the instrument just found, although Current has already moved
        // on.
        Outline(entry, false);
    }

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
        PlayUIEffectMusic("App0");
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>
    /// A new order, drawn from the current one. The last entry stays last; then the funnel is moved before the
    /// test-tube rack if the draw put it after.
    /// </summary>
    public static List<StudySimpleInstrumentCaozuoitem> RandomSortList(List<StudySimpleInstrumentCaozuoitem> a)
    {
        // Entries are moved out of the list passed in, which ends up empty, so a caller must go on
        // with the returned list. The entries must be distinct objects, since a repeat is passed
        // over without being removed.
        var count = a.Count;
        var sorted = new List<StudySimpleInstrumentCaozuoitem>(count);
        while (sorted.Count < count)
        {
            // While more than one entry remains, the draw leaves out the last position: with four
            // entries it picks from 0 to 2.
            var index = a.Count > 1 ? Chance.Between(0, a.Count - 1) : 0;
            var entry = a[index];
            if (sorted.Contains(entry))
                continue;
            sorted.Add(entry);
            a.RemoveAt(index);
        }
        var (funnel, rack) = (0, 0);
        for (var i = 0; i < sorted.Count; i++)
        {
            if (sorted[i].showName == Funnel)
                funnel = i;
            if (sorted[i].showName == Rack)
                rack = i;
        }
        // Equal indexes, as when neither name occurs, change nothing. With the rack at 1 and the
        // funnel at 4 the two trade places, and the entries between them keep theirs.
        if (rack < funnel)
            (sorted[rack], sorted[funnel]) = (sorted[funnel], sorted[rack]);
        return sorted;
    }

    /// <summary>
    /// Callers start their routine or enable taps only after this returns, because it stops the
    /// routines and clears _caozuoEnable.
    /// </summary>
    private void InitScene()
    {
        foreach (var entry in instrumentCaozuoitems)
        {
            entry.target?.SceneObject.Active = true;
            Outline(entry, false);
        }
        SetObjsActive(stepShowObjs, true);
        SetObjsActive(otherObj, true);
        SetObjsActive([operateUI, xuanzeP, handClickObj], false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        setanitimeState("yanshi1", 0);
        CancelCalls();
        fadeColor?.resetColor();
        fadeColor2?.resetColor();
        fadeColor3?.resetColor();
        _caozuoEnable = false;
    }

    /// <summary>Once the rack is taken away, a hand holds up the test tube that stood in it, until it too is found.</summary>
    private void HoldTubeWithoutItsRack()
    {
        // Checked after each right tap. If the tube is found first nothing is posed; if the rack
        // goes first, the pose is set again at each find until the tube goes too.
        var rack = instrumentCaozuoitems.Find(each => each.showName == Rack)?.target?.SceneObject;
        var tube = instrumentCaozuoitems.Find(each => each.showName == Tube)?.target?.SceneObject;
        if (rack is { Active: false } && tube is { Active: true })
            setanitimeState("shiguanHeld", 0);
    }

    /// <summary>
    /// The bubble is the grandparent of its text node; an entry without a text gives null.
    /// </summary>
    private SceneObject? Bubble(int entry) =>
        entry < orderTexts.Length ? orderTexts[entry].Node.Parent?.Parent?.SceneObject : null;

    private void Outline(StudySimpleInstrumentCaozuoitem entry, bool on) =>
        SetMonoEnabled(entry.target?.Get<OutlineHighlight>(), on);

    /// <summary>
    /// Each clip needs a partner with the suffix Reset: yanshi2 first takes the final pose of
    /// yanshi2Reset, so the step starts alike whichever step came before it.
    /// </summary>
    private void Demonstrate(string clip, float speed)
    {
        PoseAtEnd(clip + "Reset");
        PlayAnim(clip, speed);
    }

    private IEnumerator<Wait> stepShow()
    {
        // InitScene has just shown these objects, so they are hidden first; they then appear at
        // 0.5, 1, 1.5 seconds and so on.
        SetObjsActive(stepShowObjs, false);
        foreach (var each in stepShowObjs)
        {
            yield return Wait.Seconds(ShowEvery);
            each.Show();
        }
    }

    private IEnumerator<Wait> yanshi1()
    {
        PoseAtEnd("yanshi1Reset");
        yield return Wait.Seconds(10.9f);
        PlayAnim("yanshi1", 0.5f);
        yield return Wait.Seconds(6.1f);
        PauseUIEffectMusic();
        // At half speed a clip lasts twice its length, and this wait is what remains after the 6.1
        // seconds already spent. For a length of 5 that is 3.9, making 10 in all.
        yield return Wait.Seconds(2 * GetAnimLength("yanshi1") - 6.1f);
        PlayAnim("yanshi1_2", 0.5f);
        // The audio stays paused until 0.368 of yanshi1_2 has played. The fixed waits around it
        // suit the present clips and audio, so a change to either means timing them again.
        yield return Wait.Seconds(2 * GetAnimLength("yanshi1_2") * 0.3684210f);
        UnpauseUIEffectMusic();
        yield return Wait.Seconds(13);
        PauseUIEffectMusic();
        yield return Wait.Seconds(2 * GetAnimLength("yanshi1_2") - 14.8f);
        fadeColor?.reStart();
        yield return Wait.Seconds(5);
        UnpauseUIEffectMusic();
        PoseAtEnd("yanshi1_3Reset");
        PlayAnim("yanshi1_3", 0.5f);
    }

    private void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
