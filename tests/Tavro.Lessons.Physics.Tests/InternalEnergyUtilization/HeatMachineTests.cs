/*
 * Checks two lessons on heat engines: the heated tube that pops its stopper, the engine that runs
 * its strokes in a cycle, and the parts that show their share of the energy when tapped. The
 * timing comes from the clips, whose length divided by their playing speed gives the seconds to
 * wait. Strokes holds the order of the cycle, and Playing looks through it for the stroke that is
 * on.
 */
namespace Tavro.Lessons.Physics.Tests;

public class HeatMachineTests
{
    private static readonly string[] Strokes = ["xiqi", "yasuo", "zuogong", "paiqi"];

    [Fact]
    public void Heating_the_water_pops_the_stopper_with_two_tips()
    {
        using var lesson = Lesson.Open("heat-engines").EnterApp();

        lesson.Click("heat");
        Assert.Contains("steam fills the tube", lesson.Tip);
        Assert.False(lesson.IsShown("UI"));

        // "app1" lasts 2 s and plays at 0.2.
        lesson.Wait(9.8f);
        // 2 / 0.2 is 10 s, so the second clip must not be on at 9.8 s and must be at 10.2 s.
        Assert.False(lesson.IsPlaying("app2"));
        lesson.Wait(0.4f);
        Assert.True(lesson.IsPlaying("app2"));
        Assert.Contains("Pop!", lesson.Tip);
        Assert.True(lesson.IsWon);
        // The stopper comes down on the table beside the stand, and does not hang in the air.
        lesson.Wait(1);
        var stopper = lesson.Node("jiujing/stopper");
        // The origin of the stand's node serves as the height of the table; the stopper may end up
        // to 0.02 above it, but not below.
        var landed = lesson.Node("jiujing").PointToWorld(Vector3.Zero).Y;
        Assert.InRange(stopper.PointToWorld(Vector3.Zero).Y - landed, 0, 0.02f);

        lesson.Click("RefreshBtn").Wait(1);
        Assert.True(lesson.CanClick("heat"));
    }

    [Theory]
    [InlineData("heat-engines", 2)]
    [InlineData("efficiency-of-heat-engines", 2)]
    public void The_engine_runs_its_four_strokes_in_turn_until_the_step_is_left(string id, int step)
    {
        using var lesson = Lesson.Open(id).EnterConcept(step);
        var seconds = lesson.Get<ClipPlayer>("engine")["xiqi"]!.Length / 0.1f;

        // Two rounds, so that the change from the last stroke back to the first is covered too.
        foreach (var stroke in Strokes.Concat(Strokes))
        {
            Assert.Equal(stroke, Playing(lesson));
            lesson.Wait(seconds);
        }
        // A whole stroke later a cycle still running would have started its next clip.
        lesson.Back().Wait(seconds);
        Assert.Equal("", Playing(lesson));
    }

    [Fact]
    public void A_tapped_part_shows_its_share_and_holds_the_engine_until_it_is_tapped_again()
    {
        using var lesson = Lesson.Open("efficiency-of-heat-engines").EnterApp();
        Assert.True(lesson.IsPlaying("app"));

        lesson.Click("zhengqiji/1");
        Assert.Equal(("F1", false), (lesson.ShownOf("F1", "F2", "F3"), lesson.IsPlaying("app")));
        // Tapping another part swaps the share shown while the engine stays held; only a second
        // tap on the same part lets it run again.
        lesson.Click("zhengqiji/2");
        Assert.Equal(("F2", false), (lesson.ShownOf("F1", "F2", "F3"), lesson.IsPlaying("app")));
        lesson.Click("zhengqiji/2");
        Assert.Equal(("", true), (lesson.ShownOf("F1", "F2", "F3"), lesson.IsPlaying("app")));

        // Leaves the app with the third share open, which must not stay on in the step before.
        lesson.Click("zhengqiji/3").Click("PreviousBtn").Wait(1);
        Assert.Equal("", lesson.ShownOf("F1", "F2", "F3"));
    }

    private static string Playing(Lesson lesson) => Strokes.FirstOrDefault(lesson.IsPlaying) ?? "";
}
