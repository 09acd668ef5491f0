namespace Tavro.App;

/// <summary>The count of a physics assembly.</summary>
public class PhysicsDragItemAttr
{
    /// <summary>How many parts the assembly needs.</summary>
    public int DragItemCount = 3;

    /// <summary>How many are still to be placed.</summary>
    [RunState]
    public int DragCount;
}
