/*
 * Turns pyramids and prisms through a grid of views and checks which solid shows and at which row
 * and column. Clicking the solid moves to the next one of its family, and "mian" switches to the
 * other family while keeping the place in it. The pad's arrows change the row and the column, and
 * both come round. Some solids have fewer columns than others and start in a different one, so the
 * expected values depend on the solid.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>Pyramids and prisms turned through their grids of views.</summary>
public class SolidViewsTests
{
    [Fact]
    public void Clicking_the_solid_moves_on_and_the_other_family_follows()
    {
        using var lesson = Lesson.Open("views-of-pyramids-and-prisms").EnterApp();
        Assert.True(lesson.IsShown("app/sanLengZhui"));
        Assert.Equal("", lesson.Tip);

        lesson.Click("app/sanLengZhui").Wait(0.2f);
        Assert.True(lesson.IsShown("app/siLengZhui"));
        Assert.StartsWith("A quadrangular pyramid", lesson.Tip);

        lesson.Click("mian").Wait(0.2f);
        // The second pyramid gives way to the second prism, not to the first.
        Assert.True(lesson.IsShown("app/siLengZhu") && !lesson.IsShown("app/siLengZhui"));
        Assert.StartsWith("A quadrangular prism", lesson.Tip);
        // These clicks go through the rest of the family, and the last one comes round to its
        // first prism.
        lesson.Click("app/siLengZhu").Click("app/wuLengZhu").Click("app/liuLengZhu").Wait(0.2f);
        Assert.True(lesson.IsShown("app/sanLengZhu"));
    }

    /// <summary>
    /// The first pyramid starts at row 0, column 4 of three rows and nine columns, so five steps
    /// right give 9, which becomes 0. The third prism starts at column 1 of six: two steps left
    /// give -1, which becomes 5. The fourth starts at column 0, so one step left gives 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Up", 1, 1, 4)]
    [InlineData(false, 0, "Down", 1, 2, 4)]
    [InlineData(false, 0, "Right", 5, 0, 0)]
    [InlineData(false, 0, "Left", 5, 0, 8)]
    [InlineData(true, 2, "Right", 5, 0, 0)]
    [InlineData(true, 2, "Left", 2, 0, 5)]
    [InlineData(true, 3, "Left", 1, 0, 5)]
    public void The_pad_turns_the_view_and_wraps_at_the_solids_own_last_column(
        bool prisms,
        int type,
        string move,
        int presses,
        int row,
        int column
    )
    {
        using var lesson = Lesson.Open("views-of-pyramids-and-prisms").EnterApp();
        if (prisms)
            lesson.Click("mian");
        // Only the solid on show can be clicked, so the names are clicked in order, each click
        // bringing up the next one.
        for (var i = 0; i < type; i++)
            lesson.Click(prisms ? Prisms[i] : Pyramids[i]);
        for (var i = 0; i < presses; i++)
            lesson.Click(move);

        var controller = lesson.Get<SolidAndPlaneGraphicsController>("Character");
        Assert.Equal((row, column), (controller._Index1, controller._Index2));
    }

    [Fact]
    public void A_view_is_the_still_of_its_clip_and_the_first_views_of_the_prisms_differ()
    {
        using var lesson = Lesson.Open("views-of-pyramids-and-prisms").EnterApp();
        // One step up leaves row 1, which stands for a tilt of 40 degrees.
        lesson.Click("Up");
        Assert.Equal(40, lesson.Node("app/sanLengZhui").LocalAngles.X, 0.5f);

        lesson.Click("mian").Click("app/sanLengZhu").Click("app/siLengZhu");
        var controller = lesson.Get<SolidAndPlaneGraphicsController>("Character");
        // The row left by Up is gone: a newly shown solid begins at its own first view, column 1
        // for this prism and column 0 for the next.
        Assert.Equal((0, 1), (controller._Index1, controller._Index2));
        lesson.Click("app/wuLengZhu");
        Assert.Equal((0, 0), (controller._Index1, controller._Index2));
        Assert.True(lesson.Steps?.IsOpenEnded);
    }

    /// <summary>
    /// Listed in the order in which clicking goes through them, since the pad test uses the
    /// position as the number of clicks.
    /// </summary>
    private static readonly string[] Pyramids = ["app/sanLengZhui", "app/siLengZhui", "app/wuLengZhui"];
    private static readonly string[] Prisms = ["app/sanLengZhu", "app/siLengZhu", "app/wuLengZhu"];
}
