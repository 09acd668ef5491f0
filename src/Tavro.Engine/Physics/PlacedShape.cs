using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavro.Engine;

/// <summary>A collider's convex shape under any transformation, as the narrow phase wants it.</summary>
internal readonly struct PlacedShape(Collider collider, Matrix4x4 placement) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(placement));
        result = Vector3.Transform(collider.Farthest(local), placement);
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(collider.LocalBounds.Center, placement);

    public static bool Overlap(Collider a, Collider b)
    {
        // The narrow phase is tuned for things about a metre across, and ours are centimetres.
        var enlarge = Matrix4x4.CreateTranslation(-a.Node.Position) * Matrix4x4.CreateScale(RigidWorld.Magnification);
        return NarrowPhase.Overlap(
            new PlacedShape(a, a.Node.ToWorld * enlarge),
            new PlacedShape(b, b.Node.ToWorld * enlarge),
            JQuaternion.Identity,
            JVector.Zero
        );
    }
}
