namespace Tavro.App;

/// <summary>
/// A slider that pulls a rope: pressing takes hold, moving pulls and letting go ends the pull. A press beside the handle
/// makes it jump there first, and the pull is measured from where it jumped.
/// </summary>
public sealed class RopePull
{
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
                // This hears the press before the slider does: a change that the press itself makes is the jump.
                _jumping = true;
                down(press);
            };
        // Once the pointer moves, a change is the pull, also when the press made none, as at an end, where it lands
        // within the slider's slack; and a window hands on a move only once a frame, so the first may be long.
        UIEventTrigger.Get(slider?.Node)?.onDrag += _ => _jumping = false;
        UIEventTrigger
            .Get(slider?.Node)
            ?.onPointerUp += release =>
            {
                _jumping = false;
                up(release);
            };
    }
}
