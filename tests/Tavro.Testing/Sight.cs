namespace Tavro.Testing;

/// <summary>What a learner can see of a node, and where the pointer can reach it.</summary>
public static class Sight
{
    /// <summary>Fractions of a box, from its middle outwards.</summary>
    private static readonly Vector2[] Samples =
    [
        .. (
            from x in Enumerable.Range(0, 9)
            from y in Enumerable.Range(0, 9)
            select new Vector2(x + 0.5f, y + 0.5f) / 9
        ).OrderBy(point => Vector2.Distance(point, new Vector2(0.5f))),
    ];

    /// <summary>Active, not scaled away and not faded out.</summary>
    public static bool IsShown(SceneNode node)
    {
        if (!node.SceneObject.ActiveInScene)
            return false;
        for (var level = node; level is not null; level = level.Parent)
        {
            var isFlattened = MathF.Abs(level.LocalScale.X) < 1e-4f || MathF.Abs(level.LocalScale.Y) < 1e-4f;
            if (
                isFlattened
                || level.Get<UIGroup>() is { IsLive: true, Alpha: < 0.01f }
                || level.Get<UICanvas>() is { Enabled: false }
            )
                return false;
        }
        return true;
    }

    /// <summary>Where the node appears: the middle of its rectangle, of its collider, or its origin.</summary>
    public static Vector2 MiddleOf(SceneNode node) =>
        node is UIRect rect
            ? UIHits.ScreenArea(rect).Center
            : Camera.Main?.ToScreen(node.Get<Collider>()?.WorldBounds.Center ?? node.Position).XY ?? default;

    /// <summary>A point at which a press lands on the node, or null with the reason why there is none.</summary>
    public static Vector2? Aim(SceneNode node, out string obstacle)
    {
        obstacle = "is hidden";
        if (!IsShown(node))
            return null;
        obstacle = "is disabled";
        if (node.FirstAbove<UIControl>() is { IsUsable: false })
            return null;

        obstacle = "has nothing that the pointer can press";
        // The controls of a closed pop-out have no size, and say nothing about why their button cannot be pressed.
        foreach (var area in PressableAreas(node).Where(area => !area.IsEmpty))
        {
            var visible = area.Intersect(Screen.Area);
            if (visible.IsEmpty)
                obstacle = "is off the screen";
            else if (FreePoint(node, visible, ref obstacle) is { } point)
                return point;
        }
        return null;
    }

    private static Vector2? FreePoint(SceneNode node, Rect area, ref string obstacle)
    {
        Component? cover = null;
        foreach (var sample in Samples)
        {
            var point = area.Min + area.Size * sample;
            var hit = UIHits.At(point) ?? (node is UIRect ? null : (Component?)Pick(node, point));
            if (hit is not null && Serves(hit.Node, node))
                return point;
            cover ??= hit;
        }
        obstacle = cover is null ? "does not take the pointer" : $"is covered by {cover.SceneObject}";
        return null;
    }

    /// <summary>Drags see the drag layer only, so other colliders do not hide a part from them.</summary>
    private static Collider? Pick(SceneNode node, Vector2 point) =>
        Rays.Pick(
            point,
            node.SceneObject.Layer == Layers.DragItemRaycast ? Layers.Mask(Layers.DragItemRaycast) : Layers.Pickable
        )?.Collider;

    /// <summary>A press on the node must not go to another control inside it; a label may stand for its control.</summary>
    private static bool Serves(SceneNode hit, SceneNode node)
    {
        var receiver = UIHits.Receiver(hit, PointerKinds.Press | PointerKinds.Dragging);
        var own = UIHits.Receiver(node, PointerKinds.Press | PointerKinds.Dragging);
        return own == node ? receiver == node : hit.IsWithin(node) || (own is not null && receiver == own);
    }

    private static IEnumerable<Rect> PressableAreas(SceneNode node)
    {
        if (node is UIRect rect)
            yield return UIHits.ScreenArea(rect);
        foreach (var graphic in node.AllBelow<UIGraphic>(activeOnly: true))
            if (graphic is { RayTarget: true, Node: UIRect area } && area != node)
                yield return UIHits.ScreenArea(area);
        foreach (var collider in node.AllBelow<Collider>(activeOnly: true))
            if (collider.IsLive && Camera.Main is { } camera)
                yield return ScreenArea(collider.WorldBounds, camera);
    }

    /// <summary>The part of the screen that the box covers, as the camera sees it.</summary>
    public static Rect ScreenArea(Bounds box, Camera camera)
    {
        var corners = Enumerable.Range(0, 8).Select(i => camera.ToScreen(box.Corner(i)).XY).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
