namespace Tavro.App;

/// <summary>Views of a regular hexagonal prism: two toggles choose the view from above or from the front, and the
/// slider turns the prism until the learner looks straight at it that way.</summary>
public sealed class RegularHexagonViewController() : ViewSliderController(speeds: 6, conceptSteps: 5)
{
    public TToggle? t1,
        t2;

    /// <summary>Whether the view from above is chosen, rather than the one from the front.</summary>
    public bool _Is => Choice == 0;

    protected override string[] Views => ["up", "down"];

    protected override TToggle?[] Toggles => [t1, t2];
}
