namespace Tavro.App;

/// <summary>The slot of a part dragged straight onto it: its name holds the part's. It outlines the part while over it.</summary>
public class CarbonAndCarbonOxidesColliderTrack : ScriptComponent
{
    [MayBeUnset]
    public Collider? coll;

    /// <summary>Its own part has come onto it.</summary>
    [RunState]
    public bool _isTrueChose;

    public void reset()
    {
        _isTrueChose = false;
        coll?.Enabled = true;
    }

    public void closeTrack() => coll?.Enabled = false;

    protected override void OnFirstFrame() => coll ??= Get<Collider>();

    protected override void OnColliderEntered(Collider other)
    {
        if (!SceneObject.Name.Contains(other.SceneObject.Name, StringComparison.Ordinal))
            return;
        _isTrueChose = true;
        other.Get<CarbonAndCarbonOxidesDragItemController>()?.enter();
    }

    protected override void OnColliderExited(Collider other)
    {
        if (_isTrueChose)
            other.Get<CarbonAndCarbonOxidesDragItemController>()?.exit();
    }
}
