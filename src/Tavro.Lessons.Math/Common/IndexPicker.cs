namespace Tavro.App;

/// <summary>An index from 0 to a maximum, picked on a plus-minus pad whose buttons are disabled at the ends. It keeps
/// which indices have been picked since it was last reset.</summary>
public sealed class IndexPicker(MIToggle? pad, int max)
{
    private readonly bool[] _seen = new bool[max + 1];

    public int Index { get; private set; }

    /// <summary>Whether every index has been picked since the reset.</summary>
    public bool HasSeenAll => Array.TrueForAll(_seen, seen => seen);

    /// <summary>Goes back to 0, with Confirm on offer.</summary>
    public void Reset()
    {
        pad?.Init(false);
        Array.Clear(_seen);
        MoveTo(0);
    }

    public void Step(int by) => MoveTo(int.Clamp(Index + by, 0, max));

    private void MoveTo(int index)
    {
        Index = index;
        _seen[index] = true;
        if (index > 0)
            pad?.EnableSubBtn();
        else
            pad?.DisableSubBtn();
        if (index < max)
            pad?.EnableAddBtn();
        else
            pad?.DisableAddBtn();
    }
}
