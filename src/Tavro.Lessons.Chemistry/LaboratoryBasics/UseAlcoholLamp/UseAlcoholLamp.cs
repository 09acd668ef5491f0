namespace Tavro.App.Character;

/// <summary>Shows how an alcohol lamp is checked, lit, put out and refilled, and marks what must never be done.</summary>
public class UseAlcoholLamp : ChemistryLessonController
{
    private const float ErrorSeconds = 3;
    private const float RewindDelay = 2;
    private const int BlowingStep = 3;

    /// <summary>The labels of the lamp's parts.</summary>
    public SceneObject? tagPanelObject;

    /// <summary>The labels of the flame's layers.</summary>
    public SceneObject? tagFirePanelObject;

    public SceneObject? errorObject;

    /// <summary>The warning over the lamp that was knocked over.</summary>
    public SceneObject? errorObject2;

    /// <summary>The figure who blows at the flame.</summary>
    public ClipPlayer? m_AnimationXiaoren;

    /// <summary>The wrong way to refill has been shown: it is being rewound, and the right way follows.</summary>
    private bool bStep5_2;

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Introduce && progress > 0)
            ClickIntroduce();
        StartFigure(state, progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        StartFigure(state, progress);
    }

    public void showTag() => ShowAll(tagPanelObject);

    public void showFireTag() => ShowAll(tagFirePanelObject);

    public void hideError() => errorObject.Hide();

    public void hideError2()
    {
        SetAnimationSpeed("yanshi6", LessonClips.Pace);
        errorObject2.Hide();
    }

    /// <summary>Rewinds the wrong way to refill the lamp.</summary>
    public void doSetp5_2()
    {
        errorObject.Hide();
        bStep5_2 = true;
        setAnimationEnd("yanshi5_1");
        Clips.Play("yanshi5_1", -LessonClips.Pace);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnStart("yindao", showTag);
        Clips.OnFrame("yanshi2", 105, 175, () => ShowError(hideError, ErrorSeconds));
        Clips.OnFrame("yanshi3", 1, 2, NameFlameLayers);
        Clips.OnFrame("yanshi4", 30, 132, () => ShowError(hideError, ErrorSeconds));
        Clips.OnEnd("yanshi5_1", MarkWrongRefill);
        Clips.OnStart("yanshi5_1", ShowRightRefill);
        Clips.Chain("yanshi5_2", "yanshi5_3", "yanshi5_4");
        Clips.OnFrame("yanshi6", 72, 205, HoldOnSpill);
    }

    protected override void OnAnyStep()
    {
        bStep5_2 = false;
        errorObject.Hide();
        errorObject2.Hide();
    }

    private static void ShowAll(SceneObject? labels)
    {
        foreach (var label in labels.Show()?.Node.Children.ToArray() ?? [])
            label.SceneObject.Show();
    }

    private void StartFigure(BtnState state, int progress)
    {
        if ((state, progress) == (BtnState.Concept, BlowingStep))
            PlayAnim(m_AnimationXiaoren, "xiaoren", LessonClips.Pace);
    }

    private void ShowError(Action then, float seconds)
    {
        errorObject.Show();
        CallLater(then, seconds);
    }

    private void NameFlameLayers()
    {
        showFireTag();
        CallLater(hideError, ErrorSeconds);
    }

    // Both cues of this clip fire on the way out and on the way back.
    private void MarkWrongRefill()
    {
        if (!bStep5_2)
            ShowError(doSetp5_2, RewindDelay);
    }

    private void ShowRightRefill()
    {
        if (bStep5_2)
            Clips.Play("yanshi5_2");
    }

    private void HoldOnSpill()
    {
        errorObject2.Show();
        SetAnimationSpeed("yanshi6", 0);
        CallLater(hideError2, ErrorSeconds);
    }
}
