namespace Tavro.Props;

/// <summary>An arrow: through its points, or without any from its node along y. Its head suits its thickness unless set.</summary>
public sealed class Arrow : Tube
{
    /// <summary>The length of an arrow without points.</summary>
    public float Length
    {
        get;
        set => Set(ref field, value);
    } = 0.1f;

    protected override float HeadLength => Head > 0 ? Head : 3.6f * Thickness;

    protected override IEnumerable<Vector3> Trace() =>
        Points.Length > 0 ? base.Trace() : [Vector3.Zero, Vector3.UnitY * Length];
}
