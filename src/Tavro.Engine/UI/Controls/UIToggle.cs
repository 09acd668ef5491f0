namespace Tavro.Engine;

/// <summary>A switch that a click turns on or off.</summary>
public class UIToggle : UIControl
{
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, reports: true);
    }

    public SceneEvent<bool> Changed { get; } = new();

    public UIToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    /// <summary>Drawn, with all below it, only while the toggle is on.</summary>
    public UIGraphic? Mark { get; set; }

    /// <summary>Shown on the face while the toggle is on.</summary>
    public Sprite? SelectedSprite { get; set; }

    /// <summary>The face's tint while the toggle is on, when it has neither a mark nor a sprite for that.</summary>
    public Color SelectedTint { get; set; } = new(0.68f, 0.83f, 1);

    private protected override Color RestingTint =>
        _isOn && Mark is null && SelectedSprite is null ? SelectedTint : Color.White;

    private protected override Sprite? RestingSprite => _isOn ? SelectedSprite : null;

    /// <summary>Sets it without raising its own event.</summary>
    public void SetSilently(bool isOn) => Set(isOn, reports: false);

    internal override bool Hides(SceneNode node) => !_isOn && node == Mark?.Node;

    /// <summary>Turns it off whatever its group allows.</summary>
    internal void GiveWay()
    {
        if (!_isOn)
            return;
        _isOn = false;
        Changed.Raise(false);
    }

    protected override void Operate(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.Click)
            IsOn = !IsOn;
    }

    private void Set(bool isOn, bool reports)
    {
        if (isOn == _isOn || (!isOn && IsLive && Group is { IsLive: true } group && group.Needs(this)))
            return;
        _isOn = isOn;
        if (!IsBuilt)
            return;
        if (isOn)
            Group?.TurnOffAllBut(this);
        if (reports && _isOn == isOn)
            Changed.Raise(isOn);
    }
}
