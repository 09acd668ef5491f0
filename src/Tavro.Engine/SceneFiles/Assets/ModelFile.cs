/*
 * Reads a glTF model once and adds copies of its node tree to a scene. The constructor checks and
 * parses the bytes; AddTo then makes the nodes from parent to child, and only afterwards the
 * clips, which find their targets among the nodes just made. Meshes and materials are converted
 * when first met and kept, so copies share them. Because z is mirrored, positions, normals,
 * rotations and the order of triangle corners must all be converted together. What the model does
 * wrong is thrown as a ModelFault, whose words reach the scene's author.
 */
using SharpGLTF.Schema2;
using GltfMaterial = SharpGLTF.Schema2.Material;
using GltfMesh = SharpGLTF.Schema2.Mesh;

namespace Tavro.Engine.SceneFiles;

/// <summary>A glTF model as nodes, meshes, materials and clips. Its space is right-handed, so z is mirrored.</summary>
internal sealed class ModelFile
{
    /// <summary>
    /// How densely steps and splines are turned into keys.
    /// </summary>
    private const float SamplesPerSecond = 30;
    private const float Gamma = 2.2f;

    /// <summary>
    /// For positions, normals and translations. Scales go without it, since mirroring before and
    /// after a scale along the axes cancels out.
    /// </summary>
    private static readonly Vector3 Mirror = new(1, 1, -1);

    private readonly string _path;
    private readonly ModelRoot _model;
    private readonly Dictionary<GltfMesh, Mesh> _meshes = [];
    private readonly Dictionary<GltfMaterial, Material> _materials = [];

    /// <param name="readBeside">Reads a buffer or image that the model names.</param>
    public ModelFile(string path, Func<string, byte[]> readBeside)
    {
        _path = path;
        var bytes = ContentFiles.ReadBytes(path);
        // Must come before the glTF reader is given the bytes.
        ModelScan.Check(bytes);
        // glTF names files by URI, so "my%20skin.png" has to be looked for as "my skin.png".
        var context = ReadContext.Create(name => readBeside(Uri.UnescapeDataString(name)));
        _model = context.ReadSchema2(new MemoryStream(bytes));
    }

    /// <param name="added">Called with each node made.</param>
    /// <param name="admit">Called before each node is made, with its parent.</param>
    public void AddTo(SceneNode root, Action<SceneNode> added, Action<SceneNode> admit)
    {
        // Made anew on each call, so that the clips of one copy move that copy's nodes and not
        // another's.
        Dictionary<Node, SceneNode> made = [];
        // Without a default scene the first is used; without any scene no nodes are made, and the
        // clips below get no tracks.
        foreach (var node in (_model.DefaultScene ?? _model.LogicalScenes.FirstOrDefault())?.VisualChildren ?? [])
            Add(node, root);
        // Looked up inside the loop, so a model without animations adds no player.
        foreach (var animation in _model.LogicalAnimations)
            (root.Get<ClipHost>() ?? root.SceneObject.Add<ClipPlayer>()).Add(ClipOf(animation, made));

        void Add(Node source, SceneNode parent)
        {
            // Comes before the node exists, so an exception here stops the walk without making it.
            admit(parent);
            var node = made[source] = new SceneObject(source.Name ?? "", parent).Node;
            added(node);
            // A glTF node may hold a matrix or separate parts; decomposing gives the parts in both
            // cases.
            var pose = source.LocalTransform.GetDecomposed();
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (
                pose.Translation * Mirror,
                Mirrored(pose.Rotation),
                pose.Scale
            );
            // One material for each primitive, in the order in which MeshOf starts its slots.
            // Leaving a primitive out of one means leaving it out of the other.
            if (source.Mesh is { } mesh)
                node.SceneObject.Add(
                    new MeshView
                    {
                        Mesh = MeshOf(mesh),
                        Materials = [.. mesh.Primitives.Select(part => MaterialOf(part.Material))],
                    }
                );
            foreach (var child in source.VisualChildren)
                Add(child, node);
        }
    }

    /// <summary>
    /// Mirroring z reverses turns about x and y and keeps those about z: a quarter turn about y,
    /// (0, 0.71, 0, 0.71), becomes (0, -0.71, 0, 0.71).
    /// </summary>
    private static Quaternion Mirrored(Quaternion rotation) => new(-rotation.X, -rotation.Y, rotation.Z, rotation.W);

