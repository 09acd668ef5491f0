namespace Tavro.Classic;

/// <summary>
/// A slot of the eclipse game that takes one body's icon, once. It lights green for the icon it takes and red for
/// another, and once filled shows the body and its name.
/// </summary>
public class DropMeMoon : ScriptComponent, IPointerListener
{
    private const string ControllerObject = "earthEclipse";

    /// <summary>The slot's own image, which lights up.</summary>
    public UIImage? containerImage;

    /// <summary>A drop counts only while this is set.</summary>
    public UIImage? receivingImage;

    public Color highlightColor = new(0, 1, 0, 1);
    public Color errorColor = new(1, 0, 0, 1);

    /// <summary>The name of the icon that the slot takes.</summary>
    public string receiveImageName = "";

    /// <summary>Shown once the slot is filled.</summary>
    public SceneObject? model;

    /// <summary>The picture of the body, switched on once the slot is filled.</summary>
    public SceneObject? renderTexture;

    /// <summary>The lesson, found by its object's name when first needed.</summary>
    [MayBeUnset]
    public MoonEclipseController? solorController;

    [RunState]
    public Color normalColor = Color.White;

    public PointerKinds Listens => PointerKinds.Drop | PointerKinds.Hover;

    /// <summary>The sprite of what the pointer carries, if that is a body's icon with an image.</summary>
    public static Sprite? GetDropSprite(PointerEvent pointer) =>
        pointer.Dragged?.Get<DragMeMoon>() is not null ? pointer.Dragged.Get<UIImage>()?.Sprite : null;

    public void OnPointer(PointerEvent pointer)
    {
        // csharpier-ignore
        switch (pointer.Kind)
        {
            case PointerKinds.Drop: OnDropped(pointer); break;
            case PointerKinds.Enter: OnPointerEntered(pointer); break;
            case PointerKinds.Exit: OnPointerLeft(); break;
        }
    }

    /// <summary>Empty again.</summary>
    public void reset()
    {
        Picture?.Enabled = false;
        renderTexture.Hide();
        model.Hide();
    }

    private UIGraphic? Picture => renderTexture?.Get<UIGraphic>();

    /// <summary>The slot's colour at rest is the one it has when it is switched on.</summary>
    protected override void OnActivated()
    {
        if (containerImage is not null)
            normalColor = containerImage.Color;
    }

    private void OnPointerEntered(PointerEvent pointer)
    {
        if (containerImage is null || GetDropSprite(pointer) is null)
            return;
        containerImage.Color = pointer.Dragged!.Name == receiveImageName ? highlightColor : errorColor;
    }

    private void OnPointerLeft() => containerImage?.Color = normalColor;

    private void OnDropped(PointerEvent pointer)
    {
        containerImage?.Color = normalColor;
        if (receivingImage is null || pointer.Dragged?.Get<DragMeMoon>() is not { } icon)
            return;
        solorController ??= Scene.Find(ControllerObject)?.Get<MoonEclipseController>();
        if (icon.SceneObject.Name != receiveImageName)
        {
            solorController?.playDargEndAudio(false);
            return;
        }
        renderTexture.Show();
        Picture?.Enabled = true;
        model.Show();
        solorController?.playDargEndAudio(true);
        solorController?.gameTrueCountListener();
        icon.trueComplete(pointer);
        Enabled = false;
    }
}
