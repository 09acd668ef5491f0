using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

/// <summary>A pencil in water: the slider pours the water in by running the clip backwards.</summary>
public class PencilInWaterTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(1f, 0f)]
    public void The_slider_runs_the_clip_backwards(float f, float time) =>
        Assert.Equal(time, shuizhonbiCtrl.ClipTimeAt(f));

    [Fact]
    public void Pouring_the_water_in_bends_the_pencil_where_it_meets_the_water()
    {
        using var lesson = Lesson.Open("pencil-in-water").EnterApp().WaitFor("s");
        var clip = lesson.Get<ClipPlayer>("app")["a"]!;
        Assert.Equal((1f, 0f, 0f), (clip.Progress, clip.Speed, lesson.Get<UISlider>("s").Value));
        Assert.False(lesson.IsShown("app/water"));
        Assert.True(lesson.IsShown("app/pencil/whole") && !lesson.IsShown("app/pencil/image"));

        lesson.Slide("s", 1).Wait(0.2f);
        Assert.Equal(0f, clip.Progress, 0.01f);
        Assert.True(lesson.IsShown("app/water") && lesson.IsShown("app/pencil/image"));
        Assert.False(lesson.IsShown("app/pencil/whole"));

        // The part under water is seen higher than the real tip, which stands on the floor of the tank.
        var seenTip = lesson.Node("app/imgCone").Position.Y;
        Assert.InRange(seenTip, 0.02f, 0.04f);

        // A shallow pour leaves only the point in the water, and the pencil whole.
        lesson.Slide("s", 0.1f).Wait(0.2f);
        Assert.True(lesson.IsShown("app/pencil/whole") && !lesson.IsShown("app/pencil/image"));

        lesson.Click("Restart").WaitFor("s").Wait(0.2f);
        Assert.Equal((1f, 0f), (clip.Progress, lesson.Get<UISlider>("s").Value));
    }
}
