/*
 * Checks the timbre lesson: the spoon that travels to a tapped vessel and strikes it, and the
 * sounds and wave shapes that follow the narration. A tap moves shaozi to the vessel's place node,
 * then plays the strike clip, and the sound source comes in shortly after the clip has begun. The
 * nodes init and pos1 to pos3 serve as the reference positions.
 */
namespace Tavro.Lessons.Physics.Tests;

public class TimbreTests
{
    private const string Id = "timbre";

    [Theory]
    [InlineData("bolibei", "pos1", "qiao1", "ting1")]
    [InlineData("shuibei_di", "pos2", "qiao2", "ting2")]
    [InlineData("makebei", "pos3", "qiao3", "ting3")]
    public void The_spoon_goes_to_the_tapped_vessel_and_strikes_it(
        string vessel,
        string place,
        string clip,
        string sound
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // The strike has to wait for the journey: it is not playing after 0.5 seconds and is
        // playing after 1.1.
        lesson.Click(vessel).Wait(0.5f);
        Assert.False(lesson.IsPlaying(clip));
        lesson.Wait(0.6f);

        Assert.True(lesson.IsPlaying(clip));
        Assert.True(Vector3.Distance(lesson.Node("shaozi").LocalPosition, lesson.Node(place).LocalPosition) < 0.001f);
        lesson.Wait(0.2f);
        Assert.True(lesson.Get<SoundSource>(sound).IsPlaying);

        // The spoon is already at the vessel, so a second tap strikes within 0.05 seconds, with no
        // journey first.
        lesson.Settle().Click(vessel).Wait(0.05f);
        Assert.True(lesson.IsPlaying(clip));
    }

    [Fact]
    public void A_tap_while_the_spoon_moves_sends_it_on_from_where_it_is()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("makebei").Wait(0.5f);
        var midway = lesson.Node("shaozi").LocalPosition;

        lesson.Click("bolibei").Wait(0.05f);
        var now = lesson.Node("shaozi").LocalPosition;
        // Just after the new tap the spoon is nearer to where it was interrupted than to init,
        // which rules out a jump back to the start.
        Assert.True(Vector3.Distance(now, midway) < Vector3.Distance(now, lesson.Node("init").LocalPosition));
        lesson.Wait(1.1f);

        Assert.True(lesson.IsPlaying("qiao1") && !lesson.IsPlaying("qiao3"));
        // Leaving the app and coming back must put the spoon at init again, not leave it at the
        // last vessel.
        lesson.Click("PreviousBtn").Wait(1).Click("AppBtn").Wait(1);
        Assert.Equal(lesson.Node("init").LocalPosition, lesson.Node("shaozi").LocalPosition);
    }

    [Fact]
    public void The_introduction_stops_for_the_piano_and_then_for_the_drum()
    {
        using var lesson = Lesson.Open(Id).Wait(1);
        lesson.Click("IntroduceBtn");

        Assert.False(lesson.Wait(3.6f).IsPlaying("fen"));
        Assert.True(lesson.Wait(0.6f).IsPlaying("fen"));
        lesson.WaitUntil(() => !lesson.IsPlaying("fen"), 3);
        lesson.WaitUntil(() => lesson.IsPlaying("gu"), 1);
        Assert.Equal(0.35f, lesson.Get<ClipPlayer>("fen")["gu"]!.Speed, 0.001f);
    }

    [Fact]
    public void The_wave_shapes_come_as_the_narration_names_them()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3);

        lesson.WaitUntil(() => lesson.IsPlaying("yin"), 9).WaitUntil(() => lesson.IsPlaying("di"), 4);

        Assert.True(lesson.IsShown("recorderWave"));
    }
}
