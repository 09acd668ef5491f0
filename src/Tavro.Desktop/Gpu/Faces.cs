namespace Tavro.Desktop;

/// <summary>Which sides of a mesh's triangles are drawn.</summary>
internal enum Faces
{
    Both,
    Front,
    Back,
}
