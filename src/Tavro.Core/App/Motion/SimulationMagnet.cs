/*
 * While another magnet's collider stays in the trigger, pushes that magnet's body and gives this
 * one's own body the opposite force. OnFirstFrame finds the own body on the node or above it;
 * without one, only the other body is pushed. A pole that is neither north nor south exerts
 * nothing from here.
 */
namespace Tavro.Core;

/// <summary>A magnetic pole: it repels like poles inside its trigger and attracts all other magnets there.</summary>
public class SimulationMagnet : ApplicationBase
{
    public PolarityType polarityType = PolarityType.Neutral;
    public AttenuationType attenuationType = AttenuationType.Linear;
    public float magneticPower = 1;
    public float minDistance = 0.01f;
    public float maxForce = 2;

    private Body? _body;

    public float GetAttenuatedForce(float power, float distance) =>
        attenuationType switch
        {
            AttenuationType.None => power,
            AttenuationType.Linear => power / distance,
            AttenuationType.Square => power / (distance * distance),
            AttenuationType.Cubic => power / (distance * distance * distance),
            AttenuationType.Logarithmic => power * MathF.Exp(-distance),
            _ => 0,
        };

    protected override void OnFirstFrame() => _body = Node.FirstAbove<Body>();

    protected override void OnColliderStayed(Collider other)
    {
        if (polarityType is not (PolarityType.North or PolarityType.South))
            return;
        if (other.Body is not { } otherBody || other.Get<SimulationMagnet>() is not { } magnet)
            return;

        var point = magnet.Node.Position;
        var towardsThis = Node.Position - point;
        // Two magnets at the same place have no direction to push along.
        if (towardsThis.Unit == Vector3.Zero)
            return;
        // The lower limit keeps the division in GetAttenuatedForce from blowing up: linear power 1
        // at 0.01 gives 100, which maxForce then cuts to 2.
        var distance = MathF.Max(minDistance, towardsThis.Length());
        var strength = MathF.Min(GetAttenuatedForce(magneticPower * magnet.magneticPower, distance), maxForce);
        // The vector points from the other magnet to this one, so a positive strength attracts.
        var force = towardsThis.Unit * (magnet.polarityType == polarityType ? -strength : strength);
        otherBody.PushAt(force, point);
        _body.Alive()?.PushAt(-force, point);
    }
}
