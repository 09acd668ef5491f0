namespace Tavro.Lessons.Physics.Tests;

public class ConcaveLensTests
{
    private const string Id = "concave-lens";

    private static Lesson Switch(Lesson lesson, params string[] switches)
    {
        lesson.Click("famauibtn").Wait(0.6f);
        foreach (var name in switches)
            lesson.Click(name).Wait(0.3f);
        return lesson.Click("famauibtn").Wait(0.6f);
    }

    private static (float Spread, float Level) Rays(Lesson lesson) =>
        (lesson.Get<Tavro.Props.Tube>("spreadOut").Drawn, lesson.Get<Tavro.Props.Tube>("levelOut").Drawn);

    /// <summary>At each end of the light's arc, with the light on and the lens in, its rule shows: level light
    /// spreads as though from F, light aimed at F′ comes out level; moving off the end takes the result away.</summary>
    [Fact]
    public void Each_end_of_the_arc_shows_its_ray()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Switch(lesson, "kaiguan1");
        var passOn = lesson.Get<Tavro.Props.Tube>("passOn");
        Assert.True(
            passOn.Drawn == 1 && passOn.SceneObject.ActiveInScene,
            "with the lens out the light goes on past its place"
        );
        lesson.Turn("Slider", -90).Wait(0.5f);
        Assert.Equal((0, 0), Rays(lesson));
        Switch(lesson, "kaiguan3");
        Assert.Equal((1, 0), Rays(lesson));
        Assert.False(passOn.SceneObject.ActiveInScene, "the lens takes the straight ray's place");

        lesson.Turn("Slider", 60).Wait(0.5f);
        Assert.Equal((0, 0), Rays(lesson));
        lesson.Turn("Slider", 90).Wait(0.5f);
        Assert.Equal((0, 1), Rays(lesson));
        Switch(lesson, "kaiguan1");
        Assert.Equal((0, 0), Rays(lesson));
    }

    /// <summary>The exercise's rays and the later steps' focus and rays are gone from each step stepped back to.</summary>
    [Fact]
    public void Back_from_the_exercise_shows_each_step_of_the_demonstration_as_forwards() =>
        BackWalk.ShowsEachStepAsForwards(
            Id,
            12,
            lesson =>
                $"{lesson.ShownOf("focusF", "focusF2")} aimed {lesson.Get<Tavro.Props.Tube>("aimIn").Drawn} "
                + $"level {lesson.Get<Tavro.Props.Tube>("aimOut").Drawn}",
            lesson => Switch(lesson.Wait(1), "kaiguan1", "kaiguan3").Turn("Slider", -90).Wait(0.5f)
        );
}
