namespace Tavro.App;

/// <summary>
/// Getting to know the plane I: a point P walks over three levels, above the plane α, in it and below it, and along
/// each; three parallel lines pierce α. Each place says whether P lies in α, on a line, on both or on neither.
/// </summary>
public sealed class KonwPlaneIController : PlaneGridPicker
{
    /// <summary>The tip last opened; one still open is not opened again.</summary>
    public int _I { get; private set; } = -1;

    /// <summary>The tip of a cell: 0 on a line and in α, 1 on neither, 2 in α alone, 3 on a line alone.</summary>
    public static int TipOf(int row, int column) =>
        (row, column % 3) switch
        {
            (0, 0) or (2, 2) => 3,
            (1, 1) => 0,
            (1, _) => 2,
            _ => 1,
        };

    public void Check()
    {
        PoseCell();
        OpenUI(TipOf(_Index1, _Index2));
    }

    public void OpenUI(int i)
    {
        if (i == _I && IsOpened(UIPanelName.TipPanel))
            return;
        _I = i;
        Tip(i);
    }

    protected override void Moved() => Check();

    protected override void App()
    {
        _I = -1;
        base.App();
    }
}
