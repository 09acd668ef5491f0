namespace Tavro.Lessons.Chemistry.Tests;

public class OxygenContentErrorsTests
{
    [Fact]
    public void A_quick_spoon_and_a_cool_jar_give_a_fifth()
    {
        using var lesson = Burning().Stroke("honglinDownSlider", 1).Click("pingsaiButton").WaitFor("cold");

        lesson.Wait(0.2f).Stroke("tanhuangjiaSlider", 0).WaitFor("greatObj").WaitFor("ShowPanel");
    }

    [Theory]
    [InlineData(0, "Too slow")]
    [InlineData(1, "stayed open")]
    [InlineData(2, "still hot")]
    public void A_spoilt_run_is_explained_and_needs_the_lamp_again(int stepsInTime, string tip)
    {
        using var lesson = Burning();
        if (stepsInTime > 0)
            lesson.Stroke("honglinDownSlider", 1);
        if (stepsInTime > 1)
            lesson.Click("pingsaiButton").Stroke("tanhuangjiaSlider", 0);

        Assert.Contains(tip, lesson.WaitFor("refreshButton").Wait(0.5f).Tip);
        Assert.Equal(("ErrorImg", "Error"), (lesson.ShownOf("InfoImg", "ErrorImg"), lesson.Sounds[^1].Sound));
        lesson.Click("refreshButton").Stroke("dianRanHlSlider", 0.5f, 0);
        Assert.Equal("dianRanHlSliderGroup", lesson.ShownOf("dianRanHlSliderGroup", "honglinDownSliderGroup"));
    }

    [Fact]
    public void Restarting_ends_the_countdown_and_frees_a_locked_clip()
    {
        using var lesson = Burning().EnterApp().Stroke("jiaziSlider", 0.5f).EnterApp().Wait(6);
        Assert.Equal("", lesson.ShownOf("refreshButton", "hlButton"));

        lesson.Stroke("jiaziSlider", 0.8f).WaitFor("hlButton", 2);
    }

    /// <summary>
    /// Put down on the bench, the stopper stands beside its bottle and the matches, not in front of them, where the view
    /// along the bench would show it over them; and no hand holds it.
    /// </summary>
    [Fact]
    public void The_stopper_is_put_down_clear_of_its_neighbours()
    {
        using var lesson = Lesson
            .Open("oxygen-content-errors")
            .EnterApp()
            .Stroke("jiaziSlider", 0.5f)
            .ClickWhenOffered("hlButton");
        var stopper = lesson.Wait(3).Node("bottle/stopper").Position.X;

        Assert.True(MathF.Abs(stopper - lesson.Node("bottle").Position.X) > 0.05f);
        Assert.True(MathF.Abs(stopper - lesson.Node("matchbox").Position.X) > 0.05f);
        Assert.False(lesson.IsShown("bottle/stopper/fingers/palm"));
    }

    private static Lesson Burning() =>
        Lesson
            .Open("oxygen-content-errors")
            .EnterApp()
            .Stroke("jiaziSlider", 0.5f)
            .ClickWhenOffered("hlButton")
            .Tilt("addHLSlider", 0, 1, 0, 1, 0)
            .ClickWhenOffered("jjdButton")
            .Stroke("dianRanHlSlider", 1, 0);
}
