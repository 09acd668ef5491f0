namespace Tavro.App;

/// <summary>
/// Arago's magnet and disc: four Concept steps, tags on steps 1 and 3 and one at a point of the first step's clip. In
/// the App the learner flips the magnet over the copper disc and swings the dial to one end: the magnet spins that way
/// round the disc, and the disc follows it, in the same sense and more slowly.
/// </summary>
public class AlageController : PelmStepLessonBase
{
    private const string CueClip = "a1";
    private const float CueAt = 0.3181818f;
    private const float FlipSeconds = 0.5f;
    private const float MiddleOfTheArc = 0.5f;
    private const int TipNorthUp = 0;
    private const int TipSouthUp = 1;
    private const int TextFollowed = 1;

    /// <summary>A release at this arc angle or less swings the magnet one way.</summary>
    public const float LeftEnd = 35;

    /// <summary>A release at this arc angle or more swings it the other way.</summary>
    public const float RightEnd = 145;

    private static readonly string[] ResultClips = ["c1", "c2", "c3", "c4"];

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    public SceneObject? app;

    /// <summary>The flip button and the dial.</summary>
    public SceneObject? caozuoUI;

    /// <summary>Swings the magnet; released near either end it starts a clip.</summary>
    public ArcSlider? slider;

    /// <summary>Flips the magnet.</summary>
    public UIButton? button;

    /// <summary>The magnet that the learner turns over.</summary>
    public SceneNode? citie;

    /// <summary>The magnet on its arm, which the result clips spin round the disc.</summary>
    public SceneNode? citieyuan;

    /// <summary>The north pole is on top; true at every reset.</summary>
    [RunState]
    public bool isN = true;

    /// <summary>A flip is under way.</summary>
    [RunState]
    public bool isAning;

    private ClipPlayer? appAni;

    /// <summary>The clip that a release at that arc angle plays, with the north pole on top or not; none between.</summary>
    public static string? ClipFor(float angle, bool northUp) =>
        angle <= LeftEnd ? (northUp ? "c1" : "c2")
        : angle >= RightEnd ? (northUp ? "c3" : "c4")
        : null;

    public override void InitCharacter()
    {
        base.InitCharacter();
        // A flip cut short must not land later on the magnet of the next run.
        citie?.KillTweens();
        SetObjActive(app, false);
        SetObjActive(caozuoUI, false);
        isN = true;
        slider?.Progress = MiddleOfTheArc;
        isAning = false;
    }

    public override void ClickApp()
    {
        base.ClickApp();
        SetObjActive(app, true);
        SetObjActive(caozuoUI, true);
        SetObjActive(citie?.SceneObject, true);
        citie?.LocalRotation = Quaternion.Identity;
        SetObjActive(citieyuan?.SceneObject, false);
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5];

    protected override int? TagOf(int step) =>
        step switch
        {
            1 => 1,
            3 => 2,
            _ => null,
        };

    protected override void AddCues()
    {
        var cued = AnimPlayer(2);
        AddAnimEvent(cued, CueClip, CueAt * GetAnimLength(cued, CueClip), () => SwitchTagSeq(0));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        appAni = app?.Get<ClipPlayer>();
        button?.Clicked.Add(Flip);
        slider?.onPointerUp.Add(Release);
        foreach (var clip in ResultClips)
            AddAnimEndEvent(appAni, clip, Followed);
    }

    private void Flip()
    {
        if (isAning)
            return;
        isAning = true;
        var angles = isN ? new Vector3(180, 0, 0) : Vector3.Zero;
        isN = !isN;
        citie
            ?.TweenLocalAngles(angles, FlipSeconds, TurnMode.Shortest)
            .Then(() =>
            {
                isAning = false;
                // The reset has closed the tip panel: it is opened, not merely shown.
                if (IsApp)
                    OpenUIView(UIPanelName.TipPanel, isN ? TipNorthUp : TipSouthUp);
            });
    }

    private void Release()
    {
        if (slider is null || ClipFor(slider.Angle, isN) is not { } clip)
            return;
        SetObjActive(citieyuan?.SceneObject, true);
        SetObjActive(citie?.SceneObject, false);
        SetObjActive(caozuoUI, false);
        PlayAnim(appAni, clip);
    }

    /// <summary>The disc has been seen to follow the magnet.</summary>
    private void Followed()
    {
        SwitchAppTxt(TextFollowed);
        MarkWon();
    }
}
