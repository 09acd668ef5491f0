namespace Tavro.Classic;

/// <summary>The list of picture effects of a camera, which a scene fills; it does nothing by itself.</summary>
public class ExampleCam : Component
{
    public List<Component> ImageEffectsList = [];
}
