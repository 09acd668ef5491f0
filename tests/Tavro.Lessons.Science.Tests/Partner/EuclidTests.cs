using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

public class EuclidTests
{
    private static ClipState? Intro(Lesson lesson) => lesson.Get<ClipPlayer>("anim1")["a0"];

    [Fact]
    public void The_introduction_draws_slowly_at_the_opening_and_keeps_the_pace_that_the_concept_gave_it()
    {
        using var lesson = Lesson.Open("euclid").Wait(1);
        Assert.Equal((0.25f, true), (Intro(lesson)!.Speed, lesson.Get<ClipPlayer>("anim1").IsPlaying("a0")));

        // The Concept sets the hidden introduction's pace; it plays at that pace once it is shown again.
        lesson.Click("ConceptBtn").Wait(0.6f);
        Assert.Equal(("anim2", 0.31f), (lesson.ShownOf("anim1", "anim2"), Intro(lesson)!.Speed));
        lesson.Click("IntroduceBtn").Wait(0.6f);
        Assert.Equal((0.31f, true), (Intro(lesson)!.Speed, lesson.Get<ClipPlayer>("anim1").IsPlaying("a0")));
    }

    [Theory]
    // Each drawing names what it has made near its end: 25/26 of the 4.16 s shelf, 6/7 of the 7 s line and circle,
    // and the end of the 8 s triangle.
    [InlineData(0, "b0", "0@4.0")]
    [InlineData(1, "b1", "1@6.0")]
    [InlineData(2, "b2", "2@8.0")]
    [InlineData(3, "a4", "")]
    public void Each_drawing_names_what_it_made_as_it_comes_to_its_end(int step, string clip, string tags)
    {
        using var lesson = Lesson.Open("euclid").Wait(1);
        lesson.Messages.Clear();
        lesson.Clips.Clear();

        lesson.EnterConcept(step).Wait(9);

        var start = lesson.Clips.Of(clip).First().At;
        var named = lesson
            .Messages.Where(m => m.Is(CommonUIEvent.SwitchTagSeq) && m.At > start)
            .Select(m => $"{m.Value}@{m.At - start:0.0}");
        Assert.Equal(tags, string.Join(" ", named));
    }
}
