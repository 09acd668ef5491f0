namespace Tavro.Desktop;

/// <summary>The graphics context with everything that lives in it. Shaders compile and copies upload on first use.</summary>
internal sealed class Gpu
{
    public const uint WindowBuffer = 0;

    /// <summary>How long something that is no longer drawn is kept in case it comes back.</summary>
    private const int FramesKept = 240;

    private readonly Dictionary<(string Name, ShaderOptions Options, int Lamps), ShaderProgram> _programs = [];
    private readonly Dictionary<object, GpuResource> _resources = [];
    private readonly uint _noVertices;
    private int _frame;

    public Gpu(GL gl)
    {
        (GL, _noVertices) = (gl, gl.GenVertexArray());
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL GL { get; }

    public int ResourceCount => _resources.Count;

    /// <param name="lamps">How many lamps a program with <see cref="ShaderOptions.Lamps"/> sums; others ignore it.</param>
    public ShaderProgram Use(string shader, ShaderOptions options = ShaderOptions.None, int lamps = 0)
    {
        lamps = options.HasFlag(ShaderOptions.Lamps) ? lamps : 0;
        if (!_programs.TryGetValue((shader, options, lamps), out var program))
            using (new GpuPhase(GL, "shader compile"))
                program = _programs[(shader, options, lamps)] = new ShaderProgram(GL, shader, options, lamps);
        GL.UseProgram(program.Handle);
        return program;
    }

    public GpuMesh CopyOf(Mesh mesh)
    {
        var copy = Find<GpuMesh>(mesh) ?? Keep(mesh, new GpuMesh(GL));
        copy.Refresh(mesh);
        return copy;
    }

    /// <param name="scalable">Whether it will be drawn at any size; see <see cref="GpuTexture(GL, int, int, InternalFormat, bool)"/>.</param>
    public GpuTexture CopyOf(Texture texture, bool scalable = false)
    {
        var copy = Find<GpuTexture>(texture);
        if (copy is null)
        {
            // A picture made anew often takes the place of one: that one's copy goes before this one's is made.
            FreeReplaced();
            copy = Keep(texture, new GpuTexture(GL, texture.Width, texture.Height, scalable: scalable));
        }
        copy.Refresh(texture);
        return copy;
    }

    public ScratchImage Scratch(string purpose, PixelArea size, InternalFormat format, bool hasDepth = false) =>
        Find<ScratchImage>(purpose) is { } image && image.Target.Area.Size == size.Size
            ? image
            : Keep(purpose, new ScratchImage(GL, size.Width, size.Height, format, hasDepth));

    /// <summary>The resource kept for that owner, which counts as a use of it.</summary>
    public T? Find<T>(object owner)
        where T : GpuResource
    {
        var found = _resources.GetValueOrDefault(owner);
        found?.LastUsedFrame = _frame;
        return (T?)found;
    }

    public T Keep<T>(object owner, T resource)
        where T : GpuResource
    {
        _resources.GetValueOrDefault(owner)?.Dispose();
        (_resources[owner], resource.LastUsedFrame) = (resource, _frame);
        return resource;
    }

    /// <summary>Frees what has gone unused for long; after a change of scene, all that this frame did not use.</summary>
    public void EndFrame(bool sceneChanged)
    {
        var oldestKept = sceneChanged ? _frame : _frame - FramesKept;
        foreach (var (owner, resource) in _resources)
        {
            if (resource.LastUsedFrame >= oldestKept && owner is not Texture { IsReplaced: true })
                continue;
            resource.Dispose();
            _resources.Remove(owner);
        }
        _frame++;
    }

    private void FreeReplaced()
    {
        foreach (var (owner, resource) in _resources)
            if (owner is Texture { IsReplaced: true })
            {
                resource.Dispose();
                _resources.Remove(owner);
            }
    }

    public void DrawInto(uint framebuffer, PixelArea area)
    {
        GL.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        GL.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Clip(area);
    }

    public void Clip(PixelArea area) => GL.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    /// <summary>Wipes the depth, and with a colour the picture too.</summary>
    public void Clear(Color? color)
    {
        var (r, g, b, a) = color ?? default;
        GL.ClearColor(r * a, g * a, b * a, a);
        GL.DepthMask(true);
        GL.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void SetMode(bool blends, bool testsDepth = false, bool writesDepth = false, Faces faces = Faces.Both)
    {
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.CullFace, faces != Faces.Both);
        GL.DepthMask(writesDepth);
        GL.CullFace(faces == Faces.Back ? TriangleFace.Front : TriangleFace.Back);
    }

    /// <summary>Draws the four corners that a shader's <c>screenCorner</c> gives.</summary>
    public void DrawQuad()
    {
        GL.BindVertexArray(_noVertices);
        GL.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Draws the image blurred along one direction, a step being the share of its size between two taps.</summary>
    public void DrawBlurred(ScratchImage image, Vector2 step, ShaderOptions options = ShaderOptions.None)
    {
        var blur = Use("blur", options);
        blur.Set("uStep", step);
        blur.Set("uShape", 1);
        image.Texture.Bind();
        DrawQuad();
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            GL.Enable(feature);
        else
            GL.Disable(feature);
    }
}
