using Tavro.App;

namespace Tavro.Lessons.Math.Tests.LinesAndPlanes;

/// <summary>The plane β turned about a line l parallel to α, meeting α in a line m parallel to l.</summary>
public class LineParallelPropertyTests
{
    private const string Id = "line-parallel-to-a-plane-properties";

    [Theory]
    [InlineData(90, "b", 0)]
    [InlineData(270, "b", 0)]
    [InlineData(120, "c", 1)]
    [InlineData(300, "c", 1)]
    [InlineData(150, "d", 2)]
    [InlineData(330, "d", 2)]
    [InlineData(0, "e", 3)]
    [InlineData(180, "e", 3)]
    [InlineData(360, "e", 3)]
    [InlineData(30, "f", 4)]
    [InlineData(210, "f", 4)]
    [InlineData(60, "g", 5)]
    [InlineData(240, "g", 5)]
    [InlineData(29, null, null)]
    [InlineData(31, null, null)]
    [InlineData(359, null, null)]
    public void Each_30_degrees_has_its_demonstration(int angle, string? clip, int? tip) =>
        Assert.Equal(clip is null ? null : (clip, tip!.Value), LAPParallelNatureController.Demonstration(angle));

    [Theory]
    [InlineData(150.5f, 150, true)]
    [InlineData(151.5f, 152, false)]
    [InlineData(30, 30, true)]
    [InlineData(31, 31, false)]
    public void The_dot_is_green_at_each_30_degrees_read_halves_to_even(float z, int angle, bool green)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Node("app/turned").LocalAngles = new(0, 0, z);

        Assert.Equal(angle, lesson.Get<LAPParallelNatureController>("Character").Check());
        Assert.Equal(green ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1), DotColour(lesson));
    }

    [Fact]
    public void Letting_go_on_a_mark_shows_m_and_hands_the_dial_back_after_the_demonstration()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Turn("Slider", -34).Wait(0.2f);
        Assert.Equal(("", new Color(1, 0, 0, 1)), (lesson.Tip, DotColour(lesson)));

        lesson.Turn("Slider", 4).Wait(0.2f);
        Assert.StartsWith("β leans far the other way", lesson.Tip);
        Assert.Equal(new Color(0, 1, 0, 1), DotColour(lesson));
        Assert.Equal("f", lesson.Clips[^1].Name);
        Assert.False(lesson.Wait(0.5f).IsShown("Slider"));
        Assert.True(lesson.Wait(4).IsShown("app/meets/m30") && lesson.IsShown("app/parallel"));
        Assert.True(lesson.Wait(4.2f).IsShown("Slider"));

        // Leaving in the middle of a demonstration takes it away with the App.
        lesson.Turn("Slider", 30).Wait(1).EnterConcept(3).Wait(9);
        Assert.False(lesson.IsShown("app") || lesson.IsShown("Slider"));
    }

    /// <summary>The dial moves in steps of 5°, so that a turn that ends a degree or two off a mark finds it.</summary>
    [Theory]
    [InlineData(-32, 30)]
    [InlineData(-88, 90)]
    [InlineData(-62, 60)]
    public void A_turn_near_a_mark_lands_on_it(float turn, int angle)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Turn("Slider", turn).Wait(0.2f);

        Assert.Equal(angle, lesson.Get<LAPParallelNatureController>("Character").Check());
        Assert.Equal(new Color(0, 1, 0, 1), DotColour(lesson));
    }

    /// <summary>While β turns, the faint line where it meets α follows it, parallel to l; beside a level β it is too far
    /// off to be drawn.</summary>
    [Theory]
    [InlineData(-45, true)]
    [InlineData(-135, true)]
    [InlineData(-10, false)]
    [InlineData(-175, false)]
    public void The_line_where_beta_meets_alpha_follows_the_dial(float turn, bool drawn)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Turn("Slider", turn).Wait(0.2f);

        Assert.Equal(drawn, lesson.IsShown("app/trace"));
        if (drawn)
            Assert.Equal(-1.8f / MathF.Tan(-turn * MathF.PI / 180), lesson.Node("app/trace").LocalPosition.X, 0.05f);
    }

    private static Color DotColour(Lesson lesson) => lesson.Get<View>("app/beta/knob").OwnMaterial.Color;
}
