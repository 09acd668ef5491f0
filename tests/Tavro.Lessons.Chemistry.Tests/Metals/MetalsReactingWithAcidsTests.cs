using System.Numerics;
using Tavro.App;
using Tavro.Core;
using Tavro.Engine;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class MetalsReactingWithAcidsTests
{
    private const string Id = "metals-reacting-with-acids";

    [Fact]
    public void Both_acids_poured_and_every_equation_matched_end_the_exercise_a_wrong_board_changing_nothing()
    {
        using var lesson = ToMatching();
        Assert.True(lesson.IsShown("shou"));
        var controller = Controller(lesson);

        var asked = controller.Current!.SceneObject.Name;
        var wrong = Boards.First(board => board != asked);
        lesson.Sounds.Clear();
        lesson.Click($"boards/{wrong}").Wait(0.4f);
        Assert.Equal((asked, "Error"), (controller.Current!.SceneObject.Name, lesson.Sounds[^1].Sound));
        Assert.False(lesson.IsShown("shou"));
        // It is told in words with the wrong mark, until the right board is clicked.
        Assert.StartsWith("That is not the equation of the outlined reaction", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        // The wrong board shows red for a moment, then its own look again.
        Assert.Same(controller.wrong, lesson.Get<View>($"boards/{wrong}").Material);
        lesson.Wait(jinShuYuSuanDeFanYingController.WrongSeconds);
        Assert.Same(controller.normal, lesson.Get<View>($"boards/{wrong}").Material);

        for (var left = Boards.Length; left > 0; left--)
        {
            var name = controller.Current!.SceneObject.Name;
            Assert.True(lesson.IsOutlined(Tube(name)));
            lesson.Click($"boards/{name}").Wait(0.2f);
            Assert.False(lesson.CanClick($"boards/{name}"));
            Assert.False(lesson.IsOutlined(Tube(name)));
            Assert.Equal("", lesson.Tip);
        }
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(1.1f);
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData(0.92f, false)]
    [InlineData(0.97f, true)]
    public void A_pour_passes_only_when_its_arc_is_let_go_at_its_end(float progress, bool passes)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        // The bottle lifted to pour is held in a hand.
        Assert.True(lesson.Node("app/hclBottle").FirstBelow<Holding>(activeOnly: false)!.IsHolding);

        Arc(lesson, "s2", progress).Wait(0.3f);

        // Let go short, the card says to turn it all the way.
        Assert.Equal((!passes, !passes), (lesson.IsShown("u2"), lesson.IsShown("u2/Short")));
    }

    /// <summary>After its four pours each acid's bottle is set down where its hand lets go, so no hand is left on it.</summary>
    [Fact]
    public void After_its_pours_each_bottle_is_let_go()
    {
        var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");
        using (lesson)
        {
            foreach (var arc in new[] { "s2", "s3", "s4", "s5" })
                Arc(lesson.WaitFor(arc).Settle(), arc, 1);
            lesson.WaitFor("u6").Settle();
            Assert.False(Hand(lesson, "hclBottle").IsHolding, "a hand is left on the hydrochloric acid");
            lesson.ClickWhenOffered("btn6").ClickWhenOffered("btn7").ClickWhenOffered("btn8");
            foreach (var arc in new[] { "s9", "s10", "s11", "s12" })
                Arc(lesson.WaitFor(arc).Settle(), arc, 1);
            lesson.WaitFor("u13").Settle();
            Assert.False(Hand(lesson, "sulfuricBottle").IsHolding, "a hand is left on the sulfuric acid");
        }
    }

    private static Holding Hand(Lesson lesson, string bottle) =>
        lesson.Node($"app/{bottle}").FirstBelow<Holding>(activeOnly: false)!;

    [Fact]
    public void A_board_clicked_before_the_matching_begins_is_not_judged()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("u1").Settle();
        lesson.Sounds.Clear();

        lesson.Get<ClickModel>("boards/hMg").onClickModel.Raise("hMg");
        lesson.Wait(0.2f);

        Assert.Empty(lesson.Sounds.Of("Error"));
        Assert.Empty(lesson.Sounds.Of("Correct"));
        Assert.Null(Controller(lesson).Current);
    }

    [Fact]
    public void Going_back_from_the_matching_hides_the_app_and_replays_the_last_step()
    {
        using var lesson = ToMatching();

        lesson.Back().Wait(0.6f);

        Assert.False(lesson.IsShown("app"));
        Assert.Equal(("step", true), (lesson.ShownOf("anim1", "step"), lesson.IsPlaying("anim7")));
    }

    /// <summary>The tube of a reaction, in the rack of its acid.</summary>
    /// <summary>The equation cards lean back to face the viewer, not lying flat to be read at a grazing angle.</summary>
    [Fact]
    public void The_equation_cards_face_the_viewer()
    {
        using var lesson = ToMatching();

        foreach (var board in Boards)
        {
            var face = lesson.Node($"boards/{board}").Up;
            Assert.True(face.Z < -0.7f && face.Y > 0.5f, $"{board} faces {face}");
        }
    }

    private static string Tube(string name) => $"{name[0]}Rack/{name}";

    private static readonly string[] Boards = ["hMg", "hZn", "hFe", "sMg", "sZn", "sFe"];

    [Fact]
    public void Each_acid_bottle_is_let_go_where_it_is_put_down()
    {
        using var lesson = ToMatching();

        foreach (var bottle in new[] { "app/hclBottle", "app/sulfuricBottle" })
            Assert.False(lesson.Node(bottle).AllBelow<Holding>().Single().IsHolding, $"{bottle} is still held");
    }

    /// <summary>From the left: at the right it would stand over the empty watch glass, and seem to point at that.</summary>
    [Fact]
    public void The_hint_hand_points_at_the_equation_boards_from_their_left()
    {
        using var lesson = ToMatching();

        HintHandTests.AssertPointsFromBeside(lesson);
        Assert.Equal(HintSide.Left, lesson.Get<HintHand>("shou").Side);
    }

    private static jinShuYuSuanDeFanYingController Controller(Lesson lesson) =>
        lesson.Get<jinShuYuSuanDeFanYingController>("Character");

    private static Lesson ToMatching()
    {
        var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");
        foreach (var arc in new[] { "s2", "s3", "s4", "s5" })
            Arc(lesson.WaitFor(arc).Settle(), arc, 1);
        lesson.ClickWhenOffered("btn6").ClickWhenOffered("btn7").ClickWhenOffered("btn8");
        foreach (var arc in new[] { "s9", "s10", "s11", "s12" })
            Arc(lesson.WaitFor(arc).Settle(), arc, 1);
        return lesson.ClickWhenOffered("btn13").ClickWhenOffered("btn14").WaitFor("shou").Settle();
    }

    /// <summary>Takes an arc by its handle, carries it to that progress and lets go.</summary>
    /// <summary>Each metal goes from the watch glass to its tube in the tweezers, which a hand holds, and lies in
    /// the tube's bottom once let go.</summary>
    [Fact]
    public void A_hand_carries_each_metal_to_its_tube_in_the_tweezers()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("u1").Settle();
        static Vector3 At(SceneNode node) => Vector3.Transform(Vector3.Zero, node.ToWorld);
        string[] metals = ["hMg", "hZn", "hFe", "hCu"];
        var rest = metals.Select(m => At(lesson.Node($"app/{m}/metal"))).ToArray();
        var hand = lesson.Node("app/tweezers/fingers").Get<Holding>()!;
        Assert.False(hand.IsHolding);

        lesson.Click("btn1");
        var carried = new bool[metals.Length];
        for (var t = 0f; t < 5; t += Clock.Step)
        {
            lesson.Wait(Clock.Step);
            for (var k = 0; k < metals.Length; k++)
            {
                var (piece, tube) = (At(lesson.Node($"app/{metals[k]}/metal")), At(lesson.Node($"app/{metals[k]}")));
                // Lifted off the glass and not yet over its tube, where it is let go, a piece is in the tweezers.
                if (piece.Y < 0.03f || Vector2.Distance(new(piece.X, piece.Z), new(tube.X, tube.Z)) < 0.005f)
                    continue;
                carried[k] = true;
                Assert.True(hand.IsHolding, $"{metals[k]} rises with no hand on the tweezers");
                var gap = Vector3.Distance(piece, At(lesson.Node("app/tweezers")));
                Assert.True(gap < 0.03f, $"{metals[k]} is {gap:0.000} m from the tweezers at {t:0.00} s, at {piece}");
            }
        }

        Assert.All(carried, Assert.True);
        lesson.WaitFor("u2");
        Assert.False(hand.IsHolding);
        for (var k = 0; k < metals.Length; k++)
        {
            var (piece, tube) = (At(lesson.Node($"app/{metals[k]}/metal")), At(lesson.Node($"app/{metals[k]}")));
            Assert.True(
                Vector2.Distance(new(piece.X, piece.Z), new(tube.X, tube.Z)) < 0.002f,
                $"{metals[k]} is not in its tube"
            );
            Assert.NotEqual(rest[k], piece);
        }
    }

    private static Lesson Arc(Lesson lesson, string slider, float progress)
    {
        var arc = lesson.Get<ArcSlider>(slider);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, progress));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);
        Assert.Equal(progress, arc.Progress, 0.01f);
        return lesson.Release();
    }
}
