/*
 * Plays one sorting game from start to restart: a piece dropped in the wrong group, six right
 * drops, then a new start. The steps build on one another, since the finish may show only once all
 * six pieces lie in their group.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

/// <summary>The primary-science drag exercise: pieces from the tray go to any place of their group.</summary>
public class DragMultiTests
{
    [Fact]
    public void Things_go_to_any_place_of_their_group_and_the_last_one_shows_the_finish()
    {
        using var lesson = Lesson.Open("what-magnets-attract").EnterApp().WaitFor("DragItem/nail");

        lesson.Drag("DragItem/nail", "replace/notAttracted1").Wait(0.5f);
        Assert.False(lesson.IsShown("drag/nail"));

        // Cleared after the wrong drop, so the counts at the end cover the six right ones alone:
        // five from the table and the ruler.
        lesson.Messages.Clear();
        lesson.Sounds.Clear();
        // The nail takes attracted2, not the first place, so a piece is not tied to one spot. The
        // table leaves notAttracted2 free for the ruler.
        var drops = new[]
        {
            ("nail", "attracted2"),
            ("clip", "attracted3"),
            ("washer", "attracted1"),
            ("eraser", "notAttracted3"),
            ("block", "notAttracted1"),
        };
        foreach (var (thing, place) in drops)
        {
            lesson.Drag($"DragItem/{thing}", $"replace/{place}").Wait(0.5f);
            Assert.True(lesson.IsShown($"drag/{thing}"), thing);
        }
        Assert.False(lesson.IsShown("app/finish") || lesson.IsWon);
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.ClickHelpEnter));

        lesson.Drag("DragItem/ruler", "replace/notAttracted2").Wait(0.5f);
        Assert.True(lesson.IsShown("drag/ruler"));
        Assert.True(lesson.IsShown("app/finish") && lesson.IsWon);
        Assert.StartsWith("All sorted!", lesson.Tip);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ClickHelpEnter));
        Assert.Equal(6, lesson.Sounds.Of("Correct").Count());
        Assert.All(lesson.Sounds.Of("Correct"), sound => Assert.Equal("character", sound.Source));

        lesson.Click("Restart").WaitFor("DragItem/nail").Wait(0.5f);
        Assert.False(lesson.IsShown("app/finish") || lesson.IsWon);
        Assert.False(lesson.IsShown("drag/nail"));
    }
}
