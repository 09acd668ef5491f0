namespace Tavro.Props;

/// <summary>A cone around its node, point upwards, or cut short by a top radius.</summary>
public sealed class Cone : RoundShape
{
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.05f;

    public float TopRadius
    {
        get;
        set => Set(ref field, value);
    }

    public float Height
    {
        get;
        set => Set(ref field, value);
    } = 0.1f;

    protected override void Draw(MeshBuilder mesh)
    {
        var top = MathF.Abs(Height) / 2;
        Vector2[] profile = [new(0, -top), new(Radius, -top), new(TopRadius, top), new(0, top)];
        mesh.Revolve(profile, SidesFor(MathF.Max(Radius, TopRadius)), Sweep);
    }
}
