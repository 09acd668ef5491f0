/*
 * Plays the "molecules-and-atoms-of-substances" lesson, where oxygen, water and iron are each
 * opened from the bench, seen close up as particles and closed with returnBtn. The node names
 * start with o2, shui and tie, which lets one loop serve two substances and lets Sized tell which
 * particle clouds have their full size. The tests check the full round, the steps before the App
 * and a return pressed early.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class CompositionOfMatterTests
{
    [Fact]
    public void Oxygen_water_and_iron_opened_in_turn_lead_to_the_result()
    {
        using var lesson = Lesson.Open("molecules-and-atoms-of-substances").EnterApp();
        Assert.False(lesson.CanClick("SwitchRBtn"));
        foreach (var (substance, label) in new[] { ("o2", "氧气分子"), ("shui", "水分子") })
        {
            lesson.ClickWhenOffered($"{substance}Btn").ClickWhenOffered($"{substance}FenziBtn").WaitFor("returnBtn");
            Assert.Equal(label, lesson.Get<UIText>("fenziText").Text);
            Assert.False(lesson.IsShown("bench"));
            // Seen close up, the substance's particles are alone: the others' are back only with the bench.
            Assert.Equal([substance], Sized(lesson));
            // The wait covers the way back: the bench and the other clouds are checked only once
            // they have returned.
            lesson.Click("returnBtn").Wait(2.5f);
            Assert.True(lesson.IsShown("bench"));
            Assert.Equal(["o2", "shui", "tie"], Sized(lesson));
        }

        // A substance already seen is no longer offered, which leaves iron as the last one.
        Assert.Equal(
            (false, false, true),
            (lesson.IsShown("o2Btn"), lesson.IsShown("shuiBtn"), lesson.IsShown("tieBtn"))
        );
        lesson.Click("tieBtn").ClickWhenOffered("tieFenziBtn").WaitFor("returnBtn");
        Assert.Equal("铁原子", lesson.Get<UIText>("fenziText").Text);
        lesson.Click("returnBtn");
        // The third return leads to the result, though not at once.
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");
    }

    [Fact]
    public void The_steps_before_the_app_keep_the_particle_clouds_hidden()
    {
        using var lesson = Lesson.Open("molecules-and-atoms-of-substances").EnterConcept(1).Wait(3);
        Assert.Equal("", lesson.ShownOf("o2Fenzi", "shuiFenzi", "tieFenzi"));
    }

    [Fact]
    public void Back_from_iron_at_once_puts_the_atoms_back_for_good()
    {
        using var lesson = Lesson.Open("molecules-and-atoms-of-substances").EnterApp().ClickWhenOffered("tieBtn");
        // Taken before the close-up starts, as the reference for the position after the return.
        var home = lesson.Node("tieFenzi").LocalPosition;
        // Going back after half a second cuts into the close-up. Movement left over from it would
        // show, 2.5 s later, as a wrong position or scale.
        lesson.ClickWhenOffered("tieFenziBtn").Wait(0.5f).Click("returnBtn").Wait(2.5f);

        Assert.Equal(
            (home, System.Numerics.Vector3.One),
            (lesson.Node("tieFenzi").LocalPosition, lesson.Node("tieFenzi").LocalScale)
        );
    }

    /// <summary>The substances whose particle clouds are at their own size, not shrunk away.</summary>
    private static string[] Sized(Lesson lesson) =>
        [.. new[] { "o2", "shui", "tie" }.Where(name => lesson.Node($"{name}Fenzi").LocalScale.X > 0.5f)];
}
