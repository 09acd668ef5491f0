using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

public class TracksTests
{
    private static (Lesson, List<string>) Open()
    {
        var lesson = Lesson.Open("tests/Tavro.Lessons.Biology.Tests/Tracks/tracks.yaml").EnterApp();
        return (lesson, lesson.Get<TracksLesson>("Character").Heard);
    }

    [Fact]
    public void A_piece_dropped_on_a_place_that_bears_its_name_lands_and_elsewhere_springs_back()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        var start = lesson.Node("a").LocalPosition;

        lesson.Press("a").MoveBy(0, -300).Wait(0.1f).Release().Wait(0.1f);
        Assert.Equal(["onDragStart", "triggerInError a"], heard);
        Assert.Equal(start, lesson.Node("a").LocalPosition);

        heard.Clear();
        lesson.Drag("a", "track-a").Wait(0.1f);
        Assert.Equal(["onDragStart", "triggerIn a"], heard);
        Assert.Equal((Vector3.Zero, true), (lesson.Node("a").LocalScale, lesson.IsShown("done-a")));

        // The piece's name is in both places' names only for "b"; "a" is not in "track-b-wide".
        heard.Clear();
        lesson.Drag("b", "track-b-wide").Wait(0.1f);
        Assert.Equal(["onDragStart", "triggerIn b"], heard);

        lesson.Click("AppBtn").Wait(0.5f);
        Assert.Equal(
            (start, Vector3.One, false),
            (lesson.Node("a").LocalPosition, lesson.Node("a").LocalScale, lesson.IsShown("done-a"))
        );
    }

    [Fact]
    public void A_piece_that_leaves_another_place_stays_marked_inside_its_own()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        // "a" passes through its place and is let go elsewhere, so the place has had its own piece and stays open.
        lesson.Press("a").MoveTo("track-a").Wait(0.1f).MoveBy(0, -400).Wait(0.1f).Release().Wait(0.1f);
        Assert.Equal(["onDragStart", "triggerInError a"], heard);
        heard.Clear();

        // "b" crosses that place and leaves it while inside its own wide place.
        lesson.Press("b").MoveTo("track-a").Wait(0.1f).MoveBy(0, 120).Wait(0.1f).Release().Wait(0.1f);
        Assert.Equal(["onDragStart", "triggerIn b"], heard);
    }
}
