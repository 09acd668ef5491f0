namespace Tavro.App;

/// <summary>Intersecting lines: turn one until the rest of the full turn is the angle asked for.</summary>
public sealed class IntersectionLineController : ObjectStepController
{
    private const int FullTurn = 360;
    private const float RestartSeconds = 8;
    private const int NotYetTip = 1;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;
    public CircleSlider? s;

    /// <summary>The readouts of the angle turned and of the rest of the turn.</summary>
    public Text3D? t,
        t2;

    /// <summary>The line that turns.</summary>
    public SceneNode? t1;

    /// <summary>The target marks (jiao: angle), each named by its degrees.</summary>
    public SceneObject[] jiao = [];

    /// <summary>This run's target.</summary>
    private SceneObject? _O;

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5];

    public void S(float progress)
    {
        Scrub("app", progress);
        Check();
    }

    /// <summary>A release at the angle asked for wins; any other says so, with the wrong mark.</summary>
    public void Up()
    {
        if (_O is null)
            return;
        var blue = FullTurn - Check();
        if (_O.Name != $"{blue}")
        {
            WrongTip(NotYetTip);
            return;
        }
        Tip(0);
        Finish(RestartSeconds);
    }

    public int Check() => ShowAngle(AngleOf(t1, FullTurn));

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Up);
        ShowTarget();
    }

    protected override void App()
    {
        s?.Init();
        ShowAngle(0);
        app.Show();
        _O = jiao.GetRandom();
        ShowTarget();
        Scrub("app", 0);
    }

    private int ShowAngle(int angle)
    {
        SetText(t, $"{angle}°");
        SetText(t2, $"{FullTurn - angle}°");
        return angle;
    }

    private void ShowTarget()
    {
        foreach (var mark in jiao)
            SetObjActive(mark, mark == _O);
    }
}
