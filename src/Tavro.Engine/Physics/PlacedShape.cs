using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavro.Engine;

/// <summary>A collider's convex shape under any transformation, as the narrow phase wants it.</summary>
internal readonly struct PlacedShape(Collider collider, Matrix4x4 placement) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        // The narrow phase asks this dozens of times for each contact in each step: a box, the common case, finds its
        // corner from the placement's rows, without turning the whole matrix round.
        if (collider.Shape == ColliderShape.Box)
        {
            Vector3 towards = direction;
            var along = new Vector3(
                towards.X * placement.M11 + towards.Y * placement.M12 + towards.Z * placement.M13,
                towards.X * placement.M21 + towards.Y * placement.M22 + towards.Z * placement.M23,
                towards.X * placement.M31 + towards.Y * placement.M32 + towards.Z * placement.M33
            );
            result = Vector3.Transform(collider.Center + Vector3.CopySign(collider.Size / 2, along), placement);
            return;
        }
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
