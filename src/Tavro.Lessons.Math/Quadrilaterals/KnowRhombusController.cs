namespace Tavro.App;

/// <summary>Recognising a rhombus: four equal sides make one; a trapezoid with some sides equal does not.</summary>
/// <remarks>The conditions are AD ∥ BC alone (a trapezoid), AB = CD, AB = BC, BC = CD and CD = DA.</remarks>
public sealed class KnowRhombusController() : SpecialQuadrilateralController(clips: 8)
{
    protected override float SuccessSeconds => 8.33f;

    protected override float CounterExampleSeconds => 4;

    protected override string SuccessClip => "a5";

    protected override string CounterExample(bool t3, bool t4, bool t5) =>
        t3 ? "a2"
        : t4 ? "a3"
        : "a4";
}
