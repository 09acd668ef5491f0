/// <summary>Remembers where a draggable thing starts, and puts it back there.</summary>
public class LensInitPositionReset : ScriptComponent
{
    [RunState]
    public Vector3 initPosition;

    /// <summary>Takes the thing's place now as its start.</summary>
    public void onStart() => initPosition = Node.LocalPosition;

    /// <summary>Puts the thing back at its start; before any start was taken, at its parent's origin.</summary>
    public void reset() => Node.LocalPosition = initPosition;
}
