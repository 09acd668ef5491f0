/*
 * Animates an explosion by rewriting the vertices of one mesh. Go comes first: it draws each
 * triangle's random axis and speeds and gives the object's MeshView a scaled mesh. Each later
 * frame then moves the centroids on and turns the corners about them, building on the positions
 * the frame before left.
 */
using static Tavro.Core.MeshExploder;

namespace Tavro.Core;

/// <summary>Flies and spins the triangles of one mesh apart.</summary>
public class MeshExplosion : ScriptComponent
{
    private MeshExplosionPreparation _Preparation;
    private Mesh? _Mesh;
    private bool _UseGravity;
    private float _ExplosionTime;
    private float[] _TriangleSpeeds = [];
    private float[] _TriangleRotationSpeeds = [];
    private Vector3[] _TriangleRotationAxes = [];
    private Vector3[] _TriangleCurrentCentroids = [];

    public void Go(
        MeshExplosionPreparation preparation,
        float minSpeed,
        float maxSpeed,
        float minRotationSpeed,
        float maxRotationSpeed,
        bool useGravity,
        Vector3 scale
    )
    {
        (_Preparation, _UseGravity, _ExplosionTime) = (preparation, useGravity, 0);
        var centroids = preparation.triangleCentroids;
        _TriangleRotationAxes = Array.ConvertAll(centroids, _ => Chance.InUnitBall().Unit);
        _TriangleSpeeds = Array.ConvertAll(centroids, _ => Draw(minSpeed, maxSpeed));
        _TriangleRotationSpeeds = Array.ConvertAll(centroids, _ => Draw(minRotationSpeed, maxRotationSpeed));
        _TriangleCurrentCentroids = Array.ConvertAll(centroids, centroid => centroid * scale);
        // The scale goes into the vertices just as into the centroids above, so that both stay in
        // one space.
        SceneObject.GetOrAdd<MeshView>().Mesh = _Mesh = MeshExplosionPreparation.Reshaped(
            preparation.startMesh,
            point => point * scale
        );
    }

    protected override void OnEveryFrame()
    {
        if (_Mesh is null || Clock.Delta == 0)
            return;
        _ExplosionTime += Clock.Delta;
        // The vertices are local, so gravity is too. Times the seconds since Go it is a velocity:
        // a pull of 10 gives 5 after half a second.
        var fall = _UseGravity
            ? Node.DirectionToLocal(Scene.System<PhysicsSystem>().Gravity) * _ExplosionTime
            : Vector3.Zero;
        for (var piece = 0; piece < _TriangleSpeeds.Length; piece++)
        {
            var turn = Quaternion.About(_TriangleRotationAxes[piece], _TriangleRotationSpeeds[piece] * Clock.Delta);
            // Must be read before the centroid advances: the corners turn about the old centre and
            // are then set around the new one.
            var from = _TriangleCurrentCentroids[piece];
            var to = _TriangleCurrentCentroids[piece] +=
                (_Preparation.triangleNormals[piece] * _TriangleSpeeds[piece] + fall) * Clock.Delta;
            for (var corner = 0; corner < MeshExplosionPreparation.VerticesPerPiece; corner++)
            {
                // Each piece owns a run of consecutive vertices, in the order of the centroids.
                var i = piece * MeshExplosionPreparation.VerticesPerPiece + corner;
                (_Mesh.Positions[i], _Mesh.Normals[i]) = (
                    to + turn * (_Mesh.Positions[i] - from),
                    turn * _Mesh.Normals[i]
                );
            }
        }
        _Mesh.Changed();
    }
}
