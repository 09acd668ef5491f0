using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

/// <summary>A volcano erupting: holding the button builds the pressure up in 5 s, and letting go lets it die down.</summary>
public class VolcanoTests
{
    [Theory]
    [InlineData(2, 0.4f, false)]
    [InlineData(4.8f, 0.96f, false)]
    [InlineData(5.2f, 1, true)]
    public void Holding_builds_up_a_fifth_a_second_and_only_the_whole_build_up_erupts(
        float seconds,
        float value,
        bool erupts
    )
    {
        using var lesson = Lesson.Open("volcano-erupting").EnterApp().WaitFor("btn");
        var volcano = lesson.Get<huoshangpenCtrl>("Character");
        var clip = lesson.Get<ClipPlayer>("app")["a"]!;

        lesson.Press("btn").Wait(seconds);
        Assert.Equal(value, volcano.Value, 0.02f);
        Assert.Equal((volcano.Value, 0f), (clip.Progress, clip.Speed));
        Assert.Equal(erupts, lesson.IsShown("app/eruption"));
        // The gauge is full exactly when the volcano erupts.
        var gauge = lesson.Get<UIImage>("pressure/Fill");
        Assert.Equal(volcano.Value, gauge.Fill, 0.001f);

        // Let go: the eruption stops at once, and the pressure falls as fast as it rose.
        lesson.Release();
        Assert.False(lesson.IsShown("app/eruption"));
        lesson.Wait(seconds / 2);
        Assert.Equal(value - seconds / 2 / huoshangpenCtrl.BuildSeconds, volcano.Value, 0.02f);
        lesson.Wait(seconds / 2 + 0.1f);
        Assert.Equal(0, volcano.Value, 0.001f);
        Assert.Equal(0, gauge.Fill, 0.001f);
    }

    [Fact]
    public void Pressing_again_while_it_dies_down_builds_up_from_where_it_was_and_leaving_stops_it()
    {
        using var lesson = Lesson.Open("volcano-erupting").EnterApp().WaitFor("btn");
        var volcano = lesson.Get<huoshangpenCtrl>("Character");
        lesson.Hold("btn", 5.2f).Wait(1);
        Assert.Equal(0.8f, volcano.Value, 0.02f);

        // From 0.8 the eruption is a second away.
        lesson.Press("btn").Wait(0.9f);
        Assert.False(lesson.IsShown("app/eruption"));
        lesson.Wait(0.2f);
        Assert.True(lesson.IsShown("app/eruption"));

        // Leaving while it dies down stops it where it is.
        lesson.Release().Wait(0.5f).Click("ConceptBtn").Wait(0.1f);
        var left = volcano.Value;
        Assert.InRange(left, 0.8f, 0.95f);
        lesson.Wait(2);
        Assert.Equal(left, volcano.Value);

        lesson.EnterApp().WaitFor("btn");
        Assert.Equal((0f, 0f), (volcano.Value, lesson.Get<ClipPlayer>("app")["a"]!.Progress));
        Assert.False(lesson.IsShown("app/eruption"));
    }
}
