/*
 * Plays the card exercise on the uses of salt, where each click is judged by itself, and checks
 * the crystal model and product names on two Concept pages. Open enters the exercise and lets 0.6
 * seconds pass; the tests then click cards and read their state from the material name that Plate
 * returns. The sixth right card ends the run, wins at once and opens the panel after the closing
 * words. The last test projects a name and its vessel onto the screen to find overlaps.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SodiumChlorideTests
{
    private const string Id = "sodium-chloride";

    /// <summary>
    /// The right cards; the closing test clicks the first five through Uses[..^1] and keeps d6 for
    /// the step that ends the run.
    /// </summary>
    private static readonly string[] Uses = ["d1", "d2", "d3", "d4", "d5", "d6"];

    [Fact]
    public void A_wrong_card_shakes_turns_red_and_is_done_with_and_a_right_one_turns_green()
    {
        using var lesson = Open().Click("w1").Click("d1").Wait(0.5f);

        // "hong" marks a card judged wrong, "lv" one judged right and "lan" one not yet clicked.
        Assert.Equal(("hong", "lv", "lan"), (Plate(lesson, "w1"), Plate(lesson, "d1"), Plate(lesson, "d2")));
        Assert.Equal((false, false, true), (lesson.CanClick("w1"), lesson.CanClick("d1"), lesson.CanClick("d2")));
        Assert.Equal((1, 1), (lesson.Sounds.Of("Correct").Length, lesson.Sounds.Of("Error").Length));
        Assert.False(lesson.IsShown("shou"));
    }

    [Fact]
    public void The_sixth_right_card_not_the_fifth_closes_the_board_and_reddens_every_wrong_one()
    {
        // One wrong card first shows that mistakes do not count towards the six, and leaves w1 and
        // w3 unclicked for the check at the close.
        using var lesson = Open().Click("w2");
        foreach (var card in Uses[..^1])
            lesson.Click(card);
        Assert.Equal((true, "lan"), (lesson.CanClick("w3"), Plate(lesson, "w3")));
        Assert.False(lesson.IsWon);

        lesson.Messages.Clear();
        lesson.Click("d6").Wait(1.2f);
        // Neither w1 nor w3 was clicked, so their red comes from the closing of the board.
        Assert.Equal(("hong", "hong", false), (Plate(lesson, "w1"), Plate(lesson, "w3"), lesson.CanClick("w3")));
        Assert.Equal("SwitchAppTxt(1)", lesson.Messages.Of(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsShown("done"));
        // Won at once, with its tick, while the closing words are read before the result.
        Assert.True(lesson.IsWon && !lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);

        lesson.Wait(2).Click("AgainBtn").Wait(1);
        Assert.Equal(
            ("lan", true, "shou"),
            (Plate(lesson, "d6"), lesson.CanClick("d6"), lesson.ShownOf("shou", "done"))
        );
    }

    /// <summary>
    /// The letter may stand anywhere in the name, but case matters: "xd" is right and "D1" is not.
    /// </summary>
    [Theory]
    [InlineData("d1", true)]
    [InlineData("xd", true)]
    [InlineData("w1", false)]
    [InlineData("D1", false)]
    public void A_card_is_right_when_its_name_holds_a_small_d(string name, bool right) =>
        Assert.Equal(right, Tavro.App.PickBoard.IsRight(name));

    /// <summary>
    /// The model of the crystal stands on the bench, and names the ions of its front face with their charges; those
    /// behind would show between them.
    /// </summary>
    [Fact]
    public void The_crystal_model_stands_on_the_bench_and_names_its_front_ions_with_their_charges()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0).Settle();
        var balls = lesson.Node("anim2").AllBelow<SceneNode>().Where(node => node.Name == "ball").ToList();
        var names = lesson.Node("anim2").AllBelow<Text3D>().Where(text => text.Node.Name == "symbol").ToList();

        // The 27 balls fit a block of three by three by three, with nine named on its front face.
        // The lowest ball must touch height 0, to two decimals, or the model would float or sink.
        // Sorting puts Cl⁻ before Na⁺.
        Assert.Equal(27, balls.Count);
        Assert.Equal(0, balls.Min(ball => ball.Get<View>()!.WorldBounds.Min.Y), 2);
        Assert.Equal(9, names.Count);
        Assert.Equal(["Cl⁻", "Na⁺"], names.Select(text => text.Text).Distinct().Order());
    }

    /// <summary>The names of the jar and bottles that salt is made into stand above them, not over their mouths.</summary>
    [Theory]
    [InlineData("Chlorine")]
    [InlineData("Sodium hydroxide")]
    [InlineData("Soda")]
    public void Each_product_is_named_clear_of_its_vessel(string name)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3).Settle();
        var camera = Camera.Main!;
        // Single throws unless exactly one text in sight bears the name, so a missing or doubled
        // name fails here.
        var plate = lesson.Node("anim5").AllBelow<Text3D>(activeOnly: true).Single(text => text.Text == name);
        // The text sits in a plate and the plate in the vessel, hence two steps up; moving the
        // plate to another level would break this.
        var vessel = plate.Node.Parent!.Parent!;
        var named = Sight.ScreenArea(plate.WorldBounds, camera);

        // The plate's own views are left out, since the name would otherwise be found covering
        // itself.
        var covered = vessel
            .AllBelow<View>(activeOnly: true)
            .Where(view => !view.Node.IsWithin(plate.Node.Parent!) && view.WorldBounds.Size != Vector3.Zero)
            .Where(view => !named.Intersect(Sight.ScreenArea(view.WorldBounds, camera)).IsEmpty)
            .Select(view => view.Node.Name)
            .ToList();

        Assert.True(covered.Count == 0, string.Join(", ", covered));
    }

    private static Lesson Open() => Lesson.Open(Id).EnterApp().Wait(0.6f);

    private static string Plate(Lesson lesson, string card) =>
        lesson.Node($"items/{card}/{card}").Get<View>()!.Material!.Name;
}
