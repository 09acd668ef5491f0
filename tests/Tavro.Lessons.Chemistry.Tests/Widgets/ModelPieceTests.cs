/*
 * Drags model pieces from the icons of a bar onto their slots in a test scene and checks what the
 * pieces tell the lesson. Each piece has an icon under PieceBar, a model under drag and a slot
 * under replace, all of the same name. Open enters the App, where PieceCounting resets the pieces
 * and then notes their calls in Heard. A test moves a piece, waits for it to settle and reads
 * those notes through Told, along with the colours of icon and slot.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ModelPieceTests
{
    private const string Scene = "tests/Tavro.Lessons.Chemistry.Tests/Widgets/model-pieces.yaml";

    /// <summary>
    /// The caller has to dispose of the lesson. The list is the one PieceCounting goes on writing
    /// to, so later calls show up in it without asking again.
    /// </summary>
    private static (Lesson, List<string>) Open()
    {
        var lesson = Lesson.Open(Scene).EnterApp().Wait(0.2f);
        return (lesson, lesson.Get<PieceCounting>("Character").Heard);
    }

    /// <summary>
    /// Empties the list as it reads, so each call gives what was told since the one before, and an
    /// empty result means that nothing was.
    /// </summary>
    private static string Told(List<string> heard)
    {
        var told = string.Join(" ", heard);
        heard.Clear();
        return told;
    }

    /// <summary>
    /// One colour holds the whole state of a slot: a low alpha while it waits, Over while a piece
    /// that fits touches it, and an alpha of 1 once it is filled.
    /// </summary>
    private static Color SlotColour(Lesson lesson, string slot) =>
        lesson.Node($"replace/{slot}").FirstBelow<MeshView>()!.Materials[0].Color;

    [Fact]
    public void A_piece_let_go_on_its_slot_glides_in_the_slot_shows_it_whole_and_its_icon_dims_for_good()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        Assert.True(SlotColour(lesson, "ball").A < 0.5f, "a waiting slot is a faint copy");
        Assert.False(lesson.Get<Collider>("replace/ball").Enabled);

        // After 0.2 s the piece is still gliding and has told nothing; both calls come within the
        // next 0.5 s.
        lesson.Drag("PieceBar/ball", "replace/ball").Wait(0.2f);
        Assert.Equal("", Told(heard));
        lesson.Wait(0.5f);
        Assert.Equal("dragRight dragSuccess", Told(heard));
        Assert.False(lesson.Node("drag/ball").SceneObject.Active);
        Assert.False(lesson.Get<Collider>("replace/ball").Enabled);
        Assert.Equal(0.3f, lesson.Get<UIImage>("PieceBar/ball").Color.A);
        Assert.Equal(1, SlotColour(lesson, "ball").A);

        // The icon of a placed piece is dead: dragging it again brings out no model and no call.
        lesson.Drag("PieceBar/ball", "replace/ball").Wait(1);
        Assert.Equal("", Told(heard));
        Assert.False(lesson.Node("drag/ball").SceneObject.Active);

        lesson.Drag("PieceBar/cube", "replace/cube").Wait(1);
        Assert.Equal("dragRight dragSuccess", Told(heard));
    }

    [Fact]
    public void Only_its_own_slot_takes_a_piece_and_one_dropped_elsewhere_goes_back_hidden_to_be_pressed_again()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        lesson.Press("PieceBar/ball").MoveTo("replace/cube").Wait(0.2f);
        // While the ball is held, its own slot has its collider on and the slot of the cube does
        // not, though the ball is right over it.
        Assert.False(lesson.Get<Collider>("replace/cube").Enabled);
        Assert.True(lesson.Get<Collider>("replace/ball").Enabled);
        lesson.Release().Wait(1);
        Assert.Equal("dragError NotItsKind", Told(heard));
        Assert.False(lesson.Node("drag/ball").SceneObject.Active);
        // A refused piece gets its full icon back, which is what lets the next drag pick it up.
        Assert.Equal(1, lesson.Get<UIImage>("PieceBar/ball").Color.A);

        lesson.Drag("PieceBar/ball", "replace/ball").Wait(1);
        Assert.Equal("dragRight dragSuccess", Told(heard));
    }

    [Fact]
    public void The_slot_is_green_while_the_piece_touches_it_and_a_piece_moved_off_again_is_a_wrong_drop()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        lesson.Press("PieceBar/cube").MoveTo("replace/cube").Wait(0.2f);
        Assert.Equal(KunchongDragModel_AR.Over, SlotColour(lesson, "cube"));
        Assert.True(lesson.Get<KunchongDragModel_AR>("drag/cube").ispipei);

        // Moves off without letting go. The match must be undone at once, or the release would
        // count as a right drop.
        lesson.MoveTo("PieceBar/ball").Wait(0.2f);
        Assert.False(lesson.Get<KunchongDragModel_AR>("drag/cube").ispipei);
        Assert.NotEqual(KunchongDragModel_AR.Over, SlotColour(lesson, "cube"));
        lesson.Release().Wait(1);
        Assert.Equal("dragError Away", Told(heard));
    }

    // a1 and a2 are alike; b1, beside a2, is larger, and a piece held at its middle also touches a2's slot.
    [Theory]
    [InlineData("", "a1", "a1", "dragRight dragSuccess")]
    [InlineData("", "a1", "a2", "dragRight dragSuccess")]
    [InlineData("a1", "a2", "a1", "dragError Taken")]
    [InlineData("a2", "a1", "a2", "dragError Taken")]
    [InlineData("", "a1", "b1", "dragError NotItsKind")]
    [InlineData("b1", "a1", "b1", "dragError NotItsKind")]
    [InlineData("", "b1", "a1", "dragError NotItsKind")]
    [InlineData("", "a1", "ball", "dragError NotItsKind")]
    [InlineData("", "a1", "PieceBar/cube", "dragError Away")]
    public void A_piece_goes_into_any_free_slot_of_its_kind_and_a_refused_one_is_told_why(
        string filledFirst,
        string piece,
        string onto,
        string told
    )
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        // Fills a slot with its own piece beforehand. In the row a1, a2, a1 the slot of a1 is full
        // when a2 comes, so a2 is refused as Taken although it is of the right kind.
        if (filledFirst != "")
            lesson.Drag($"PieceBar/{filledFirst}", $"replace/{filledFirst}").Wait(1);
        heard.Clear();

        // A target with a slash is a full path, such as an icon in the bar; any other name is a
        // slot below replace.
        lesson.Press($"PieceBar/{piece}").MoveTo(onto.Contains('/') ? onto : $"replace/{onto}").Wait(0.2f);
        // Has to be read while the piece is still held, since the release changes the colour. It
        // is null where the target is no slot.
        bool? green = onto.Contains('/') ? null : SlotColour(lesson, onto) == KunchongDragModel_AR.Over;
        lesson.Wait(0.1f).Release().Wait(1);

        Assert.Equal(told, Told(heard));
        var taken = told.StartsWith("dragRight");
        Assert.Equal(taken ? 0.3f : 1, lesson.Get<UIImage>($"PieceBar/{piece}").Color.A);
        Assert.False(lesson.Node($"drag/{piece}").SceneObject.Active);
        // The green is a promise: a slot lights up exactly when letting go there would be
        // accepted.
        if (green is { } lit)
            Assert.Equal(taken, lit);
        if (taken)
            Assert.Equal(1, SlotColour(lesson, onto).A);
    }

    [Fact]
    public void Alike_pieces_fill_each_others_slots_and_a_new_run_empties_them_all()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        // The two pieces are put in crosswise, so a slot that took just its namesake would fail
        // here.
        lesson.Drag("PieceBar/a1", "replace/a2").Wait(1);
        lesson.Drag("PieceBar/a2", "replace/a1").Wait(1);
        Assert.Equal("dragRight dragSuccess dragRight dragSuccess", Told(heard));
        Assert.All(["a1", "a2"], slot => Assert.Equal(1, SlotColour(lesson, slot).A));

        // Entering the App again runs the reset of PieceCounting on pieces that have already been
        // placed.
        lesson.EnterApp().Wait(0.2f);
        Assert.All(["a1", "a2"], slot => Assert.True(SlotColour(lesson, slot).A < 0.5f));
        heard.Clear();
        lesson.Drag("PieceBar/a2", "replace/a2").Wait(1);
        Assert.Equal("dragRight dragSuccess", Told(heard));
    }

    [Fact]
    public void A_new_run_puts_every_piece_back_to_wait_with_its_icon_whole_and_its_slot_faint()
    {
        var (lesson, heard) = Open();
        using var _ = lesson;
        lesson.Drag("PieceBar/ball", "replace/ball").Wait(1);
        lesson.EnterApp().Wait(0.2f);
        Assert.Equal(1, lesson.Get<UIImage>("PieceBar/ball").Color.A);
        Assert.True(SlotColour(lesson, "ball").A < 0.5f);
        Assert.False(lesson.Get<Collider>("replace/ball").Enabled);
        heard.Clear();
        // In the first test a second drag of a placed ball did nothing; after the reset it must
        // run its full course again.
        lesson.Drag("PieceBar/ball", "replace/ball").Wait(1);
        Assert.Equal("dragRight dragSuccess", Told(heard));
    }
}
