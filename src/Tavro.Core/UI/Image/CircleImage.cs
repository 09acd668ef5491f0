/*
 * Draws a disc, ring or pie as a triangle fan or strip and hit-tests the pointer against the same
 * outline. TraceRims fills the two rim lists from the current fields and area; both BuildMesh and
 * IsRaycastLocationValid call it first, so neither relies on points left by the other.
 * OnEveryFrame compares the public shape fields with the last seen values, since plain fields
 * cannot announce a change themselves.
 */
namespace Tavro.Core;

/// <summary>A disc or a ring, whole or filled like a pie anticlockwise from the right. Its pivot is its centre.</summary>
public class CircleImage : UIGraphic
{
    private const int MostSegments = 4096;

    /// <summary>A disc rather than a ring.</summary>
    public bool fill = true;
    public float thickness = 5;
    public float fillPercent = 1;
    public int segements = 20;

    [SceneField, MayBeUnset]
    private Sprite? m_Sprite;

    [SceneField, MayBeUnset]
    private Sprite? m_OverrideSprite;

    private readonly List<Vector3> _InnerVertices = [];
    private readonly List<Vector3> _OutterVertices = [];
    private (bool, float, float, int) _shape;

    public Sprite? Sprite
    {
        get => m_Sprite;
        set => Change(ref m_Sprite, value);
    }

    [RunState]
    public Sprite? OverrideSprite
    {
        get => m_OverrideSprite ?? m_Sprite;
        set => Change(ref m_OverrideSprite, value);
    }

    /// <summary>The picture's pixels to a unit of the canvas, which is the same for every sprite.</summary>
    public float PixelsPerUnit => 1;

    /// <summary>Null stands for plain white.</summary>
    public Texture? mainTexture => OverrideSprite is { } sprite ? MeshAt(1).PatchOf(sprite, Area.Size).Texture : null;

    public override Vector2 PreferredSize => (OverrideSprite?.Size ?? default) / PixelsPerUnit;

    /// <summary>Without a sprite the whole rectangle hits.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera)
    {
        if (OverrideSprite is null)
            return true;
        // The fields may have changed since the mesh was built, so the rims are traced anew.
        TraceRims();
        return UIHits.ToLocal(Node, screenPoint, camera) is { } point
            && Contains(point, _OutterVertices, _InnerVertices);
    }

    protected override bool IsHitAt(Vector2 screenPoint, Camera? camera) => IsRaycastLocationValid(screenPoint, camera);

    protected override void OnEveryFrame()
    {
        // Half the width is the limit, so a centred ring's inner radius stays at zero or above: a
        // width of 100 allows 50.
        thickness = Maths.Clamp(thickness, 0, MathF.Max(Area.Width, 0) / 2);
        Change(ref _shape, (fill, thickness, fillPercent, segements));
    }

    protected override void BuildMesh(UIMeshBuilder mesh)
    {
        TraceRims();
        var count = _OutterVertices.Count;
        if (count == 0)
            return;

        Patch? patch = OverrideSprite is { } sprite ? mesh.PatchOf(sprite, Area.Size) : null;
        var uv = patch?.UV ?? default;
        // A disc has its centre at index 0 and rim point i at i + 1; a ring has inner point i at
        // 2i and outer point i at 2i + 1.
        if (fill)
            AddPoint(Vector3.Zero);
        for (var i = 0; i < count; i++)
        {
            if (!fill)
                AddPoint(_InnerVertices[i]);
            AddPoint(_OutterVertices[i]);
        }

        // Only a full shape joins its last point to its first: 20 points give 20 steps, while 10
        // points of a half fill give 9.
        for (var i = 0; i < (fillPercent == 1 ? count : count - 1); i++)
        {
            var next = (i + 1) % count;
            if (fill)
            {
                mesh.AddTriangle(i + 1, 0, next + 1, patch?.Texture);
                continue;
            }
            mesh.AddTriangle(2 * i + 1, 2 * i, 2 * next + 1, patch?.Texture);
            mesh.AddTriangle(2 * i, 2 * next, 2 * next + 1, patch?.Texture);
        }

        void AddPoint(Vector3 point) =>
            mesh.AddVertex(new UIVertex(point, uv.Center + point.XY * uv.Size / Area.Size, Color));
    }

    private static bool Contains(Vector2 point, List<Vector3> outer, List<Vector3> inner)
    {
        var crossings = 0;
        RayCrossing(point, inner, ref crossings);
        RayCrossing(point, outer, ref crossings);
        // Even-odd rule: a point in a ring's hole crosses both rims once, which makes 2, a miss. A
        // disc's inner list is empty and adds nothing.
        return crossings % 2 == 1;
    }

    /// <summary>Counts the polygon's edges to the right of the point.</summary>
    private static void RayCrossing(Vector2 point, List<Vector3> polygon, ref int crossings)
    {
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            // Counting one end of an edge but not the other makes a shared corner count once, and
            // skips level edges, which would divide by zero.
            if (a.Y <= point.Y != b.Y <= point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                crossings++;
        }
    }

    private void TraceRims()
    {
        _InnerVertices.Clear();
        _OutterVertices.Clear();
        var (radius, segments) = (-Area.Min.X, Math.Min(segements, MostSegments));
        // With 20 segments and a fill of 0.5 this gives 10 points, 18 degrees apart. Zero or
        // negative segments give none, so the division below is not reached.
        var count = Area.IsEmpty ? 0 : (int)(segments * Maths.Saturate(fillPercent));
        for (var i = 0; i < count; i++)
        {
            var direction = EngineTool.AngleToVector2D(360f / segments * i).AtZ();
            if (!fill)
                _InnerVertices.Add(direction * (radius - thickness));
            _OutterVertices.Add(direction * radius);
        }
    }
}
