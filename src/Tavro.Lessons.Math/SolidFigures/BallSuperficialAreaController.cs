namespace Tavro.App;

/// <summary>
/// Surface area of a sphere: the learner sets the radius r on a slider, from 1 to 8; the ball grows with it and the
/// readings show r and S = 4πr². In the first two Concept steps the pieces of the sphere's skin turn about at random.
/// </summary>
public sealed class BallSuperficialAreaController : ObjectStepController
{
    private const float ShuffleSeconds = 2;

    public UISlider? s;

    /// <summary>The reading of the radius.</summary>
    public UIText? t;

    /// <summary>The reading of the area.</summary>
    public Text3D? txt;

    /// <summary>The pieces turned about in the first Concept step.</summary>
    public SceneNode? a0_2,
        a1_2,
        a2_2,
        a3_2,
        a4_2,
        a5_2,
        a6_2,
        a7_2,
        a8_2,
        a9_2;

    /// <summary>The pieces turned about in the second.</summary>
    public SceneNode? a0_3,
        a1_3,
        a2_3,
        a3_3,
        a4_3,
        a5_3,
        a6_3,
        a7_3,
        a8_3,
        a9_3;

    /// <summary>The turns that a piece may take: every multiple of 18° below 360°.</summary>
    private readonly float[] _FArr = [.. Enumerable.Range(0, 20).Select(i => 18f * i)];

    protected override bool MovesToUnitScale => true;

    public void S(float r)
    {
        Scrub("s", BallMeasures.ClipTime(r));
        t?.Text = BallMeasures.Radius(r);
        SetText(txt, BallMeasures.AreaText(r));
    }

    /// <summary>The first set of pieces, turned about again and again.</summary>
    public IEnumerator<Wait> Anim2() => Shuffle([a0_2, a1_2, a2_2, a3_2, a4_2, a5_2, a6_2, a7_2, a8_2, a9_2]);

    /// <summary>The second set.</summary>
    public IEnumerator<Wait> Anim3() => Shuffle([a0_3, a1_3, a2_3, a3_3, a4_3, a5_3, a6_3, a7_3, a8_3, a9_3]);

    protected override void OnStart()
    {
        base.OnStart();
        s?.Changed.Add(S);
    }

    protected override void ShowDisplay(int display)
    {
        base.ShowDisplay(display);
        if (display == 1)
            StartRoutine(Anim2());
    }

    protected override void Move(int from, int to)
    {
        base.Move(from, to);
        StopRoutines();
        if (to == 1)
            StartRoutine(Anim2());
        else if (to == 2)
            StartRoutine(Anim3());
    }

    protected override void App()
    {
        s?.SetSilently(0);
        t?.Text = "<i>r</i> ＝1";
        SetText(txt, BallMeasures.AreaStart);
        app.Show();
        Scrub("s", 0);
    }

    private IEnumerator<Wait> Shuffle(SceneNode?[] pieces)
    {
        while (true)
        {
            foreach (var piece in pieces)
                if (piece is not null)
                    piece.LocalAngles = piece.LocalAngles with { Y = _FArr.GetRandom() };
            yield return Wait.Seconds(ShuffleSeconds);
        }
    }
}
