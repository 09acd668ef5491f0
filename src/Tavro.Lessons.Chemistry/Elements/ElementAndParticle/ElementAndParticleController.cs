namespace Tavro.App;

/// <summary>
/// Elements and the particles of substances. The concept shows atoms, molecules and ions: sodium atoms in the metal,
/// water molecules, and the ions of salt; the oxygen molecule, isotopes and the noble gases. In the exercise the learner
/// sorts substances from the tray by the particles that they are made of. A free sorting task into containers is wired
/// beside it.
/// </summary>
public class ElementAndParticleController : ChemistryCharacterBase
{
    private const float TitlePause = 0.4f + 2 + 0.8f;
    private const float Pace = 0.3f;
    private const float LabelsPace = 0.33205655f;
    private const float ThirdSeconds = 16.272f;
    private const float HeldSeconds = 2;
    private const float FifthHoldAt = 0.54f;
    private const float FifthHoldUntil = 13.9f;
    private const float FifthText = 0.8335f;
    private const float ReportDelay = 0.5f;
    private const int RightDrops = 7;

    /// <summary>Plays the labelled story of the second step.</summary>
    public ClipPlayer? yanshi2Ani;

    public SceneObject? jieshaoObj;
    public SceneObject? yanshiObj;

    /// <summary>Holds the free drag items of the sorting task.</summary>
    public SceneObject? caozuoObj;

    public SceneObject? tuopanObj,
        OfenziObj,
        tongweisuObj,
        xiyouqitiObj;

    public SceneObject[] yanshi5Texts = [];

    public SceneObject? yanshi3Tag,
        yanshi4Tag;

    public SceneObject? naYuanziTag,
        nakuaiTag,
        shuiTag,
        shuibeiTag,
        naclTag,
        yanTag;

    public SceneObject[] o_hsTag = [],
        na4Tag = [],
        na2Tag = [];

    public SceneObject? operateUI;

    /// <summary>A free drag item's look while it is carried, and at rest.</summary>
    public Material? dragingM,
        normalM;

    public Sound? rightClip,
        errorClip;

    /// <summary>Taken at the start from the guide panel.</summary>
    private PhysicsGuidePanel? _GuidePanel;

    private DragGesture[] drags = [];

    /// <summary>The last word of the containers: the item is in one that takes it.</summary>
    [RunState]
    public bool curDragifTrue;

    [RunState]
    public int _trueTime;

    /// <summary>How many different parts complete the exercise.</summary>
    public int dragItemCount;

    public SceneObject? app;
    public SceneNode? drag;
    public SceneNode? replace;

    /// <summary>The substances to sort; each takes any free place on the board of its particles.</summary>
    private BiologyDragItemMultiByTrigger[] m_TriggerDragItems = [];

