namespace Tavro.App;

/// <summary>The upper angles, 1 to 4, at the crossing of the transversal with line a.</summary>
public enum UP
{
    J1 = 0,
    J2,
    J3,
    J4,
}

/// <summary>The lower angles, 5 to 8, at the crossing with line b.</summary>
public enum DOWN
{
    J5 = 0,
    J6,
    J7,
    J8,
}

/// <summary>Conditions for parallel lines: the learner chooses one angle at each of the two crossings of a transversal
/// and sets its size with a slider, which turns that crossing's line; when the two angles are equal or add up to 180°
/// in a way that makes the lines parallel, a tip names the reason.</summary>
public sealed class ParallelLineDeterminationController : ObjectStepController
{
    private const int Straight = 180;

    // The sizes, in degrees, that each angle takes when it is chosen.
    private static readonly int[] Initial = [135, 45, 135, 45, 105, 75, 105, 75];

    // The tip for each upper and lower angle when they are equal, and when they add up to 180°; -1 where none.
    private static readonly int[,] WhenEqual =
    {
        { 0, -1, 3, -1 },
        { -1, 0, -1, 3 },
        { 1, -1, 0, -1 },
        { -1, 1, -1, 0 },
    };

    private static readonly int[,] WhenSupplementary =
    {
        { -1, 3, -1, 3 },
        { 3, -1, 3, -1 },
        { -1, 2, -1, 3 },
        { 2, -1, 3, -1 },
    };

    /// <summary>The clip players of the upper and the lower crossing: "a1" ... "a4", and "a5" ... "a8".</summary>
    public ClipPlayer? up,
        down;

    /// <summary>Slider units to a degree.</summary>
    public int precision = 4;

    /// <summary>The choices of angles 1 to 8.</summary>
    public TToggle? t1,
        t2,
        t3,
        t4,
        t5,
        t6,
        t7,
        t8;

    /// <summary>The sizes of angles 1 to 8, in slider units.</summary>
    public UISlider? s1,
        s2,
        s3,
        s4,
        s5,
        s6,
        s7,
        s8;

    /// <summary>The readouts of angles 1 to 8.</summary>
    public Text3D? txt1,
        txt2,
        txt3,
        txt4,
        txt5,
        txt6,
        txt7,
        txt8;

    private UP? _UP;
    private DOWN? _DOWN;

    private TToggle?[] Toggles => [t1, t2, t3, t4, t5, t6, t7, t8];

    private UISlider?[] Sliders => [s1, s2, s3, s4, s5, s6, s7, s8];

    private Text3D?[] Readouts => [txt1, txt2, txt3, txt4, txt5, txt6, txt7, txt8];

    public void S1(float value) => Size(1, value);

    public void S2(float value) => Size(2, value);

    public void S3(float value) => Size(3, value);

    public void S4(float value) => Size(4, value);

    public void S5(float value) => Size(5, value);

    public void S6(float value) => Size(6, value);

    public void S7(float value) => Size(7, value);

    public void S8(float value) => Size(8, value);

    public void T1() => Choose(1);

    public void T2() => Choose(2);

    public void T3() => Choose(3);

    public void T4() => Choose(4);

    public void T5() => Choose(5);

    public void T6() => Choose(6);

    public void T7() => Choose(7);

    public void T8() => Choose(8);

    /// <summary>The chosen upper angle in whole degrees, or -1 when none is chosen.</summary>
    public int GetUp() => _UP is { } angle ? Degrees(Sliders[(int)angle]) : -1;

    /// <summary>The chosen lower angle in whole degrees, or -2 when none is chosen.</summary>
    public int GetDown() => _DOWN is { } angle ? Degrees(Sliders[4 + (int)angle]) : -2;

    /// <summary>Names the reason the chosen angles make the lines parallel, if they do: equal angles where the pair
    /// has an entry for them, else a sum of 180°.</summary>
    public void Check()
    {
        var (a, b) = (GetUp(), GetDown());
        if (_UP is not { } upper || _DOWN is not { } lower || a is 0 or Straight || b is 0 or Straight)
            return;
        var (equal, supplementary) = (WhenEqual[(int)upper, (int)lower], WhenSupplementary[(int)upper, (int)lower]);
        // Two right angles are equal and supplementary at once: a pair that has no entry for equal angles is judged
        // by its sum, so that 90° and 90° on co-interior angles are not passed over.
        var tip =
            a == b && equal >= 0 ? equal
            : a + b == Straight ? supplementary
            : -1;
        if (tip < 0)
            return;
        MarkWon();
        Tip(tip);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, toggle) in Toggles.Index())
            toggle?.onBtnClick.Add(() => Choose(index + 1));
        foreach (var (index, slider) in Sliders.Index())
        {
            if (slider is null)
                continue;
            slider.Changed.Add(value => Size(index + 1, value));
            UIEventTrigger.Get(slider.Node)?.onPointerUp += _ => Check();
        }
    }

    protected override void App()
    {
        app.Show();
        foreach (var (index, slider) in Sliders.Index())
            if (index is 0 or 4)
                slider.Show();
            else
                slider.Hide();
        StopAllAnim(up);
        StopAllAnim(down);
        (_UP, _DOWN) = (UP.J1, DOWN.J5);
        t1?.Init(true);
        t5?.Init(true);
        Set(1, Initial[0]);
        Set(5, Initial[4]);
    }

    private int Degrees(UISlider? slider) => Maths.RoundToInt((slider?.Value ?? 0) / precision);

    private ClipPlayer? PlayerOf(int angle) => angle <= 4 ? up : down;

    /// <summary>Poses angle <paramref name="angle"/> at a size in slider units, and reads it out.</summary>
    private void Size(int angle, float value)
    {
        Scrub(PlayerOf(angle), $"a{angle}", value / (precision * Straight));
        SetText(Readouts[angle - 1], $"{Maths.RoundToInt(value / precision)}°");
    }

    private void Choose(int angle)
    {
        StopAllAnim(PlayerOf(angle));
        if (angle <= 4)
            _UP = (UP)(angle - 1);
        else
            _DOWN = (DOWN)(angle - 5);
        Set(angle, Initial[angle - 1]);
        Check();
    }

    private void Set(int angle, int degrees)
    {
        Size(angle, precision * degrees);
        Sliders[angle - 1]?.SetSilently(precision * degrees);
    }
}
