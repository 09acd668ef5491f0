namespace Tavro.App;

/// <summary>The equal-area model: a vertex slides along a parallel to the base, and the area stays the same.</summary>
public sealed class DengjiCtrl() : ScrubbedModelController(clips: 4)
{
    public override void ShowValue(float value) { }
}
