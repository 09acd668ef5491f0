using System.Runtime.InteropServices;

namespace Tavro.Desktop;

/// <summary>Draws UI canvases: the overlays over the finished picture, those in the world for a camera.</summary>
internal sealed unsafe class CanvasPainter
{
    /// <summary>Fewer pixels than this to a texel would shimmer without the smaller levels of a texture.</summary>
    private const float LeastPixelsToTexel = 0.6f;

    private readonly Gpu _gpu;
    private readonly UIDrawList _list = new();
    private readonly uint _array;
    private readonly uint _vertices;

    public CanvasPainter(Gpu gpu)
    {
        var gl = gpu.GL;
        (_gpu, _array, _vertices) = (gpu, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Describe(GpuMesh.Positions, floats: 3, offset: 0);
        Describe(GpuMesh.UVs, floats: 2, offset: 3);
        Describe(GpuMesh.Colors, floats: 4, offset: 5);
    }

    /// <summary>From the screen's units to the window's clip space, for the shape the screen has now.</summary>
    private static Matrix4x4 ScreenToClip =>
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    public void DrawOverlays(Scene scene)
    {
        _gpu.SetMode(blends: true);
        var screenToClip = ScreenToClip;
        foreach (var canvas in UICanvas.InDrawOrder(scene))
            if (canvas.Mode == CanvasMode.Overlay)
                Draw(canvas, screenToClip);
    }

    public void DrawInWorld(Shot shot)
    {
        _gpu.SetMode(blends: true, testsDepth: true);
        foreach (var canvas in UICanvas.InDrawOrder(shot.Camera.Scene))
            if (Sees(shot.Camera, canvas))
                Draw(canvas, shot.ToClip);
    }

    /// <summary>The camera of the last <see cref="SignatureInWorld"/> sees a canvas in the world.</summary>
    public bool SawInWorld { get; private set; }

    /// <summary>A number that changes whenever the canvases in that camera's view do.</summary>
    public int SignatureInWorld(Camera camera)
    {
        HashCode signature = default;
        SawInWorld = false;
        foreach (var canvas in UICanvas.InDrawOrder(camera.Scene))
        {
            if (!Sees(camera, canvas))
                continue;
            SawInWorld = true;
            _list.Build(canvas, Screen.PixelScale);
            signature.AddBytes(MemoryMarshal.AsBytes(_list.Vertices));
            foreach (var batch in _list.Batches)
                signature.Add((batch, _gpu.CopyOf(batch.Texture).Revision));
        }
        return signature.ToHashCode();
    }

    private static bool Sees(Camera camera, UICanvas canvas) =>
        canvas.Mode != CanvasMode.Overlay && Layers.Contains(camera.LayerMask, canvas.SceneObject.Layer);

    private void Describe(uint attribute, int floats, int offset)
    {
        _gpu.GL.VertexAttribPointer(
            attribute,
            floats,
            GLEnum.Float,
            false,
            (uint)sizeof(UIVertex),
            (float*)null + offset
        );
        _gpu.GL.EnableVertexAttribArray(attribute);
    }

    private void Draw(UICanvas canvas, in Matrix4x4 toClip)
    {
        _list.Build(canvas, Screen.PixelScale);
        if (_list.Indices.IsEmpty)
            return;
        var gl = _gpu.GL;
        _gpu.Use("canvas").Set("uToClip", toClip);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, _list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, _list.Indices, BufferUsageARB.StreamDraw);
        foreach (var batch in _list.Batches)
        {
            _gpu.CopyOf(batch.Texture).BindScalable(shrinks: canvas.Mode != CanvasMode.Overlay || Shrinks(batch));
            gl.DrawElements(
                GLEnum.Triangles,
                (uint)batch.IndexCount,
                GLEnum.UnsignedInt,
                (int*)null + batch.FirstIndex
            );
        }
    }

    /// <summary>True for a picture shown much smaller than it is. Glyphs and shapes are rasterised at their size.</summary>
    private bool Shrinks(UIBatch batch)
    {
        var from = _list.Vertices[_list.Indices[batch.FirstIndex]];
        var to = _list.Vertices[_list.Indices[batch.FirstIndex + 1]];
        var texels = ((to.UV - from.UV) * new Vector2(batch.Texture.Width, batch.Texture.Height)).Length();
        var isWhole = batch.IndexCount == 6;
        return isWhole
            && Vector3.Distance(from.Position, to.Position) * Screen.PixelScale < texels * LeastPixelsToTexel;
    }
}
