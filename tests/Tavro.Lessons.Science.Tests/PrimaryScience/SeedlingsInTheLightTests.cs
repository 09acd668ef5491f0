namespace Tavro.Lessons.Science.Tests;

public class SeedlingsInTheLightTests
{
    private const string Lamp = "lightOj";

    [Fact]
    public void The_lamp_shines_in_the_concept_steps_after_the_first_and_nowhere_else()
    {
        using var lesson = Lesson.Open("seedlings-in-the-light").Settle();
        Assert.False(lesson.IsShown(Lamp));

        // Each step as the arrows reach it, forwards and back: the first concept step is the dark one.
        lesson.EnterConcept().Wait(0.6f);
        foreach (var (move, lit) in new[] { (0, false), (1, true), (1, true), (-1, true), (-1, false), (-1, false) })
        {
            if (move > 0)
                lesson.Next();
            else if (move < 0)
                lesson.Back();
            lesson.Wait(0.6f);
            Assert.True(lit == lesson.IsShown(Lamp), $"{move}, lit {lit}");
        }
        // The last step back was into the introduction.
        Assert.True(lesson.IsShown("step0"));
    }

    [Fact]
    public void Under_the_lamp_the_pale_seedlings_turn_green()
    {
        using var lesson = Lesson.Open("seedlings-in-the-light").EnterConcept(1);
        var stem = lesson.Get<MeshView>("turning/sprout0/stem");
        Assert.True(stem.Material!.Color.B > 0.7f, "pale at first");
        lesson.Wait(4.5f);
        Assert.True(stem.Material!.Color.G > stem.Material.Color.R && stem.Material.Color.B < 0.4f, "green at the end");
    }
}
