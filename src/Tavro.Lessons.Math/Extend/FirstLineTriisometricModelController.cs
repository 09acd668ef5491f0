namespace Tavro.App;

/// <summary>Three equal angles on one line: two similar triangles stand beside the middle angle wherever the slider
/// moves its vertex.</summary>
public sealed class FirstLineTriisometricModelController : BackwardsSliderModelController;
