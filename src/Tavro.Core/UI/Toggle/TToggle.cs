namespace Tavro.Core;

/// <summary>A toggle that shows its state by the colour of its label.</summary>
public class TToggle : TwoStateToggle
{
    [MayBeUnset]
    public TToggleGroup? group;

    private UIText? _Txt;

    public TToggle() => disableColor = Color.FromBytes(200, 200, 200, 150);

    protected override TwoStateToggleGroup? OwnGroup => group;

    protected override bool HasParts => Colored is not null;

    protected override UIGraphic? Colored => _Txt ??= Node.FirstBelow<UIText>();
}
