using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class DensityTests
{
    private const string Id = "density";

    [Theory]
    // "p" is ρ, "v" is V, "i" divided by and "." times.
    [InlineData("p=miv", true)]
    [InlineData("miv=p", true)]
    [InlineData("p.v=m", true)]
    [InlineData("v.p=m", true)]
    [InlineData("m=p.v", true)]
    [InlineData("m=v.p", true)]
    [InlineData("v=mip", true)]
    [InlineData("mip=v", true)]
    [InlineData("p=vim", false)]
    [InlineData("vim=p", false)]
    [InlineData("m=piv", false)]
    [InlineData("P=miv", false)]
    [InlineData("p=mi", false)]
    public void The_row_is_judged_against_the_eight_ways_of_writing_it(string order, bool right) =>
        Assert.Equal(right, KnowDensityController.IsRight(order));

    [Fact]
    public void Laying_rho_equals_m_over_v_is_right_and_a_swapped_quotient_is_not()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Lay(lesson, "p", "=", "v", "i", "m");
        Assert.Contains("Not yet", lesson.Tip);
        Assert.False(lesson.IsWon);

        // Lifting the two ends out and laying them back the right way judges the row again.
        lesson.DragBy("drag/v", 0, -160).Wait(1);
        lesson.Drag("drag/m", "slot2").Wait(0.3f).Drag("drag/v", "slot0").Wait(0.3f);
        Assert.Contains("Right", lesson.Tip);
        // Its formula is joined by narrow no-break spaces, so that it is never broken over two lines.
        Assert.Contains("ρ\u202F=\u202Fm\u202F÷\u202FV", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_the_app_and_coming_back_starts_with_every_piece_off_its_slot()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Lay(lesson, "p", "=", "m", "i", "v");
        lesson.Click("IntroduceBtn").Click("AppBtn").Settle();
        lesson.Drag("drag/m", "slot4").Wait(0.3f);
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void A_piece_carried_along_the_row_and_over_a_laid_one_shoves_none_of_them()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Drag("drag/p", "slot4").Settle().Wait(1);
        string[] others = ["drag/p", "drag/.", "drag/m", "drag/=", "drag/i"];
        var before = others.Select(name => lesson.Node(name).Position).ToArray();

        lesson.Press("drag/v").MoveTo("drag/i", 1.5f).MoveTo("slot4", 1).MoveTo("drag/v", 1).Release().Wait(1);

        Assert.All(
            others.Zip(before),
            each => Assert.True(Vector3.Distance(each.Second, lesson.Node(each.First).Position) < 1e-3f, each.First)
        );
    }

    /// <summary>Lays the pieces into the slots from left to right.</summary>
    private static void Lay(Lesson lesson, params string[] pieces)
    {
        for (var i = 0; i < pieces.Length; i++)
            lesson.Drag("drag/" + pieces[i], $"slot{4 - i}").Wait(0.3f);
    }
}
