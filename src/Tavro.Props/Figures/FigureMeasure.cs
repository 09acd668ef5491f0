using System.Globalization;

namespace Tavro.Props;

/// <summary>Writes on its node's text a measure of the figure as it stands: the length of the path through its points,
/// or, with <see cref="area"/>, the area of the polygon that they bound.</summary>
public sealed class FigureMeasure : FigurePart
{
    /// <summary>What stands before the number, as "PA = ".</summary>
    public string text = "";

    /// <summary>Figure units to one unit of the measure.</summary>
    public float unit = 1;

    public int digits = 1;

    public bool area;

    private string _shown = "";

    /// <summary>The measure in its units, as it stands now.</summary>
    public float Value
    {
        get
        {
            if (points.Length < 2)
                return 0;
            var sum = 0f;
            for (var i = 0; i < points.Length; i++)
            {
                var (from, to) = (PlaceOf(i), PlaceOf((i + 1) % points.Length));
                if (area)
                    sum += from.X * to.Y - to.X * from.Y;
                else if (i + 1 < points.Length)
                    sum += Vector3.Distance(from, to);
            }
            return area ? MathF.Abs(sum) / 2 / (unit * unit) : sum / unit;
        }
    }

    protected override void Follow()
    {
        if (Get<Text3D>() is not { } label)
            return;
        var shown = text + Value.ToString($"F{digits}", CultureInfo.InvariantCulture);
        if (shown != _shown)
            label.Text = _shown = shown;
    }
}