    /// <summary>
    /// glTF factors and vertex colours are linear. A level of 0.5 becomes about 0.73, while 0 and 1
    /// stay; alpha is not a colour level and is left alone.
    /// </summary>
    private static Color OnScreen(Vector4 linear) =>
        new(MathF.Pow(linear.X, 1 / Gamma), MathF.Pow(linear.Y, 1 / Gamma), MathF.Pow(linear.Z, 1 / Gamma), linear.W);

    private static Clip ClipOf(Animation animation, Dictionary<Node, SceneNode> nodes)
    {
        // Checked before any keys are made, which also bounds how many Keys can sample.
        if (animation.Duration > Limits.SoundSeconds)
            throw new ModelFault($"an animation of it lasts more than {Limits.SoundSeconds} seconds");
        var clip = new Clip(animation.Name ?? $"clip{animation.LogicalIndex}", animation.Duration);
        foreach (var channel in animation.Channels)
        {
            // A channel may aim at nothing, or at a node outside the scene that was added. It is
            // skipped and the rest of the clip is kept.
            if (channel.TargetNode is null || !nodes.TryGetValue(channel.TargetNode, out var node))
                continue;
            // Values travel as four numbers, with a last one of 0 for positions and scales.
            // Channels for other properties, such as morph weights, add no track.
            if (channel.TargetNodePath == PropertyPath.translation)
                clip.Tracks.Add(
                    new Track(
                        node,
                        "position",
                        Keys(channel.GetTranslationSampler(), clip.Length, value => new Vector4(value * Mirror, 0))
                    )
                );
            else if (channel.TargetNodePath == PropertyPath.rotation)
                clip.Tracks.Add(
                    new Track(
                        node,
                        "orientation",
                        Keys(channel.GetRotationSampler(), clip.Length, value => Mirrored(value).AsVector4())
                    )
                );
            else if (channel.TargetNodePath == PropertyPath.scale)
                clip.Tracks.Add(
                    new Track(
                        node,
                        "scale",
                        Keys(channel.GetScaleSampler(), clip.Length, value => new Vector4(value, 0))
                    )
                );
        }
        return clip;
    }

    /// <summary>Linear keys are taken as they are; steps and splines are sampled.</summary>
    private static IEnumerable<ClipKey> Keys<T>(IAnimationSampler<T> sampler, float length, Func<T, Vector4> convert)
    {
        if (sampler.InterpolationMode == AnimationInterpolationMode.LINEAR)
            return sampler.GetLinearKeys().Select(key => new ClipKey(key.Key, convert(key.Value)));
        var curve = sampler.CreateCurveSampler(isolateMemory: true);
        // The extra sample gives a key at both ends, and the minimum puts the last exactly at the
        // end. A length of 0.51 gives 17 keys, the last at 0.51 rather than 0.533; a length of 0
        // gives one.
        return Enumerable
            .Range(0, (int)MathF.Ceiling(length * SamplesPerSecond) + 1)
            .Select(sample => MathF.Min(sample / SamplesPerSecond, length))
            .Select(time => new ClipKey(time, convert(curve.GetPoint(time))));
    }

