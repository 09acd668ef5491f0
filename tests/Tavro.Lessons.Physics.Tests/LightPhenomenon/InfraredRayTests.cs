/*
 * Plays the infrared lesson through its scripted interface and checks the card exercise, the
 * timing of the television and the layout of the scene. Each test opens its own lesson, enters the
 * App or a concept step, waits for the animation to get far enough, then reads tips, shown nodes
 * or world positions. The waits are part of each test, since the state asserted depends on how
 * long the step has run.
 */
namespace Tavro.Lessons.Physics.Tests;

public class InfraredRayTests
{
    [Theory]
    [InlineData("w r o y g b i p", true)]
    [InlineData("w p i b g y o r", false)]
    [InlineData("r o y g b i p w", false)]
    public void Only_white_light_then_red_to_violet_is_right(string cards, bool right)
    {
        using var lesson = Lesson.Open("infrared-ray").EnterApp().Wait(1);
        // Cards go to the slots by position: in the first case w is dropped on slot1, r on slot2
        // and p on slot8.
        foreach (var (card, slot) in cards.Split(' ').Select((card, i) => (card, $"slot{i + 1}")))
            lesson.Drag(card, slot).Wait(0.3f);

        Assert.StartsWith(right ? "Right" : "Not yet", lesson.Tip);
        Assert.Equal(!right, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(right, lesson.IsWon);
    }

    [Fact]
    public void The_television_comes_on_when_the_signal_arrives_and_going_back_stops_it()
    {
        using var lesson = Lesson.Open("infrared-ray").EnterConcept(4).Wait(1);
        var video = lesson.Get<Tavro.Engine.VideoPlayer>("dianshi/screen");
        // One second into the step the screen must still be dark; five seconds later it plays.
        Assert.False(video.IsPlaying);
        lesson.Wait(5);
        Assert.True(video.IsPlaying);

        lesson.Back().Wait(0.5f);
        Assert.Equal(("xiaoren", false), (lesson.ShownOf("seshang", "xiaoren", "dianshi"), video.IsPlaying));
    }

    /// <summary>The remote and the viewer face the set's screen, which lights up where they see it; the thermometers'
    /// stems stand above the screen of colours, where they can be read.</summary>
    [Fact]
    public void The_television_faces_the_remote_and_the_thermometers_stand_clear_of_the_screen()
    {
        using var lesson = Lesson.Open("infrared-ray").EnterConcept(4).Wait(6);
        var camera = lesson.Scene.Find<Camera>()!.Node.Position;
        // Distance from the camera serves as depth: of two things, the nearer stands in front.
        float Far(string name) => Vector3.Distance(camera, lesson.Node(name).Position);

        Assert.True(lesson.IsShown("dianshi/screen/picture"));
        Assert.True(
            Far("dianshi/screen/picture") < Far("dianshi/glassFace")
                && Far("dianshi/glassFace") < Far("dianshi/set") - 0.01f
        );
        Assert.True(Far("dianshi/remote") < Far("dianshi/set"));

        lesson.EnterConcept(1).Wait(3);
        var top = lesson.Get<View>("seshang/screen").WorldBounds.Max.Y;
        foreach (var thermometer in new[] { "red-t", "blue-t", "ir-t" })
            Assert.True(lesson.Get<View>($"{thermometer}/glass").WorldBounds.Max.Y > top + 0.02f, thermometer);
    }
}
