/*
 * Checks a search on a map: of eleven labelled ranges, the seven in `Edges` are right picks and
 * the four in `Others` are wrong ones. A right pick stops drawing its label and shows the matching
 * "found" node, while a wrong pick hides its own label. Finding the seventh edge wins the exercise
 * and removes the wrong labels still standing. The helpers `Drawn` and `Shown` separate a label
 * that is merely not drawn from one that is hidden.
 */
namespace Tavro.Lessons.Geography.Tests.China;

public class ChinasTerrainTests
{
    private const string Id = "chinas-terrain";
    private static readonly string[] Edges =
    [
        "kunlun",
        "qilian",
        "hengduan",
        "khingan",
        "taihang",
        "wushan",
        "xuefeng",
    ];
    private static readonly string[] Others = ["tianshan", "himalayas", "qinling", "nanling"];

    [Fact]
    public void The_seventh_edge_ends_the_search()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        foreach (var (edge, i) in Edges.Select((edge, i) => (edge, i)))
        {
            lesson.Click($"edges/{edge}").Wait(0.5f);
            Assert.False(lesson.CanClick($"edges/{edge}"));
            Assert.False(Drawn(lesson, $"edges/{edge}"));
            Assert.True(lesson.IsShown($"found/{edge}"));
            // The index starts at 0, so i == 6 is the seventh pick. Until then the exercise is not
            // won and the four other labels all stay.
            Assert.Equal(i == 6, lesson.IsWon);
            Assert.Equal(i == 6 ? "" : string.Join(' ', Others.Select(other => $"others/{other}")), Shown(lesson));
        }
        Assert.StartsWith("Well done: you found all seven", lesson.Tip);
    }

    [Theory]
    [InlineData("others/qinling", "No: that range", false)]
    [InlineData("edges/taihang", "Yes: that range", true)]
    public void A_pick_answers_with_its_set_s_tip(string range, string tip, bool stays)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click(range).Wait(0.5f);

        Assert.StartsWith(tip, lesson.Tip);
        // A found edge still counts as shown although its views are off, so IsShown alone cannot
        // tell whether it has been picked.
        Assert.Equal(stays, lesson.IsShown(range));
        Assert.DoesNotContain(lesson.Sounds, sound => sound.Sound is "Correct" or "Error");
    }

    [Fact]
    public void A_new_visit_draws_every_label_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // Picks one range from each set, because the two disappear in different ways and a new
        // visit has to undo both.
        lesson.Click("edges/kunlun").Click("others/nanling").Wait(0.5f);

        lesson.EnterConcept().EnterApp().Wait(1);

        Assert.True(Drawn(lesson, "edges/kunlun") && lesson.CanClick("edges/kunlun"));
        Assert.True(lesson.IsShown("others/nanling"));
    }

    /// <summary>
    /// True only if every view under the label is enabled, so a single disabled one makes it false.
    /// TrueForAll also returns true for an empty list, so a label with no views would count as
    /// drawn.
    /// </summary>
    private static bool Drawn(Lesson lesson, string label) =>
        lesson.Node(label).AllBelow<View>().TrueForAll(view => view.Enabled);

    private static string Shown(Lesson lesson) => lesson.ShownOf([.. Others.Select(other => $"others/{other}")]);
}
