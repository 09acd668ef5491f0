/*
 * Checks a row of six swipeable pages, one for each entry in `Pages`, of which one is shown at a
 * time. Drags on the "sr" scroll view turn the pages, a negative distance going forward and a
 * positive one going back. The exercise is open-ended, and a new visit returns to the first page.
 */
namespace Tavro.Lessons.Geography.Tests;

public class ChinasPeoplesTests
{
    private const string Id = "chinas-peoples";
    private static readonly string[] Pages = ["all", "zhuang", "uyghur", "hui", "tibetan", "mongolian"];

    [Fact]
    public void Turning_the_pages_shows_one_people_at_a_time_in_page_order()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.Equal("all", lesson.ShownOf(Pages));

        // The first page is already showing, so five swipes cover the remaining five pages.
        foreach (var page in Pages[1..])
            Assert.Equal(page, lesson.DragBy("sr", -200, 0).Wait(1).ShownOf(Pages));
        // There is no page after the last, so one more swipe forward stays on it instead of
        // wrapping round.
        Assert.Equal("mongolian", lesson.DragBy("sr", -200, 0).Wait(1).ShownOf(Pages));
        Assert.Equal("tibetan", lesson.DragBy("sr", 200, 0).Wait(1).ShownOf(Pages));
        Assert.Contains("Qinghai–Tibet Plateau", lesson.TextOf("tibetan"));
    }

    [Fact]
    public void Swiping_to_the_third_page_and_back_in_again_starts_on_the_first()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        lesson.DragBy("sr", -200, 0).Wait(1).DragBy("sr", -200, 0).Wait(1);
        Assert.Equal("uyghur", lesson.ShownOf(Pages));

        lesson.EnterConcept().Wait(1).EnterApp().Wait(2);
        // CurrentPage counts from 1, so 1 goes with the first entry of `Pages`.
        Assert.Equal((1, "all"), (lesson.Get<Tavro.Core.ScrollViewEx>("sr").CurrentPage, lesson.ShownOf(Pages)));
    }
}
