namespace Tavro.App;

/// <summary>
/// A solar-term lesson: its whole model is one clip, which the scene cuts into steps by stretches of its normalized
/// time. Each step plays its stretch at the clip's own speed.
/// </summary>
public class JieqiCommonCharacterBase : ScienceCharacterBase
{
    public const string ANIM_CLIP = "Take 001";

    /// <summary>The cameras draw lens flares, and what stands on the layer that is otherwise never drawn.</summary>
    public bool hasFlareLayer;

    /// <summary>The lesson has a tag panel, which opens with the lesson and hides its tags at each step.</summary>
    public bool hasTag;

    /// <summary>The stretch of the clip for each step, in normalized time.</summary>
    public FloatRange[] ranges = [];

    private float _Length;
    private float _Progress;
    private Tween? _Tweener;

    /// <summary>Where the clip stands, in normalized time; the only way it moves.</summary>
    public float Progress
    {
        get => _Progress;
        set
        {
            SetAnimNormalizedTime(m_Animation, ANIM_CLIP, value);
            _Progress = value;
        }
    }

    /// <summary>Plays that step's stretch of the clip from its start. A step that has none is ignored.</summary>
    public virtual void HandleProgress(int progress)
    {
        if (ranges.At(progress) is not { } range)
            return;
        _Tweener?.Kill();
        Progress = range.Min;
        _Tweener = Tween
            .Value(() => Progress, value => Progress = value, range.Max, range.Range * _Length)
            .Eased(Ease.Linear)
            .Owner(this);
        if (hasTag)
            SwitchTagSeq(-1);
    }

    // Which way the learner went says nothing here: the step is all.
    public override void ClickLeft(int progress) => HandleProgress(progress);

    public override void ClickRight(int progress) => HandleProgress(progress);

    protected override void OpenAnim()
    {
        base.OpenAnim();
        _Length = GetAnimLength(m_Animation, ANIM_CLIP);
        PlayAnim(m_Animation, ANIM_CLIP, 0, PlayMode.StopSameLayer);
    }

    protected override void OpenAnimEnd()
    {
        if (hasTag)
            OpenUIView(UIPanelName.TagPanel);
        HandleProgress(0);
    }

    protected override void OnInitImageTarget()
    {
        base.OnInitImageTarget();
        if (hasFlareLayer)
            ShowFlares(CurrentCam, ControlCam);
    }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        base.OnCheckARCallBack(isAR, camera);
        if (hasFlareLayer)
            ShowFlares(camera, ControlCam);
    }
}
