namespace Tavro.Lessons.Biology.Tests.ClipLessons;

/// <summary>Animal behaviour: a tapped octopus defends itself with ink, and can be tapped again once it rests.</summary>
public class AnimalBehaviourTests
{
    [Fact]
    public void A_tapped_octopus_squirts_ink_and_rests_again_afterwards()
    {
        using var lesson = Lesson.Open("animal-behaviour").EnterApp().WaitFor("octopus").Settle();
        Assert.True(lesson.IsShown("sea/hint"));
        lesson.Clips.Clear();

        lesson.Click("octopus").Wait(0.1f);
        Assert.Equal("a2 ×0.6", lesson.Clips[^1].ToString());
        Assert.False(lesson.IsShown("sea/hint"));
        Assert.False(lesson.CanClick("octopus"));

        // Its tip comes 3 s into the clip, that is 5 s at six tenths of its speed.
        lesson.Wait(4.7f);
        Assert.Equal("", lesson.Tip);
        lesson.Wait(0.4f);
        Assert.StartsWith("The octopus squirts a cloud of ink", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.False(lesson.CanClick("octopus"));

        // At the end it rests again: the octopus can be tapped once more, and the hand stays away.
        lesson.Wait(7);
        Assert.Equal("a1 ×0.5", lesson.Clips[^1].ToString());
        Assert.True(lesson.CanClick("octopus"));
        Assert.False(lesson.IsShown("sea/hint"));
    }
}
