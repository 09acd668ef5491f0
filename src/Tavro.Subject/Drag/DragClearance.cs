namespace Tavro.App;

/// <summary>
/// Carries a dragged thing over what stands in its way, never through it: while its footprint lies over one of
/// <see cref="over"/>, it rises until its lowest point clears that thing's top.
/// </summary>
public sealed class DragClearance : ScriptComponent
{
    /// <summary>What it is carried over, such as the pans of a balance.</summary>
    public SceneNode?[] over = [];

    /// <summary>How far above their tops it keeps.</summary>
    public float gap = 0.004f;

    /// <summary>Raises it clear of whatever it lies over. A <see cref="DragGesture"/> on the same object calls it after each move.</summary>
    public void Clear()
    {
        var own = Extent(Node, null);
        if (own is not { } mine)
            return;
        var rise = 0f;
        foreach (var thing in over)
            if (
                thing is { SceneObject.ActiveInScene: true }
                && Extent(thing, Node) is { } other
                && Overlaps(mine, other)
            )
                rise = MathF.Max(rise, other.Max.Y + gap - mine.Min.Y);
        if (rise > 0)
            Node.Position += new Vector3(0, rise, 0);
    }

    protected override void OnCreated() => Get<DragGesture>()?.Moved.Add(_ => Clear());

    private static bool Overlaps(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;

    // The thing's collider if it has one, else what is drawn of it, leaving out what lies within the dragged thing.
    private static Bounds? Extent(SceneNode node, SceneNode? leaving)
    {
        if (node.SceneObject.Get<Collider>() is { IsTrigger: false } collider)
            return collider.WorldBounds;
        Bounds? all = null;
        foreach (var view in node.AllBelow<View>(activeOnly: true))
            if (leaving is null || !view.Node.IsWithin(leaving))
                all = all is { } some ? some.Including(view.WorldBounds) : view.WorldBounds;
        return all;
    }
}
