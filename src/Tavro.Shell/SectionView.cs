namespace Tavro.Shell;

/// <summary>
/// Another view for as long as its object, usually a panel, is shown: a machine that drives about needs more room than
/// one that is looked at. The settings are those of <see cref="OrbitCamera"/>.
/// </summary>
public class SectionView : Component
{
    /// <summary>The landscape that goes with this view.</summary>
    [MayBeUnset]
    public SceneObject? scenery;

    public Vector3 Target { get; set; }

    public float Span { get; set; } = 1.6f;

    public float Pitch { get; set; } = 28;

    public float Yaw { get; set; }

    /// <summary>As the lesson's own view's: the width that must stay in sight on a narrower screen; 0 is the span.</summary>
    public float Fit { get; set; }

    private OrbitCamera? Orbit => Scene.Find<OrbitCamera>(activeOnly: false);

    protected override void OnActivated()
    {
        Orbit?.Section = this;
        scenery?.Active = true;
    }

    protected override void OnDeactivated()
    {
        if (Orbit is { } orbit && orbit.Section == this)
            orbit.Section = null;
        if (scenery.Exists())
            scenery.Active = false;
    }
}
