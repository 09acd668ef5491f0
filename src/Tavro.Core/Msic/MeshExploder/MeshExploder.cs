using System.Runtime.CompilerServices;

namespace Tavro.Core;

/// <summary>Sends the triangles of its object's mesh flying. Hiding the object itself is the caller's business.</summary>
public partial class MeshExploder : ScriptComponent
{
    /// <summary>A piece has density 1, but weighs enough for the solver to handle.</summary>
    private const float LeastMass = 0.001f;

    private static readonly ConditionalWeakTable<
        Mesh,
        Dictionary<(int Version, bool, bool), MeshExplosionPreparation>
    > Cache = [];

    public bool useGravity;

    /// <summary>Pieces fly along their faces' normals instead of away from the centre.</summary>
    public bool useNormals;

    /// <summary>The centre is that of the mesh instead of the node's origin.</summary>
    public bool useMeshBoundsCenter = true;
    public bool allowShadows;

    /// <summary>The pieces keep their shading while they fade.</summary>
    public bool shadersAlreadyHandleTransparency;
    public float minSpeed = 0.1f;
    public float maxSpeed = 0.5f;
    public float minRotationSpeed = 90;
    public float maxRotationSpeed = 360;
    public float fadeWaitTime = 0.5f;

    /// <summary>With 0 the pieces stay.</summary>
    public float fadeTime = 1;
    public float colliderThickness = 0.002f;
    public ExplosionType type;

    private MeshExplosionPreparation? _Preparation;

    public enum ExplosionType : byte
    {
        /// <summary>One object, whose triangles are animated apart.</summary>
        Visual,

        /// <summary>A rigid body for each triangle.</summary>
        Physics,
    }

    /// <summary>Gives the object of a visual explosion; null for a physical one, or when there is nothing to explode.</summary>
    public SceneObject? Explode()
    {
        // A view that makes its own mesh is cut up as it looks at this moment.
        if (_Preparation is null && Get<View>() is { } view and not MeshView && view.MeshFor(null) is { } pose)
            PrepareWithoutCaching(pose);
        if (_Preparation is not { } preparation)
            return null;

        var name = $"{Name} (Mesh Explosion)";
        if (type == ExplosionType.Physics)
        {
            ScatterBodies(name, preparation);
            return null;
        }
        var explosion = SetUpExplosionPiece(name, addFade: true);
        explosion
            .Add<MeshExplosion>()
            .Go(preparation, minSpeed, maxSpeed, minRotationSpeed, maxRotationSpeed, useGravity, Node.WorldScale);
        return explosion;
    }

    public void Prepare(Mesh mesh, bool cache = true)
    {
        var known = cache ? Cache.GetOrCreateValue(mesh) : [];
        var key = (mesh.Version, useNormals, useMeshBoundsCenter);
        if (!known.TryGetValue(key, out var preparation))
            known[key] = preparation = new MeshExplosionPreparation(
                mesh,
                useNormals,
                useMeshBoundsCenter ? mesh.Bounds.Center : Vector3.Zero
            );
        _Preparation = preparation;
    }

    public void PrepareWithoutCaching(Mesh mesh) => Prepare(mesh, cache: false);

    /// <summary>Makes an object in the exploder's place, with its materials and no mesh yet.</summary>
    public SceneObject SetUpExplosionPiece(string name, bool addFade = true)
    {
        var piece = new SceneObject(name) { Layer = SceneObject.Layer };
        (piece.Node.Position, piece.Node.Rotation) = (Node.Position, Node.Rotation);
        var original = Get<View>();
        piece.Add(
            new MeshView
            {
                Materials = original?.Materials ?? [],
                CastsShadow = allowShadows && original is { CastsShadow: true },
            }
        );
        if (fadeTime != 0 && addFade)
        {
            piece.Add(
                new Fade
                {
                    waitTime = fadeWaitTime,
                    fadeTime = fadeTime,
                    replaceShaders = !shadersAlreadyHandleTransparency,
                }
            );
            piece.Add<DestroyOnFadeCompletion>();
        }
        return piece;
    }

    internal static float Draw(float min, float max) => min == max ? min : Chance.Between(min, max);

    protected override void OnFirstFrame()
    {
        if (Get<MeshView>()?.MeshFor(null) is { } mesh)
            Prepare(mesh);
    }

    private void ScatterBodies(string name, MeshExplosionPreparation preparation)
    {
        var materials = Get<View>()?.Materials ?? [new Material()];
        var index = 0;
        for (var slot = 0; slot < preparation.frontMeshTrianglesPerSubMesh.Length; slot++)
        {
            // The pieces of a slot share one copy, so that the first one's fade takes them all and spares the original.
            var material = materials[Math.Min(slot, materials.Length - 1)].Copy();
            for (var i = 0; i < preparation.frontMeshTrianglesPerSubMesh[slot]; i++)
            {
                var piece = SetUpExplosionPiece(name, addFade: i == 0);
                piece.Get<Fade>()?.materials = [material];
                if (i > 0 && fadeTime != 0)
                    piece.Add(new DestroyAfterTime { waitTime = fadeWaitTime + fadeTime });
                Launch(piece, material, preparation, index++);
            }
        }
    }

    private void Launch(SceneObject piece, Material material, MeshExplosionPreparation preparation, int index)
    {
        var (scale, frame, mesh) = (Node.WorldScale, preparation.rotations[index], preparation.physicsMeshes[index]);
        if (!scale.IsNear(Vector3.One))
            mesh = MeshExplosionPreparation.Reshaped(
                mesh,
                point => Quaternion.Conjugate(frame) * (scale * (frame * point))
            );
        piece.Node.Position += Node.Rotation * (scale * preparation.triangleCentroids[index]);
        piece.Node.Rotation *= frame;
        var view = piece.Get<MeshView>()!;
        (view.Mesh, view.Materials) = (mesh, [material]);

        var size = mesh.Bounds.Size with { Y = colliderThickness };
        piece.Add(new Collider { Size = size });
        piece.Add(
            new Body
            {
                Falls = useGravity,
                Mass = MathF.Max(size.X * size.Y * size.Z, LeastMass),
                Spin = Quaternion.About(Chance.InUnitBall(), Draw(minRotationSpeed, maxRotationSpeed)).Angles,
                Velocity = Node.Rotation * preparation.triangleNormals[index] * Draw(minSpeed, maxSpeed),
            }
        );
    }
}
