/*
 * Plays the App exercise of the "combination-and-decomposition" lesson: four panels, gongshi1 to
 * gongshi4, answered by turning one or two wheels and pressing a button. Check does this for any
 * panel, and AtPanel2 uses it to get past the first one. The tests follow the whole way to the
 * result, then look at the marks for wrong and half-right answers and at the hint hands. Marks
 * stay for a while after a check, so a wait of 3.2 s separates one answer from the next.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class CombinationAndDecompositionTests
{
    /// <summary>
    /// The rows of the first panel's two wheels, in wheel order, since Check works out how far to
    /// roll from the indexes. From index 1 on, equal indexes belong together, as 铁 and 四氧化三铁 do;
    /// the entries at index 0 match nothing.
    /// </summary>
    private static readonly string[] Reactants = ["氮", "铁", "硫", "碳", "磷"];
    private static readonly string[] Products = ["水", "四氧化三铁", "二氧化硫", "二氧化碳", "五氧化二磷"];

    [Fact]
    public void Four_combinations_and_three_decompositions_lead_to_the_result()
    {
        using var lesson = Lesson.Open("combination-and-decomposition").EnterApp().WaitFor("gongshi1");

        // Iron twice still counts once: the panel ends at the fourth pair found.
        foreach (
            var (reactant, product) in new[]
            {
                ("铁", "四氧化三铁"),
                ("铁", "四氧化三铁"),
                ("硫", "二氧化硫"),
                ("碳", "二氧化碳"),
            }
        )
            Check(lesson, "gongshi1", (Reactants, reactant), (Products, product)).Wait(3.2f);
        // Four checks are done but only three different pairs found, so the panel must still be
        // there.
        Assert.True(lesson.IsShown("gongshi1"));
        Check(lesson, "gongshi1", (Reactants, "磷"), (Products, "五氧化二磷")).Wait(3.2f);

        // This panel has two wheels, while gongshi3 and gongshi4 have one and pass a single pick.
        Check(
            lesson.WaitFor("gongshi2"),
            "gongshi2",
            (["氯化钾", "锰酸钾", "水"], "锰酸钾"),
            (["二氧化硫", "二氧化锰", "二氧化碳"], "二氧化锰")
        );
        Assert.True(lesson.IsShown("gongshi2/right_obj/0") && lesson.IsShown("gongshi2/right_obj/1"));
        Check(lesson.Wait(3.2f).WaitFor("gongshi3"), "gongshi3", (["氯化钾", "水", "二氧化碳"], "水")).Wait(3.2f);
        Check(lesson.WaitFor("gongshi4"), "gongshi4", (["二氧化碳", "氯化钾", "水"], "氯化钾")).Wait(3.2f);
        lesson.WaitFor("ShowPanel");
    }

    [Theory]
    [InlineData("碳", "二氧化硫", "c0 s1")]
    [InlineData("氮", "二氧化碳", "c1")]
    [InlineData("氮", "水", "")]
    public void A_wrong_pair_marks_the_halves_that_were_chosen(string reactant, string product, string marked)
    {
        using var lesson = Lesson.Open("combination-and-decomposition").EnterApp().WaitFor("gongshi1");
        Check(lesson, "gongshi1", (Reactants, reactant), (Products, product));

        Assert.True(lesson.IsShown("gongshi1/error_obj/Wrong"));
        // The first check ends the hint: its hands go and stay gone.
        Assert.False(lesson.IsShown("gongshi1/Hand") || lesson.IsShown("gongshi1/Hand (1)"));
        // Joins the names of the active marks in ordinal order, leaving out the general "Wrong"
        // sign. 碳 with 二氧化硫 gives "c0 s1", as each belongs to some pair, though not to the same
        // one; 氮 with 二氧化碳 gives "c1" for the product only.
        var shown = lesson
            .Node("gongshi1/error_obj")
            .Children.ToArray()
            .Where(c => c.SceneObject.Active && c.Name != "Wrong")
            .Select(c => c.Name);
        Assert.Equal(marked, string.Join(" ", shown.Order(StringComparer.Ordinal)));
        Assert.False(lesson.Wait(3.2f).IsShown("gongshi1/error_obj"));
        Assert.False(lesson.IsShown("gongshi1/Hand") || lesson.IsShown("gongshi1/Hand (1)"));
    }

    [Fact]
    public void The_hint_hands_point_at_the_wheels_outer_edges_where_they_cover_no_name()
    {
        using var lesson = Lesson.Open("combination-and-decomposition").EnterApp().WaitFor("gongshi1/Hand").Wait(1);
        foreach (var (hand, wheel, side) in new[] { ("Hand", "Scroll View", -1), ("Hand (1)", "Scroll View (1)", 1) })
        {
            // Multiplying by side turns the offset into a distance outwards: on the left wheel an
            // offset of -150 becomes 150 and passes, while a hand on the inner side comes out
            // negative and fails.
            var offset = lesson.Node($"gongshi1/{hand}").Position.X - lesson.Node($"gongshi1/{wheel}").Position.X;
            Assert.True(side * offset > 100, $"{hand} is {offset} from its wheel's middle");
        }
    }

    [Fact]
    public void A_half_right_decomposition_shows_its_right_half_silently_beside_the_wrong_one()
    {
        using var lesson = AtPanel2();
        Check(
            lesson,
            "gongshi2",
            (["氯化钾", "锰酸钾", "水"], "锰酸钾"),
            (["二氧化硫", "二氧化锰", "二氧化碳"], "二氧化硫")
        );

        Assert.True(lesson.IsShown("gongshi2/right_obj/0") && !lesson.IsShown("gongshi2/right_obj/1"));
        // The right half is shown with its sound switched off, and the sound must be enabled again
        // once the marks have gone, or a later right answer would stay silent.
        Assert.False(lesson.Get<SoundSource>("gongshi2/right_obj/0").Enabled);
        Assert.True(
            lesson.IsShown("gongshi2/error_obj") && lesson.Node("gongshi2/error_obj").Children[1].SceneObject.Active
        );
        Assert.True(lesson.Wait(3.2f).Get<SoundSource>("gongshi2/right_obj/0").Enabled);
    }

    /// <summary>
    /// Finds the four pairs of the first panel, each once, and returns the lesson when gongshi2
    /// appears. The caller disposes it.
    /// </summary>
    private static Lesson AtPanel2()
    {
        var lesson = Lesson.Open("combination-and-decomposition").EnterApp().WaitFor("gongshi1");
        foreach (
            var (reactant, product) in new[]
            {
                ("铁", "四氧化三铁"),
                ("硫", "二氧化硫"),
                ("碳", "二氧化碳"),
                ("磷", "五氧化二磷"),
            }
        )
            Check(lesson, "gongshi1", (Reactants, reactant), (Products, product)).Wait(3.2f);
        return lesson.WaitFor("gongshi2");
    }

    /// <summary>
    /// Turns each wheel to its pick, presses the panel's button and returns shortly after, while
    /// the marks are still showing. The first entry goes to "Scroll View" and any other to "Scroll
    /// View (1)", so pass at most two. Each pick must be in its items, because a missing name would
    /// give index -1 and a wrong roll.
    /// </summary>
    private static Lesson Check(Lesson lesson, string panel, params (string[] Items, string Pick)[] wheels)
    {
        foreach (var (i, (items, pick)) in wheels.Index())
        {
            var picker = $"{panel}/{(i == 0 ? "Scroll View" : "Scroll View (1)")}";
            // A wheel that reports no pick counts as standing on its first row. Rolls are
            // relative: from 铁 (1) to 硫 (2) is 1 row, and 铁 again is 0.
            var now = Array.IndexOf(items, lesson.Picked(picker) is { Length: > 0 } picked ? picked : items[0]);
            lesson.Roll(picker, Array.IndexOf(items, pick) - now);
        }
        return lesson.Click($"{panel}/Button").Wait(0.2f);
    }
}
