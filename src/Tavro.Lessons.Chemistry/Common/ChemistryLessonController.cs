namespace Tavro.App.Character;

/// <summary>The controller of a laboratory lesson that adds cues, and perhaps its own hands-on task, to the authored steps.</summary>
public abstract class ChemistryLessonController : CharacterCurrencyController
{
    /// <summary>Seconds for which a hold button must be down before anything moves.</summary>
    protected const float HoldDelay = 1.5f;

    /// <summary>The clip that a frame cue is holding.</summary>
    private string _aniName = "";

    protected LessonClips Clips => new(m_Animation);

    protected bool isInApp { get; private set; }

    /// <summary>The task must not be skipped: the forward button is locked for as long as the App lasts.</summary>
    protected virtual bool LocksApp => false;

    public override void ClickIntroduce()
    {
        Arrive(BtnState.Introduce);
        base.ClickIntroduce();
    }

    public override void ClickConcept()
    {
        Arrive(BtnState.Concept);
        base.ClickConcept();
    }

    public override void ClickApp()
    {
        Arrive(BtnState.App);
        base.ClickApp();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        Arrive(state);
        base.ClickBtnLeft(state, progress);
    }

    /// <remarks>Arriving at the App's first step runs <see cref="ClickApp"/>.</remarks>
    public override void ClickBtnRight(BtnState state, int progress)
    {
        Arrive(state);
        base.ClickBtnRight(state, progress);
    }

    public virtual void showResult() => OpenUIView(UIPanelName.ShowPanel);

    public virtual void repeatApp()
    {
        closeResult();
        ClickApp();
    }

    public void setAnimationEnd(string clip) => Clips.PoseEnd(clip);

    protected static void ShowTip(int tip) => OpenUIView(UIPanelName.TipPanel, tip);

    /// <summary>Runs before every step entry and move, sometimes twice: the place to clear flags and outlines.</summary>
    protected virtual void OnAnyStep() { }

    /// <summary>Whenever the clip passes that frame of so many, it rests there for a while.</summary>
    protected void HoldAtFrame(string clip, int frame, int frames, float seconds) =>
        Clips.OnFrame(
            clip,
            frame,
            frames,
            () =>
            {
                SetAnimationSpeed(_aniName = clip, 0);
                CallLater(DoYanshiAniContine, seconds);
            }
        );

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent();
        base.OnDestroyed();
    }

    private void DoYanshiAniContine() => SetAnimationSpeed(_aniName, LessonClips.Pace);

    private void Arrive(BtnState stage)
    {
        isInApp = stage == BtnState.App;
        SetRigthButton(!(isInApp && LocksApp));
        OnAnyStep();
    }
}
