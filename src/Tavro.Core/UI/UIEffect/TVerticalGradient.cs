namespace Tavro.Core;

/// <summary>Colours each character of the range from its top to its bottom.</summary>
public class TVerticalGradient : TBaseEffect
{
    public Color topColor;
    public Color bottomColor;

    protected override UIVertex[] ProcessCharacters(UIVertex[] vertices, int index)
    {
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Color = i is 0 or 1 or 5 ? topColor : bottomColor;
        return vertices;
    }
}
