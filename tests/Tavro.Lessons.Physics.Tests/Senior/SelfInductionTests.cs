using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class SelfInductionTests
{
    private const string Id = "self-induction";

    /// <summary>
    /// Moves through the panel: "1" and "2" choose a circuit, "close" and "open" work its switch and wait for the clip.
    /// A closed circuit must be opened before the other can be chosen. Only closing circuit 1 and opening circuit 2
    /// count, in either order, and the App is done at the end of the second.
    /// </summary>
    [Theory]
    [InlineData("1 close open 2 close open", true)]
    [InlineData("2 close open 1 close", true)]
    [InlineData("1 close open 2 close", false)]
    [InlineData("1 close open close open", false)]
    [InlineData("2 close open close open", false)]
    public void Closing_circuit_1_and_opening_circuit_2_complete_the_app(string moves, bool done)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Messages.Clear();
        var circuit = "";
        foreach (var move in moves.Split(' '))
        {
            if (move is "1" or "2")
            {
                circuit = move;
                lesson.Click(move == "1" ? "b" : "c").Settle();
                Assert.True(lesson.IsShown("oo" + move) && !lesson.IsShown(move == "1" ? "oo2" : "oo1"));
                continue;
            }
            lesson.Click((move == "close" ? "c" : "o") + circuit).Wait(0.1f);
            Assert.False(lesson.IsShown("oo" + circuit));
            lesson.WaitUntil(() => lesson.IsShown("oo" + circuit), 10);
        }
        Assert.Equal(done, lesson.IsWon);
        Assert.Equal(done ? 1 : 0, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
    }

    [Fact]
    public void The_lamps_show_the_coil_holding_back_a_growing_current_and_keeping_a_dying_one()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Click("b").Settle().Click("c1").Wait(1);
        Assert.Contains("A₁ only slowly", lesson.Caption);
        Assert.True(Intensity(lesson, "lampA2") > 3 * Intensity(lesson, "lampA1"));
        lesson.WaitUntil(() => lesson.IsShown("o1"), 10);
        Assert.Equal(1, Intensity(lesson, "lampA1"), 0.01f);
        Assert.False(lesson.IsShown("c"));

        // Opened, both lamps die away together, the coil's current running round both branches.
        lesson.Click("o1").Wait(0.8f);
        Assert.Contains("Choose a circuit", lesson.Caption);
        Assert.Equal(Intensity(lesson, "lampA1"), Intensity(lesson, "lampA2"), 0.01f);
        Assert.InRange(Intensity(lesson, "lampA1"), 0.1f, 0.9f);
        lesson.WaitUntil(() => lesson.IsShown("c"), 10);

        lesson.Click("c").Settle();
        Assert.Contains("Choose a circuit", lesson.Caption);
        lesson.Click("c2").WaitUntil(() => lesson.IsShown("o2"), 10);
        var steady = Intensity(lesson, "lampA");
        lesson.Click("o2").Wait(0.6f);
        Assert.Contains("flashes brighter", lesson.Caption);
        Assert.True(Intensity(lesson, "lampA") > 1.5f * steady);
        lesson.WaitUntil(() => lesson.IsShown("c2"), 10);
        Assert.Equal(0, Intensity(lesson, "lampA"), 0.01f);
        Assert.True(lesson.IsWon);
        lesson.Click("c2").Wait(0.5f);
        Assert.Contains("Choose a circuit", lesson.Caption);
        lesson.WaitUntil(() => lesson.IsShown("o2"), 10);

        // A new visit shows both circuits open and dark again.
        lesson.Click("IntroduceBtn").Click("AppBtn").Settle();
        Assert.False(lesson.IsWon || lesson.IsShown("oo1") || lesson.IsShown("c1"));
        Assert.True(lesson.IsShown("circuit1") && lesson.IsShown("circuit2"));
        Assert.Equal(0, Intensity(lesson, "lampA2"), 0.01f);
    }

    private static float Intensity(Lesson lesson, string lamp) => lesson.Get<Light>($"{lamp}/light").Intensity;
}
