/*
 * Feeds the bread in the digestion lesson and follows it through the stages that XiaohuaController
 * runs. Bringing the bread to the mouth starts the first stage, and the later ones follow by
 * themselves, each with a clip named a and a narration named App plus its number. The tests read
 * timing from the recorded sounds. They also check that a missed drop eats nothing and that Back
 * stops the chain and offers the bread afresh.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class DigestionTests
{
    [Fact]
    public void Bread_brought_to_the_mouth_goes_through_seven_stages_each_as_long_as_its_narration_and_two_seconds()
    {
        using var lesson = Lesson.Open("digestion").Wait(2.5f).Click("Btn2").Wait(0.5f);
        var gut = lesson.Get<XiaohuaController>("Character");
        Assert.StartsWith("Drag the bread", lesson.TextOf("GutUI/Caption/DetailsTxt"));
        Assert.DoesNotContain("App0", lesson.Sounds.Narrated);

        // Let go on the chest, short of the mouth, it goes back to where it was offered, and nothing is eaten.
        lesson.Drag("bread", "gut/stomach").Settle();
        Assert.Equal(new Vector3(0.2f, 0.47f, -0.08f), lesson.Node("bread").LocalPosition);
        Assert.False(lesson.IsShown("chewed"));

        // The same drag as before, but ending on the mouth, swaps the bread for the chewed piece
        // and starts stage 1.
        lesson.Drag("bread", "mouth").Wait(0.1f);
        Assert.False(lesson.IsShown("bread"));
        Assert.True(lesson.IsShown("chewed") && lesson.IsPlaying("a1"));
        Assert.Equal("App1", lesson.Sounds.Narrated.Last());

        lesson.WaitUntil(() => lesson.IsShown("bolus"), 20);
        Assert.False(lesson.IsShown("chewed"));
        for (var stage = 2; stage <= XiaohuaController.Stages; stage++)
        {
            // The narration marks the start of a stage, so the wait needs no fixed length. The
            // small extra wait lets the clip start as well.
            lesson.WaitUntil(() => lesson.Sounds.Narrated.Last() == "App" + stage, 30).Wait(0.05f);
            Assert.True(lesson.IsPlaying("a" + stage), $"stage {stage}");
            // The clip spans the narration and two seconds more.
            var clip = lesson.Get<ClipPlayer>("character")["a" + stage]!;
            // The speed is the clip's length divided by the time the stage has, so a clip of 4 s
            // over 8 s runs at 0.5. The player must use the same value that the controller works
            // out.
            var speed = gut.Speed(stage, out var time);
            Assert.Equal(clip.Length / time, speed, 0.001f);
            Assert.Equal(speed, clip.Speed, 0.001f);
        }
        // Each stage began as long after the last as the last one's narration, and two seconds more.
        for (var stage = 1; stage < XiaohuaController.Stages; stage++)
        {
            // Comparing start times checks the pace without adding up waits. A narration of 5 s,
            // say, puts the next start 5 s plus AfterNarration later.
            var (was, next) = (lesson.Sounds.Of("App" + stage)[0], lesson.Sounds.Of("App" + (stage + 1))[0]);
            Assert.Equal(was.Length + XiaohuaController.AfterNarration, next.Started - was.Started, 0.05f);
        }
        Assert.StartsWith("The waste that remains", lesson.TextOf("GutUI/Caption/DetailsTxt"));

        lesson.Click("BackBtn").Wait(0.3f);
        Assert.Equal("", lesson.ShownOf("bread", "chewed", "bolus", "GutUI/Caption"));
        // Entering again must offer the bread at its first place, although it was eaten on the
        // last visit.
        lesson.Click("Btn2").Wait(0.3f);
        Assert.True(lesson.IsShown("bread"));
        Assert.Equal(new Vector3(0.2f, 0.47f, -0.08f), lesson.Node("bread").LocalPosition);
    }

    [Fact]
    public void Back_in_the_middle_stops_the_stages()
    {
        using var lesson = Lesson.Open("digestion").Wait(2.5f).Click("Btn2").Wait(0.5f);
        // Three seconds after the drop the chain is under way, with later stages still to come.
        lesson.Drag("bread", "mouth").Wait(3);
        lesson.Click("BackBtn").Wait(0.3f);
        // The sounds so far are cleared, so a narration found after the 20 s could only come from
        // a stage that went on after Back.
        lesson.Sounds.Clear();
        lesson.Wait(20);
        Assert.Empty(lesson.Sounds.Narrated);
        Assert.False(lesson.IsShown("bolus"));
    }
}
