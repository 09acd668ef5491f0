namespace Tavro.Testing.Tests;

/// <summary>
/// The tour enters each step by Back after a few moves in the exercise and compares the 3D things shown with those that
/// the step showed on the way forwards.
/// </summary>
public class BackTourTests
{
    // The rack's flag goes up near the end of a long clip, when the narration of the second concept step has nearly
    // ended; the lamp's bulb blinks all the while.
    private const string Scene = """
        title: Stepping
        extends: maths
        texts: {introduce: [Look.], concept: [Think., {text: Think again., seconds: 20}], app: [Try.]}
        character: {SteppingController: {clearsTray: true, raisesRack: true}}
        model:
          - {name: tray, active: false, Box: 0.1}
          - {name: rack, active: false, Box: 0.05, children: [{name: flag, Box: 0.02}]}
          - name: lamp
            children: [{name: bulb, Box: 0.02}]
            clips: {blink: {length: 1, wrap: loop, default: true, bulb.active: {0: true, 0.5: false}}}
        clips: {raise: {length: 19, rack/flag.active: {0: false, 18.5: true}}}
        """;

    [Theory]
    [InlineData("", null)]
    [InlineData("clearsTray: true", "shown only after Back: *tray")]
    [InlineData("raisesRack: true", "not shown after Back: *rack")]
    public void A_step_entered_by_Back_must_show_what_it_showed_entered_forwards(string setting, string? problem)
    {
        var scene = setting == "" ? Scene : Scene.Replace(setting, setting.Replace("true", "false"));

        var faults = Tour.Run("stepping", () => SceneLoader.LoadText(scene));

        if (problem is null)
            Assert.Empty(faults);
        else
            Assert.Contains(
                faults,
                fault =>
                    fault.Place == "Concept 1"
                    && fault.Problem.StartsWith(problem[..problem.IndexOf('*')], StringComparison.Ordinal)
                    && fault.Problem.EndsWith(problem[(problem.IndexOf('*') + 1)..], StringComparison.Ordinal)
            );
    }
}
