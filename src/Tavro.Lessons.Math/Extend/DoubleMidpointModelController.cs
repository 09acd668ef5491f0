namespace Tavro.App;

/// <summary>The double midpoint model: in a quadrilateral with two equal opposite sides, the midpoints of the other two
/// sides and of a diagonal make an isosceles triangle, in every pose that the pad steps the figure through.</summary>
public sealed class DoubleMidpointModelController() : PoseStepController(poses: 7);
