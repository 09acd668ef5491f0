/*
 * Builds a closed cone mesh as a ring of wedges, each with one side triangle and one base
 * triangle. CreateMesh bounds its arguments and writes them back to the fields before it builds;
 * ReCreate installs the mesh that it returns. OnCreated sends the authored fields down the same
 * path, so they are bounded too.
 */
namespace Tavro.Core;

/// <summary>A cone with its apex at the origin, opening along z.</summary>
public class ConeCollider : BaseCustomCollider
{
    /// <summary>The radius follows from the angle at the apex.</summary>
    [SceneField]
    private bool _UseOpenAngle;

    [SceneField]
    private int _OpenAngle = 45;

    [SceneField]
    private int _NumVertices = 32;

    [SceneField]
    private float _Radius = 0.5f;

    [SceneField]
    private float _Length = 1;

    public void ReCreate(float radius, float length, bool useOpenAngle, int openAngle, int numVertices) =>
        Install(CreateMesh(radius, length, useOpenAngle, openAngle, numVertices));

    /// <summary>Keeps the values that it used, put within their bounds.</summary>
    public Mesh CreateMesh(float radius, float length, bool useOpenAngle, int openAngle, int numVertices)
    {
        (_Length, _UseOpenAngle, _OpenAngle) = (Positive(length), useOpenAngle, Math.Clamp(openAngle, 1, 179));
        // The angle spans the whole cone, so half of it gives the radius: length 1 and 90 degrees
        // give tan 45° = 1, and the radius argument is ignored.
        _Radius = useOpenAngle ? _Length * MathF.Tan(_OpenAngle * Maths.RadiansPerDegree / 2) : Positive(radius);
        var n = _NumVertices = Math.Max(numVertices, LeastVertices);

        // Three runs of n: apex copies, rim, base centre copies. The apex is repeated so that each
        // wedge has its own normal there; its positions stay at the array's default, zero.
        var (positions, normals, uvs) = (new Vector3[3 * n], new Vector3[3 * n], new Vector2[3 * n]);
        var (sinSlope, cosSlope) = MathF.SinCos(MathF.Atan(_Radius / _Length));
        List<int> indices = [];
        for (var apex = 0; apex < n; apex++)
        {
            // The modulo joins the last wedge to the first: with n = 32, wedge 31 takes rim
            // vertices 63 and 32.
            var (rim, nextRim, centre) = (n + apex, n + (apex + 1) % n, 2 * n + apex);
            var share = (float)apex / n;
            var normal = new Vector3(EngineTool.AngleToVector2D((apex + 0.5f) * 360 / n) * cosSlope, -sinSlope);
            (normals[apex], uvs[apex]) = (normal, new Vector2(share, 1));
            (positions[rim], normals[rim], uvs[rim]) = (
                new Vector3(EngineTool.AngleToVector2D(share * 360) * _Radius, _Length),
                normal,
                new Vector2(share, 0)
            );
            (positions[centre], normals[centre], uvs[centre]) = (
                new Vector3(0, 0, _Length),
                Vector3.UnitZ,
                new Vector2(0.5f)
            );
            indices.AddRange(rim, apex, nextRim, rim, nextRim, centre);
        }
        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            UVs = uvs,
            Indices = [.. indices],
        };
    }

    protected override void OnCreated() => ReCreate(_Radius, _Length, _UseOpenAngle, _OpenAngle, _NumVertices);
}
