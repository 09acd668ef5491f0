namespace Tavro.Props;

/// <summary>A flat disc, ring or sector that lies in the xz plane and shows from both sides.</summary>
public sealed class Disc : RoundShape
{
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.05f;

    /// <summary>The radius of the hole in its middle.</summary>
    public float Bore
    {
        get;
        set => Set(ref field, value);
    }

    protected override void Draw(MeshBuilder mesh)
    {
        mesh.Revolve([new(Bore, 0), new(Radius, 0)], SidesFor(Radius), Sweep);
        mesh.Revolve([new(Radius, 0), new(Bore, 0)], SidesFor(Radius), Sweep);
    }
}
