/*
 * Checks the lessons on the Sun, the Moon and the eight planets by driving each through its
 * buttons and reading the scene back. A test opens a lesson by its id, clicks, swipes or waits,
 * then asks the helpers at the end of the class which pieces are out, which labels stand and how
 * far the body has turned. Each lesson belongs to one test and is disposed with it. The screen's
 * size outlives a lesson, so the test that changes it also restores it.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

public class SolarSystemTests
{
    private const string On = "SwitchRBtn";
    private const string Back = "SwitchLBtn";

    /// <summary>On a 4:3 projector, where the card is narrowest, the longest introduction keeps clear of its edges.</summary>
    [Theory]
    [InlineData("jupiter")]
    [InlineData("sun")]
    public void The_introduction_stands_clear_of_its_card_at_four_to_three(string id)
    {
        Screen.Fit(1024, 768);
        try
        {
            using var lesson = Lesson.Open(id);
            var text = lesson.Get<UIText>("Introduce/DetailsTxt");
            // The card is taken to be the first child of the text's parent, so this test depends
            // on the order of the children there.
            var card = UIHits.ScreenArea(Assert.IsType<UIRect>(text.Node.Parent!.Children[0]));
            var middle = UIHits.ScreenArea(Assert.IsType<UIRect>(text.Node)).Center.Y;
            // The text's edges are its preferred height about its rect's centre, so a text that
            // outgrows its rect is still measured whole.
            var half = text.PreferredSize.Y / 2;

            Assert.True(middle - half - card.Min.Y >= 20, $"{middle - half - card.Min.Y} below");
            Assert.True(card.Max.Y - (middle + half) >= 20, $"{card.Max.Y - (middle + half)} above");
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    /// <summary>For each page, how many pieces are out of the body.</summary>
    [Theory]
    [InlineData("sun", "33330000")]
    [InlineData("earth", "333300000")]
    [InlineData("mars", "2220000")]
    [InlineData("moon", "2220")]
    [InlineData("mercury", "0120")]
    [InlineData("venus", "0120")]
    [InlineData("jupiter", "012300")]
    [InlineData("saturn", "1230000")]
    [InlineData("uranus", "0120")]
    [InlineData("neptune", "012")]
    public void However_a_page_is_reached_it_shows_its_layers_and_its_label(string id, string piecesOut)
    {
        using var lesson = Lesson.Open(id).Click("Btn1");
        // One digit stands for one page: "0120" is four pages with 0, 1, 2 and 0 pieces out.
        var (page, pages) = (0, piecesOut.Length);
        Check();

        // With four pages that is seven steps on, through 1, 2, 3, 0, 1 and 2 to 3, which covers
        // the wrap, then three back to 0.
        foreach (var step in Enumerable.Repeat(1, 2 * pages - 1).Concat(Enumerable.Repeat(-1, pages - 1)))
        {
            Turn(step);
            Check();
        }

        // A burst is 2 to 5 turns, 0.05 seconds apart, checked only at its end. The fixed seed
        // gives the same kind of mix on each run.
        var chance = new Random(1);
        for (var burst = 0; burst < 30; burst++)
        {
            for (var clicks = chance.Next(2, 6); clicks > 0; clicks--)
                Turn(page > 0 && chance.Next(5) < 2 ? -1 : 1);
            Check();
        }

        // Back comes straight after a turn, with no wait, so the lesson is left while that turn is
        // fresh.
        lesson.Click(On).Click("BackBtn").Wait(2);
        Assert.Equal((0, ""), (PiecesOut(lesson), Labels(lesson)));

        void Turn(int step)
        {
            lesson.Click(step > 0 ? On : Back).Wait(0.05f);
            // The remainder wraps the last page to 0 but makes -1 of a step back from 0, so
            // callers turn back only from a later page.
            page = (page + step) % pages;
        }

        void Check()
        {
            lesson.Wait(2);
            var label = (id, page) is ("uranus", 3) ? "" : $"{page}";
            // The page stands on both sides so that a failure names it.
            Assert.Equal((page, piecesOut[page] - '0', label), (page, PiecesOut(lesson), Labels(lesson)));
            if (id == "saturn")
                Assert.Equal(page < 3 ? 0 : 150 / 255f, lesson.Get<View>("ring").Material.Color.A, 0.01f);
            if (id == "uranus")
                Assert.Equal(page == 3 ? 98 : 0, lesson.Node("character").Up.AngleTo(Vector3.UnitY), 0.5f);
        }
    }

    [Fact]
    public void The_body_spins_unless_it_is_held_or_being_explained()
    {
        using var lesson = Lesson.Open("mercury");
        Assert.Equal(30, DegreesTurned(lesson, () => lesson.Wait(1)), 1f);

        lesson.Press("Character").Wait(0.1f);
        Assert.Equal(0, DegreesTurned(lesson, () => lesson.Wait(1)), 0.1f);

        lesson.Release().Click("Btn1").Wait(1).ClickAt(lesson.PointOf("layer0"));
        Assert.Equal(0, DegreesTurned(lesson, () => lesson.Wait(1)), 0.1f);

        lesson.Click("BackBtn");
        Assert.Equal(30, DegreesTurned(lesson, () => lesson.Wait(1)), 1f);
    }

    [Fact]
    public void Uranus_takes_no_swipes_while_tilted_and_takes_them_again_after_Back()
    {
        using var lesson = Lesson.Open("uranus").Click("Btn1").Next(3).Settle();
        Assert.Equal(0, DegreesTurned(lesson, Swipe), 0.1f);

        lesson.Click("BackBtn").Click("Btn1").Settle();
        Assert.True(DegreesTurned(lesson, Swipe) > 10);

        void Swipe() => lesson.PressAt(new Vector2(500, 600)).MoveBy(400, 0).Release();
    }

    [Fact]
    public void The_Sun_stands_among_its_planets_only_in_the_introduction()
    {
        using var lesson = Lesson.Open("sun");
        Assert.Equal("yuzhou", Shown());
        lesson.Click("Btn1").Wait(1);
        Assert.Equal("character", Shown());
        lesson.Next(4);
        Assert.Equal("character particle", Shown());
        lesson.Back();
        Assert.Equal("character", Shown());
        lesson.Click("BackBtn");
        Assert.Equal("yuzhou", Shown());

        string Shown() => lesson.ShownOf("yuzhou", "character", "particle");
    }

    /// <summary>
    /// The name pattern binds tighter than &amp;&amp;, so the distance is asked of all three names:
    /// a piece is out once it is over 0.001 from its parent's origin.
    /// </summary>
    private static int PiecesOut(Lesson lesson) =>
        lesson
            .Node("character")
            .AllBelow<SceneNode>()
            .Count(node => node.Name is "waiKe" or "diMan" or "waiHe" && node.LocalPosition.Length() > 0.001f);

    private static string Labels(Lesson lesson) =>
        string.Join(" ", lesson.Scene.FindAll<TagItem>().Select(tag => tag.id));

    /// <summary>
    /// Only the rotations before and after are compared, so a motion that came back to its start
    /// would read as 0.
    /// </summary>
    private static float DegreesTurned(Lesson lesson, Action during)
    {
        var before = lesson.Node("character").Rotation;
        during();
        return before.AngleTo(lesson.Node("character").Rotation);
    }
}
