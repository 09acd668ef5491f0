namespace Tavro.App;

/// <summary>Two similar triangles with a common vertex: however one is turned about it, the triangles that join their
/// vertices are similar too.</summary>
public sealed class RotationalSimilarityModelController : TurnedPairController;
