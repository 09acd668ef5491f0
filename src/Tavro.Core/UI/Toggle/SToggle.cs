/*
 * Shows an on/off state by the colour of its own image and the sideways offset of its "Handle"
 * child. The base class decides when the state changes, then calls ShowState to set the look at
 * once or ShowChange to tween towards it. Both read isOn, which is already updated by then.
 */
namespace Tavro.Core;

/// <summary>A switch whose "Handle" slides from side to side while its own image changes colour.</summary>
public class SToggle : TwoStateToggle
{
    [MayBeUnset]
    public SToggleGroup? group;

    public float distanceFromCenter = 17;
    public float animDuration = 0.2f;

    private UIImage? _Img;
    private UIRect? _Handle;

    public SToggle() =>
        (offColor, disableColor) = (Color.FromBytes(200, 200, 200), Color.FromBytes(200, 200, 200, 150));

    protected override TwoStateToggleGroup? OwnGroup => group;

    protected override bool HasParts => Colored is not null && Handle is not null;

    protected override UIGraphic? Colored => _Img ??= Get<UIImage>();

    private UIRect? Handle => _Handle ??= GetAssignChild("Handle") as UIRect;

    private float HandleX => isOn ? distanceFromCenter : -distanceFromCenter;

    protected override void ShowState()
    {
        // A tween left running would go on to overwrite the colour and offset set here.
        StopSliding();
        base.ShowState();
        Handle?.Offset = new Vector2(HandleX, 0);
    }

    protected override void ShowChange()
    {
        StopSliding();
        Colored?.TweenColor(StateColor, animDuration);
        Handle?.TweenOffsetX(HandleX, animDuration);
    }

    private void StopSliding()
    {
        Colored?.KillTweens();
        Handle?.KillTweens();
    }
}
