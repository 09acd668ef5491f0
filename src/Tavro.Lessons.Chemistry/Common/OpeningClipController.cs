namespace Tavro.App;

/// <summary>
/// A lesson controller of its own whose Introduce is the model's "start" clip, played from the end of "startReset".
/// The first frame and every return to Introduce run the same opening: the lesson's complete reset, then that clip.
/// The opening scale-in of the model hands over to Introduce, and the clip cues bound at the start go with the lesson.
/// </summary>
public abstract class OpeningClipController : ChemistryCharacterBase
{
    /// <summary>The speed of "start".</summary>
    protected virtual float StartPace => 1;

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        ShowIntroduce();
        PlayOpening();
    }

    /// <summary>The lesson's complete reset: every flag, step object, clip, routine and delayed call back to the start.</summary>
    protected abstract void InitScene();

    /// <summary>Binds the lesson's controls and clip cues, once.</summary>
    protected abstract void BindCues();

    /// <summary>What Introduce shows beside the model, after the reset.</summary>
    protected virtual void ShowIntroduce() { }

    protected sealed override void OnStart()
    {
        BindCues();
        InitScene();
        PlayOpening();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    protected void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    protected void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));

    private void PlayOpening()
    {
        PoseAtEnd("startReset");
        PlayAnim("start", StartPace);
    }
}
