namespace Tavro.Props;

/// <summary>The marks of a scale, flat and facing the front: long ones, and shorter ones between them.</summary>
public abstract class Graduation : Shape
{
    private const int MostMarks = 1000;

    /// <summary>The gaps between long marks.</summary>
    public int Divisions
    {
        get;
        set => Set(ref field, value);
    } = 5;

    /// <summary>The steps in each division. An even number of them gets a middling mark halfway.</summary>
    public int Steps
    {
        get;
        set => Set(ref field, value);
    } = 5;

    /// <summary>The length of a long mark; negative points the other way.</summary>
    public float Mark
    {
        get;
        set => Set(ref field, value);
    } = 0.008f;

    /// <summary>The width of a long mark.</summary>
    public float Stroke
    {
        get;
        set => Set(ref field, value);
    } = 0.0008f;

    protected override void Draw(MeshBuilder mesh)
    {
        var steps = Math.Clamp(Steps, 1, MostMarks);
        var count = Math.Clamp(Divisions, 1, MostMarks / steps) * steps;
        for (var i = 0; i <= count; i++)
        {
            var share =
                i % steps == 0 ? 1
                : steps > 2 && 2 * i % steps == 0 ? 0.75f
                : 0.55f;
            DrawMark(mesh, (float)i / count, Mark * share, Stroke * MathF.Sqrt(share));
        }
    }

    /// <param name="along">From 0 at the start of the scale to 1 at its end.</param>
    protected abstract void DrawMark(MeshBuilder mesh, float along, float length, float width);
}
