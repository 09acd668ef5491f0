namespace Tavro.Classic;

/// <summary>Puts a dragged object back where it started whenever the finger lets it go.</summary>
public class LazhuDragReset : ScriptComponent
{
    private Vector3 _start;

    protected override void OnFirstFrame()
    {
        _start = Node.Position;
        Get<DragGesture>()?.Ended.Add(_ => Node.Position = _start);
    }
}
