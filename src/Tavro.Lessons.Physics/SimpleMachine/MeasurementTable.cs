namespace Tavro.App;

/// <summary>A table that takes so many measurements, each on its next row, and shows its conclusion with the last.</summary>
/// <param name="units">What follows the text in each column.</param>
public sealed class MeasurementTable(SceneNode[] rows, SceneObject? conclusion, int limit, string[] units)
{
    private readonly RecordRow[] _rows = [.. rows.Select(row => new RecordRow(row))];
    private int _count;

    /// <summary>False once the table is full.</summary>
    public bool Add(params string[] texts)
    {
        if (_count >= limit)
            return false;
        _rows.At(_count++)?.Write([.. texts.Zip(units, string.Concat)]);
        conclusion?.Active = _count == limit;
        return true;
    }

    public void Clear()
    {
        _count = 0;
        conclusion?.Active = false;
        foreach (var row in _rows)
            row.Clear();
    }
}
