namespace Tavro.Engine;

/// <summary>Answers where UI nodes are on the screen and which of them a pointer would reach.</summary>
public static class UIHits
{
    /// <summary>The topmost graphic that stops a pointer at that screen point, of all or of those that count.</summary>
    public static UIGraphic? At(Vector2 screenPoint, Predicate<UIGraphic>? counts = null)
    {
        UIGraphic? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        var canvases = UICanvas.InDrawOrder(Scene.Current);
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            var (canvas, eye) = (canvases[i], canvases[i].Eye);
            if (
                canvas.Mode == CanvasMode.World
                && (eye is null || !Layers.Contains(eye.LayerMask, canvas.SceneObject.Layer))
            )
                continue;
            if (!UIGroup.Blocks(canvas.Node.Parent) || Topmost(canvas.Node, screenPoint, eye, counts) is not { } hit)
                continue;
            if (eye is null)
                return hit;
            var distance = Vector3.Distance(eye.Node.Position, canvas.Node.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (hit, distance);
        }
        return nearest;
    }

    /// <summary>The nearest node, from that one upwards, with a live listener for any of those kinds.</summary>
    public static SceneNode? Receiver(SceneNode? node, PointerKinds kinds)
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.SceneObject.Components)
                if (component.IsLive && component is IPointerListener listener && (listener.Listens & kinds) != 0)
                    return node;
        return null;
    }

    /// <summary>The upright box around the rectangle as it appears on the screen.</summary>
    public static Rect ScreenArea(UIRect rect)
    {
        Vector2 min = Vector2.PositiveInfinity,
            max = Vector2.NegativeInfinity;
        for (var corner = 0; corner < 4; corner++)
        {
            var point = ToScreen(rect, rect.Area.Min + rect.Area.Size * new Vector2(corner % 2, corner / 2));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    /// <summary>Where a point of the node's own space appears on the screen.</summary>
    public static Vector2 ToScreen(SceneNode node, Vector2 localPoint)
    {
        var world = node.PointToWorld(localPoint.AtZ());
        return (EyeOf(node)?.ToScreen(world) ?? world).XY;
    }

    /// <summary>The point of the node's own plane under a screen point; null at scale 0, edge on or behind the camera.</summary>
    public static Vector2? ToLocal(SceneNode node, Vector2 screenPoint) => ToLocal(node, screenPoint, EyeOf(node));

    /// <summary>As seen through that camera, or on an overlay when there is none.</summary>
    public static Vector2? ToLocal(SceneNode node, Vector2 screenPoint, Camera? camera)
    {
        ref readonly var toWorld = ref node.ToWorld;
        Vector3 across = toWorld.X.AsVector3(),
            up = toWorld.Y.AsVector3();
        var (origin, direction) = camera?.RayThrough(screenPoint) is { } ray
            ? (ray.Origin, ray.Direction)
            : (screenPoint.AtZ(), Vector3.UnitZ);

        var fromPivot = origin - toWorld.Translation;
        var (upAcrossRay, pivotAcross) = (Vector3.Cross(direction, up), Vector3.Cross(fromPivot, across));
        var point =
            new Vector3(
                Vector3.Dot(fromPivot, upAcrossRay),
                Vector3.Dot(direction, pivotAcross),
                Vector3.Dot(up, pivotAcross)
            ) / Vector3.Dot(across, upAcrossRay);
        return float.IsFinite(point.LengthSquared()) && (camera is null || point.Z >= 0) ? point.XY : null;
    }

    private static Camera? EyeOf(SceneNode node) => node.FirstAbove<UICanvas>()?.Eye;

    private static UIGraphic? Topmost(
        SceneNode node,
        Vector2 point,
        Camera? eye,
        Predicate<UIGraphic>? counts,
        bool isRoot = true
    )
    {
        UIGraphic? graphic = null;
        UIMask? mask = null;
        foreach (var component in node.SceneObject.Components)
        {
            if (component is UIGroup { IsLive: true, BlocksPointer: false } || (component is UICanvas && !isRoot))
                return null;
            if (component.IsLive)
                (graphic, mask) = (graphic ?? component as UIGraphic, mask ?? component as UIMask);
        }

        if (mask is null || Covers(mask.Window))
            for (var i = node.ChildCount - 1; i >= 0; i--)
                if (
                    node.Children[i] is { SceneObject.Active: true } child
                    && Topmost(child, point, eye, counts, false) is { } hit
                )
                    return hit;
        return
            graphic is { RayTarget: true }
            && Covers(graphic.Area)
            && graphic.IsHitAt(point, eye)
            && (counts?.Invoke(graphic) ?? true)
            ? graphic
            : null;

        bool Covers(Rect area) => !area.IsEmpty && ToLocal(node, point, eye) is { } local && area.Contains(local);
    }
}
