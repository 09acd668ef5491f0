namespace Tavro.App;

/// <summary>
/// A chemistry lesson whose Concept steps are numbered clips of the model, each fitted to its narration, and whose App
/// has apparatus of its own beside the model.
/// </summary>
public abstract class ClipStepController : ChemistryCharacterBase
{
    private bool _appRuns;

    /// <summary>Concept step k plays this followed by k + 1.</summary>
    protected abstract string ClipPrefix { get; }

    public override void InitCharacter()
    {
        _appRuns = false;
        StopRoutines();
        DOKill(m_Character);
        m_Character.Hide();
    }

    public override void ClickConcept() => Present($"{ClipPrefix}1");

    public sealed override void ClickApp()
    {
        InitCharacter();
        _appRuns = true;
        StartApp();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ShowConceptStep(progress);
        else if (state == BtnState.App)
            ClickApp();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        if (state != BtnState.Concept)
            return;

        // Else the App would stay live under the step.
        if (_appRuns)
            InitCharacter();
        ShowConceptStep(progress);
    }

    /// <summary>Sets the App up, after the reset.</summary>
    protected abstract void StartApp();

    protected virtual void ShowConceptStep(int step)
    {
        m_Character.Show();
        DOKill(m_Character);
        m_Character?.LocalScale = m_CharacterPRS?.LocalScale ?? Vector3.One;
        CommonProgress($"{ClipPrefix}{step + 1}", isScale: false);
    }

    /// <summary>Resets the lesson and brings the model in, playing that clip.</summary>
    protected void Present(string clip)
    {
        InitCharacter();
        m_Character.Show();
        CommonProgress(clip, isScale: false);
        ScaleIn();
    }

    protected Tween? ScaleIn() => DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);

    /// <summary>What the opening takes beyond its two narrations.</summary>
    private const float OpeningPauses = 1.5f;

    /// <summary>Plays the opening clip so that it lasts from the title to the end of the first Introduce narration.</summary>
    protected void PlayOpening(string clip)
    {
        var seconds = GetAudioClipLength("Introduce0") + OpeningPauses + GetAudioClipLength("Title");
        PlayAnim(clip, GetAnimLength(clip) / seconds);
    }
}
