/*
 * Checks the piano lesson in two ways: the mechanism shown step by step, where the button is
 * locked while a step lasts, and the keyboard, where a pressed pointer plays the keys it passes
 * over.
 */
namespace Tavro.Lessons.Science.Tests;

public class PianoTests
{
    [Fact]
    public void The_parts_come_group_by_group_and_a_step_waits_ten_times_its_clip()
    {
        using var lesson = Lesson.Open("piano").Wait(1).Click("Btn2").Wait(0.5f);
        Assert.True(lesson.IsPlaying("move"));

        lesson.Click("InfoPanel/Btn1").Wait(0.1f);
        // ShownOf joins the names that are shown, in the order asked for, so an empty string means
        // that the first step hides all four parts.
        Assert.Equal("", lesson.ShownOf("hammer", "key", "wippen", "damper"));
        Assert.False(lesson.IsPlaying("move"));
        lesson.Wait(5);
        lesson.Click("InfoPanel/Btn1").Wait(0.1f);
        Assert.Equal("damper", lesson.ShownOf("hammer", "key", "wippen", "damper"));

        // The clip of 0.5 s: the button returns after 5 s.
        Assert.False(lesson.Wait(4.7f).CanClick("InfoPanel/Btn1"));
        Assert.True(lesson.Wait(0.4f).CanClick("InfoPanel/Btn1"));
        lesson.Click("InfoPanel/Btn1").Wait(5.1f).Click("InfoPanel/Btn1").Wait(0.1f);
        Assert.Equal("hammer key wippen damper", lesson.ShownOf("hammer", "key", "wippen", "damper"));

        lesson.Click("BackBtn").Wait(0.3f);
        Assert.Equal("hammer key wippen damper", lesson.ShownOf("hammer", "key", "wippen", "damper"));
    }

    [Fact]
    public void A_finger_on_a_white_key_that_slides_over_a_black_one_plays_both_and_mere_hovering_plays_nothing()
    {
        using var lesson = Lesson.Open("piano").Wait(1).Click("Btn3").Wait(0.6f);
        Assert.False(lesson.IsShown("character"));
        // Drops the sounds of opening the page, so that those counted below come from the pointer
        // alone.
        lesson.Sounds.Clear();

        lesson.MoveTo("wk1").MoveTo("bk3").Wait(0.1f);
        Assert.Empty(lesson.Sounds.Of("white1"));

        lesson.MoveTo("wk5").Press("wk5").Wait(0.1f);
        Assert.Single(lesson.Sounds.Of("white5"));
        Assert.True(lesson.Node("wr5").LocalScale.X > 0);
        // Moving while still pressed is what plays the second key. The key bk4 sounds black5, so
        // node and sound numbers need not agree.
        lesson.MoveTo("bk4").Wait(0.1f).Release();
        Assert.Single(lesson.Sounds.Of("black5"));
        Assert.True(lesson.Node("br4").LocalScale.X > 0);

        lesson.Wait(1.2f);
        Assert.Equal(0, lesson.Node("wr5").LocalScale.X);
    }
}
