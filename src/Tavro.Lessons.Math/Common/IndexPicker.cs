namespace Tavro.App;

/// <summary>An index from 0 to a maximum, picked on a plus-minus pad whose buttons are disabled at the ends.</summary>
public sealed class IndexPicker(MIToggle? pad, int max)
{
    public int Index { get; private set; }

    /// <summary>Goes back to 0, with Confirm on offer.</summary>
    public void Reset()
    {
        pad?.Init(false);
        MoveTo(0);
    }

    public void Step(int by) => MoveTo(int.Clamp(Index + by, 0, max));

    private void MoveTo(int index)
    {
        Index = index;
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
