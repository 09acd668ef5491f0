/*
 * Carries a planet model through its introduction and its pages. In the introduction OnEveryFrame
 * spins the model; MsicIEvent stops that, turns it to FrontAngles and begins the pages. ClickRight
 * and ClickLeft first clear up after the old page in LeavePage, then hand over to the subclass's
 * PageForward or PageBack. Labels go through ShowTag or ShowTagAfter, which follow the direction
 * of the last click, and InitCharacter returns everything to the introduction.
 */
namespace Tavro.MSIC;

/// <summary>A body that spins in the introduction, and stands still while its pages open it layer by layer.</summary>
public abstract class SolarSystemCharacterBase : ScienceCharacterBase
{
    protected const int NoTag = -1;

    private const float SpinDegreesPerSecond = -30;
    private const float FaceFrontSeconds = 0.2f;

    /// <summary>The piece of the outer shell that comes away.</summary>
    [MayBeUnset]
    public SceneNode? waiKe;

    /// <summary>The piece of the mantle.</summary>
    [MayBeUnset]
    public SceneNode? diMan;

    /// <summary>The piece of the outer core.</summary>
    [MayBeUnset]
    public SceneNode? waiHe;

    protected bool m_IsCanRotate = true;
    protected PRSRecord? m_WaiKePRS;
    protected PRSRecord? m_DiManPRS;
    protected PRSRecord? m_WaiHePRS;
    protected Collider? m_Collider;
    protected SolarSystemAnimEvent? m_AnimEvent;

    /// <summary>
    /// Must be set before a page is shown, since it decides whether a label goes out by
    /// SwitchTagBack or SwitchTagSeq.
    /// </summary>
    private bool _isGoingBack;

    /// <summary>The model's angles while its pages are read.</summary>
    protected virtual Vector3 FrontAngles => Vector3.Zero;

    public override void InitCharacter()
    {
        // Routines, clips and tweens stop before any pose is restored; one still running could
        // move a piece again or bring up a late label.
        StopRoutines();
        StopAllAnim();
        Node.KillTweens();
        m_Character?.KillTweens();
        m_IsCanRotate = true;
        m_AnimEvent?.InitEvent();
        m_CharacterPRS?.ResetPRS();
        diMan.Show();
        waiKe.Show();
        waiHe.Show();
        ResetPRS();
        Node.LocalRotation = m_OriginalRot;
        m_Collider?.Enabled = true;
        SwitchTagSeq(NoTag);
    }

    public override void MsicIEvent()
    {
        (m_IsCanRotate, _isGoingBack) = (false, false);
        m_Collider?.Enabled = false;
        TurnModelTo(FrontAngles, FaceFrontSeconds);
    }

    public override void ClickRight(int progress)
    {
        // This has to precede PageForward: it sets the direction that the page's labels use, and
        // it would stop a label delay that the page had already started.
        LeavePage(isGoingBack: false);
        PageForward(progress);
    }

    public override void ClickLeft(int progress)
    {
        LeavePage(isGoingBack: true);
        PageBack(progress);
    }

    /// <summary>
    /// A layer that the model lacks has no record and is passed over.
    /// </summary>
    public void ResetPRS()
    {
        ResetDiManPRS();
        ResetWaiKePRS();
        ResetWaiHePRS();
    }

    public void ResetDiManPRS() => m_DiManPRS?.ResetPRS();

    public void ResetWaiKePRS() => m_WaiKePRS?.ResetPRS();

    public void ResetWaiHePRS() => m_WaiHePRS?.ResetPRS();

    /// <summary>Shows a page that was reached from the one before it, or page 0 from the last.</summary>
    protected abstract void PageForward(int page);

    /// <summary>Shows a page that was reached from the one after it.</summary>
    protected abstract void PageBack(int page);

    protected void ShowTag(int id)
    {
        if (_isGoingBack)
            SwitchTagBack(id);
        else
            SwitchTagSeq(id);
    }

    /// <summary>
    /// The direction is taken now, when the routine is created, and not when the delay ends.
    /// </summary>
    protected void ShowTagAfter(int id, float time) =>
        StartRoutine(_isGoingBack ? ShowTagBack(id, time) : ShowTagSeq(id, time));

    protected IEnumerator<Wait> ShowTagSeq(int id, float time)
    {
        yield return Wait.Seconds(time);
        SwitchTagSeq(id);
    }

    protected IEnumerator<Wait> ShowTagBack(int id, float time)
    {
        yield return Wait.Seconds(time);
        SwitchTagBack(id);
    }

    protected Tween? TurnModelTo(Vector3 angles, float seconds)
    {
        // An earlier turn is ended first, so that two tweens do not pull the model to different
        // angles.
        m_Character?.KillTweens();
        return m_Character?.TweenLocalAngles(angles, seconds);
    }

    protected override void OnStart()
    {
        // Subclasses call this before their own setup. The layers' poses are recorded here as the
        // ones that ResetPRS brings back.
        m_Collider = Get<Collider>();
        m_AnimEvent = m_Character?.SceneObject.Add<SolarSystemAnimEvent>();
        (m_WaiKePRS, m_DiManPRS, m_WaiHePRS) = (Record(waiKe), Record(diMan), Record(waiHe));

        static PRSRecord? Record(SceneNode? layer) => layer.Exists() ? new PRSRecord(layer) : null;
    }

    protected override void OnEveryFrame()
    {
        // Scaling by the frame time keeps the spin at 30 degrees a second, a full turn in 12 s, at
        // any frame rate.
        if (m_IsCanRotate && m_Character.Exists())
            m_Character.Turn(m_Character.Up, SpinDegreesPerSecond * Clock.Delta, Axes.World);
    }

    protected override void OnPressed() => m_IsCanRotate = false;

    protected override void OnReleased() => m_IsCanRotate = true;

    protected override void OpenAnim()
    {
        base.OpenAnim();
        OpenUIView(UIPanelName.TagPanel);
    }

    protected override void OnInitImageTarget()
    {
        m_SceneMgr?.InitImageTarget();
        RecordPRS();
        AddRotateLocalYEvent(m_Character);
        AddScaleEvent();
    }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        if (isAR)
        {
            AddRotateLocalYEvent(m_Character);
        }
        else
        {
            // Without AR, swipes are turned into rotation here, against the sign of the horizontal
            // movement, and the pose is recorded; the AR branch leaves RecordPRS to
            // OnInitImageTarget.
            m_Swipe.Swiped.Add(gesture => RotateCharacterLocalY(-gesture.Delta.X, m_Character));
            RecordPRS();
        }
        AddScaleEvent();
    }

    private void LeavePage(bool isGoingBack)
    {
        _isGoingBack = isGoingBack;
        // Drops a label still waiting in ShowTagAfter, which would otherwise appear over the new
        // page.
        StopRoutines();
        ShowTag(NoTag);
    }
}
