namespace Tavro.Core;

/// <summary>A toggle whose handle is a mark that shows while it is on.</summary>
public class MIIIToggle : LabelledToggle
{
    [MayBeUnset]
    public MIIIToggleGroup? group;

    protected override TwoStateToggleGroup? OwnGroup => group;

    protected override void ShowState()
    {
        base.ShowState();
        SetObjActive(Handle, isOn);
    }
}
