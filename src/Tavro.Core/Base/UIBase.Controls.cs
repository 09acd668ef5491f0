namespace Tavro.Core;

// Null-safe setters for controls, and texts that appear with a flourish. Each returns what it was given.
public abstract partial class UIBase
{
    protected static T? SetGraphicRaycastTarget<T>(T? graphic, bool isTarget = true)
        where T : UIGraphic
    {
        graphic.Alive()?.RayTarget = isTarget;
        return graphic;
    }

    protected static void SetGraphicsRaycastTarget(ReadOnlySpan<UIGraphic?> graphics, bool isTarget = true)
    {
        foreach (var graphic in graphics)
            SetGraphicRaycastTarget(graphic, isTarget);
    }

    /// <summary>White: solid, or dimmed.</summary>
    protected static UIImage? SetImgColor(UIImage? image, bool isBright = true)
    {
        image.Alive()?.Color = White(isBright);
        return image;
    }

    protected static void SetImgsColor(ReadOnlySpan<UIImage?> images, bool isBright = true)
    {
        foreach (var image in images)
            SetImgColor(image, isBright);
    }

    protected static UIToggle? SetToggleIsOn(UIToggle? toggle, bool isOn = true)
    {
        toggle.Alive()?.IsOn = isOn;
        return toggle;
    }

    protected static void SetTogglesIsOn(ReadOnlySpan<UIToggle?> toggles, bool isOn = true)
    {
        foreach (var toggle in toggles)
            SetToggleIsOn(toggle, isOn);
    }

    protected static T? SetInteractable<T>(T? control, bool isInteractable = true)
        where T : UIControl
    {
        control.Alive()?.Interactable = isInteractable;
        return control;
    }

    protected static void SetInteractables(ReadOnlySpan<UIControl?> controls, bool isInteractable = true)
    {
        foreach (var control in controls)
            SetInteractable(control, isInteractable);
    }

    protected static T? SetTouchControlActive<T>(T? control, bool isActive = true)
        where T : UIControl => SetInteractable(control, isActive);

    protected static UIImage? SetImg(UIImage? image, Sprite? sprite)
    {
        if (sprite is not null)
            image.Alive()?.Sprite = sprite;
        return image;
    }

    protected static void SetImgs(ReadOnlySpan<UIImage?> images, Sprite? sprite)
    {
        foreach (var image in images)
            SetImg(image, sprite);
    }

    /// <summary>Null brings the image's own sprite back.</summary>
    protected static UIImage? SetOverrideImg(UIImage? image, Sprite? sprite)
    {
        image.Alive()?.OverrideSprite = sprite;
        return image;
    }

    protected static void SetOverrideImgs(ReadOnlySpan<UIImage?> images, Sprite? sprite)
    {
        foreach (var image in images)
            SetOverrideImg(image, sprite);
    }

    protected static UISlider? SetSlider(UISlider? slider, float value)
    {
        slider.Alive()?.Value = value;
        return slider;
    }

    protected static void SetSliders(ReadOnlySpan<UISlider?> sliders, float value)
    {
        foreach (var slider in sliders)
            SetSlider(slider, value);
    }

    protected static UIImage? SetImgFillAmount(UIImage? image, float amount)
    {
        image.Alive()?.Fill = amount;
        return image;
    }

    protected static void SetImgsFillAmount(ReadOnlySpan<UIImage?> images, float amount)
    {
        foreach (var image in images)
            SetImgFillAmount(image, amount);
    }

    protected static UIGroup? SetUIGroupAlpha(UIGroup? group, float alpha)
    {
        group.Alive()?.Alpha = alpha;
        return group;
    }

    protected static void SetUIGroupsAlpha(ReadOnlySpan<UIGroup?> groups, float alpha)
    {
        foreach (var group in groups)
            SetUIGroupAlpha(group, alpha);
    }

    /// <summary>An empty text leaves the old one.</summary>
    protected static UIText? SetText(UIText? label, string? text)
    {
        if (!text.IsNullOrEmpty())
            label.Alive()?.Text = text;
        return label;
    }

    protected static void SetTexts(ReadOnlySpan<UIText?> labels, string? text)
    {
        foreach (var label in labels)
            SetText(label, text);
    }

    /// <summary>Index -1 is the last text; any other outside the array, the first.</summary>
    protected static UIText? SetText(UIText? label, string[]? texts, int index) =>
        SetText(label, index == -1 ? texts.Last() : texts.At(index) ?? texts.First());

    protected static UIText? SetTextEmpty(UIText? label)
    {
        label.Alive()?.Text = "";
        return label;
    }

    /// <summary>On a change, the label (by default the button's first text) turns white: solid, or dimmed.</summary>
    protected static UIButton? SetBtnAndTxtInteractable(
        UIButton? button,
        UIText? label = null,
        bool isInteractable = true
    ) => SetBtnAndTxtInteractable(button, White(isInteractable), label, isInteractable);

    protected static UIButton? SetBtnAndTxtInteractable(
        UIButton? button,
        Color color,
        UIText? label = null,
        bool isInteractable = true
    )
    {
        if (!button.Exists() || button.Interactable == isInteractable)
            return button;
        button.Interactable = isInteractable;
        (label.Alive() ?? button.Node.FirstBelow<UIText>())?.Color = color;
        return button;
    }

    /// <summary>Types the text in, letter by letter.</summary>
    protected static UIText? SetTextDOText(UIText? label, string? text, float duration = TweenSeconds)
    {
        if (!label.Exists() || text.IsNullOrEmpty())
            return label;
        label.KillTweens();
        label.Text = "";
        Tween.Value(() => 0f, share => label.Text = Typewriter.Typed(text, share), 1, duration).Owner(label);
        return label;
    }

    protected static SceneNode? SetTextDOScale(
        SceneNode? node,
        UIText? label,
        string? text,
        float duration = TweenSeconds
    )
    {
        if (!node.Exists())
            return node;
        node.KillTweens();
        node.LocalScale = Vector3.Zero;
        SetText(label, text);
        node.TweenScale(1, duration).Eased(Ease.OutBack);
        return node;
    }

    protected static SceneNode? SetTextDOScale(
        SceneNode? node,
        UIText? label,
        string[]? texts,
        int index,
        float duration = TweenSeconds
    ) => texts.IsIndexOutOfBounds(index) ? node : SetTextDOScale(node, label, texts[index], duration);

    protected static UIGroup? SetTextDOFade(UIGroup? group, UIText? label, string? text, float duration = TweenSeconds)
    {
        if (!group.Exists())
            return group;
        group.KillTweens();
        group.Alpha = 0;
        SetText(label, text);
        group.TweenAlpha(1, duration);
        return group;
    }

    protected static UIGroup? SetTextDOFade(
        UIGroup? group,
        UIText? label,
        string[]? texts,
        int index,
        float duration = TweenSeconds
    ) => texts.IsIndexOutOfBounds(index) ? group : SetTextDOFade(group, label, texts[index], duration);

    private static Color White(bool isSolid) => Color.White with { A = isSolid ? 1 : ProConst.COLOR_A_150 };
}
