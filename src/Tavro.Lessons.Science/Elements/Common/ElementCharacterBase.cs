using Tavro.App;

namespace Tavro.MSIC;

/// <summary>An element lesson: the substance, its atom, a page on which the learner joins two atoms, and an App.</summary>
public abstract class ElementCharacterBase : ScienceCharacterBase, IRayMatchLesson
{
    protected const int OpeningPage = 0;
    protected const int AtomPage = 1;
    protected const int DragPage = 2;
    protected const int NoTag = -1;

    private const int OpeningTag = 0;
    private const int JoinedTag = 1;
    private const float TextSeconds = 0.4f;
    private const string ShellClip = "ke";

    /// <summary>The App text.</summary>
    [MayBeUnset]
    public UIText? txt;

    /// <summary>Fades the App text.</summary>
    [MayBeUnset]
    public UIGroup? cg;

    /// <summary>The drag page, whose children are the things to drag.</summary>
    [MayBeUnset]
    public SceneNode? drag;

    /// <summary>The hint that shows how to drag.</summary>
    [MayBeUnset]
    public SceneObject? shou;

    /// <summary>The markers that show until the atoms have joined.</summary>
    public SceneObject[] dians = [];
    public SceneObject? app;

    protected ElementDragByTrigger[] m_TriggerDragItems = [];

    [RunState]
    public List<NewElementMatchMat>? MatchList { get; set; }

    protected virtual bool HasDragPage => true;

    /// <summary>The panel that holds the App's controls.</summary>
    protected virtual UIPanelName AppPanel => UIPanelName.OperatePanel;

    public override void InitCharacter()
    {
        StopAllAnim();
        RestorePose();
        PlayAnim(ScienceAnimName.OPEN);
        ShowOnly(m_Character?.SceneObject);
        shou.Hide();
        EnableSwipeAndPinch();
        SwitchTagSeq(OpeningTag);
        CloseUIView(AppPanel);
    }

    public override void ClickRight(int progress)
    {
        if (progress == OpeningPage)
        {
            InitCharacter();
        }
        else if (progress == AtomPage)
        {
            PlayAnim(ShellClip);
            SwitchTagSeq(NoTag);
        }
        else if (progress == DragPage && HasDragPage)
        {
            OpenDragPage();
        }
    }

    public override void ClickLeft(int progress)
    {
        if (progress == OpeningPage)
        {
            InitCharacter();
        }
        else if (progress == AtomPage && HasDragPage)
        {
            EnableSwipeAndPinch();
            ShowOnly(m_Character?.SceneObject);
            PlayAnim(ShellClip);
            SwitchTagBack(NoTag);
        }
    }

    public override void ClickApp()
    {
        OpenApp();
        SetTextDOFade(0);
    }

    /// <summary>A drag has begun.</summary>
    public virtual void HideShou() => shou.Hide();

    /// <summary>The dragged atom has reached its place on the other.</summary>
    public virtual void HideDian()
    {
        PlayCharacterEffectMusic("Correct");
        SetObjsActive(dians, false);
    }

    /// <summary>The joined atoms have come to rest.</summary>
    public virtual void DragFinish()
    {
        EnableSwipeAndPinch();
        SwitchTagSeq(JoinedTag);
    }

    /// <summary>Fades that App text in and starts its narration.</summary>
    public void SetTextDOFade(int index)
    {
        DOKill(cg);
        cg?.Alpha = 0;
        cg?.TweenAlpha(1, TextSeconds);
        if (ScienceTextData.Instance?.AppStrArr.At(index) is { } text)
            txt?.Text = LessonText.AsCaption(text);
        Narrate(index);
    }

    protected override void OnStart()
    {
        if (!HasDragPage)
            return;
        m_TriggerDragItems = GetLinealChildT<ElementDragByTrigger>(drag, isAdd: false) ?? [];
        m_TriggerDragItems.ForEach(item => item.OnStart(m_TriggerDragItems, this));
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        PlayAnim(ScienceAnimName.OPEN);
        OpenUIView(UIPanelName.TagPanel);
    }

    protected void Narrate(int appText) => PlayUIEffectMusic(ProConst.AUDIO_APP + appText);

    /// <summary>Shows the App's objects and controls, without a text.</summary>
    protected void OpenApp()
    {
        EnableSwipeAndPinch();
        ShowOnly(app);
        SwitchTagSeq(NoTag);
        OpenUIView(AppPanel);
    }

    protected virtual void OpenDragPage()
    {
        RestorePose();
        DisableSwipe();
        m_TriggerDragItems.ForEach(item => item.Node.MoveUnder(drag));
        ShowOnly(drag?.SceneObject);
        SetObjsActive(dians, true);
    }

    /// <summary>Shows one of the model, the drag page and the App, and frees the things to drag.</summary>
    private void ShowOnly(SceneObject? shown)
    {
        foreach (var part in new[] { m_Character?.SceneObject, drag?.SceneObject, app })
            part?.Active = part == shown;
        m_TriggerDragItems.ForEach(item => item.Init());
    }

    private void RestorePose()
    {
        // An opening that was merely stopped would leave the lesson half grown.
        DOKill(isComplete: true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalPosition, Node.LocalRotation) = (m_OriginalPos, m_OriginalRot);
    }
}
