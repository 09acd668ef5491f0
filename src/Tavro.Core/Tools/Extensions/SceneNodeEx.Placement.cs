/*
 * Changes chosen axes of a node's position, angles or scale by read, modify and write. Each public
 * method first asks whether the node exists and returns null if not; otherwise it reads the whole
 * vector, lets a Vector3 extension change a copy, and hands that copy to one of the internal With
 * helpers, which assigns it and returns the same node for chaining. Names with Local work on
 * LocalPosition and LocalAngles, the plain ones on Position and Angles, while the scale setters
 * write LocalScale.
 */
namespace Tavro.Core;

// Moving, turning and scaling a node along one or two axes.
public static partial class SceneNodeEx
{
    /// <summary>
    /// The existence test comes first, so the position of a null node is never read. Y and Z are
    /// written back as they were just read.
    /// </summary>
    public static SceneNode? SetLocalPositionX(this SceneNode? node, float x) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.SetX(x)) : null;

    public static SceneNode? SetLocalPositionY(this SceneNode? node, float y) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.SetY(y)) : null;

    public static SceneNode? SetLocalPositionZ(this SceneNode? node, float z) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.SetZ(z)) : null;

    /// <summary>
    /// Both axes go out in one assignment, so the node's setter runs once, not twice as it would
    /// with SetLocalPositionX followed by SetLocalPositionY.
    /// </summary>
    public static SceneNode? SetLocalPositionXY(this SceneNode? node, float x, float y) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.SetXY(x, y)) : null;

    public static SceneNode? SetLocalPositionXZ(this SceneNode? node, float x, float z) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.SetXZ(x, z)) : null;

    public static SceneNode? SetLocalPositionYZ(this SceneNode? node, float y, float z) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.SetYZ(y, z)) : null;

    /// <summary>
    /// Relative to the current value, so repeated calls add up: from X 2, an offset of 3 gives 5,
    /// and the same call again gives 8.
    /// </summary>
    public static SceneNode? LocalOffsetX(this SceneNode? node, float x) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.OffsetX(x)) : null;

    public static SceneNode? LocalOffsetY(this SceneNode? node, float y) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.OffsetY(y)) : null;

    public static SceneNode? LocalOffsetZ(this SceneNode? node, float z) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.OffsetZ(z)) : null;

    /// <summary>
    /// One read and one write cover both axes; Z keeps its value.
    /// </summary>
    public static SceneNode? LocalOffsetXY(this SceneNode? node, float x, float y) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.OffsetXY(x, y)) : null;

    public static SceneNode? LocalOffsetXZ(this SceneNode? node, float x, float z) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.OffsetXZ(x, z)) : null;

    public static SceneNode? LocalOffsetYZ(this SceneNode? node, float y, float z) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.OffsetYZ(y, z)) : null;

    /// <summary>
    /// Limits the position held now and leaves no lasting constraint: a later move can pass the
    /// bounds again. The position is assigned even when X was already within them.
    /// </summary>
    public static SceneNode? LocalClampX(this SceneNode? node, float min, float max) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.ClampX(min, max)) : null;

    public static SceneNode? LocalClampY(this SceneNode? node, float min, float max) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.ClampY(min, max)) : null;

    public static SceneNode? LocalClampZ(this SceneNode? node, float min, float max) =>
        node.Exists() ? node.WithLocalPosition(node.LocalPosition.ClampZ(min, max)) : null;

    /// <summary>
    /// Replaces one component of the angles as the node reports them at this moment; the other two
    /// are written back from that same reading.
    /// </summary>
    public static SceneNode? SetLocalEulerAnglesX(this SceneNode? node, float x) =>
        node.Exists() ? node.WithLocalAngles(node.LocalAngles.SetX(x)) : null;

    public static SceneNode? SetLocalEulerAnglesY(this SceneNode? node, float y) =>
        node.Exists() ? node.WithLocalAngles(node.LocalAngles.SetY(y)) : null;

    public static SceneNode? SetLocalEulerAnglesZ(this SceneNode? node, float z) =>
        node.Exists() ? node.WithLocalAngles(node.LocalAngles.SetZ(z)) : null;

    /// <summary>
    /// Setting both angles from one reading means that the second does not depend on what the node
    /// reports after the first was written.
    /// </summary>
    public static SceneNode? SetLocalEulerAnglesXY(this SceneNode? node, float x, float y) =>
        node.Exists() ? node.WithLocalAngles(node.LocalAngles.SetXY(x, y)) : null;

    public static SceneNode? SetLocalEulerAnglesXZ(this SceneNode? node, float x, float z) =>
        node.Exists() ? node.WithLocalAngles(node.LocalAngles.SetXZ(x, z)) : null;

    public static SceneNode? SetLocalEulerAnglesYZ(this SceneNode? node, float y, float z) =>
        node.Exists() ? node.WithLocalAngles(node.LocalAngles.SetYZ(y, z)) : null;

    /// <summary>
    /// Reads and writes Position, where SetLocalPositionX uses LocalPosition. Keep the getter and
    /// the helper of a method on the same property, or a value from one would be stored in the
    /// other.
    /// </summary>
    public static SceneNode? SetPositionX(this SceneNode? node, float x) =>
        node.Exists() ? node.WithPosition(node.Position.SetX(x)) : null;

    public static SceneNode? SetPositionY(this SceneNode? node, float y) =>
        node.Exists() ? node.WithPosition(node.Position.SetY(y)) : null;

    public static SceneNode? SetPositionZ(this SceneNode? node, float z) =>
        node.Exists() ? node.WithPosition(node.Position.SetZ(z)) : null;

    public static SceneNode? SetPositionXY(this SceneNode? node, float x, float y) =>
        node.Exists() ? node.WithPosition(node.Position.SetXY(x, y)) : null;

    public static SceneNode? SetPositionXZ(this SceneNode? node, float x, float z) =>
        node.Exists() ? node.WithPosition(node.Position.SetXZ(x, z)) : null;

    public static SceneNode? SetPositionYZ(this SceneNode? node, float y, float z) =>
        node.Exists() ? node.WithPosition(node.Position.SetYZ(y, z)) : null;

    /// <summary>
    /// Adds to Position.X, so an offset of 0 writes back the position that was read.
    /// </summary>
    public static SceneNode? OffsetX(this SceneNode? node, float x) =>
        node.Exists() ? node.WithPosition(node.Position.OffsetX(x)) : null;

    public static SceneNode? OffsetY(this SceneNode? node, float y) =>
        node.Exists() ? node.WithPosition(node.Position.OffsetY(y)) : null;

    public static SceneNode? OffsetZ(this SceneNode? node, float z) =>
        node.Exists() ? node.WithPosition(node.Position.OffsetZ(z)) : null;

    public static SceneNode? OffsetXY(this SceneNode? node, float x, float y) =>
        node.Exists() ? node.WithPosition(node.Position.OffsetXY(x, y)) : null;

    public static SceneNode? OffsetXZ(this SceneNode? node, float x, float z) =>
        node.Exists() ? node.WithPosition(node.Position.OffsetXZ(x, z)) : null;

    public static SceneNode? OffsetYZ(this SceneNode? node, float y, float z) =>
        node.Exists() ? node.WithPosition(node.Position.OffsetYZ(y, z)) : null;

    /// <summary>
    /// Works like LocalClampX, but the bounds are compared with Position.X.
    /// </summary>
    public static SceneNode? ClampX(this SceneNode? node, float min, float max) =>
        node.Exists() ? node.WithPosition(node.Position.ClampX(min, max)) : null;

    public static SceneNode? ClampY(this SceneNode? node, float min, float max) =>
        node.Exists() ? node.WithPosition(node.Position.ClampY(min, max)) : null;

    public static SceneNode? ClampZ(this SceneNode? node, float min, float max) =>
        node.Exists() ? node.WithPosition(node.Position.ClampZ(min, max)) : null;

    /// <summary>
    /// Goes through Angles for both the read and the write; the Y and Z angles come from that
    /// reading.
    /// </summary>
    public static SceneNode? SetEulerAnglesX(this SceneNode? node, float x) =>
        node.Exists() ? node.WithAngles(node.Angles.SetX(x)) : null;

    public static SceneNode? SetEulerAnglesY(this SceneNode? node, float y) =>
        node.Exists() ? node.WithAngles(node.Angles.SetY(y)) : null;

    public static SceneNode? SetEulerAnglesZ(this SceneNode? node, float z) =>
        node.Exists() ? node.WithAngles(node.Angles.SetZ(z)) : null;

    public static SceneNode? SetEulerAnglesXY(this SceneNode? node, float x, float y) =>
        node.Exists() ? node.WithAngles(node.Angles.SetXY(x, y)) : null;

    public static SceneNode? SetEulerAnglesXZ(this SceneNode? node, float x, float z) =>
        node.Exists() ? node.WithAngles(node.Angles.SetXZ(x, z)) : null;

    public static SceneNode? SetEulerAnglesYZ(this SceneNode? node, float y, float z) =>
        node.Exists() ? node.WithAngles(node.Angles.SetYZ(y, z)) : null;

    /// <summary>
    /// Despite the shorter name this sets LocalScale. The value replaces the old factor and does
    /// not multiply it: X 2 set to 3 gives 3, not 6.
    /// </summary>
    public static SceneNode? SetScaleX(this SceneNode? node, float x) =>
        node.Exists() ? node.WithLocalScale(node.LocalScale.SetX(x)) : null;

    public static SceneNode? SetScaleY(this SceneNode? node, float y) =>
        node.Exists() ? node.WithLocalScale(node.LocalScale.SetY(y)) : null;

    public static SceneNode? SetScaleZ(this SceneNode? node, float z) =>
        node.Exists() ? node.WithLocalScale(node.LocalScale.SetZ(z)) : null;

    /// <summary>
    /// The helpers from here on make no existence test, so the caller must have made it. Returning
    /// the node lets an assignment stand inside an expression, as in the methods above and in the
    /// chain of ResetLocalPRS.
    /// </summary>
    internal static SceneNode WithLocalPosition(this SceneNode node, Vector3 value)
    {
        node.LocalPosition = value;
        return node;
    }

    internal static SceneNode WithPosition(this SceneNode node, Vector3 value)
    {
        node.Position = value;
        return node;
    }

    /// <summary>
    /// Takes the complete set of angles; a caller that wants to keep an axis must copy it from
    /// LocalAngles first.
    /// </summary>
    internal static SceneNode WithLocalAngles(this SceneNode node, Vector3 value)
    {
        node.LocalAngles = value;
        return node;
    }

    internal static SceneNode WithAngles(this SceneNode node, Vector3 value)
    {
        node.Angles = value;
        return node;
    }

    /// <summary>
    /// Replaces all three factors, which is how ResetLocalPRS puts the scale back to one.
    /// </summary>
    internal static SceneNode WithLocalScale(this SceneNode node, Vector3 value)
    {
        node.LocalScale = value;
        return node;
    }

    /// <summary>
    /// Takes a whole quaternion, whose components are not angles per axis, so the single-axis
    /// methods above go through the angle helpers instead.
    /// </summary>
    internal static SceneNode WithLocalRotation(this SceneNode node, Quaternion value)
    {
        node.LocalRotation = value;
        return node;
    }

    /// <summary>
    /// Assigns Rotation, where WithLocalRotation assigns LocalRotation.
    /// </summary>
    internal static SceneNode WithRotation(this SceneNode node, Quaternion value)
    {
        node.Rotation = value;
        return node;
    }
}
