namespace Tavro.Engine;

/// <summary>Something the learner operates. It shows by itself when it is hovered, pressed or disabled.</summary>
public abstract class UIControl : ScriptComponent, IPointerListener
{
    /// <summary>The control's own flag. See <see cref="IsUsable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows hover and press; by default the first visible one on the node or below it.</summary>
    public UIGraphic? Face { get; set; }

    public Color HoverTint { get; set; } = new(0.92f, 0.94f, 0.97f);

    public Color PressedTint { get; set; } = new(0.8f, 0.84f, 0.9f);

    /// <summary>Multiplies all the control's graphics while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = new(1, 1, 1, 0.45f);

    /// <summary>Shown on the face while it is not interactable, in place of the tint.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Shown on the face while it is pressed, in place of the pressed tint.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>Live, interactable, and in no group that forbids it.</summary>
    public bool IsUsable => IsLive && Interactable && UIGroup.AllowsUse(Node);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public virtual PointerKinds Listens => PointerKinds.Hover | PointerKinds.Press;

    /// <summary>The face's tint at rest.</summary>
    private protected virtual Color RestingTint => Color.White;

    private protected virtual Sprite? RestingSprite => null;

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        if (pointer.Kind is PointerKinds.Enter or PointerKinds.Exit)
            IsHovered = pointer.Kind == PointerKinds.Enter;
        if (pointer.Kind is PointerKinds.Down or PointerKinds.Up)
            IsPressed = pointer.Kind == PointerKinds.Down && IsUsable;
        if (IsUsable || pointer.Kind == PointerKinds.Up)
            Operate(pointer);
    }

    /// <summary>Whether the control's state keeps that node below it from being drawn.</summary>
    internal virtual bool Hides(SceneNode node) => false;

    /// <summary>Readies one of the control's graphics for drawing, and gives its tint.</summary>
    internal Color Dress(UIGraphic graphic)
    {
        var isFace = graphic == (Face ?? FirstVisible(Node));
        if (isFace && graphic is UIImage image)
            image.StateSprite =
                (Interactable ? null : DisabledSprite)
                ?? (IsPressed && IsUsable && isFace ? PressedSprite : null)
                ?? RestingSprite;

        var resting = isFace ? RestingTint : Color.White;
        if (!Interactable)
            return DisabledSprite is null ? resting * DisabledTint : Color.White;
        if (!isFace || !(IsPressed || IsHovered) || !IsUsable)
            return resting;
        if (IsPressed && PressedSprite is not null)
            return resting;
        return resting * (IsPressed ? PressedTint : HoverTint);
    }

    /// <summary>Hears the pointer while the control is usable, and every release.</summary>
    protected abstract void Operate(PointerEvent pointer);

    protected override void OnDeactivated()
    {
        IsHovered = IsPressed = false;
        if (!SceneObject.ActiveInScene)
            Scene.System<PointerRouter>().Forget(Node);
    }

    private static UIGraphic? FirstVisible(SceneNode node)
    {
        if (node.Get<UIGraphic>() is { IsLive: true, Color.A: > 0 } own)
            return own;
        foreach (var child in node.Children)
            if (FirstVisible(child) is { } found)
                return found;
        return null;
    }
}
