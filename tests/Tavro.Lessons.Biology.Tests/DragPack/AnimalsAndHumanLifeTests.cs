/*
 * Drags the animals from the tray to their places and reads which uses have appeared. Uses turns
 * what is shown into one string, so a single comparison catches a use that is missing as well as
 * one too many. Each test opens its own lesson, and each drag is given 0.6 s before its result is
 * read.
 */
namespace Tavro.Lessons.Biology.Tests.DragPack;

/// <summary>Animals and human life: each animal dragged to where it helps us shows what it does.</summary>
public class AnimalsAndHumanLifeTests
{
    private static readonly string[] Animals = ["bee", "frog", "sheep", "earthworm"];

    private static Lesson Open() => Lesson.Open("animals-and-human-life").EnterApp().Wait(1);

    /// <summary>
    /// Names come in the order of Animals, not of placing. The first test can compare with its own
    /// list only because it places them in that same order.
    /// </summary>
    private static string Uses(Lesson lesson) => string.Join(" ", Animals.Where(a => lesson.IsShown($"uses/{a}")));

    [Fact]
    public void Each_animal_placed_shows_what_it_does_and_the_fourth_wins()
    {
        using var lesson = Open();
        var shown = new List<string>();
        foreach (var animal in Animals)
        {
            // Checked before each drag, so a win after the first, second or third animal fails the
            // test.
            Assert.False(lesson.IsWon);
            lesson.Drag($"DragItem/{animal}", $"replace/{animal}").Wait(0.6f);
            shown.Add(animal);
            Assert.Equal(string.Join(" ", shown), Uses(lesson));
        }
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Every animal is in its place", lesson.Tip);
    }

    [Fact]
    public void An_animal_let_go_elsewhere_shows_nothing()
    {
        using var lesson = Open();
        lesson.Drag("DragItem/sheep", "replace/frog").Wait(0.6f);
        Assert.Equal(("", false), (Uses(lesson), lesson.IsShown("drag/sheep")));
        Assert.Contains("Error", lesson.Sounds.ToString());
    }

    /// <summary>What the animals do goes with a new start, and comes again only as each is placed again.</summary>
    [Fact]
    public void A_new_start_hides_what_the_last_run_showed()
    {
        using var lesson = Open();
        foreach (var animal in Animals)
            lesson.Drag($"DragItem/{animal}", $"replace/{animal}").Wait(0.6f);
        Assert.True(lesson.IsWon);
        lesson.Click("Restart").Wait(1.5f);
        Assert.Equal(("", false), (Uses(lesson), lesson.IsWon));
        lesson.Drag("DragItem/frog", "replace/frog").Wait(0.6f);
        Assert.Equal("frog", Uses(lesson));
    }
}