    /// <summary>The parts placed in this run, each once.</summary>
    [RunState]
    public List<string> m_PackFinishList = [];

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        jieshaoObj.Show();
    }

    public override void ClickConcept()
    {
        InitScene();
        yanshiObj.Show();
        CloseUIView(UIPanelName.ShowPanel);
        PoseAtEnd("yanshi1Reset");
        PlayAnim("yanshi1", Pace);
    }

    public override void ClickApp()
    {
        InitScene();
        InitUIView(UIPanelName.AssemblePanel);
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        app.Show();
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
                TellTheStory();
                break;
            case 2:
                CancelCalls();
                falseYanshi2Tags();
                SetObjsActive([tuopanObj, OfenziObj], true);
                PlayThird();
                break;
            case 3:
                OfenziObj.Hide();
                tongweisuObj.Show();
                yanshi3Tag.Hide();
                PoseAtEnd("yanshi4Reset");
                PlayAnim("yanshi4", Pace);
                break;
            case 4:
                // The isotopes go with their own step.
                SetObjsActive([yanshi4Tag, tuopanObj, tongweisuObj], false);
                xiyouqitiObj.Show();
                StartRoutine(yanshi5Action);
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
                SetObjsActive([OfenziObj, tuopanObj, yanshi3Tag], false);
                TellTheStory();
                break;
            case 2:
                SetObjsActive([yanshi4Tag, tongweisuObj], false);
                OfenziObj.Show();
                PlayThird();
                break;
            case 3:
                StopRoutines();
                SetObjsActive(yanshi5Texts, false);
                SetObjsActive([tuopanObj, tongweisuObj], true);
                xiyouqitiObj.Hide();
                PoseAtEnd("yanshi4Reset");
                PlayAnim("yanshi4", Pace);
                break;
            case 4:
                BackFromApp();
                break;
        }
    }

    /// <summary>
    /// Left onto the last Concept step comes only from the exercise: the tray and the boards go, and the noble gases are shown
    /// again, as the step's text says.
    /// </summary>
    private void BackFromApp()
    {
        InitScene();
        InitUIView(UIPanelName.AssemblePanel);
        CloseUIView(UIPanelName.ShowPanel);
        SetObjsActive([yanshiObj, xiyouqitiObj], true);
        StartRoutine(yanshi5Action);
    }

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        OpenUIView(UIPanelName.ShowPanel);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    /// <summary>A part has landed; with the last different one the exercise is over.</summary>
    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= dragItemCount)
            PackAllFinish();
    }

    /// <summary>A container's word on the item that came in or went out.</summary>
    public void triggerResult(bool right) => curDragifTrue = right;

    public void resumeYanshi2() => SetAnimSpeed(yanshi2Ani, "yanshi2_1", LabelsPace);

    public IEnumerator<Wait> gameOver()
    {
        yield return Wait.Seconds(ReportDelay);
        OpenUIView(UIPanelName.ShowPanel);
    }

    /// <summary>The noble gases: the clip holds about half way until 13.9 s, then runs to its end and its text.</summary>
    public IEnumerator<Wait> yanshi5Action()
    {
        var length = GetAnimLength("yanshi5");
        PoseAtEnd("yanshi5Reset");
        PlayAnim("yanshi5", Pace);
        SetAnimSpeed("yanshi5", Pace);
        var held = length / Pace * FifthHoldAt;
        yield return Wait.Seconds(held);
        SetAnimSpeed("yanshi5", 0);
        yield return Wait.Seconds(FifthHoldUntil - held);
        SetAnimSpeed("yanshi5", Pace);
        yield return Wait.Seconds(length / Pace * (1 - FifthHoldAt));
        if (yanshi5Texts.Length > 1)
            yanshi5Texts[1].Show();
    }

    public void falseYanshi2Tags()
    {
        SetObjsActive([naYuanziTag, nakuaiTag, shuiTag], false);
        SetObjsActive(o_hsTag, false);
        naclTag.Hide();
        SetObjsActive(na4Tag, false);
        SetObjsActive(na2Tag, false);
        SetObjsActive([shuibeiTag, yanTag], false);
    }

    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    public void setanitimeState(ClipPlayer? animation, string clip, float time) => PoseAnim(animation, clip, time);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    protected override void OnStart()
    {
        drags = caozuoObj?.Node.AllBelow<DragGesture>(activeOnly: true).ToArray() ?? [];
        foreach (var item in drags)
        {
            item.Get<LensInitPositionReset>()?.onStart();
            item.Began.Add(_ => FreeDragBegan(item));
            item.Ended.Add(_ => FreeDragEnded(item));
        }
        _GuidePanel = GetUIViewT<PhysicsGuidePanel>(UIPanelName.GuidePanel);
        AddAnimEndEvent("yanshi5", () => { });
        AddAnimEndEvent("yanshi3", () => yanshi3Tag.Show());
        AddAnimEndEvent(
            "yanshi4",
            () =>
            {
                yanshi4Tag.Show();
                PlayAnim("yanshi4Loop", Pace);
            }
        );
        AddAnimEvent("yanshi5", FifthText, () => yanshi5Texts.ElementAtOrDefault(0).Show());
        Label(0.7f, () => naYuanziTag.Show());
        Label(1.9f, () => nakuaiTag.Show());
        Label(2.5f, () => naYuanziTag.Hide());
        Label(3.2f, () => nakuaiTag.Hide());
        Label(4.3f, () => SetObjsActive(o_hsTag, true));
        Label(
            5.47f,
            () =>
            {
                SetObjsActive(o_hsTag, false);
                shuiTag.Show();
            }
        );
        Label(6.23f, () => shuibeiTag.Show());
        Label(7.43f, () => shuiTag.Hide());
        Label(8.38f, () => shuibeiTag.Hide());
        Label(
            9.41f,
            () =>
            {
                SetObjsActive(na4Tag, true);
                SetAnimSpeed(yanshi2Ani, "yanshi2_1", 0);
                CallLater(resumeYanshi2, HeldSeconds);
            }
        );
        Label(
            9.842f,
            () =>
            {
                SetObjsActive(na4Tag, false);
                SetObjsActive(na2Tag, true);
            }
        );
        Label(10.72f, () => SetObjsActive(na2Tag, false));
        Label(10.85f, () => naclTag.Show());
        Label(11.69f, () => yanTag.Show());
        Label(12.14f, () => naclTag.Hide());
        InitScene();
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemMultiByTrigger>(drag, replace);
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    protected override void OpenAnimEnd() => CallLater(ClickIntroduce, GetAudioClipLength("Title") + TitlePause);

    protected override void Destroy() => RemoveAnimAllEvent();

    private void InitScene()
    {
        SetObjsActive([operateUI, jieshaoObj, yanshiObj, caozuoObj, yanshi3Tag, yanshi4Tag], false);
        falseYanshi2Tags();
        SetObjsActive([tuopanObj, OfenziObj, tongweisuObj, xiyouqitiObj], false);
        SetObjsActive(yanshi5Texts, false);
        StopAllAnim();
        StopAllAnim(yanshi2Ani);
        StopRoutines();
        ResetAllAnim();
        ResetAnim("yanshi1");
        CancelCalls();
        _GuidePanel?.ClosePanel();
        app.Hide();
    }

    /// <summary>The second step: the labelled story on its own player.</summary>
    private void TellTheStory()
    {
        PoseAtEnd("yanshi2Reset");
        setanitimeState(yanshi2Ani, "yanshi2_1Reset", GetAnimLength("yanshi2_1Reset"));
        PlayAnim(yanshi2Ani, "yanshi2_1", LabelsPace);
    }

    private void PlayThird()
    {
        PoseAtEnd("yanshi3Reset");
        PlayAnim("yanshi3", GetAnimLength("yanshi3") / ThirdSeconds);
    }

    private void Label(float at, Action action) => AddAnimEvent(yanshi2Ani, "yanshi2_1", at, action);

    private void FreeDragBegan(DragGesture item)
    {
        _GuidePanel?.ClosePanel();
        DisableSwipeAndPinch();
        if (item.Get<MeshView>() is { } look && dragingM is not null)
            look.Material = dragingM;
    }

    private void FreeDragEnded(DragGesture item)
    {
        EnableSwipeAndPinch();
        if (item.Get<MeshView>() is { } look && normalM is not null)
            look.Material = normalM;
        if (!curDragifTrue)
        {
            PlayOtherEffectMusic(errorClip);
            item.Get<LensInitPositionReset>()?.reset();
        }
        else
        {
            PlayOtherEffectMusic(rightClip);
            item.Enabled = false;
            if (++_trueTime == RightDrops)
                StartRoutine(gameOver);
        }
        curDragifTrue = false;
    }

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
