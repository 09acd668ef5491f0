namespace Tavro.App;

/// <summary>The inscribed quadrilateral: an arc slider moves vertex D round the circle; ∠A and the opposite ∠C are
/// read and always add up to 180°.</summary>
public sealed class InscribedQuadrilateralController : ObjectStepController
{
    private const int Least = 50,
        Most = 130,
        Straight = 180,
        AidsShownTip = 0,
        AidsHiddenTip = 1;

    /// <summary>The aids that the scene's button shows and hides.</summary>
    public SceneObject?[] g = [];

    /// <summary>The node that clip "a" turns: its angle is ∠A.</summary>
    public SceneNode? t;

    public ArcSlider? s;

    /// <summary>∠A, shown twice, and its supplement ∠C, shown twice.</summary>
    public Text3D? t1_1,
        t1_2,
        t2_1,
        t2_2;

    /// <summary>Whether the aids are hidden.</summary>
    private bool _IsClick;

    protected override bool HasTags => true;

    /// <summary>Hides the aids, or shows them again.</summary>
    public void Click()
    {
        _IsClick = !_IsClick;
        foreach (var aid in g)
            SetObjActive(aid, !_IsClick);
    }

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(progress =>
        {
            Scrub("a", progress);
            Check();
        });
        s?.onPointerUp.Add(() =>
        {
            Check();
            Tip(_IsClick ? AidsHiddenTip : AidsShownTip);
        });
    }

    protected override void App()
    {
        app.Show();
        foreach (var aid in g)
            aid.Show();
        _IsClick = false;
        s?.Init();
        Scrub("a", 0);
        SetText(t1_1, $"{Least}°");
        SetText(t1_2, $"{Least}°");
        SetText(t2_1, $"{Most}°");
        SetText(t2_2, $"{Most}°");
    }

    private void Check()
    {
        var angle = int.Max(AngleOf(t, Most), Least);
        SetText(t1_1, $"{angle}°");
        SetText(t1_2, $"{angle}°");
        SetText(t2_1, $"{Straight - angle}°");
        SetText(t2_2, $"{Straight - angle}°");
    }
}
