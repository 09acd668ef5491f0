namespace Tavro.Props;

/// <summary>A drawing compass seen from the side: the needle stands on its node's origin and the pen opens along the
/// node's x axis, so turning the node swings or turns the pen over. The head stays above the legs, however the node is
/// turned.</summary>
/// <remarks>Its parts are children of "legs", which it keeps square to the node's parent.</remarks>
[ExecutionOrder(10)]
public sealed class DrawingCompass : ScriptComponent
{
    private const float HandleLength = 0.6f,
        LeadLength = 0.45f,
        NeedleLength = 0.35f;

    /// <summary>How far up the handle the fingers pinch it, as a share of its length.</summary>
    private const float GripAlongHandle = 0.6f;

    /// <summary>The legs are never shorter than this share of the opening, so that they meet at a hinge no wider than
    /// about 80° and the compass never lies flat as one stick: a wide arc takes a long compass.</summary>
    private const float ShortestLegPerOpening = 0.78f;

    /// <summary>The legs hang from either side of the hinge, so that even a closed compass shows two of them.</summary>
    private const float HingeHalfWidth = 0.14f;

    /// <summary>The distance between the needle and the pen, in the figure's units.</summary>
    public float opening;

    /// <summary>The length of each leg, lengthened where the opening needs it (see <see cref="ShortestLegPerOpening"/>).</summary>
    public float legLength = 4;

    /// <summary>How far in front of the figure's plane the compass is drawn, however it is turned.</summary>
    public float lift = -0.1f;

    public SceneNode? legs;
    public LineView? needleLeg,
        penLeg,
        handle,
        lead,
        needle;
    public SceneNode? head;

    /// <summary>Where a hand holds the compass: on the handle, turned so that its y axis runs up the handle, away from
    /// the legs, as the handle turns.</summary>
    public SceneNode? grip;

    private Vector2 _away = Vector2.UnitX;

    protected override void OnEveryFrameLate()
    {
        if (legs is null)
            return;
        var back = Quaternion.Inverse(Node.LocalRotation);
        legs.LocalRotation = back;
        var raised = Vector3.Transform(new Vector3(0, 0, lift), back);
        if (!legs.LocalPosition.IsNear(raised))
            legs.LocalPosition = raised;
        var axis = Vector3.Transform(Vector3.UnitX, Node.LocalRotation);
        var reach = new Vector2(axis.X, axis.Y);
        // Turning over through the plane, the pen passes the needle; keep the way it last faced meanwhile.
        if (reach.LengthSquared() > 1e-6f)
            _away = Vector2.Normalize(reach);
        var spread = float.Max(opening, 0);
        var leg = float.Max(legLength, spread * ShortestLegPerOpening);
        var pen = reach * spread;
        var up = new Vector2(-_away.Y, _away.X);
        if (up.Y < 0 || (up.Y == 0 && up.X > 0))
            up = -up;
        var lean = spread / 2 - HingeHalfWidth;
        var top = pen / 2 + up * MathF.Sqrt(leg * leg - lean * lean);
        var (needleTop, penTop) = (top - _away * HingeHalfWidth, top + _away * HingeHalfWidth);
        // Each leg stops where its point begins, so that the thin dark needle and the coloured lead show which is which.
        var (needleFoot, leadFoot) = (Towards(Vector2.Zero, needleTop, NeedleLength), Towards(pen, penTop, LeadLength));
        Draw(needleLeg, needleTop, needleFoot);
        Draw(penLeg, penTop, leadFoot);
        Draw(handle, top, top + up * HandleLength);
        Draw(needle, needleFoot, Vector2.Zero);
        Draw(lead, leadFoot, pen);
        if (head is not null && !head.LocalPosition.IsNear(new Vector3(top, 0)))
            head.LocalPosition = new Vector3(top, 0);
        if (grip is not null)
        {
            var at = new Vector3(top + up * (HandleLength * GripAlongHandle), 0);
            if (!grip.LocalPosition.IsNear(at))
                grip.LocalPosition = at;
            grip.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-up.X, up.Y));
        }
    }

    private static Vector2 Towards(Vector2 from, Vector2 to, float length) =>
        Vector2.Distance(from, to) < 1e-6f ? from : from + Vector2.Normalize(to - from) * length;

    private static void Draw(LineView? line, Vector2 from, Vector2 to)
    {
        if (line is null)
            return;
        var (start, end) = (new Vector3(from, 0), new Vector3(to, 0));
        if (line.Points is not [var was, var wasEnd] || !was.IsNear(start) || !wasEnd.IsNear(end))
            line.Points = [start, end];
    }
}
