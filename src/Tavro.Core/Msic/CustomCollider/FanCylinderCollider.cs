/*
 * Builds a closed cylinder, or a wedge of one, from two rims of n points and two cap centres.
 * CreateMesh stores the bounded arguments in the fields and then builds from those; ReCreate
 * installs the result, and OnCreated does so with the authored values.
 */
namespace Tavro.Core;

/// <summary>A sector of an upright cylinder, opening evenly about z.</summary>
public class FanCylinderCollider : BaseCustomCollider
{
    private const int FullTurn = 360;

    [SceneField]
    private int _FanAngle = 135;

    [SceneField]
    private int _NumVertices = 32;

    [SceneField]
    private float _Radius = 1;

    [SceneField]
    private float _Height = 1;

    public void ReCreate(float radius, float height, int fanAngle, int numVertices) =>
        Install(CreateMesh(radius, height, fanAngle, numVertices));

    /// <summary>Keeps the values that it used, put within their bounds.</summary>
    public Mesh CreateMesh(float radius, float height, int fanAngle, int numVertices)
    {
        (_Radius, _Height, _FanAngle) = (Positive(radius), Positive(height), Math.Clamp(fanAngle, 1, FullTurn));
        var n = _NumVertices = Math.Max(numVertices, LeastVertices);
        // A full turn has n gaps between its n points, a sector one fewer, because its ends do not
        // meet: 135 degrees over 32 points gives 135 / 31, about 4.35 degrees.
        var step = (float)_FanAngle / (_FanAngle == FullTurn ? n : n - 1);

        // The bottom centre, the bottom rim, the top rim, the top centre.
        var (bottom, top) = (0, 2 * n + 1);
        var half = Vector3.UnitY * _Height / 2;
        // Centred on k = (n - 1) / 2, so the sector spreads equally to both sides of +z.
        var rim = Enumerable
            .Range(0, n)
            .Select(k => Quaternion.FromAngles(0, (k - (n - 1) / 2f) * step, 0) * Vector3.UnitZ * _Radius)
            .ToArray();
        Vector3[] positions = [-half, .. rim.Select(point => point - half), .. rim.Select(point => point + half), half];

        List<int> indices = [];
        for (var k = 1; k <= n; k++)
        {
            // Wraps n to 1 for a full turn. A sector spends its last pass on the two flat walls
            // between the centres and its first and last rim points.
            var next = k % n + 1;
            if (k < n || _FanAngle == FullTurn)
                indices.AddRange(next, k, bottom, n + k, n + next, top, next, n + next, k, n + next, n + k, k);
            else
                indices.AddRange(1, n + 1, bottom, n + 1, top, bottom, bottom, top, n, top, 2 * n, n);
        }
        return new Mesh
        {
            Positions = positions,
            Normals = [-Vector3.UnitY, .. positions[1..top], Vector3.UnitY],
            UVs = Array.ConvertAll(
                positions,
                point => new Vector2(point.X, point.Z) / (2 * _Radius) + new Vector2(0.5f)
            ),
            Indices = [.. indices],
        };
    }

    protected override void OnCreated() => ReCreate(_Radius, _Height, _FanAngle, _NumVertices);
}
