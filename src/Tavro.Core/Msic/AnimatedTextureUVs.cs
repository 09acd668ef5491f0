/*
 * Turns elapsed time into a cell of the sheet each frame, and shows that cell only when it differs
 * from the last one.
 */
namespace Tavro.Core;

/// <summary>Plays a sheet whose rows count from the top.</summary>
public class AnimatedTextureUVs : SheetAnimation
{
    /// <summary>Columns.</summary>
    public int _uvTieX = 1;

    /// <summary>Rows.</summary>
    public int _uvTieY = 1;
    public int _fps = 10;

    private int _LastIndex = -1;
    private Vector2 _Size;

    protected override void OnCreated()
    {
        _Size = CellSize(_uvTieX, _uvTieY);
        base.OnCreated();
    }

    protected override void OnEveryFrame()
    {
        var index = FrameAt(_fps, _uvTieX, _uvTieY);
        if (index == _LastIndex)
            return;
        _LastIndex = index;
        var corner = CellOf(index, _uvTieX) * _Size;
        // Turns a corner measured from the top into one from the bottom: with 4 rows, the top row
        // gets 1 - 0.25 - 0 = 0.75.
        Show(corner with { Y = 1 - _Size.Y - corner.Y }, _Size);
    }
}
