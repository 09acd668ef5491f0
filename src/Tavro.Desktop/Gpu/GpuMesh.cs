/*
 * Holds a mesh's attributes and indices in buffers tied together by one vertex array. Gpu.CopyOf
 * calls Refresh whenever it hands out the copy, and the upload is skipped while the mesh's version
 * stays the same. Draw then needs only the array and a range of indices. Gpu keeps the copy and
 * disposes of it.
 */
namespace Tavro.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh(GL gl) : GpuResource
{
    /// <summary>The places of the vertex attributes, as the shaders declare them.</summary>
    public const uint Positions = 0,
        Normals = 1,
        UVs = 2,
        Colors = 3;

    private const uint Indices = 4;

    private readonly uint _array = gl.GenVertexArray();
    private readonly uint[] _buffers = [gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer()];
    private bool _hasColors;

    /// <summary>The version of the mesh that it holds.</summary>
    public int Version { get; private set; } = -1;

    /// <summary>0 for a mesh whose indices point past its positions, which a driver need not survive.</summary>
    public int IndexCount { get; private set; }

    public bool IsSeeThrough { get; private set; }

    public void Refresh(Mesh mesh)
    {
        if (Version == mesh.Version)
            return;
        using var _ = new GpuPhase(gl, "upload");
        var count = mesh.Positions.Length;
        // With 3 positions the indices may be 0 to 2; a single 3 makes the count 0.
        IndexCount =
            mesh.Indices.AsSpan().ContainsAnyExceptInRange(0, count - 1) || count == 0 ? 0 : mesh.Indices.Length;
        if (mesh.Normals.Length != count && IndexCount > 0)
            mesh.ComputeNormals();
        // Read after ComputeNormals, so that a version changed by it doesn't cause a second
        // upload.
        Version = mesh.Version;
        _hasColors = mesh.Colors.Length == count;
        IsSeeThrough = _hasColors && Array.Exists(mesh.Colors, static color => color.A < 1);

        // Bound first, because the array records the attribute pointers and the index buffer set
        // below.
        gl.BindVertexArray(_array);
        Upload(Positions, mesh.Positions, count);
        Upload(Normals, mesh.Normals, count);
        Upload(UVs, mesh.UVs, count);
        Upload(Colors, mesh.Colors, count);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[Indices]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(_array);
        // A disabled attribute reads a constant, here white. That constant belongs to the context
        // and not to the array, so it is set at each draw.
        if (!_hasColors)
            gl.VertexAttrib4(Colors, 1f, 1f, 1f, 1f);
        // The pointer is a byte offset into the index buffer: a first index of 6 becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (int*)null + firstIndex);
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffers(_buffers);
    }

    private void Upload<T>(uint attribute, T[] values, int count)
        where T : unmanaged
    {
        // Values that don't match the positions one to one are left out, since a shorter buffer
        // would be read past its end.
        if (values.Length != count)
        {
            gl.DisableVertexAttribArray(attribute);
            return;
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[attribute]);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StaticDraw);
        // T must consist of floats alone: a Vector3 has 12 / 4 = 3 components.
        gl.VertexAttribPointer(attribute, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        gl.EnableVertexAttribArray(attribute);
    }
}
