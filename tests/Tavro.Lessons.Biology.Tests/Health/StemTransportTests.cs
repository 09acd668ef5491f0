/*
 * Cuts a twig with a dragged knife and checks the result that belongs to the place cut. A cut on
 * any of the four places wins, hides the knife and shows its own view and tip; the lesson then
 * starts again by itself. Letting go elsewhere changes nothing.
 */
namespace Tavro.Lessons.Biology.Tests;

public class StemTransportTests
{
    [Theory]
    [InlineData("a1", "across", "Cut across")]
    [InlineData("a2", "along", "Cut along")]
    [InlineData("a3", "leafview", "The veins of the leaf")]
    [InlineData("a4", "peeled", "The bark peels off pale")]
    public void The_part_cut_shows_its_own_result_and_the_App_starts_again(string place, string result, string tip)
    {
        using var lesson = Lesson.Open("transport-in-stems").EnterApp();
        Assert.True(lesson.IsShown("app/hand"));
        lesson.Drag("drag/knife", $"places/{place}").Wait(1.2f);

        Assert.StartsWith(tip, lesson.Tip);
        Assert.True(lesson.IsShown(result));
        Assert.False(lesson.IsShown("drag/knife"));
        Assert.False(lesson.IsShown("app/hand"));
        Assert.True(lesson.IsWon);

        // Together with the 1.2 seconds above this makes 7.8 seconds, with the result still up.
        // The next 0.4 reaches 8.2, by which time the restart must have come.
        lesson.Wait(6.6f);
        Assert.True(lesson.IsShown("drag/knife") is false && lesson.IsShown(result));
        lesson.Wait(0.4f).Settle();
        Assert.True(lesson.IsShown("drag/knife"));
        Assert.True(lesson.IsShown("app/hand"));
        Assert.False(lesson.IsShown(result));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void The_knife_let_go_away_from_the_twig_goes_back_and_cuts_nothing()
    {
        using var lesson = Lesson.Open("transport-in-stems").EnterApp();
        var home = lesson.Node("drag/knife").Position;
        // Far enough off to miss the places on the twig, so no tip and no win may follow.
        lesson.DragBy("drag/knife", 0, -60).Wait(0.5f);
        Assert.True(Vector3.Distance(home, lesson.Node("drag/knife").Position) < 0.001f);
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsWon);
    }
}
