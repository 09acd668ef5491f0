namespace Tavro.Lessons.Physics.Tests;

public class TelescopeTests
{
    private const string Id = "telescope";
    private const float TubeIn = 0.17f;
    private const float TubeOut = 0.23f;

    private static float Tube(Lesson lesson) => lesson.Node("scope/refractor/drawTube").LocalPosition.X;

    private static Lesson Choose(Lesson lesson, string button) =>
        lesson.Click("xuanfamaBtn").Wait(0.6f).Click(button).Wait(0.6f);

    private static Lesson Step(Lesson lesson, string button, int times)
    {
        for (var press = 0; press < times; press++)
            lesson.Click($"ct/{button}").Wait(0.1f);
        return lesson;
    }

    /// <summary>The tree comes sharp at 1, with the tube out; the Moon at 7, with it in; one step short, no tip.</summary>
    [Theory]
    [InlineData("p1btn", "Sub", 2, "The near tree", TubeOut)]
    [InlineData("p3btn", "Add", 2, "The Moon", TubeIn)]
    public void The_nearest_and_the_farthest_come_sharp_at_the_ends(
        string setUp,
        string button,
        int steps,
        string tip,
        float tube
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Choose(lesson, setUp);
        Step(lesson, button, steps);
        Assert.DoesNotContain(tip, lesson.Tip);
        Step(lesson, button, 1);
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(tube, Tube(lesson), 4);
        Assert.Equal(0, lesson.Node("haze").LocalScale.X, 3);
    }

    /// <summary>The house from 4 to 5 stands at four sixths of its clip; the chosen thing's button goes.</summary>
    [Fact]
    public void Each_setting_poses_the_chosen_things_clip_at_its_sixth()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1).Click("xuanfamaBtn").Wait(0.6f);
        Assert.Equal((false, true, true), (lesson.IsShown("p2btn"), lesson.IsShown("p1btn"), lesson.IsShown("p3btn")));
        lesson.Click("xuanfamaBtn").Wait(0.6f);
        Assert.Equal((TubeOut + TubeIn) / 2, Tube(lesson), 4);
        Step(lesson, "Add", 1);
        Assert.Equal(TubeOut + (TubeIn - TubeOut) * 4 / 6, Tube(lesson), 4);

        // The same setting looked at another thing keeps the tube where it is.
        Choose(lesson, "p1btn").Click("xuanfamaBtn").Wait(0.6f);
        Assert.Equal((true, false, true), (lesson.IsShown("p2btn"), lesson.IsShown("p1btn"), lesson.IsShown("view1")));
        Assert.Equal(TubeOut + (TubeIn - TubeOut) * 4 / 6, Tube(lesson), 4);

        // Entered again, the App looks at the house with the stepper at 4.
        lesson.Click("ConceptBtn").Wait(1).Click("AppBtn").Wait(1).Click("xuanfamaBtn").Wait(0.6f);
        Assert.Equal(
            ("4", false, true),
            (lesson.TextOf("ct/NumTxt"), lesson.IsShown("p2btn"), lesson.IsShown("p1btn"))
        );
    }

    /// <summary>The round view faces the learner and shows each thing in solid colours, round things round: the
    /// Moon, the tree's crown and the sky behind them are discs turned to the eye, not lying flat out of sight.</summary>
    [Theory]
    [InlineData("p3btn", "moon")]
    [InlineData("p1btn", "crown")]
    public void The_view_through_the_eyepiece_shows_the_thing_chosen(string button, string part)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Choose(lesson, button);
        foreach (var name in new[] { "sky", part })
        {
            var view = lesson.Get<View>(name);
            var area = Sight.ScreenArea(view.WorldBounds, Camera.Main!);
            Assert.True(
                area.Width > 20 && Math.Abs(area.Height / area.Width - 1) < 0.2f,
                $"The {name} shows as {area}."
            );
            Assert.Equal(Shading.Flat, view.Material.Shading);
        }
    }

    /// <summary>Shown with the telescope, the light runs inside its tube, which is then see-through; in the App it is not.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void The_light_runs_inside_the_tube(int step)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(2);
        var axis = lesson.Node("scope").Position;
        var rays = lesson.Node("guangluObj").Position;
        Assert.Equal((axis.Y, axis.Z), (rays.Y, rays.Z), new NearPair());
        Assert.True(lesson.Get<MeshView>("scope/refractor/mainTube").Material.Color.A < 0.5f);

        lesson.Click("AppBtn").Wait(1);
        Assert.Equal(1, lesson.Get<MeshView>("scope/refractor/mainTube").Material.Color.A);
    }

    private sealed class NearPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        public int GetHashCode((float, float) pair) => 0;
    }

    /// <summary>The arrow of the far light comes back to the steps before the telescope itself.</summary>
    [Fact]
    public void Back_from_the_exercise_shows_each_step_as_forwards() =>
        BackWalk.ShowsEachStepAsForwards(
            Id,
            10,
            lesson => lesson.ShownOf("farArrow", "guangluObj", "xiangziObj", "caozuoObj", "heiban", "shuju1", "shuju2"),
            lesson => Choose(lesson.Wait(1), "p1btn").Click("Add").Wait(0.5f)
        );
}