    private Mesh MeshOf(GltfMesh source)
    {
        if (_meshes.TryGetValue(source, out var known))
            return known;

        var mesh = new Mesh { Name = source.Name ?? "", SlotStarts = [] };
        foreach (var part in source.Primitives)
        {
            // One such primitive refuses the whole model, not just its mesh.
            if (
                part.DrawPrimitiveType
                is not (PrimitiveType.TRIANGLES or PrimitiveType.TRIANGLE_STRIP or PrimitiveType.TRIANGLE_FAN)
            )
                throw new ModelFault(
                    $"its mesh {Naming(source)} is made of {(part.DrawPrimitiveType == PrimitiveType.POINTS ? "points" : "lines")}, which are not drawn: only triangles are"
                );
            // Taken before this part's positions are added, since its indices count from 0: after
            // a part of 24 vertices, index 0 must become 24.
            var first = mesh.Positions.Length;
            var positions =
                part.GetVertexAccessor("POSITION")?.AsVector3Array()
                ?? throw new ModelFault($"its mesh {Naming(source)} has no positions");
            var normals = part.GetVertexAccessor("NORMAL")?.AsVector3Array().Select(normal => normal * Mirror);
            // glTF measures v from the top of the picture, while a Texture's first row is the
            // bottom one.
            var uvs = part.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array().Select(uv => uv with { Y = 1 - uv.Y });
            var colors = part.GetVertexAccessor("COLOR_0")?.AsColorArray().Select(OnScreen);

            // Must precede the change to Indices, whose present length is where this part's
            // triangles start.
            mesh.SlotStarts = [.. mesh.SlotStarts, mesh.Indices.Length];
            mesh.Positions = [.. mesh.Positions, .. positions.Select(position => position * Mirror)];
            // Missing normals are not padded as UVs and colours are: the shortfall is what tells
            // the check after the loop to compute them.
            mesh.Normals = [.. mesh.Normals, .. normals ?? []];
            mesh.UVs = [.. mesh.UVs, .. uvs ?? new Vector2[positions.Count]];
            mesh.Colors = [.. mesh.Colors, .. colors ?? Enumerable.Repeat(Color.White, positions.Count)];
            // Strips and fans arrive here as separate triangles. Mirroring turns each inside out,
            // so two corners are swapped: with first at 24, (0, 1, 2) becomes 24, 26, 25.
            mesh.Indices =
            [
                .. mesh.Indices,
                .. part.GetTriangleIndices()
                    .SelectMany(corners => new[] { first + corners.A, first + corners.C, first + corners.B }),
            ];
        }
        // One part without normals has them computed for the whole mesh, including parts that
        // brought their own.
        if (mesh.Normals.Length != mesh.Positions.Length)
            mesh.ComputeNormals();
        return _meshes[source] = mesh;
    }

    private static string Naming(GltfMesh mesh) => mesh.Name is { } name ? $"\"{name}\"" : $"{mesh.LogicalIndex}";

    private Texture DecodeImage(Image image)
    {
        try
        {
            return ImageFile.Decode(image.Content.Content.Span, _path);
        }
        catch (ContentException error)
        {
            // Keeps only the reason and names the image, as the path given to the decoder is the
            // model's.
            throw new ModelFault(
                $"its image {(image.Name is { } named ? $"\"{named}\"" : image.LogicalIndex)} cannot be used: {error.Reason}",
                error
            );
        }
    }

    private Material MaterialOf(GltfMaterial? source)
    {
        // A primitive may have no material. Null cannot be a key of the cache, so each gets a
        // default one of its own.
        if (source is null)
            return new Material();
        if (_materials.TryGetValue(source, out var known))
            return known;

        var material = new Material
        {
            Name = source.Name ?? "",
            TwoSided = source.DoubleSided,
            Shading = source.Unlit ? Shading.Flat : Shading.Lit,
        };
        if (source.FindChannel("BaseColor") is { } surface)
        {
            // In glTF an opaque material ignores its alpha, so it is set to 1 here; masked and
            // blended ones keep theirs.
            material.Color = OnScreen(source.Alpha == AlphaMode.OPAQUE ? surface.Color with { W = 1 } : surface.Color);
            if (surface.Texture?.PrimaryImage is { } image)
            {
                // Each material decodes its own copy, so the name and tiling set next do not touch
                // another material that uses the same image.
                material.Texture = DecodeImage(image);
                material.Texture.Name = image.Name ?? "";
                // Without a sampler this is true, as glTF repeats by default. Only the horizontal
                // wrap is looked at, and mirrored repeating counts as repeating.
                material.Texture.Repeats = surface.Texture.Sampler?.WrapS != TextureWrapMode.CLAMP_TO_EDGE;
            }
        }
        // Takes the two factors alone, not a texture on this channel.
        if (source.FindChannel("MetallicRoughness") is { } finish)
            (material.Metal, material.Roughness) = (
                finish.GetFactor("MetallicFactor"),
                finish.GetFactor("RoughnessFactor")
            );
        if (source.FindChannel("Emissive") is { } glow)
            material.Emission = OnScreen(glow.Color);
        return _materials[source] = material;
    }
}
