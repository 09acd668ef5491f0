namespace Tavro.Core;

// Texts in the world.
public abstract partial class ModuleBase
{
    protected static Text3D? SetTextNull(Text3D? mesh)
    {
        mesh.Alive()?.Text = "";
        return mesh;
    }

    /// <summary>An empty text leaves the old one.</summary>
    protected static Text3D? SetText(Text3D? mesh, string? text)
    {
        if (!text.IsNullOrEmpty())
            mesh.Alive()?.Text = text;
        return mesh;
    }

    protected static void SetTexts(ReadOnlySpan<Text3D?> meshes, string? text)
    {
        foreach (var mesh in meshes)
            SetText(mesh, text);
    }
}
