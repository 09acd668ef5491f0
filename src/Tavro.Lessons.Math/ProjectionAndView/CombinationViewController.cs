namespace Tavro.App;

/// <summary>Views of a combined solid, a cylinder standing on a cuboid: three toggles choose its front, top or side
/// view, and the slider turns the solid until the learner looks straight at that side.</summary>
public sealed class CombinationViewController() : ViewSliderController(speeds: 6, conceptSteps: 6)
{
    /// <summary>The views, each named as its clip.</summary>
    public enum T : byte
    {
        ob,
        oo,
        op,
    }

    public TToggle? t1,
        t2,
        t3;

    public T _T => (T)Choice;

    protected override string[] Views => Enum.GetNames<T>();

    protected override TToggle?[] Toggles => [t1, t2, t3];

    protected override bool HasIntroduction => true;
}
