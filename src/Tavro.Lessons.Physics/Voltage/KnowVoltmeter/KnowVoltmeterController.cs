namespace Tavro.App;

/// <summary>The learner is shown how to read and connect a voltmeter, then switches a circuit on and reads the lamp's voltage.</summary>
public class KnowVoltmeterController : MeterLessonController
{
    protected override string[] Divisions => ["0.1V", "0.5V"];

    protected override (string Clip, float Speed)[] ConceptClips =>
        [("step1", 1), ("step2", 1), ("step3", 0.86f), ("step4", 0.26f), ("step5", 1), ("step6", 1)];
}
