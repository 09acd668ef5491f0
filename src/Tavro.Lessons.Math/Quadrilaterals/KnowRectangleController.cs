namespace Tavro.App;

/// <summary>Recognising a rectangle: three right angles make one; a trapezoid with right angles is a right trapezoid.</summary>
/// <remarks>The conditions are AD ∥ BC alone (a trapezoid), AB = CD, ∠A = 90°, ∠B = 90° and ∠C = 90°.</remarks>
public sealed class KnowRectangleController() : SpecialQuadrilateralController(clips: 7)
{
    protected override float SuccessSeconds => 15.42f;

    protected override float CounterExampleSeconds => 6;

    protected override string SuccessClip => "a3";

    protected override string CounterExample(bool t3, bool t4, bool t5) => "a2";
}
