namespace Tavro.Shell;

/// <summary>The printed picture that an image-target lesson stands on.</summary>
public class ImageTargetController : Component
{
    public string TargetName { get; set; } = "";

    public SceneEvent Found { get; } = new();

    public SceneEvent Lost { get; } = new();
}
