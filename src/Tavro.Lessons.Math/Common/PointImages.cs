namespace Tavro.App;

/// <summary>Copies of a figure's vertices that a direction pad moves over a point grid, one chosen at a time, each to
/// be confirmed on its image. A copy is hidden while it covers its own vertex.</summary>
/// <param name="copies">The movable copies, one for each vertex.</param>
/// <param name="choices">The choice of each copy.</param>
/// <param name="vertices">Where each copy starts: on its vertex.</param>
/// <param name="images">Where each copy belongs.</param>
public sealed class PointImages(
    SceneNode?[] copies,
    TToggle?[] choices,
    RecordPos[] vertices,
    RecordPos[] images,
    SceneNode[][] grid,
    int rows,
    int columns
)
{
    private readonly RecordPos[] _places = [.. vertices];
    private readonly bool[] _check = new bool[vertices.Length];

    /// <summary>The copy that the pad moves.</summary>
    public int Chosen { get; private set; }

    public bool AllRight => !_check.Contains(false);

    /// <summary>Wires the pad's arrows and the choices; Confirm is the lesson's.</summary>
    public void Bind(MIIToggle? pad, Action confirm)
    {
        pad?.onUpHandler.Add(() => Step(-1, 0));
        pad?.onDownHandler.Add(() => Step(1, 0));
        pad?.onLeftHandler.Add(() => Step(0, -1));
        pad?.onRightHandler.Add(() => Step(0, 1));
        pad?.onConfirmHandler.Add(confirm);
        foreach (var (index, choice) in choices.Index())
            choice?.onBtnClick.Add(() => Chosen = index);
    }

    /// <summary>Puts every copy back on its vertex, hidden, with the first one chosen.</summary>
    public void Reset()
    {
        HideCopies();
        Chosen = 0;
        Array.Clear(_check);
        foreach (var (index, choice) in choices.Index())
            choice?.Init(index == 0);
        vertices.CopyTo(_places, 0);
        SetBiPos();
    }

    /// <summary>Judges the chosen copy where it stands, and keeps the verdict until it is confirmed again.</summary>
    public bool Confirm() => _check[Chosen] = _places[Chosen] == images[Chosen];

    public void HideCopies()
    {
        foreach (var copy in copies)
            copy?.SceneObject.Hide();
    }

    private void Step(int down, int right)
    {
        _places[Chosen] = _places[Chosen].Moved(down, right, rows, columns);
        SetBiPos();
    }

    /// <summary>Puts the chosen copy on its place.</summary>
    private void SetBiPos()
    {
        var copy = copies.ElementAtOrDefault(Chosen);
        copy?.LocalPosition = _places[Chosen].On(grid);
        copy?.SceneObject.Active = _places[Chosen] != vertices[Chosen];
    }
}
