namespace Tavro.Props;

/// <summary>A cylinder, or with a bore a pipe, around its node.</summary>
public sealed class Cylinder : RoundShape
{
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.05f;

    public float Height
    {
        get;
        set => Set(ref field, value);
    } = 0.1f;

    /// <summary>The radius of the hole along its axis.</summary>
    public float Bore
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The radius of its edges.</summary>
    public float Round
    {
        get;
        set => Set(ref field, value);
    }

    protected override void Draw(MeshBuilder mesh)
    {
        var top = MathF.Abs(Height) / 2;
        Vector2[] section = [new(Bore, -top), new(Radius, -top), new(Radius, top), new(Bore, top)];
        mesh.Revolve(Curves.Soften(section, smooth: false, Round, closed: Bore > 0), SidesFor(Radius), Sweep);
    }
}
