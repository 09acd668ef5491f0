/// <summary>
/// A slot for lenses of one kind. A thing carried into it stops being carried; one whose name begins with the kind
/// goes to the place that its last digit names, and any other goes back to where it started, and the lesson on
/// "Character" is told its name.
/// </summary>
public class LensColliderTrack : ScriptComponent
{
    /// <summary>The beginning of the names that the slot takes.</summary>
    public string trueContains = "";

    public SceneNode? targetPos1;
    public SceneNode? targetPos2;
    public SceneNode? targetPos3;

    public void reset() { }

    protected override void OnColliderEntered(Collider other)
    {
        var thing = other.SceneObject;
        if (thing.Get<DragGesture>() is not { } drag)
            return;
        drag.StopDrag();
        var name = thing.Name;
        if (!name.StartsWith(trueContains, StringComparison.Ordinal))
        {
            thing.Get<LensInitPositionReset>()?.reset();
            Scene.Find("Character")?.Tell("triggerIn", name);
            return;
        }
        var place = name[^1] switch
        {
            '1' => targetPos1,
            '2' => targetPos2,
            '3' => targetPos3,
            _ => null,
        };
        if (place is null)
            return;
        thing.Node.LocalPosition = place.LocalPosition;
        Scene.Find("Character")?.Tell("lensPlaced", name);
    }
}
