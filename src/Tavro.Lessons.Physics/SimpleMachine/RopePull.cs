namespace Tavro.App;

/// <summary>
/// A slider that pulls a rope: pressing takes hold, moving pulls and letting go ends the pull. A press beside the handle
/// makes it jump there first, and the pull is measured from where it jumped.
/// </summary>
public sealed class RopePull
{
    private readonly UISlider? _slider;
    private bool _jumping;

    /// <param name="down">The learner takes hold.</param>
    /// <param name="pulled">Each new value.</param>
    /// <param name="heldHere">The handle has jumped to the pointer: the pull begins here.</param>
    /// <param name="up">The learner lets go.</param>
    public RopePull(
        UISlider? slider,
        Action<PointerEvent> down,
        Action<float> pulled,
        Action heldHere,
        Action<PointerEvent> up
    )
    {
        _slider = slider;
        slider.AddListener(value =>
        {
            pulled(value);
            if (_jumping)
                heldHere();
            _jumping = false;
        });
        UIEventTrigger
            .Get(slider?.Node)
            ?.onPointerDown += press =>
            {
                _jumping = _slider?.Handle is not { } handle || !UIHits.ScreenArea(handle).Contains(press.Position);
                down(press);
            };
        UIEventTrigger
            .Get(slider?.Node)
            ?.onPointerUp += release =>
            {
                _jumping = false;
                up(release);
            };
    }
}
