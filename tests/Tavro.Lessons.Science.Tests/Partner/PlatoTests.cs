/*
 * Steps through the "plato" lesson and checks which of its numbered objects is showing and how
 * fast the introduction clip runs.
 */
namespace Tavro.Lessons.Science.Tests.Partner;

public class PlatoTests
{
    private static float IntroSpeed(Lesson lesson) => lesson.Get<ClipPlayer>("anim1")["a0"]!.Speed;

    [Fact]
    public void The_introduction_plays_slower_at_the_opening_than_when_it_is_chosen_again()
    {
        using var lesson = Lesson.Open("plato").Wait(1);
        Assert.Equal((0.65f, true), (IntroSpeed(lesson), lesson.Get<ClipPlayer>("anim1").IsPlaying("a0")));

        lesson.Next().Wait(0.2f);
        Assert.Equal("anim2", lesson.ShownOf("anim1", "anim2"));

        // Coming back restarts "a0" at full speed, so 0.65 holds only for the opening.
        lesson.Back().Wait(0.2f);
        Assert.Equal(
            (1f, true, "anim1"),
            (IntroSpeed(lesson), lesson.Get<ClipPlayer>("anim1").IsPlaying("a0"), lesson.ShownOf("anim1", "anim2"))
        );
    }

    [Fact]
    public void Each_step_shows_its_own_object()
    {
        string[] anims = [.. Enumerable.Range(1, 6).Select(i => $"anim{i}")];
        using var lesson = Lesson.Open("plato").Wait(1);

        for (var step = 0; step < 5; step++)
            Assert.Equal($"anim{step + 2}", lesson.Next().Wait(0.6f).ShownOf(anims));
        // Five steps end on anim6; from there the Concept tab leads back to the first step's
        // anim2.
        Assert.Equal("anim2", lesson.Click("ConceptBtn").Wait(0.6f).ShownOf(anims));
    }
}
