namespace Tavro.Core;

/// <summary>The procedural image of the AR screens. Its own shaders take no shape, so a scene names the usual ones.</summary>
public class ProceduralImage1 : ProceduralImage
{
    protected override (string Plain, string Clipping) FallbackShaders =>
        ("TavroShader/UI/Procedural UI Image", "TavroShader/UI/Procedural UI Image Clip");
}
