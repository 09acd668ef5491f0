namespace Tavro.App;

/// <summary>
/// The space rectangular coordinate system: find the point asked for on a 4 × 4 × 4 lattice drawn in oblique view.
/// Up and down change the height; left and right walk the points of the floor row by row.
/// </summary>
/// <remarks>Row r is the height z = 3 − r; point k of a row stands over the floor's point <see cref="Floor"/>(k).</remarks>
public sealed class XYZCoordinateSystemController : CoordinatePointController
{
    private const int Levels = 4,
        Side = 4;

    /// <summary>The pen's drop to the floor, and the foot of it.</summary>
    public LineView? drop;

    public SceneNode? foot;

    /// <summary>The height of a level of the lattice, as drawn.</summary>
    public float rise = 1.6f;

    protected override int Rows => Levels;

    protected override int Columns => Side * Side;

    protected override RecordPos Start => new(Levels - 1, 0);

    protected override float NextSeconds => 8;

    /// <summary>The point of the floor, (x, y), that point k of a row stands over.</summary>
    public static RecordPos Floor(int k) => new(k / Side, k % Side);

    protected override RecordPos Draw() => new(Chance.Between(0, Levels), Chance.Between(0, Side * Side));

    protected override string Task()
    {
        var (x, y) = Floor(_Y);
        return $"找出<i>M</i> ({x}，{y}，{Levels - 1 - _X})";
    }

    protected override void SetBiPos()
    {
        base.SetBiPos();
        // The drop shows the height, which the oblique view alone leaves open.
        var below = new Vector3(0, -(Levels - 1 - _BiPos.x) * rise, 0);
        drop?.Points = [Vector3.Zero, below];
        foot?.LocalPosition = below;
    }
}
