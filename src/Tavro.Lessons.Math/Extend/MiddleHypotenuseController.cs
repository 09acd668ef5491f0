using System.Globalization;

namespace Tavro.App;

/// <summary>The median to the hypotenuse: the right triangle ABC is completed to the rectangle ABCD, whose diagonals
/// meet at O. Two sliders set the legs AB and BC; D and O follow every frame, the diagonals are drawn between the
/// points, and the readouts show the hypotenuse AC and the median OB, half of it.</summary>
public sealed class MiddleHypotenuseController : ObjectStepController
{
    private const float Travel = 720,
        DiagonalWidth = 0.004f;

    /// <summary>The tabs that show one slider each.</summary>
    public TToggle? t1,
        t2;

    /// <summary>AB, from 4 to 12.1, and BC, from 7 down to 2.4.</summary>
    public UISlider? s1,
        s2;

    /// <summary>The readouts of AC and OB.</summary>
    public Text3D? ac,
        ob;

    /// <summary>The figure's points: A, B and C move with the clips, D and O with the controller.</summary>
    public SceneNode? o,
        d,
        a,
        b,
        c;

    /// <summary>The diagonals AC and BD.</summary>
    public LineView? acL,
        bdL;

    private bool _IsRun;

    private float ab = 4,
        bc = 7;

    public override void InitCharacter()
    {
        _IsRun = false;
        base.InitCharacter();
    }

    /// <summary>Writes the hypotenuse, rounded to hundredths, and the median, half of the rounded hypotenuse.</summary>
    public void Check()
    {
        var hypotenuse = MathF.Round(MathF.Sqrt(ab * ab + bc * bc), 2, MidpointRounding.ToEven);
        SetText(ac, $"<i>AC</i> ＝{hypotenuse.ToString("f2", CultureInfo.InvariantCulture)}");
        SetText(ob, $"<i>OB</i> ＝{(hypotenuse * 0.5f).ToString("f3", CultureInfo.InvariantCulture)}");
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var line in (LineView?[])[acL, bdL])
            if (line is not null)
                (line.StartWidth, line.EndWidth, line.InWorldSpace) = (DiagonalWidth, DiagonalWidth, true);
        SetAnimLayer("bc", 1);
        if (s1 is { } first)
        {
            first.Changed.Add(SetAB);
            Release(first);
        }
        if (s2 is { } second)
        {
            second.Changed.Add(SetBC);
            Release(second);
        }
    }

    protected override void App()
    {
        app.Show();
        s1.Show();
        s2.Hide();
        s1?.SetSilently(0);
        s2?.SetSilently(0);
        t1?.Init(true);
        t2?.Init(false);
        _IsRun = true;
        (ab, bc) = (4, 7);
        Check();
        foreach (var line in (LineView?[])[acL, bdL])
            line?.Points = [Vector3.Zero, Vector3.Zero];
        Scrub("ab", 0);
        Scrub("bc", 1);
    }

    protected override void OnEveryFrame()
    {
        if (!_IsRun)
            return;
        if (o is not null && a is not null && b is not null && c is not null && d is not null)
        {
            d.LocalPosition = new Vector3(c.LocalPosition.X, a.LocalPosition.Y, 0);
            // O halves the diagonal BD, as it does AC.
            o.LocalPosition = new Vector3(
                (c.LocalPosition.X + b.LocalPosition.X) * 0.5f,
                (a.LocalPosition.Y + b.LocalPosition.Y) * 0.5f,
                0
            );
        }
        if (acL is not null && bdL is not null && a is not null && b is not null && c is not null && d is not null)
        {
            acL.Points = [a.Position, c.Position];
            bdL.Points = [b.Position, d.Position];
        }
    }

    private void SetAB(float value)
    {
        ab = value * 8.1f / Travel + 4;
        Scrub("ab", value / Travel);
        Check();
    }

    private void SetBC(float value)
    {
        bc = (Travel - value) * 4.6f / Travel + 2.4f;
        Scrub("bc", (Travel - value) / Travel);
        Check();
    }

    private void Release(UISlider slider) =>
        UIEventTrigger
            .Get(slider.Node)
            ?.onPointerUp += _ =>
            {
                Check();
                Tip(0);
            };
}
