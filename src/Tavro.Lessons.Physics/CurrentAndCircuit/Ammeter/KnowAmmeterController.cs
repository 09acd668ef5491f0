namespace Tavro.App;

/// <summary>The learner is shown how to read and connect an ammeter, then switches a circuit on and reads its current.</summary>
public class KnowAmmeterController : MeterLessonController
{
    protected override string[] Divisions => ["0.02A", "0.1A"];

    protected override (string Clip, float Speed)[] ConceptClips =>
        [("step1", 1), ("step2", 1), ("step3", 1), ("step4", 0.33f), ("step5", 1), ("step6", 1)];
}
