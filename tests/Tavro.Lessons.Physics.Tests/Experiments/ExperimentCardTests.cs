namespace Tavro.Lessons.Physics.Tests;

/// <summary>The record card of a circuit experiment stands below the step tabs, so that they stay in reach.</summary>
public class ExperimentCardTests
{
    [Theory]
    [InlineData("measuring-a-resistance", "rheostat", "bulb")]
    [InlineData("voltammeter-method", "rheostat", "resistor")]
    [InlineData("voltage-in-a-series-circuit", "lamp1", "lamp2")]
    [InlineData("voltage-in-a-parallel-circuit", "lamp1", "lamp2")]
    public void Once_the_circuit_is_built_the_step_tabs_are_in_reach(string id, string first, string second)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        foreach (var part in (string[])["battery", "switch", first, second])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        lesson.WaitFor("record");
        Assert.True(lesson.CanClick("IntroduceBtn") && lesson.CanClick("ConceptBtn"), id);
    }
}
