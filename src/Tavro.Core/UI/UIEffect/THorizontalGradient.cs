/*
 * Colours all six vertices of a character by its place in the range. ModifyMesh must store the
 * range's length before the base class calls ProcessCharacters.
 */
namespace Tavro.Core;

/// <summary>Gives each character of the range its own colour from a gradient.</summary>
public class THorizontalGradient : TBaseEffect
{
    public ColorGradient colorGrad = new();

    private float totalAffectedCharacters;

    public override void ModifyMesh(UIMeshBuilder mesh)
    {
        totalAffectedCharacters = endIndex - startIndex;
        base.ModifyMesh(mesh);
    }

    protected override UIVertex[] ProcessCharacters(UIVertex[] vertices, int index)
    {
        // For a range from 2 to 6, character 3 takes the colour at (3 - 2) / 4 = 0.25 and the
        // last, 5, at 0.75.
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Color = colorGrad.At((index - startIndex) / totalAffectedCharacters);
        return vertices;
    }
}
