/*
 * Adds and removes callbacks on buttons and sliders and switches whether a control reacts,
 * skipping controls that are null or no longer alive.
 */
namespace Tavro.Core;

/// <summary>Null-safe listeners and switches for buttons, sliders and other controls. Each returns the control.</summary>
public static class SelectableEx
{
    /// <summary>
    /// A null action is ignored. The button comes back as it was passed in, without the Alive
    /// filter that EnableInteractable applies to its result.
    /// </summary>
    public static UIButton? AddListener(this UIButton? button, Action? action)
    {
        if (action is not null)
            button.Alive()?.Clicked.Add(action);
        return button;
    }

    public static UIButton? RemoveListener(this UIButton? button, Action? action)
    {
        if (action is not null)
            button.Alive()?.Clicked.Remove(action);
        return button;
    }

    public static UISlider? AddListener(this UISlider? slider, Action<float>? action)
    {
        if (action is not null)
            slider.Alive()?.Changed.Add(action);
        return slider;
    }

    public static UISlider? RemoveListener(this UISlider? slider, Action<float>? action)
    {
        if (action is not null)
            slider.Alive()?.Changed.Remove(action);
        return slider;
    }

    /// <summary>
    /// Generic, so a chain keeps the control's own type; a control that is not alive gives null.
    /// </summary>
    public static T? EnableInteractable<T>(this T? control)
        where T : UIControl
    {
        control.Alive()?.Interactable = true;
        return control.Alive();
    }

    public static T? DisableInteractable<T>(this T? control)
        where T : UIControl
    {
        control.Alive()?.Interactable = false;
        return control.Alive();
    }
}
