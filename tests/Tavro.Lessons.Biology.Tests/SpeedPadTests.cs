/*
 * Checks the plus and minus buttons that set the pace of a running person and a beating heart in
 * two lessons. Each press moves the person's clip by 1 and the heart's by 0.25, and a button goes
 * off at its end of the range. SpeedOf reads both speeds from the clips themselves. The second
 * test uses the lesson with two hearts, where a tap chooses which one beats and the pace set so
 * far must go with it.
 */
namespace Tavro.Lessons.Biology.Tests;

public class SpeedPadTests
{
    /// <summary>
    /// A missing clip gives NaN, which equals none of the expected speeds, so the assertion fails
    /// with a readable value instead of a null error.
    /// </summary>
    private static float SpeedOf(Lesson lesson, string player, string clip) =>
        lesson.Get<ClipPlayer>(player)[clip]?.Speed ?? float.NaN;

    [Theory]
    [InlineData("blood-circulation")]
    [InlineData("how-the-heart-works")]
    public void Plus_runs_up_to_nine_and_a_half_and_minus_back_to_one_and_a_half_with_the_heart_a_quarter_a_step(
        string id
    )
    {
        using var lesson = Lesson.Open(id).EnterApp().Wait(0.5f);
        // The heart's clip has a different name in each lesson; in how-the-heart-works, caozuo2 is
        // the one that beats first.
        var heart = id == "blood-circulation" ? "caozuo1" : "caozuo2";
        Assert.Equal((0.5f, 0.5f), (SpeedOf(lesson, "speedUI", "caozuo_ren"), SpeedOf(lesson, "character", heart)));
        // The start at 0.5 lies below the 1.5 at which minus stops, so minus is off from the
        // outset and never leads back to 0.5.
        Assert.False(lesson.CanClick("jianBtn"));

        // Person 0.5 + 1 a press, heart 0.5 + 0.25: the ninth press reaches 9.5 and 2.75 and turns plus off.
        for (var press = 1; press <= 9; press++)
        {
            Assert.True(lesson.CanClick("jiaBtn"));
            lesson.Click("jiaBtn").Wait(0.1f);
            Assert.Equal(0.5f + press, SpeedOf(lesson, "speedUI", "caozuo_ren"));
            Assert.Equal(0.5f + 0.25f * press, SpeedOf(lesson, "character", heart));
        }
        Assert.Equal((false, true), (lesson.CanClick("jiaBtn"), lesson.CanClick("jianBtn")));

        lesson.Click("jianBtn").Wait(0.1f);
        Assert.Equal(
            (8.5f, 2.5f, true),
            (SpeedOf(lesson, "speedUI", "caozuo_ren"), SpeedOf(lesson, "character", heart), lesson.CanClick("jiaBtn"))
        );
        // Down to 2.5 minus stays on; at 1.5 it goes off.
        for (var press = 0; press < 6; press++)
            lesson.Click("jianBtn").Wait(0.1f);
        // One press took 9.5 to 8.5 and six more bring it to 2.5. The next gives 1.5, with the
        // heart at 2.75 - 8 × 0.25 = 0.75.
        Assert.Equal((2.5f, true), (SpeedOf(lesson, "speedUI", "caozuo_ren"), lesson.CanClick("jianBtn")));
        lesson.Click("jianBtn").Wait(0.1f);
        Assert.Equal(
            (1.5f, 0.75f, false),
            (SpeedOf(lesson, "speedUI", "caozuo_ren"), SpeedOf(lesson, "character", heart), lesson.CanClick("jianBtn"))
        );

        // The speeds carry on into the next run.
        lesson.Click("ConceptBtn").Wait(1).EnterApp().Wait(0.5f);
        // Leaving for the concept step and coming back must not reset the pace to 0.5.
        Assert.Equal((1.5f, 0.75f), (SpeedOf(lesson, "speedUI", "caozuo_ren"), SpeedOf(lesson, "character", heart)));
    }

    [Fact]
    public void A_tap_on_either_heart_makes_it_the_one_that_beats_at_the_pace_set()
    {
        using var lesson = Lesson.Open("how-the-heart-works").EnterApp().Wait(0.5f);
        Assert.True(lesson.IsShown("hintHand"));
        Assert.True(lesson.IsPlaying("caozuo2"));
        lesson.Click("jiaBtn").Wait(0.1f);
        Assert.False(lesson.IsShown("hintHand"));

        lesson.Click("heartZheng").Wait(0.1f);
        Assert.Equal((true, false), (lesson.IsPlaying("caozuo1"), lesson.IsPlaying("caozuo2")));
        // The one press so far was made while caozuo2 was beating; caozuo1 takes over its 0.5 +
        // 0.25.
        Assert.Equal(0.75f, SpeedOf(lesson, "character", "caozuo1"));
        lesson.Click("jiaBtn").Wait(0.1f);
        Assert.Equal(1f, SpeedOf(lesson, "character", "caozuo1"));

        lesson.Click("heartBan").Wait(0.1f);
        Assert.Equal((false, true), (lesson.IsPlaying("caozuo1"), lesson.IsPlaying("caozuo2")));
        // caozuo2 stood at 0.75 when it was stopped, so 1 shows that it picks up the press made
        // while the other heart was beating.
        Assert.Equal(1f, SpeedOf(lesson, "character", "caozuo2"));
    }
}
