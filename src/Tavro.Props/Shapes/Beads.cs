namespace Tavro.Props;

/// <summary>
/// Balls of one size at the places given, as one mesh: the electrons of a shell, the protons and neutrons of a nucleus.
/// Each ball takes its colour from <see cref="Colors"/> in turn, over the node's own.
/// </summary>
public sealed class Beads : RoundShape
{
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.005f;

    /// <summary>The middle of each ball, in the node's space.</summary>
    public Vector3[] Places
    {
        get;
        set => Set(ref field, value);
    } = [];

    /// <summary>The colour of each ball, repeated if there are fewer than balls; none leaves them the node's colour.</summary>
    public Color[] Colors
    {
        get;
        set => Set(ref field, value);
    } = [];

    public int Count => Places.Length;

    protected override void Draw(MeshBuilder mesh)
    {
        var sides = SidesFor(Radius);
        for (var i = 0; i < Places.Length; i++)
        {
            mesh.Tint = Colors.Length == 0 ? Color.White : Colors[i % Colors.Length];
            mesh.Placement = Matrix4x4.CreateTranslation(Places[i]);
            mesh.Ball(Radius, sides, Sweep);
        }
        mesh.Placement = Matrix4x4.Identity;
    }
}
