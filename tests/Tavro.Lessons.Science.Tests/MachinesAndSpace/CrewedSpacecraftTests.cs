/*
 * Runs the crewed-spacecraft lesson through its flight, a retreat in the middle of a step, and its
 * concept steps. Fly enters the flight and waits out its opening step, and Step presses the
 * panel's button and waits until it can be pressed again. That button is therefore the signal that
 * a step is over, and positions are read only then unless a test wants a step half done. Modules
 * that have gone stay gone until the flight is reset, so the checks depend on the order of the
 * presses.
 */
using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class CrewedSpacecraftTests
{
    private static bool Ready(Lesson lesson) => lesson.CanClick("InfoPanel/Btn1");

    private static Lesson Fly()
    {
        var lesson = Lesson.Open("crewed-spacecraft").Wait(1.5f).Click("Btn2");
        // The opening step starts by itself, so it needs a wait but no press.
        return lesson.WaitUntil(() => Ready(lesson), 5);
    }

    /// <summary>
    /// This relies on the click turning the button off at once. If it stayed on, the wait would end
    /// immediately and the checks would read a step that is still moving.
    /// </summary>
    private static Lesson Step(Lesson lesson) => lesson.Click("InfoPanel/Btn1").WaitUntil(() => Ready(lesson), 20);

    [Fact]
    public void The_flight_runs_its_nine_steps_to_a_soft_landing_and_flies_again_from_the_start()
    {
        using var lesson = Fly();
        var (craft, earth, globe) = (lesson.Node("replace"), lesson.Node("earth"), lesson.Node("diqiu"));
        var plane = lesson.Node("shadowPlane");
        // The model has swung into the flying craft's place, above the Earth, which turns; the sky has gone.
        Assert.Equal("replace earth", lesson.ShownOf("character", "replace", "earth", "shadowPlane", "sky"));
        // The globe turns by itself, so its angle half a second later only has to differ.
        var longitude = globe.LocalAngles.Y;
        Assert.NotEqual(longitude, lesson.Wait(0.5f).Node("diqiu").LocalAngles.Y);

        // What each press leaves: what has gone, the Earth's and its globe's scale, and the craft's place and turn.
        (string Gone, float Earth, float Globe, Vector3 At, Vector3 Turn)[] steps =
        [
            ("", 0.13f, 0.5f, new(0, 0.05f, 0), new(14, -34, 0)),
            ("guidaocang", 0.15f, 0.5f, new(0, 0.05f, 0), new(14, -34, 0)),
            ("guidaocang", 0.17f, 0.5f, new(0, 0.05f, 0), new(10, -34, 0)),
            ("guidaocang", 0.17f, 0.51f, new(0, 0.05f, 0), new(14, -34, -26)),
            ("tuijincang", 0.17f, 0.52f, new(0, 0.05f, 0), new(14, -34, -26)),
        ];
        // The opening step, these five presses and the three further down make the nine steps. An
        // empty Gone means that nothing has left yet.
        foreach (var (gone, earthScale, globeScale, at, turn) in steps)
        {
            Step(lesson);
            if (gone != "")
                Assert.False(lesson.IsShown(gone), gone);
            Assert.Equal(earthScale, earth.LocalScale.X, 0.002f);
            Assert.Equal(globeScale, globe.LocalScale.X, 0.002f);
            Assert.Equal(at, craft.LocalPosition);
            // Turns are compared as quaternions by the size of their dot product, because q and -q
            // are the same turn. The limit of 0.99999 allows about half a degree of difference.
            AssertTurn(turn, craft.LocalRotation);
        }
        Assert.True(lesson.IsShown("earth"));

        // Into the air: the Earth fades away, the sky comes back and the ground is below.
        Step(lesson);
        Assert.Equal("replace shadowPlane sky", lesson.ShownOf("earth", "replace", "shadowPlane", "sky"));
        Assert.Equal(new Vector3(0, -0.4f, 0), plane.LocalPosition);
        Assert.Equal(0, lesson.Get<ShenZhouController>("Character").Alpha);
        AssertTurn(new(0, -34, 0), craft.LocalRotation);
        Assert.False(lesson.IsShown("fire2"));

        Step(lesson);
        // The craft now sinks in two moves, from -0.3 here to -0.4 on the ground, and the
        // parachute must be fully open before the second.
        Assert.Equal(new Vector3(0, -0.3f, 0.2f), craft.LocalPosition);
        Assert.Equal(1, lesson.Node("jiangluoshang").LocalScale.X, 0.001f);
        // The win belongs to the landing, so it must not be given while the craft still hangs in
        // the air.
        Assert.False(lesson.IsWon);

        Step(lesson);
        Assert.Equal(new Vector3(0, -0.4f, 0.4f), craft.LocalPosition);
        Assert.False(lesson.IsShown("jiangluoshang") || lesson.IsShown("smoke"));
        // The capsule stands on its heat shield on the ground.
        Assert.Equal(plane.Position.Y, lesson.Node("fanhui").Position.Y, 0.002f);
        // An upward axis with a Y of 1 means that the capsule stands straight and has not tipped
        // over.
        Assert.Equal(1, lesson.Node("fanhui").Up.Y, 0.001f);
        Assert.True(lesson.IsWon);
        Assert.Equal("Fly again", lesson.Wait(1).TextOf("InfoPanel/Btn1"));

        // Flying again starts from the reset: every module back, the model swinging out once more.
        lesson.Click("InfoPanel/Btn1").Wait(0.3f);
        Assert.False(lesson.IsWon);
        Assert.Equal("character earth", lesson.ShownOf("character", "replace", "earth", "shadowPlane"));
        // The modules' own Active flags are read here, while replace is still hidden.
        Assert.True(lesson.Node("guidaocang").SceneObject.Active && lesson.Node("tuijincang").SceneObject.Active);
        // The button comes back once the model has swung into place, and only then has replace
        // taken over from character.
        lesson.WaitUntil(() => Ready(lesson), 3);
        Assert.Equal("replace", lesson.ShownOf("character", "replace"));
    }

    [Fact]
    public void Back_in_the_middle_of_a_step_puts_all_back_and_the_step_never_lets_the_panel_go_on()
    {
        using var lesson = Fly();
        Step(lesson);
        // The second press takes guidaocang away at its end. After 1 s it is still there, so Back
        // falls inside the step.
        lesson.Click("InfoPanel/Btn1").Wait(1);
        Assert.True(lesson.IsShown("guidaocang"));
        // Earlier steps have already enabled the panel, so the messages are cleared to count only
        // what follows Back.
        lesson.Messages.Clear();

        // Five seconds give a step that was not stopped time to finish and enable the panel again.
        lesson.Click("BackBtn").Wait(5);
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.EnablePanel));
        Assert.Equal(
            "character shadowPlane sky",
            lesson.ShownOf("character", "replace", "earth", "shadowPlane", "sky")
        );
        // The Earth had been scaled to 0.13 by the first press, so 0.1 shows a true reset.
        Assert.Equal(new Vector3(0.1f), lesson.Node("earth").LocalScale);
        Assert.Equal(Vector3.Zero, lesson.Node("shadowPlane").LocalPosition);
        Assert.Equal(new Vector3(0, 0.05f, 0), lesson.Node("replace").LocalPosition);
        Assert.Equal(new Vector3(0.026f, 0, 0), lesson.Node("guidaocang").LocalPosition);
        // Entering again must find the module active, although the step that removes it had been
        // cut short.
        lesson.Click("Btn2");
        Assert.True(lesson.Node("guidaocang").SceneObject.Active);
    }

    [Fact]
    public void The_concept_steps_measure_the_craft_first_and_then_name_its_modules_one_by_one()
    {
        using var lesson = Lesson.Open("crewed-spacecraft").Wait(1.5f).Click("Btn1").Wait(0.5f);
        // Only the last value counts, because opening the lesson may have sent others before it.
        Assert.Equal([0], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAnimSeq).TakeLast(1));
        Assert.False(lesson.Shows("Orbital module"));

        lesson.Messages.Clear();
        lesson.Next().Wait(0.8f);
        // With the messages cleared first, this also shows that one press sends just one value.
        Assert.Equal([-1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAnimSeq));
        Assert.True(lesson.Shows("Orbital module"));
        lesson.Next().Wait(0.8f);
        Assert.True(lesson.Shows("Capsule") && !lesson.Shows("Orbital module"));

        // Two steps back lead from the second named module past the first to the measuring step.
        lesson.Back().Back().Wait(0.8f);
        Assert.Equal(0, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAnimSeq).Last());
        Assert.False(lesson.Shows("Orbital module") || lesson.Shows("Capsule"));
    }

    /// <summary>The same turn, whichever of its equal sets of angles the engine reads back.</summary>
    private static void AssertTurn(Vector3 expected, Quaternion rotation) =>
        Assert.True(
            MathF.Abs(Quaternion.Dot(Quaternion.FromAngles(expected), rotation)) > 0.99999f,
            $"{rotation} is not {expected}"
        );
}
