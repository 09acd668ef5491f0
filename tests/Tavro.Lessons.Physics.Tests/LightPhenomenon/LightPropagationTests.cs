using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class LightPropagationTests
{
    private const string Id = "light-propagation";

    [Fact]
    public void Only_the_straight_straw_on_the_line_of_sight_lets_the_eye_see_the_flame()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Drag("xian 1", "sightLine").Wait(1);
        Assert.False(lesson.IsShown("seen"));
        Assert.True(RestsOnTheBlocks(lesson, "xian 1"));
        // The wrong straw is answered, and the straw laid down is no longer in the hand.
        Assert.True(lesson.IsShown("blocked"));
        Assert.False(lesson.IsShown("xian 1/palm"));
        lesson.DragBy("xian 1", 0, 160).Wait(1);
        Assert.False(lesson.IsShown("blocked"));

        lesson.Drag("xian 2", "sightLine").Wait(1);
        Assert.True(lesson.IsShown("seen"));
        lesson.DragBy("xian 2", 0, 160).Wait(1);
        Assert.False(lesson.IsShown("seen"));
    }

    [Fact]
    public void Other_names_leave_the_view_alone_and_the_pieces_go_home_at_the_next_step()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var light = lesson.Get<LightPropagationController>("Character");
        light.Enter("xian 1");
        Assert.False(lesson.IsShown("seen"));
        light.Enter(LightPropagationController.SightLine);
        light.Exit("xian 1");
        Assert.True(lesson.IsShown("seen"));

        // The straw lies on the floor, not on the hand that carries it.
        var home = lesson.Node("xian 2").LocalPosition;
        Assert.Equal(0.009f, home.Y, 0.002f);
        lesson.Drag("xian 2", "sightLine").Wait(1);
        Assert.NotEqual(home, lesson.Node("xian 2").LocalPosition);
        lesson.Click("ConceptBtn").Wait(0.1f);
        Assert.Equal(new Vector3(0.08f, 0.009f, -0.14f), lesson.Node("xian 2").LocalPosition);
        Assert.True(lesson.Get<Body>("xian 2").IsKinematic);
    }

    /// <summary>The piece rests on the blocks rather than on the floor.</summary>
    private static bool RestsOnTheBlocks(Lesson lesson, string piece) => lesson.Node(piece).Position.Y > 0.05f;
}
