/*
 * Swaps between two models: the magnet that plays the introduction and concept clips, and the
 * App's test set-up with its compass. Each entry goes through InitCharacter first, which ends
 * running growth, hides the field lines and puts the compass back, so that the next view starts
 * from a known state. The concept steps play the entries of ConceptClips in turn, and a last step
 * adds the field lines. OnStart records the compass poses that ResetCompass later returns to.
 */
namespace Tavro.App;

/// <summary>Maps a bar magnet's field with needles and iron filings; the learner then explores it with a needle.</summary>
public class MagneticInductionLineController : PhysicsLessonController
{
    /// <summary>
    /// One past the last index of ConceptClips, so this step has no clip and shows the lines over
    /// the pose that "step4" left.
    /// </summary>
    private const int LinesStep = 3;

    private static readonly string[] ConceptClips = ["step2", "step3", "step4"];

    /// <summary>The scale that the App's set-up reaches.</summary>
    public float testScale = 1.6f;

    /// <summary>The needle that travels round the magnet in the introduction.</summary>
    public SceneNode? zhen;

    // The poses of the App's compass and of its needle.
    private PRSRecord _CiZhen = new(null);
    private PRSRecord _Zhen = new(null);

    private SceneNode? _Test;

    /// <summary>The field lines.</summary>
    private SceneNode? _CiChangQiang;

    public MagneticInductionLineController() => characterScale = 0.6f;

    public override void InitCharacter()
    {
        DOKill(m_Character);
        DOKill(_Test);
        SetObjActive(_CiChangQiang, false);
        ResetCompass(shown: false);
    }

    public override void ClickIntroduce() => ShowModel("step1");

    public override void ClickConcept() => ShowModel("step2");

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(m_Character, false);
        SetObjActive(_Test, true);
        // The compass stays hidden until the set-up has grown to full size.
        _Test.GrowIn(testScale)?.Then(() => ResetCompass(shown: true));
    }

    public void ResetZhen() => zhen?.LocalAngles = Vector3.Zero;

    protected override void OnStart()
    {
        _Test = GetAssignChild("test");
        _CiChangQiang = FindChild("character/tiaoxongcitie/ci");
        _CiZhen = new PRSRecord(FindChild("test/cizhen"));
        _Zhen = new PRSRecord(FindChild("test/cizhen/polySurface1"));
        SetObjsActive([_Test, _CiZhen.Trans], false);
    }

    protected override void OpenAnim()
    {
        PlayAnim("step1");
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        if (step == LinesStep)
            SetObjActive(_CiChangQiang, true);
        else if (ConceptClips.At(step) is { } clip)
            PlayAnim(clip);
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case LinesStep:
                // The App hides the model, so it is set up again here; the lines come afterwards
                // because ShowModel hides them through InitCharacter.
                ShowModel("step4");
                SetObjActive(_CiChangQiang, true);
                break;
            case LinesStep - 1:
                // Step 3 played no clip, so hiding the lines is enough to return to step 2.
                SetObjActive(_CiChangQiang, false);
                break;
            default:
                StepForwardTo(step);
                break;
        }
    }

    private void ShowModel(string clip)
    {
        InitCharacter();
        SetObjActive(_Test, false);
        SetObjActive(m_Character, true);
        PlayAnim(clip);
        ScaleInQuickly();
    }

    private void ResetCompass(bool shown)
    {
        _CiZhen.ResetPRS();
        _Zhen.ResetPRS();
        SetObjActive(_CiZhen.Trans, shown);
    }
}
