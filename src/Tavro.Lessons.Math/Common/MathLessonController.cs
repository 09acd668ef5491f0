namespace Tavro.App;

/// <summary>The walk through a maths lesson: displays in turn, then an App that grows in and opens its controls.</summary>
/// <remarks>Display 0 belongs to the introduction and display k + 1 to Concept step k.</remarks>
public abstract class MathLessonController : MathCharacterBase
{
    protected const int NoTag = -1;

    private bool _isAppGrowing;

    protected abstract int ConceptSteps { get; }

    protected virtual bool HasTags => false;

    /// <summary>The toggles whose labels the wave runs over when the controls open, in order.</summary>
    protected virtual TwoStateToggle?[] WaveOptions => [];

    /// <summary>Whether the model grows from nothing when the introduction or a Concept step is entered.</summary>
    protected virtual bool GrowsIntoSteps => true;

    /// <summary>The reset with which every entry begins.</summary>
    public override void InitCharacter()
    {
        StopRoutines();
        m_Character?.KillTweens();
        HideDisplays();
        if (HasTags)
            SwitchTagSeq(NoTag);
        ClosePanels();
    }

    public override void ClickIntroduce() => Enter(0);

    public override void ClickConcept() => Enter(1);

    /// <summary>Starts the exercise afresh, from the main panel or when the lesson itself starts it again.</summary>
    public override void ClickApp()
    {
        InitCharacter();
        Kill();
        MarkWon(false);
        App();
        _isAppGrowing = true;
        DOShowCharacter()
            ?.Then(() =>
            {
                _isAppGrowing = false;
                if (OpensWhenGrown)
                    OfferControls();
            });
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept && IsConceptStep(progress))
        {
            if (HasTags)
                SwitchTagSeq(NoTag);
            Move(progress, progress + 1);
            if (TagOf(progress) is { } tag)
                SwitchTagSeq(tag);
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept && IsConceptStep(progress))
        {
            if (HasTags)
                SwitchTagBack(NoTag);
            // The last step can be reached leftwards only from the App.
            if (progress == ConceptSteps - 1)
                Enter(progress + 1);
            else
                Move(progress + 2, progress + 1);
            if (TagOf(progress) is { } tag)
                SwitchTagBack(tag);
        }
    }

    /// <summary>Sets the exercise up afresh: its state, its controls and its model.</summary>
    protected abstract void App();

    protected abstract void ShowDisplay(int display);

    /// <summary>Goes from one display to its neighbour, with no reset.</summary>
    protected abstract void Move(int from, int to);

    /// <summary>The tag that a move to that Concept step shows, if it has one.</summary>
    protected virtual int? TagOf(int step) => null;

    /// <summary>Whether the controls open once the App's model has grown in; if not, the lesson calls
    /// <see cref="OfferControls"/> itself, such as after a demonstration.</summary>
    protected virtual bool OpensWhenGrown => true;

    /// <summary>Opens the controls and runs the label wave over them.</summary>
    protected void OfferControls()
    {
        OpenControls();
        LabelWave.Start(WaveOptions);
    }

    /// <summary>Hands the exercise to the learner, once its model has grown in.</summary>
    protected virtual void OpenControls() => OpenUIView(UIPanelName.OperatePanel);

    protected virtual void HideDisplays() { }

    protected virtual void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);

    protected override void OpenAnimEnd()
    {
        if (HasTags)
            OpenUIView(UIPanelName.TagPanel);
    }

    /// <summary>Stops the label wave. An option's click handler begins with this.</summary>
    protected void Kill() => LabelWave.Stop(WaveOptions);

    protected static void Tip(int index) => OpenUIView(UIPanelName.TipPanel, index);

    protected static void Tip(string sentence) => OpenUIView(UIPanelName.TipPanel, sentence);

    /// <summary>A tip that says that the answer was wrong, with the wrong mark beside it.</summary>
    protected static void WrongTip(int index) => OpenUIView(UIPanelName.TipPanel, index, true);

    /// <inheritdoc cref="WrongTip(int)"/>
    protected static void WrongTip(string sentence) => OpenUIView(UIPanelName.TipPanel, sentence, true);

    /// <summary>Shows what a picked index stands for: the first frame of clip "a0", "a1" ...</summary>
    protected void PoseCandidate(int index)
    {
        m_Animation?.StopAll();
        ResetAnim($"a{index}");
    }

    /// <summary>Holds the clip still, that far through.</summary>
    protected void Scrub(string clip, float progress) => Scrub(m_Animation, clip, progress);

    protected static void Scrub(ClipPlayer? player, string clip, float progress)
    {
        PlayAnim(player, clip, 0, PlayMode.StopSameLayer);
        SetAnimNormalizedTime(player, clip, progress);
    }

    /// <summary>How far the node is turned in the figure's plane, in whole degrees up to a limit.</summary>
    protected static int AngleOf(SceneNode? node, float limit) =>
        Maths.RoundToInt(float.Clamp(node?.LocalAngles.Z ?? 0, 0, limit));

    /// <summary>Takes the controls away, and starts the exercise again after that long.</summary>
    protected void Finish(float seconds)
    {
        CloseUIViews(UIPanelName.OperatePanel);
        StartRoutine(RestartAfter(seconds));
    }

    private IEnumerator<Wait> RestartAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ClickApp();
    }

    private bool IsConceptStep(int step) => step >= 0 && step < ConceptSteps;

    private void Enter(int display)
    {
        // The reset drops the controls' opening, but must not strand a model that the App was still growing.
        if (_isAppGrowing && !GrowsIntoSteps)
            m_Character?.LocalScale = Vector3.One;
        _isAppGrowing = false;
        InitCharacter();
        ShowDisplay(display);
        if (GrowsIntoSteps)
            DOShowCharacter();
    }
}
