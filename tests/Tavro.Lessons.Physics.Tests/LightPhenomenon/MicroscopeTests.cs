using Tavro.Engine;

namespace Tavro.Lessons.Physics.Tests;

public class MicroscopeTests
{
    private const string Id = "microscope";

    private static Vector2 Picture(Lesson lesson) => lesson.Get<UIRect>("caozuoImageRT").Offset;

    private static Lesson Press(Lesson lesson, string arrow, int times)
    {
        for (var press = 0; press < times; press++)
            lesson.Click(arrow);
        return lesson.Wait(0.1f);
    }

    private static Lesson OpenPad() => Lesson.Open(Id).EnterApp().Wait(1).Click("famauibtn").Wait(0.6f);

    /// <summary>Three presses left and five up bring the specimen to the middle, in either order, and win.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_specimen_is_brought_to_the_middle_of_the_view(bool leftFirst)
    {
        using var lesson = OpenPad();
        Press(lesson, leftFirst ? "leftbtn" : "upbtn", leftFirst ? 3 : 5);
        Assert.False(lesson.IsWon);
        Press(lesson, leftFirst ? "upbtn" : "leftbtn", leftFirst ? 4 : 2);
        Assert.False(lesson.IsWon);
        Press(lesson, leftFirst ? "upbtn" : "leftbtn", 1);
        Assert.Equal((new Vector2(-30, -50), true), (Picture(lesson), lesson.IsWon));
        Assert.StartsWith("The specimen is in the middle", lesson.Tip);

        // On the screen the picture goes against the arrow both ways: the view is mirrored across.
        var field = lesson.Node("field").Position;
        var specimen = lesson.Node("caozuoImageRT/specimen").Position;
        Assert.Equal((field.X, field.Y), (specimen.X, specimen.Y));
    }

    /// <summary>At every end of the slide's travel, corners too, the whole specimen is still in the round view.</summary>
    [Theory]
    [InlineData("rightbtn", "upbtn")]
    [InlineData("rightbtn", "downbtn")]
    [InlineData("leftbtn", "upbtn")]
    [InlineData("leftbtn", "downbtn")]
    public void The_specimen_stays_in_view_at_the_ends_of_the_slide(string across, string upOrDown)
    {
        using var lesson = OpenPad();
        Press(lesson, across, 5);
        Press(lesson, upOrDown, 5);
        var field = UIHits.ScreenArea(lesson.Get<UIRect>("field"));
        var cells = lesson.Node("caozuoImageRT/specimen").AllBelow<UIRect>().Where(rect => rect.Node.Name == "cell");
        Assert.NotEmpty(cells);
        foreach (var cell in cells)
        {
            var area = UIHits.ScreenArea(cell);
            foreach (
                var corner in (Vector2[])[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)]
            )
                Assert.True(
                    Vector2.Distance(corner, field.Center) <= field.Size.X / 2,
                    $"A cell's corner {corner} lies outside the view round {field.Center}."
                );
        }
    }

    /// <summary>Five steps each way: the fifth moves, the sixth only opens the tip of that end.</summary>
    [Theory]
    [InlineData("upbtn", 0, -50, "as far up")]
    [InlineData("downbtn", 0, 50, "as far down")]
    [InlineData("leftbtn", -50, 0, "as far left")]
    [InlineData("rightbtn", 50, 0, "as far right")]
    public void Each_arrow_stops_at_five_steps(string arrow, float x, float y, string tip)
    {
        using var lesson = OpenPad();
        Press(lesson, arrow, 4);
        Assert.NotEqual(new Vector2(x, y), Picture(lesson));
        Press(lesson, arrow, 1);
        Assert.Equal(new Vector2(x, y), Picture(lesson));
        Assert.DoesNotContain(tip, lesson.Tip);
        Press(lesson, arrow, 1);
        Assert.Equal((new Vector2(x, y), true), (Picture(lesson), lesson.Tip.Contains(tip)));
        Assert.True(lesson.IsShown("TipPanel/Tip/ErrorImg"));
    }

    /// <summary>Passing the middle again answers again; leaving the App and coming back starts from the middle.</summary>
    [Fact]
    public void The_App_entered_again_starts_with_the_slide_where_it_began()
    {
        using var lesson = OpenPad();
        Press(lesson, "leftbtn", 3);
        Press(lesson, "upbtn", 5);
        Press(lesson, "leftbtn", 1);
        Press(lesson, "rightbtn", 1);
        Assert.Equal(new Vector2(-30, -50), Picture(lesson));
        lesson.Click("ConceptBtn").Wait(1).Click("AppBtn").Wait(1);
        Assert.Equal((Vector2.Zero, false), (Picture(lesson), lesson.IsWon));
        // The pad's drawer opens to 1.31, the size it is drawn for.
        lesson.Click("famauibtn").Wait(0.6f);
        Assert.Equal(1.31f, lesson.Node("famauibtn/bg").LocalScale.X, 3);
    }

    /// <summary>The open pad stays clear of the tips at the top, so each arrow can still be pressed while one shows.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_arrows_stay_free_of_the_tips(int width, int height)
    {
        using var lesson = Lesson.Open(Id);
        try
        {
            Screen.Fit(width, height);
            lesson.EnterApp().Wait(1).Click("famauibtn").Wait(0.6f);
            Press(lesson, "upbtn", 6);
            Assert.StartsWith("The slide is as far up", lesson.Tip);
            var (pad, tip) = (Area("famauibtn/bg"), Area("TipPanel/Tip"));
            Assert.True(pad.Intersect(tip).IsEmpty, $"The pad {pad} lies under the tip {tip}.");
            Assert.True(new[] { "upbtn", "downbtn", "leftbtn", "rightbtn" }.All(lesson.CanClick));
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }

        Rect Area(string name) => UIHits.ScreenArea((UIRect)lesson.Node(name));
    }

    [Fact]
    public void The_first_concept_names_each_part_that_its_text_names()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0).Wait(8);
        Assert.Equal(
            "Eyepiece Objective Stage Mirror",
            string.Join(
                " ",
                new[] { "tagEyepiece", "tagObjective", "tagStage", "tagMirror" }
                    .Where(lesson.IsShown)
                    .Select(lesson.TextOf)
            )
        );
    }

    /// <summary>The mirror's step has the board to itself, the steps before it get their light paths back, and the
    /// introduction's slide is held in the tweezers again.</summary>
    [Fact]
    public void Back_from_the_exercise_shows_each_step_as_forwards() =>
        BackWalk.ShowsEachStepAsForwards(
            Id,
            25,
            lesson =>
                lesson.ShownOf(
                    "bopian",
                    "niezi",
                    "xijie2",
                    "xianweijing",
                    "fanguangjing",
                    "tag2",
                    "heiban",
                    "guanglutu",
                    "guanglutu2",
                    "shuju1",
                    "shuju2",
                    "shuju2_1a",
                    "shuju2_1b",
                    "shuju3"
                ),
            lesson => lesson.Click("famauibtn").Wait(0.6f).Click("upbtn").Click("leftbtn").Wait(0.3f)
        );
}
