namespace Tavro.App;

/// <summary>Two isosceles triangles with a common vertex: however one is turned about it, the segments joining their
/// base vertices are equal.</summary>
public sealed class IsoscelesTriangleVertexModelController : TurnedPairController;
