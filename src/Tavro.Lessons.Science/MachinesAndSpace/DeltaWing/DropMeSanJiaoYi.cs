namespace Tavro.MSIC;

/// <summary>
/// A slot for one part of the delta wing. Its part waits see-through, out of place; the icon of the slot's own name,
/// dropped on it, makes the part solid and tells the lesson.
/// </summary>
public class DropMeSanJiaoYi : ScriptComponent, IPointerListener
{
    private const float MoveSeconds = 1;

    /// <summary>The part that this slot takes.</summary>
    public SceneObject? model;

    /// <summary>Where the part sits in the finished wing.</summary>
    public Vector3 rightPos;

    public Material? Material;
    public Material? alphaMaterial;

    private Vector3 alphaPos;
    private Vector3 alphaRotate;
    private UIImage? containerImage;
    private UIImage? receivingImage;
    private string receiveImageName = "";
    private Color normalColor = Color.White;

    public PointerKinds Listens => PointerKinds.Drop | PointerKinds.Hover;

    public void OnPointer(PointerEvent pointer)
    {
        // csharpier-ignore
        switch (pointer.Kind)
        {
            case PointerKinds.Drop: OnDrop(pointer); break;
            case PointerKinds.Enter: OnPointerEnter(pointer); break;
            case PointerKinds.Exit: OnPointerExit(); break;
        }
    }

    /// <summary>The part goes back out of place, see-through.</summary>
    public void reset()
    {
        SetMaterial(alphaMaterial);
        MoveTo(alphaPos, alphaRotate);
        if (model?.Name == "diaodai")
            SetActive(model.Node.Child("rrrrr"), false);
    }

    /// <summary>The part moves to its place in the wing.</summary>
    public void zuzhuangAction()
    {
        MoveTo(rightPos, Vector3.Zero);
    }

    /// <summary>The sprite of what the pointer carries, if that is a part's icon.</summary>
    public static DragMeSanJiaoYi? GetDropSprite(PointerEvent pointer) =>
        pointer.Dragged?.Get<DragMeSanJiaoYi>() is { } icon && icon.SceneObject.Get<UIImage>() is not null
            ? icon
            : null;

    protected override void OnCreated()
    {
        if (model?.Node is { } part)
            (alphaPos, alphaRotate) = (part.LocalPosition, Positive(part.LocalAngles));
        containerImage = receivingImage = SceneObject.Get<UIImage>();
        receiveImageName = SceneObject.Name;
    }

    protected override void OnActivated()
    {
        if (receivingImage is not null)
            normalColor = receivingImage.Color;
    }

    private void OnPointerEnter(PointerEvent pointer)
    {
        if (containerImage is null || model is null || GetDropSprite(pointer) is not { } icon)
            return;
        if (icon.SceneObject.Name == receiveImageName)
            model.GetOrAdd<OutlineHighlight>().Highlighted = true;
    }

    private void OnPointerExit()
    {
        if (containerImage is not null && model?.Get<OutlineHighlight>() is { } highlight)
            highlight.Discard();
    }

    private void OnDrop(PointerEvent pointer)
    {
        receivingImage?.Color = normalColor;
        if (GetDropSprite(pointer) is not { } icon || icon.SceneObject.Name != receiveImageName)
            return;
        SetMaterial(Material);
        Scene.Find<SanJiaoYiController>()?.addDragSuccess();
        icon.trueComplete(pointer);
        model?.Get<OutlineHighlight>()?.Discard();
        if (model?.Name == "diaodai")
            SetActive(model.Node.Child("rrrrr"), true);
    }

    private static Vector3 Positive(Vector3 angles) =>
        new((angles.X % 360 + 360) % 360, (angles.Y % 360 + 360) % 360, (angles.Z % 360 + 360) % 360);

    private static void SetActive(SceneNode? node, bool isActive) => node?.SceneObject.Active = isActive;

    /// <summary>Gives the part its look; the pilot in the harness keeps his own.</summary>
    private void SetMaterial(Material? material)
    {
        if (material is null || model?.Node is not { } part)
            return;
        var pilot = part.Child("rrrrr");
        foreach (var view in part.AllBelow<MeshView>())
            if (pilot is null || !view.Node.IsWithin(pilot))
                view.Material = material;
    }

    private void MoveTo(Vector3 position, Vector3 angles)
    {
        if (model?.Node is not { } part)
            return;
        part.KillTweens();
        part.TweenLocalPosition(position, MoveSeconds);
        part.TweenLocalAngles(angles, MoveSeconds);
        part.TweenScale(Vector3.One, MoveSeconds);
    }
}
