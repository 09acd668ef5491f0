namespace Tavro.App;

/// <summary>The plane rectangular coordinate system: find the point asked for on a 9 × 9 grid.</summary>
/// <remarks>Row r, column c of the grid is the point (c − 4, 4 − r).</remarks>
public sealed class XYCoordinateSystemController : CoordinatePointController
{
    private const int Size = 9,
        Middle = 4;

    protected override int Rows => Size;

    protected override int Columns => Size;

    protected override RecordPos Start => new(Middle, Middle);

    protected override float NextSeconds => 6;

    protected override RecordPos Draw() => new(Chance.Between(0, Size), Chance.Between(0, Size));

    protected override string Task() => $"找出<i>M</i> ({_Y - Middle}，{Middle - _X})".Replace("-", "－");
}
