namespace Tavro.App.Character;

/// <summary>What spoils the measurement of the oxygen in air. The introduction runs through the experiment done well.</summary>
public class MeasureOxygenContentError : ChemistryLessonController
{
    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        Clips.Play("yindao0");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.Chain("yindao0", "yindao1", "yindao2");
    }

    protected override void OpenAnimEnd() => Clips.Play("yindao0");
}
