/*
 * Checks three swipeable map pages, for the year, January and July, of which one is shown at a
 * time. The exercise is open-ended, so the tests follow the visible map, and a new visit has to
 * open on the first page.
 */
namespace Tavro.Lessons.Geography.Tests;

public class WorldTemperaturesTests
{
    private const string Id = "world-temperatures";
    private static readonly string[] Maps = ["year", "january", "july"];

    [Fact]
    public void Each_page_shows_its_own_map_alone()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.Equal("year", lesson.ShownOf(Maps));
        (float By, string Map)[] swipes =
        [
            (-200, "january"),
            (-200, "july"),
            (-200, "july"),
            (200, "january"),
            (400, "year"),
        ];

        // The third swipe finds no page after July and stays there. The last one drags twice as
        // far from January and still ends on the year map.
        foreach (var (by, map) in swipes)
            Assert.Equal(map, lesson.DragBy("sr", by, 0).Wait(1).ShownOf(Maps));
    }

    [Fact]
    public void A_new_visit_opens_on_the_first_page()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        lesson.DragBy("sr", -200, 0).Wait(1).DragBy("sr", -200, 0).Wait(1);
        Assert.Equal("july", lesson.ShownOf(Maps));

        lesson.EnterConcept().Wait(1).EnterApp().Wait(2);
        // Pages count from 1. Both the scroll position and the map are checked, since one could be
        // reset without the other.
        Assert.Equal((1, "year"), (lesson.Get<Tavro.Core.ScrollViewEx>("sr").CurrentPage, lesson.ShownOf(Maps)));
    }
}
