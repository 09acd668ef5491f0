namespace Tavro.Core;

/// <summary>A widget that is worked through the button on its own object.</summary>
public abstract class ButtonWidget : ApplicationBase
{
    /// <summary>Raised after a click has been handled.</summary>
    public SceneEvent onBtnClick = new();

    private UIButton? _Btn;

    public virtual bool Enable => Button is { Interactable: true };

    protected UIButton? Button => _Btn ??= Get<UIButton>();

    public virtual void SetEnable() => Button?.Interactable = true;

    public virtual void SetDisable() => Button?.Interactable = false;
}
