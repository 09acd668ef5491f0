namespace Tavro.Props;

/// <summary>A profile turned about the y axis: a knob, a bottle, or with a wall a vessel that is open at the top.</summary>
public sealed class Lathe : RoundShape
{
    /// <summary>How far round the rim a spout reaches to either side.</summary>
    private const float SpoutDegrees = 32;

    /// <summary>The outside as (radius, height), from the bottom up. A point given twice stays a sharp corner.</summary>
    public Vector2[] Profile
    {
        get;
        set => Set(ref field, value);
    } = [];

    /// <summary>The profile as <see cref="PathData"/> instead.</summary>
    public string Path
    {
        get;
        set => Set(ref field, PathData.Checked(value));
    } = "";

    /// <summary>Draws a curve through the profile's points.</summary>
    public bool Smooth
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Rounds the profile's corners off from this far before them.</summary>
    public float Round
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The thickness of the wall inside the profile; 0 for no inside.</summary>
    public float Wall
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How far the rim is drawn out towards -x, into a lip to pour from.</summary>
    public float Spout
    {
        get;
        set => Set(ref field, value);
    }

    protected override void Draw(MeshBuilder mesh)
    {
        var profile = PathData.Parse(Path).FirstOrDefault() ?? Curves.Soften(Profile, Smooth, Round);
        if (profile.Count < 2)
            return;

        // A profile written from the top down would be inside out.
        if (Polygons.Area([profile[0] with { X = 0 }, .. profile, profile[^1] with { X = 0 }]) < 0)
            profile.Reverse();
        if (Wall > 0)
            profile = WithInside(new Polyline(profile.Select(point => point.AtZ())));
        mesh.Revolve(profile, SidesFor(profile.Max(point => point.X)), Sweep);
        if (Spout > 0)
            DrawOutSpout(mesh, mesh.Bounds.Max.Y);
    }

    private void DrawOutSpout(MeshBuilder mesh, float top) =>
        mesh.Nudge(point =>
        {
            var near = Maths.Fraction(SpoutDegrees, 0, (point with { Y = 0 }).AngleTo(-Vector3.UnitX));
            var high = Maths.Fraction(top - 2 * Spout, top - Spout / 2, point.Y);
            return new Vector3(-1, -0.25f, 0) * Spout * near * near * high;
        });

    private List<Vector2> WithInside(Polyline outside)
    {
        List<Vector2> section = [.. outside.Points.ToArray().Select(point => point.XY)];
        var count = section.Count;
        if (count < 2)
            return section;
        section.Add((section[^1] + Inside(count - 1)) / 2 + outside.TangentAt(count - 1).XY * Wall / 3);
        for (var i = count - 1; i >= 0; i--)
            section.Add(Inside(i));
        if (section[0].X > 0)
            section.Add(section[0]);
        return section;

        Vector2 Inside(int i)
        {
            var tangent = outside.TangentAt(i);
            var mitre = MathF.Max(Vector3.Dot(tangent, outside.StepsAround(i).After.Unit), 0.5f);
            var point = section[i] + new Vector2(-tangent.Y, tangent.X) * Wall / mitre;
            return point with { X = MathF.Max(point.X, 0) };
        }
    }
}
