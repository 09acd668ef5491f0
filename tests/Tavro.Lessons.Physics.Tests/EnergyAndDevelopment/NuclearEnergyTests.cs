/*
 * Builds an atom's tree by choosing a part under click and then a place under BG, and checks which
 * parts each place accepts. The part he is already chosen when the App opens, so tests that begin
 * with it go straight to a place. Choosing a part is followed by Settle before a place is clicked.
 * When all four places are rightly filled the lesson is won, the atom is shown for a while, and
 * the tree then starts again empty.
 */
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class NuclearEnergyTests
{
    private const string Id = "nuclear-energy";

    // The places of the tree, by the names of their toggles: 1 and 2 take the nucleons, 3 the nucleus, 4 the electron.
    [Theory]
    [InlineData("he", "he", "Right. Now place")]
    [InlineData("he", "zhong", "does not belong")]
    [InlineData("dian", "dian", "Right. Now place")]
    [InlineData("dian", "he", "does not belong")]
    [InlineData("zhong", "zhi", "Right. Now place")]
    [InlineData("zhi", "zhong", "Right. Now place")]
    [InlineData("zhi", "dian", "does not belong")]
    public void Each_place_takes_only_its_parts(string part, string place, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // Clicking he here would let go of the part that is already chosen and close the places,
        // so it is left out.
        if (part != "he")
            lesson.Click($"click/{part}").Settle();

        lesson.Click($"BG/{place}");

        Assert.Contains(tip, lesson.Tip);
    }

    /// <summary>
    /// The two nucleons may go on their two places either way round. Both orders win, but which one
    /// is on the first place decides whether qiu1 or qiu2 is built.
    /// </summary>
    [Theory]
    [InlineData("zhong", "zhi", "qiu1")]
    [InlineData("zhi", "zhong", "qiu2")]
    public void Completing_the_tree_builds_the_atom_and_starts_again(string onFirst, string onSecond, string atom)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("BG/he");
        lesson.Click("click/dian").Settle().Click("BG/dian");
        lesson.Click($"click/{onFirst}").Settle().Click("BG/zhong");
        lesson.Click($"click/{onSecond}").Settle().Click("BG/zhi");

        Assert.Contains("The tree is complete", lesson.Tip);
        Assert.True(lesson.IsWon);
        // At 5.5 s the atom stands at full size and the parts have shrunk to nothing. Ten seconds
        // later, 15.5 s after the win, the sizes are the other way round and the places are empty
        // again.
        lesson.Wait(5.5f);
        Assert.Equal(1, lesson.Node(atom).LocalScale.X, 0.01f);
        Assert.Equal(0, lesson.Node(atom == "qiu1" ? "qiu2" : "qiu1").LocalScale.X);
        Assert.Equal(0, lesson.Node("click").LocalScale.X, 0.001f);

        lesson.Wait(10);
        Assert.Equal((1f, 0f), (lesson.Node("click").LocalScale.X, lesson.Node(atom).LocalScale.X));
        lesson.Settle();
        Assert.False(lesson.Get<CToggle>("BG/he").IsOn);
    }

    [Fact]
    public void A_part_on_the_wrong_place_blocks_the_tree_until_it_is_taken_off()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("BG/dian");
        Assert.Contains("does not belong", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        lesson.Click("click/dian").Settle().Click("BG/he");
        Assert.Contains("does not belong", lesson.Tip);
        // A place that holds one part is disabled while another part is chosen. To free it, the
        // part it holds must be chosen first and the place clicked again.
        Assert.False(lesson.Get<CToggle>("BG/dian").Enable);

        lesson.Click("click/he").Settle().Click("BG/dian");
        Assert.False(lesson.Get<CToggle>("BG/he").Enable);
        // The electron is still on BG/he, so the first click takes it off there and the second
        // puts it on its own place.
        lesson.Click("click/dian").Settle().Click("BG/he").Click("BG/dian");
        lesson.Click("click/he").Settle().Click("BG/he");
        lesson.Click("click/zhong").Settle().Click("BG/zhong");
        lesson.Click("click/zhi").Settle().Click("BG/zhi");
        Assert.Contains("The tree is complete", lesson.Tip);
    }

    [Fact]
    public void A_part_moved_to_another_place_leaves_the_first_one_empty()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("click/zhong").Settle().Click("BG/zhong");

        // The chosen part zhong is already on a place, so this click moves it: the first place
        // switches off without being clicked.
        lesson.Click("BG/zhi");

        Assert.False(lesson.Get<CToggle>("BG/zhong").IsOn);
        Assert.True(lesson.Get<CToggle>("BG/zhi").IsOn);
        // Choosing the other nucleon must not bring the first place back on. It then goes there,
        // which completes the tree in swapped order.
        lesson.Click("click/zhi").Settle();
        Assert.False(lesson.Get<CToggle>("BG/zhong").IsOn);
        lesson.Click("BG/zhong");
        lesson.Click("click/he").Settle().Click("BG/he");
        lesson.Click("click/dian").Settle().Click("BG/dian");
        Assert.Contains("The tree is complete", lesson.Tip);
    }

    [Fact]
    public void Tapping_the_chosen_part_again_closes_the_places_and_another_takes_the_ring()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("click/he").Settle();
        Assert.Equal(0, lesson.Node("BG").LocalScale.X);
        lesson.Click("click/zhi").Settle();
        Assert.Equal(1, lesson.Node("BG").LocalScale.X, 0.01f);
        Assert.True(lesson.Get<UIFollow>("click/zhi").Enabled && !lesson.Get<UIFollow>("click/he").Enabled);
    }

    [Fact]
    public void Leaving_the_finished_tree_cancels_the_restart()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("BG/he");
        lesson.Click("click/dian").Settle().Click("BG/dian");
        lesson.Click("click/zhong").Settle().Click("BG/zhong");
        lesson.Click("click/zhi").Settle().Click("BG/zhi");

        // The restart would have come within 15.5 s, so 16 s is long enough for one that was not
        // cancelled to bring the App back over the concept view.
        lesson.Click("ConceptBtn").Wait(16);

        Assert.Equal("tu", lesson.ShownOf("app", "tu"));
    }
}
