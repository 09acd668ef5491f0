/*
 * Adds sprites to a labelled toggle: the handle's sprite follows isOn, and disabling can put a
 * third in its place.
 */
namespace Tavro.Core;

/// <summary>A toggle whose handle has a sprite for each state.</summary>
public class CToggle : LabelledToggle
{
    [MayBeUnset]
    public CToggleGroup? group;

    public Sprite? onSprite;
    public Sprite? offSprite;

    [MayBeUnset]
    public Sprite? disableSprite;

    protected override TwoStateToggleGroup? OwnGroup => group;

    public override void SetDisable()
    {
        base.SetDisable();
        // Without a disabled sprite the handle keeps the one it has. A later ShowState overwrites
        // the disabled sprite.
        if (disableSprite is not null)
            Handle?.Sprite = disableSprite;
    }

    protected override void ShowState()
    {
        base.ShowState();
        Handle?.Sprite = isOn ? onSprite : offSprite;
    }
}
