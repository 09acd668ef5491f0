/*
 * Checks the framework behind the element entries: moving between tabs and steps, tongs and the
 * pieces they hold, the atom, the abundance pie, the neon sign exercise, and tips. Entry builds a
 * small lesson from text when a test needs its own tabs or tips; the other tests open real entries
 * by name. Some moves go through SceneMgr or UIMgr instead of a button, and both reach the open
 * lesson through a static Instance, so the lesson has to be opened first.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

public class ElementEntryTests
{
    /// <summary>
    /// The two dollar signs leave single braces as plain text and make {{keys}} the one insertion.
    /// The raw string drops its indentation, so a key after a line break in the argument also
    /// starts in the first column, at the top level.
    /// </summary>
    private static Lesson Entry(string keys) =>
        Lesson.OpenText(
            $$"""
            title: Entry
            extends: element-entry
            element: C
            data: {melts: a, boils: b, density: c, radius: d, pieName: e}
            {{keys}}
            """
        );

    /// <summary>
    /// A place is a tab and a text index from zero: S0 with two texts gives "S0 0" and "S0 1", and
    /// tabs without texts are passed over.
    /// </summary>
    [Theory]
    [InlineData(
        "tabs: {S0: [{text: a}, {text: b}], S2: [{text: c}], S5: [{text: d}, {text: e}]}",
        "S0 0, S0 1, S2 0, S5 0, S5 1"
    )]
    [InlineData("tabs: {S2: [{text: a}], S3: [{text: b}]}", "S2 0, S3 0")]
    [InlineData("tabs: {S1: [{text: a}], S2: [{text: b}]}\nmain: {isNotEle: true}", "S1 0, S2 0")]
    public void The_arrows_skip_empty_tabs_and_stop_at_the_ends(string keys, string walk)
    {
        using var lesson = Entry(keys);
        var places = walk.Split(", ");

        // The last place is expected twice: for "S2 0, S3 0" the checks are S2 0, S3 0, S3 0, so a
        // move past the end must change nothing.
        foreach (var place in places.Append(places[^1]))
        {
            Assert.Equal(place, lesson.Steps!.Place);
            // Calling the manager tries the move even at the end, where the button cannot be
            // clicked.
            SceneMgr.Instance!.ClickMainPanelRightBtn();
        }
        Assert.False(lesson.Wait(0.1f).CanClick("SwitchRBtn"));

        // Enumerable.Reverse yields a new sequence and leaves the array as it is, so places[0] is
        // still the first place.
        foreach (var place in Enumerable.Reverse(places).Append(places[0]))
        {
            Assert.Equal(place, lesson.Steps!.Place);
            SceneMgr.Instance!.ClickMainPanelLeftBtn();
        }
        Assert.False(lesson.Wait(0.1f).CanClick("SwitchLBtn"));
    }

    [Theory]
    [InlineData("zinc", 2, "a/tongs", "a/granule")]
    [InlineData("gallium", 3, "a/held", "a/piece")]
    [InlineData("magnesium", 0, "S0-0/tongs", "S0-0/ribbon")]
    public void Tongs_hold_the_piece_in_their_jaws_and_a_hand_holds_the_tongs(
        string entry,
        int steps,
        string tongs,
        string piece
    )
    {
        using var lesson = Lesson.Open(entry).Next(steps).Wait(1);

        var jaws = lesson.Node(tongs).Position;
        // Joins the bounds of all views below the piece into one box, since a piece may consist of
        // several.
        var held = lesson
            .Node(piece)
            .AllBelow<View>()
            .Select(view => view.WorldBounds)
            .Aggregate((a, b) => a.Including(b));
        // One centimetre of slack on all sides; the tongs count as holding the piece when their
        // node's position falls inside.
        var near = new Bounds(held.Min - new Vector3(0.01f), held.Max + new Vector3(0.01f));
        Assert.True(near.Contains(jaws), $"the jaws at {jaws} are away from {piece}");
        Assert.True(lesson.IsShown($"{tongs}/fist"), "no hand holds the tongs");
    }

    [Fact]
    public void The_atom_gives_way_to_its_nucleus_unless_the_learner_has_left()
    {
        using var lesson = Lesson.Open("carbon").Click("InfoBtn").Click("S3Btn").Next(2);
        string Shown() => lesson.ShownOf("YD", "ZZ", "ShowImg3", "ShowImg4");
        Assert.Equal(("Atom(3/3)", "YD ShowImg3"), (lesson.TextOf("S3Btn"), Shown()));

        // Steps back right after the atom has appeared. The 9 s outlast the change to the nucleus,
        // so a change still pending would show up here.
        lesson.Back().Wait(9);
        Assert.Equal("", Shown());

        lesson.Next().Wait(9);
        Assert.Equal(("ZZ ShowImg4", 10f), (Shown(), lesson.Node("ZZ").LocalScale.X));
    }

    [Theory]
    [InlineData("carbon", 1, "碳 Carbon 18.5%", "其它 Others 81.5%", 0.185f)]
    [InlineData("neon", 0, "氖 Neon 极少", "其它 Others ≈100%", 0)]
    [InlineData("indium", 0, "铟 Indium 0.000005%", "其它 Others 99.99999%", 0.00000005f)]
    public void The_pie_shows_the_share_of_each_abundance_step(
        string element,
        int step,
        string name,
        string rest,
        float fill
    )
    {
        using var lesson = Lesson.Open(element).Click("S4Btn").Next(step).Wait(1);

        Assert.Equal([name, rest], lesson.Get<PieChart>("PieChart").labels.Select(label => label.Text));
        // The percentage becomes a fraction of the circle, 18.5% giving 0.185. Within the
        // tolerance of 0.001 the indium share looks the same as an empty slice.
        Assert.Equal(fill, lesson.Get<UIImage>("Slice0").Fill, 0.001f);
        Assert.False(lesson.Next().IsShown("PieChart"));
    }

    [Fact]
    public void The_sign_is_lit_tube_by_tube_and_is_dark_again_on_return()
    {
        using var lesson = Lesson.Open("neon").Click("S6Btn").Wait(1.5f);
        // A dark tube has no material name and joins as an empty text, so "Xenon,," means that the
        // star alone is lit.
        string Gases() =>
            string.Join(
                ",",
                new[] { "star", "heart", "ring" }.Select(tube => lesson.Get<View>($"tubes/{tube}").Material?.Name)
            );

        // Of these three drags just the first may count: argon meets a tube that is already
        // filled, and neon is let go away from the tubes.
        lesson
            .Drag("DragItem/Xenon", "tubes/star")
            .Drag("DragItem/Argon", "tubes/star")
            .DragBy("DragItem/Neon", -100, -400);
        Assert.Equal("Xenon,,", Gases());

        // Neon fills two tubes, so a gas must remain in the tray after use.
        lesson.Drag("DragItem/Neon", "tubes/heart").Drag("DragItem/Neon", "tubes/ring").Wait(1);
        Assert.Equal(("Xenon,Neon,Neon", "ConceptTxt"), (Gases(), lesson.ShownOf("ConceptTxt", "AssemblePanel")));
        Assert.StartsWith("The sign is lit", lesson.Caption);

        lesson.Click("S5Btn").Click("S6Btn").Wait(1.5f);
        Assert.Equal((",,", true), (Gases(), lesson.CanClick("DragItem/Neon")));
    }

    /// <summary>The exercise folds the text away for its tray; a text that the learner folded stays folded.</summary>
    [Theory]
    [InlineData(false, "S5Btn", true)]
    [InlineData(false, "S1Btn", true)]
    [InlineData(true, "S5Btn", false)]
    public void Leaving_the_exercise_brings_back_the_text_that_it_folded(bool foldedFirst, string tab, bool textAfter)
    {
        using var lesson = Lesson.Open("neon").Settle();
        // Folding the text first makes the exercise find nothing to fold, and so nothing to bring
        // back on leaving.
        if (foldedFirst)
            lesson.Click("StretchBtn").Wait(1);

        lesson.Click("S6Btn").Wait(1.5f);
        Assert.Equal(("", true), (lesson.ShownOf("ConceptTxt"), lesson.IsShown("AssemblePanel")));

        lesson.Click(tab).Wait(1.5f);
        Assert.Equal((textAfter, !textAfter), (lesson.IsShown("ConceptTxt"), lesson.IsShown("UnfoldTxt")));
    }

    [Fact]
    public void A_tip_is_marked_as_an_error_by_a_second_argument_or_as_right_by_its_flag_and_goes_by_itself()
    {
        using var lesson = Entry("tabs: {S1: [{text: a}]}\ntips: [First, Second, {text: Third, right: true}]");

        // Tips are numbered from zero, so 1 opens "Second"; the extra true marks it as an error.
        UIMgr.Instance!.OpenPanel("TipPanel", 1, true);
        Assert.Equal(("Second", true), (lesson.Wait(1).Tip, lesson.IsShown("ErrorImg")));

        UIMgr.Instance.OpenPanel("TipPanel", 2);
        Assert.Equal(("Third", "CorrectImg"), (lesson.Wait(1).Tip, Mark(lesson)));

        UIMgr.Instance.OpenPanel("TipPanel", 0);
        // Still there after 3 s and gone after 5 s, without being closed.
        Assert.Equal(("First", "InfoImg"), (lesson.Wait(3).Tip, Mark(lesson)));
        Assert.Equal("", lesson.Wait(2).Tip);

        // Assert.Single returns the one match and fails on none or several, so this also proves
        // that two marks are not shown together.
        static string Mark(Lesson lesson) =>
            Assert.Single(["InfoImg", "CorrectImg", "ErrorImg"], mark => lesson.IsShown($"TipPanel/{mark}"));
    }
}
