namespace Tavro.App;

/// <summary>The triple-perpendicular model: three right angles on one line make two similar triangles wherever the
/// slider moves the vertex of the middle one.</summary>
public sealed class TriangularTriVerticalModelController : BackwardsSliderModelController;
