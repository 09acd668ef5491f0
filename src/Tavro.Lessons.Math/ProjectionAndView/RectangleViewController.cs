namespace Tavro.App;

/// <summary>Views of a rectangular solid: three toggles choose its front, top or side view, and the slider turns the
/// cuboid from where it stands until the learner looks straight at that side.</summary>
public sealed class RectangleViewController() : ViewSliderController(speeds: 5, conceptSteps: 5)
{
    /// <summary>The views, each named as its clip.</summary>
    public enum T : byte
    {
        ab,
        bc,
        bb,
    }

    public TToggle? t1,
        t2,
        t3;

    public T _T => (T)Choice;

    protected override string[] Views => Enum.GetNames<T>();

    protected override TToggle?[] Toggles => [t1, t2, t3];

    protected override bool HasIntroduction => true;
}
