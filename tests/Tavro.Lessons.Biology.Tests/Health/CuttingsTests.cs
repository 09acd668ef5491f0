/*
 * Plants a twig by dragging it to the pot, after a first drag that misses, and follows the lesson
 * through the win to a refresh.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

public class CuttingsTests
{
    [Fact]
    public void A_twig_planted_in_the_pot_grows_roots_and_leaves_and_tells_what_happened()
    {
        using var lesson = Lesson.Open("cuttings").EnterApp();
        var home = lesson.Node("drag/twig").Position;
        lesson.DragBy("drag/twig", 0, 120).Wait(0.5f);
        Assert.True(Vector3.Distance(home, lesson.Node("drag/twig").Position) < 0.001f);
        Assert.False(lesson.IsWon);

        // Drops what the missed drag left in the logs, since the sounds below are compared as a
        // complete list.
        lesson.Clips.Clear();
        lesson.Sounds.Clear();
        lesson.Drag("drag/twig", "places/pot").Wait(0.5f);
        Assert.Equal("app ×0.5", lesson.Clips.Of("app").Single().ToString());
        Assert.Equal(["Correct", "App1"], lesson.Sounds.Select(sound => sound.Sound));
        Assert.False(lesson.IsShown("assembly/drag"));
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Days later", lesson.Caption);

        // The planted twig must still be there after twelve seconds; it is the refresh that brings
        // the loose one back.
        lesson.Wait(12);
        Assert.True(lesson.IsShown("planted"));
        lesson.Click("RefreshBtn").Wait(1);
        Assert.True(lesson.IsShown("assembly/drag"));
        Assert.False(lesson.IsShown("planted"));
        Assert.False(lesson.IsWon);
    }
}
