/*
 * Holds an on/off state, shows it through hooks that subclasses fill in, and keeps it in step with
 * an optional group. Clicks and Init both go through IsOn, which stores the value, shows it, lets
 * the group switch the others off and then raises onValueChange. Disabling only changes the
 * colour, and enabling shows the kept state again.
 */
namespace Tavro.Core;

/// <summary>A button that is on or off. Each family shows the state in its own way.</summary>
public abstract class TwoStateToggle : ButtonWidget
{
    public bool isOn;
    public Color onColor = Color.Cyan;
    public Color offColor = Color.FromBytes(0, 255, 255, 150);
    public Color disableColor = Color.FromBytes(0, 255, 255, 155);
    public BoolEvent onValueChange = new();

    /// <summary>A disabled toggle keeps its state.</summary>
    [RunState]
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn || !Enable)
                return;
            isOn = value;
            if (HasParts)
                ShowChange();
            // Only switching on reaches the group, so the members it sets to off do not call it
            // back.
            if (isOn)
                OwnGroup?.SetOff(this);
            onValueChange.Raise(isOn);
        }
    }

    protected abstract TwoStateToggleGroup? OwnGroup { get; }

    protected abstract bool HasParts { get; }

    /// <summary>The part that takes the state's colour.</summary>
    protected abstract UIGraphic? Colored { get; }

    protected Color StateColor => isOn ? onColor : offColor;

    public void Init(bool isOn)
    {
        // Must come first, as the IsOn setter ignores a disabled toggle.
        SetEnable();
        IsOn = isOn;
    }

    public override void SetEnable()
    {
        base.SetEnable();
        if (HasParts)
            ShowState();
    }

    public override void SetDisable()
    {
        base.SetDisable();
        SetColor(disableColor);
    }

    public void SetColor(Color color) => Colored?.Color = color;

    protected virtual void ShowState() => SetColor(StateColor);

    /// <summary>
    /// A change shows at once unless a subclass animates it.
    /// </summary>
    protected virtual void ShowChange() => ShowState();

    protected override void OnCreated() => OwnGroup?.AddToggle(this);

    protected override void OnFirstFrame()
    {
        if (Button is null || !HasParts)
            return;
        ShowState();
        Button.Clicked.Add(OnClick);
    }

    private void OnClick()
    {
        // The group's remembered toggle stays on, and a click on it does not raise onBtnClick
        // either.
        if (isOn && OwnGroup?.toggle == this)
            return;
        IsOn = !isOn;
        onBtnClick.Raise();
    }
}
