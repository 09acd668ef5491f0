namespace Tavro.App;

/// <summary>
/// Line parallel to a plane, the criterion: a plane α is shown at a random tilt, and the learner turns the line l on a
/// dial until it runs parallel to α, along a line of it, either way round. Letting go there shows the line m of α that
/// l is parallel to, and a new plane follows.
/// </summary>
public sealed class LAPParallelDeterminationController : ObjectStepController
{
    private const int FullTurn = 360;
    private const float ShowAfter = 4;
    private const float AgainAfter = 8;

    public CircleSlider? s;

    /// <summary>The readings of the turn and of the rest of the full turn.</summary>
    public Text3D? txt1,
        txt2;

    /// <summary>The line l, which the dial turns.</summary>
    public SceneNode? t1;

    /// <summary>The planes, each named by its tilt in degrees; one is shown for each exercise.</summary>
    public SceneObject[] mian = [];

    public SceneObject? _CurrentObj { get; private set; }

    public void S(float progress)
    {
        Scrub("app", progress);
        Check();
    }

    public int Check()
    {
        var angle = AngleOf(t1, FullTurn);
        SetText(txt1, $"{angle}°");
        SetText(txt2, $"{FullTurn - angle}°");
        return angle;
    }

    /// <summary>l parallel to the plane, either way round, finishes the exercise.</summary>
    public void Up()
    {
        if (_CurrentObj is null || !int.TryParse(_CurrentObj.Name, out var tilt) || tilt is not (30 or 45 or 60 or 90))
            return;
        var angle = Check();
        if (angle == tilt || angle == tilt + 180)
            Finish();
        else
            Tip(1);
    }

    public void Finish()
    {
        CloseUIView(UIPanelName.OperatePanel);
        MarkWon();
        Tip(0);
        StartRoutine(CS());
    }

    /// <summary>The line of α that l is parallel to, and then a new plane.</summary>
    public IEnumerator<Wait> CS()
    {
        yield return Wait.Seconds(ShowAfter);
        PlayAnim("s");
        yield return Wait.Seconds(AgainAfter);
        InitCharacter();
        App();
        DOShowCharacter(isKill: false)?.Then(OpenControls);
    }

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Up);
        SetObjsActive(mian, false);
    }

    protected override void App()
    {
        s?.Init();
        SetText(txt1, "0°");
        SetText(txt2, "360°");
        app.Show();
        SetObjsActive(mian, false);
        _CurrentObj = mian.GetRandom();
        _CurrentObj.Show();
        Scrub("app", 0);
    }
}
