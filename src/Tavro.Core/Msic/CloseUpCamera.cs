namespace Tavro.Core;

/// <summary>
/// A camera that films a close-up into a picture of its own, for an image on the overlay to show: the dial of a meter
/// beside the whole apparatus. It films only while it is shown.
/// </summary>
public sealed class CloseUpCamera : ScriptComponent
{
    /// <summary>The picture's size in pixels.</summary>
    public int width = 480;

    public int height = 360;

    /// <summary>An image that shows the close-up from the start, for a scene that wires it alone.</summary>
    [MayBeUnset]
    public UIImage? image;

    private Sprite? _picture;

    /// <summary>What it films, made the first time it is asked for.</summary>
    public Sprite Picture => _picture ??= Film();

    /// <summary>Shows what it films in the image.</summary>
    public void ShowIn(UIImage? image) => image.Alive()?.Sprite = Picture;

    protected override void OnFirstFrame()
    {
        _ = Picture;
        ShowIn(image);
    }

    private Sprite Film()
    {
        var texture = new Texture(Math.Max(width, 1), Math.Max(height, 1)) { Name = SceneObject.Name };
        SceneObject.GetOrAdd<Camera>().Target = texture;
        return new Sprite { Texture = texture, Name = SceneObject.Name };
    }
}
