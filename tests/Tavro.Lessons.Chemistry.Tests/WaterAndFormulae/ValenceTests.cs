/*
 * Checks the valence exercise, in which three formulas are put together on wheels: first the two
 * elements, then the number belonging to each. Formulas and Numbers hold the wheels' texts and the
 * answers, and Turn uses them to work out how far to drag a wheel. The number wheels appear only
 * when both elements are locked, so the tests always set the elements first.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ValenceTests
{
    /// <summary>
    /// The number wheels' texts in row order. They start on "4", which is not an answer in any of
    /// the formulas, so each wheel has to be turned.
    /// </summary>
    private static readonly string[] Numbers = ["4", "1", "2", "3"];

    private static readonly string[] ConceptModels =
    [
        "water",
        "salt",
        "writing",
        "waterSum",
        "iron",
        "groups",
        "crossing",
        "elements",
    ];

    /// <summary>
    /// The answers run element, number, element, number. Entries 0 and 2 are for the element wheels
    /// and 1 and 3 for the number wheels: Na 2 O 1 is sodium oxide.
    /// </summary>
    private static readonly (string[] First, string[] Second, string[] Answers)[] Formulas =
    [
        (["Ca", "Na", "K", "Al"], ["Cl", "O", "S", "OH"], ["Na", "2", "O", "1"]),
        (["Na", "Ca", "Mg", "Al"], ["O", "OH", "Cl", "NO₃"], ["Ca", "1", "OH", "2"]),
        (["Mg", "Al", "Fe", "Na"], ["O", "Cl", "S", "OH"], ["Al", "1", "Cl", "3"]),
    ];

    [Fact]
    public void Three_formulas_written_from_their_valences_lead_to_the_result()
    {
        using var lesson = Lesson.Open("valence").EnterApp();
        for (var n = 1; n <= 3; n++)
        {
            var (first, second, answers) = Formulas[n - 1];
            var root = $"gongshi{n}";
            lesson.WaitFor(root).Wait(0.3f);
            // Checked before the first turn, so that the wheels' appearance below is due to the
            // two elements.
            Assert.False(lesson.IsShown($"{root}/Scroll_View_Num1") || lesson.IsShown($"{root}/Scroll_View_Num2"));
            Turn(lesson, $"{root}/Scroll_View1", first, answers[0]);
            Turn(lesson, $"{root}/Scroll_View2", second, answers[2]);
            Assert.True(lesson.IsShown($"{root}/Scroll_View_Num1") && lesson.IsShown($"{root}/Scroll_View_Num2"));
            Turn(lesson, $"{root}/Scroll_View_Num1", Numbers, answers[1]);
            Turn(lesson, $"{root}/Scroll_View_Num2", Numbers, answers[3]);
            // One mark for each entry of the answers, in the same order.
            Assert.All(Enumerable.Range(0, 4), i => Assert.True(lesson.IsShown($"{root}/right_obj/mark{i}")));
            // The App shows the formulas of the task alone, none of the Concept's models.
            foreach (var wait in (float[])[0.5f, 1, 1.5f])
                Assert.Equal("", lesson.Wait(wait).ShownOf(ConceptModels));
        }
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData("Scroll_View1", "K", false)]
    [InlineData("Scroll_View1", "Na", true)]
    [InlineData("Scroll_View2", "OH", false)]
    [InlineData("Scroll_View2", "O", true)]
    public void An_element_wheel_locks_only_on_its_element_and_the_numbers_wait_for_both(
        string wheel,
        string pick,
        bool locks
    )
    {
        using var lesson = Lesson.Open("valence").EnterApp().WaitFor("gongshi1").Wait(0.3f);
        var items = wheel == "Scroll_View1" ? Formulas[0].First : Formulas[0].Second;
        // K and OH lie beyond the right element on their wheels, so the drag passes over Na or O.
        // Locking in passing would make these rows fail.
        Turn(lesson, $"gongshi1/{wheel}", items, pick);

        var picker = lesson.Get<Tavro.App.Character.ChemistryItemCheck>($"gongshi1/{wheel}");
        Assert.Equal(
            (locks, locks),
            (picker.IsLocked, lesson.IsShown($"gongshi1/right_obj/mark{(wheel == "Scroll_View1" ? 0 : 2)}"))
        );
        // Only one element wheel was turned, so the numbers have to stay hidden even when it is
        // locked.
        Assert.False(lesson.IsShown("gongshi1/Scroll_View_Num1"));
    }

    /// <summary>
    /// The second row has the sodium number right and the oxygen number wrong, which shows that one
    /// right number does not finish the formula.
    /// </summary>
    [Theory]
    [InlineData("1", "1", false)]
    [InlineData("2", "2", false)]
    [InlineData("2", "1", true)]
    [InlineData("3", "1", false)]
    public void The_numbers_of_sodium_oxide_are_two_and_one(string sodium, string oxygen, bool finished)
    {
        using var lesson = Lesson.Open("valence").EnterApp().WaitFor("gongshi1").Wait(0.3f);
        Turn(lesson, "gongshi1/Scroll_View1", Formulas[0].First, "Na");
        Turn(lesson, "gongshi1/Scroll_View2", Formulas[0].Second, "O");
        Turn(lesson, "gongshi1/Scroll_View_Num1", Numbers, sodium);
        Turn(lesson, "gongshi1/Scroll_View_Num2", Numbers, oxygen);

        // Two signs of success are compared with the expected outcome: the closing clip has been
        // played, and the second formula opens within 6 s.
        Assert.Equal(finished, lesson.Clips.Names.Contains("app1_2"));
        Assert.Equal(finished, lesson.Wait(6).IsShown("gongshi2"));
    }

    /// <summary>Turns the wheel to that text in one stroke, so that it comes to rest only there.</summary>
    private static void Turn(Lesson lesson, string picker, string[] items, string pick)
    {
        // An empty reading counts as the first text, the place where an untouched wheel stands.
        var now = Array.IndexOf(items, lesson.Picked(picker) is { Length: > 0 } picked ? picked : items[0]);
        var height = lesson.WaitFor(picker).Get<RecycledList>(picker).RowHeight;
        // The drag covers whole rows: from Ca to Na is 1 - 0 = 1 row height, and a target further
        // up gives a negative distance.
        lesson.DragBy(picker, 0, (Array.IndexOf(items, pick) - now) * height, 0.5f).Wait(0.8f);
        // Makes a wheel that stopped on the wrong row fail here and not in a later check.
        Assert.Equal(pick, lesson.Picked(picker));
    }
}
