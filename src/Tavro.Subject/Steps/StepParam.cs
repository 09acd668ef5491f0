namespace Tavro.App;

/// <summary>A configured step that shows one object.</summary>
public sealed class StepParam : StepTag
{
    [MayBeUnset]
    public SceneObject? obj;

    private ClipPlayer? _Anim;

    /// <summary>The object's clip player.</summary>
    public ClipPlayer? Anim => _Anim ??= obj?.Get<ClipPlayer>();

    public void Show() => obj.Show();

    public void Hide() => obj.Hide();
}
